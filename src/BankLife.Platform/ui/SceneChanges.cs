namespace BankLife.Platform.UI;

/// <summary>
/// Counts the changes the window can show: a text, a value, a caption, a widget shown, hidden, added or removed, an
/// animation started. The window draws a frame only when this moved since the frame it drew last (or the player
/// did something); a frame in which nothing moved costs no drawing at all.
/// </summary>
public static class SceneChanges
{
    private static long count;

    /// <summary>Grows with every visible change; only its movement means anything.</summary>
    public static long Count => Interlocked.Read(ref count);

    public static void Touch() => Interlocked.Increment(ref count);
}
