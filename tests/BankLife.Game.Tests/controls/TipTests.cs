using BankLife.Platform.UI;
using BankLife.Tools;

namespace BankLife.Game.Tests.Controls;

/// <summary>Every control and readout explains itself, and what a tip says a control cannot do, a press does not do.</summary>
public sealed class TipTests
{
    /// <summary>The scene's controls and readouts: every named widget but the screens, the panels around a choice, the sound and the notices.</summary>
    private static IEnumerable<string> ControlsAndReadouts(GameScene scene) =>
        scene.Widgets.Values
            .Where(widget => widget is not (AudioSource or Panel { Children.Count: > 0 }) && widget.Name != WidgetNames.UI.高级画布
                && !scene.Screens.All.Any(screen => ReferenceEquals(screen.Panel, widget)))
            .Select(widget => widget.Name)
            .Concat(scene.Buttons.Values.Select(button => button.Name))
            .Where(name => !Tips.Prose.Contains(name))
            .Distinct();

    [Fact]
    public void Every_control_and_readout_has_a_tip_and_every_tip_names_one()
    {
        using var game = new TestScene();
        var scene = game.Scene;
        var controls = ControlsAndReadouts(scene).ToHashSet(StringComparer.Ordinal);

        // A new control fails here until its subsystem's table (src/BankLife.Game/scene/tips/Tips.*.cs) has its row.
        Assert.Empty(controls.Where(name => Tips.For(name) is null).Select(name => name + " has no tip: give it a row in its subsystem's table of Tips"));
        var known = controls.Concat(Tips.WindowElements).ToHashSet(StringComparer.Ordinal);
        Assert.Empty(Tips.All.Keys.Where(name => !known.Contains(name)).Select(name => "the tip " + name + " names nothing of the scene"));
        Assert.All(Tips.Prose, name => Assert.True(scene.Widgets.ContainsKey(name), name + " is no widget"));
    }

    [Fact]
    public void Every_tip_reads_the_game_on_the_start_screen_and_in_a_game_without_failing()
    {
        using var game = new TestScene();
        foreach (var tip in Tips.All.Values)
        {
            Assert.False(string.IsNullOrWhiteSpace(tip.TextFor(game.Scene)), tip.Name);
        }

        game.StartNewGame(country: 2);
        foreach (var tip in Tips.All.Values)
        {
            Assert.False(string.IsNullOrWhiteSpace(tip.TextFor(game.Scene)), tip.Name);
        }
    }

    /// <summary>
    /// Played at random, ordinary and rich games: before every press of a button whose tip says it cannot act now, the
    /// saved state is taken, and after the press it must be the same (the refusal is only a notice).
    /// </summary>
    [Theory]
    [InlineData(11, 0.0)]
    [InlineData(12, 0.0)]
    [InlineData(13, 1.0)]
    public void A_control_whose_tip_says_it_cannot_act_changes_nothing_when_pressed(int seed, double rich)
    {
        var refusals = new Dictionary<string, int>(StringComparer.Ordinal);
        var report = RandomPlayer.Run(new RandomPlayerOptions
        {
            Seed = seed,
            Days = 80,
            RichStartChance = rich,
            WatchPress = (scene, button) =>
            {
                if (Tips.For(button.Name)?.CannotNow?.Invoke(scene) is not { } why)
                {
                    return null;
                }

                var before = SaveSnapshot.Of(scene);
                var (bill, sobriety) = (scene.XingDong.酒吧_待付款, scene.XingDong.酒吧_清醒度);
                return () =>
                {
                    refusals[button.Name] = refusals.GetValueOrDefault(button.Name) + 1;
                    var changed = SaveSnapshot.Differences(before, SaveSnapshot.Of(scene));
                    if (changed.Count > 0 || bill != scene.XingDong.酒吧_待付款)
                    {
                        throw new InvalidOperationException(button.Name + " (" + why + ") changed " + string.Join("; ", changed));
                    }
                };
            },
        });

        // The check met many controls that could not act, not one or two.
        Assert.True(refusals.Count >= 10, report.Summary() + " refusals: " + string.Join(", ", refusals.Keys));
    }

    [Fact]
    public void A_tip_says_why_not_with_the_games_own_figures()
    {
        using var game = new TestScene().StartNewGame();
        var (scene, bank, player) = (game.Scene, game.Bank, game.Player);
        string? Why(string name) => Tips.For(name)!.CannotNow!(scene);

        bank.银行维护金 = 100;
        Assert.Equal("银行维护金现有100元，还差50元", Why(ButtonNames.银行管理界面_雇佣员工));
        Assert.Null(Why(ButtonNames.银行管理界面_雇佣安保));
        bank.银行安保人员 = 0;
        Assert.Equal("银行没有保安", Why(ButtonNames.银行管理界面_解雇安保));

        Assert.Equal("设备要全部达到2级", Why(ButtonNames.银行管理界面_银行升级));
        bank.银行自助机等级 = bank.银行验钞机等级 = bank.银行监控等级 = bank.银行金库等级 = 2;
        player.C币 = 399_999;
        Assert.Equal("您的C币现有399999元，还差1元", Why(ButtonNames.银行管理界面_银行升级));
        player.C币 = 400_000;
        Assert.Null(Why(ButtonNames.银行管理界面_银行升级));

        player.疲劳值 = XingDongManager.公园_疲劳上限;
        Assert.Contains("太累", Why(ButtonNames.公园界面_长跑));
        player.疲劳值 = XingDongManager.公园_疲劳上限 - 1;
        Assert.Null(Why(ButtonNames.公园界面_长跑));

        // The upgrade's cost in the tip is the cost table's, as it is at the level the ATM is at now.
        bank.银行自助机等级 = 10;
        Assert.Contains("花费C币50000", Tips.For(ButtonNames.银行设备管理界面_升级自助机)!.TextFor(scene));
        bank.银行自助机等级 = BankManager.设备满级;
        Assert.Equal("自助机已满级", Why(ButtonNames.银行设备管理界面_升级自助机));
    }

    [Fact]
    public void A_question_that_asks_for_more_than_there_is_says_so_under_its_own_text()
    {
        using var game = new TestScene().StartNewGame();
        var (scene, bank) = (game.Scene, game.Bank);
        bank.银行维护金 = 149;

        scene.Press(ButtonNames.银行管理界面_雇佣员工);

        Assert.Equal("雇佣一名员工需消耗银行维护金150元，此后每天从银行维护金支出150元作为其工作薪资。", scene.Gm.提示内容.Text);
        Assert.Equal("银行维护金现有149元，还差1元", scene.Gm.提示附注);
        Assert.Equal(scene.Gm.提示附注, Tips.For(WidgetNames.Gm.确定按钮)!.CannotNow!(scene));
        scene.Press(ButtonNames.提示界面_确定);
        Assert.Equal(1, (int)bank.银行工作人员);
        Assert.Null(scene.Gm.提示附注);

        // A question that costs nothing has no such line, and one that can be paid has none either.
        bank.银行维护金 = 150;
        scene.Press(ButtonNames.银行管理界面_雇佣员工);
        Assert.Null(scene.Gm.提示附注);
        scene.Press(ButtonNames.提示界面_取消);
        scene.Press(ButtonNames.设置界面_回到主界面);
        Assert.Null(scene.Gm.提示附注);
    }
}
