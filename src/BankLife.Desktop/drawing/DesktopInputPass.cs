using System.Reflection;
using Microsoft.Xna.Framework.Input;
using Myra.Graphics2D.UI;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace BankLife.Desktop.Drawing;

/// <summary>
/// The input half of a Myra desktop's frame. Myra hands clicks, typing and the wheel to its widgets only while it
/// draws; the window skips drawing a frame in which nothing changed, yet a click in that frame must still land.
/// This runs exactly what the desktop's own draw does before it paints (layout, input, the events it raised), so a
/// frame drawn afterwards paints only (<see cref="MyraDesktop.RenderVisual"/>). Keys are handed over press by press:
/// the desktop itself sees a key go down only once a frame however often it was pressed, and repeats a held key at a
/// pace of its own.
/// </summary>
public sealed class DesktopInputPass
{
    private static readonly Func<MyraDesktop, List<Widget>> ChildrenOf = Getter<MyraDesktop, List<Widget>>(typeof(MyraDesktop), "ChildrenCopy");
    private static readonly Action<Widget, InputContext> ProcessInput = (Action<Widget, InputContext>)Delegate.CreateDelegate(
        typeof(Action<Widget, InputContext>),
        typeof(Widget).GetMethod("ProcessInput", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(InputContext)])
            ?? throw Missing("Widget.ProcessInput"));
    private static readonly Type EventsManager = typeof(MyraDesktop).Assembly.GetType("Myra.Graphics2D.UI.InputEventsManager")
        ?? throw Missing("InputEventsManager");
    private static readonly Action ProcessEvents = (Action)Delegate.CreateDelegate(typeof(Action),
        EventsManager.GetMethod("ProcessEvents", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw Missing("InputEventsManager.ProcessEvents"));
    private static readonly MethodInfo Queue = EventsManager.GetMethod("Queue", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        ?? throw Missing("InputEventsManager.Queue");
    private static readonly object WheelEvent = Enum.Parse(Queue.GetParameters()[1].ParameterType, "MouseWheel");
    private static readonly Action<MyraDesktop> FocusNextWidget = (Action<MyraDesktop>)Delegate.CreateDelegate(typeof(Action<MyraDesktop>),
        typeof(MyraDesktop).GetMethod("FocusNextWidget", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw Missing("Desktop.FocusNextWidget"));

    private readonly MyraDesktop desktop;
    private readonly InputContext context;
    private readonly object?[] queueArguments = new object?[2];
    private readonly Action<Keys> keyDown;

    public DesktopInputPass(MyraDesktop desktop)
    {
        this.desktop = desktop;
        context = (InputContext)(typeof(MyraDesktop).GetField("_inputContext", BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(desktop)
            ?? throw Missing("Desktop._inputContext"));
        keyDown = desktop.KeyDownHandler ?? desktop.OnKeyDown;
        // The desktop still reads which keys are held (Shift, Ctrl), but every press comes from Run.
        desktop.KeyDownHandler = null;
    }

    /// <summary>
    /// Lays the desktop out, reads the mouse and the held keys, hands it <paramref name="presses"/> in order and runs
    /// the handlers they reach.
    /// </summary>
    public void Run(List<Input.KeyPress> presses)
    {
        desktop.UpdateLayout();
        desktop.UpdateInput();
        for (var i = 0; i < presses.Count; i++)
        {
            var press = presses[i];
            // Tab moves the keyboard on to the next box once a press, as the desktop does when it sees Tab go down.
            if (press is { Key: Keys.Tab, Repeat: false })
            {
                FocusNextWidget(desktop);
            }

            keyDown(press.Key);
        }

        context.Reset();
        var children = ChildrenOf(desktop);
        for (var i = children.Count - 1; i >= 0; i--)
        {
            ProcessInput(children[i], context);
        }

        if (context.MouseWheelWidget is { } wheel)
        {
            queueArguments[0] = wheel;
            queueArguments[1] = WheelEvent;
            Queue.Invoke(null, queueArguments);
            queueArguments[0] = null;
        }

        ProcessEvents();
        desktop.UpdateLayout();
    }

    /// <summary>
    /// The held keys as the desktops read them, from <paramref name="fill"/>: without Tab, whose every press
    /// <see cref="Run"/> hands over, so that the desktop does not move the keyboard once more on seeing it held.
    /// </summary>
    public static Action<bool[]> HeldKeys(Action<bool[]> fill) => keys =>
    {
        fill(keys);
        keys[(int)Keys.Tab] = false;
    };

    private static Func<TOwner, TValue> Getter<TOwner, TValue>(Type owner, string property) =>
        (Func<TOwner, TValue>)Delegate.CreateDelegate(typeof(Func<TOwner, TValue>),
            owner.GetProperty(property, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.GetGetMethod(nonPublic: true)
                ?? throw Missing(owner.Name + "." + property));

    private static InvalidOperationException Missing(string member) =>
        new("Myra no longer has " + member + ": the window cannot take input without drawing; check the Myra version");
}
