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
    private readonly LogWindow view;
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
        text = ViewContext.Tag(context.Theme.Text("", TextRole.Body), label, primary: false);
        text.VerticalSpacing = 4;
        view = ViewContext.Tag(new LogWindow { Content = text }, label, primary: true);
        lineHeight = context.Theme.Font(TextRole.Body).LineHeight + text.VerticalSpacing;
        context.Scrolled[scrollbar] = this;
    }

    /// <summary>The part of the text in view, 0…1 (1 when it all fits).</summary>
    public float Visible => contentHeight <= viewport || contentHeight == 0 ? 1f : (float)viewport / contentHeight;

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
            text.Height = null;
            contentHeight = text.Measure(new Point(width, int.MaxValue)).Y;
            // The text fills the window at least, so a short log still starts at the top.
            text.Height = Math.Max(contentHeight, size);
        }

        if (relayout || scrollbar.Value != shownValue)
        {
            shownValue = scrollbar.Value;
            view.ScrollPosition = new Point(0, (int)MathF.Round((1f - shownValue) * ScrollRange));
        }
    }

    /// <summary>A clipped window onto the text, moved only from the scroll bar: the wheel goes through the scene.</summary>
    private sealed class LogWindow : ScrollViewer
    {
        public LogWindow()
        {
            // Without clipping, the lines scrolled out of the window would be drawn over the screen above it.
            ClipToBounds = true;
            ShowHorizontalScrollBar = false;
            ShowVerticalScrollBar = false;
        }

        public override void OnMouseWheel(float delta)
        {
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
