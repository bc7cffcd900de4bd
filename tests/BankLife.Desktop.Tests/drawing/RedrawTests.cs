using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Drawing;

/// <summary>The window draws a frame only when something on screen changed, and then at once.</summary>
public sealed class RedrawTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void Idle_frames_are_skipped_and_the_clock_s_new_hour_is_drawn_in_the_frame_it_changes()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var clock = window.Scene.UI.游戏主界面_游戏时间;
        // Every notice and fade of the new game gone; the pointer still.
        window.Wait(3);
        Assert.Empty(window.Scene.UI.高级画布.Children);

        var drawnFrames = new List<string>();
        var capture = window.Game.AfterDraw;
        var clockView = (Views.LabelView)window.View.Find(WidgetNames.UI.游戏主界面_游戏时间)!;
        window.Game.AfterDraw = device =>
        {
            drawnFrames.Add(clockView.Label.Text ?? "");
            capture?.Invoke(device);
        };

        // Up to the next hour, frame by frame: only the frame in which the hour changes is drawn.
        var hourBefore = clock.Text;
        var frames = 0;
        while (clock.Text == hourBefore && frames < 120)
        {
            window.Frames();
            frames++;
        }

        Assert.NotEqual(hourBefore, clock.Text);
        Assert.True(frames > 10, "the hour changed after " + frames + " frames: the test began too close to a tick");
        var drawn = Assert.Single(drawnFrames);
        Assert.Equal(Views.LabelView.ForDisplay(clock.Text), drawn);

        // The next frames show nothing new and are skipped; the game's frame still ran in each of them.
        // The input pass of those frames paints nothing either: nothing reaches the graphics device between two
        // frames shown.
        var skipped = window.Game.Stats.Skipped;
        var time = window.Scene.Scheduler.Now;
        var sprites = window.Game.GraphicsDevice.Metrics.SpriteCount;
        window.Frames(10);
        Assert.Single(drawnFrames);
        Assert.Equal(skipped + 10, window.Game.Stats.Skipped);
        Assert.True(window.Scene.Scheduler.Now > time);
        Assert.Equal(sprites, window.Game.GraphicsDevice.Metrics.SpriteCount);
    }

    [SkippableFact]
    public void A_pointer_moved_a_notice_and_a_click_on_a_frame_not_drawn_are_all_drawn()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Wait(3);
        var drawn = window.Game.Stats.Drawn;

        // The pointer moves: drawn (the button under it lights up).
        window.Input.MoveTo(new Microsoft.Xna.Framework.Point(100, 100));
        window.Frames();
        Assert.Equal(drawn + 1, window.Game.Stats.Drawn);

        // A notice: every frame of it, as it slides in and fades.
        window.Scene.UI.弹出提示("提示");
        drawn = window.Game.Stats.Drawn;
        window.Frames(5);
        Assert.Equal(drawn + 5, window.Game.Stats.Drawn);
        window.Wait(3);

        // A click, pressed and let go in frames that would otherwise be skipped, still reaches its button.
        window.Click(ButtonNames.游戏主界面_角色);
        Assert.True(window.Scene.Player.角色界面.ActiveSelf);
    }
}
