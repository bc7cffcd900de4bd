using BankLife.Desktop.Views;
using BankLife.Game;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneButton = BankLife.Platform.UI.Button;

namespace BankLife.Desktop.Input;

/// <summary>
/// The game played by the keyboard alone. A focus moves through every control of the screen in front in reading
/// order (Tab, Shift+Tab; the arrows too, except where they act): Enter and Space press the focused button or row,
/// the arrows pick in a drop-down, move a slider or a list; on the main screen Space pauses and the number keys press
/// its buttons. An input that has the focus has the keyboard, so typing goes into it. It keeps no game state: what
/// a key does is a press of the game's own control, as a click would be.
/// </summary>
public sealed class KeyboardPlay
{
    /// <summary>How far one arrow moves a slider, as a share of its range.</summary>
    public const float SliderStep = 0.05f;

    private ScreenView? screen;
    private long checkedAt = -1;
    private readonly List<KeyPress> forDesktop = new();

    /// <summary>The control that has the focus, or null.</summary>
    public IBinding? Focused { get; private set; }

    /// <summary>Whether the focus is to be drawn: from the keyboard's first move until the mouse is used.</summary>
    public bool RingShown { get; private set; }

    /// <summary>Grows each time the focus or its ring changes (what the window draws follows it).</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The controls of a screen in reading order: row by row from the top, each row from the left. A control is a
    /// button, a list row that acts, an input, a drop-down or a slider, drawn and not hidden.
    /// </summary>
    public static List<IBinding> Controls(ScreenView screen)
    {
        var found = new List<(IBinding Binding, Rectangle Place)>();
        foreach (var (binding, _) in screen.AllBindings)
        {
            if (IsControl(binding) && IsShown(binding.View))
            {
                found.Add((binding, Place(binding.View)));
            }
        }

        found.Sort((a, b) => a.Place.Y.CompareTo(b.Place.Y));
        // Controls whose tops are within a few pixels are one row, read from the left.
        var ordered = new List<IBinding>(found.Count);
        for (var start = 0; start < found.Count;)
        {
            var end = start + 1;
            while (end < found.Count && found[end].Place.Y - found[start].Place.Y <= 12)
            {
                end++;
            }

            ordered.AddRange(found.GetRange(start, end - start).OrderBy(item => item.Place.X).Select(item => item.Binding));
            start = end;
        }

        return ordered;
    }

    private static bool IsControl(IBinding binding) => binding switch
    {
        ButtonView => true,
        RowButtonView row => row.Pressable,
        InputView or DropdownView or SliderView => true,
        _ => false,
    };

    public static bool IsShown(MyraWidget view)
    {
        for (var at = view; at is not null; at = at.Parent)
        {
            if (!at.Visible)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Where a view is drawn, in window pixels.</summary>
    public static Rectangle Place(MyraWidget view)
    {
        var topLeft = view.ToGlobal(Point.Zero);
        var bottomRight = view.ToGlobal(new Point(view.Bounds.Width, view.Bounds.Height));
        return new Rectangle(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, bottomRight.Y - topLeft.Y);
    }

    /// <summary>
    /// Follows the screen in front, once a frame: a screen coming forward gives the focus to the input that has the
    /// keyboard (its first one), or to nothing; a focused control that is hidden or gone loses it.
    /// </summary>
    public void Follow(SceneView view, MyraDesktop? desktop)
    {
        var front = view.Topmost;
        if (!ReferenceEquals(front, screen))
        {
            screen = front;
            var keyboard = desktop?.FocusedKeyboardWidget;
            Move(front is null || keyboard is null ? null : Controls(front).FirstOrDefault(c => c is InputView input && ReferenceEquals(input.TextBox, keyboard)), desktop, ring: false);
            return;
        }

        // Looked at again only once the scene changed: a frame in which nothing moved costs nothing here.
        if (Focused is not null && checkedAt != BankLife.Platform.UI.SceneChanges.Count)
        {
            checkedAt = BankLife.Platform.UI.SceneChanges.Count;
            if (!IsShown(Focused.View) || front is null || !front.AllBindings.Any(b => ReferenceEquals(b.Binding, Focused)))
            {
                Move(null, desktop, ring: false);
            }
        }
    }

    /// <summary>
    /// The frame's presses as the screens' desktop is to be handed them: every one but Tab, which moves the focus ring
    /// here (<see cref="Handle"/>) instead of the desktop's own keyboard focus.
    /// </summary>
    public List<KeyPress> ForDesktop(List<KeyPress> presses)
    {
        forDesktop.Clear();
        foreach (var press in presses)
        {
            if (press.Key != Keys.Tab)
            {
                forDesktop.Add(press);
            }
        }

        return forDesktop;
    }

    /// <summary>The mouse was pressed: the ring goes until the keyboard moves the focus again.</summary>
    public void MouseUsed()
    {
        if (RingShown)
        {
            RingShown = false;
            Version++;
        }
    }

    /// <summary>
    /// Every key the window hands over but F11, as the window takes it: Esc does what the front screen's way out does,
    /// the focus's keys act here, and Enter otherwise presses the front screen's one answer.
    /// </summary>
    public void Route(Keys key, bool shift, bool acts, SceneView view, MyraDesktop? desktop)
    {
        if (key == Keys.Escape)
        {
            if (acts)
            {
                view.Scene.Escape();
            }

            return;
        }

        if (!Handle(key, shift, acts, view, desktop) && key == Keys.Enter && acts && view.Topmost?.Layout.EnterPresses is { } button)
        {
            view.Scene.Press(button);
        }
    }

    /// <summary>
    /// A key the window hands over; true when it acted here. <paramref name="acts"/> is false while a screen that came up
    /// by itself still waits for presses: the focus may move then, but nothing is pressed or changed.
    /// </summary>
    public bool Handle(Keys key, bool shift, bool acts, SceneView view, MyraDesktop? desktop)
    {
        var front = view.Topmost;
        if (front is null)
        {
            return false;
        }

        var scene = view.Scene;
        switch (key)
        {
            case Keys.Tab:
                Step(front, shift ? -1 : 1, desktop);
                return true;
            case Keys.Enter when Focused is ButtonView or RowButtonView:
            case Keys.Space when Focused is ButtonView or RowButtonView && !IsMain(front, scene):
                if (acts)
                {
                    scene.Press((SceneButton)Focused!.Scene);
                }

                return true;
            case Keys.Space when IsMain(front, scene):
                if (acts)
                {
                    scene.Press(ButtonNames.游戏主界面_暂停);
                }

                return true;
            case Keys.Left or Keys.Right or Keys.Up or Keys.Down:
                return Arrow(key, front, acts, scene, desktop);
        }

        if (acts && NumberOf(key) is { } number && number < front.Layout.NumberKeys.Count
            && view.Find(front.Layout.NumberKeys[number]) is { } button && IsShown(button.View))
        {
            scene.Press((SceneButton)button.Scene);
            return true;
        }

        return false;
    }

    private static bool IsMain(ScreenView front, GameScene scene) => ReferenceEquals(front.Scene, scene.UI.游戏主界面);

    /// <summary>
    /// 0 for the key 1, … 8 for 9, 9 for 0, on either row of digits, then 10 and 11 for the two keys after 0 on the
    /// top row (- and =); null for any other key.
    /// </summary>
    public static int? NumberOf(Keys key) => key switch
    {
        >= Keys.D1 and <= Keys.D9 => key - Keys.D1,
        Keys.D0 => 9,
        >= Keys.NumPad1 and <= Keys.NumPad9 => key - Keys.NumPad1,
        Keys.NumPad0 => 9,
        Keys.OemMinus => 10,
        Keys.OemPlus => 11,
        _ => null,
    };

    /// <summary>What a button pressed by number key <paramref name="number"/> shows beside its caption.</summary>
    public static string NumberLabel(int number) => number switch
    {
        < 9 => (number + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
        9 => "0",
        10 => "-",
        _ => "=",
    };

    private bool Arrow(Keys key, ScreenView front, bool acts, GameScene scene, MyraDesktop? desktop)
    {
        var forward = key is Keys.Right or Keys.Down;
        switch (Focused)
        {
            case DropdownView dropdown:
                if (acts)
                {
                    var list = (BankLife.Platform.UI.Dropdown)dropdown.Scene;
                    var to = Math.Clamp(list.Value + (forward ? 1 : -1), 0, list.Options.Count - 1);
                    scene.Guard(() => list.Select(to));
                }

                return true;
            case SliderView slider:
                if (acts)
                {
                    var bar = (BankLife.Platform.UI.Slider)slider.Scene;
                    var step = (bar.Max - bar.Min) * SliderStep;
                    scene.Guard(() => bar.Move(Math.Clamp(bar.Value + (forward ? step : -step), bar.Min, bar.Max)));
                }

                return true;
            case InputView when key is Keys.Left or Keys.Right:
                // The caret's own keys.
                return false;
            default:
                Step(front, forward ? 1 : -1, desktop);
                return true;
        }
    }

    /// <summary>Moves the focus to the next (or previous) control in reading order, round the end.</summary>
    private void Step(ScreenView front, int by, MyraDesktop? desktop)
    {
        var controls = Controls(front);
        if (controls.Count == 0)
        {
            return;
        }

        var at = Focused is null ? -1 : controls.FindIndex(c => ReferenceEquals(c, Focused));
        var next = at < 0 ? (by > 0 ? 0 : controls.Count - 1) : (at + by + controls.Count) % controls.Count;
        Move(controls[next], desktop, ring: true);
        if (front.AllBindings.FirstOrDefault(b => ReferenceEquals(b.Binding, Focused)).Parent is ListView list)
        {
            list.ScrollTo(Focused!);
        }
    }

    private void Move(IBinding? to, MyraDesktop? desktop, bool ring)
    {
        if (!ReferenceEquals(to, Focused) || ring != RingShown)
        {
            Version++;
        }

        Focused = to;
        RingShown = ring && to is not null;
        // Only a focused input takes what is typed.
        var box = (to as InputView)?.TextBox;
        if (desktop is not null && !ReferenceEquals(desktop.FocusedKeyboardWidget, box))
        {
            desktop.FocusedKeyboardWidget = box;
        }
    }
}
