/*
 * Opens the game window on one of four screens, lets it settle, then runs 180 frames and collects
 * the bytes allocated by those that were skipped. The frame statistics kept by the game supply
 * both the skip count and the bytes, so the test measures nothing itself.
 */
using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Drawing;

/// <summary>A frame in which nothing on screen changed allocates nothing: no garbage collection ever interrupts an idle window.</summary>
public sealed class IdleFrameTests(ITestOutputHelper output)
{
    public static TheoryData<string> Screens => new() { "start", "main", "main at double speed", "bank over the main screen" };

    [SkippableTheory]
    [MemberData(nameof(Screens))]
    public void A_frame_not_drawn_allocates_nothing_on_the_window_s_thread(string screen)
    {
        using var window = GameWindow.Open(output);
        // "start" has no case, since the window is already on that screen when it opens.
        switch (screen)
        {
            case "main":
                window.StartNewGame();
                break;
            case "main at double speed":
                window.StartNewGame();
                window.Click(ButtonNames.游戏主界面_时间速度);
                break;
            case "bank over the main screen":
                window.StartNewGame();
                window.ClickAndSettle(ButtonNames.游戏主界面_银行);
                break;
        }

        // The music made and playing, every notice and fade gone, and the first frames of anything new behind.
        Assert.True(window.Game.Audio?.MusicMade.Wait(TimeSpan.FromSeconds(30)) ?? true, "the music was never made");
        window.Wait(3);
        Assert.Empty(window.Scene.UI.高级画布.Children);

        var allocations = new List<long>();
        for (var frame = 0; frame < 180; frame++)
        {
            // LastAllocated is kept only if the skip count rose during the frame; a drawn frame,
            // as when the clock changes, may allocate and is left out.
            var skipped = window.Game.Stats.Skipped;
            window.Frames();
            if (window.Game.Stats.Skipped > skipped)
            {
                allocations.Add(window.Game.Stats.LastAllocated);
            }
        }

        // Without this floor an empty list would pass the check below; at least 151 skipped frames
        // are needed, which leaves room for 29 drawn ones.
        Assert.True(allocations.Count > 150, "only " + allocations.Count + " of 180 frames were skipped");
        var allocating = allocations.Where(bytes => bytes != 0).ToList();
        Assert.True(allocating.Count == 0, $"{allocating.Count} of {allocations.Count} skipped frames allocated: {string.Join(", ", allocating.Take(10))} B");
    }
}
