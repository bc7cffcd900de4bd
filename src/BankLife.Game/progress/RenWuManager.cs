using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The chain of fifteen tasks, one current at a time. A task's condition is looked at only when the task screen
/// opens (and it is reopened after every claim); the water and power tasks are completed by their payments alone.
/// </summary>
public sealed class RenWuManager
{
    public const int 任务总数 = 15;
    public const string 全部完成 = "您已经完成了全部任务！";

    public static RenWuManager Instance { get; private set; } = null!;

    /// <summary>1…15: the current task; 16: every task done.</summary>
    public ObscuredInt 任务序号;

    /// <summary>0 not completed, 1 completed: the state of the current task.</summary>
    public ObscuredInt 任务状况;

    public readonly Panel 任务界面 = new(WidgetNames.RenWu.任务界面);
    public readonly TextLabel 任务界面_内容 = new(WidgetNames.RenWu.任务界面_内容);
    public readonly TextLabel 任务界面_奖励 = new(WidgetNames.RenWu.任务界面_奖励);
    public readonly TextLabel 任务界面_状况 = new(WidgetNames.RenWu.任务界面_状况);

    public RenWuManager()
    {
        Instance = this;
    }

    /// <summary>What the player is asked to reach: the bank's level, all its equipment, or a pile of gold bars.</summary>
    private enum 条件 { 设备等级, 银行等级, 缴纳水费, 缴纳电费, 金条 }

    private readonly record struct 任务(string 内容, string 奖励, 条件 条件, long 目标, long C币);

    /// <summary>Task n is row n − 1.</summary>
    private static readonly 任务[] 任务表 =
    [
        new("银行所有设备等级达到2级", "C币*3000", 条件.设备等级, 2, 3000),
        new("银行等级提升至2级", "C币*3000", 条件.银行等级, 2, 3000),
        new("成功缴纳一次水费", "C币*3000", 条件.缴纳水费, 0, 3000),
        new("成功缴纳一次电费", "C币*3000", 条件.缴纳电费, 0, 3000),
        new("银行等级提升至5级", "C币*10000", 条件.银行等级, 5, 10000),
        new("银行等级提升至10级", "C币*50000", 条件.银行等级, 10, 50000),
        new("银行等级提升至20级", "C币*100000", 条件.银行等级, 20, 100000),
        new("银行等级提升至30级", "C币*200000", 条件.银行等级, 30, 200000),
        new("银行等级提升至40级", "C币*300000", 条件.银行等级, 40, 300000),
        new("银行等级提升至50级", "C币*500000", 条件.银行等级, 50, 500000),
        new("持有金条达到100", "C币*600000", 条件.金条, 100, 600000),
        new("持有金条达到500", "C币*660000", 条件.金条, 500, 660000),
        new("持有金条达到1000", "C币*800000", 条件.金条, 1000, 800000),
        new("持有金条达到5000", "C币*880000", 条件.金条, 5000, 880000),
        new("持有金条达到10000", "C币*1000000", 条件.金条, 10000, 1000000),
    ];

    public const string 奖励无法入账 = "您的C币余额已达上限，无法领取任务奖励！";

    public void 初始化数据()
    {
        任务序号 = 1;
        任务状况 = 0;
    }

    private bool 有当前任务 => 任务序号 >= 1 && 任务序号 <= 任务总数;

    private 任务 当前任务 => 任务表[任务序号 - 1];

    /// <summary>Opening the screen writes the current task, looks at its condition and writes its state.</summary>
    public void 控制任务界面显示()
    {
        UIManager.Instance.生成黑色转场();
        if (任务界面.ActiveSelf)
        {
            任务界面.SetActive(false);
            return;
        }

        任务界面.SetActive(true);
        更新任务();
        判断条件();
        更新任务状态();
    }

    public void 更新任务()
    {
        if (有当前任务)
        {
            设置任务内容(当前任务.内容, 当前任务.奖励);
            return;
        }

        写全部完成();
    }

    public void 设置任务内容(string 内容, string 奖励)
    {
        任务界面_内容.Text = "任务介绍：" + 内容;
        任务界面_奖励.Text = "任务奖励：" + 奖励;
    }

    /// <summary>Marks the current task completed when its condition holds now; a completed task stays completed.</summary>
    public void 判断条件()
    {
        if (!有当前任务)
        {
            任务界面_内容.Text = 全部完成;
            任务界面_奖励.Text = "";
            return;
        }

        if (条件成立(当前任务))
        {
            任务状况 = 1;
        }
    }

    private static bool 条件成立(任务 task)
    {
        var bank = BankManager.Instance;
        return task.条件 switch
        {
            条件.设备等级 => bank.银行自助机等级 >= task.目标 && bank.银行验钞机等级 >= task.目标
                && bank.银行监控等级 >= task.目标 && bank.银行金库等级 >= task.目标,
            条件.银行等级 => bank.银行等级 >= task.目标,
            条件.金条 => PlayerManager.Instance.金条 >= task.目标,
            // The water and power tasks are completed by the payment itself, never looked at here.
            _ => false,
        };
    }

    public void 更新任务状态()
    {
        任务界面_状况.Text = 任务状况 == 1 ? "任务状态：已完成" : "任务状态：未完成";
        if (任务序号 > 任务总数)
        {
            任务界面_状况.Text = "";
        }
    }

    /// <summary>
    /// Whether claiming would pay now: there is a current task, it is completed and its reward fits the balance.
    /// Otherwise a press only tells why not.
    /// </summary>
    public bool 可以领取奖励 => 有当前任务 && 任务状况 == 1 && Money.CanAdd(PlayerManager.Instance.C币, 当前任务.C币);

    /// <summary>
    /// Pays a completed task and makes the next one current; then the screen closes and opens again, so the next
    /// task is written and its condition looked at at once.
    /// </summary>
    public void 领取任务奖励()
    {
        var ui = UIManager.Instance;
        if (!有当前任务)
        {
            写全部完成();
            ui.弹出提示(全部完成);
        }
        else if (任务状况 != 1)
        {
            ui.弹出提示("任务未完成，无法领取奖励！");
        }
        else if (!ZhangBenManager.Instance.入账(账户.C币, 账目.任务奖励, 当前任务.C币))
        {
            // A reward the balance cannot hold stays to be claimed: the task remains completed and current.
            ui.弹出提示(奖励无法入账);
        }
        else
        {
            任务状况 = 0;
            任务序号 = 任务序号 + 1;
            ui.弹出提示("成功领取任务奖励！");
        }

        控制任务界面显示();
        控制任务界面显示();
    }

    private void 写全部完成()
    {
        任务界面_内容.Text = 全部完成;
        任务界面_奖励.Text = "";
        任务界面_状况.Text = "";
    }
}
