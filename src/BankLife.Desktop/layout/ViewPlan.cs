using BankLife.Platform.UI;

namespace BankLife.Desktop.Layout;

/// <summary>One widget of a screen and the slot that places it; a null or empty slot area puts it in the flow.</summary>
public sealed record PlacedWidget(Widget Scene, Slot? Slot)
{
    public bool InFlow => Slot is null || Slot.Area.IsEmpty;
}

/// <summary>A screen to draw: a panel of the scene, its layout and its widgets in the scene's order.</summary>
public sealed record ScreenPlan(Widget Panel, ScreenLayout Layout, IReadOnlyList<PlacedWidget> Widgets);

/// <summary>
/// What the window draws for a scene, worked out from the scene's tree and the layouts alone: the screens in
/// drawing order (a panel inside a panel is drawn right after it), the sound players and the notice canvas.
/// </summary>
public sealed class ViewPlan
{
    public const string NoticeCanvas = "UIManager.高级画布";

    private ViewPlan(IReadOnlyList<ScreenPlan> screens, IReadOnlyList<AudioSource> audio, Widget? notices, IReadOnlyList<string> unknownSlots)
    {
        Screens = screens;
        Audio = audio;
        Notices = notices;
        UnknownSlots = unknownSlots;
    }

    public IReadOnlyList<ScreenPlan> Screens { get; }
    public IReadOnlyList<AudioSource> Audio { get; }
    public Widget? Notices { get; }

    /// <summary>Slots of the dedicated layouts that name no widget of their panel (a renamed or removed widget).</summary>
    public IReadOnlyList<string> UnknownSlots { get; }

    public static ViewPlan For(Widget root)
    {
        var screens = new List<ScreenPlan>();
        var audio = new List<AudioSource>();
        var unknown = new List<string>();
        Widget? notices = null;
        foreach (var child in root.Children)
        {
            switch (child)
            {
                case AudioSource source:
                    audio.Add(source);
                    break;
                case { Name: NoticeCanvas }:
                    notices = child;
                    break;
                default:
                    AddScreen(child, screens, unknown);
                    break;
            }
        }

        return new ViewPlan(screens, audio, notices, unknown);
    }

    private static void AddScreen(Widget panel, List<ScreenPlan> screens, List<string> unknown)
    {
        var layout = LayoutCatalog.For(panel.Name);
        var slots = layout.Slots.ToDictionary(slot => slot.SceneName, StringComparer.Ordinal);
        var placed = new List<PlacedWidget>();
        var nested = new List<Widget>();
        foreach (var child in panel.Children)
        {
            // A panel with widgets of its own is a screen over this one; an empty one is a sign drawn on it.
            if (child is Panel && child.Children.Count > 0)
            {
                nested.Add(child);
                continue;
            }

            slots.Remove(child.Name, out var slot);
            placed.Add(new PlacedWidget(child, slot));
        }

        unknown.AddRange(slots.Keys.Select(name => layout.Panel + " → " + name));
        screens.Add(new ScreenPlan(panel, layout, placed));
        foreach (var inner in nested)
        {
            AddScreen(inner, screens, unknown);
        }
    }
}
