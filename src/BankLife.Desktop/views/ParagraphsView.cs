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
/// point of its own with room between the points, in columns narrow enough to read (about 30 characters a line).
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
            text.Width = width;
            return (Text: text, Height: text.Measure(new Point(width, int.MaxValue)).Y);
        }).ToList();

        // Each column takes points until it holds its share of the whole height, so the columns end level.
        var share = (points.Sum(p => p.Height + PointGap) + columns - 1) / columns;
        var column = 0;
        var top = HeadingHeight + PointGap;
        foreach (var (text, height) in points)
        {
            if (top - HeadingHeight - PointGap >= share && column < columns - 1)
            {
                column++;
                top = HeadingHeight + PointGap;
            }

            text.Left = column * (width + ColumnGap);
            text.Top = top;
            text.Height = height;
            view.Widgets.Add(text);
            texts.Add(text);
            top += height + PointGap;
        }
    }

    private T Part<T>(T widget) where T : MyraWidget => ViewContext.Tag(widget, label, primary: false);
}
