namespace BankLife.Game.Tests.Persistence;

/// <summary>
/// The game for the crash test. <c>dotnet BankLife.Game.Tests.dll save-loop DIR</c> plays a
/// game in DIR and saves it over and over, printing the count of each finished save, until it is killed.
/// <c>save-loop DIR STEP</c> finishes <see cref="SavesBeforePause"/> saves, then stops the next one at STEP (a
/// <see cref="SaveStep"/>, or <see cref="AfterSave"/> for a save done but not yet reported), prints
/// <see cref="PausedLine"/> and waits there to be killed: the test kills it at that very moment, however slow the machine.
/// </summary>
public static class SaveLoopProcess
{
    public const string Command = "save-loop";
    public const string AfterSave = "AfterSave";
    public const string PausedLine = "paused";
    public const int SavesBeforePause = 3;

    public static int Run(string[] args)
    {
        if (args.Length is < 2 or > 3 || args[0] != Command)
        {
            Console.Error.WriteLine("usage: BankLife.Game.Tests save-loop <data directory> [step to stop at]");
            return 2;
        }

        var pauseAt = args.Length == 3 ? args[2] : null;
        var disk = new FaultyFileSystem();
        using var game = new TestScene(fileSystem: disk, dataDirectory: args[1]).StartNewGame();
        for (var saved = 1L; ; saved++)
        {
            if (pauseAt is not null && saved == SavesBeforePause + 1)
            {
                disk.Reaching = step =>
                {
                    if (step.ToString() == pauseAt)
                    {
                        WaitToBeKilled();
                    }
                };
            }

            // Each save differs in its money and in its length, so a file mixing two saves cannot pass for either.
            game.Player.C币 = saved;
            game.Player.名称 = NameOf(saved);
            game.Player.姓名 = game.Player.姓氏 + game.Player.名称;
            game.Scene.CunDang.手动存档();
            if (pauseAt == AfterSave && saved == SavesBeforePause + 1)
            {
                WaitToBeKilled();
            }

            Console.Out.WriteLine(saved);
            Console.Out.Flush();
        }
    }

    /// <summary>The given name saved with the given count.</summary>
    public static string NameOf(long saved) => new('明', (int)(saved % NameLength.GivenName) + 1);

    private static void WaitToBeKilled()
    {
        Console.Out.WriteLine(PausedLine);
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
    }
}
