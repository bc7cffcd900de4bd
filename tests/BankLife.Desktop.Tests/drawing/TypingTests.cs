using System.Diagnostics;
using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Drawing;

/// <summary>A key typed into a field costs the same however long the field's text already is, and none is lost.</summary>
public sealed class TypingTests(ITestOutputHelper output)
{
    private const int Keys = 30;

    [SkippableFact]
    public void A_key_costs_the_same_at_10_1000_and_10000_characters_and_every_key_reaches_the_field()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Scene.Bank.控制银行界面显示();
        window.Wait(0.6);
        window.ClickAndSettle(ButtonNames.银行界面_银行维护金);
        var field = window.Scene.Bank.银行维护金界面_银行维护金输入框;
        var box = ((Views.InputView)window.View.Find(WidgetNames.Bank.银行维护金界面_银行维护金输入框)!).TextBox;
        window.Game.Desktop.FocusedKeyboardWidget = box;

        var perKey = new Dictionary<int, double>();
        foreach (var length in new[] { 10, 1000, 10000 })
        {
            var start = new string('1', length - 1) + "9";
            field.Type(start);
            window.Frames(2);
            var times = new List<double>();
            for (var key = 0; key < Keys; key++)
            {
                var started = Stopwatch.GetTimestamp();
                window.Type("2");
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }

            // Every key went to the end of the whole text; the box shows its end, the caret after the last key.
            Assert.Equal(start + new string('2', Keys), field.Text);
            Assert.EndsWith(new string('2', Keys), box.Text);
            Assert.Equal(box.Text.Length, box.CursorPosition);
            times.Sort();
            perKey[length] = times[times.Count / 2];
            output.WriteLine($"{length} characters: median {perKey[length]:0.000} ms a key, typed and drawn");
        }

        // Backspace at a long text takes the last character of the whole text.
        window.Press(Microsoft.Xna.Framework.Input.Keys.Back);
        Assert.Equal(10000 + Keys - 1, field.Text.Length);
        Assert.StartsWith("111", field.Text);

        // Constant per key: the longest field costs a key no more than a short one, give or take a frame's noise.
        Assert.True(perKey[10000] < (perKey[10] * 2) + 2.0, $"a key at 10,000 characters takes {perKey[10000]:0.000} ms, at 10 {perKey[10]:0.000} ms");
    }
}
