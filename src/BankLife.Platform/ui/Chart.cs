namespace BankLife.Platform.UI;

/// <summary>
/// A chart on a screen, drawn from a <see cref="Series"/> the game keeps elsewhere (a row rebuilt from a template
/// points its new chart at the same history). The window draws it as a line with its axes and last value.
/// </summary>
public sealed class Chart : Widget
{
    private Series? series;

    public Chart(string name = "", Series? series = null, bool sparkline = false, string unit = "") : base(name)
    {
        Series = series;
        Sparkline = sparkline;
        Unit = unit;
    }

    /// <summary>The history drawn; null draws an empty chart.</summary>
    public Series? Series
    {
        get => series;
        set
        {
            if (!ReferenceEquals(series, value))
            {
                series = value;
                SceneChanges.Touch();
            }
        }
    }

    /// <summary>A small chart beside a row: the line and its last value, no axes.</summary>
    public bool Sparkline { get; }

    /// <summary>Written after the last value ("C币").</summary>
    public string Unit { get; }
}
