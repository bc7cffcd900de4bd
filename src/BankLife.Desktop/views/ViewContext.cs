using BankLife.Desktop.Look;
using BankLife.Game;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>What every view needs: the look, and the scene to feed input into (always through its guard).</summary>
public sealed class ViewContext(Theme theme, GameScene scene)
{
    public Theme Theme { get; } = theme;
    public GameScene Scene { get; } = scene;

    /// <summary>The text each scroll bar scrolls, so the bar can size its knob to it.</summary>
    public Dictionary<BankLife.Platform.UI.Scrollbar, LogView> Scrolled { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Tags <paramref name="view"/> as the drawing of <paramref name="sceneWidget"/> (or a part of it).</summary>
    public static T Tag<T>(T view, SceneWidget sceneWidget, bool primary) where T : MyraWidget
    {
        view.Tag = new ViewTag(sceneWidget, primary);
        return view;
    }
}
