namespace BankLife.Game;

/// <summary>The market's twice-daily move and the price band of each listed company.</summary>
public sealed partial class GuPiaoManager
{
    /// <summary>A listed company: its opening price, the largest move of one step, and the band its price stays in.</summary>
    private readonly record struct 上市公司信息(string 名称, int 开盘股价, int 最大涨跌, long 保底, long 上限);

    /// <summary>
    /// The listed companies in the order of a new game. The band and the step belong to the name: an entry under any
    /// other name (a loaded list may hold one) never moves and is never held to a band.
    /// </summary>
    private static readonly 上市公司信息[] 上市公司 =
    [
        new("萌新科技", 520, 90, 200, 5000),
        new("史圣图书", 390, 70, 200, 5000),
        new("阿林工业", 760, 100, 300, 5000),
        new("白虎汽车", 1200, 170, 600, 6000),
        new("闪耀航空", 3200, 220, 800, 8000),
        new("铭启制造", 380, 80, 200, 5000),
    ];

    /// <summary>The listed companies' names in their order, as the history keeps their prices.</summary>
    public static IReadOnlyList<string> 上市公司名称 { get; } = [.. 上市公司.Select(company => company.名称)];

    /// <summary>The band a listed company's price stays in, or null for a name that is not listed.</summary>
    internal static (long 保底, long 上限)? 价格区间(string 名称) => 公司信息(名称) is { } company ? (company.保底, company.上限) : null;

    private static 上市公司信息? 公司信息(string 名称)
    {
        foreach (var company in 上市公司)
        {
            if (string.Equals(company.名称, 名称, StringComparison.Ordinal))
            {
                return company;
            }
        }

        return null;
    }

    /// <summary>
    /// Runs on every ordinary game hour; the market moves only when the clock has just reached 08:00 or 22:00. Each
    /// listed company draws its direction (0 or 1 up, 2 down) and then the size of its move, company by company.
    /// </summary>
    public void 股票执行逻辑()
    {
        int hour = PlayerManager.Instance.时;
        if (hour != 8 && hour != 22)
        {
            return;
        }

        var now = 当前时刻();
        // The game's history of prices starts, as a chart does, with the prices before its first move, an hour ago.
        ZhangBenManager.Instance.开始股价记录(now - 1);
        foreach (var stock in 股票数组)
        {
            // A history that starts here starts with the price before this move, an hour ago.
            走势(stock, now - 1);
            stock.上次股价 = stock.股票价格;
        }

        foreach (var stock in 股票数组)
        {
            if (公司信息(stock.公司名称) is not { } company)
            {
                continue;
            }

            var direction = random.Range(0, 3);
            var step = random.Range(0, company.最大涨跌 + 1);
            stock.股票价格 = direction == 2 ? stock.股票价格 - step : stock.股票价格 + step;
        }

        股票保底与上限();
        foreach (var stock in 股票数组)
        {
            走势(stock, now).Record(now, stock.股票价格);
        }

        ZhangBenManager.Instance.记录股价(now);

        股票列表刷新();
    }

    /// <summary>Holds every listed price inside its band; a price at the floor stays there.</summary>
    private void 股票保底与上限()
    {
        foreach (var stock in 股票数组)
        {
            if (公司信息(stock.公司名称) is not { } company)
            {
                continue;
            }

            if (stock.股票价格 > company.上限)
            {
                stock.股票价格 = company.上限;
            }
            else if (stock.股票价格 <= company.保底)
            {
                stock.股票价格 = company.保底;
            }
        }
    }
}
