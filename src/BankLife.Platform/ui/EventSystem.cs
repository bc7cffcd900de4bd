namespace BankLife.Platform.UI;

/// <summary>
/// The event system's memory of the widget the player pressed last. A list row's click action has no reference to
/// its entry of its own: it asks here which row it was and reads that row's labels.
/// </summary>
public sealed class EventSystem
{
    private Widget? selected;

    /// <summary>The widget pressed last; null before any press and once that widget has been destroyed.</summary>
    public Widget? CurrentSelected => selected is { Destroyed: false } ? selected : null;

    /// <summary>Called by the scene as a press begins, before any of the button's listeners run.</summary>
    public void Select(Widget? widget) => selected = widget;
}
