using BankLife.Desktop.Layout.Screens;

namespace BankLife.Desktop.Layout;

/// <summary>
/// Every screen's layout by the scene name of its panel. A panel without one gets <see cref="Automatic"/>: its
/// title, labels, inputs and a grid of its buttons, so a screen added to the game is drawn from the first day.
/// </summary>
public static class LayoutCatalog
{
    /// <summary>
    /// Each file of screens lists its own layouts (its All), so a layout added to a file is in the catalog with it;
    /// only a new file of screens needs a line here.
    /// </summary>
    public static IReadOnlyList<ScreenLayout> Dedicated { get; } =
    [
        StartScreen.Layout,
        CreationScreen.Layout,
        MainScreen.Layout,
        .. Dialogs.All,
        .. BankScreens.All,
        .. WealthScreens.All,
        .. CityScreens.All,
        .. ProgressScreens.All,
        .. SignInScreens.All,
        .. LedgerScreens.All,
        DeathScreen.Layout,
    ];

    private static readonly Dictionary<string, ScreenLayout> ByPanel = Dedicated.ToDictionary(layout => layout.Panel, StringComparer.Ordinal);

    public static ScreenLayout For(string panelName) =>
        ByPanel.TryGetValue(panelName, out var layout) ? layout : Automatic(panelName);

    public static bool HasDedicated(string panelName) => ByPanel.ContainsKey(panelName);

    /// <summary>The fallback: a dialog sized by its content, everything in the flow.</summary>
    public static ScreenLayout Automatic(string panelName) => new(panelName)
    {
        Frame = FrameKind.Dialog,
        Title = TitleOf(panelName),
        Size = new(840, 0),
        FlowColumns = 3,
    };

    /// <summary>"BankManager.银行界面_银行管理界面" → "银行管理".</summary>
    public static string TitleOf(string sceneName)
    {
        var name = sceneName[(sceneName.LastIndexOf('.') + 1)..];
        name = name[(name.LastIndexOf('_') + 1)..];
        return name.EndsWith("界面", StringComparison.Ordinal) && name.Length > 2 ? name[..^2] : name;
    }
}
