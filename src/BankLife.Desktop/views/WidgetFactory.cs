using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Platform.UI;
using Myra.Graphics2D.UI;
using SceneButton = BankLife.Platform.UI.Button;
using SceneSlider = BankLife.Platform.UI.Slider;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>Makes the view of one scene widget by its kind; the slot, if any, gives its look.</summary>
public static class WidgetFactory
{
    public static IBinding Create(SceneWidget widget, Slot? slot, ViewContext context) => widget switch
    {
        TextLabel label when slot?.ScrolledBy is { } scroll && context.Scene.Widgets.TryGetValue(scroll, out var bar) && bar is Scrollbar scrollbar =>
            new LogView(label, scrollbar, context),
        TextLabel label when slot is { Paragraphs: > 0 } => new ParagraphsView(label, slot, context),
        TextLabel label => new LabelView(label, slot, context),
        SceneButton { Children.Count: > 0 } row => new RowButtonView(row, slot, context),
        SceneButton button => new ButtonView(button, ButtonRoles.Of(button, slot?.Button), context, slot?.Available),
        ListContainer list => new ListView(list, slot, context),
        Chart chart => new ChartView(chart, context, slot?.PerCent ?? false),
        BankLife.Platform.UI.InputField input => new InputView(input, slot?.Hint, context, slot?.Amount ?? false),
        Dropdown dropdown => new DropdownView(dropdown, context, slot?.Columns ?? 0),
        SceneSlider slider => new SliderView(slider, context),
        Scrollbar scrollbar => new ScrollbarView(scrollbar, context),
        BankLife.Platform.UI.Panel { Children.Count: 0 } sign => new BadgeView(sign, slot, context),
        BankLife.Platform.UI.Panel { Children: [SceneButton only] } choice => new FillView(choice, only, slot, context),
        _ => new ContainerView(widget, context),
    };

    /// <summary>Whether the view reads as a control in a row with a caption (inputs, lists, sliders) or as text.</summary>
    public static bool IsControl(SceneWidget widget) => widget is BankLife.Platform.UI.InputField or Dropdown or SceneSlider;

    /// <summary>
    /// The view with its caption on the left when the slot gives one (a badge shows its caption itself); the caption
    /// is a part of the same widget.
    /// </summary>
    /// <summary>The width of a caption on the left of its control, and the gap after it.</summary>
    public const int CaptionWidth = 150;
    public const int CaptionGap = 12;

    public static Myra.Graphics2D.UI.Widget WithCaption(IBinding binding, string? caption, ViewContext context, int captionWidth = CaptionWidth)
    {
        if (caption is null || binding is BadgeView)
        {
            return binding.View;
        }

        var row = ViewContext.Tag(new Grid { ColumnSpacing = CaptionGap }, binding.Scene, primary: false);
        row.ColumnsProportions.Add(new Proportion(ProportionType.Pixels, captionWidth));
        row.ColumnsProportions.Add(new Proportion(ProportionType.Fill));
        var label = ViewContext.Tag(context.Theme.Text(caption, TextRole.Body, Theme.InkMuted), binding.Scene, primary: false);
        label.VerticalAlignment = VerticalAlignment.Center;
        label.Wrap = false;
        row.Widgets.Add(label);
        Grid.SetColumn(binding.View, 1);
        binding.View.VerticalAlignment = binding.Scene is BankLife.Platform.UI.InputField or Dropdown ? VerticalAlignment.Stretch : VerticalAlignment.Center;
        row.Widgets.Add(binding.View);
        return row;
    }
}
