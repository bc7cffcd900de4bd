using BankLife.Desktop.Look;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneSlider = BankLife.Platform.UI.Slider;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>A horizontal slider: dragging it moves the scene's slider (the volume sliders act at once).</summary>
public sealed class SliderView : IBinding
{
    private readonly SceneSlider slider;
    private readonly HorizontalSlider view;

    public SliderView(SceneSlider slider, ViewContext context)
    {
        this.slider = slider;
        view = ViewContext.Tag(new HorizontalSlider { Minimum = slider.Min, Maximum = slider.Max, Value = slider.Value }, slider, primary: true);
        var theme = context.Theme;
        view.Background = theme.Brush(Theme.InputFill);
        view.Border = theme.Brush(Theme.InputBorder);
        view.BorderThickness = theme.Line(1);
        view.Height = 14;
        view.VerticalAlignment = VerticalAlignment.Center;
        // The knob: a gold handle that stands out of the track.
        // The stock knob image gives way to a plain gold handle of the theme.
        view.ImageButton.Content = null;
        view.ImageButton.Background = theme.Brush(Theme.Gold);
        view.ImageButton.OverBackground = theme.Brush(Theme.GoldBright);
        view.ImageButton.PressedBackground = theme.Brush(Theme.GoldDeep);
        view.ImageButton.Width = 18;
        view.ImageButton.Height = 34;
        view.ValueChangedByUser += (_, args) => context.Scene.Guard(() => slider.Move(args.NewValue));
    }

    public SceneWidget Scene => slider;
    public MyraWidget View => view;
    public HorizontalSlider Slider => view;

    public void Sync()
    {
        if (Math.Abs(view.Value - slider.Value) > 1e-4f)
        {
            view.Value = slider.Value;
        }
    }
}
