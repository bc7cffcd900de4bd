using System.Globalization;

namespace BankLife.Game;

/// <summary>
/// What a control or a readout tells the player when the pointer rests on it or the keyboard reaches it: what it
/// does, what it costs and what it does to the attributes, or the rule behind the value it shows; and, while it
/// cannot act, why not. Every figure in it is read from the game's own values, so the tip says what a press does.
/// </summary>
/// <param name="Name">The scene name of the widget (its <c>Widget.Name</c>), or a window element's <see cref="Tips"/> key.</param>
/// <param name="What">What it does or shows, for the game as it is now.</param>
public sealed record Tip(string Name, Func<GameScene, string> What)
{
    /// <summary>Why the control cannot act now (a press would only be refused), or null while it can.</summary>
    public Func<GameScene, string?>? CannotNow { get; init; }

    /// <summary>The tip as shown: what it does, then why it cannot act now on a line of its own.</summary>
    public string TextFor(GameScene scene) =>
        CannotNow?.Invoke(scene) is { } why ? What(scene) + "\n" + 不能 + why : What(scene);

    /// <summary>The line that says why a control cannot act now begins with this.</summary>
    public const string 不能 = "现在不能：";

    /// <summary>A number as the game writes it: plain decimal, a minus sign in front when negative.</summary>
    public static string N(long value) => value.ToString(CultureInfo.InvariantCulture);
}
