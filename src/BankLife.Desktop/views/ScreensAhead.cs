using System.Diagnostics;
using BankLife.Game;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// Does ahead, on frames with time to spare, what a screen's first show would otherwise do on its own frame: its views
/// built and filled from the scene, and every character of their texts drawn into the font's atlas. The first show of
/// the creation form took 41 ms and of the opening notice 33 ms, most of it making widgets and drawing new characters;
/// prepared, it is an ordinary frame. Pages and modal screens come first (the creation form, the main screen and the
/// opening notice follow the start at once), then the dialogs in the scene's order. A step is begun only while the
/// frame's budget lasts, so an idle frame stays well within its sixtieth of a second.
/// </summary>
public sealed class ScreensAhead
{
    private readonly List<ScreenView> pending;
    private readonly NoDrawing renderer;
    private readonly Stack<MyraWidget> widgets = new();
    private readonly Queue<(SpriteFontBase Font, string Text)> texts = new();
    private readonly SceneView view;
    private readonly SpriteFontBase tipFont;

    public ScreensAhead(SceneView view, GraphicsDevice device)
    {
        this.view = view;
        renderer = new NoDrawing(device);
        tipFont = view.Context.Theme.Font(WindowOverlay.TipRole);
        pending = view.Screens.Where(s => !s.Built)
            .OrderBy(s => s.Screen.Layer is Game.ScreenLayer.Dialog ? 1 : 0)
            .ToList();
    }

    /// <summary>Every screen is built and its characters drawn.</summary>
    public bool Done => pending.Count == 0 && widgets.Count == 0 && texts.Count == 0;

    /// <summary>Prepares what it can in <paramref name="budget"/>; steps are whole (a screen built, a text drawn).</summary>
    public void Prepare(TimeSpan budget)
    {
        var clock = Stopwatch.StartNew();
        while (!Done && clock.Elapsed < budget)
        {
            if (widgets.Count > 0)
            {
                DrawCharacters(widgets.Pop());
                continue;
            }

            if (texts.Count > 0)
            {
                var (font, text) = texts.Dequeue();
                font.DrawText(renderer, text, Vector2.Zero, Color.White);
                continue;
            }

            var screen = pending[0];
            pending.RemoveAt(0);
            if (screen.Built)
            {
                // Shown meanwhile: its own frame did it all.
                continue;
            }

            screen.Build();
            screen.Fill();
            widgets.Push(screen.View);
            QueueTextsNotYetWritten(screen);

        }
    }

    /// <summary>
    /// What the screen shows that its views do not hold yet: the texts its labels are written with only as it opens,
    /// and the tips that come up over it as soon as the pointer rests.
    /// </summary>
    private void QueueTextsNotYetWritten(ScreenView screen)
    {
        foreach (var (binding, _) in screen.AllBindings)
        {
            if (binding is { Scene: Platform.UI.TextLabel { Samples: { Count: > 0 } samples }, View: Label { Font: { } font } })
            {
                foreach (var sample in samples)
                {
                    texts.Enqueue((font, sample));
                }
            }
        }

        foreach (var key in Tooltips.Targets(screen).Select(target => target.Tip).Distinct(StringComparer.Ordinal))
        {
            if (Tips.For(key)?.TextFor(view.Scene) is { Length: > 0 } text)
            {
                texts.Enqueue((tipFont, text));
            }
        }
    }

    private void DrawCharacters(MyraWidget widget)
    {
        switch (widget)
        {
            case Label { Font: { } font, Text: { Length: > 0 } text }:
                font.DrawText(renderer, text, Vector2.Zero, Color.White);
                break;
            case TextBox { Font: { } font, Text: { Length: > 0 } text }:
                font.DrawText(renderer, text, Vector2.Zero, Color.White);
                break;
        }

        switch (widget)
        {
            case Container container:
                foreach (var child in container.Widgets)
                {
                    widgets.Push(child);
                }

                break;
            case ContentControl { Content: { } content }:
                widgets.Push(content);
                break;
        }
    }

    /// <summary>
    /// Takes the quads of a text and draws none of them: asking the font for the quads is what draws a character into
    /// its atlas the first time, which is all that is wanted here.
    /// </summary>
    private sealed class NoDrawing(GraphicsDevice device) : IFontStashRenderer
    {
        public GraphicsDevice GraphicsDevice { get; } = device;

        public void Draw(Texture2D texture, Vector2 pos, Rectangle? src, Color color, float rotation, Vector2 scale, float depth)
        {
        }
    }
}
