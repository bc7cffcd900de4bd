using BankLife.Platform;
using BankLife.Platform.Ads;
using BankLife.Platform.Net;
using BankLife.Platform.Storage;

namespace BankLife.Game;

/// <summary>What a scene needs from outside: the same game runs in the window and headless in tests.</summary>
public sealed record SceneServices
{
    public required IRandomRange Random { get; init; }
    public required string DataDirectory { get; init; }
    public required ISystemShell Shell { get; init; }

    /// <summary>The settings file as read before the window opened; null reads it from <see cref="DataDirectory"/>.</summary>
    public SettingsRead? KeptSettings { get; init; }
    public GameSettings Settings { get; init; } = new();

    /// <summary>Where the save file is written and read: the real disk unless a test puts a failing one in its place.</summary>
    public IFileSystem FileSystem { get; init; } = DiskFileSystem.Instance;

    /// <summary>
    /// Where the history file beside the save is written and read: the real disk unless a test makes it fail. Apart
    /// from the save's, so that a test that fails or stops a step of the save meets the save's own steps.
    /// </summary>
    public IFileSystem HistoryFileSystem { get; init; } = DiskFileSystem.Instance;

    /// <summary>
    /// The data folder's lock, held by the window for as long as it runs, and taken again before a save when the folder
    /// was deleted and made anew meanwhile; none headless.
    /// </summary>
    public DataFolderLock? FolderLock { get; init; }

    /// <summary>Where today's date comes from: the configured site over HTTPS unless a test gives its own.</summary>
    public INetworkDateSource? NetworkDate { get; init; }

    /// <summary>The rewarded-ad service: the desktop's sponsored break unless a test scripts one.</summary>
    public IRewardedAdService? Ads { get; init; }

    /// <summary>
    /// True in tests: a handler's exception fails the test. False in the window: it is written to the error log in
    /// the data directory and the game goes on.
    /// </summary>
    public bool RethrowHandlerErrors { get; init; }

    /// <summary>
    /// True in the window: the auto-save's disk work runs on a writer thread and is told on a later frame. False
    /// (headless, the default): every save is written and told at once, so tests run the same way every time.
    /// </summary>
    public bool SaveInBackground { get; init; }
}
