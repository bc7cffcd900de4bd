namespace BankLife.Platform;

/// <summary>What the game asks of the operating system: open a web address, end the program.</summary>
public interface ISystemShell
{
    void OpenUrl(string url);
    void Quit();
}

/// <summary>Opens addresses with the desktop's own opener and ends the program through the host's callback.</summary>
public sealed class DesktopSystemShell(Action quit) : ISystemShell
{
    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            return; // only web addresses are ever handed to the opener
        }

        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new System.Diagnostics.ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            System.Diagnostics.Process.Start(start)?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No opener on this desktop: nothing to open it with, and the game goes on.
        }
    }

    public void Quit() => quit();
}
