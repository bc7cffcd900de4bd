using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Game;
using Myra.Graphics2D.UI;
using MyraPanel = Myra.Graphics2D.UI.Panel;

namespace BankLife.Desktop.Views;

/// <summary>A <see cref="Gauge"/> on screen: a track with a part filled to the value, orange while it warns.</summary>
public sealed class GaugeView
{
    private readonly Gauge gauge;
    private readonly Theme theme;
    private readonly MyraPanel fill;
    private int shown = -1;
    private bool warned;

    public GaugeView(Gauge gauge, MyraPanel track, Theme theme)
    {
        this.gauge = gauge;
        this.theme = theme;
        Track = track;
        track.Background = theme.Brush(Theme.GaugeTrack);
        fill = new MyraPanel
        {
            HorizontalAlignment = HorizontalAlignment.Left,
            VerticalAlignment = VerticalAlignment.Stretch,
            Background = theme.Brush(Theme.GaugeFill),
            Tag = track.Tag,
        };
        track.Widgets.Add(fill);
    }

    public MyraPanel Track { get; }

    /// <summary>The tip of the value it draws.</summary>
    public string? Tip => gauge.Tip;

    /// <summary>The value drawn now (0…100) and whether it is drawn as a warning.</summary>
    public (int Value, bool Warned) Shown => (shown, warned);

    public void Sync(GameScene scene)
    {
        var value = Math.Clamp(gauge.Value(scene), 0, 100);
        if (value == shown)
        {
            return;
        }

        shown = value;
        warned = gauge.Warn(scene);
        fill.Width = (int)Math.Round(gauge.Area.Width * value / 100.0);
        fill.Visible = value > 0;
        fill.Background = theme.Brush(warned ? Theme.Warning : Theme.GaugeFill);
    }
}
