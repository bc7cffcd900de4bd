using BankLife.Desktop.Look;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// The log: a long label seen through a clipped window, scrolled by the scene's scroll bar (0 shows the newest,
/// last line at the bottom, 1 the first line at the top). The wheel moves that scroll bar, never the view itself.
/// </summary>
public sealed class LogView : IBinding
{
    private readonly TextLabel label;
    private readonly Scrollbar scrollbar;
    private readonly Myra.Graphics2D.UI.Panel view;
    private readonly Label text;
    private readonly int lineHeight;
    private int version = -1;
    private float shownValue = float.NaN;
    private int contentHeight;
    private int viewport = -1;

    public LogView(TextLabel label, Scrollbar scrollbar, ViewContext context)
    {
        this.label = label;
        this.scrollbar = scrollbar;
        view = ViewContext.Tag(new Myra.Graphics2D.UI.Panel { ClipToBounds = true }, label, primary: true);
        text = ViewContext.Tag(context.Theme.Text("", TextRole.Body), label, primary: false);
        text.VerticalSpacing = 4;
        view.Widgets.Add(text);
        lineHeight = context.Theme.Font(TextRole.Body).LineHeight + text.VerticalSpacing;
    }

    public SceneWidget Scene => label;
    public MyraWidget View => view;
    public Label Text => text;

    /// <summary>How far the text can move, in layout pixels.</summary>
    public int ScrollRange => Math.Max(0, contentHeight - viewport);

    public void Sync()
    {
        var size = view.ActualBounds.Height;
        var relayout = label.Version != version || size != viewport;
        if (relayout)
        {
            version = label.Version;
            viewport = size;
            text.Text = LabelView.ForDisplay(label.Text);
            var width = Math.Max(1, view.ActualBounds.Width);
            text.Width = width;
            contentHeight = text.Measure(new Point(width, int.MaxValue)).Y;
        }

        if (relayout || scrollbar.Value != shownValue)
        {
            shownValue = scrollbar.Value;
            text.Top = -(int)MathF.Round((1f - shownValue) * ScrollRange);
        }
    }

    /// <summary>The wheel: <paramref name="lines"/> up (positive) or down, as a move of the scene's scroll bar.</summary>
    public void Scroll(float lines)
    {
        if (ScrollRange <= 0)
        {
            return;
        }

        scrollbar.Value += lines * lineHeight / ScrollRange;
    }
}
