using System.Globalization;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The stock screen's rows, one per company, rebuilt whenever the list is shown or has changed.</summary>
public sealed partial class GuPiaoManager
{
    /// <summary>
    /// A row: a button whose four labels are the company, its price, the player's holding and the previous price; each
    /// copy also gets a small chart of the company's price, after the four labels.
    /// </summary>
    public readonly Template 股票信息条 = Template.ButtonRow("股票信息条", 4);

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
            row.Add(new Chart(row.Name + "/走势", 走势(stock, 当前时刻()), sparkline: true));
            row.AddListener(股票点击逻辑);
        }
    }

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
