using BankLife.Desktop;
using BankLife.Desktop.Windowing;
using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.Storage;
using Microsoft.Xna.Framework.Graphics;

var launch = LaunchOptions.Parse(args, Environment.GetEnvironmentVariable, Console.Out, Console.Error, out var exitCode);
if (launch is null)
{
    return exitCode;
}

DataFolderLock? folderLock = null;
try
{
    folderLock = DataFolderLock.TryAcquire(launch.DataDirectory);
    if (folderLock is null)
    {
        Console.Error.WriteLine(StartUpTexts.数据文件夹正被使用 + launch.DataDirectory);
        Console.Error.WriteLine(StartUpTexts.请先关闭);
        return 1;
    }
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    // A folder the game cannot write to holds no save of its own to protect; saving there says that it failed.
}

using (folderLock)
{
    if (StartupProblems.NoDisplayNamed() is { } noDisplayNamed)
    {
        Console.Error.WriteLine(noDisplayNamed);
        return 1;
    }

    using var game = new BankLifeGame(shell => new GameScene(new SceneServices
    {
        Random = new SystemRandomRange(),
        DataDirectory = launch.DataDirectory,
        Shell = shell,
        Settings = launch.Settings,
        RethrowHandlerErrors = false,
        SaveInBackground = true,
    }));

    // SDL has chosen its video driver by now: the window itself is made when the game runs.
    if (StartupProblems.NoDisplay(BankLife.Desktop.Native.Sdl.CurrentVideoDriver) is { } noDisplay)
    {
        Console.Error.WriteLine(noDisplay);
        return 1;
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
    try
    {
        game.Run();
        if (launch.FrameStats)
        {
            Console.WriteLine(game.Stats.Report());
        }
    }
    catch (NoSuitableGraphicsDeviceException error)
    {
        Console.Error.WriteLine(StartupProblems.NoOpenGl(error));
        return 1;
    }
}

return 0;
