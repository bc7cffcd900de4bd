/*
 * Runs a bare MonoGame loop to be timed: LoadContent makes the batch and font that Draw needs,
 * Update ends a run of limited length, and EndDraw reports the first frame. With neither ending
 * asked for, the window runs until it is closed.
 */
using System.Diagnostics;
using System.Globalization;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BankLife.EmptyWindow;

/// <summary>An empty MonoGame window of the game's size drawing one line in the game's font every frame.</summary>
public sealed class EmptyWindow : Game
{
    private readonly bool exitAfterFirst;
    private readonly double seconds;
    private readonly GraphicsDeviceManager graphics;
    /// <summary>
    /// Starts before the constructor's body, so the limit in seconds also counts the window's
    /// opening and the font's loading.
    /// </summary>
    private readonly Stopwatch running = Stopwatch.StartNew();
    private SpriteBatch? batch;
    private FontSystem? fonts;
    private bool shown;

    public EmptyWindow(bool exitAfterFirst, double seconds)
    {
        this.exitAfterFirst = exitAfterFirst;
        this.seconds = seconds;
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = true,
        };
        Window.Title = "empty";
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        fonts = new FontSystem();
        fonts.AddFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Content", "fonts", "NotoSansCJKsc-Regular.otf")));
    }

    protected override void Update(GameTime gameTime)
    {
        // Zero or less means no limit; with 5, the first update at or past 5 seconds exits.
        if (seconds > 0 && running.Elapsed.TotalSeconds >= seconds)
        {
            Exit();
        }

        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(24, 28, 36));
        batch!.Begin();
        batch.DrawString(fonts!.GetFont(48), "银行人生", new Vector2(540, 200), Color.White);
        batch.End();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so the time read below includes its Present.
        base.EndDraw();
        if (!shown)
        {
            shown = true;
            if (exitAfterFirst)
            {
                // Measured from the process's start, which takes in the runtime's own start-up;
                // StartTime is local time, hence Now.
                var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.WriteLine("first frame " + sinceStart.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture) + " ms");
                Exit();
            }
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Still null if the window is disposed before LoadContent ran.
            batch?.Dispose();
            fonts?.Dispose();
            graphics.Dispose();
        }

        base.Dispose(disposing);
    }
}
