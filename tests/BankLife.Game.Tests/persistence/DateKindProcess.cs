using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace BankLife.Game.Tests.Persistence;

/// <summary>
/// <c>dotnet BankLife.Game.Tests.dll date-kinds</c>, run with TZ naming a zone whose clocks go back: saves the
/// sign-in date as every local time of that night's repeated hour and around it, in the game's writer and in the
/// reference's, reads each with the other, and prints one line per time; exits 1 at the first that comes back
/// other than it was saved.
/// </summary>
public static class DateKindProcess
{
    public const string Command = "date-kinds";
    public const string Zone = "Europe/Berlin";

    /// <summary>The night of 2025-10-26 in Berlin: 03:00 summer time became 02:00 winter time, so 02:30 came twice.</summary>
    public static readonly DateTime[] Instants =
    [
        new(2025, 10, 26, 0, 30, 0, DateTimeKind.Utc), // 02:30 summer time, the first 02:30
        new(2025, 10, 26, 1, 30, 0, DateTimeKind.Utc), // 02:30 winter time, the second
        new(2025, 10, 25, 23, 30, 0, DateTimeKind.Utc), // 01:30, before the repeated hour
        new(2025, 10, 26, 2, 30, 0, DateTimeKind.Utc), // 03:30, after it
        new(2025, 6, 7, 8, 9, 10, DateTimeKind.Utc), // a summer day
    ];

    public static int Run()
    {
        try
        {
            var repeated = Instants[0].ToLocalTime();
            Assert.True(TimeZoneInfo.Local.IsAmbiguousTime(repeated), TimeZoneInfo.Local.Id + " has no repeated 02:30 on 2025-10-26");
            foreach (var instant in Instants)
            {
                Check(instant);
            }

            return 0;
        }
        catch (Exception error)
        {
            Console.Out.WriteLine("failed: " + error.Message);
            return 1;
        }
    }

    private static void Check(DateTime instant)
    {
        var local = instant.ToLocalTime();
        var save = new SaveManager { 上次签到时间 = local };
        var own = SaveFileFormat.Encode(save);
        var reference = ReferenceSerializer.Serialize(save);

        // The same 64 bits as the reference stores (its ticks and both kind bits) are in the game's file.
        Span<byte> stored = stackalloc byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(stored, Unsafe.As<DateTime, long>(ref local));
        Assert.True(own.AsSpan().IndexOf(stored) > 0, $"{local:o}: the game's file does not hold the reference's date bits");

        var readByGame = SaveFileFormat.Decode(reference).上次签到时间;
        var readByReference = ((SaveManager)ReferenceSerializer.Deserialize(own)).上次签到时间;
        var readBack = SaveFileFormat.Decode(own).上次签到时间;
        foreach (var (who, read) in new[] { ("the game from the reference", readByGame), ("the reference from the game", readByReference), ("the game from itself", readBack) })
        {
            Assert.True(read.Kind == DateTimeKind.Local && read.ToUniversalTime() == instant,
                $"{local:o} read by {who} is {read:o}, {read.ToUniversalTime():o} universal, not {instant:o}");
        }

        Console.Out.WriteLine($"{local:o} kept");
    }
}
