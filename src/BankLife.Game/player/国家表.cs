namespace BankLife.Game;

/// <summary>
/// Everything the game decides by the player's country number: its name, home currency, start money, the bank's
/// start holdings, the bank's hourly business, how its profit converts, and the price of renaming it. A number
/// outside 0…2 has no row: whatever asks for one then does nothing (the game's own rule for an unknown country).
/// </summary>
public static class 国家表
{
    /// <summary>The row of country 0 (C国), 1 (U国) or 2 (E国); null for any other number.</summary>
    public static 国家? 查找(int country) => country >= 0 && country < 全部.Count ? 全部[country] : null;

    /// <summary>By country number, which is also the index in the creation screen's drop-down.</summary>
    public static readonly IReadOnlyList<国家> 全部 =
    [
        new()
        {
            名称 = "C国",
            角色界面标签 = "国家：C国",
            本国货币 = 货币代码.C币,
            货币名称 = "C币",
            开局资金 = 10000,
            银行开局持有 = (250000, 5000, 250000),
            银行改名价格 = 200000,
            银行改名提示 = "您需要消耗C币20万元",
            产出 =
            [
                new(持有币种.C币, true, 25, 120, 110, 1100, 250),
                new(持有币种.C币, false, 15, 100, 100, 1000),
                new(持有币种.U币, true, 0, 20, 20, 150),
                new(持有币种.U币, false, 0, 20, 10, 100),
                new(持有币种.E币, true, 0, 20, 2000, 8000),
                new(持有币种.E币, false, 0, 20, 1000, 6000),
            ],
            盈利折算 = [折算方式.不换算, new(折算.乘, 5.0), new(折算.除, 10.0)],
        },
        new()
        {
            名称 = "U国",
            角色界面标签 = "国家：U国",
            本国货币 = 货币代码.U币,
            货币名称 = "U币",
            开局资金 = 2000,
            银行开局持有 = (100000, 100000, 250000),
            银行改名价格 = 40000,
            银行改名提示 = "您需要消耗U币4万元",
            产出 =
            [
                new(持有币种.C币, true, 0, 20, 200, 800),
                new(持有币种.C币, false, 0, 20, 100, 600),
                new(持有币种.U币, true, 15, 50, 75, 380, 45),
                new(持有币种.U币, false, 15, 50, 50, 350),
                new(持有币种.E币, true, 0, 20, 2000, 8000),
                new(持有币种.E币, false, 0, 20, 1000, 6000),
            ],
            盈利折算 = [new(折算.除, 5.0), 折算方式.不换算, new(折算.除, 50.0)],
        },
        new()
        {
            名称 = "E国",
            角色界面标签 = "国家：E国",
            本国货币 = 货币代码.E币,
            货币名称 = "E币",
            开局资金 = 100000,
            银行开局持有 = (50000, 2000, 2000000),
            银行改名价格 = 2000000,
            银行改名提示 = "您需要消耗E币200万元",
            产出 =
            [
                new(持有币种.C币, true, 0, 20, 150, 650),
                new(持有币种.C币, false, 0, 20, 100, 600),
                new(持有币种.U币, true, 0, 20, 20, 120),
                new(持有币种.U币, false, 0, 20, 10, 100),
                new(持有币种.E币, true, 20, 80, 3000, 12000, 2000),
                new(持有币种.E币, false, 20, 80, 1000, 10000),
            ],
            盈利折算 = [new(折算.乘, 10.0), new(折算.乘, 50.0), 折算方式.不换算],
        },
    ];
}

/// <summary>One country's row of <see cref="国家表"/>.</summary>
public sealed record 国家
{
    /// <summary>"C国", "U国" or "E国", as the creation screen's drop-down offers it.</summary>
    public required string 名称 { get; init; }

    /// <summary>The character screen's country label, kept whole so the per-frame refresh builds no text.</summary>
    public required string 角色界面标签 { get; init; }

    /// <summary>Currency type code of the home currency: 0 C-coins, 1 U-coins, 2 E-coins.</summary>
    public required int 本国货币 { get; init; }

    public required string 货币名称 { get; init; }

    /// <summary>The player's start money, in the home currency.</summary>
    public required long 开局资金 { get; init; }

    public required (long C币, long U币, long E币) 银行开局持有 { get; init; }

    /// <summary>Renaming the bank costs this much home currency; the question names the price in the game's words.</summary>
    public required long 银行改名价格 { get; init; }

    public required string 银行改名提示 { get; init; }

    /// <summary>The bank's six steps of an hour, in the order they run and draw.</summary>
    public required IReadOnlyList<产出步骤> 产出 { get; init; }

    /// <summary>How the one per cent of the C, U and E holdings, in that order, becomes home currency.</summary>
    public required IReadOnlyList<折算方式> 盈利折算 { get; init; }

    /// <summary>"您的C币不足！" and its twins: the refusal when the home currency does not pay.</summary>
    public string 余额不足提示 => "您的" + 货币名称 + "不足！";
}

/// <summary>The bank's three holdings, numbered as their currencies.</summary>
public enum 持有币种 { C币 = 货币代码.C币, U币 = 货币代码.U币, E币 = 货币代码.E币 }

/// <summary>
/// One step of the bank's hour: the amount is A × B (+ bank level × bonus), A and B drawn in inclusive ranges.
/// Each gain is larger on average than the loss after it, and the home currency's steps are the largest.
/// </summary>
public readonly record struct 产出步骤(持有币种 Holding, bool Gain, int ALow, int AHigh, int BLow, int BHigh, int LevelBonus = 0);

public enum 折算 { 不换, 乘, 除 }

/// <summary>How one holding's one per cent becomes home currency (1 U-coin = 5 C-coins = 50 E-coins).</summary>
public readonly record struct 折算方式(折算 Operation, double Factor = 0)
{
    public static readonly 折算方式 不换算 = new(折算.不换);
}
