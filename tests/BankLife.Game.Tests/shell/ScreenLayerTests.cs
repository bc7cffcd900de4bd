using BankLife.Platform.UI;

namespace BankLife.Game.Tests.Shell;

/// <summary>Which screen is in front and what Esc does follow the screens' layers, never the order they were built in.</summary>
public class ScreenLayerTests
{
    /// <summary>
    /// Three screens built in a shuffled order, opened in another: the front one and the drawing order are the
    /// same whichever order they were built in. Opened: the order the panels are shown in; front: the expected
    /// front after each step.
    /// </summary>
    [Theory]
    [InlineData("modal dialog page", "page dialog modal", "page dialog modal")]
    [InlineData("page dialog modal", "page dialog modal", "page dialog modal")]
    [InlineData("dialog modal page", "modal dialog page", "modal modal modal")]
    [InlineData("modal page dialog", "dialog page modal", "dialog dialog modal")]
    public void The_layer_decides_the_front_screen_and_the_drawing_order(string built, string opened, string fronts)
    {
        var root = new Widget("画布");
        var stack = new ScreenStack(root);
        var escaped = new List<string>();
        var panels = new Dictionary<string, Panel>();
        foreach (var name in built.Split(' '))
        {
            var layer = Enum.Parse<ScreenLayer>(name, ignoreCase: true);
            panels[name] = stack.Add(new Panel(name), layer, Clock.Runs, Leaving.Closes, () => escaped.Add(name)).Panel;
        }

        var expectedFronts = fronts.Split(' ');
        var order = opened.Split(' ');
        for (var i = 0; i < order.Length; i++)
        {
            panels[order[i]].SetActive(true);
            Assert.Equal(expectedFronts[i], stack.Front!.Panel.Name);
        }

        Assert.Equal(["page", "dialog", "modal"], stack.InDrawingOrder().Select(s => s.Panel.Name));
        stack.Front!.Escape!();
        Assert.Equal(["modal"], escaped);
        Assert.Equal(root.Children, panels.Values.OrderBy(p => built.IndexOf(p.Name, StringComparison.Ordinal)));
    }

    [Fact]
    public void Within_a_layer_the_screen_opened_last_is_in_front_and_takes_Esc()
    {
        var stack = new ScreenStack(new Widget("画布"));
        var closed = new List<string>();
        var later = stack.Add(new Panel("built first, opened second"), ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, () => closed.Add("second")).Panel;
        var earlier = stack.Add(new Panel("built second, opened first"), ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, () => closed.Add("first")).Panel;

        earlier.SetActive(true);
        later.SetActive(true);
        Assert.Same(later, stack.Front!.Panel);

        // Hidden and shown again, the other one comes to the front.
        earlier.SetActive(false);
        earlier.SetActive(true);
        Assert.Same(earlier, stack.Front!.Panel);
        Assert.Equal([later, earlier], stack.InDrawingOrder().Select(s => s.Panel));
    }

    [Fact]
    public void A_panel_is_one_screen_only() =>
        Assert.Throws<InvalidOperationException>(() =>
        {
            var stack = new ScreenStack(new Widget("画布"));
            var panel = new Panel("a");
            stack.Add(panel, ScreenLayer.Page, Clock.Runs, Leaving.Closes, null);
            stack.Add(panel, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, null);
        });

    [Fact]
    public void Esc_at_the_death_screen_does_nothing_and_leaves_the_bank_screen_under_it_open()
    {
        using var game = new TestScene().StartNewGame();
        game.Scene.Press(ButtonNames.游戏主界面_银行);
        game.Player.健康值 = 0;
        game.Ticks(1);
        Assert.True(game.UI.死亡界面.ActiveSelf);

        Assert.False(game.Scene.Escape());

        Assert.True(game.UI.死亡界面.ActiveSelf);
        Assert.True(game.Bank.银行界面.ActiveSelf);
        Assert.Same(game.UI.死亡界面, game.Scene.Screens.Front!.Panel);
    }

    [Fact]
    public void A_screen_opened_beneath_the_death_screen_stays_beneath_it_but_a_question_asked_there_is_in_front()
    {
        using var game = new TestScene().StartNewGame();
        game.Player.健康值 = 0;
        game.Ticks(1);

        // Built before death, opened after it: still beneath, as a dialog.
        game.Scene.Press(ButtonNames.游戏主界面_银行);
        Assert.Same(game.UI.死亡界面, game.Scene.Screens.Front!.Panel);

        game.Scene.Gm.显示提示界面("问题", () => { });
        Assert.Same(game.Scene.Gm.提示界面, game.Scene.Screens.Front!.Panel);
        Assert.True(game.Scene.Escape());
        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);

        Assert.False(game.Scene.Escape());
        Assert.True(game.Bank.银行界面.ActiveSelf);
    }

    [Fact]
    public void Esc_on_a_page_without_a_way_back_does_nothing_and_on_character_creation_goes_back()
    {
        using var game = new TestScene();
        Assert.False(game.Scene.Escape());
        Assert.True(game.UI.开始界面.ActiveSelf);

        game.Scene.Press(ButtonNames.开始界面_新游戏);
        Assert.True(game.Scene.Escape());
        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.False(game.UI.角色创建界面.ActiveSelf);
    }

    [Fact]
    public void Every_panel_of_the_scene_is_a_screen_with_a_layer()
    {
        using var game = new TestScene();
        var screens = game.Scene.Screens.All.Select(s => s.Panel).ToHashSet();

        Assert.All(game.Scene.Root.Children.OfType<Panel>(), panel => Assert.Contains(panel, screens));
        Assert.Equal(ScreenLayer.Modal, game.Scene.Screens.All.Single(s => s.Panel == game.UI.死亡界面).Layer);
        Assert.Equal(ScreenLayer.Modal, game.Scene.Screens.All.Single(s => s.Panel == game.Scene.Gm.提示界面).Layer);
        Assert.Equal(ScreenLayer.Modal, game.Scene.Screens.All.Single(s => s.Panel == game.Scene.SuiJiShiJian.随机事件界面).Layer);
    }

    /// <summary>
    /// A screen is named screen first ("…界面"); a panel so named that is not a screen of its own was put inside
    /// another screen instead of being added with AddScreen, and would be drawn as a part of that screen.
    /// </summary>
    [Fact]
    public void Every_panel_named_as_a_screen_is_a_screen_of_its_own()
    {
        using var game = new TestScene();
        var screens = game.Scene.Screens.All.Select(s => s.Panel).ToHashSet();

        var inside = game.Scene.Widgets.Values.OfType<Panel>()
            .Where(panel => panel.Name.EndsWith("界面", StringComparison.Ordinal) && !screens.Contains(panel))
            .Select(panel => $"{panel.Name} is put on {panel.Parent?.Name ?? "nothing"}, not added with AddScreen");
        Assert.Empty(inside);
    }
}
