using System.Text.RegularExpressions;
using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>A text label; the text is set again only when the label's version moved.</summary>
public sealed partial class LabelView : IBinding
{
    private readonly TextLabel label;
    private readonly Label view;
    private readonly Func<string, Color?>? tint;
    private readonly Color color;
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
    }

    public SceneWidget Scene => label;
    public MyraWidget View => view;
    public Label Label => view;

    /// <summary>How many times the text was handed to the view (each a relayout of the label).</summary>
    public int Redraws { get; private set; }

    public void Sync()
    {
        if (label.Version == version)
        {
            return;
        }

        version = label.Version;
        view.Text = ForDisplay(label.Text);
        if (tint is not null)
        {
            view.TextColor = tint(label.Text) ?? color;
        }

        Redraws++;
    }

    /// <summary>
    /// The game separates lines with "\r\n"; the font draws a line break for "\n" alone. A numbered point ("1. 营业收入")
    /// is shown with a full-width stop: the text layout may break a line only after a space or a '.', so the ASCII
    /// number would stand alone on its line above the point's Chinese text.
    /// </summary>
    public static string ForDisplay(string text)
    {
        if (text.Contains('\r', StringComparison.Ordinal))
        {
            text = text.Replace("\r\n", "\n", StringComparison.Ordinal).Replace('\r', '\n');
        }

        return text.Contains(". ", StringComparison.Ordinal) ? NumberedPoint().Replace(text, "$1．") : text;
    }

    [GeneratedRegex(@"(\d)\. ")]
    private static partial Regex NumberedPoint();
}
