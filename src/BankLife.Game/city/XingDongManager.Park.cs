using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The park: free outings that lift mood or health and tire the player.</summary>
public sealed partial class XingDongManager
{
    /// <summary>From this fatigue on, the park turns the player away.</summary>
    public const int 公园_疲劳上限 = 80;

    public readonly Panel 行动界面_公园界面 = new(WidgetNames.XingDong.行动界面_公园界面);
    public readonly TextLabel 行动界面_公园_我的属性 = new(WidgetNames.XingDong.行动界面_公园_我的属性);

    public void 控制行动界面_公园界面显示()
    {
        UIManager.Instance.生成黑色转场();
        if (行动界面_公园界面.ActiveSelf)
        {
            行动界面_公园界面.SetActive(false);
            return;
        }

        写公园属性();
        行动界面_公园界面.SetActive(true);
    }

    /// <summary>1 a walk, 2 a sprint, 3 a long run.</summary>
    public void 行动界面_公园_活动(int info)
    {
        var ui = UIManager.Instance;
        var player = PlayerManager.Instance;
        if (player.疲劳过度)
        {
            ui.弹出提示("您处于疲劳过度状态中！");
            return;
        }

        switch (info)
        {
            case 1:
                player.心情值 = player.心情值 + 1;
                player.疲劳值 = player.疲劳值 + 1;
                ui.弹出提示("散步完成！心情+1 疲劳+1");
                break;
            case 2:
                player.健康值 = player.健康值 + 1;
                player.疲劳值 = player.疲劳值 + 2;
                ui.弹出提示("短跑完成！健康+1 疲劳+2");
                break;
            case 3:
                player.健康值 = player.健康值 + 3;
                player.疲劳值 = player.疲劳值 + 5;
                ui.弹出提示("长跑完成！健康+3 疲劳+5");
                break;
        }

        // Fatigue may end above the limit here: the next outing is the one refused.
        限定医疗后属性(player);
        写公园属性();
    }

    private void 写公园属性()
    {
        var player = PlayerManager.Instance;
        行动界面_公园_我的属性.Compose(
            ["我的健康：", "\r\n我的心情：", "\r\n我的疲劳：", ""],
            [player.健康值, player.心情值, player.疲劳值]);
    }
}
