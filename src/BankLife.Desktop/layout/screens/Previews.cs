using System.Globalization;
using BankLife.Desktop.Look;
using BankLife.Desktop.Views;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>
/// The lines that show, before a counter is pressed, the balances it touches and what the amount typed so far would
/// pay and give: every figure is the game's own reckoning (<see cref="XingDongManager.换币预览"/> and the like). A
/// payment of C-coins the player does not have says what is short instead, as the counter would refuse it.
/// </summary>
public static class Previews
{
    public const string 等待输入 = "输入数额后，这里显示将付出和得到的数额。";

    /// <summary>A line of the previews: small, in gold, shrunk to keep a twenty-character sum whole.</summary>
    public static Readout Line(Func<ViewContext, string> text, Rectangle area, string tip) =>
        new(text, area, TextRole.Small) { Fit = true, Tip = tip, Tint = _ => Theme.GoldBright };

    public static string 换币(ViewContext view) =>
        view.Scene.XingDong.换币预览() is { } trade
            ? "付出 " + N(trade.支付) + 币(trade.支付币种) + " → 得到 " + N(trade.得到) + 币(trade.得到币种) + "（除不尽的零头不退）"
            : 等待输入;

    public static string 换币余额(ViewContext view)
    {
        var city = view.Scene.XingDong;
        var (from, to) = (city.联合银行界面_使用币选择框.Value, city.联合银行界面_欲换币选择框.Value);
        if (from is < 0 or > 2 || to is < 0 or > 2)
        {
            return "";
        }

        var (player, bank) = (view.Scene.Player, view.Scene.Bank);
        long Bank(int code) => code switch { 货币代码.C币 => bank.银行C币, 货币代码.U币 => bank.银行U币, _ => bank.银行E币 };
        return "你有 " + N(player.货币余额(from)) + 币(from) + (from == to ? "" : " · " + N(player.货币余额(to)) + 币(to))
            + "；银行有 " + N(Bank(from)) + 币(from) + (from == to ? "" : " · " + N(Bank(to)) + 币(to));
    }

    public static string 金条(ViewContext view, bool buying) =>
        view.Scene.XingDong.金条预览(buying) is { } trade
            ? (buying
                ? "付出 " + N(trade.支付) + 币(trade.支付币种) + " → 得到 " + N(trade.得到) + " 根金条"
                : "付出 " + N(trade.支付) + " 根金条 → 得到 " + N(trade.得到) + 币(trade.得到币种))
            : "输入根数后，这里显示将付出和得到的数额。";

    public static string 金条余额(ViewContext view, bool buying)
    {
        var city = view.Scene.XingDong;
        var code = (buying ? city.联合银行_买入币种选择框 : city.联合银行_卖出币种选择框).Value;
        var player = view.Scene.Player;
        return code is >= 0 and <= 2 ? "你有 " + N(player.货币余额(code)) + 币(code) + " · 金条 " + N(player.金条) + " 根" : "";
    }

    public static string 股票(ViewContext view) =>
        view.Scene.GuPiao.交易预览() is { } trade
            ? "买入花费 " + N(trade.买入花费) + " C币；卖出得 " + N(trade.卖出总额) + "，缴税 " + N(trade.税款) + "，税后收入 " + N(trade.税后收入) + " C币"
            : "输入股数后，这里显示买入的花费和卖出的税后收入。";

    public static string 维护金(ViewContext view)
    {
        var (bank, player) = (view.Scene.Bank, view.Scene.Player);
        return bank.注入预览() is { } amount && amount >= 1
            ? GmManager.缺额("您的C币", player.C币, amount) ?? "注入后：你的C币 " + Sum(player.C币, -amount) + "，银行维护金 " + Sum(bank.银行维护金, amount) + "元"
            : 等待输入;
    }

    public static string 缴费(ViewContext view, bool water)
    {
        var (bank, player) = (view.Scene.Bank, view.Scene.Player);
        var balance = water ? bank.银行剩余水费 : bank.银行剩余电费;
        return view.Scene.XingDong.缴费预览(water) is { } amount
            ? GmManager.缺额("您的C币", player.C币, amount) ?? "缴费后：你的C币 " + Sum(player.C币, -amount) + "，银行" + (water ? "水" : "电") + "费余额 " + Sum(balance, amount)
            : 等待输入;
    }

    public static string 资产(ViewContext view, bool house)
    {
        var property = view.Scene.ZiChan;
        var coins = view.Scene.Player.C币.Value;
        return (house ? property.下一级房产 : property.下一级车产) is { } next
            ? "下一级：" + next.名称 + " " + N(next.价格) + " C币\n" + (coins >= next.价格 ? "买后余 " + Sum(coins, -next.价格) : "还差 " + Sum(next.价格, -coins)) + " C币"
            : "已是顶级";
    }

    private static string 币(int code) => code == 货币代码.金条 ? "根金条" : " " + XingDongManager.币种[code];

    private static string N(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A balance after a payment, reckoned without wrapping past the ends of the 64-bit range.</summary>
    private static string Sum(long balance, long change) => ((decimal)balance + change).ToString(CultureInfo.InvariantCulture);
}
