using BankLife.Desktop.Look;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout;

/// <summary>The design size every layout is drawn for; the window scales it to its own size.</summary>
public static class Stage
{
    public const int Width = 1280;
    public const int Height = 720;
}

/// <summary>How a screen sits in the window.</summary>
public enum FrameKind
{
    /// <summary>Covers the window: the start, creation and main screens.</summary>
    FullScreen,
    /// <summary>A framed box in the middle over a dimmed window, which it keeps from being clicked.</summary>
    Dialog,
}

/// <summary>
/// Where one scene widget of a screen is drawn, in design pixels from the screen frame's top-left corner; an empty
/// area leaves it to the automatic flow but still gives it this slot's look.
/// </summary>
public sealed record Slot(string SceneName, Rectangle Area)
{
    public TextRole Text { get; init; } = TextRole.Body;
    public ButtonRole Button { get; init; } = ButtonRole.Normal;
    /// <summary>A caption drawn on the left of an input, drop-down or slider (the game gives them none).</summary>
    public string? Caption { get; init; }
    /// <summary>Grey text shown in an empty input.</summary>
    public string? Hint { get; init; }
    /// <summary>Choices per row of a drop-down with more options than fit in one row; 0 keeps them all in one.</summary>
    public int Columns { get; init; }
    /// <summary>Centred text instead of left-aligned.</summary>
    public bool Centered { get; init; }
    /// <summary>The scroll bar that scrolls this label (the log).</summary>
    public string? ScrolledBy { get; init; }
    /// <summary>Colours a label by its text (a stopped bank in red); null keeps the role's colour.</summary>
    public Func<string, Color?>? Tint { get; init; }
}

/// <summary>A text of the screen's own that is not a game widget: a caption, a heading.</summary>
public sealed record Decoration(string Text, Rectangle Area, TextRole Role = TextRole.Body)
{
    public Color? Color { get; init; }
    public bool Centered { get; init; }
}

/// <summary>A framed area drawn behind a group of widgets.</summary>
public sealed record Card(Rectangle Area, bool Raised = false);

/// <summary>
/// A screen's layout: its frame, its heading, where each known widget goes, and the area where every other widget
/// of the panel is laid out automatically, so that a widget added to the scene is always drawn.
/// </summary>
public sealed record ScreenLayout(string Panel)
{
    public FrameKind Frame { get; init; } = FrameKind.Dialog;
    /// <summary>The frame's size; a full-screen layout always uses the whole stage.</summary>
    public Point Size { get; init; } = new(760, 520);
    public string? Title { get; init; }
    public IReadOnlyList<Slot> Slots { get; init; } = [];
    public IReadOnlyList<Decoration> Decorations { get; init; } = [];
    public IReadOnlyList<Card> Cards { get; init; } = [];
    /// <summary>Where widgets without a slot go, in frame coordinates.</summary>
    public Rectangle Flow { get; init; }
    /// <summary>Columns of the button grid in <see cref="Flow"/>.</summary>
    public int FlowColumns { get; init; } = 2;

    public Point FrameSize => Frame == FrameKind.FullScreen ? new Point(Stage.Width, Stage.Height) : Size;
}
