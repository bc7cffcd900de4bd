using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using BankLife.Platform.UI;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>
/// Every screen of the game, drawn at the window sizes players use, with notices popping up over it: each is kept as
/// a screenshot, and no text is cut off, no two texts or buttons overlap and no notice covers what the screen shows.
/// A screen added to the game is opened here without a line of its own.
/// </summary>
public sealed class EveryScreenTests(ITestOutputHelper output)
{
    private static readonly string[] Notices = ["时间流逝速度变为2倍", "输入框不可为空！", "姓名修改成功！花费了C币5万元..."];

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void Every_screen_is_readable_with_notices_in_a_place_of_their_own(int width, int height)
    {
        using var window = GameWindow.Open(output);
        window.Game.Resize(width, height);
        window.Frames(3);
        var ui = window.Scene.UI;
        var size = $"{width}x{height}";

        Look(window, $"look-{size}-00-start");
        window.Click(ButtonNames.开始界面_新游戏);
        window.Wait(0.6);
        Look(window, $"look-{size}-01-creation");
        window.Press(Microsoft.Xna.Framework.Input.Keys.Escape);
        window.Wait(0.6);
        window.StartNewGame();
        Look(window, $"look-{size}-02-main");

        var number = 3;
        foreach (var screen in window.Scene.Screens.All.Where(s => s.Layer != ScreenLayer.Page))
        {
            ui.切换(screen.Panel);
            window.Wait(0.6);
            Assert.True(screen.Panel.ActiveSelf, screen.Panel.Name + " did not open");
            Look(window, $"look-{size}-{number++:00}-{LayoutName(screen.Panel)}");
            ui.切换(screen.Panel);
            window.Wait(0.6);
        }
    }

    /// <summary>
    /// The screen alone, then with notices: three at once (a new day may stop the bank for three reasons) over a
    /// screen with actions of its own; one over a screen whose only button is its way out, which raises none itself.
    /// </summary>
    private static void Look(GameWindow window, string name)
    {
        window.Wait(2.6);
        window.Screenshot(name);
        window.AssertReadable();
        var front = window.View.Topmost!;
        var actions = front.Children.OfType<BankLife.Desktop.Views.ButtonView>().Any(b => b.Role != BankLife.Desktop.Look.ButtonRole.Secondary);
        var count = actions ? Notices.Length : 1;
        foreach (var notice in Notices.Take(count))
        {
            window.Scene.UI.弹出提示(notice);
        }

        window.Wait(0.4);
        Assert.Equal(count, window.View.Notices!.Boxes.Count());
        window.Screenshot(name + "-notices");
        window.AssertReadable();
        window.Wait(2.2);
    }

    private static string LayoutName(Panel panel) => panel.Name[(panel.Name.LastIndexOf('.') + 1)..];
}
