using System.Globalization;
using BankLife.Desktop.Look;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneSlider = BankLife.Platform.UI.Slider;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A horizontal slider: a thin track filled in gold up to the value, a knob taller than the track, and the value in
/// per cent on the right. Dragging it moves the scene's slider (the volume sliders act at once).
/// </summary>
public sealed class SliderView : IBinding
{
    private const int KnobWidth = 18;
    private const int KnobHeight = 34;
    private const int TrackHeight = 10;
    private const int ValueWidth = 64;

    private readonly SceneSlider slider;
    private readonly Grid view;
    private readonly HorizontalSlider input;
    private readonly MyraPanel fill;
    private readonly Label value;
    private float shown = float.NaN;

    public SliderView(SceneSlider slider, ViewContext context)
    {
        this.slider = slider;
        var theme = context.Theme;
        view = ViewContext.Tag(new Grid { ColumnSpacing = 12, Height = KnobHeight }, slider, primary: true);
        view.VerticalAlignment = VerticalAlignment.Center;
        view.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        view.ColumnsProportions.Add(new Proportion(ProportionType.Pixels, ValueWidth));

        // Track and fill under the slider, which itself draws only its knob: the knob keeps its full size.
        var track = Part(new MyraPanel
        {
            Height = TrackHeight,
            VerticalAlignment = VerticalAlignment.Center,
            Margin = new Thickness(KnobWidth / 2, 0),
        });
        theme.StyleBox(track, Theme.InputFill, Theme.InputBorder, 1);
        fill = Part(new MyraPanel
        {
            HorizontalAlignment = HorizontalAlignment.Left,
            VerticalAlignment = VerticalAlignment.Stretch,
            Background = theme.Brush(Theme.GoldDeep),
        });
        track.Widgets.Add(fill);
        view.Widgets.Add(track);

        input = Part(new HorizontalSlider { Minimum = slider.Min, Maximum = slider.Max, Value = slider.Value });
        input.Background = null;
        input.Height = KnobHeight;
        input.VerticalAlignment = VerticalAlignment.Center;
        // The stock knob image gives way to a plain gold handle of the theme.
        input.ImageButton.Content = null;
        input.ImageButton.Background = theme.Brush(Theme.Gold);
        input.ImageButton.OverBackground = theme.Brush(Theme.GoldBright);
        input.ImageButton.PressedBackground = theme.Brush(Theme.GoldDeep);
        input.ImageButton.Width = KnobWidth;
        input.ImageButton.Height = KnobHeight;
        input.ValueChangedByUser += (_, args) => context.Scene.Guard(() => slider.Move(args.NewValue));
        view.Widgets.Add(input);

        value = Part(theme.Text("", TextRole.Body, Theme.InkMuted));
        value.Wrap = false;
        value.VerticalAlignment = VerticalAlignment.Center;
        value.HorizontalAlignment = HorizontalAlignment.Right;
        Grid.SetColumn(value, 1);
        view.Widgets.Add(value);
    }

    public SceneWidget Scene => slider;
    public MyraWidget View => view;
    public HorizontalSlider Slider => input;

    /// <summary>The value as shown beside the slider.</summary>
    public string ValueText => value.Text ?? "";

    /// <summary>The filled part of the track, in layout pixels.</summary>
    public int FilledWidth => fill.Width ?? 0;

    public void Sync()
    {
        if (Math.Abs(input.Value - slider.Value) > 1e-4f)
        {
            input.Value = slider.Value;
        }

        var trackWidth = Math.Max(0, view.ActualBounds.Width - ValueWidth - 12 - KnobWidth);
        var fraction = slider.Max > slider.Min ? (slider.Value - slider.Min) / (slider.Max - slider.Min) : 0f;
        var key = fraction + (trackWidth * 10f);
        if (key == shown)
        {
            return;
        }

        shown = key;
        fill.Width = (int)MathF.Round(trackWidth * fraction);
        fill.Visible = fill.Width > 0;
        value.Text = MathF.Round(fraction * 100f).ToString(CultureInfo.InvariantCulture) + "%";
    }

    private T Part<T>(T widget) where T : MyraWidget => ViewContext.Tag(widget, slider, primary: false);
}
