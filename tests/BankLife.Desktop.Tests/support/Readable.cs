using BankLife.Desktop.Views;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace BankLife.Desktop.Tests.Support;

/// <summary>
/// What a player reads on the screen in front, checked as drawn: every text (the game's labels, the window's own
/// captions, readouts and chart texts, button captions) fits its place and overlaps no other text, buttons overlap no
/// other button, and no notice covers a text, an input or a button of that screen.
/// </summary>
public static class Readable
{
    public static void AssertReadable(this GameWindow window)
    {
        var front = window.View.Topmost ?? throw new InvalidOperationException("no screen is shown");
        var faults = new List<string>();
        var texts = new List<(string Text, Rectangle Area)>();
        var controls = new List<(string What, Rectangle Area)>();
        foreach (var (widget, clipped) in Shown(front.Frame, inScroller: false))
        {
            switch (widget)
            {
                case Label { Text.Length: > 0 } label when label.Opacity > 0:
                    var (fits, area, needed) = Drawn(label, window.Game.UiScale);
                    if (!fits && !clipped)
                    {
                        faults.Add($"cut off: \"{label.Text}\" needs {needed}, has {label.ActualBounds.Size} at {GameWindow.ToWindow(label)}");
                    }

                    texts.Add((label.Text, area));
                    break;
                case Button button:
                    controls.Add(("button " + ((button.Content as Label)?.Text ?? ""), GameWindow.ToWindow(button)));
                    break;
                case TextBox or Myra.Graphics2D.UI.Slider:
                    controls.Add((widget.GetType().Name, GameWindow.ToWindow(widget)));
                    break;
            }
        }

        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                if (Overlap(texts[i].Area, texts[j].Area))
                {
                    faults.Add($"overlap: \"{texts[i].Text}\" {texts[i].Area} and \"{texts[j].Text}\" {texts[j].Area}");
                }
            }
        }

        var buttons = controls.Where(c => c.What.StartsWith("button", StringComparison.Ordinal)).ToList();
        for (var i = 0; i < buttons.Count; i++)
        {
            for (var j = i + 1; j < buttons.Count; j++)
            {
                if (Overlap(buttons[i].Area, buttons[j].Area))
                {
                    faults.Add($"overlap: {buttons[i].What} and {buttons[j].What}");
                }
            }
        }

        var notices = window.View.Notices!.Boxes.Where(b => b.Opacity > 0.5f).Select(GameWindow.ToWindow).ToList();
        for (var i = 0; i < notices.Count; i++)
        {
            foreach (var (text, area) in texts)
            {
                if (Overlap(notices[i], area))
                {
                    faults.Add($"notice {notices[i]} covers \"{text}\" {area}");
                }
            }

            foreach (var (what, area) in controls)
            {
                if (Overlap(notices[i], area))
                {
                    faults.Add($"notice {notices[i]} covers {what} {area}");
                }
            }

            for (var j = i + 1; j < notices.Count; j++)
            {
                if (Overlap(notices[i], notices[j]))
                {
                    faults.Add($"notices overlap: {notices[i]} and {notices[j]}");
                }
            }

            if (!new Rectangle(0, 0, window.Width, window.Height).Contains(notices[i]))
            {
                faults.Add($"notice {notices[i]} is outside the window");
            }
        }

        Assert.True(faults.Count == 0, front.Scene.Name + ":\n" + string.Join("\n", faults));
    }

    /// <summary>Whether the label's text fits its place, and where its text is drawn, in window pixels.</summary>
    private static (bool Fits, Rectangle Area, Point Needed) Drawn(Label label, float scale)
    {
        // The label's place without its padding; the free copy measures with it.
        var inner = label.ActualBounds;
        var room = new Rectangle(inner.X, inner.Y, inner.Width + label.Padding.Left + label.Padding.Right, inner.Height + label.Padding.Top + label.Padding.Bottom);
        // Measured as drawn: a text block breaks its lines by Chinese rules, Myra's label by its own.
        var free = label is BankLife.Desktop.Look.TextBlock ? new BankLife.Desktop.Look.TextBlock() : new Label();
        (free.Text, free.Font, free.Wrap, free.VerticalSpacing, free.Padding) = (label.Text, label.Font, label.Wrap, label.VerticalSpacing, label.Padding);
        var needed = free.Measure(new Point(room.Width, int.MaxValue));
        var fits = needed.Y <= room.Height + 1 && needed.X <= room.Width + 1;
        var place = GameWindow.ToWindow(label);
        var width = (int)(Math.Min(needed.X, room.Width) * scale);
        var height = (int)(Math.Min(needed.Y, room.Height) * scale);
        var left = label.TextAlign == FontStashSharp.RichText.TextHorizontalAlignment.Center ? place.X + ((place.Width - width) / 2)
            : label.TextAlign == FontStashSharp.RichText.TextHorizontalAlignment.Right ? place.Right - width
            : place.X;
        return (fits, new Rectangle(left, place.Y, width, height), needed);
    }

    /// <summary>Overlapping by more than a pixel both ways (touching frames do not count).</summary>
    private static bool Overlap(Rectangle a, Rectangle b)
    {
        var both = Rectangle.Intersect(a, b);
        return both.Width > 1 && both.Height > 1;
    }

    /// <summary>The shown widgets under <paramref name="root"/>, each with whether a scrolling view clips it on purpose.</summary>
    private static IEnumerable<(Widget Widget, bool Clipped)> Shown(Widget root, bool inScroller)
    {
        if (!root.Visible)
        {
            yield break;
        }

        yield return (root, inScroller);
        var inside = root switch
        {
            Container container => container.Widgets.ToList(),
            ContentControl { Content: { } content } => [content],
            _ => new List<Widget>(),
        };
        foreach (var child in inside)
        {
            foreach (var shown in Shown(child, inScroller || root is ScrollViewer))
            {
                yield return shown;
            }
        }
    }
}
