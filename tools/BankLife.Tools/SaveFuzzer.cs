using System.Diagnostics;
using BankLife.Game;
using BankLife.Platform;

namespace BankLife.Tools;

public sealed record SaveFuzzerOptions
{
    /// <summary>Decides the game states' play and every random damage.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Files damaged at random, after the truncations and the null-filled arrays.</summary>
    public int RandomFiles { get; init; } = 1000;

    /// <summary>Every n-th truncation of every save is tried; 1 tries them all.</summary>
    public int TruncationStride { get; init; } = 1;

    /// <summary>Whether every save is also tried with each of its fields changed alone (<see cref="SaveMutations.FieldEdits"/>).</summary>
    public bool FieldEdits { get; init; } = true;

    /// <summary>Declared lengths of the null-filled stock arrays; none when empty.</summary>
    public IReadOnlyList<int> NullFilledLengths { get; init; } = SaveMutations.NullFilledLengths;

    /// <summary>Game days played after a file loads, which must pass without an exception and leave a game that saves.</summary>
    public int DaysToPlay { get; init; } = 10;

    /// <summary>A decode slower than this is a fault: a save is a few kilobytes.</summary>
    public TimeSpan SlowDecode { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>A decode that allocates more than this is a fault: 64 times the largest save the game reads.</summary>
    public long LargeDecodeBytes { get; init; } = 64L << 20;

    /// <summary>A file still being read after this long has hung the game: the run ends at once, naming the file.</summary>
    public TimeSpan HangLimit { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>Where the game's save folder is; a temporary folder, deleted afterwards, when not given.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Where each file that broke a rule is written with its description; not written when not given.</summary>
    public string? FindingsDirectory { get; init; }
}

/// <summary>Which rule a file broke.</summary>
public enum FuzzFault
{
    /// <summary>
    /// An exception escaped, a refusal changed something or told nothing, or the loaded game failed in play or could
    /// not be saved after it.
    /// </summary>
    Broken,

    /// <summary>The file loaded a value that the game's own rules never produce (an hour of 64, a level of 0…).</summary>
    LoadedOutOfRange,

    /// <summary>Reading the file took far longer, or allocated far more, than a save of its size can need.</summary>
    Costly,
}

/// <summary>A file that broke a rule: how it was made, what went wrong, and its bytes.</summary>
public sealed record FuzzFinding(string Description, FuzzFault Kind, string Fault, byte[] Content);

/// <summary>
/// Feeds damaged saves to the game's continue button. Each file must be refused with nothing changed (the game in
/// memory, the screens, the clock, the files on disk) or be loaded whole, hold only values the game can reach,
/// and then be played for a few days without an exception and saved again. Every decode is timed and its
/// allocations counted.
/// </summary>
public sealed class SaveFuzzer
{
    private readonly SaveFuzzerOptions options;
    private readonly string dataDirectory;
    private readonly string savePath;
    private readonly IRandomRange gameRandom;
    private readonly SaveFuzzerReport report = new();
    private GameScene scene = null!;
    private long caseStartedAt;
    private FuzzCase? currentCase;

    private SaveFuzzer(SaveFuzzerOptions options, string dataDirectory)
    {
        this.options = options;
        this.dataDirectory = dataDirectory;
        savePath = Path.Combine(dataDirectory, CunDangManager.存档文件夹, CunDangManager.存档文件名);
        gameRandom = new SystemRandomRange(options.Seed);
    }

    public static SaveFuzzerReport Run(SaveFuzzerOptions options)
    {
        var directory = options.DataDirectory ?? HeadlessGame.TemporaryDataDirectory("save-fuzzer");
        try
        {
            return new SaveFuzzer(options, directory).Fuzz();
        }
        finally
        {
            if (options.DataDirectory is null)
            {
                HeadlessGame.DeleteQuietly(directory);
            }
        }
    }

    /// <summary>
    /// Every file the run tries, in order: all truncations, the null-filled arrays and the fields changed one by one
    /// of each save, then the random damage.
    /// </summary>
    public static IEnumerable<FuzzCase> Cases(IReadOnlyList<BaseSave> saves, SaveFuzzerOptions options)
    {
        foreach (var save in saves)
        {
            foreach (var truncated in SaveMutations.Truncations(save, options.TruncationStride))
            {
                yield return truncated;
            }

            foreach (var nullFilled in SaveMutations.NullFilledArrays(save, options.NullFilledLengths))
            {
                yield return nullFilled;
            }

            foreach (var edited in options.FieldEdits ? SaveMutations.FieldEdits(save) : [])
            {
                yield return edited;
            }
        }

        var random = new Random(options.Seed);
        for (var i = 0; i < options.RandomFiles; i++)
        {
            yield return SaveMutations.Random(random, saves, options.NullFilledLengths);
        }
    }

    private SaveFuzzerReport Fuzz()
    {
        var clock = Stopwatch.StartNew();
        var saves = SaveStates.Make(options.Seed);
        report.States = saves.Select(save => save.Name + " (" + save.Content.Length + " bytes)").ToList();
        // The valid saves themselves must load: a fuzzer whose oracle refuses everything finds nothing.
        foreach (var save in saves)
        {
            if (Try(new FuzzCase(save.Name + ": as written", save.Content)) != Outcome.Loaded)
            {
                Note(new FuzzCase(save.Name + ": as written", save.Content), FuzzFault.Broken, "a save the game wrote itself was not loaded");
            }
        }

        using var watchdog = new Timer(_ => WatchForHang(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
        foreach (var fuzzCase in Cases(saves, options))
        {
            Try(fuzzCase);
        }

        report.Elapsed = clock.Elapsed;
        return report;
    }

    private enum Outcome { Loaded, Refused, Fault }

    private Outcome Try(FuzzCase fuzzCase)
    {
        scene ??= GameInMemory();
        report.Tried++;
        PutOnDisk(fuzzCase.Content);
        var before = SaveSnapshot.Of(scene);
        var shownBefore = ShownPanels();

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        currentCase = fuzzCase;
        Interlocked.Exchange(ref caseStartedAt, started);
        try
        {
            scene.UI.继续游戏();
        }
        catch (Exception error)
        {
            return Fault(fuzzCase, FuzzFault.Broken, "continue threw " + error.GetType().Name + ": " + error.Message);
        }
        finally
        {
            Interlocked.Exchange(ref caseStartedAt, 0);
            report.Timed(fuzzCase, Stopwatch.GetElapsedTime(started), GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        }

        var (time, allocated) = report.Last;
        if (time > options.SlowDecode)
        {
            Note(fuzzCase, FuzzFault.Costly, "continue took " + time.TotalMilliseconds.ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + " ms");
        }

        if (allocated > options.LargeDecodeBytes)
        {
            Note(fuzzCase, FuzzFault.Costly, "continue allocated " + (allocated >> 20) + " MiB for a file of " + fuzzCase.Content.Length + " bytes");
        }

        return scene.UI.游戏主界面.ActiveSelf ? Loaded(fuzzCase) : Refused(fuzzCase, before, shownBefore);
    }

    /// <summary>A loaded file must hold a game the rules allow, and that game must play on and save again.</summary>
    private Outcome Loaded(FuzzCase fuzzCase)
    {
        report.Loaded++;
        try
        {
            var invariants = new GameInvariants();
            for (var day = 0; day <= options.DaysToPlay; day++)
            {
                if (day > 0)
                {
                    SaveStates.PlayDays(scene, 1);
                }

                var broken = invariants.Check(scene, gameEntered: true);
                if (broken.Count > 0)
                {
                    return day == 0
                        ? Fault(fuzzCase, FuzzFault.LoadedOutOfRange, "loaded a game the rules never produce: " + string.Join("; ", broken))
                        : Fault(fuzzCase, FuzzFault.Broken, "after " + day + " days of play: " + string.Join("; ", broken));
                }
            }
        }
        catch (Exception error)
        {
            return Fault(fuzzCase, FuzzFault.Broken, "playing the loaded game threw " + error.GetType().Name + ": " + error.Message);
        }

        // Whatever play made of a game the file was allowed to hold, the game must still be able to save it: a save
        // refused now would be refused every day from now on.
        scene.CunDang.手动存档();
        if (!scene.CunDang.LastSaveSucceeded)
        {
            return Fault(fuzzCase, FuzzFault.Broken, "after " + options.DaysToPlay + " days of play the game could not be saved");
        }

        // The next file meets a game in memory that is not the one just loaded.
        scene = GameInMemory();
        return Outcome.Loaded;
    }

    /// <summary>A refused file must leave the game in memory, the screens, the clock and the files on disk as they were.</summary>
    private Outcome Refused(FuzzCase fuzzCase, string[] before, string shownBefore)
    {
        var changes = SaveSnapshot.Differences(before, SaveSnapshot.Of(scene));
        if (ShownPanels() is var shown && shown != shownBefore)
        {
            changes.Add("screens shown were " + shownBefore + ", now " + shown);
        }

        if (scene.UI.时间流逝中)
        {
            changes.Add("the clock runs");
        }

        var files = Directory.GetFiles(Path.GetDirectoryName(savePath)!);
        if (files.Length != 1 || !File.Exists(savePath) || !File.ReadAllBytes(savePath).AsSpan().SequenceEqual(fuzzCase.Content))
        {
            changes.Add("the save folder now holds " + string.Join(", ", files.Select(Path.GetFileName)) + (File.Exists(savePath) ? " (the save's bytes changed)" : ""));
        }

        var notices = Notices();
        if (notices.Count == 0 && !scene.Gm.提示界面.ActiveSelf)
        {
            changes.Add("nothing told the player");
        }

        if (changes.Count > 0)
        {
            return Fault(fuzzCase, FuzzFault.Broken, "refused, but " + string.Join("; ", changes));
        }

        report.Refused++;
        var told = notices.Count > 0 ? notices[^1] : "the question: " + scene.Gm.提示内容.Text;
        report.RefusedWith[told] = report.RefusedWith.GetValueOrDefault(told) + 1;
        // The notice goes away as it would on screen; the start screen's clock stays stopped.
        scene.Advance(TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(1));
        return Outcome.Refused;
    }

    /// <summary>Records the finding, and gives the next file a whole game whatever this one left behind.</summary>
    private Outcome Fault(FuzzCase fuzzCase, FuzzFault kind, string fault)
    {
        Note(fuzzCase, kind, fault);
        scene = GameInMemory();
        return Outcome.Fault;
    }

    private void Note(FuzzCase fuzzCase, FuzzFault kind, string fault)
    {
        var finding = new FuzzFinding(fuzzCase.Description, kind, fault, fuzzCase.Content);
        report.Findings.Add(finding);
        if (options.FindingsDirectory is { } folder)
        {
            Directory.CreateDirectory(folder);
            var name = Path.Combine(folder, "finding-" + report.Findings.Count.ToString("D4", System.Globalization.CultureInfo.InvariantCulture));
            File.WriteAllBytes(name + ".save", fuzzCase.Content);
            File.WriteAllText(name + ".txt", fuzzCase.Description + Environment.NewLine + kind + ": " + fault + Environment.NewLine);
        }
    }

    /// <summary>
    /// A game left for the start screen, unlike every saved state, so that a file applied in part shows up as a
    /// changed field.
    /// </summary>
    private GameScene GameInMemory()
    {
        ClearSaveFolder();
        var game = SaveStates.NewGame(gameRandom, dataDirectory, country: 1);
        game.Player.姓名 = "内存中的游戏";
        game.Player.C币 = 123_456_789;
        game.Player.天 = 77;
        game.Bank.银行等级 = 3;
        game.UI.设置界面_回到主界面逻辑();
        game.Advance(TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(1));
        return game;
    }

    private void PutOnDisk(byte[] content)
    {
        ClearSaveFolder();
        File.WriteAllBytes(savePath, content);
    }

    private void ClearSaveFolder()
    {
        var folder = Path.GetDirectoryName(savePath)!;
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Delete(file);
        }
    }

    private string ShownPanels() =>
        string.Join(" ", scene.Screens.All.Where(screen => screen.Panel.ActiveSelf).Select(screen => screen.Panel.Name));

    private List<string> Notices() =>
        scene.UI.高级画布.Children
            .Where(child => child.Name == scene.UI.弹出提示内容.Name)
            .Select(child => ((Platform.UI.TextLabel)child.Children[0]).Text)
            .ToList();

    /// <summary>A file that never finishes loading would hang the run for good: name it and end the run.</summary>
    private void WatchForHang()
    {
        var started = Interlocked.Read(ref caseStartedAt);
        if (started == 0 || Stopwatch.GetElapsedTime(started) < options.HangLimit || currentCase is not { } hung)
        {
            return;
        }

        var message = "save fuzzer: continue has not returned after " + options.HangLimit.TotalSeconds + " s on " + hung.Description;
        if (options.FindingsDirectory is { } folder)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, "hang.save"), hung.Content);
            File.WriteAllText(Path.Combine(folder, "hang.txt"), message + Environment.NewLine);
        }

        Console.Error.WriteLine(message);
        Environment.FailFast(message);
    }
}
