/*
 * Turns a 历史记录 into one byte array and back. 编码 passes a single writer through the history, and 解码
 * reads the same fields in the same order with a single reader, checking each part as it arrives
 * and returning the history only when the last byte is used up. The content carries no field names
 * or tags, so a field's place is its only identity: each 写 method and its 读 partner must change
 * together, along with 版本. Balances, hours and prices are stored as differences, so both sides
 * keep running "previous" values that start at zero and must advance in step.
 */
using System.Text;

namespace BankLife.Game;

/// <summary>
/// The history's content in the history file: the game's own compact format, a version byte and then every number
/// as a variable-length integer (small numbers take one byte), points stored as their change from the point before.
/// Reading refuses, as <see cref="InvalidDataException"/>, anything the game never writes: an unknown version, a count
/// past what is left of the file, days out of order, an account or cause of no number, bytes left over.
/// </summary>
public static class 历史编码
{
    /// <summary>
    /// Written as the first byte, and the only value 解码 accepts. The numbers of accounts, balance
    /// values and hour values are not stored, so a change to one of them changes the layout just as
    /// a new field does.
    /// </summary>
    public const byte 版本 = 1;

    /// <summary>
    /// Both limits are enforced in reading only: a history with more companies than this would be
    /// written, then refused when read back.
    /// </summary>
    private const int 公司最多 = 16;
    private const int 名称最长 = 64;

    /// <summary>
    /// Expects a history that keeps the reader's rules: days rising from 起始天, entries in order of
    /// place and none of them 0, hours and market steps rising. It checks none of this itself; a
    /// breach shows only when 解码 refuses the result.
    /// </summary>
    public static byte[] 编码(历史记录 history)
    {
        // The capacity is only a starting size; the writer grows when it is used up.
        var writer = new 写入器(64 * 1024);
        writer.Byte(版本);
        writer.UInt((ulong)history.起始天);
        writer.Byte(history.中断后重记 ? (byte)1 : (byte)0);
        // No count goes before the opening balances: the reader takes exactly 账户表.数量 of them.
        foreach (var opening in history.期初)
        {
            writer.Int(opening);
        }

        writer.Int(history.最高身家);
        writer.Int(history.最高身家天);

        writer.UInt((ulong)history.存档跨度);
        var previous = new long[余额项.数量];
        // Starting one day before the history makes the first step at least 1. With 起始天 5, lastDay
        // is 4 and a first closed day 5 is written as 1.
        var lastDay = (long)history.起始天 - 1;
        // The thinned days go first and the recent ones continue from the same previous values and
        // lastDay, so the first recent day is stored as its change from the last archived one.
        // Swapping the two calls would make the day steps negative.
        写日(writer, history.存档, previous, ref lastDay);
        写日(writer, history.近期, previous, ref lastDay);

        写累计(writer, history);

        writer.Int(history.今日天);
        写账目(writer, history.今日账目);
        writer.Int(history.当前时刻);

        writer.UInt((ulong)history.小时.Count);
        var lastHour = 0L;
        var hourValues = new long[历史时.数量];
        foreach (var hour in history.小时)
        {
            writer.Int(hour.时刻 - lastHour);
            lastHour = hour.时刻;
            for (var i = 0; i < 历史时.数量; i++)
            {
                // The subtraction may wrap, and the reader's wrapping addition undoes it exactly:
                // from long.MaxValue to long.MinValue the stored change is 1, and adding 1 wraps
                // back to long.MinValue.
                writer.Int(unchecked(hour.值[i] - hourValues[i]));
                hourValues[i] = hour.值[i];
            }
        }

        // The companies must come before the prices and holdings, because their number tells the
        // reader how many prices each market step has and how many holdings follow.
        writer.UInt((ulong)history.公司.Count);
        foreach (var company in history.公司)
        {
            writer.Text(company);
        }

        writer.Int(history.股价存档跨度);
        var prices = new long[history.公司.Count];
        var lastStep = 0L;
        写股价(writer, history.存档股价, prices, ref lastStep);
        写股价(writer, history.近期股价, prices, ref lastStep);

        // One holding per company in the order of the names, with no count of its own.
        foreach (var held in history.持股)
        {
            writer.Byte(held.已知 ? (byte)1 : (byte)0);
            writer.Int(held.持有);
            writer.Int128(held.成本);
        }

        写日报(writer, history.昨日报告);
        return writer.ToArray();
    }

    /// <summary>
    /// Rebuilds a history from what 编码 wrote, or throws InvalidDataException; the caller never
    /// receives a half-read history. Lists and totals are read into locals first, since the history
    /// object needs the company names, which come after them.
    /// </summary>
    public static 历史记录 解码(ReadOnlySpan<byte> content)
    {
        var reader = new 读取器(content);
        if (reader.Byte() != 版本)
        {
            throw new InvalidDataException("a history of another version");
        }

        var firstDay = reader.Day();
        var afterLoss = reader.Byte() switch
        {
            0 => false,
            1 => true,
            _ => throw new InvalidDataException("a flag that is neither 0 nor 1"),
        };
        var opening = new long[账户表.数量];
        for (var i = 0; i < opening.Length; i++)
        {
            opening[i] = reader.Int();
        }

        var highest = reader.Int();
        var highestDay = reader.Int();

        // Count refuses a span above int.MaxValue, and the check below refuses 0, so a span of
        // thinned days is at least one day.
        var archiveSpan = reader.Count(int.MaxValue);
        if (archiveSpan < 1)
        {
            throw new InvalidDataException("runs of no days");
        }

        // The companies come later in the file: the history is made with them once they are read.
        var previous = new long[余额项.数量];
        var lastDay = (long)firstDay - 1;
        var archive = 读日(ref reader, previous, ref lastDay);
        var recent = 读日(ref reader, previous, ref lastDay);
        // Only archived entries may cover several days; a recent entry with a span of 2 is refused
        // even when its day numbers are in order.
        if (recent.Exists(day => day.跨度 != 1))
        {
            throw new InvalidDataException("a run of days among the days kept one by one");
        }

        var totals = 读累计(ref reader);

        var today = reader.Int();
        // Today is still open, so it must lie after the last closed day. With no closed days
        // lastDay is firstDay − 1, which lets today be the first day itself.
        if (today <= lastDay || today > int.MaxValue)
        {
            throw new InvalidDataException("today is not after the last day closed");
        }

        var todayEntries = 读账目(ref reader);
        // Taken without a range check, as −1 is a valid value: the ledger has it before its first
        // hour.
        var currentHour = reader.Int();

        var hours = new List<历史时>();
        // The limit is the history's own number of hour points, so a longer list is refused before
        // anything is allocated for it.
        var hourCount = reader.Count(历史记录.小时点数);
        var lastHour = 0L;
        var hourValues = new long[历史时.数量];
        for (var i = 0; i < hourCount; i++)
        {
            var key = unchecked(lastHour + reader.Int());
            // The first hour is a difference from 0 and has nothing before it to be compared with;
            // from the second on, a repeated or earlier hour is refused.
            if (i > 0 && key <= lastHour)
            {
                throw new InvalidDataException("hours out of order");
            }

            lastHour = key;
            var values = new long[历史时.数量];
            for (var v = 0; v < values.Length; v++)
            {
                // Updates the running value and the point's own array at once. Each point needs a
                // new array, as hourValues goes on changing.
                values[v] = hourValues[v] = unchecked(hourValues[v] + reader.Int());
            }

            hours.Add(new 历史时(key, values));
        }

        var companyCount = reader.Count(公司最多);
        var companies = new List<string>(companyCount);
        for (var i = 0; i < companyCount; i++)
        {
            var name = reader.Text(名称最长);
            // Compares the names exactly, by character code, so two names differing only in case
            // count as two companies.
            if (companies.Contains(name, StringComparer.Ordinal))
            {
                throw new InvalidDataException("a company listed twice");
            }

            companies.Add(name);
        }

        // The day of the highest worth is clamped into int rather than refused, while today was
        // already checked against the same range above.
        var history = new 历史记录(firstDay, afterLoss, opening, companies)
        {
            存档跨度 = archiveSpan,
            最高身家 = highest,
            最高身家天 = (int)Math.Clamp(highestDay, int.MinValue, int.MaxValue),
            今日天 = (int)today,
            今日账目 = todayEntries,
            当前时刻 = currentHour,
        };
        history.存档.AddRange(archive);
        history.近期.AddRange(recent);
        foreach (var (at, income, expense) in totals)
        {
            history.累计收入[at] = income;
            history.累计支出[at] = expense;
        }

        // What came in less what went out is what the days kept say, whatever of them was thinned.
        var net = new Int128[账户表.数量 * 账目表.数量];
        foreach (var day in archive.Concat(recent))
        {
            foreach (var entry in day.账目)
            {
                net[历史记录.位置(entry.账户, entry.账目)] += entry.金额;
            }
        }

        for (var at = 0; at < net.Length; at++)
        {
            // Holds for closed days only; today's entries are in neither side. A place with income
            // 500 and expense 200 needs day entries adding up to 300, whether they lie in one
            // thinned run or in many single days.
            if (history.累计收入[at] - history.累计支出[at] != net[at])
            {
                throw new InvalidDataException("the ledger's totals disagree with its days");
            }
        }

        history.小时.AddRange(hours);

        history.股价存档跨度 = reader.Int();
        if (history.股价存档跨度 < 1)
        {
            throw new InvalidDataException("runs of market steps of no hours");
        }

        var prices = new long[companyCount];
        var lastStep = 0L;
        // Shared by both price lists, so only the very first step of the two together skips the
        // order check. If the archive is empty, that is the first recent step.
        var firstStep = true;
        history.存档股价.AddRange(读股价(ref reader, prices, ref lastStep, ref firstStep));
        history.近期股价.AddRange(读股价(ref reader, prices, ref lastStep, ref firstStep));

        // The constructor was given the companies just read, so this loop takes as many holdings
        // as the writer wrote.
        foreach (var held in history.持股)
        {
            held.已知 = reader.Byte() switch
            {
                0 => false,
                1 => true,
                _ => throw new InvalidDataException("a flag that is neither 0 nor 1"),
            };
            held.持有 = reader.Int();
            held.成本 = reader.Int128();
        }

        history.昨日报告 = 读日报(ref reader);
        // Bytes left over mean that reader and content disagree about the layout, even if every
        // single value looked valid.
        if (!reader.AtEnd)
        {
            throw new InvalidDataException("bytes after the history");
        }

        return history;
    }

    /// <summary>
    /// Every closed day's income and expense by account and cause, kept apart from the days: a run of thinned days
    /// keeps only what each cause came to over it, while the whole game's table counts each day's own.
    /// </summary>
    private static void 写累计(写入器 writer, 历史记录 history)
    {
        var count = 0;
        for (var at = 0; at < history.累计收入.Length; at++)
        {
            // The test here must be the same as in the loop below, or the count would not match
            // the places written.
            count += history.累计收入[at] != 0 || history.累计支出[at] != 0 ? 1 : 0;
        }

        writer.UInt((ulong)count);
        for (var at = 0; at < history.累计收入.Length; at++)
        {
            if (history.累计收入[at] != 0 || history.累计支出[at] != 0)
            {
                writer.UInt((ulong)at);
                writer.Int128(history.累计收入[at]);
                writer.Int128(history.累计支出[at]);
            }
        }
    }

    /// <summary>
    /// Reads places as indexes into the totals arrays. The bound of places − 1 keeps each index
    /// inside them, and the strictly rising order rules out a place given twice, where the later
    /// would overwrite the earlier.
    /// </summary>
    private static List<(int At, Int128 Income, Int128 Expense)> 读累计(ref 读取器 reader)
    {
        var places = 账户表.数量 * 账目表.数量;
        var count = reader.Count(places);
        var totals = new List<(int, Int128, Int128)>(count);
        var last = -1;
        for (var i = 0; i < count; i++)
        {
            var at = reader.Count(places - 1);
            var income = reader.Int128();
            var expense = reader.Int128();
            if (at <= last || income < 0 || expense < 0 || (income == 0 && expense == 0))
            {
                throw new InvalidDataException("the ledger's totals out of order, negative or of nothing");
            }

            last = at;
            totals.Add((at, income, expense));
        }

        return totals;
    }

    private static void 写日(写入器 writer, List<历史日> days, long[] previous, ref long lastDay)
    {
        writer.UInt((ulong)days.Count);
        foreach (var day in days)
        {
            // The step is written unsigned, so each day must be later than the one before; a
            // negative step would become a huge number.
            writer.UInt((ulong)(day.天 - lastDay));
            lastDay = day.天;
            writer.UInt((ulong)day.跨度);
            for (var i = 0; i < 余额项.数量; i++)
            {
                writer.Int(unchecked(day.余额[i] - previous[i]));
                previous[i] = day.余额[i];
            }

            写账目(writer, day.账目);
        }
    }

    /// <summary>
    /// Reads one list of days and leaves previous and lastDay at its last day, ready for the next
    /// list. The count limit, from the bytes left, keeps a damaged count from reserving a huge
    /// list.
    /// </summary>
    private static List<历史日> 读日(ref 读取器 reader, long[] previous, ref long lastDay)
    {
        // Each day takes at least fourteen bytes: no count of them can be larger than what is left.
        var count = reader.Count(reader.Left / 14);
        var days = new List<历史日>(count);
        for (var i = 0; i < count; i++)
        {
            var step = reader.UInt();
            // The step is capped before the cast, so a huge unsigned value cannot turn negative or
            // overflow the sum.
            var day = lastDay + (long)Math.Min(step, int.MaxValue);
            var span = reader.UInt();
            // A run is named by its last day and reaches back over its span. After day 10, day 17
            // may span at most 7 days (11 to 17); a span of 8 would cover day 10 again.
            if (step == 0 || day > int.MaxValue || span < 1 || span > (ulong)(day - lastDay))
            {
                throw new InvalidDataException("days out of order, or a run over the days before it");
            }

            lastDay = day;
            var values = new long[余额项.数量];
            for (var v = 0; v < values.Length; v++)
            {
                values[v] = previous[v] = unchecked(previous[v] + reader.Int());
            }

            days.Add(new 历史日((int)day, (int)span, values, 读账目(ref reader)));
        }

        return days;
    }

    private static void 写账目(写入器 writer, 账目条[] entries)
    {
        writer.UInt((ulong)entries.Length);
        foreach (var entry in entries)
        {
            writer.Byte((byte)entry.账户);
            writer.Byte((byte)entry.账目);
            writer.Int128(entry.金额);
        }
    }

    /// <summary>
    /// Entries must rise by place, that is by account and then by cause, which is the order 今日账目 in
    /// the ledger sorts them into. Equal places and amounts of 0 are refused.
    /// </summary>
    private static 账目条[] 读账目(ref 读取器 reader)
    {
        var count = reader.Count(账户表.数量 * 账目表.数量);
        var entries = new 账目条[count];
        var last = -1;
        for (var i = 0; i < count; i++)
        {
            var account = reader.Byte();
            var cause = reader.Byte();
            if (account >= 账户表.数量 || !账目表.有效(cause))
            {
                throw new InvalidDataException("an account or a cause of no number");
            }

            var at = 历史记录.位置((账户)account, (账目)cause);
            var amount = reader.Int128();
            if (at <= last || amount == 0)
            {
                throw new InvalidDataException("the ledger's totals out of order, twice, or of nothing");
            }

            last = at;
            entries[i] = new 账目条((账户)account, (账目)cause, amount);
        }

        return entries;
    }

    /// <summary>
    /// The number of prices per step is the length of the prices array, one per company, and is not
    /// written with the step.
    /// </summary>
    private static void 写股价(写入器 writer, List<股价步> steps, long[] prices, ref long lastStep)
    {
        writer.UInt((ulong)steps.Count);
        foreach (var step in steps)
        {
            writer.Int(step.时刻 - lastStep);
            lastStep = step.时刻;
            for (var i = 0; i < prices.Length; i++)
            {
                writer.Int(unchecked(step.股价[i] - prices[i]));
                prices[i] = step.股价[i];
            }
        }
    }

    private static List<股价步> 读股价(ref 读取器 reader, long[] prices, ref long lastStep, ref bool first)
    {
        // A step takes at least one byte for its time and one per price: with 3 companies and 40
        // bytes left, at most 10 steps are accepted.
        var count = reader.Count(reader.Left / (1 + Math.Max(1, prices.Length)));
        var steps = new List<股价步>(count);
        for (var i = 0; i < count; i++)
        {
            var key = unchecked(lastStep + reader.Int());
            if (!first && key <= lastStep)
            {
                throw new InvalidDataException("market steps out of order");
            }

            first = false;
            lastStep = key;
            var step = new long[prices.Length];
            for (var c = 0; c < step.Length; c++)
            {
                step[c] = prices[c] = unchecked(prices[c] + reader.Int());
            }

            steps.Add(new 股价步(key, step));
        }

        return steps;
    }

    private static void 写日报(写入器 writer, 银行日报? report)
    {
        if (report is null)
        {
            writer.Byte(0);
            return;
        }

        var flags = (report.开始时运营 ? 1 : 0) | (report.停运 ? 2 : 0) | (report.恢复运营 ? 4 : 0) | (report.盈利未入账 ? 8 : 0) | (report.盈利 is null ? 0 : 16);
        // Bit 32 marks that a report is there, so one with every flag off is still told apart from
        // the single 0 byte of no report. A report with only 开始时运营 and a profit set gives 32 + 1 +
        // 16 = 49.
        writer.Byte((byte)(32 | flags));
        writer.Int(report.天);
        writer.Int(report.工资);
        writer.Int(report.用水);
        writer.Int(report.用电);
        // A missing profit is written as 0 to keep the fields in place; bit 16 tells it from a
        // real profit of 0.
        writer.Int(report.盈利 ?? 0);
        writer.Int(report.补助);
    }

    private static 银行日报? 读日报(ref 读取器 reader)
    {
        var flags = reader.Byte();
        if (flags == 0)
        {
            return null;
        }

        // 63 covers the five flags and the marker bit. A higher bit, or flags without the marker,
        // is nothing 写日报 produces.
        if ((flags & ~63) != 0 || (flags & 32) == 0)
        {
            throw new InvalidDataException("a report of unknown flags");
        }

        var day = reader.Int();
        var report = new 银行日报 { 天 = (int)Math.Clamp(day, int.MinValue, int.MaxValue), 开始时运营 = (flags & 1) != 0 };
        report.停运 = (flags & 2) != 0;
        report.恢复运营 = (flags & 4) != 0;
        report.盈利未入账 = (flags & 8) != 0;
        report.工资 = reader.Int();
        report.用水 = reader.Int();
        report.用电 = reader.Int();
        // Read even when bit 16 is off, since the number is in the content either way and the next
        // field follows it.
        var profit = reader.Int();
        report.盈利 = (flags & 16) != 0 ? profit : null;
        report.补助 = reader.Int();
        return report;
    }

    /// <summary>Bytes written as variable-length integers, signed ones zigzagged so that small negatives stay short.</summary>
    private sealed class 写入器(int capacity)
    {
        private byte[] buffer = new byte[capacity];
        private int length;

        public void Byte(byte value)
        {
            Room(1);
            buffer[length++] = value;
        }

        public void UInt(ulong value)
        {
            // Ten bytes is the most 64 bits take at seven a byte; reserving them first lets the
            // loop write without checking.
            Room(10);
            while (value >= 0x80)
            {
                // Seven bits a byte, lowest first, with the top bit set while more follow: 300
                // becomes 0xAC, 0x02.
                buffer[length++] = (byte)(value | 0x80);
                value >>= 7;
            }

            buffer[length++] = (byte)value;
        }

        /// <summary>
        /// Zigzag puts the sign in the lowest bit: 0, −1, 1, −2 become 0, 1, 2, 3, so −64 to 63 fit
        /// in one byte.
        /// </summary>
        public void Int(long value) => UInt((ulong)((value << 1) ^ (value >> 63)));

        public void Int128(Int128 value)
        {
            var zigzag = (UInt128)((value << 1) ^ (value >> 127));
            // 128 bits at seven a byte need at most nineteen bytes.
            Room(19);
            while (zigzag >= 0x80)
            {
                buffer[length++] = (byte)(zigzag | 0x80);
                zigzag >>= 7;
            }

            buffer[length++] = (byte)zigzag;
        }

        public void Text(string text)
        {
            var bytes = Encoding.UTF8.GetBytes(text);
            // The length is in UTF-8 bytes, not characters, as the reader slices by bytes.
            UInt((ulong)bytes.Length);
            Room(bytes.Length);
            bytes.CopyTo(buffer, length);
            length += bytes.Length;
        }

        public byte[] ToArray() => buffer.AsSpan(0, length).ToArray();

        private void Room(int more)
        {
            if (length + more > buffer.Length)
            {
                // Doubling keeps the number of copies low; the second size serves a request larger
                // than the doubled buffer.
                Array.Resize(ref buffer, Math.Max(buffer.Length * 2, length + more));
            }
        }
    }

    /// <summary>Reads what <see cref="写入器"/> writes; any read past the end, or any number too long, is a damaged file.</summary>
    private ref struct 读取器(ReadOnlySpan<byte> content)
    {
        private readonly ReadOnlySpan<byte> content = content;
        /// <summary>
        /// The position lives in the struct itself, so helpers must take the reader by ref; a copy
        /// would advance alone and the caller would read the same bytes again.
        /// </summary>
        private int at;

        public readonly int Left => content.Length - at;

        public readonly bool AtEnd => at == content.Length;

        public byte Byte()
        {
            if (at >= content.Length)
            {
                throw new InvalidDataException("the history ends early");
            }

            return content[at++];
        }

        public ulong UInt()
        {
            ulong value = 0;
            for (var shift = 0; shift < 64; shift += 7)
            {
                var b = Byte();
                // Nine bytes give 63 bits, so the tenth may add only one: above 1 it would hold
                // bits past 64 or ask for another byte.
                if (shift == 63 && b > 1)
                {
                    throw new InvalidDataException("a number too long");
                }

                value |= (ulong)(b & 0x7F) << shift;
                if (b < 0x80)
                {
                    return value;
                }
            }

            throw new InvalidDataException("a number too long");
        }

        public long Int()
        {
            var zigzag = UInt();
            // Undoes the zigzag: the lowest bit becomes a mask of all zeros or all ones. 3 gives 1
            // ^ −1 = −2.
            return (long)(zigzag >> 1) ^ -(long)(zigzag & 1);
        }

        public Int128 Int128()
        {
            UInt128 value = 0;
            for (var shift = 0; shift < 128; shift += 7)
            {
                var b = Byte();
                // Eighteen bytes give 126 bits, which leaves two for the nineteenth, so its
                // largest value is 3.
                if (shift == 126 && b > 3)
                {
                    throw new InvalidDataException("a number too long");
                }

                value |= (UInt128)(b & 0x7F) << shift;
                if (b < 0x80)
                {
                    return (Int128)(value >> 1) ^ -(Int128)(value & 1);
                }
            }

            throw new InvalidDataException("a number too long");
        }

        /// <summary>A day number: 0 or more, within a day count.</summary>
        public int Day()
        {
            var value = UInt();
            return value <= int.MaxValue ? (int)value : throw new InvalidDataException("a day past the clock's range");
        }

        /// <summary>A count of what follows, at most <paramref name="most"/>.</summary>
        public int Count(int most)
        {
            var value = UInt();
            // The comparison is made on the unsigned value before the cast, so a number past int
            // cannot wrap into a valid count.
            return value <= (ulong)most ? (int)value : throw new InvalidDataException("a count of " + value + ", more than " + most);
        }

        public string Text(int most)
        {
            // UTF-8 takes up to four bytes a character, so 64 characters allow 256 bytes; the
            // limit of what is left keeps the slice inside the content.
            var length = Count(Math.Min(Left, most * 4));
            var text = Encoding.UTF8.GetString(content.Slice(at, length));
            at += length;
            return text;
        }
    }
}
