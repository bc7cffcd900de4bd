using System.Security.Cryptography;
using BankLife.Platform.Storage;

namespace BankLife.Game;

/// <summary>Why a game was continued with a history begun afresh.</summary>
public enum 历史中断原因
{
    缺失,
    损坏,
    不符,
}

/// <summary>
/// The history file beside the save: written with every save, in the same job of the save writer and just before the
/// save, and tagged with the save it belongs to (the first bytes of the save's SHA-256), so continuing takes the
/// history of exactly the save it loads. It holds two copies, written in turn, so the one of the save before is
/// there too (continuing the backup of a damaged save finds its own). A missing, damaged or foreign history never
/// stops a save from loading: the game begins a new history from the loaded game and says so on the ledger screen
/// and in the error log.
/// </summary>
public sealed partial class ZhangBenManager
{
    public const string 历史文件名 = "history_automatic1";

    /// <summary>A history is a few hundred kilobytes at its largest; a file far larger is not one.</summary>
    public const int 历史文件上限 = 16 << 20;

    private static readonly byte[] 文件标记 = "BLHS"u8.ToArray();
    private const ushort 文件版本 = 1;

    private TwoCopyFile? 文件;
    private ErrorLog? 错误日志;

    /// <summary>Where the history is kept and where a history begun afresh is written down; the scene gives both.</summary>
    public void 使用文件(IFileSystem files, string dataDirectory, ErrorLog errors)
    {
        文件 = new TwoCopyFile(files, Path.Combine(dataDirectory, CunDangManager.存档文件夹, 历史文件名), 文件标记, 文件版本);
        错误日志 = errors;
    }

    /// <summary>Why the game in play began its history afresh when it was continued; null when it has its own.</summary>
    public 历史中断原因? 载入说明 { get; private set; }

    /// <summary>What ties a history to the save it is written with: the first bytes of the save's SHA-256.</summary>
    public static byte[] 存档标记(ReadOnlySpan<byte> saveContent) => SHA256.HashData(saveContent)[..TwoCopyFile.TagLength];

    /// <summary>The history as it stands now, closed up to this moment, in the history file's format.</summary>
    public byte[] 编码历史()
    {
        确保当前();
        历史.今日天 = 今日天;
        历史.今日账目 = 今日账目();
        历史.当前时刻 = 当前时刻;
        历史.昨日报告 = BankManager.Instance.昨日报告;
        return 历史编码.编码(历史);
    }

    /// <summary>
    /// The history's part of a save: written by the save writer just before the save it is tagged with. A history that
    /// cannot be written is noted in the error log; the save is written all the same.
    /// </summary>
    public Companion? 随存档写入(byte[] saveContent)
    {
        if (文件 is not { } file)
        {
            return null;
        }

        var content = 编码历史();
        var tag = 存档标记(saveContent);
        var errors = 错误日志;
        return new Companion(
            () => file.Write(content, tag),
            error =>
            {
                if (error is not null)
                {
                    errors?.Note("历史记录未能写入：" + error.Message);
                }
            });
    }

    /// <summary>
    /// Continuing: the history written with exactly this save, or a new one begun from the game as loaded, said on the
    /// ledger screen and in the error log. The save's fields are already applied.
    /// </summary>
    public void 载入历史(ReadOnlySpan<byte> saveContent)
    {
        var tag = 存档标记(saveContent);
        历史中断原因 reason;
        string detail;
        try
        {
            var copies = 文件?.Read(历史文件上限) ?? [];
            var own = copies.FirstOrDefault(copy => copy.Tag.AsSpan().SequenceEqual(tag));
            if (own is not null)
            {
                采用(历史编码.解码(own.Content));
                填充走势();
                return;
            }

            // Both copies whole and neither this save's: the history is another save's. One copy missing or damaged
            // beside it (or none whole at all) is a damaged history, whoever the copy left belongs to.
            (reason, detail) = copies.Count > 1
                ? (历史中断原因.不符, "历史记录属于另一个存档")
                : 文件?.Exists == true ? (历史中断原因.损坏, "历史记录文件损坏，没有这个存档的记录") : (历史中断原因.缺失, "没有历史记录文件");
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            (reason, detail) = (历史中断原因.损坏, "历史记录无法读取：" + error.Message);
        }

        开始新历史(afterLoss: true);
        填充走势();
        载入说明 = reason;
        错误日志?.Note(detail + "；账本从第" + PlayerManager.Instance.天 + "天起重新记录。");
    }

    /// <summary>Leaving the death screen: the history goes with the save.</summary>
    public void 删除历史()
    {
        try
        {
            文件?.Delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Another game's history is never taken for the next save's: its tag belongs to a save that is gone.
        }
    }

    /// <summary>
    /// Takes a history read from the file as the game's. It was written with this very save, so the ledger's accounts
    /// are the loaded balances; should one differ all the same, the difference is booked as 其他 and noted, and the
    /// history stays.
    /// </summary>
    private void 采用(历史记录 loaded)
    {
        历史 = loaded;
        载入说明 = null;
        清空今日();
        今日天 = loaded.今日天;
        当前时刻 = loaded.当前时刻;
        foreach (var entry in loaded.今日账目)
        {
            记(entry.账户, entry.账目, entry.金额);
        }

        var player = PlayerManager.Instance;
        if (player.天 > 今日天)
        {
            结束今日(player.天);
        }

        for (var account = 0; account < 账户表.数量; account++)
        {
            var difference = (Int128)(long)余额((账户)account) - 账面余额((账户)account);
            if (difference != 0)
            {
                记((账户)account, 账目.其他, difference);
                错误日志?.Note("账本与存档的" + (账户)account + "相差" + difference + "，已记为其他。");
            }
        }

        var market = GuPiaoManager.Instance;
        for (var i = 0; i < loaded.公司.Count; i++)
        {
            var held = market.持有数量(loaded.公司[i]);
            if (loaded.持股[i].持有 != held)
            {
                loaded.持股[i].持有 = held;
                loaded.持股[i].已知 = held == 0;
                loaded.持股[i].成本 = 0;
            }
        }
    }
}
