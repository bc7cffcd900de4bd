using BankLife.Platform;

namespace BankLife.Game;

/// <summary>A trade of shares as it would go: the shares, the cost of buying them, and a sale's gross, tax and takings.</summary>
public readonly record struct 股票交易预览(long 股数, long 股价, long 买入花费, long 卖出总额, long 税款, long 税后收入);

/// <summary>What the trade screen's buy and sell would do with the quantity typed, reckoned as they reckon it, nothing changed.</summary>
public sealed partial class GuPiaoManager
{
    /// <summary>The company chosen's price and the player's holding of it.</summary>
    public (long 股价, long 持有) 所选股票 => (股票价格计算(临时缓存公司名称), 股票数额计算(临时缓存公司名称));

    /// <summary>The quantity typed, as buy and sell read it; null while it is no whole number of at least 1 or its sum does not fit.</summary>
    public 股票交易预览? 交易预览()
    {
        if (!AmountText.TryParseStrict(买卖股票_股票输入框.Text, out var n) || n < 1)
        {
            return null;
        }

        var price = 股票价格计算(临时缓存公司名称);
        if (!Money.TryMultiply(n, price, out var sum))
        {
            return null;
        }

        var tax = 计算税款(sum);
        return new 股票交易预览(n, price, sum, sum, tax, sum - tax);
    }
}
