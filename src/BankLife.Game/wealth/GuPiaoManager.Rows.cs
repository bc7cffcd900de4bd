using System.Globalization;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The stock screen's rows, one per company, rebuilt whenever the list is shown or has changed.</summary>
public sealed partial class GuPiaoManager
{
    /// <summary>
    /// A row: a button whose first four labels are the company, its price, the player's holding and the previous price,
    /// then the average price paid for the shares held and their gain at today's price (from the game's history, "—"
    /// when nothing is held or what it cost is not known); each copy also gets a small chart of the company's price,
    /// after the labels.
    /// </summary>
    public readonly Template 股票信息条 = Template.ButtonRow("股票信息条", 6);

    /// <summary>Opening the list always shows the rows as they are now (built before it shows, in the same frame).</summary>
    public void 控制股票界面显示()
    {
        if (!股票界面.ActiveSelf)
        {
            重建股票信息条();
        }

        UIManager.Instance.切换(股票界面);
    }

    public void 控制买卖股票界面显示() => UIManager.Instance.切换(买卖股票界面);

    /// <summary>Rebuilds the rows while the stock screen is shown; hidden, it is rebuilt when it opens.</summary>
    public void 股票列表刷新()
    {
        if (股票界面.ActiveSelf)
        {
            重建股票信息条();
        }
    }

    private void 重建股票信息条()
    {
        股票列表父物体.DestroyChildren();
        foreach (var stock in 股票数组)
        {
            var row = (Button)股票信息条.Instantiate(股票列表父物体);
            ((TextLabel)row.Children[0]).Text = stock.公司名称;
            ((TextLabel)row.Children[1]).Text = stock.股票价格.Value.ToString(CultureInfo.InvariantCulture);
            ((TextLabel)row.Children[2]).Text = stock.我的持有.Value.ToString(CultureInfo.InvariantCulture);
            ((TextLabel)row.Children[3]).Text = stock.上次股价.Value.ToString(CultureInfo.InvariantCulture);
            var (average, gain) = 持股文本(stock.公司名称);
            ((TextLabel)row.Children[4]).Text = average;
            ((TextLabel)row.Children[5]).Text = gain;
            row.Add(new Chart(row.Name + "/走势", 走势(stock, 当前时刻()), sparkline: true));
            row.AddListener(股票点击逻辑);
        }
    }

    /// <summary>The average price and the gain of the shares held, or "—" for both when nothing is held or the cost is not known.</summary>
    private static (string 均价, string 盈亏) 持股文本(string company)
    {
        if (ZhangBenManager.Instance.持股盈亏(company) is not { } held)
        {
            return (无持股成本, 无持股成本);
        }

        var gain = ZhangBenManager.金额文本(held.盈亏);
        return (held.均价.ToString(CultureInfo.InvariantCulture), held.盈亏 > 0 ? "+" + gain : gain);
    }

    public const string 无持股成本 = "—";

    /// <summary>
    /// Every row's click: opens the trade screen for the company of the row just clicked, which the event system
    /// names; the row's first label is the company.
    /// </summary>
    private void 股票点击逻辑()
    {
        控制买卖股票界面显示();
        if (events.CurrentSelected is { Children.Count: > 0 } row && row.Children[0] is TextLabel company)
        {
            临时缓存公司名称 = company.Text;
        }

        买卖界面刷新();
    }
}
