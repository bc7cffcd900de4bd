/*
 * Checks the synthesised music loop and click by measuring their samples: length, peak loudness
 * and how quiet they end.
 */
using BankLife.Desktop.Audio;

namespace BankLife.Desktop.Tests.Audio;

public sealed class SynthTests
{
    [Fact]
    public void The_music_loop_is_exactly_its_length_and_joins_without_a_jump()
    {
        var music = Synth.MusicLoop();

        Assert.Equal((int)(Synth.SampleRate * Synth.LoopSeconds), music.Length);
        // Samples are widened to int because Math.Abs on a short throws for -32768; the peak must
        // exceed 16383.
        Assert.True(music.Max(s => Math.Abs((int)s)) > short.MaxValue / 2, "the music is nearly silent");
        // The end runs into the start when it loops: both ends are close to silence.
        Assert.True(Math.Abs((int)music[0]) < 600 && Math.Abs((int)music[^1]) < 600, $"{music[0]} … {music[^1]}");
    }

    [Fact]
    public void The_click_is_short_loud_at_first_and_dies_away()
    {
        var click = Synth.Click();

        Assert.InRange(click.Length, Synth.SampleRate / 100, Synth.SampleRate / 10);
        // The first quarter must peak above 10922, the last stay below 1638.
        Assert.True(click.Take(click.Length / 4).Max(s => Math.Abs((int)s)) > short.MaxValue / 3);
        Assert.True(click.Skip(click.Length * 3 / 4).Max(s => Math.Abs((int)s)) < short.MaxValue / 20);
    }
}
