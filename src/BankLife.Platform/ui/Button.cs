namespace BankLife.Platform.UI;

/// <summary>
/// A push button. Listeners bound by the scene survive <see cref="RemoveAllListeners"/>; only the listeners
/// added at run time are removed. A click runs the scene's listeners first, then the run-time ones, in the order added.
/// </summary>
public sealed class Button : Widget
{
    private readonly List<Action> sceneListeners = new();
    private readonly List<Action> runtimeListeners = new();
    private string caption = "";
    private bool interactable = true;

    public Button(string name = "", string caption = "") : base(name)
    {
        Caption = caption;
    }

    /// <summary>The text drawn on the button.</summary>
    public string Caption
    {
        get => caption;
        set
        {
            if (!string.Equals(caption, value, StringComparison.Ordinal))
            {
                caption = value;
                SceneChanges.Touch();
            }
        }
    }

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable != value)
            {
                interactable = value;
                SceneChanges.Touch();
            }
        }
    }

    public void BindInScene(Action listener) => sceneListeners.Add(listener);

    public void AddListener(Action listener) => runtimeListeners.Add(listener);

    public void RemoveAllListeners() => runtimeListeners.Clear();

    public int RuntimeListenerCount => runtimeListeners.Count;

    /// <summary>Whether a click runs anything at all: a row made only to be read (an achievement) has no listener.</summary>
    public bool HasListeners => sceneListeners.Count + runtimeListeners.Count > 0;

    public void Click()
    {
        if (!Interactable)
        {
            return;
        }

        // Copies: a listener may rewire this very button (the prompt's OK does).
        foreach (var listener in sceneListeners.ToArray())
        {
            listener();
        }

        foreach (var listener in runtimeListeners.ToArray())
        {
            listener();
        }
    }
}
