using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The stock market: six listed companies whose shares the player trades in C-coins.</summary>
public sealed class GuPiaoManager
{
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

    /// <summary>List order is display order and the order of the market step.</summary>
    public List<股票列表> 股票数组 = new();

    public readonly Panel 股票界面 = new();

    public GuPiaoManager()
    {
        Instance = this;
    }

    public void 初始化数据()
    {
        股票数组.Clear();
        初始化股票();
    }

    public void 初始化股票()
    {
        新增股票("萌新科技", 520, 0);
        新增股票("史圣图书", 390, 0);
        新增股票("阿林工业", 760, 0);
        新增股票("白虎汽车", 1200, 0);
        新增股票("闪耀航空", 3200, 0);
        新增股票("铭启制造", 380, 0);
    }

    public void 新增股票(string 名称, int 股价, int 持有) =>
        股票数组.Add(new 股票列表 { 公司名称 = 名称, 股票价格 = 股价, 我的持有 = 持有, 上次股价 = 0 });
}
