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
    private static readonly float[] AlongASide = [0.25f, 0.5f, 0.75f];

    /// <summary>The front screen's frame: a shown screen is always built, so a missing one is a fault of the view.</summary>
    private static Widget FrameOf(ScreenView front) =>
        front.Frame ?? throw new InvalidOperationException(front.Scene.Name + " is shown but its views were not built");

    public static void AssertReadable(this GameWindow window)
    {
        var front = window.View.Topmost ?? throw new InvalidOperationException("no screen is shown");
        var faults = new List<string>();
        var texts = new List<(string Text, Rectangle Area)>();
        var controls = new List<(string What, Rectangle Area)>();
        foreach (var (widget, clipped) in Shown(FrameOf(front), inScroller: false))
        {
            switch (widget)
            {
                case Label { Text.Length: > 0 } label when label.Opacity > 0:
                    var (fits, area, needed) = Drawn(label, window.Game.UiScale);
                    if (!fits && !clipped)
                    {
                        faults.Add($"cut off: \"{label.Text}\" ({ElementOf(label)}) needs {needed}, has {label.ActualBounds.Size} at {GameWindow.ToWindow(label)}");
                    }

                    // A text seen through a scrolling window (a long log) is drawn only inside the window.
                    texts.Add(($"\"{label.Text}\" ({ElementOf(label)})", clipped ? Rectangle.Intersect(area, ScrollWindowOf(label)) : area));
                    break;
                case Button button:
                    controls.Add(($"button {(button.Content as Label)?.Text} ({SceneNameOf(button)})", GameWindow.ToWindow(button)));
                    break;
                case TextBox or Myra.Graphics2D.UI.Slider:
                    controls.Add(($"{widget.GetType().Name} ({SceneNameOf(widget)})", GameWindow.ToWindow(widget)));
                    break;
            }
        }

        for (var i = 0; i < texts.Count; i++)
        {
            for (var j = i + 1; j < texts.Count; j++)
            {
                if (Overlap(texts[i].Area, texts[j].Area))
                {
                    faults.Add($"overlap: {texts[i].Text} {texts[i].Area} and {texts[j].Text} {texts[j].Area}");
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
                    faults.Add($"notice {notices[i]} covers {text} {area}");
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

    /// <summary>
    /// Every number the game writes in a label of the screen in front, and every number of the window's own readouts,
    /// is drawn whole on one line: not broken over two lines, not cut with "…", not left out.
    /// </summary>
    public static void AssertNumbersWhole(this GameWindow window)
    {
        var front = window.View.Topmost ?? throw new InvalidOperationException("no screen is shown");
        var drawn = new Dictionary<object, List<string>>(ReferenceEqualityComparer.Instance);
        var rowFaults = new List<string>();
        foreach (var (widget, _) in Shown(FrameOf(front), inScroller: false))
        {
            if (widget is Label { Tag: ViewTag { Scene: BankLife.Platform.UI.TextLabel scene } } label)
            {
                if (!drawn.TryGetValue(scene, out var lines))
                {
                    drawn[scene] = lines = new List<string>();
                }

                lines.AddRange(label is BankLife.Desktop.Look.TextBlock block ? block.Lines : label.Text.Split('\n'));
            }

            // A list scrolls its rows up and down, never sideways: a row beyond the list is cut off, and so is a
            // caption beyond its button.
            if (widget is Label or Button && Ancestors(widget).FirstOrDefault(a => a is ScrollViewer or Button) is { } outer)
            {
                var (inside, outside) = (GameWindow.ToWindow(outer), GameWindow.ToWindow(widget));
                if (outside.X < inside.X - 1 || outside.Right > inside.Right + 1)
                {
                    rowFaults.Add($"{widget.GetType().Name} \"{(widget as Label)?.Text}\" {outside} reaches out of {outer.GetType().Name} {inside}");
                }
            }
        }

        var faults = rowFaults;
        foreach (var (scene, lines) in drawn)
        {
            var text = ((BankLife.Platform.UI.TextLabel)scene).Text;
            faults.AddRange(NumbersIn(text)
                .Where(number => !lines.Any(line => line.Contains(number, StringComparison.Ordinal)))
                .Select(number => $"{number} of \"{text}\" is not whole on a line of [{string.Join(" | ", lines)}]"));
        }

        foreach (var readout in front.Readouts.Where(r => IsShownIn(r.Label)))
        {
            var lines = readout.Label is BankLife.Desktop.Look.TextBlock block ? block.Lines : readout.Label.Text.Split('\n');
            faults.AddRange(NumbersIn(readout.Full)
                .Where(number => !lines.Any(line => line.Contains(number, StringComparison.Ordinal)))
                .Select(number => $"{number} of readout \"{readout.Full}\" is not whole on a line of [{string.Join(" | ", lines)}]"));
            // Only a name is cut with "…"; a readout of a sum is drawn whole, its warning too.
            if (NumbersIn(readout.Full).Any() && readout.Label.Text != readout.Full)
            {
                faults.Add($"readout \"{readout.Full}\" is drawn as \"{readout.Label.Text}\"");
            }
        }

        Assert.True(faults.Count == 0, front.Scene.Name + ":\n" + string.Join("\n", faults));

        static IEnumerable<string> NumbersIn(string text) =>
            System.Text.RegularExpressions.Regex.Matches(text, @"-?[0-9]+").Select(m => m.Value);

        static bool IsShownIn(Widget label) => GameWindowExtensions.IsShown(label);

        static IEnumerable<Widget> Ancestors(Widget widget)
        {
            for (var at = widget.Parent; at is not null; at = at.Parent)
            {
                yield return at;
            }
        }
    }

    /// <summary>
    /// Every minus sign in front of a number in a left-aligned text of the screen in front, and in front of what an
    /// input box holds, is drawn: the screenshot holds more than the background's one colour where the sign stands. A
    /// negative balance or amount must never read as a positive one.
    /// </summary>
    public static void AssertMinusSignsDrawn(this GameWindow window, Screenshot shot)
    {
        var front = window.View.Topmost ?? throw new InvalidOperationException("no screen is shown");
        var scale = window.Game.UiScale;
        var faults = new List<string>();
        foreach (var (widget, clipped) in Shown(FrameOf(front), inScroller: false))
        {
            if (!clipped && widget is TextBox { Text: ['-', var digit, ..] } box && char.IsAsciiDigit(digit))
            {
                // The box's text starts inside its border and padding; the sign's rows lie within the border.
                var start = box.ToGlobal(new Point(box.BorderThickness.Left + box.Padding.Left, 0)).X;
                var outer = GameWindow.ToWindow(box);
                var width = box.Font.MeasureString("-").X * scale;
                var sign = new Rectangle((int)MathF.Ceiling(start + 1), outer.Y + 3, Math.Max(1, (int)(width - 2)), outer.Height - 6);
                if (shot.ColoursIn(sign) < 2)
                {
                    faults.Add($"the minus sign of the box's \"{box.Text}\" is not drawn in {sign}");
                }
            }

            if (clipped || widget is not BankLife.Desktop.Look.TextBlock { Opacity: > 0 } block || block.TextAlign != FontStashSharp.RichText.TextHorizontalAlignment.Left)
            {
                continue;
            }

            var place = GameWindow.ToWindow(block);
            var pitch = (block.Font.LineHeight + block.VerticalSpacing) * scale;
            for (var row = 0; row < block.Lines.Count; row++)
            {
                var line = block.Lines[row];
                for (var at = line.IndexOf('-', StringComparison.Ordinal); at >= 0 && at + 1 < line.Length; at = line.IndexOf('-', at + 1))
                {
                    if (!char.IsAsciiDigit(line[at + 1]))
                    {
                        continue;
                    }

                    var left = place.X + (block.Font.MeasureString(line[..at]).X * scale);
                    var width = block.Font.MeasureString("-").X * scale;
                    // Inside the sign's advance, clear of the glyphs on either side.
                    var sign = new Rectangle((int)MathF.Ceiling(left + 1), (int)(place.Y + (row * pitch)), Math.Max(1, (int)(width - 2)), (int)MathF.Ceiling(block.Font.LineHeight * scale));
                    if (shot.ColoursIn(sign) < 2)
                    {
                        faults.Add($"the minus sign of \"{line}\" is not drawn in {sign}");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, front.Scene.Name + ":\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// Every framed widget of the screen in front (cards, dialogs, buttons, inputs, rows, charts) has its border drawn
    /// whole and even in <paramref name="shot"/>: on each of its four sides a line of the border's colour, and the
    /// same number of pixels thick on all four. A slider is left out: its knob stands over its track.
    /// </summary>
    public static void AssertFramesEven(this GameWindow window, Screenshot shot)
    {
        var front = window.View.Topmost ?? throw new InvalidOperationException("no screen is shown");
        var faults = new List<string>();
        var whole = new Rectangle(0, 0, shot.Width, shot.Height);
        foreach (var (widget, clipped) in Shown(FrameOf(front), inScroller: false))
        {
            if (clipped || widget is Myra.Graphics2D.UI.Slider || widget.BorderThickness.Left <= 0
                || widget.GetCurrentBorder() is not Myra.Graphics2D.Brushes.SolidBrush border)
            {
                continue;
            }

            var (box, margin, scale) = (GameWindow.ToWindow(widget), widget.Margin, window.Game.UiScale);
            var area = new Rectangle(
                box.X + (int)(margin.Left * scale),
                box.Y + (int)(margin.Top * scale),
                box.Width - (int)((margin.Left + margin.Right) * scale),
                box.Height - (int)((margin.Top + margin.Bottom) * scale));
            if (!whole.Contains(area) || area.Width < 12 || area.Height < 12)
            {
                continue;
            }

            // Each side measured at a quarter, half and three quarters of its length, and taken as most of them
            // find it: a widget drawn over one place of a frame (a road across the map, a chart's last point) hides
            // that place only.
            int Side(Func<float, int> at) => AlongASide.Select(at).GroupBy(run => run).OrderByDescending(g => g.Count()).ThenByDescending(g => g.Key).First().Key;
            var sides = new[]
            {
                ("left", Side(f => Run(shot, border.Color, area.Left - 3, area.Top + (int)(area.Height * f), 1, 0, 8))),
                ("top", Side(f => Run(shot, border.Color, area.Left + (int)(area.Width * f), area.Top - 3, 0, 1, 8))),
                ("right", Side(f => Run(shot, border.Color, area.Right + 2, area.Top + (int)(area.Height * f), -1, 0, 8))),
                ("bottom", Side(f => Run(shot, border.Color, area.Left + (int)(area.Width * f), area.Bottom + 2, 0, -1, 8))),
            };
            if (sides.Any(side => side.Item2 == 0) || sides.Select(side => side.Item2).Distinct().Count() > 1)
            {
                faults.Add($"frame of {SceneNameOf(widget)} ({widget.GetType().Name}) at {area}: "
                    + string.Join(", ", sides.Select(side => $"{side.Item1} {side.Item2} px")));
            }
        }

        Assert.True(faults.Count == 0, front.Scene.Name + ":\n" + string.Join("\n", faults));
    }

    /// <summary>The first run of <paramref name="colour"/> met going <paramref name="steps"/> pixels from a point inwards.</summary>
    private static int Run(Screenshot shot, Color colour, int x, int y, int dx, int dy, int steps)
    {
        var run = 0;
        for (var i = 0; i < steps; i++, x += dx, y += dy)
        {
            var inside = x >= 0 && y >= 0 && x < shot.Width && y < shot.Height && shot.At(x, y) == colour;
            if (inside)
            {
                run++;
            }
            else if (run > 0)
            {
                break;
            }
        }

        return run;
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

    /// <summary>
    /// What a text is on the screen, for a fault that names it: the scene widget it draws (a label, a button's caption,
    /// an input's caption) or, for a text of the layout's own (a heading, a readout, a chart's figures), that it is the screen's.
    /// </summary>
    private static string ElementOf(Widget view)
    {
        for (var at = view; at is not null; at = at.Parent)
        {
            // The screen's own view is tagged with its panel, which stands right under the scene's root.
            if (at.Tag is ViewTag { Primary: true } tag && tag.Scene.Parent?.Parent is not null)
            {
                return tag.Scene.Name;
            }
        }

        return "the screen's own text";
    }

    /// <summary>The name of the scene widget a view draws, for a fault that names what it is about.</summary>
    private static string SceneNameOf(Widget view) => (view.Tag as ViewTag)?.Scene.Name ?? "a widget of the window's own";

    /// <summary>Overlapping by more than a pixel both ways (touching frames do not count).</summary>
    private static bool Overlap(Rectangle a, Rectangle b)
    {
        var both = Rectangle.Intersect(a, b);
        return both.Width > 1 && both.Height > 1;
    }

    /// <summary>Where the scrolling view that clips <paramref name="widget"/> is in the window.</summary>
    private static Rectangle ScrollWindowOf(Widget widget)
    {
        for (var at = widget.Parent; at is not null; at = at.Parent)
        {
            if (at is ScrollViewer)
            {
                return GameWindow.ToWindow(at);
            }
        }

        return GameWindow.ToWindow(widget);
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
