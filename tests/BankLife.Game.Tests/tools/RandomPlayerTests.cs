using BankLife.Tools;

namespace BankLife.Game.Tests.Tools;

/// <summary>Short runs of the random player; README has the long one.</summary>
public class RandomPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_random_player_plays_for_days_without_breaking_a_rule_and_every_save_loads_the_same(int seed)
    {
        // Long enough for each seed to die and start again at least once; the days grow with the main screen's buttons,
        // every one of which makes a death a little rarer.
        var report = RandomPlayer.Run(new RandomPlayerOptions { Seed = seed, Days = 160, RoundTripEveryDays = 8 });

        Assert.True(report.Days >= 160, report.Summary());
        Assert.True(report.RoundTrips >= 10, report.Summary());
        // The player died and started again at least once, so the start, creation and death screens were played too.
        Assert.True(report.Deaths >= 1 && report.GamesEntered >= 2, report.Summary());
        Assert.True(report.Typings > 0 && report.Selections > 0 && report.SliderMoves > 0 && report.Escapes > 0, report.Summary());
    }

    [Fact]
    public void Every_button_of_the_scene_is_reached_by_the_random_player()
    {
        var pressed = new HashSet<string>(StringComparer.Ordinal);
        List<string> buttons = [];
        foreach (var seed in new[] { 1, 2, 3 })
        {
            var report = RandomPlayer.Run(new RandomPlayerOptions { Seed = seed, Days = 240 });
            pressed.UnionWith(report.ButtonsPressed.Keys);
            buttons = [.. report.ButtonsPressed.Keys, .. report.ButtonsNeverPressed];
        }

        // A button that no random player reaches in 720 game days sits on a screen a player cannot open. (The days
        // grow with the screens: every button on the main screen makes each of the others a little less likely.)
        var neverPressed = buttons.Where(name => !pressed.Contains(name)).ToList();
        Assert.Empty(neverPressed);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        var first = RandomPlayer.Run(new RandomPlayerOptions { Seed = 7, Days = 30 });
        var second = RandomPlayer.Run(new RandomPlayerOptions { Seed = 7, Days = 30 });

        Assert.Equal(
            (first.Steps, first.Days, first.Presses, first.Typings, first.Deaths, first.GamesEntered),
            (second.Steps, second.Days, second.Presses, second.Typings, second.Deaths, second.GamesEntered));
        Assert.Equal(first.ButtonsPressed.OrderBy(pair => pair.Key), second.ButtonsPressed.OrderBy(pair => pair.Key));
    }

    [Fact]
    public void A_rich_random_player_never_wraps_a_balance()
    {
        // Balances, holdings and the fund near the 64-bit limits: every unchecked sum into one of them wraps.
        var report = RandomPlayer.Run(new RandomPlayerOptions { Seed = 1, Days = 120, RichStartChance = 1 });

        Assert.True(report.RichStarts >= 2, report.Summary());
    }
}
