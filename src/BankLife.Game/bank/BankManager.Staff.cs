using BankLife.Platform;

namespace BankLife.Game;

/// <summary>Hiring and dismissing staff and guards, paid out of the maintenance fund.</summary>
public sealed partial class BankManager
{
    /// <summary>One-off cost of a hire or a dismissal, and the daily wage after it.</summary>
    public const long 员工费用 = 150;
    public const long 安保费用 = 100;

    // The asks only explain the cost; the applies do every test, so a prompt may open for an action that fails.
    public void 银行雇佣员工() =>
        GmManager.Instance.显示提示界面("雇佣一名员工需消耗银行维护金150元，此后每天从银行维护金支出150元作为其工作薪资。", 银行雇佣员工逻辑, () => 人员缺额(员工费用, null));

    public void 银行雇佣安保() =>
        GmManager.Instance.显示提示界面("雇佣一名保安需消耗银行维护金100元，此后每天从银行维护金支出100元作为其工作薪资。", 银行雇佣安保逻辑, () => 人员缺额(安保费用, null));

    public void 银行解雇员工() =>
        GmManager.Instance.显示提示界面("解雇一名员工需消耗银行维护金150元", 银行解雇员工逻辑, () => 人员缺额(员工费用, 银行工作人员 <= 0 ? "银行现在没有员工" : null));

    public void 银行解雇安保() =>
        GmManager.Instance.显示提示界面("解雇一名保安需消耗银行维护金100元", 银行解雇安保逻辑, () => 人员缺额(安保费用, 银行安保人员 <= 0 ? "银行现在没有保安" : null));

    /// <summary>What a hire or dismissal lacks: someone to dismiss first, then the fund for its cost.</summary>
    private string? 人员缺额(long cost, string? nobody) => nobody ?? GmManager.缺额("银行维护金", 银行维护金, cost);

    public const string 员工已满提示 = "雇佣失败，银行员工人数已达上限！";
    public const string 保安已满提示 = "雇佣失败，银行保安人数已达上限！";

    public void 银行雇佣员工逻辑() =>
        人员变动(ref 银行工作人员, +1, 员工费用, 账目.雇佣员工, 员工已满提示, "雇佣失败，银行维护金不足150元！", "雇佣成功，银行员工+1，银行维护金-150！");

    public void 银行雇佣安保逻辑() =>
        人员变动(ref 银行安保人员, +1, 安保费用, 账目.雇佣保安, 保安已满提示, "雇佣失败，银行维护金不足100元！", "雇佣成功，银行保安+1，银行维护金-100！");

    public void 银行解雇员工逻辑() =>
        人员变动(ref 银行工作人员, -1, 员工费用, 账目.解雇员工, "解雇失败，员工人数不足！", "解雇失败，银行维护金不足150元！", "解雇成功，银行员工-1，银行维护金-150！");

    public void 银行解雇安保逻辑() =>
        人员变动(ref 银行安保人员, -1, 安保费用, 账目.解雇保安, "解雇失败，保安人数不足！", "解雇失败，银行维护金不足100元！", "解雇成功，银行保安-1，银行维护金-100！");

    /// <summary>
    /// Moves a head count by one for <paramref name="cost"/> from the fund. The count must have room for the change
    /// first (someone to dismiss; for a hire, a count below the 32-bit limit, told by <paramref name="noRoom"/>),
    /// then the fund must hold the money.
    /// </summary>
    private void 人员变动(ref ObscuredInt count, int change, long cost, 账目 cause, string noRoom, string fundShort, string done)
    {
        var ui = UIManager.Instance;
        if ((change < 0 && count <= 0) || !Counts.TryAdd(count, change, out var changed))
        {
            ui.弹出提示(noRoom);
            return;
        }

        if (银行维护金 < cost)
        {
            ui.弹出提示(fundShort);
            return;
        }

        // The fund holds at least the cost, so the difference always fits.
        ZhangBenManager.Instance.出账(账户.银行维护金, cause, cost);
        count = changed;
        ui.弹出提示(done);
    }
}
