namespace BankLife.Platform.UI;

/// <summary>
/// A node of the headless widget tree. Whether it is shown is its own flag (<see cref="ActiveSelf"/>);
/// the window draws a widget only when it and every parent are shown.
/// </summary>
public class Widget
{
    // Shared by every widget, so that of two widgets the one shown later always has the larger number.
    private static long showings;

    private readonly List<Widget> children = new();
    private bool active = true;

    public Widget(string name = "")
    {
        Name = name;
    }

    /// <summary>The scene's name for the widget ("UIManager.游戏主界面"); the window binds its views by it.</summary>
    public string Name { get; set; }
    public Widget? Parent { get; private set; }
    public IReadOnlyList<Widget> Children => children;

    /// <summary>Set once the widget has been destroyed; a destroyed widget is no longer in any tree.</summary>
    public bool Destroyed { get; private set; }

    /// <summary>Virtual time at which the widget's animation was last started; null when it never was.</summary>
    public double? AnimationStartedAt { get; private set; }

    public bool ActiveSelf => active;

    /// <summary>
    /// When the widget was last turned from hidden to shown, as a count of such showings: of two screens in the
    /// same layer, the one opened later is in front. 0 for a widget never hidden and shown again.
    /// </summary>
    public long ShownOrder { get; private set; }

    /// <summary>Shown here and under every parent.</summary>
    public bool ActiveInHierarchy => active && (Parent?.ActiveInHierarchy ?? true);

    public void SetActive(bool value)
    {
        if (value && !active)
        {
            ShownOrder = Interlocked.Increment(ref showings);
        }

        if (value != active)
        {
            SceneChanges.Touch();
        }

        active = value;
    }

    public T Add<T>(T child) where T : Widget
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        SceneChanges.Touch();
        return child;
    }

    public void PlayAnimation(double now)
    {
        AnimationStartedAt = now;
        SceneChanges.Touch();
    }

    /// <summary>Removes the widget (and so its subtree) from its parent.</summary>
    public void Destroy()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Destroyed = true;
        SceneChanges.Touch();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => $"{GetType().Name}({Name})";
}

/// <summary>A panel: a screen or a part of one, shown and hidden as a whole.</summary>
public sealed class Panel : Widget
{
    public Panel(string name = "", bool shown = false) : base(name)
    {
        SetActive(shown);
    }

    /// <summary>Flips the panel between shown and hidden.</summary>
    public void Toggle() => SetActive(!ActiveSelf);
}
