using System.Globalization;
using BankLife.Platform;

namespace BankLife.Game;

/// <summary>Equipment and bank-level upgrades and renaming the bank.</summary>
public sealed partial class BankManager
{
    public const int 设备满级 = 50;
    public const int 银行满级 = 50;
    public const long 银行升级费用 = 400000;

    /// <summary>Price of the next step by band of ten levels; columns ATM, note checker, surveillance, vault.</summary>
    private static readonly int[,] 设备升级费用表 =
    {
        { 20000, 20000, 5000, 50000 },
        { 50000, 50000, 10000, 100000 },
        { 100000, 70000, 20000, 150000 },
        { 150000, 90000, 30000, 200000 },
        { 200000, 100000, 50000, 300000 },
    };

    /// <summary>C-coins that take equipment <paramref name="info"/> (1…4) from its current level to the next; 0 at 50.</summary>
    public int 计算设备升级费用(int info)
    {
        if (info is < 设备代码.自助机 or > 设备代码.金库)
        {
            return 0;
        }

        int level = 设备等级(info);
        return level is >= 0 and <= 49 ? 设备升级费用表[level / 10, info - 1] : 0;
    }

    /// <summary>The level field of equipment 1…4; every caller has already turned other codes away.</summary>
    private ref ObscuredInt 设备等级(int info)
    {
        switch (info)
        {
            case 设备代码.自助机: return ref 银行自助机等级;
            case 设备代码.验钞机: return ref 银行验钞机等级;
            case 设备代码.监控: return ref 银行监控等级;
            case 设备代码.金库: return ref 银行金库等级;
            default: throw new ArgumentOutOfRangeException(nameof(info), info, "no such equipment");
        }
    }

    /// <summary>The level of equipment 1…4, 0 for any other code.</summary>
    public int 设备等级值(int info) => info is >= 设备代码.自助机 and <= 设备代码.金库 ? 设备等级(info) : 0;

    /// <summary>Raises equipment <paramref name="info"/> (1 ATM, 2 note checker, 3 surveillance, 4 vault) one level.</summary>
    public void 银行设备升级(int info)
    {
        var ui = UIManager.Instance;
        var fullNotice = info switch
        {
            设备代码.自助机 => "银行自助机已经满级了！",
            设备代码.验钞机 => "银行验钞机已经满级了！",
            设备代码.监控 => "银行监控已经满级了！",
            设备代码.金库 => "银行金库已经满级了！",
            _ => null,
        };
        if (fullNotice is null)
        {
            return;
        }

        ref var level = ref 设备等级(info);
        if (level == 设备满级)
        {
            ui.弹出提示(fullNotice);
            return;
        }

        var cost = 计算设备升级费用(info);
        var player = PlayerManager.Instance;
        if (player.C币 < cost)
        {
            ui.弹出提示("您的C币不足！");
            return;
        }

        player.扣除货币(货币代码.C币, cost, 账目.设备升级);
        level = level + 1;

        ui.弹出提示("设备升级成功！\r\n您花费了C币：" + cost.ToString(CultureInfo.InvariantCulture) + "元");
    }

    /// <summary>Asks to raise the bank level: every piece of equipment must already be above it.</summary>
    public void 银行管理_银行升级()
    {
        var ui = UIManager.Instance;
        int level = 银行等级;
        if (level >= 银行满级)
        {
            ui.弹出提示("银行等级已满级！");
            return;
        }

        if (level == 银行满级 - 1)
        {
            // The last step also wants the gold honour rank.
            if (银行荣誉等级 >= 3 && 所有设备不低于(设备满级))
            {
                GmManager.Instance.显示提示界面("您需要消耗C币40万元", 银行管理_银行升级逻辑, 升级缺额);
            }
            else
            {
                ui.弹出提示("无法升级！设备等级不达标！\r\n所有设备皆需达到" + 设备满级.ToString(CultureInfo.InvariantCulture) + "级且银行荣誉等级需达到金牌！");
            }

            return;
        }

        var required = level + 1;
        if (所有设备不低于(required))
        {
            GmManager.Instance.显示提示界面("您需要消耗C币40万元", 银行管理_银行升级逻辑, 升级缺额);
        }
        else
        {
            ui.弹出提示("无法升级！设备等级不达标！\r\n所有设备皆需达到" + required.ToString(CultureInfo.InvariantCulture) + "级！");
        }
    }

    /// <summary>What the player lacks for the bank-level upgrade, or null.</summary>
    public static string? 升级缺额() => GmManager.缺额("您的C币", PlayerManager.Instance.C币, 银行升级费用);

    /// <summary>What the player lacks in the home currency for renaming the bank, or null.</summary>
    public static string? 改名缺额()
    {
        var player = PlayerManager.Instance;
        return 国家表.查找(player.国家) is { } country
            ? GmManager.缺额("您的" + country.货币名称, player.货币余额(country.本国货币), country.银行改名价格)
            : null;
    }

    /// <summary>Whether every piece of equipment is at <paramref name="required"/> or above (the bank-level upgrade's test).</summary>
    public bool 设备都不低于(int required) => 所有设备不低于(required);

    /// <summary>ATM, note checker, surveillance, vault in turn: the first one below the mark refuses.</summary>
    private bool 所有设备不低于(int required)
    {
        for (var info = 设备代码.自助机; info <= 设备代码.金库; info++)
        {
            if (设备等级(info) < required)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The upgrade the player confirmed: only the C-coins are tested again.</summary>
    public void 银行管理_银行升级逻辑()
    {
        var player = PlayerManager.Instance;
        if (player.C币 < 银行升级费用)
        {
            UIManager.Instance.弹出提示("您的C币不足！");
            return;
        }

        player.扣除货币(货币代码.C币, 银行升级费用, 账目.银行升级);
        银行等级 = 银行等级 + 1;
        UIManager.Instance.弹出提示("银行升级成功！");
    }

    /// <summary>Asks to rename the bank for a price in the home currency.</summary>
    public void 银行管理_修改银行名称()
    {
        if (银行管理界面_银行名称输入框.Text.Length == 0)
        {
            UIManager.Instance.弹出提示("输入框不可为空！");
            return;
        }

        if (国家表.查找(PlayerManager.Instance.国家) is { } country)
        {
            GmManager.Instance.显示提示界面(country.银行改名提示, 银行管理_修改银行名称逻辑, 改名缺额);
        }
    }

    /// <summary>The rename the player confirmed: pays, then takes whatever the name field holds now.</summary>
    public void 银行管理_修改银行名称逻辑()
    {
        var player = PlayerManager.Instance;
        if (国家表.查找(player.国家) is not { } country)
        {
            return;
        }

        if (!player.判断货币(country.本国货币, country.银行改名价格))
        {
            UIManager.Instance.弹出提示(country.余额不足提示);
            return;
        }

        player.扣除货币(country.本国货币, country.银行改名价格, 账目.银行改名);
        银行名称 = 银行管理界面_银行名称输入框.Text;
        UIManager.Instance.弹出提示("修改成功！");
    }
}
