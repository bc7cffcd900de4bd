using BankLife.Platform;
using BankLife.Tools;

namespace BankLife.Game.Tests.Persistence;

/// <summary>
/// The save file byte for byte: a record whose every number keeps a fixed mask is written exactly as the game has
/// always written it (files/every-field.save, made by the game when the format was settled), and read back whole.
/// A player's old saves load only while this holds.
/// </summary>
public class SaveFileBytesTests
{
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "persistence", "files", "every-field.save");

    [Fact]
    public void A_record_is_written_exactly_as_the_file_the_game_always_wrote()
    {
        var written = SaveFileFormat.Encode(EveryField());

        Assert.Equal(File.ReadAllBytes(Fixture), written);
    }

    [Fact]
    public void The_file_the_game_always_wrote_reads_back_as_the_same_record()
    {
        var file = File.ReadAllBytes(Fixture);

        var read = SaveFileFormat.Decode(file);

        Assert.Equal(file, SaveFileFormat.Encode(read));
        Assert.Equal(SaveSnapshot.Of(EveryField()), SaveSnapshot.Of(read));
    }

    /// <summary>
    /// Every field unlike its neighbours, each number with a mask of its own (so a member read into its neighbour
    /// shows), texts repeated (the file writes a repeated text once) and a local sign-in date.
    /// </summary>
    internal static SaveManager EveryField()
    {
        var next = 0;
        ObscuredInt Int(int value) => ObscuredInt.FromStored(0x1357_0000 + ++next, value ^ (0x1357_0000 + next));
        ObscuredLong Long(long value) => ObscuredLong.FromStored(0x2468_0000_0000 + ++next, value ^ (0x2468_0000_0000 + next));
        return new SaveManager
        {
            姓氏 = "欧阳",
            名称 = "娜娜",
            姓名 = "欧阳娜娜",
            国家 = Int(2),
            健康值 = Int(61),
            疲劳值 = Int(37),
            心情值 = Int(44),
            金条 = Long(12),
            C币 = Long(9_876_543_210),
            U币 = Long(-45),
            E币 = Long(long.MaxValue),
            时 = Int(17),
            天 = Int(321),
            银行名称 = "娜娜",
            银行等级 = Int(4),
            银行自助机等级 = Int(5),
            银行验钞机等级 = Int(6),
            银行监控等级 = Int(7),
            银行金库等级 = Int(8),
            银行信誉度 = Int(91),
            银行可靠度 = Int(-92),
            银行剩余水费 = Long(1_001),
            银行剩余电费 = Long(1_002),
            银行工作人员 = Int(23),
            银行运营天数 = Int(300),
            银行安保人员 = Int(9),
            银行U币 = Long(70_001),
            银行C币 = Long(70_002),
            银行E币 = Long(long.MinValue),
            银行未结盈利 = Long(555),
            银行运营状态 = true,
            银行维护金 = Long(66_666),
            银行荣誉等级 = Int(3),
            酒吧_待付款 = Int(345),
            酒吧_清醒度 = Int(27),
            任务序号 = Int(11),
            任务状况 = Int(1),
            成就_顶尖设备 = true,
            成就_铜牌银行 = true,
            成就_银牌银行 = false,
            成就_金牌银行 = true,
            成就_百万富翁 = false,
            成就_千万富翁 = true,
            成就_亿万富翁 = false,
            成就_坐拥金山 = true,
            股票数组 =
            [
                new() { 公司名称 = "萌新科技", 股票价格 = Long(1001), 我的持有 = Long(11), 上次股价 = Long(901) },
                new() { 公司名称 = "史圣图书", 股票价格 = Long(1002), 我的持有 = Long(12), 上次股价 = Long(0) },
                new() { 公司名称 = "萌新科技", 股票价格 = Long(1003), 我的持有 = Long(-13), 上次股价 = Long(903) },
            ],
            签到次数 = 6,
            上次签到时间 = new DateTime(2025, 6, 7, 8, 9, 10, DateTimeKind.Local),
            房产等级 = 3,
            车产等级 = -4,
        };
    }
}
