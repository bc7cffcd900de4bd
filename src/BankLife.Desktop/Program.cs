using BankLife.Desktop;
using BankLife.Desktop.Windowing;
using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.Storage;
using Microsoft.Xna.Framework.Graphics;

// The command line is read beside the making of the window, which stays hidden until the game runs: a misspelt
// option or --help still ends the program before any window is seen, and the start does not wait for the reading.
var reading = OptionsReading.Start(args);

// With no display named there is no window to make; what was typed and the data folder are still told first.
var noDisplayNamed = StartupProblems.NoDisplayNamed();
if (noDisplayNamed is null)
{
    // An X server that refuses OpenGL must not end the program before it can say so in its one line.
    XServerErrors.Watch();
}

LaunchOptions? launch = null;
DataFolderLock? folderLock = null;
SettingsRead? kept = null;
// The player's settings, a few lines read beside the making of the window as soon as the data folder is known (a
// command line that ends the program leaves this unread). Reading only, so it needs no lock on the folder: the file
// is replaced whole, never written in place.
var keptReading = Task.Run(() => SettingsFile.Read(reading.Options.DataDirectory));
using var game = noDisplayNamed is null ? MakeWindow(reading, () => launch!, () => folderLock, () => kept) : null;
if (reading.EndsProgram(out var exitCode))
{
    return exitCode;
}

launch = reading.Options;
try
{
    folderLock = DataFolderLock.TryAcquire(launch.DataDirectory);
}
catch (DataFolderLockException error)
{
    // Without the lock nothing keeps a second copy off the folder: the game does not run there, as on a folder in use.
    StartUpMessages.Problem(StartUpTexts.无法锁定数据文件夹 + launch.DataDirectory, StartUpTexts.为何无法锁定(error));
    return 1;
}

if (folderLock is null)
{
    StartUpMessages.Problem(StartUpTexts.数据文件夹正被使用 + launch.DataDirectory, StartUpTexts.请先关闭);
    return 1;
}

using (folderLock)
{
    // SDL has chosen its video driver by now (a screenless one draws nowhere): the window is shown when the game runs.
    // No window was made only when no display was named.
    var noDisplay = game is null ? noDisplayNamed : StartupProblems.NoDisplay(BankLife.Desktop.Native.Sdl.CurrentVideoDriver);
    if (noDisplay is not null || game is null)
    {
        return Fail(noDisplay!);
    }

    game.Stats.KeepTimes = launch.FrameStats;
    if (launch.ExitAfterFirstFrame)
    {
        game.FirstFrameShown = size =>
        {
            var sinceStart = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
            Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"first frame {sinceStart.TotalMilliseconds:0} ms at {size.X}×{size.Y}"));
            game.Exit();
        };
    }

    using var stopSignals = new StopSignals(game);
    // What the system's libraries write while OpenGL is made is held until the device exists, then written out,
    // or read for what is missing when there is none.
    using var librariesSaid = HeldErrorOutput.Hold();
    AppDomain.CurrentDomain.UnhandledException += (_, _) => librariesSaid?.Release(show: true);
    game.Services.GetService<IGraphicsDeviceService>().DeviceCreated += (_, _) =>
    {
        XServerErrors.Stop();
        librariesSaid?.Release(show: true);
    };
    try
    {
        // The window's size and fullscreen, the volumes and the chart colours, before the window opens.
        kept = keptReading.GetAwaiter().GetResult();
        game.StartAhead(kept.Settings);
        game.Run();
        if (launch.FrameStats)
        {
            Console.WriteLine(game.Stats.Report());
        }
    }
    catch (NoSuitableGraphicsDeviceException error)
    {
        return Fail(StartupProblems.NoOpenGl(error, librariesSaid?.Release(show: false) ?? "", XServerErrors.First));
    }
    finally
    {
        // The window goes while the data folder is still held.
        game.Dispose();
    }
}

return 0;

// The scene is made once the window runs, from the options read and the data folder taken by then.
static BankLifeGame? MakeWindow(OptionsReading reading, Func<LaunchOptions> launch, Func<DataFolderLock?> folderLock, Func<SettingsRead?> kept)
{
    try
    {
        return new BankLifeGame(shell => new GameScene(new SceneServices
        {
            Random = new SystemRandomRange(),
            DataDirectory = launch().DataDirectory,
            Shell = shell,
            Settings = launch().Settings,
            RethrowHandlerErrors = false,
            SaveInBackground = true,
            FolderLock = folderLock(),
            KeptSettings = kept(),
        }));
    }
    catch when (reading.EndsProgram(out _))
    {
        // The window could not even be made, but what was typed ends the program first, as it would have anyway.
        return null;
    }
}

static int Fail(string problem)
{
    StartUpMessages.Problem(problem);
    return 1;
}
