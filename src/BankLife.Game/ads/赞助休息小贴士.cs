namespace BankLife.Game;

/// <summary>What the sponsored break tells the player while it runs: one tip about the game per break, in turn.</summary>
public static class 赞助休息小贴士
{
    public static readonly IReadOnlyList<string> 全部 =
    [
        "银行每天会把持有资金的百分之一作为利润交给你，资金越多收入越高。",
        "维护金、水或电任何一样用完，银行就会停止营业，记得及时补充。",
        "员工越多，银行的荣誉等级越高，联合银行给的补助也越多。",
        "健康值降到0时游戏就结束了，累了就去医院或公园休息一下。",
        "每天都可以签到一次，连续签到七次为一轮，奖励一天比一天多。",
        "股市在每天8点和22点变动，低买高卖才能赚钱。",
    ];
}
