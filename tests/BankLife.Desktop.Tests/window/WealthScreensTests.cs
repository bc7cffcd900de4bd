using BankLife.Desktop.Look;
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using BankLife.Platform.UI;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>The stock market and the property, played by mouse from the main screen.</summary>
public sealed class WealthScreensTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_property_screen_buys_the_house_ladder_by_mouse_and_shows_both_ladders(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(2);
        var property = window.Scene.ZiChan;
        window.Scene.Player.C币 = 220000;

        window.ClickAndSettle(ButtonNames.游戏主界面_资产);
        Assert.True(property.资产界面.ActiveSelf);
        Assert.Equal("房产类型：无", property.资产_房产类型.Text);
        window.Screenshot($"60-property-new-{width}x{height}");
        window.AssertTextFits();

        window.ClickAndSettle(ButtonNames.资产界面_升级房产);
        window.ClickAndSettle(ButtonNames.资产界面_升级房产);
        Assert.Equal(2, property.房产等级.Value);
        Assert.Equal(0, window.Scene.Player.C币.Value);
        Assert.Equal("房产类型：楼房", property.资产_房产类型.Text);
        Assert.Contains("高层　60万C币　下一级", property.资产_房产阶梯.Text, StringComparison.Ordinal);
        window.ClickAndSettle(ButtonNames.资产界面_升级车产);
        Assert.Equal(0, property.车产等级.Value);
        window.Screenshot($"61-property-bought-{width}x{height}");
        window.AssertTextFits();

        window.Press(Keys.Escape);
        window.Wait(0.6);
        Assert.False(property.资产界面.ActiveSelf);
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_row_of_the_stock_table_is_clicked_to_buy_shares_and_the_rows_show_each_move(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(2);
        var market = window.Scene.GuPiao;
        // One market step, so that every row has a move to show.
        window.Scene.Player.时 = 8;
        market.股票执行逻辑();

        window.ClickAndSettle(ButtonNames.游戏主界面_股票);
        Assert.True(market.股票界面.ActiveSelf);
        var list = Assert.IsType<ListView>(window.View.Find(WidgetNames.GuPiao.股票列表父物体));
        Assert.Equal(6, list.Children.Count);
        var shot = window.Screenshot($"62-stocks-{width}x{height}");
        window.AssertEveryWidgetDrawnOnce();
        window.AssertTextFits();
        var listArea = GameWindow.ToWindow(list.View);
        for (var i = 0; i < 6; i++)
        {
            var row = Assert.IsType<RowButtonView>(list.Children[i]);
            Assert.True(listArea.Contains(GameWindow.ToWindow(row.View).Center), $"row {i} is not in view");
            Assert.Equal(market.股票数组[i].公司名称, row.Children.OfType<LabelView>().First().Label.Text);
            var chart = Assert.IsType<ChartView>(row.Children.OfType<ChartView>().Single());
            var series = ((Chart)chart.Scene).Series!;
            // The row's line tells the change since the price before the step, in per cent, with its arrow and colour.
            var (before, now) = ((double)market.股票数组[i].上次股价.Value, (double)market.股票数组[i].股票价格.Value);
            Assert.Equal(MarketColours.Of(series.Overall, window.Scene.UI.涨跌配色), chart.TrendColour);
            var arrow = now > before ? "▲ " : now < before ? "▼ " : "";
            Assert.Equal(arrow + ChartTexts.PerCent((now - before) / before * 100), chart.Texts.First());
            Assert.True(shot.ColoursIn(GameWindow.ToWindow(chart.PlotArea)) > 2, $"row {i} draws no chart");
        }

        // The table's sparklines share one width and one scale: a line is as tall as its move is large beside the
        // largest move of the table, so a line twice as steep moved twice as much.
        var sparks = list.Children.Cast<RowButtonView>().Select(row => row.Children.OfType<ChartView>().Single()).ToList();
        Assert.Single(sparks.Select(spark => GameWindow.ToWindow(spark.PlotArea).Width).Distinct());
        static float Height(ChartView spark) => spark.Line.Max(p => p.Y) - spark.Line.Min(p => p.Y);
        var steepest = sparks.MaxBy(spark => spark.Spread)!;
        Assert.True(Height(steepest) > 10, "the largest move is drawn flat");
        foreach (var spark in sparks)
        {
            Assert.Equal(Height(steepest) * spark.Spread / steepest.Spread, Height(spark), 1.5);
        }

        window.ClickAt(GameWindow.ToWindow(list.Children[2].View).Center);
        window.Wait(0.6);
        Assert.True(market.买卖股票界面.ActiveSelf);
        Assert.Equal("阿林工业", market.临时缓存公司名称);
        window.Click(WidgetNames.GuPiao.买卖股票_股票输入框);
        window.Type("2");
        Assert.Equal("2", market.买卖股票_股票输入框.Text);
        window.ClickAndSettle(ButtonNames.买卖股票界面_买入);
        Assert.Equal(2, market.股票数组[2].我的持有.Value);
        Assert.Equal(10000 - (2 * market.股票数组[2].股票价格), window.Scene.Player.C币.Value);
        Assert.Equal("我的持有：2股", market.买卖股票_我的持有.Text);
        var trade = window.Screenshot($"63-trade-{width}x{height}");
        window.AssertTextFits();
        var big = Assert.IsType<ChartView>(window.View.Find(WidgetNames.GuPiao.买卖股票_价格走势));
        Assert.True(trade.ColoursIn(GameWindow.ToWindow(big.PlotArea)) > 2, "the trade screen draws no chart");

        window.ClickAndSettle(ButtonNames.买卖股票界面_返回);
        Assert.False(market.买卖股票界面.ActiveSelf);
        Assert.Equal("2", ((TextLabel)market.股票列表父物体.Children[2].Children[2]).Text);
        window.Press(Keys.Escape);
        window.Wait(0.6);
        Assert.False(market.股票界面.ActiveSelf);
    }

    /// <summary>
    /// Two sales in a row by mouse: each sale's notice (four lines) stands where the chart was, never over the amount
    /// or a button, so the next click on 卖出 lands on 卖出. A click on a notice is the notice's: a widget put under it
    /// (standing for anything a notice might be drawn over) is not pressed, and is pressed at the same point once the
    /// notices have gone.
    /// </summary>
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void Two_sales_by_mouse_keep_the_trade_buttons_clear_and_a_click_on_a_notice_reaches_nothing_under_it(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(2);
        var market = window.Scene.GuPiao;
        window.Scene.Player.C币 = 1_000_000;
        window.ClickAndSettle(ButtonNames.游戏主界面_股票);
        var list = Assert.IsType<ListView>(window.View.Find(WidgetNames.GuPiao.股票列表父物体));
        window.ClickAt(GameWindow.ToWindow(list.Children[0].View).Center);
        window.Wait(0.6);
        Trade(window, ButtonNames.买卖股票界面_买入, "10");
        window.Wait(2.6);

        foreach (var (sale, left) in new[] { (1, 9L), (2, 8L) })
        {
            Trade(window, ButtonNames.买卖股票界面_卖出, "1");
            window.Wait(0.4);
            Assert.Equal(left, market.股票数组[0].我的持有.Value);
            window.Screenshot($"64-trade-sale-{sale}-{width}x{height}");
            window.AssertReadable();
        }

        var newest = window.View.Notices!.Boxes.Last();
        var place = GameWindow.ToWindow(newest);
        var pressed = 0;
        var under = new Myra.Graphics2D.UI.Button
        {
            Left = newest.Left,
            Top = newest.Top,
            Width = newest.Bounds.Width,
            Height = newest.Bounds.Height,
        };
        under.Click += (_, _) => pressed++;
        ((Myra.Graphics2D.UI.Panel)window.View.Topmost!.View).Widgets.Add(under);
        window.Frames();

        window.ClickAt(place.Center);
        Assert.Equal(0, pressed);
        Assert.Equal(8, market.股票数组[0].我的持有.Value);
        window.Wait(2.6);
        Assert.Empty(window.View.Notices.Boxes);
        window.ClickAt(place.Center);
        Assert.Equal(1, pressed);
    }

    private static void Trade(GameWindow window, string button, string amount)
    {
        window.Click(WidgetNames.GuPiao.买卖股票_股票输入框);
        window.Press(Keys.End);
        for (var i = 0; i < 20; i++)
        {
            window.Press(Keys.Back);
        }

        window.Type(amount);
        window.Click(button);
    }
}
