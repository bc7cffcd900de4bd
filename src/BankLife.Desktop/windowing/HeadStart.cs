using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Desktop.Views;
using BankLife.Game;

namespace BankLife.Desktop.Windowing;

/// <summary>
/// What the first frame needs that does not need the window — the scene, the fonts at the window's scale, the
/// widgets' skin, the emblem's pictures, and then the views of the screens shown first, built and laid out — made on
/// other threads while SDL and OpenGL open the window on this one, instead of after it. Nothing here draws or touches
/// the graphics device, and nothing is used by the window before it takes them all.
/// </summary>
internal sealed class HeadStart : IDisposable
{
    private readonly Task<GameScene> scene;
    private readonly Task<FontLibrary> fonts;
    private readonly Task<WidgetSkin> skin;
    private readonly Task<SceneView> views;
    private bool taken;

    /// <param name="scale">Window pixels per layout pixel, as the window is expected to open.</param>
    /// <param name="room">The layout pixels the views are laid out in at that scale.</param>
    /// <param name="iconSize">The window icon's size: the emblem is drawn ahead at it, as for the start screen showing it.</param>
    public HeadStart(Func<GameScene> makeScene, float scale, float resolution, Room room, int iconSize)
    {
        scene = Task.Run(makeScene);
        fonts = Task.Run(() => new FontLibrary(resolution));
        skin = Task.Run(() => new WidgetSkin());
        _ = Task.Run(() =>
        {
            // Taken, or drawn then, by whoever asks Artwork first: nothing waits for these here.
            _ = Artwork.Prepare(iconSize, premultiplied: false);
            foreach (var (art, pixels) in PicturesAhead.OfFirstScreen(room, scale))
            {
                _ = Artwork.Prepare(art, pixels);
            }
        });

        views = Task.Run(async () =>
        {
            var madeScene = await scene.ConfigureAwait(false);
            var madeFonts = await fonts.ConfigureAwait(false);
            // The skin is worn before the first widget is made, the views' among them.
            (await skin.ConfigureAwait(false)).Dress(madeFonts);
            var view = new SceneView(madeScene, new ViewContext(new Theme(madeFonts, scale), madeScene), room);
            view.Prepare();
            return view;
        });
    }

    /// <summary>Waits for them all; from now on the window owns them. A failure in any is thrown here, as it was made.</summary>
    public (GameScene Scene, FontLibrary Fonts, WidgetSkin Skin, SceneView View) Take()
    {
        taken = true;
        return (scene.GetAwaiter().GetResult(), fonts.GetAwaiter().GetResult(), skin.GetAwaiter().GetResult(),
            views.GetAwaiter().GetResult());
    }

    /// <summary>A window that never opened lets go of the fonts and skin made for it.</summary>
    public void Dispose()
    {
        if (taken)
        {
            return;
        }

        taken = true;
        // The views are made with the fonts: they are let go of only once nothing uses them.
        Made(views);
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
