using BankLife.Platform;

namespace BankLife.Game;

/// <summary>The bank's new-day routine: wages, water and power, stopping and restarting, reputation and reliability.</summary>
public sealed partial class BankManager
{
    public const long 每天用水 = 5;
    public const long 每天用电 = 20;

    /// <summary>
    /// What the next new day takes from the fund: every staff member and every guard at their daily wage. In 64 bits:
    /// a staff of millions would wrap a 32-bit bill into a payment to the bank. Head counts are 32-bit, so the bill
    /// always fits; for every staff the game can reach it is the same.
    /// </summary>
    public long 每日工资
    {
        get
        {
            Money.TryMultiply(银行工作人员, 员工费用, out var staffWages);
            Money.TryMultiply(银行安保人员, 安保费用, out var guardWages);
            Money.TryAdd(staffWages, guardWages, out var wages);
            return wages;
        }
    }

    // Whether each balance outlasts the next new day: the bank stops when one is 0 or less after the day's use, so
    // the use must leave at least 1.
    public bool 维护金够一天 => 银行维护金 > 每日工资;

    public bool 水费够一天 => 银行剩余水费 > 每天用水;

    public bool 电费够一天 => 银行剩余电费 > 每天用电;

    /// <summary>The last new day's routine as it ran (null before the first new day of this session).</summary>
    public 银行日报? 昨日报告 { get; private set; }

    /// <summary>Once per new day, before the profit settlement and the honour rating.</summary>
    public void 每天执行逻辑()
    {
        var ui = UIManager.Instance;
        var report = new 银行日报 { 天 = PlayerManager.Instance.天, 开始时运营 = 银行运营状态 };
        昨日报告 = report;
        if (银行运营状态)
        {
            var wages = 每日工资;
            // A balance already at the bottom of the 64-bit range stays there instead of wrapping to a rich one;
            // it is at or below 0, so the tests below stop the bank all the same.
            report.工资 = ZhangBenManager.Instance.出账(账户.银行维护金, 账目.员工工资, wages) ? wages : 0;
            report.用水 = Money.TrySubtractFrom(ref 银行剩余水费, 每天用水) ? 每天用水 : 0;
            report.用电 = Money.TrySubtractFrom(ref 银行剩余电费, 每天用电) ? 每天用电 : 0;

            // Each exhausted item is told on its own: up to three notices on one day.
            if (银行维护金 <= 0)
            {
                银行运营状态 = false;
                ui.弹出提示("银行维护金不足,银行停止运营！");
            }

            if (银行剩余电费 <= 0)
            {
                银行运营状态 = false;
                ui.弹出提示("银行电费余额不足,银行停止运营！");
            }

            if (银行剩余水费 <= 0)
            {
                银行运营状态 = false;
                ui.弹出提示("银行水费余额不足,银行停止运营！");
            }
        }

        report.停运 = report.开始时运营 && !银行运营状态;

        // A bank stopped just now always fails this; one stopped earlier restarts once all three are topped up,
        // and that day it pays no wages and uses no water or power.
        if (!银行运营状态 && 银行维护金 >= 1 && 银行剩余电费 >= 1 && 银行剩余水费 >= 1)
        {
            银行运营状态 = true;
            report.恢复运营 = true;
            ui.弹出提示("银行恢复运营！");
        }

        if (银行运营状态)
        {
            if (银行信誉度 <= 99)
            {
                银行信誉度 = 银行信誉度 + 1;
            }

            if (银行可靠度 <= 99)
            {
                银行可靠度 = 银行可靠度 + 1;
            }
        }
        else
        {
            if (银行信誉度 >= 1)
            {
                银行信誉度 = 银行信誉度 - 1;
            }

            if (银行可靠度 >= 1)
            {
                银行可靠度 = 银行可靠度 - 1;
            }
        }
    }
}
