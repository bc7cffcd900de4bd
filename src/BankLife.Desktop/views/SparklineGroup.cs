namespace BankLife.Desktop.Views;

/// <summary>
/// The sparklines of one table (the stock rows, the bank's three holdings), read together after each has taken its
/// series: each one's two figures get the widest the table needs, so every line of the table is as wide as the
/// others and ends where they end; and every line is drawn at the table's one scale, its height standing for the
/// largest spread of any row, so a line that looks twice as steep moved twice as much.
/// </summary>
public sealed class SparklineGroup
{
    private readonly List<ChartView> members = new();

    /// <summary>The sparklines now in the table, in its order (for tests).</summary>
    public IReadOnlyList<ChartView> Members => members;

    /// <summary>Gathers the table's sparklines again: the rows of a list are made anew whenever the game rebuilds them.</summary>
    public void Clear() => members.Clear();

    public void Add(ChartView chart)
    {
        if (chart.Sparkline)
        {
            members.Add(chart);
        }
    }

    /// <summary>Gives every member the table's widths and scale (after each member has been brought up to date).</summary>
    public void Settle()
    {
        var (change, step, spread) = (0, 0, 0d);
        for (var i = 0; i < members.Count; i++)
        {
            var needed = members[i].Needed;
            change = Math.Max(change, needed.Change);
            step = Math.Max(step, needed.Step);
            spread = Math.Max(spread, members[i].Spread);
        }

        for (var i = 0; i < members.Count; i++)
        {
            members[i].Share(change, step, spread);
        }
    }
}
