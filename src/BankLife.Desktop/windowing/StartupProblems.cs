namespace BankLife.Desktop.Windowing;

/// <summary>
/// What keeps the window from opening, told in one line with what to install. Without a screen SDL falls back to a
/// driver that draws nowhere, and the game would run unseen for ever; without OpenGL MonoGame throws.
/// </summary>
public static class StartupProblems
{
    /// <summary>The video drivers SDL uses when there is no screen to show a window on.</summary>
    private static readonly string[] Screenless = ["offscreen", "dummy", "evdev"];

    /// <summary>
    /// Before SDL is asked: on Linux and the BSDs a window needs an X11 or Wayland display named in the environment
    /// (asking SDL without one only adds the display libraries' own complaints to the message).
    /// </summary>
    public static string? NoDisplayNamed() =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            ? null
            : NoDisplay(null);

    /// <summary>Null when SDL opened a real screen with <paramref name="videoDriver"/>; otherwise what is missing.</summary>
    public static string? NoDisplay(string? videoDriver)
    {
        if (!string.IsNullOrEmpty(videoDriver) && !Screenless.Contains(videoDriver, StringComparer.OrdinalIgnoreCase))
        {
            return null;
        }

        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            return $"{BankLifeGame.Title} cannot start: there is no screen to open its window on (video driver \"{videoDriver ?? "none"}\"); start it from the desktop.";
        }

        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var where = string.IsNullOrEmpty(x11) && string.IsNullOrEmpty(wayland)
            ? "DISPLAY and WAYLAND_DISPLAY are not set"
            : string.Join(" and ", new[] { ("DISPLAY", x11), ("WAYLAND_DISPLAY", wayland) }
                .Where(v => !string.IsNullOrEmpty(v.Item2)).Select(v => $"{v.Item1}={v.Item2}")) + " cannot be reached";
        return $"{BankLifeGame.Title} cannot start: no X11 or Wayland display ({where}). Start it from a desktop session; " +
               "on a machine without one, install Xvfb (Debian/Ubuntu: apt-get install xvfb) and run it under xvfb-run.";
    }

    /// <summary>The graphics device could not be made: no OpenGL 2.1 the window can draw with.</summary>
    public static string NoOpenGl(Exception error)
    {
        var install = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? "Install or update the graphics card's driver."
            : "Install OpenGL (Debian/Ubuntu: apt-get install libgl1 libgl1-mesa-dri) and use a screen of 24-bit colour " +
              "(an 8-bit X screen has no OpenGL visual; Xvfb: -screen 0 1280x720x24).";
        return $"{BankLifeGame.Title} cannot start: no usable OpenGL on this display ({error.Message.TrimEnd('.', '!')}). {install}";
    }
}
