using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using Xunit.Abstractions;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace BankLife.Desktop.Tests.Controls;

/// <summary>The whole game can be played with the keyboard alone.</summary>
public sealed class KeyboardOnlyTests(ITestOutputHelper output)
{
    [Fact]
    public void A_keyboard_only_player_reaches_every_button_of_the_game()
    {
        var pressed = new HashSet<string>(StringComparer.Ordinal);
        List<string> buttons = [];
        // Four games of 1200 days: the deepest counters (the gold's) want that many.
        foreach (var seed in new[] { 1, 2, 3, 4 })
        {
            using var player = new KeyboardPlayer(seed);
            player.Play(days: 1200, keys: 1_000_000);
            output.WriteLine($"seed {seed}: {player.Keys} keys, {player.Days} days, {player.Pressed.Count} of {player.Scene.Buttons.Count} buttons");
            pressed.UnionWith(player.Pressed.Keys);
            buttons = [.. player.Scene.Buttons.Keys];
        }

        var never = buttons.Where(name => !pressed.Contains(name)).ToList();
        Assert.True(never.Count == 0, "never pressed: " + string.Join(", ", never));
    }

    [Fact]
    public void A_new_game_is_made_and_played_by_the_keyboard_alone()
    {
        using var player = new KeyboardPlayer(seed: 5);
        var (scene, keys) = (player.Scene, player.Keyboard);

        // The start screen: Tab to 新游戏, Enter.
        player.Press(Keys.Tab);
        Assert.Equal(ButtonNames.开始界面_新游戏, keys.Focused?.Scene.Name);
        player.Press(Keys.Enter);
        Assert.True(scene.UI.角色创建界面.ActiveSelf);

        // The creation form, field by field in reading order: surname, given name, bank name; the country by arrows.
        foreach (var (text, field) in new[] { ("王", scene.UI.角色创建界面_玩家姓氏输入框), ("明", scene.UI.角色创建界面_玩家名称输入框), ("天天", scene.UI.角色创建界面_银行名称输入框) })
        {
            while (!ReferenceEquals(keys.Focused?.Scene, field))
            {
                player.Press(Keys.Tab);
            }

            foreach (var character in text)
            {
                player.Type(character);
            }
        }

        while (keys.Focused is not DropdownView)
        {
            player.Press(Keys.Tab);
        }

        player.Press(Keys.Right);
        Assert.Equal(1, scene.UI.角色创建界面_国家选择框.Value);
        player.Press(Keys.Left);
        Assert.Equal(0, scene.UI.角色创建界面_国家选择框.Value);
        player.Press(Keys.Enter);
        Assert.True(scene.UI.开局提示界面.ActiveSelf, "Enter did not create the character");
        Assert.Equal("王明", scene.Player.姓名);
        player.Press(Keys.Enter);
        Assert.False(scene.UI.开局提示界面.ActiveSelf);

        // The main screen: Space pauses and goes on, 4 opens the bank, Esc closes it.
        player.Press(Keys.Space);
        Assert.True(scene.UI.已暂停);
        player.Press(Keys.Space);
        Assert.False(scene.UI.已暂停);
        player.Press(Keys.D4);
        Assert.True(scene.Bank.银行界面.ActiveSelf);
        player.Press(Keys.Escape);
        Assert.False(scene.Bank.银行界面.ActiveSelf);

        // A slider moves by the arrows: the settings (3), Tab to the music, Left.
        player.Press(Keys.D3);
        while (keys.Focused is not SliderView)
        {
            player.Press(Keys.Tab);
        }

        var volume = scene.UI.音乐音量滑动条.Value;
        player.Press(Keys.Left);
        Assert.Equal(volume - 0.05f, scene.UI.音乐音量滑动条.Value, 3);
    }

    [Fact]
    public void Tab_goes_through_the_controls_in_reading_order_and_Shift_Tab_goes_back()
    {
        using var player = new KeyboardPlayer(seed: 6);
        var start = player.View.Topmost!;
        var controls = Desktop.Input.KeyboardPlay.Controls(start);
        var order = controls.Select(c => c.Scene.Name).ToList();
        Assert.Equal(ButtonNames.开始界面_新游戏, order[0]);

        var seen = new List<string>();
        for (var i = 0; i < controls.Count; i++)
        {
            player.Press(Keys.Tab);
            seen.Add(player.Keyboard.Focused!.Scene.Name);
        }

        Assert.Equal(order, seen);
        player.Press(Keys.Tab);
        Assert.Equal(order[0], player.Keyboard.Focused!.Scene.Name);
        player.Press(Keys.Tab, shift: true);
        Assert.Equal(order[^1], player.Keyboard.Focused!.Scene.Name);

        // Reading order: each control is below the one before, or beside it to its right.
        var places = controls.Select(c => Desktop.Input.KeyboardPlay.Place(c.View)).ToList();
        for (var i = 1; i < places.Count; i++)
        {
            Assert.True(places[i].Y > places[i - 1].Y + 12 || (Math.Abs(places[i].Y - places[i - 1].Y) <= 12 && places[i].X > places[i - 1].X), $"{order[i]} comes after {order[i - 1]}");
        }
    }
}
