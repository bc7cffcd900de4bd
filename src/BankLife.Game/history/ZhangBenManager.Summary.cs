using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The death screen's summary of the run, from the game and its history.</summary>
public sealed partial class ZhangBenManager
{
    public readonly TextLabel 死亡界面_本局总结 = new(WidgetNames.ZhangBen.死亡界面_本局总结);
    public readonly Chart 死亡界面_身家走势 = new(WidgetNames.ZhangBen.死亡界面_身家走势, unit: "C币");

    /// <summary>The highest total assets of the run and the day it was reached (now, when the game stands higher than ever).</summary>
    public (long 身家, int 天) 最高身家()
    {
        var now = ZiChanManager.Instance.计算总资产();
        return now > 历史.最高身家 ? (now, 今日天) : (历史.最高身家, 历史.最高身家天);
    }

    /// <summary>
    /// Days lived, the highest worth and when, the bank's level and honour, the tasks and achievements reached, and
    /// the worth over the whole run: written when the death screen opens.
    /// </summary>
    private bool 总结已写;

    public void 写本局总结()
    {
        总结已写 = UIManager.Instance.死亡界面.ActiveSelf;
        确保当前();
        var player = PlayerManager.Instance;
        var bank = BankManager.Instance;
        var tasks = RenWuManager.Instance;
        var (highest, day) = 最高身家();
        var tasksDone = Math.Clamp(tasks.任务序号 - 1 + (tasks.任务状况 == 1 ? 1 : 0), 0, RenWuManager.任务总数);
        var honour = bank.银行荣誉等级.Value switch
        {
            1 => "铜牌",
            2 => "银牌",
            3 => "金牌",
            _ => "普通",
        };
        死亡界面_本局总结.Text =
            "存活天数：" + player.天 + "天\r\n"
            + "最高总资产：" + 金额文本(highest) + "C币（第" + day + "天）" + (历史.中断后重记 ? "，自第" + 历史.起始天 + "天起" : "") + "\r\n"
            + "银行等级：" + bank.银行等级 + "级　银行荣誉：" + honour + "\r\n"
            + "完成任务：" + tasksDone + "/" + RenWuManager.任务总数 + "　达成成就：" + ChengJiuManager.Instance.已达成数 + "/" + ChengJiuManager.成就总数;
        死亡界面_身家走势.Series = 身家走势();
    }
}
