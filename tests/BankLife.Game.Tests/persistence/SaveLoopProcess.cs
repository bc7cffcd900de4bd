namespace BankLife.Game.Tests.Persistence;

/// <summary>
/// The test assembly's entry point, for the crash test: <c>dotnet BankLife.Game.Tests.dll save-loop DIR</c> plays a
/// game in DIR and saves it over and over, printing the count of each finished save, until it is killed.
/// </summary>
public static class SaveLoopProcess
{
    public const string Command = "save-loop";

    public static int Main(string[] args)
    {
        if (args.Length != 2 || args[0] != Command)
        {
            Console.Error.WriteLine("usage: BankLife.Game.Tests save-loop <data directory>");
            return 2;
        }

        using var game = new TestScene(dataDirectory: args[1]).StartNewGame();
        for (var saved = 1L; ; saved++)
        {
            // Each save differs in its money and in its length, so a file mixing two saves cannot pass for either.
            game.Player.C币 = saved;
            game.Player.姓名 = new string('王', (int)(saved % 40) + 1);
            game.Scene.CunDang.手动存档();
            Console.Out.WriteLine(saved);
            Console.Out.Flush();
        }
    }
}
