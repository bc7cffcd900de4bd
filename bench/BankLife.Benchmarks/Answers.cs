using BankLife.Game;
using BankLife.Platform.UI;

namespace BankLife.Benchmarks;

/// <summary>
/// What a player does when the game asks: the question or event in front is answered with its last choice (an event's
/// second, the sign-in's ordinary reward rather than the ad), or closed by its Esc where it has one. The opening notice
/// is left to whoever plays.
/// </summary>
public sealed class Answers(GameScene scene)
{
    /// <summary>How many questions were answered so far.</summary>
    public int Answered { get; private set; }

    /// <summary>Answers the modal screen in front, if there is one; true if it did.</summary>
    public bool AnswerAnyQuestion()
    {
        if (scene.Screens.Front is not { Layer: ScreenLayer.Modal } modal || ReferenceEquals(modal.Panel, scene.UI.开局提示界面))
        {
            return false;
        }

        if (modal.Escape is { } escape)
        {
            escape();
            Answered++;
            return true;
        }

        string? last = null;
        foreach (var (name, button) in scene.Buttons)
        {
            if (button.ActiveInHierarchy && IsInside(button, modal.Panel))
            {
                last = name;
            }
        }

        if (last is null)
        {
            return false;
        }

        scene.Press(last);
        Answered++;
        return true;
    }

    private static bool IsInside(Widget widget, Widget panel)
    {
        for (var at = widget.Parent; at is not null; at = at.Parent)
        {
            if (ReferenceEquals(at, panel))
            {
                return true;
            }
        }

        return false;
    }
}
