using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using Xunit.Abstractions;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Tests.Window;

/// <summary>
/// The window starts with the start screen's views alone; every other screen's views are built on the frame it is
/// first shown, and that frame already draws it whole.
/// </summary>
public sealed class ScreenBuildTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void At_start_only_the_start_screen_has_views_and_a_screen_opened_later_is_whole_on_its_first_frame()
    {
        using var window = GameWindow.Open(output);
        var (ui, gm) = (window.Scene.UI, window.Scene.Gm);
        var start = ScreenOf(window, ui.开始界面);
        Assert.Equal([start], window.View.Screens.Where(screen => screen.Built));
        Assert.NotEmpty(start.Children);
        foreach (var hidden in window.View.Screens.Where(screen => !ReferenceEquals(screen, start)))
        {
            Assert.False(hidden.Shown, hidden.Scene.Name + " is shown at start");
            Assert.Empty(hidden.Children);
            Assert.Empty(((MyraPanel)hidden.View).Widgets);
        }

        Assert.Null(window.View.Find(ButtonNames.角色创建界面_创建));

        // The main screen, the largest, comes under the black fade: on its first frame every view is there and reads
        // the new game.
        window.Click(ButtonNames.开始界面_新游戏);
        ui.角色创建界面_玩家姓氏输入框.Type("王");
        ui.角色创建界面_玩家名称输入框.Type("小明");
        ui.角色创建界面_银行名称输入框.Type("天天银行");
        var main = ScreenOf(window, ui.游戏主界面);
        Assert.False(main.Built);
        PressAndRelease(window, ButtonNames.角色创建界面_创建);
        window.FirstFrameDrawnWith(() => main.Shown, "95-main-screen-first-frame");
        var plan = window.View.Plan.Screens.Single(screen => ReferenceEquals(screen.Panel, ui.游戏主界面));
        Assert.Equal(plan.Widgets.Select(placed => placed.Scene.Name).Order(), main.Children.Select(child => child.Scene.Name).Order());
        Assert.Equal(plan.Layout.Readouts.Count, main.Readouts.Count);
        Assert.Equal(plan.Layout.Gauges.Count, main.Gauges.Count);
        Assert.Equal("名称:王小明", ((LabelView)window.View.Find(WidgetNames.UI.游戏主界面_名称)!).Label.Text);
        Assert.All(main.Children.OfType<LabelView>().Where(label => label.Scene.ActiveSelf && ((BankLife.Platform.UI.TextLabel)label.Scene).Text.Length > 0),
            label => Assert.False(string.IsNullOrEmpty(label.Label.Text), label.Scene.Name + " is empty on the first frame"));

        window.Click(ButtonNames.开局提示界面_关闭);
        window.Wait(0.6);
        window.ClickAndSettle(ButtonNames.游戏主界面_设置);

        // The question opens without a fade: its first frame is drawn exactly as the frames after it.
        var question = ScreenOf(window, gm.提示界面);
        Assert.False(question.Built);
        PressAndRelease(window, ButtonNames.设置界面_回到主界面);
        var first = window.FirstFrameDrawnWith(() => question.Shown, "96-question-first-frame");
        var parts = new[] { WidgetNames.Gm.提示内容, WidgetNames.Gm.确定按钮, ButtonNames.提示界面_取消 };
        foreach (var part in parts)
        {
            Assert.True(first.ColoursIn(window.RectangleOf(part)) > 8, part + " is not drawn on the question's first frame");
        }

        window.Frames(3);
        var settled = window.Screenshot("97-question-settled");
        var frame = GameWindow.ToWindow(question.Frame!);
        Assert.Equal(0, settled.Differences(first, frame));
        Assert.True(first.ColoursIn(frame) > 20, "the question's frame is not drawn");
    }

    private static ScreenView ScreenOf(GameWindow window, SceneWidget panel) =>
        window.View.Screens.Single(screen => ReferenceEquals(screen.Scene, panel));

    /// <summary>A click whose release is the last input: the screen it opens is looked at frame by frame after it.</summary>
    private static void PressAndRelease(GameWindow window, string button)
    {
        var at = window.RectangleOf(button).Center;
        window.Input.MoveTo(at);
        window.Frames();
        window.Input.SetLeftButton(true);
        window.Frames();
        window.Input.SetLeftButton(false);
    }
}
