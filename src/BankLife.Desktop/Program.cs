using BankLife.Desktop;
using BankLife.Game;
using BankLife.Platform;

var launch = LaunchOptions.Parse(args, Environment.GetEnvironmentVariable, Console.Out, Console.Error, out var exitCode);
if (launch is null)
{
    return exitCode;
}

using var game = new BankLifeGame(shell => new GameScene(new SceneServices
{
    Random = new SystemRandomRange(),
    DataDirectory = launch.DataDirectory,
    Shell = shell,
    Settings = launch.Settings,
    RethrowHandlerErrors = false,
}));
game.Run();
return 0;
