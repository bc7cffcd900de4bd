using System.Collections;
using BankLife.Platform;
using BankLife.Platform.Net;
using BankLife.Platform.Time;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>
/// The daily sign-in: once per real calendar day, over a seven-step cycle of rewards. The day is the network's, not
/// the computer's clock: every opening of the sign-in screen asks a web site for its date first.
/// </summary>
public sealed class QianDaoManager
{
    /// <summary>The ordinary reward for the count a sign-in reaches (1…7); the double one is twice as much.</summary>
    private static readonly long[] 奖励表 = [6666, 8888, 11111, 16666, 18888, 22222, 28888];

    public const int 周期天数 = 7;
    public const string 等待提示 = "正在获取网络时间，请稍候";
    private static readonly string[] 等待点 = ["…", "……", "………"];

    private readonly Scheduler scheduler;
    private readonly INetworkDateSource dateSource;
    private Task<NetworkDate>? 网络请求;

    public static QianDaoManager Instance { get; private set; } = null!;

    public ObscuredInt 签到次数;
    public DateTime 上次签到时间 = DateTime.MinValue;

    /// <summary>Today's date as the network told it; not saved.</summary>
    public DateTime today = DateTime.MinValue;

    public readonly Panel 签到界面 = new(WidgetNames.QianDao.签到界面);
    public readonly TextLabel 签到次数显示 = new(WidgetNames.QianDao.签到次数显示);
    public readonly TextLabel 签到状态显示 = new(WidgetNames.QianDao.签到状态显示);

    /// <summary>Shown while the network is asked for the date: the game stands still until the answer.</summary>
    public readonly Panel 获取时间界面 = new(WidgetNames.QianDao.获取时间界面);
    public readonly TextLabel 获取时间界面_提示 = new(WidgetNames.QianDao.获取时间界面_提示);

    public QianDaoManager(Scheduler scheduler, INetworkDateSource dateSource)
    {
        this.scheduler = scheduler;
        this.dateSource = dateSource;
        Instance = this;
    }

    /// <summary>Whether the network is being asked for the date right now.</summary>
    public bool 获取时间中 => 网络请求 is not null;

    public void 初始化数据()
    {
        签到次数 = 0;
        上次签到时间 = DateTime.MinValue;
        today = DateTime.MinValue;
    }

    /// <summary>Closes the sign-in screen, or opens it once the network has told today's date (at most its timeout).</summary>
    public void 控制签到界面显示()
    {
        UIManager.Instance.生成黑色转场();
        if (签到界面.ActiveSelf)
        {
            签到界面.SetActive(false);
            return;
        }

        if (!获取时间界面.ActiveSelf)
        {
            scheduler.StartRoutine(打开签到界面());
        }
    }

    private IEnumerator 打开签到界面()
    {
        var waitingSince = scheduler.Now;
        var shownDots = 1;
        获取时间界面_提示.Text = 等待提示 + 等待点[0];
        获取时间界面.SetActive(true);
        scheduler.StartRoutine(获取时间());
        while (获取时间中)
        {
            // Dots that grow and start again, so the player sees that the game is waiting, not stuck.
            var dots = 1 + ((int)((scheduler.Now - waitingSince) * 2) % 等待点.Length);
            if (dots != shownDots)
            {
                shownDots = dots;
                获取时间界面_提示.Text = 等待提示 + 等待点[dots - 1];
            }

            yield return null;
        }

        获取时间界面.SetActive(false);
        签到界面.SetActive(true);
        更新签到次数显示();
        签到状态显示.Text = 已签到(today) ? "已签到" : "签到";
    }

    /// <summary>
    /// Asks the network for today's date, off the frame loop, and takes its answer on the frame it arrives. No answer
    /// (no network, a timeout, an error status, a date that cannot be read) leaves <see cref="today"/> as it was;
    /// an answer without a Date header makes it the minimum date-time. Then one frame more, which does nothing.
    /// </summary>
    public IEnumerator 获取时间()
    {
        var request = dateSource.FetchAsync();
        网络请求 = request;
        while (!request.IsCompleted)
        {
            yield return null;
        }

        网络请求 = null;
        var answer = request.IsCompletedSuccessfully ? request.Result : NetworkDate.Failed;
        if (answer.Answered)
        {
            today = answer.Date;
        }

        yield return null;
    }

    /// <summary>
    /// Whether the sign-in button would open the offer now: a network date is known, the player has not signed in on
    /// its day and the reward fits the C-coins. Otherwise a press only tells why not.
    /// </summary>
    public bool 可以签到 => today != DateTime.MinValue && !已签到(today) && 奖励可入账(1);

    /// <summary>A network date is known and the player has signed in on its day.</summary>
    public bool 今天已签到 => today != DateTime.MinValue && 已签到(today);

    /// <summary>
    /// The sign-in button: with a network date and not yet signed in on its day, the offer of the double reward. The
    /// dates are looked at for "no date" first: a player who never signed in has signed in on no day, even when
    /// today falls on the first day of the calendar.
    /// </summary>
    public void 签到()
    {
        if (today == DateTime.MinValue)
        {
            UIManager.Instance.弹出提示("网络异常，请检查网络后重试！");
            return;
        }

        if (已签到(today))
        {
            UIManager.Instance.弹出提示("您今天已经签到过了！");
            return;
        }

        if (!奖励可入账(1))
        {
            UIManager.Instance.弹出提示(奖励无法入账);
            return;
        }

        SuiJiShiJianManager.Instance.触发签到奖励双倍();
    }

    /// <summary>Told when the balance cannot hold the reward: the day stays open for a sign-in that can be paid.</summary>
    public const string 奖励无法入账 = "您的C币余额已达上限，无法领取签到奖励！";

    /// <summary>Whether the player's C-coins can hold the reward of the next sign-in, ordinary (1) or double (2).</summary>
    public bool 奖励可入账(int 倍数) => Money.CanAdd(PlayerManager.Instance.C币, 奖励(下一次数()) * 倍数);

    /// <summary>The count the next sign-in reaches: one more, and after 7 the cycle starts again at 1.</summary>
    private int 下一次数()
    {
        var next = 签到次数 + 1;
        return next > 周期天数 ? 1 : next;
    }

    public void 奖励发放() => 发放(奖励(签到次数));

    public void 双倍奖励发放() => 发放(奖励(签到次数) * 2);

    /// <summary>The ordinary sign-in, the offer's second choice.</summary>
    public void 普通签到() => 完成签到(1, 奖励发放, "签到成功！");

    /// <summary>The double sign-in, the reward of the sign-in ad.</summary>
    public void 双倍签到() => 完成签到(2, 双倍奖励发放, "签到成功，领取双倍奖励！");

    /// <summary>
    /// Records the day, moves the cycle on (after 7 it starts again at 1), pays, tells and closes the offer. A reward
    /// the balance cannot hold is refused first: the day, the count and the C-coins stay as they were, and the offer
    /// closes so that the player is not held in it.
    /// </summary>
    private void 完成签到(int 倍数, Action 发放奖励, string 提示)
    {
        if (!奖励可入账(倍数))
        {
            UIManager.Instance.弹出提示(奖励无法入账);
            SuiJiShiJianManager.Instance.关闭随机事件();
            return;
        }

        上次签到时间 = today;
        签到次数 = 下一次数();
        发放奖励();
        UIManager.Instance.弹出提示(提示);
        更新签到次数显示();
        签到状态显示.Text = "已签到";
        SuiJiShiJianManager.Instance.关闭随机事件();
    }

    /// <summary>The table's amount for a count of 1…7; any other count grants nothing.</summary>
    public static long 奖励(int count) => count is >= 1 and <= 周期天数 ? 奖励表[count - 1] : 0;

    /// <summary>A sum the balance could not hold is not paid, and the player is told.</summary>
    private static void 发放(long amount)
    {
        if (!ZhangBenManager.Instance.入账(账户.C币, 账目.签到奖励, amount))
        {
            UIManager.Instance.弹出提示(SuiJiShiJianManager.C币无法容纳);
        }
    }

    private void 更新签到次数显示() => 签到次数显示.Text = "已签到：" + 签到次数.Value + "日";

    /// <summary>Signed in on the network's today: neither date is the minimum and both fall on the same calendar day.</summary>
    private bool 已签到(DateTime day) => day != DateTime.MinValue && 上次签到时间 != DateTime.MinValue && 同一天(上次签到时间, day);

    private static bool 同一天(DateTime a, DateTime b) => a.Year == b.Year && a.Month == b.Month && a.Day == b.Day;
}
