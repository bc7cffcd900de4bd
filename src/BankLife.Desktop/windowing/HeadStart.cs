using BankLife.Desktop.Look;
using BankLife.Game;

namespace BankLife.Desktop.Windowing;

/// <summary>
/// What the first frame needs that does not need the window — the scene, the fonts at the window's scale, the
/// widgets' skin, the emblem's pictures — made on other threads while SDL and OpenGL open the window on this one,
/// instead of after it. None of them draws or touches the graphics device until the window takes them.
/// </summary>
internal sealed class HeadStart : IDisposable
{
    private readonly Task<GameScene> scene;
    private readonly Task<FontLibrary> fonts;
    private readonly Task<WidgetSkin> skin;
    private bool taken;

    /// <param name="emblems">The sizes (and kinds) of emblem the first screens draw, drawn ahead for Artwork to hand out.</param>
    public HeadStart(Func<GameScene> makeScene, float resolution, IEnumerable<(int Size, bool Premultiplied)> emblems)
    {
        scene = Task.Run(makeScene);
        fonts = Task.Run(() => new FontLibrary(resolution));
        skin = Task.Run(() => new WidgetSkin());
        foreach (var (size, premultiplied) in emblems)
        {
            // Taken, or drawn then, by whoever asks Artwork first: nothing waits for these here.
            _ = Artwork.Prepare(size, premultiplied);
        }
    }

    /// <summary>Waits for all three; from now on the window owns them. A failure in any is thrown here, as it was made.</summary>
    public (GameScene Scene, FontLibrary Fonts, WidgetSkin Skin) Take()
    {
        taken = true;
        return (scene.GetAwaiter().GetResult(), fonts.GetAwaiter().GetResult(), skin.GetAwaiter().GetResult());
    }

    /// <summary>A window that never opened lets go of the fonts and skin made for it.</summary>
    public void Dispose()
    {
        if (taken)
        {
            return;
        }

        taken = true;
        if (Made(fonts))
        {
            fonts.Result.Dispose();
        }

        if (Made(skin))
        {
            skin.Result.Dispose();
        }
    }

    /// <summary>Waits for a part; false when it failed, leaving nothing to let go of.</summary>
    private static bool Made(Task part)
    {
        try
        {
            part.Wait();
        }
        catch (AggregateException)
        {
        }

        return part.IsCompletedSuccessfully;
    }
}
