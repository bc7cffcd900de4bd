using System.Globalization;
using BankLife.Desktop.Look;
using BankLife.Desktop.Views;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The bank screen's report of the last new day, as the bank's daily routine ran it: wages, water and power used,
/// the profit paid, the honour subsidy, and whether the bank stopped or started again.
/// </summary>
public static class YesterdayReport
{
    public const string None = "新的一天开始后，这里显示当天的经营结果。";
    private const int Pitch = 30;

    public static IReadOnlyList<Readout> Rows(Rectangle card) => [.. Lines(card).Select(line => line with { Tip = Tips.昨日报告 })];

    private static IReadOnlyList<Readout> Lines(Rectangle card)
    {
        var half = (card.Width - 40) / 2;
        Rectangle Cell(int row, int column, int columns = 1) =>
            new(card.X + 20 + (column * half), card.Y + 44 + (row * Pitch), (half * columns) - 8, Pitch - 2);

        return
        [
            new Readout(view => Of(view) is { } r ? "第" + N(r.天) + "天" : None, Cell(0, 0, columns: 2), TextRole.Small)
            {
                Tint = view => Of(view) is null ? Theme.InkMuted : Theme.Ink,
            },
            new Readout(view => Of(view) is { } r ? State(r) : "", Cell(0, 1), TextRole.Small)
            {
                Tint = view => Of(view) is { } r ? r.停运 ? Theme.Danger : r.恢复运营 ? Theme.Good : r.开始时运营 ? Theme.Good : Theme.Danger : null,
            },
            Row(r => "工资：" + N(r.工资) + "元", Cell(1, 0)),
            Row(r => "补助：" + N(r.补助) + "元", Cell(1, 1)),
            Row(r => "用水：" + N(r.用水), Cell(2, 0)),
            Row(r => "用电：" + N(r.用电), Cell(2, 1)),
            Row(r => "盈利：" + (r.盈利未入账 ? "超出余额上限，未入账" : r.盈利 is { } paid ? N(paid) + "（本国货币）" : "停运，无盈利"), Cell(3, 0, columns: 2)),
        ];
    }

    /// <summary>"停止运营" the day it stopped, "恢复运营" the day it started again, else how it stood all day.</summary>
    public static string State(银行日报 report) =>
        report.停运 ? "停止运营" : report.恢复运营 ? "恢复运营" : report.开始时运营 ? "正常运营" : "停运中";

    /// <summary>The last new day of the game in play (none yet after a start or a continue).</summary>
    private static 银行日报? Of(ViewContext view) => view.Scene.Bank.昨日报告;

    private static Readout Row(Func<银行日报, string> text, Rectangle area) =>
        new(view => Of(view) is { } r ? text(r) : "", area, TextRole.Small);

    private static string N(long value) => value.ToString(CultureInfo.InvariantCulture);
}
