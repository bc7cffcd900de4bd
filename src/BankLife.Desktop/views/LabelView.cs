/*
 * Shows a scene label's text in a Myra label, dressed by an optional layout slot. The constructor
 * leaves the text empty and turns the slot's options into fixed settings; Sync then puts each new
 * text through line-break cleanup, font fitting, cutting and tinting, in that order. The log and
 * the notices share the line-break cleanup through ForDisplay.
 */
using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>A text label; the text is set again only when the label's version moved.</summary>
public sealed class LabelView : IBinding
{
    private readonly TextLabel label;
    private readonly Label view;
    private readonly Func<string, Color?>? tint;
    private readonly Color color;
    /// <summary>
    /// Starts at -1 so that the first Sync fills the empty view for a label at any other version.
    /// </summary>
    private int version = -1;

    public LabelView(TextLabel label, Slot? slot, ViewContext context)
    {
        this.label = label;
        var role = slot?.Text ?? TextRole.Body;
        view = ViewContext.Tag(context.Theme.Text("", role), label, primary: true);
        color = view.TextColor;
        tint = slot?.Tint;
        if (slot?.Centered == true)
        {
            view.TextAlign = FontStashSharp.RichText.TextHorizontalAlignment.Center;
        }

        if (slot?.LinePitch is { } pitch)
        {
            // The pitch runs from line to line, so only what the font leaves over becomes spacing:
            // pitch 30 over a line height of 22 gives 8, and pitch 20 gives 0.
            view.VerticalSpacing = Math.Max(0, pitch - view.Font.LineHeight);
        }

        if (slot?.Fit == true)
        {
            fit = (context.Theme, role, slot.Area.Width - (slot.Caption is null ? 0 : WidgetFactory.CaptionWidth + WidgetFactory.CaptionGap));
        }

        if (slot?.Ellipsis == true)
        {
            view.Wrap = false;
            cutTo = slot.Area.Width - (slot.Caption is null ? 0 : WidgetFactory.CaptionWidth + WidgetFactory.CaptionGap);
        }
    }

    /// <summary>
    /// Stays 0 without Ellipsis, which Sync reads as no cutting.
    /// </summary>
    private readonly int cutTo;
    private readonly (Theme Theme, TextRole Role, int Width)? fit;

    public SceneWidget Scene => label;
    public MyraWidget View => view;
    public Label Label => view;

    public void Sync()
    {
        if (label.Version == version)
        {
            return;
        }

        version = label.Version;
        var text = ForDisplay(label.Text);
        if (fit is { } place)
        {
            // Must come before the cut below, which measures with this font.
            view.Font = TextFit.Font(text, place.Theme, place.Role, place.Width);
        }

        view.Text = cutTo > 0 ? Ellipsis.Fit(text, view.Font, cutTo) : text;
        if (tint is not null)
        {
            // The tint judges the game's raw text; null brings back the role's own color.
            view.TextColor = tint(label.Text) ?? color;
        }
    }

    /// <summary>The game separates lines with "\r\n"; the font draws a line break for "\n" alone. Nothing else changes.</summary>
    public static string ForDisplay(string text) =>
        text.Contains('\r', StringComparison.Ordinal) ? text.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n') : text;
}
