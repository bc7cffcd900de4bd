using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace BankLife.Desktop.Views;

/// <summary>A <see cref="Readout"/> on screen: the text is set again only when the game's value changed.</summary>
public sealed class ReadoutView
{
    private readonly Readout readout;
    private readonly Color color;
    private string? shown;
    private long syncedAt = -1;

    private readonly Theme theme;

    public ReadoutView(Readout readout, Label label, Theme theme)
    {
        this.readout = readout;
        this.theme = theme;
        Label = label;
        color = label.TextColor;
    }

    public Label Label { get; }

    /// <summary>What the readout is (its place, its tip, what a click on it does).</summary>
    public Readout Readout => readout;

    /// <summary>The widget drawn for it: its pill when a click acts, otherwise its label.</summary>
    public Myra.Graphics2D.UI.Widget View => readout.Click is null ? Label : Label.Parent ?? Label;

    /// <summary>The text as the game's state gives it, before it was fitted to its place.</summary>
    public string Full => shown ?? "";

    public void Sync(ViewContext view)
    {
        // A readout shows the game's values, which change only with what the scene shows (and the window draws only
        // then): while nothing changed its text is not built again, so an idle frame makes no string.
        var changes = SceneChanges.Count;
        if (changes == syncedAt)
        {
            return;
        }

        syncedAt = changes;
        var text = readout.Text(view);
        if (!string.Equals(text, shown, StringComparison.Ordinal))
        {
            shown = text;
            var width = readout.Area.Width - Label.Padding.Left - Label.Padding.Right;
            if (readout.Fit)
            {
                Label.Font = TextFit.Font(text, theme, readout.Role, width);
            }

            // A readout is one line: a name longer than its place is cut with "…".
            Label.Text = Ellipsis.Fit(text, Label.Font, width);
        }

        if (readout.Tint is { } tint)
        {
            Label.TextColor = tint(view) ?? color;
        }

        if (readout.Fill is { } fill)
        {
            Label.Background = fill(view) is { } colour ? theme.Brush(colour) : null;
        }
    }
}
