using System.Globalization;
using BankLife.Platform;

namespace BankLife.Game;

/// <summary>Buying and selling shares of the selected company for C-coins; a sale pays a tenth of its gross in tax.</summary>
public sealed partial class GuPiaoManager
{
    public const string 无效数额提示 = "请输入有效数额！";

    /// <summary>A quantity whose value in C-coins, or whose holding, is beyond what any balance can count.</summary>
    public const string 数额过大提示 = "交易数额过大！";

    /// <summary>A sale whose proceeds would take the player's C-coins past what a balance can count.</summary>
    public const string C币无法容纳提示 = "卖出金额过大，您的C币无法容纳！";

    public void 股票买入()
    {
        if (读取交易数量() is not { } n)
        {
            return;
        }

        var ui = UIManager.Instance;
        var name = 临时缓存公司名称;
        if (!Money.TryMultiply(n, 股票价格计算(name), out var cost) || !Money.CanAdd(股票数额计算(name), n))
        {
            ui.弹出提示(数额过大提示);
            return;
        }

        var player = PlayerManager.Instance;
        if (player.C币 < cost)
        {
            ui.弹出提示("您的C币不足！");
            return;
        }

        player.扣除货币(货币代码.C币, cost, 账目.买入股票);
        股票加减(0, name, n);
        ZhangBenManager.Instance.记买入股票(name, n, cost);
        ui.弹出提示("买入股票成功！\r\n花费C币：" + cost.ToString(CultureInfo.InvariantCulture));
        交易完成();
    }

    public void 股票卖出()
    {
        if (读取交易数量() is not { } n)
        {
            return;
        }

        var ui = UIManager.Instance;
        var name = 临时缓存公司名称;
        if (股票数额计算(name) < n)
        {
            ui.弹出提示("您的股票不足！");
            return;
        }

        if (!Money.TryMultiply(n, 股票价格计算(name), out var gross))
        {
            ui.弹出提示(数额过大提示);
            return;
        }

        // The gross comes in and the tax goes out at once: only what the player keeps must fit the balance.
        var tax = 计算税款(gross);
        var player = PlayerManager.Instance;
        if (!Money.CanAdd(player.C币, gross - tax))
        {
            ui.弹出提示(C币无法容纳提示);
            return;
        }

        // Booked as the sale and its tax. The sum of both fits; of the two orders, the one whose first step fits
        // (the gross in first, unless that alone is past the balance's end) keeps every step inside the range.
        var ledger = ZhangBenManager.Instance;
        if (Money.CanAdd(player.C币, gross))
        {
            ledger.入账(账户.C币, 账目.卖出股票, gross);
            ledger.出账(账户.C币, 账目.股票税, tax);
        }
        else
        {
            ledger.出账(账户.C币, 账目.股票税, tax);
            ledger.入账(账户.C币, 账目.卖出股票, gross);
        }

        股票加减(1, name, n);
        ledger.记卖出股票(name, n);
        ui.弹出提示("卖出股票成功！\r\n未扣税总额：" + gross.ToString(CultureInfo.InvariantCulture)
            + "\r\n缴纳税款：" + tax.ToString(CultureInfo.InvariantCulture)
            + "\r\n税后收入：" + (gross - tax).ToString(CultureInfo.InvariantCulture));
        交易完成();
    }

    /// <summary>
    /// A tenth of the gross, figured in single precision as the exchange always has, truncated toward zero: large
    /// sums are taxed on their nearest single-precision value.
    /// </summary>
    private static long 计算税款(long gross) => (long)(float)((float)gross * 0.1f);

    /// <summary>
    /// The typed quantity, or null when the trade ends here: an empty field or a quantity below 1 says so; a text
    /// that is no whole decimal number (letters, spaces, beyond the 64-bit range) ends it silently.
    /// </summary>
    private long? 读取交易数量()
    {
        var text = 买卖股票_股票输入框.Text;
        if (text.Length == 0)
        {
            UIManager.Instance.弹出提示(无效数额提示);
            return null;
        }

        if (!AmountText.TryParseStrict(text, out var n))
        {
            return null;
        }

        if (n < 1)
        {
            UIManager.Instance.弹出提示(无效数额提示);
            return null;
        }

        return n;
    }

    private void 交易完成()
    {
        买卖股票_股票输入框.Text = "";
        股票列表刷新();
        买卖界面刷新();
    }

    /// <summary>The trade screen's account of the selected company; written when a row is clicked and after a trade.</summary>
    private void 买卖界面刷新()
    {
        var name = 临时缓存公司名称;
        买卖股票_公司名称.Compose(["公司：", name], []);
        买卖股票_股票价格.Compose("当前股价：", 股票价格计算(name), "C币");
        买卖股票_我的持有.Compose("我的持有：", 股票数额计算(name), "股");
        买卖股票_我的C币.Compose("我的C币：", PlayerManager.Instance.C币);
        买卖股票_价格走势.Series = 查找股票(name) is { } stock ? 走势(stock, 当前时刻()) : null;
    }
}
