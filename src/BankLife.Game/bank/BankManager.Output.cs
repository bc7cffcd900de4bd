using BankLife.Platform;

namespace BankLife.Game;

/// <summary>The bank's business hour by hour: each holding gains a random amount, then loses one.</summary>
public sealed partial class BankManager
{
    private enum 持有 { C币, U币, E币 }

    /// <summary>
    /// One step of an hour: the amount is A × B (+ bank level × bonus), A and B drawn in inclusive ranges.
    /// Each gain is larger on average than the loss after it, and the home currency's steps are the largest.
    /// </summary>
    private readonly record struct 产出步骤(持有 Holding, bool Gain, int ALow, int AHigh, int BLow, int BHigh, int LevelBonus = 0);

    /// <summary>The six steps of an hour by country, in the order they run and draw.</summary>
    private static readonly 产出步骤[][] 产出表 =
    [
        [
            new(持有.C币, true, 25, 120, 110, 1100, 250),
            new(持有.C币, false, 15, 100, 100, 1000),
            new(持有.U币, true, 0, 20, 20, 150),
            new(持有.U币, false, 0, 20, 10, 100),
            new(持有.E币, true, 0, 20, 2000, 8000),
            new(持有.E币, false, 0, 20, 1000, 6000),
        ],
        [
            new(持有.C币, true, 0, 20, 200, 800),
            new(持有.C币, false, 0, 20, 100, 600),
            new(持有.U币, true, 15, 50, 75, 380, 45),
            new(持有.U币, false, 15, 50, 50, 350),
            new(持有.E币, true, 0, 20, 2000, 8000),
            new(持有.E币, false, 0, 20, 1000, 6000),
        ],
        [
            new(持有.C币, true, 0, 20, 150, 650),
            new(持有.C币, false, 0, 20, 100, 600),
            new(持有.U币, true, 0, 20, 20, 120),
            new(持有.U币, false, 0, 20, 10, 100),
            new(持有.E币, true, 20, 80, 3000, 12000, 2000),
            new(持有.E币, false, 20, 80, 1000, 10000),
        ],
    ];

    /// <summary>One game hour of business: twelve draws, A before B, step by step; nothing while stopped.</summary>
    public void 银行产出逻辑()
    {
        if (!银行运营状态)
        {
            return;
        }

        var country = PlayerManager.Instance.国家.Value;
        if (country is < 0 or > 2)
        {
            return;
        }

        int level = 银行等级;
        foreach (var step in 产出表[country])
        {
            // Inclusive ranges through the engine's range, whose upper end is excluded.
            var a = random.Range(step.ALow, step.AHigh + 1);
            var b = random.Range(step.BLow, step.BHigh + 1);
            // 32-bit products, as the bank has always counted them; widened only for the holding.
            long amount = unchecked((a * b) + (level * step.LevelBonus));
            ref var holding = ref 持有字段(step.Holding);
            // A step that would carry the holding past the 64-bit range is not applied; the hour's other steps
            // and their draws go on as ever.
            _ = step.Gain ? Money.TryAddTo(ref holding, amount) : Money.TrySubtractFrom(ref holding, amount);
        }
    }

    private ref ObscuredLong 持有字段(持有 which)
    {
        if (which == 持有.C币)
        {
            return ref 银行C币;
        }

        if (which == 持有.U币)
        {
            return ref 银行U币;
        }

        return ref 银行E币;
    }
}
