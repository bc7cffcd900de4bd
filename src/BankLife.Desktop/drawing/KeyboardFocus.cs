using Myra.Graphics2D.UI;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace BankLife.Desktop.Drawing;

/// <summary>
/// Tab's move of the keyboard, as a Myra desktop makes it on seeing Tab go down: to the next widget that takes the
/// keyboard after the one that has it, in the order the desktop walks its widgets (each before its children), and
/// from the start again past the last one; with none focused, to the first.
/// </summary>
public static class KeyboardFocus
{
    public static void MoveToNext(MyraDesktop desktop)
    {
        var focused = desktop.FocusedKeyboardWidget;
        var passedFocused = focused is null;
        Widget? first = null;
        foreach (var widget in InOrder(desktop))
        {
            if (!Takes(widget))
            {
                passedFocused |= ReferenceEquals(widget, focused);
                continue;
            }

            if (passedFocused && !ReferenceEquals(widget, focused))
            {
                widget.SetKeyboardFocus();
                return;
            }

            first ??= widget;
            passedFocused |= ReferenceEquals(widget, focused);
        }

        first?.SetKeyboardFocus();
    }

    /// <summary>Every widget of the desktop, each before its children, children in the order they are drawn.</summary>
    private static IEnumerable<Widget> InOrder(MyraDesktop desktop)
    {
        var stack = new Stack<Widget>();
        for (var i = desktop.Widgets.Count - 1; i >= 0; i--)
        {
            stack.Push(desktop.Widgets[i]);
        }

        while (stack.Count > 0)
        {
            var widget = stack.Pop();
            yield return widget;
            var children = widget.GetChildren(false, _ => true).ToList();
            for (var i = children.Count - 1; i >= 0; i--)
            {
                stack.Push(children[i]);
            }
        }
    }

    private static bool Takes(Widget widget) => widget is { Visible: true, Enabled: true, AcceptsKeyboardFocus: true };
}
