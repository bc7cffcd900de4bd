using BankLife.Platform;
using BankLife.Platform.UI;

namespace BankLife.Game;

/// <summary>The player's bank: its record of twenty fields and its five screens.</summary>
public sealed partial class BankManager
{
    public static BankManager Instance { get; private set; } = null!;

    public string 银行名称 = "";
    public ObscuredInt 银行等级;
    public ObscuredInt 银行自助机等级;
    public ObscuredInt 银行验钞机等级;
    public ObscuredInt 银行监控等级;
    public ObscuredInt 银行信誉度;
    public ObscuredInt 银行可靠度;
    public ObscuredLong 银行剩余水费;
    public ObscuredLong 银行剩余电费;
    public ObscuredInt 银行工作人员;
    public ObscuredInt 银行运营天数;
    public ObscuredInt 银行安保人员;
    public ObscuredInt 银行金库等级;
    public ObscuredLong 银行U币;
    public ObscuredLong 银行C币;
    public ObscuredLong 银行E币;
    public ObscuredLong 银行维护金;
    public ObscuredLong 银行未结盈利;
    public bool 银行运营状态;
    public ObscuredInt 银行荣誉等级;

    public readonly Panel 银行界面 = new();
    public readonly Panel 银行界面_银行管理界面 = new();
    public readonly Panel 银行界面_银行设备管理界面 = new();
    public readonly Panel 银行界面_银行帮助界面 = new();
    public readonly Panel 银行界面_银行维护金界面 = new();

    public BankManager()
    {
        Instance = this;
    }

    // The bank's routines below are filled in with the bank's own rules.
    public void 初始化数据()
    {
        银行运营状态 = true;
    }

    public void 更新UI()
    {
    }

    public void 银行产出逻辑()
    {
    }

    public void 每天执行逻辑()
    {
    }

    public void 银行盈利计算()
    {
    }

    public void 银行荣誉等级评定及补助()
    {
    }
}
