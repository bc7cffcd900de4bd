using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The water and power companies: the player tops up the bank's prepaid water or power out of personal C-coins,
/// one to one. Two copies of one counter that differ only in the balance they fill, their texts and the task that a
/// payment completes.
/// </summary>
public sealed partial class XingDongManager
{
    /// <summary>A bank balance this large needs no payment.</summary>
    public const long 水电_余额上限 = 1000000;

    public const int 水费任务序号 = 3;
    public const int 电费任务序号 = 4;

    public const string 水费过大提示 = "缴费金额过大，银行水费余额无法容纳！";
    public const string 电费过大提示 = "缴费金额过大，银行电费余额无法容纳！";

    public readonly Panel 行动界面_供水公司界面 = new(WidgetNames.XingDong.行动界面_供水公司界面);
    public readonly TextLabel 行动界面_供水公司界面_我的C币 = new(WidgetNames.XingDong.行动界面_供水公司界面_我的C币);
    public readonly TextLabel 行动界面_供水公司界面_银行水费余额 = new(WidgetNames.XingDong.行动界面_供水公司界面_银行水费余额);
    public readonly InputField 行动界面_供水公司界面_缴费输入框 = new(WidgetNames.XingDong.行动界面_供水公司界面_缴费输入框);

    public readonly Panel 行动界面_供电公司界面 = new(WidgetNames.XingDong.行动界面_供电公司界面);
    public readonly TextLabel 行动界面_供电公司界面_我的C币 = new(WidgetNames.XingDong.行动界面_供电公司界面_我的C币);
    public readonly TextLabel 行动界面_供电公司界面_银行电费余额 = new(WidgetNames.XingDong.行动界面_供电公司界面_银行电费余额);
    public readonly InputField 行动界面_供电公司界面_缴费输入框 = new(WidgetNames.XingDong.行动界面_供电公司界面_缴费输入框);

    public void 控制行动界面_供水公司界面显示() => 切换公司界面(供水公司(), BankManager.Instance.银行剩余水费);

    public void 控制行动界面_供电公司界面显示() => 切换公司界面(供电公司(), BankManager.Instance.银行剩余电费);

    public void 行动界面_供水公司界面_缴费() => 缴费(供水公司(), ref BankManager.Instance.银行剩余水费);

    public void 行动界面_供电公司界面_缴费() => 缴费(供电公司(), ref BankManager.Instance.银行剩余电费);

    /// <summary>What tells one company from the other, apart from the bank balance it fills.</summary>
    private readonly record struct 公司(
        Panel 界面, TextLabel 我的C币, TextLabel 余额标签, InputField 输入框,
        string 余额前缀, string 无需缴纳, string 金额过大, int 任务序号, 账目 账目);

    private 公司 供水公司() => new(
        行动界面_供水公司界面, 行动界面_供水公司界面_我的C币, 行动界面_供水公司界面_银行水费余额, 行动界面_供水公司界面_缴费输入框,
        "银行水费余额：", "水费余额达到或超过100万元，无需缴纳！", 水费过大提示, 水费任务序号, 账目.水费);

    private 公司 供电公司() => new(
        行动界面_供电公司界面, 行动界面_供电公司界面_我的C币, 行动界面_供电公司界面_银行电费余额, 行动界面_供电公司界面_缴费输入框,
        "银行电费余额：", "电费余额达到或超过100万元，无需缴纳！", 电费过大提示, 电费任务序号, 账目.电费);

    private static void 切换公司界面(公司 company, long balance)
    {
        UIManager.Instance.生成黑色转场();
        if (company.界面.ActiveSelf)
        {
            company.界面.SetActive(false);
            return;
        }

        写公司标签(company, balance);
        company.界面.SetActive(true);
    }

    /// <summary>
    /// The balance is tested before the field is read, so a full balance wins over an empty field. A text that is
    /// no integer ends the payment without a word and leaves the labels as they are.
    /// </summary>
    private static void 缴费(公司 company, ref ObscuredLong balance)
    {
        var ui = UIManager.Instance;
        var player = PlayerManager.Instance;
        if (balance >= 水电_余额上限)
        {
            ui.弹出提示(company.无需缴纳);
            return;
        }

        var text = company.输入框.Text;
        long amount = 0;
        if (text.Length != 0 && !AmountText.TryParseStrict(text, out amount))
        {
            return;
        }

        if (text.Length == 0 || amount < 1)
        {
            ui.弹出提示("请输入金额！");
        }
        else if (player.C币 < amount)
        {
            ui.弹出提示("您的C币不足！");
        }
        else if (!Money.TryAdd(balance, amount, out var topped))
        {
            // One payment has no upper bound: a sum the balance cannot hold is refused, never wrapped.
            ui.弹出提示(company.金额过大);
        }
        else
        {
            player.扣除货币(货币代码.C币, amount, company.账目);
            balance = topped;
            company.输入框.Text = "";
            ui.弹出提示("缴费成功！");
            var tasks = RenWuManager.Instance;
            if (tasks.任务序号 == company.任务序号 && tasks.任务状况 == 0)
            {
                tasks.任务状况 = 1;
            }
        }

        写公司标签(company, balance);
    }

    private static void 写公司标签(公司 company, long balance)
    {
        company.我的C币.Compose("我的C币：", PlayerManager.Instance.C币);
        company.余额标签.Compose(company.余额前缀, balance);
    }
}
