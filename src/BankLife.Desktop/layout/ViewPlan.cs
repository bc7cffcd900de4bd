using BankLife.Game;
using BankLife.Platform.UI;

namespace BankLife.Desktop.Layout;

/// <summary>One widget of a screen and the slot that places it; a null or empty slot area puts it in the flow.</summary>
public sealed record PlacedWidget(Widget Scene, Slot? Slot)
{
    public bool InFlow => Slot is null || Slot.Area.IsEmpty;
}

/// <summary>A screen to draw: a screen of the scene, its layout in the window's room and its widgets in the scene's order.</summary>
public sealed record ScreenPlan(Screen Screen, ScreenLayout Layout, IReadOnlyList<PlacedWidget> Widgets, Room Room)
{
    public Widget Panel => Screen.Panel;
}

/// <summary>
/// What the window draws for a scene in a room, worked out from the scene's tree, its screens and the layouts alone:
/// the screens in the order the scene added them (the scene's layers decide which is drawn in front), each laid out
/// for the room, the sound players and the notice canvas.
/// </summary>
public sealed class ViewPlan
{
    public const string NoticeCanvas = WidgetNames.UI.高级画布;

    private ViewPlan(IReadOnlyList<ScreenPlan> screens, IReadOnlyList<AudioSource> audio, Widget? notices, IReadOnlyList<string> unknownSlots, Room room)
    {
        Room = room;
        Screens = screens;
        Audio = audio;
        Notices = notices;
        UnknownSlots = unknownSlots;
    }

    public IReadOnlyList<ScreenPlan> Screens { get; }
    /// <summary>The layout pixels the screens are laid out in.</summary>
    public Room Room { get; }
    public IReadOnlyList<AudioSource> Audio { get; }
    public Widget? Notices { get; }

    /// <summary>Slots of the dedicated layouts that name no widget of their panel (a renamed or removed widget).</summary>
    public IReadOnlyList<string> UnknownSlots { get; }

    public static ViewPlan For(GameScene scene) => For(scene, Room.Design);

    public static ViewPlan For(GameScene scene, Room room) => For(scene.Root, scene.Screens.All, room);

    /// <summary>Every child of <paramref name="root"/> is a sound player, the notice canvas or one of <paramref name="screens"/>.</summary>
    public static ViewPlan For(Widget root, IReadOnlyList<Screen> screens) => For(root, screens, Room.Design);

    public static ViewPlan For(Widget root, IReadOnlyList<Screen> screens, Room room)
    {
        var byPanel = screens.ToDictionary(screen => (Widget)screen.Panel);
        var plans = new List<ScreenPlan>();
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
                    var screen = byPanel.GetValueOrDefault(child)
                        ?? throw new InvalidOperationException(child.Name + " is in the scene but was not added as a screen with its layer");
                    plans.Add(PlanScreen(screen, room, unknown));
                    break;
            }
        }

        return new ViewPlan(plans, audio, notices, unknown, room);
    }

    private static ScreenPlan PlanScreen(Screen screen, Room room, List<string> unknown)
    {
        var layout = LayoutCatalog.For(screen.Panel.Name).In(room);
        var slots = layout.Slots.ToDictionary(slot => slot.SceneName, StringComparer.Ordinal);
        var placed = new List<PlacedWidget>();
        foreach (var child in screen.Panel.Children)
        {
            slots.Remove(child.Name, out var slot);
            placed.Add(new PlacedWidget(child, slot));
        }

        unknown.AddRange(slots.Keys.Select(name => layout.Panel + " → " + name));
        return new ScreenPlan(screen, layout, placed, room);
    }
}
