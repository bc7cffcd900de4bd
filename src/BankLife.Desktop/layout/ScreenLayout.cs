using BankLife.Desktop.Look;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout;

/// <summary>The design size every layout was first drawn for: the room of a 16:9 window (see <see cref="Room"/>).</summary>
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
    /// <summary>The button's weight; null follows <see cref="ButtonRoles"/> (the way out secondary, the rest ordinary).</summary>
    public ButtonRole? Button { get; init; }
    /// <summary>
    /// Whether the game would do more than refuse a press of the button now (the game's own answer, read every frame);
    /// while it would not, the button is drawn unavailable, and a press still gets the game's refusal. Null: always.
    /// </summary>
    public Func<BankLife.Game.GameScene, bool>? Available { get; init; }
    /// <summary>A caption drawn on the left of an input, drop-down or slider (the game gives them none).</summary>
    public string? Caption { get; init; }
    /// <summary>Grey text shown in an empty input.</summary>
    public string? Hint { get; init; }
    /// <summary>
    /// An amount box: the player can type only digits, with one minus sign in front. The game reads whatever text the
    /// box holds as it always does; the window only keeps letters and signs out of it.
    /// </summary>
    public bool Amount { get; init; }
    /// <summary>Choices per row of a drop-down with more options than fit in one row; 0 keeps them all in one.</summary>
    public int Columns { get; init; }
    /// <summary>
    /// How the cells of a list's row (its labels, then its chart) share the row's width, in parts, in order; null
    /// shares it evenly.
    /// </summary>
    public IReadOnlyList<int>? RowShares { get; init; }
    /// <summary>Centred text instead of left-aligned.</summary>
    public bool Centered { get; init; }
    /// <summary>The scroll bar that scrolls this label (the log).</summary>
    public string? ScrolledBy { get; init; }
    /// <summary>Colours a label by its text (a stopped bank in red); null keeps the role's colour.</summary>
    public Func<string, Color?>? Tint { get; init; }
    /// <summary>One line only: a text too long for its place ends with "…" where it is cut (names the player chose).</summary>
    public bool Ellipsis { get; init; }
    /// <summary>
    /// A text holding a sum, drawn a size smaller while a line of it is wider than its place (<see cref="TextFit"/>), so
    /// that the number stays whole on its line.
    /// </summary>
    public bool Fit { get; init; }
    /// <summary>Distance from one line's top to the next, so a text of several lines keeps to the rows beside it.</summary>
    public int? LinePitch { get; init; }
    /// <summary>A text of points drawn as a heading and separated points in this many columns (0: an ordinary label).</summary>
    public int Paragraphs { get; init; }
    /// <summary>A list's sparklines tell the change over their window and their last step in per cent (a stock's row).</summary>
    public bool PerCent { get; init; }
    /// <summary>A list's rows each begin with a picture (the company of a stock row); null: none.</summary>
    public RowPicture? RowPicture { get; init; }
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
/// A text of the window's own read from the game every frame (a bank card on the main screen, the current fund beside
/// its input): it shows what the game holds and changes nothing.
/// </summary>
public sealed record Readout(Func<Views.ViewContext, string> Text, Rectangle Area, TextRole Role = TextRole.Body)
{
    /// <summary>The text's colour by the game's state (a warning in orange or red); null keeps the role's colour.</summary>
    public Func<Views.ViewContext, Color?>? Tint { get; init; }
    /// <summary>A fill behind the text by the game's state (the chosen speed); null draws none.</summary>
    public Func<Views.ViewContext, Color?>? Fill { get; init; }
    public bool Centered { get; init; }
    /// <summary>Drawn a size smaller while its text is wider than its place, as <see cref="Slot.Fit"/>.</summary>
    public bool Fit { get; init; }
    /// <summary>
    /// What a click on the readout does, through the game's own controls (a speed pill presses the speed button);
    /// null: it is text only.
    /// </summary>
    public Action<Views.ViewContext>? Click { get; init; }

    /// <summary>The tip it shows on hover (a widget's scene name, or a window element's key in <see cref="BankLife.Game.Tips"/>).</summary>
    public string? Tip { get; init; }
}

/// <summary>
/// A bar of 0…100 beside its label, in <see cref="Theme.Warning"/> colour while <see cref="Warn"/> holds: a value the
/// game computes (the player's health too low), never a rule of the window's.
/// </summary>
public sealed record Gauge(Func<BankLife.Game.GameScene, int> Value, Rectangle Area, Func<BankLife.Game.GameScene, bool> Warn)
{
    /// <summary>The tip it shows on hover: the scene name of the value's label beside it.</summary>
    public string? Tip { get; init; }
}

/// <summary>A chart of a history the game keeps for its charts (the bank's holdings by hour), under its heading.</summary>
public sealed record Plot(Func<BankLife.Game.GameScene, BankLife.Platform.UI.Series> Series, Rectangle Area, string Unit)
{
    /// <summary>Only the line and the last value, for a row.</summary>
    public bool Sparkline { get; init; }

    /// <summary>The tip it shows on hover (a window element's key in <see cref="BankLife.Game.Tips"/>).</summary>
    public string? Tip { get; init; }
}

/// <summary>
/// A picture drawn in code in the emblem's style (<see cref="Artwork"/>), in a square place: the one the game's state
/// asks for, read every frame (the event the dialog shows), or always the same one (a place on the city map).
/// </summary>
public sealed record Picture(Func<BankLife.Game.GameScene, Art> Art, Rectangle Area)
{
    /// <summary>Always the same picture.</summary>
    public static Picture Of(Art art, Rectangle area) => new(_ => art, area) { Shows = [art] };

    /// <summary>Every picture this place may show, each drawn ahead at the place's size.</summary>
    public IReadOnlyList<Art> Shows { get; init; } = [];

    /// <summary>The side of the square in layout pixels: the place's shorter side, so it never reaches out of it.</summary>
    public int Side => Math.Min(Area.Width, Area.Height);
}

/// <summary>
/// A picture at the start of every row of a list, square, <paramref name="Side"/> layout pixels, chosen by the text of
/// the row's first label (a stock row's company).
/// </summary>
public sealed record RowPicture(Func<string, Art> Art, int Side)
{
    /// <summary>Every picture a row may show, each drawn ahead at the side.</summary>
    public IReadOnlyList<Art> Shows { get; init; } = [];
}

/// <summary>
/// A screen's layout: its frame, its heading, where each known widget goes, and the area where every other widget
/// of the panel is laid out automatically, so that a widget added to the scene is always drawn.
/// </summary>
public sealed record ScreenLayout(string Panel)
{
    public FrameKind Frame { get; init; } = FrameKind.Dialog;
    /// <summary>The frame's size; a full-screen layout always uses its whole room.</summary>
    public Point Size { get; init; } = new(760, 520);
    /// <summary>The room this layout is laid out for: the design's, unless <see cref="Reflow"/> made it for another.</summary>
    public Room Room { get; init; } = Room.Design;
    /// <summary>
    /// Lays the screen out again for another room (a window of another shape or size): the layout of a screen that
    /// flows with the window, such as the main screen, whose log and charts take what room there is. Null: the same
    /// layout in every room, a dialog centred in it.
    /// </summary>
    public Func<Room, ScreenLayout>? Reflow { get; init; }
    public string? Title { get; init; }
    /// <summary>
    /// A title read from the game every frame, for a dialog that the game uses for more than one purpose (the event
    /// dialog also carries the sign-in's offer); null keeps <see cref="Title"/>.
    /// </summary>
    public Func<BankLife.Game.GameScene, string>? TitleNow { get; init; }
    /// <summary>
    /// Slots side by side in one row whose shown widgets are centred together across the row's width, so that one
    /// shown alone (an event with a single choice) stands in the middle instead of at the row's left.
    /// </summary>
    public IReadOnlyList<string> CentredRow { get; init; } = [];
    public IReadOnlyList<Slot> Slots { get; init; } = [];
    public IReadOnlyList<Decoration> Decorations { get; init; } = [];
    public IReadOnlyList<Card> Cards { get; init; } = [];
    public IReadOnlyList<Readout> Readouts { get; init; } = [];
    public IReadOnlyList<Gauge> Gauges { get; init; } = [];
    public IReadOnlyList<Plot> Plots { get; init; } = [];
    /// <summary>
    /// Where the notices stack while this screen is in front, in frame coordinates, kept free of the screen's own
    /// texts and controls; null puts them under a dialog's frame, or at the bottom centre of a full screen.
    /// </summary>
    public Rectangle? NoticeArea { get; init; }
    /// <summary>The pictures drawn in code (<see cref="Artwork"/>): the emblem, the places of the city, the event shown.</summary>
    public IReadOnlyList<Picture> Pictures { get; init; } = [];
    /// <summary>The button (its scene name) that Enter presses while this screen is in front: the screen's one answer.</summary>
    public string? EnterPresses { get; init; }

    /// <summary>
    /// Buttons pressed by the number keys 1…9 and 0, then - and =, while this screen is in front, in that order; each
    /// shows its key beside its caption.
    /// </summary>
    public IReadOnlyList<string> NumberKeys { get; init; } = [];

    /// <summary>Where widgets without a slot go, in frame coordinates.</summary>
    public Rectangle Flow { get; init; }
    /// <summary>Columns of the button grid in <see cref="Flow"/>.</summary>
    public int FlowColumns { get; init; } = 2;

    public Point FrameSize => Frame == FrameKind.FullScreen ? Room.Size : Size;

    /// <summary>This screen's layout in <paramref name="room"/>.</summary>
    public ScreenLayout In(Room room) => Reflow is { } reflow && room != Room ? reflow(room) : this;
}
