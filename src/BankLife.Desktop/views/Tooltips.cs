using BankLife.Game;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework;
using MyraWidget = Myra.Graphics2D.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// Which tip is up: the one of the control the keyboard is on while its ring shows, otherwise the one of what the
/// pointer rests on in the screen in front, once it has rested there <see cref="Delay"/>. The text is the game's
/// (<see cref="Tips"/>), read again only when the scene changed, so a tip that stays up costs nothing.
/// </summary>
public sealed class Tooltips
{
    /// <summary>How long the pointer or the focus rests on something before its tip comes up, in seconds.</summary>
    public const double Delay = 0.5;

    private MyraWidget? candidate;
    private string? candidateKey;
    private double since;
    private long textFor = -1;
    // What the candidate was last worked out from: it is worked out again only when one of these moved.
    private (Point Mouse, IBinding? Focused, bool Ring, long Changes, ScreenView? Front) lookedAt;
    // The screen in front's targets, as of the scene's last change.
    private (ScreenView? Front, long Changes) targetsOf = (null, -1);
    private readonly List<(MyraWidget View, string Tip)> targets = new();
    private readonly Dictionary<IBinding, string?> focusTips = new(ReferenceEqualityComparer.Instance);

    /// <summary>What the shown tip explains, or null when none is up.</summary>
    public MyraWidget? Target { get; private set; }

    /// <summary>The tip's name in <see cref="Tips"/>.</summary>
    public string? Key { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>Grows each time the tip comes, goes, moves to something else or changes its text.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Follows the pointer (window pixels; off the window when it is over a notice) and the keyboard's focus.
    /// </summary>
    public void Update(SceneView view, Point mouse, IBinding? focused, bool ringShown, double now)
    {
        var looking = (mouse, focused, ringShown, SceneChanges.Count, view.Topmost);
        if (looking != lookedAt)
        {
            lookedAt = looking;
            Refresh(view.Topmost);
            var (target, key) = ringShown && focused is not null && focusTips.GetValueOrDefault(focused) is { } tip
                ? (focused.View, tip)
                : Hovered(mouse);

            if (!ReferenceEquals(target, candidate) || key != candidateKey)
            {
                candidate = target;
                candidateKey = key;
                since = now;
            }
        }

        var show = candidate is not null && now - since >= Delay;
        if (!show)
        {
            if (Target is not null)
            {
                Target = null;
                Key = null;
                Version++;
            }

            return;
        }

        if (!ReferenceEquals(Target, candidate) || Key != candidateKey || textFor != SceneChanges.Count)
        {
            var moved = !ReferenceEquals(Target, candidate) || Key != candidateKey;
            Target = candidate;
            Key = candidateKey;
            textFor = SceneChanges.Count;
            var text = Tips.For(Key!)?.TextFor(view.Scene) ?? "";
            if (moved || !string.Equals(text, Text, StringComparison.Ordinal))
            {
                Text = text;
                Version++;
            }
        }
    }

    /// <summary>The tip of a control: its own, or that of the widget it is a part of (a list's row has its list's).</summary>
    public static string? TipOf(ScreenView screen, IBinding binding)
    {
        if (Tips.For(binding.Scene.Name) is not null)
        {
            return binding.Scene.Name;
        }

        var parents = new Dictionary<IBinding, IBinding?>(ReferenceEqualityComparer.Instance);
        foreach (var (child, parent) in screen.AllBindings)
        {
            parents[child] = parent;
        }

        for (var at = parents.GetValueOrDefault(binding); at is not null; at = parents.GetValueOrDefault(at))
        {
            if (Tips.For(at.Scene.Name) is not null)
            {
                return at.Scene.Name;
            }
        }

        return null;
    }

    /// <summary>Everything on a screen with a tip, each with the tip's name: its widgets' views and the window's own elements.</summary>
    public static IEnumerable<(MyraWidget View, string Tip)> Targets(ScreenView screen)
    {
        foreach (var (binding, _) in screen.AllBindings)
        {
            if (binding is not ContainerView && TipOf(screen, binding) is { } tip)
            {
                yield return (binding.View, tip);
            }
        }

        foreach (var target in screen.WindowTips)
        {
            yield return target;
        }
    }

    /// <summary>The front screen's targets and its controls' tips, worked out again once the scene changed.</summary>
    private void Refresh(ScreenView? front)
    {
        if (targetsOf == (front, SceneChanges.Count))
        {
            return;
        }

        targetsOf = (front, SceneChanges.Count);
        targets.Clear();
        focusTips.Clear();
        if (front is null)
        {
            return;
        }

        targets.AddRange(Targets(front));
        foreach (var (binding, _) in front.AllBindings)
        {
            focusTips[binding] = TipOf(front, binding);
        }
    }

    /// <summary>The smallest thing with a tip under the pointer on the screen in front.</summary>
    private (MyraWidget?, string?) Hovered(Point mouse)
    {
        MyraWidget? best = null;
        string? bestTip = null;
        var bestArea = long.MaxValue;
        foreach (var (target, tip) in targets)
        {
            if (!Input.KeyboardPlay.IsShown(target))
            {
                continue;
            }

            var place = Input.KeyboardPlay.Place(target);
            var area = (long)place.Width * place.Height;
            if (place.Contains(mouse) && area < bestArea)
            {
                (best, bestTip, bestArea) = (target, tip, area);
            }
        }

        return (best, bestTip);
    }
}
