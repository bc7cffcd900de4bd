using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A long text of points (the bank's help): its first line as a heading, then each line of the game's text as a
/// point of its own with room between the points, in columns narrow enough to read (about 30 characters a line),
/// split so that the columns end as level as the points allow.
/// The text is the game's, unchanged; only its drawing is set out.
/// </summary>
public sealed class ParagraphsView : IBinding
{
    private const int PointGap = 10;
    private const int ColumnGap = 40;
    private const int HeadingHeight = 40;

    private readonly TextLabel label;
    private readonly Slot slot;
    private readonly ViewContext context;
    private readonly Myra.Graphics2D.UI.Panel view;
    private readonly List<Label> texts = new();
    private int version = -1;

    public ParagraphsView(TextLabel label, Slot slot, ViewContext context)
    {
        this.label = label;
        this.slot = slot;
        this.context = context;
        view = ViewContext.Tag(new Myra.Graphics2D.UI.Panel(), label, primary: true);
    }

    public SceneWidget Scene => label;
    public MyraWidget View => view;

    /// <summary>The heading and the points as drawn.</summary>
    public IReadOnlyList<Label> Texts => texts;

    public void Sync()
    {
        if (label.Version == version)
        {
            return;
        }

        version = label.Version;
        Build(LabelView.ForDisplay(label.Text).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    private void Build(string[] lines)
    {
        view.Widgets.Clear();
        texts.Clear();
        if (lines.Length == 0)
        {
            return;
        }

        var theme = context.Theme;
        var columns = Math.Max(1, slot.Paragraphs);
        var width = (slot.Area.Width - ((columns - 1) * ColumnGap)) / columns;
        var heading = Part(theme.Text(lines[0], TextRole.Heading, Theme.Gold));
        heading.Wrap = false;
        heading.Height = HeadingHeight;
        view.Widgets.Add(heading);
        texts.Add(heading);

        var points = lines.Skip(1).Select(line =>
        {
            var text = Part(theme.Text(line, slot.Text));
            if (slot.LinePitch is { } pitch)
            {
                // Lines closer together, where the room is narrow and the points would otherwise not fit.
                text.VerticalSpacing = Math.Max(0, pitch - text.Font.LineHeight);
            }

            text.Width = width;
            return (Text: text, Height: text.Measure(new Point(width, int.MaxValue)).Y);
        }).ToList();

        // The points keep their order, down one column and on to the next, split where the tallest column is lowest.
        var breaks = Balanced(points.Select(p => p.Height + PointGap).ToArray(), columns);
        var column = 0;
        var top = HeadingHeight + PointGap;
        for (var i = 0; i < points.Count; i++)
        {
            if (column < breaks.Length && i == breaks[column])
            {
                column++;
                top = HeadingHeight + PointGap;
            }

            var (text, height) = points[i];
            text.Left = column * (width + ColumnGap);
            text.Top = top;
            text.Height = height;
            view.Widgets.Add(text);
            texts.Add(text);
            top += height + PointGap;
        }
    }

    /// <summary>
    /// Where each column after the first begins, splitting <paramref name="heights"/> in order into at most
    /// <paramref name="columns"/> runs so that the tallest run is as low as can be.
    /// </summary>
    public static int[] Balanced(int[] heights, int columns)
    {
        var n = heights.Length;
        columns = Math.Clamp(columns, 1, Math.Max(1, n));
        var sums = new int[n + 1];
        for (var i = 0; i < n; i++)
        {
            sums[i + 1] = sums[i] + heights[i];
        }

        // best[k, i]: the lowest tallest column for the first i points in k columns; from[k, i]: where the last began.
        var best = new int[columns + 1, n + 1];
        var from = new int[columns + 1, n + 1];
        for (var i = 0; i <= n; i++)
        {
            best[1, i] = sums[i];
        }

        for (var k = 2; k <= columns; k++)
        {
            for (var i = 0; i <= n; i++)
            {
                best[k, i] = int.MaxValue;
                for (var j = 0; j <= i; j++)
                {
                    var tallest = Math.Max(best[k - 1, j], sums[i] - sums[j]);
                    if (tallest < best[k, i])
                    {
                        (best[k, i], from[k, i]) = (tallest, j);
                    }
                }
            }
        }

        var breaks = new int[columns - 1];
        for (int k = columns, i = n; k > 1; k--)
        {
            i = from[k, i];
            breaks[k - 2] = i;
        }

        return breaks;
    }

    private T Part<T>(T widget) where T : MyraWidget => ViewContext.Tag(widget, label, primary: false);
}
