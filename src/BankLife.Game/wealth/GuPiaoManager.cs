using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The stock market: six listed companies whose shares the player trades in C-coins. The market moves at 08:00 and
/// 22:00 (GuPiaoManager.Market.cs); buying and selling are in GuPiaoManager.Trade.cs, the rows in GuPiaoManager.Rows.cs.
/// </summary>
public sealed partial class GuPiaoManager
{
    private readonly IRandomRange random;
    private readonly EventSystem events;

    public static GuPiaoManager Instance { get; private set; } = null!;

    /// <summary>One listed company: its price, the player's holding and the price before the latest market step.</summary>
    [Serializable]
    public sealed class 股票列表
    {
        public string 公司名称 = "";
        public ObscuredLong 股票价格;
        public ObscuredLong 我的持有;
        public ObscuredLong 上次股价;
    }

    /// <summary>List order is display order and the order of the market step; a load puts the saved list in its place.</summary>
    public List<股票列表> 股票数组 = new();

    /// <summary>The company of the row the player clicked last; not saved.</summary>
    public string 临时缓存公司名称 = "";

    public readonly Panel 股票界面 = new(WidgetNames.GuPiao.股票界面);
    public readonly ListContainer 股票列表父物体 = new(WidgetNames.GuPiao.股票列表父物体);
    public readonly Panel 买卖股票界面 = new(WidgetNames.GuPiao.买卖股票界面);
    public readonly InputField 买卖股票_股票输入框 = new(WidgetNames.GuPiao.买卖股票_股票输入框);

    /// <summary>What the player trades: the company, its price, the shares held and the C-coins to pay with.</summary>
    public readonly TextLabel 买卖股票_公司名称 = new(WidgetNames.GuPiao.买卖股票_公司名称);
    public readonly TextLabel 买卖股票_股票价格 = new(WidgetNames.GuPiao.买卖股票_股票价格);
    public readonly TextLabel 买卖股票_我的持有 = new(WidgetNames.GuPiao.买卖股票_我的持有);
    public readonly TextLabel 买卖股票_我的C币 = new(WidgetNames.GuPiao.买卖股票_我的C币);

    /// <summary>The selected company's price since the game was started or continued.</summary>
    public readonly Chart 买卖股票_价格走势 = new(WidgetNames.GuPiao.买卖股票_价格走势, unit: "C币");

    /// <param name="events">The event system, asked which row the player clicked.</param>
    public GuPiaoManager(IRandomRange random, EventSystem events)
    {
        this.random = random;
        this.events = events;
        Instance = this;
    }

    public void 初始化数据()
    {
        股票数组.Clear();
        价格走势.Clear();
        初始化股票();
    }

    /// <summary>The six companies of a new game, in their listed order, none of them held.</summary>
    public void 初始化股票()
    {
        foreach (var company in 上市公司)
        {
            新增股票(company.名称, company.开盘股价, 0);
        }
    }

    public void 新增股票(string 名称, int 股价, int 持有) =>
        股票数组.Add(new 股票列表 { 公司名称 = 名称, 股票价格 = 股价, 我的持有 = 持有, 上次股价 = 0 });

    /// <summary>The first entry with exactly this company name, or null.</summary>
    private 股票列表? 查找股票(string 公司名称)
    {
        foreach (var stock in 股票数组)
        {
            if (string.Equals(stock.公司名称, 公司名称, StringComparison.Ordinal))
            {
                return stock;
            }
        }

        return null;
    }

    private long 股票价格计算(string 公司名称) => 查找股票(公司名称)?.股票价格 ?? 0;

    private long 股票数额计算(string 公司名称) => 查找股票(公司名称)?.我的持有 ?? 0;

    /// <summary>The shares of <paramref name="公司名称"/> the player holds (0 for a company not listed).</summary>
    public long 持有数量(string 公司名称) => 股票数额计算(公司名称);

    /// <summary>The current price of <paramref name="公司名称"/>, 0 for a company not listed.</summary>
    public long 当前股价(string 公司名称) => 股票价格计算(公司名称);

    /// <summary>Adds (<paramref name="info"/> 0) or takes (1) shares of <paramref name="name"/>; any other code or name changes nothing.</summary>
    public void 股票加减(int info, string name, long number)
    {
        var stock = 查找股票(name);
        if (stock is null)
        {
            return;
        }

        if (info == 0)
        {
            stock.我的持有 = stock.我的持有 + number;
        }
        else if (info == 1)
        {
            stock.我的持有 = stock.我的持有 - number;
        }
    }
}
