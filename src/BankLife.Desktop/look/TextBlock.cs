using FontStashSharp.RichText;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace BankLife.Desktop.Look;

/// <summary>
/// A label that draws its text exactly as it holds it, broken into lines by <see cref="LineBreaking"/>. Myra's own
/// label reads "/n", "/c[…]" and "//" in a text as layout commands (a player's name "A/nB" would lose two characters
/// to a line break) and breaks a Chinese line anywhere, numbers included ("补助300" above "0元").
/// </summary>
public sealed class TextBlock : Label
{
    private readonly RichTextLayout drawn = new() { SupportsCommands = false };
    private readonly Dictionary<int, Point> measured = new();
    private string? measuredText;
    private FontStashSharp.SpriteFontBase? measuredFont;
    private int measuredSpacing;
    private bool measuredWrap;
    private int drawnWidth = -1;

    /// <summary>
    /// A glyph one pixel tall (the minus sign at 800×600) is drawn as a quad a hair under one window pixel; starting
    /// exactly half-way down a pixel row, as every eighth line does at a scale of 0.625, it covers no pixel's centre and
    /// vanishes, and -5 reads as 5. A sixteenth of a layout pixel keeps every line off that edge.
    /// </summary>
    internal const float RowNudge = 1f / 16;

    /// <summary>The lines as drawn at the label's present width.</summary>
    public IReadOnlyList<string> Lines { get; private set; } = [];

    /// <summary>The lines the text takes in <paramref name="width"/> layout pixels (its own lines when it does not wrap).</summary>
    public List<string> LinesAt(int width)
    {
        var text = Text ?? "";
        var font = Font;
        return font is null || !Wrap || width <= 0
            ? [.. text.Split('\n')]
            : LineBreaking.Wrap(text, width, piece => font.MeasureString(piece).X);
    }

    protected override Point InternalMeasure(Point availableSize)
    {
        if (Font is null)
        {
            return Point.Zero;
        }

        ForgetOnChange();
        var width = Wrap ? availableSize.X : -1;
        if (!measured.TryGetValue(width, out var size))
        {
            size = Size(LinesAt(width));
            measured[width] = size;
        }

        return new Point(size.X, Math.Max(size.Y, Font.LineHeight));
    }

    protected override void InternalArrange()
    {
        base.InternalArrange();
        LayOut();
    }

    public override void InternalRender(RenderContext context)
    {
        if (Font is null)
        {
            return;
        }

        LayOut();
        var color = !Enabled && DisabledTextColor.HasValue ? DisabledTextColor.Value
            : IsMouseInside && OverTextColor.HasValue ? OverTextColor.Value
            : TextColor;
        var bounds = ActualBounds;
        var x = TextAlign switch
        {
            TextHorizontalAlignment.Center => bounds.X + (bounds.Width / 2),
            TextHorizontalAlignment.Right => bounds.Right,
            _ => bounds.X,
        };
        context.DrawRichText(drawn, new Vector2(x, bounds.Y + RowNudge), color, horizontalAlignment: TextAlign);
    }

    private void LayOut()
    {
        if (Font is null)
        {
            return;
        }

        var width = Wrap ? ActualBounds.Width : -1;
        if (ForgetOnChange() || width != drawnWidth || !ReferenceEquals(drawn.Font, Font))
        {
            drawnWidth = width;
            Lines = LinesAt(width);
            drawn.Font = Font;
            drawn.VerticalSpacing = VerticalSpacing;
            drawn.Text = string.Join('\n', Lines);
        }
    }

    /// <summary>
    /// The room the lines need: as wide as the widest, rounded up. The layout's own measure rounds down, and a label
    /// placed in that room would break its one line in two again (at a fractional scale by a part of a pixel).
    /// </summary>
    private Point Size(List<string> lines)
    {
        var font = Font!;
        var layout = new RichTextLayout { SupportsCommands = false, Font = font, VerticalSpacing = VerticalSpacing, Text = string.Join('\n', lines) };
        var width = lines.Count == 0 ? 0f : lines.Max(line => font.MeasureString(line).X);
        return new Point((int)MathF.Ceiling(width), layout.Measure(null).Y);
    }

    /// <summary>Drops what was laid out for an earlier text, font or spacing; true when it did.</summary>
    private bool ForgetOnChange()
    {
        if (ReferenceEquals(measuredText, Text) && ReferenceEquals(measuredFont, Font) && measuredSpacing == VerticalSpacing && measuredWrap == Wrap)
        {
            return false;
        }

        measuredText = Text;
        measuredFont = Font;
        measuredSpacing = VerticalSpacing;
        measuredWrap = Wrap;
        measured.Clear();
        drawnWidth = -2;
        return true;
    }
}
