using System.Text.RegularExpressions;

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

        // Asked for by name, a driver without a screen is no missing display: the display may be there all along.
        var asked = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (!string.IsNullOrEmpty(asked) && Screenless.Contains(asked.Trim(), StringComparer.OrdinalIgnoreCase))
        {
            return $"{BankLifeGame.Title} cannot start: SDL_VIDEODRIVER={asked} asks SDL for a video driver that shows no window; " +
                   "unset SDL_VIDEODRIVER (or set it to x11, wayland or windows) to use the screen.";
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

    /// <summary>
    /// The graphics device could not be made: no OpenGL 2.1 the window can draw with. What the system's libraries
    /// said meanwhile (<paramref name="librariesSaid"/>, held from the console) and the X error the server answered
    /// with (<paramref name="xError"/>) name what is missing when they can: Mesa's driver that could not be loaded.
    /// </summary>
    public static string NoOpenGl(Exception error, string librariesSaid = "", string? xError = null)
    {
        var install = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? "Install or update the graphics card's driver."
            : "Install OpenGL (Debian/Ubuntu: apt-get install libgl1 libgl1-mesa-dri) and use a screen of 24-bit colour " +
              "(an 8-bit X screen has no OpenGL visual; Xvfb: -screen 0 1280x720x24).";
        var why = MesaDriverMissing(librariesSaid)
            ?? (xError is not null ? "the X server refused an OpenGL context, " + xError : error.Message.TrimEnd('.', '!'));
        return $"{BankLifeGame.Title} cannot start: no usable OpenGL on this display ({why}). {install}";
    }

    /// <summary>
    /// Mesa's loader says "failed to load driver: swrast" when a driver's file is missing or broken, and where it
    /// looked ("search paths /usr/lib/x86_64-linux-gnu/dri, suffix _dri"); null when it said neither.
    /// </summary>
    private static string? MesaDriverMissing(string librariesSaid)
    {
        var driver = Regex.Match(librariesSaid, @"failed to load driver: (\S+)");
        if (!driver.Success)
        {
            return null;
        }

        var name = driver.Groups[1].Value;
        var searched = Regex.Match(librariesSaid, @"\(search paths (.+?), suffix");
        return $"Mesa's OpenGL driver {name}_dri.so could not be loaded" + (searched.Success ? " from " + searched.Groups[1].Value : "");
    }
}
