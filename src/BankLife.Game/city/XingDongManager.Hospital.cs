using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The hospital: a full cure of one attribute for 1000 C-coins or a one-point step for 10.</summary>
public sealed partial class XingDongManager
{
    public enum 医疗属性
    {
        健康值,
        心情值,
        疲劳值,
    }

    /// <summary>
    /// The treatments, in the order of the drop-down: which attribute, price in C-coins, whether it cures fully or
    /// by one point, the refusal when the attribute is already at its best, and the success notice.
    /// </summary>
    public static readonly (string 名称, 医疗属性 属性, int 价格, bool 完全治愈, string 无需治疗, string 完成)[] 医院_医疗项目 =
    [
        ("健康值回满（1000元）", 医疗属性.健康值, 1000, true, 健康良好, "医治完成！健康值100"),
        ("心情值回满（1000元）", 医疗属性.心情值, 1000, true, 情绪良好, "医治完成！心情值100"),
        ("疲劳值清零（1000元）", 医疗属性.疲劳值, 1000, true, 体力良好, "医治完成！疲劳值0"),
        ("健康值+1（10元）", 医疗属性.健康值, 10, false, 健康良好, "医治完成！健康值+1"),
        ("心情值+1（10元）", 医疗属性.心情值, 10, false, 情绪良好, "医治完成！心情值+1"),
        ("疲劳值-1（10元）", 医疗属性.疲劳值, 10, false, 体力良好, "医治完成！疲劳值-1"),
    ];

    private const string 健康良好 = "您的健康情况非常良好，无需治疗！";
    private const string 情绪良好 = "您的情绪情况非常良好，无需治疗！";
    private const string 体力良好 = "您的体力情况非常良好，无需治疗！";

    public readonly Panel 行动界面_医院界面 = new(WidgetNames.XingDong.行动界面_医院界面);
    public readonly Dropdown 医院_医疗项目选择框 = new(WidgetNames.XingDong.医院_医疗项目选择框, Array.ConvertAll(医院_医疗项目, item => item.名称));

    public void 控制行动界面_医院界面显示() => UIManager.Instance.切换(行动界面_医院界面);

    public void 医院界面_医治()
    {
        var ui = UIManager.Instance;
        var player = PlayerManager.Instance;
        var index = 医院_医疗项目选择框.Value;
        if (index >= 0 && index < 医院_医疗项目.Length)
        {
            var item = 医院_医疗项目[index];
            ref var attribute = ref 属性(player, item.属性);
            // Health and mood are best at 100 and cured upwards; fatigue is best at 0 and cured downwards.
            var lowerIsBetter = item.属性 == 医疗属性.疲劳值;
            if (lowerIsBetter ? attribute <= 0 : attribute >= 100)
            {
                ui.弹出提示(item.无需治疗);
                return;
            }

            if (player.C币 < item.价格)
            {
                ui.弹出提示("您的C币不足！");
            }
            else
            {
                player.扣除货币(货币代码.C币, item.价格, 账目.医院);
                var best = lowerIsBetter ? 0 : 100;
                var step = lowerIsBetter ? -1 : 1;
                attribute = item.完全治愈 ? best : attribute + step;
                ui.弹出提示(item.完成);
            }
        }

        // Even a refusal for want of money ends with the clamp.
        限定医疗后属性(player);
    }

    private static ref ObscuredInt 属性(PlayerManager player, 医疗属性 which)
    {
        switch (which)
        {
            case 医疗属性.健康值: return ref player.健康值;
            case 医疗属性.心情值: return ref player.心情值;
            default: return ref player.疲劳值;
        }
    }

    /// <summary>The city's clamp after a treatment or an outing: health and mood at most 100, fatigue at least 0.</summary>
    private static void 限定医疗后属性(PlayerManager player)
    {
        if (player.健康值 > 100)
        {
            player.健康值 = 100;
        }

        if (player.心情值 > 100)
        {
            player.心情值 = 100;
        }

        if (player.疲劳值 < 0)
        {
            player.疲劳值 = 0;
        }
    }
}
