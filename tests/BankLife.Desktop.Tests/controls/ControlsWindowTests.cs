using BankLife.Desktop.Input;
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Controls;

/// <summary>
/// In the real window: a tip comes up on hover and on the keyboard's focus after its delay, beside what it explains
/// and over none of it; the focus ring is drawn round the focused control; Space pauses and "已暂停" says so, over a
/// dialog too; and on every screen every control is reached by Tab and has its tip.
/// </summary>
public sealed class ControlsWindowTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void Tips_and_the_focus_ring_are_drawn_beside_what_they_explain(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(3);
        var size = $"{width}x{height}";
        var (scene, game) = (window.Scene, window.Game);

        // Hover: nothing before the delay, the game's own text after it, beside the button and over none of it.
        var bank = window.RectangleOf(ButtonNames.游戏主界面_银行);
        window.Input.MoveTo(bank.Center);
        window.Frames(2);
        Assert.False(window.View.Overlay.TipBox.Visible, "the tip came before its delay");
        window.Wait(Tooltips.Delay + 0.1);
        var tip = window.View.Overlay.TipBox;
        Assert.True(tip.Visible, "no tip on hover");
        Assert.Equal(Tips.For(ButtonNames.游戏主界面_银行)!.TextFor(scene), game.Tooltips.Text);
        Assert.False(GameWindow.ToWindow(tip).Intersects(bank), "the tip covers the button it explains");
        Assert.True(new Rectangle(0, 0, width, height).Contains(GameWindow.ToWindow(tip)), "the tip is cut off by the window's edge");
        var shot = window.Screenshot($"controls-{size}-tip-hover");
        Assert.True(shot.ColoursIn(GameWindow.ToWindow(tip)) > 4, "the tip's box is drawn empty");

        // The keyboard: Tab puts the ring on the first control, and its tip follows after the delay.
        window.Input.MoveTo(Point.Zero);
        window.Press(Keys.Tab);
        window.Press(Keys.Tab);
        var focused = game.Keyboard.Focused!;
        var ring = window.View.Overlay.Ring;
        Assert.True(ring.Visible && GameWindow.ToWindow(ring).Contains(KeyboardPlay.Place(focused.View)), "no ring round the focused control");
        window.Wait(Tooltips.Delay + 0.1);
        Assert.Same(focused.View, game.Tooltips.Target);
        Assert.False(GameWindow.ToWindow(tip).Intersects(KeyboardPlay.Place(focused.View)));
        window.Screenshot($"controls-{size}-focus-ring");

        // A control that cannot act now says why.
        scene.Bank.银行维护金 = 100;
        window.ClickAndSettle(ButtonNames.游戏主界面_银行);
        window.ClickAndSettle(ButtonNames.银行界面_银行管理);
        window.Input.MoveTo(window.RectangleOf(ButtonNames.银行管理界面_雇佣员工).Center);
        window.Wait(Tooltips.Delay + 0.1);
        Assert.Contains(Tip.不能 + "银行维护金现有100元，还差50元", game.Tooltips.Text, StringComparison.Ordinal);
        Assert.False(GameWindow.ToWindow(tip).Intersects(window.RectangleOf(ButtonNames.银行管理界面_雇佣员工)));
        window.Screenshot($"controls-{size}-tip-cannot");
        window.Press(Keys.Escape);
        window.Press(Keys.Escape);
        window.Wait(0.6);

        // Space pauses: the main screen says so, and so does the strip over a dialog that leaves it in view.
        window.Press(Keys.Space);
        Assert.True(scene.UI.已暂停);
        var hour = (int)scene.Player.时;
        window.Wait(2);
        Assert.Equal(hour, (int)scene.Player.时);
        Assert.Contains(window.View.Screens.Single(s => ReferenceEquals(s.Scene, scene.UI.游戏主界面)).Readouts, r => r.Full.StartsWith("已暂停", StringComparison.Ordinal));
        window.Screenshot($"controls-{size}-paused");
        window.Press(Keys.Space);
        window.Press(Keys.D3);
        window.Wait(0.6);
        Assert.True(scene.UI.设置界面.ActiveSelf, "the number key 3 did not open the settings");
        Assert.True(window.View.Overlay.TimeStrip.Visible, "no state of time over the settings");
        Assert.Contains("已暂停：设置打开中", window.View.Overlay.TimeStripText, StringComparison.Ordinal);
        window.Screenshot($"controls-{size}-strip-over-settings");
    }

    /// <summary>
    /// The previews as a player sees them: the balances before anything is typed, what a trade pays and gives as its
    /// amount is typed, and the line under a question that asks for more than there is; all of it whole at every size.
    /// </summary>
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void The_previews_show_the_balances_and_what_a_trade_will_pay_and_give_as_it_is_typed(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(3);
        var size = $"{width}x{height}";
        var scene = window.Scene;
        string[] Lines(BankLife.Platform.UI.Panel panel) =>
            [.. window.View.Screens.Single(s => ReferenceEquals(s.Scene, panel)).Readouts.Select(r => r.Full)];

        // The exchange: C-coins for U-coins, the balances on both sides before and after typing.
        window.ClickAndSettle(ButtonNames.游戏主界面_行动);
        window.ClickAndSettle(ButtonNames.行动界面_联合银行);
        var target = (DropdownView)window.View.Find(WidgetNames.XingDong.联合银行界面_欲换币选择框)!;
        window.ClickAt(GameWindow.ToWindow(target.Options[1]).Center);
        var exchange = scene.XingDong.行动界面_联合银行界面;
        Assert.Equal([Desktop.Layout.Screens.Previews.等待输入, "你有 10000 C币 · 0 U币；银行有 250000 C币 · 5000 U币"], Lines(exchange).Select(line => line.Replace("\n", "；", StringComparison.Ordinal)));
        window.Click(WidgetNames.XingDong.联合银行界面_金额输入框);
        window.Type("10000");
        window.Frames(2);
        Assert.Equal("付出 10000 C币 → 得到 2000 U币（除不尽的零头不退）", Lines(exchange)[0]);
        window.Screenshot($"controls-{size}-preview-exchange");
        window.AssertTextFits();
        window.Press(Keys.Escape);
        window.Press(Keys.Escape);
        window.Wait(0.6);

        // The share trade: the sale after its tax.
        window.ClickAndSettle(ButtonNames.游戏主界面_股票);
        var list = Assert.IsType<ListView>(window.View.Find(WidgetNames.GuPiao.股票列表父物体));
        window.ClickAt(GameWindow.ToWindow(list.Children[0].View).Center);
        window.Wait(0.6);
        window.Click(WidgetNames.GuPiao.买卖股票_股票输入框);
        window.Type("3");
        window.Frames(2);
        var preview = scene.GuPiao.交易预览()!.Value;
        Assert.Equal(
            "买入花费 " + preview.买入花费 + " C币；卖出得 " + preview.卖出总额 + "，缴税 " + preview.税款 + "，税后收入 " + preview.税后收入 + " C币",
            Lines(scene.GuPiao.买卖股票界面).Single());
        window.Screenshot($"controls-{size}-preview-shares");
        window.AssertTextFits();
        window.Press(Keys.Escape);
        window.Press(Keys.Escape);
        window.Wait(0.6);

        // A pay-in of more than the player has says what is short, as the counter would refuse it.
        window.ClickAndSettle(ButtonNames.游戏主界面_银行);
        window.ClickAndSettle(ButtonNames.银行界面_银行维护金);
        window.Type("20000");
        window.Frames(2);
        Assert.Equal("您的C币现有10000元，还差10000元", Lines(scene.Bank.银行界面_银行维护金界面)[2]);
        // The fund runs the clock, and the state of time over it says so, without the main screen's Space (which here
        // presses the focused button).
        Assert.EndsWith("\n时间流逝中", window.View.Overlay.TimeStripText, StringComparison.Ordinal);
        window.Screenshot($"controls-{size}-preview-fund-short");
        window.AssertTextFits();
        window.Press(Keys.Escape);
        window.Wait(0.6);

        // A question that asks for more than there is: its own text as it stands, the shortfall under it.
        scene.Bank.银行维护金 = 100;
        window.ClickAndSettle(ButtonNames.银行界面_银行管理);
        window.ClickAndSettle(ButtonNames.银行管理界面_雇佣员工);
        Assert.Equal("雇佣一名员工需消耗银行维护金150元，此后每天从银行维护金支出150元作为其工作薪资。", scene.Gm.提示内容.Text);
        Assert.Equal(["银行维护金现有100元，还差50元"], Lines(scene.Gm.提示界面));
        window.Screenshot($"controls-{size}-question-shortfall");
        window.AssertTextFits();
    }

    /// <summary>Every screen: every control is reached by Tab, and every control, readout and window element has its tip.</summary>
    [SkippableFact]
    public void On_every_screen_every_control_is_reached_by_Tab_and_explains_itself()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var ui = window.Scene.UI;
        ui.停止时间流逝();
        window.BuildEveryScreen();
        var faults = new List<string>();
        foreach (var screen in window.Scene.Screens.All)
        {
            var opened = !screen.Panel.ActiveSelf;
            if (opened)
            {
                ui.切换(screen.Panel);
                window.Wait(0.6);
            }

            var front = window.View.Topmost!;
            var controls = KeyboardPlay.Controls(front);
            var reached = new HashSet<IBinding>(ReferenceEqualityComparer.Instance);
            for (var i = 0; i < controls.Count + 1; i++)
            {
                window.Press(Keys.Tab);
                if (window.Game.Keyboard.Focused is { } focused)
                {
                    reached.Add(focused);
                }
            }

            faults.AddRange(controls.Where(c => !reached.Contains(c)).Select(c => $"{front.Scene.Name}: Tab never reaches {c.Scene.Name}"));
            foreach (var (binding, _) in front.AllBindings)
            {
                var prose = Tips.Prose.Contains(binding.Scene.Name) || binding is ContainerView or FillView || binding.Scene is BankLife.Platform.UI.Panel { Children.Count: > 0 };
                if (!prose && Tooltips.TipOf(front, binding) is null)
                {
                    faults.Add($"{front.Scene.Name}: {binding.Scene.Name} has no tip");
                }
            }

            faults.AddRange(front.Layout.Readouts.Where(r => r.Tip is null).Select(r => $"{front.Scene.Name}: a readout at {r.Area} has no tip"));
            faults.AddRange(front.Layout.Gauges.Where(g => g.Tip is null).Select(g => $"{front.Scene.Name}: a gauge at {g.Area} has no tip"));
            faults.AddRange(front.Layout.Plots.Where(p => p.Tip is null).Select(p => $"{front.Scene.Name}: a chart at {p.Area} has no tip"));
            if (opened)
            {
                ui.切换(screen.Panel);
                window.Wait(0.6);
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every window element with a tip is shown by some layout, and every tip a layout names exists.</summary>
    [Fact]
    public void Every_tip_a_layout_names_exists_and_every_window_tip_is_shown_by_a_layout()
    {
        var named = Desktop.Layout.LayoutCatalog.Dedicated
            .SelectMany(layout => layout.Readouts.Select(r => r.Tip).Concat(layout.Gauges.Select(g => g.Tip)).Concat(layout.Plots.Select(p => p.Tip)))
            .OfType<string>()
            .ToHashSet(StringComparer.Ordinal);

        Assert.All(named, tip => Assert.True(Tips.For(tip) is not null, tip + " is no tip"));
        Assert.All(Tips.WindowElements, key => Assert.True(named.Contains(key), key + " is shown by no layout"));

        // Every button of the main screen but the pause (Space) has its number key.
        var scene = HeadlessScene.Create();
        var main = Desktop.Layout.Screens.MainScreen.Layout.NumberKeys;
        var buttons = scene.UI.游戏主界面.Children.OfType<BankLife.Platform.UI.Button>().Select(b => b.Name).Where(n => n != ButtonNames.游戏主界面_暂停);
        Assert.Equal(buttons.Order(StringComparer.Ordinal), main.Order(StringComparer.Ordinal));
    }
}
