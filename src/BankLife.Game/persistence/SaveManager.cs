using BankLife.Platform;

namespace BankLife.Game;

/// <summary>
/// The save record: every field of the game that outlives a run, copied from the managers when saving and back
/// when loading. The save file lists these fields in this order and under these names; a fresh record is empty
/// texts, zeros, false and an empty stock list.
/// </summary>
[Serializable]
public sealed class SaveManager
{
    public string 姓氏 = "";
    public string 名称 = "";
    public string 姓名 = "";
    public ObscuredInt 国家;
    public ObscuredInt 健康值;
    public ObscuredInt 疲劳值;
    public ObscuredInt 心情值;
    public ObscuredLong 金条;
    public ObscuredLong C币;
    public ObscuredLong U币;
    public ObscuredLong E币;
    public ObscuredInt 时;
    public ObscuredInt 天;
    public string 银行名称 = "";
    public ObscuredInt 银行等级;
    public ObscuredInt 银行自助机等级;
    public ObscuredInt 银行验钞机等级;
    public ObscuredInt 银行监控等级;
    public ObscuredInt 银行金库等级;
    public ObscuredInt 银行信誉度;
    public ObscuredInt 银行可靠度;
    public ObscuredLong 银行剩余水费;
    public ObscuredLong 银行剩余电费;
    public ObscuredInt 银行工作人员;
    public ObscuredInt 银行运营天数;
    public ObscuredInt 银行安保人员;
    public ObscuredLong 银行U币;
    public ObscuredLong 银行C币;
    public ObscuredLong 银行E币;
    public ObscuredLong 银行未结盈利;
    public bool 银行运营状态;
    public ObscuredLong 银行维护金;
    public ObscuredInt 银行荣誉等级;
    public ObscuredInt 酒吧_待付款;
    public ObscuredInt 酒吧_清醒度;
    public ObscuredInt 任务序号;
    public ObscuredInt 任务状况;
    public bool 成就_顶尖设备;
    public bool 成就_铜牌银行;
    public bool 成就_银牌银行;
    public bool 成就_金牌银行;
    public bool 成就_百万富翁;
    public bool 成就_千万富翁;
    public bool 成就_亿万富翁;
    public bool 成就_坐拥金山;
    public List<GuPiaoManager.股票列表> 股票数组 = new();
    public int 签到次数;
    public DateTime 上次签到时间;
    public int 房产等级;
    public int 车产等级;
}
