using BankLife.Desktop;
using BankLife.Game;
using BankLife.Platform;
using BankLife.Platform.Storage;

var settings = GameSettings.FromCommandLine(args, Environment.GetEnvironmentVariable);
var dataDirectory = DataDirectory.Resolve(args, Environment.GetEnvironmentVariable);

using var game = new BankLifeGame(shell => new GameScene(new SceneServices
{
    Random = new SystemRandomRange(),
    DataDirectory = dataDirectory,
    Shell = shell,
    Settings = settings,
    RethrowHandlerErrors = false,
}));
game.Run();
