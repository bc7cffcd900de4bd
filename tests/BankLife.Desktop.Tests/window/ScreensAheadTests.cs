using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Window;

/// <summary>
/// Frames with time to spare prepare the screens not shown yet: when one first shows, its views are made and the
/// characters of its texts are in the font's atlas, so its first frame is an ordinary one.
/// </summary>
public sealed class ScreensAheadTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void Idle_frames_build_every_screen_and_draw_its_characters_before_it_first_shows()
    {
        using var window = GameWindow.Open(output);
        window.Game.PrepareScreensAhead = true;
        var fonts = window.Game.Fonts;

        var frames = 0;
        while (window.View.Screens.Any(s => !s.Built) && frames++ < 600)
        {
            window.Frames();
        }

        Assert.True(window.View.Screens.All(s => s.Built), "not built after 600 frames: " + string.Join(", ", window.View.Screens.Where(s => !s.Built).Select(s => s.Scene.Name)));
        var prepared = fonts.GlyphsDrawn;
        // Let the last screen's characters be drawn too.
        window.Frames(60);
        output.WriteLine($"built in {frames} frames; {prepared} glyphs drawn then, {fonts.GlyphsDrawn} after; {fonts.AtlasPages} atlas pages");

        window.StartNewGame();
        window.Scene.UI.停止时间流逝();
        var newOnFirstShow = new List<(string Screen, int Glyphs)>();
        foreach (var screen in window.Scene.Screens.All.Where(s => s.Layer != ScreenLayer.Page && !s.Panel.ActiveSelf))
        {
            var before = fonts.GlyphsDrawn;
            window.Scene.UI.切换(screen.Panel);
            window.Wait(0.6);
            newOnFirstShow.Add((screen.Panel.Name, fonts.GlyphsDrawn - before));
            if (screen.Panel.ActiveSelf)
            {
                window.Scene.UI.切换(screen.Panel);
                window.Wait(0.6);
            }
        }

        output.WriteLine(string.Join("\n", newOnFirstShow.Select(s => $"{s.Screen}: {s.Glyphs}")));
        // A number's new digit at the most: every text the screen was made with was drawn ahead.
        var drawing = newOnFirstShow.Where(s => s.Glyphs > 3).ToList();
        Assert.True(drawing.Count == 0, "first shows drawing new characters: " + string.Join(", ", drawing));
    }
}
