using BankLife.Desktop.Look;
using BankLife.Platform.UI;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>A scroll bar drawn as a vertical slider with the top at 1 and the bottom (newest) at 0.</summary>
public sealed class ScrollbarView : IBinding
{
    private readonly Scrollbar scrollbar;
    private readonly VerticalSlider view;
    private readonly ViewContext context;
    public const int ShortestKnob = 24;

    public ScrollbarView(Scrollbar scrollbar, ViewContext context)
    {
        this.scrollbar = scrollbar;
        this.context = context;
        view = ViewContext.Tag(new VerticalSlider { Minimum = 0, Maximum = 1, Value = ToSlider(scrollbar.Value) }, scrollbar, primary: true);
        context.Theme.StyleBox(view, Theme.InputFill, Theme.InputBorder, 1);
        // The stock knob image gives way to a plain gold handle of the theme.
        view.ImageButton.Content = null;
        view.ImageButton.Background = context.Theme.Brush(Theme.Gold);
        view.ImageButton.OverBackground = context.Theme.Brush(Theme.GoldBright);
        view.ImageButton.PressedBackground = context.Theme.Brush(Theme.GoldDeep);
        view.ImageButton.Width = 14;
        view.ImageButton.Height = 44;
        view.ValueChangedByUser += (_, args) => scrollbar.Value = ToSlider(args.NewValue);
    }

    public SceneWidget Scene => scrollbar;
    public MyraWidget View => view;

    /// <summary>Whether there is anything to scroll: without, the bar is not drawn at all.</summary>
    public bool Needed { get; private set; } = true;

    public void Sync()
    {
        // The knob is as long as the part of the text in view, and the bar goes when the whole text is in view.
        if (context.Scrolled.TryGetValue(scrollbar, out var log))
        {
            var visible = log.Visible;
            Needed = visible < 1f;
            view.Opacity = Needed ? 1f : 0f;
            view.Enabled = Needed;
            var length = view.ActualBounds.Height;
            if (length > 0)
            {
                view.ImageButton.Height = Math.Clamp((int)MathF.Round(length * visible), ShortestKnob, length);
            }
        }

        var wanted = ToSlider(scrollbar.Value);
        if (Math.Abs(view.Value - wanted) > 1e-4f)
        {
            view.Value = wanted;
        }
    }

    // The slider's minimum is at its top; the scroll bar's 1 is the top. The mapping is its own inverse.
    private static float ToSlider(float value) => 1f - value;
}
