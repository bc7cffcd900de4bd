using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using Microsoft.Xna.Framework;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Window;

/// <summary>
/// The real pointer of the X server, moved and clicked through XTEST as a player's mouse, touchpad or tablet moves it:
/// the whole path from X events to the scene, which the scripted mouse of the other tests does not take.
/// </summary>
public sealed class PointerTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void A_click_pressed_and_released_between_two_frames_still_presses_the_button()
    {
        using var window = GameWindow.Open(output, devices: true);
        using var pointer = OpenPointer();
        pointer.MoveTo(OnScreen(window, window.RectangleOf("开始界面_新游戏").Center));
        window.Frames(2);

        // A touchpad tap: down and up before the window's next frame reads the mouse.
        pointer.Press();
        pointer.Release();
        window.Frames(3);

        Assert.True(window.Scene.UI.角色创建界面.ActiveSelf, "the quick click on 新游戏 was lost");
    }

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_volume_knob_follows_a_pointer_that_moves_by_absolute_positions(bool warped)
    {
        using var window = GameWindow.Open(output, devices: true);
        using var pointer = OpenPointer();
        var ui = window.Scene.UI;
        OpenSettings(window);
        var track = window.RectangleOf("UIManager.音乐音量滑动条");
        var knob = GameWindow.ToWindow(((SliderView)window.View.Find("UIManager.音乐音量滑动条")!).Slider.ImageButton).Center;
        Assert.InRange(ui.音乐播放器.Volume, 0.3f, 0.7f);

        pointer.MoveTo(OnScreen(window, knob));
        window.Frames();
        pointer.Press();
        window.Frames();
        for (var step = 1; step <= 5; step++)
        {
            // A tablet or remote desktop reports where the pointer is; a warp puts it there with no motion at all.
            var to = OnScreen(window, new Point(knob.X - ((knob.X - track.Left + 30) * step / 5), knob.Y));
            if (warped)
            {
                pointer.WarpTo(to);
            }
            else
            {
                pointer.MoveTo(to);
            }

            window.Frames();
        }

        pointer.Release();
        window.Frames(2);
        Assert.True(ui.音乐音量滑动条.Value < 0.01f, "the knob stayed at " + ui.音乐音量滑动条.Value);
        Assert.Equal(ui.音乐音量滑动条.Value, ui.音乐播放器.Volume, 3);
    }

    private static XPointer OpenPointer()
    {
        var pointer = XPointer.Open(out var why);
        Assert.True(pointer is not null, why);
        return pointer;
    }

    private static Point OnScreen(GameWindow window, Point inWindow)
    {
        var origin = window.Game.Window.ClientBounds.Location;
        return new Point(origin.X + inWindow.X, origin.Y + inWindow.Y);
    }

    /// <summary>The settings screen of a new game, reached through the scene (the pointer is what is under test).</summary>
    private static void OpenSettings(GameWindow window)
    {
        var ui = window.Scene.UI;
        ui.新游戏();
        ui.角色创建界面_玩家姓氏输入框.Type("王");
        ui.角色创建界面_玩家名称输入框.Type("小明");
        ui.角色创建界面_银行名称输入框.Type("天天银行");
        ui.角色创建界面_创建();
        ui.关闭开局提示界面();
        ui.控制设置界面显示();
        window.Wait(0.7);
        Assert.True(ui.设置界面.ActiveSelf);
    }
}
