using BankLife.Desktop.Native;

namespace BankLife.Desktop.Windowing;

/// <summary>
/// What the program says when it ends before its window is up (the usage, a mistake typed, a data folder in use, a
/// display or OpenGL missing): always on its console, and where nobody reads that console, in a message box too.
/// </summary>
public static class StartUpMessages
{
    public const string Title = "银行人生";

    /// <summary>Whether the message box is shown as well, read once: the environment does not change meanwhile.</summary>
    private static readonly Lazy<bool> Boxed = new(() => SystemMessageBox.NobodyReadsTheConsole(Environment.GetEnvironmentVariable));

    /// <summary>
    /// Writes <paramref name="output"/> to standard output and <paramref name="error"/> to standard error; the box
    /// shows the error when there is one (a mistake's usage, on the console beside it, is wider than a box), else the
    /// output (the usage asked for with --help, the version).
    /// </summary>
    public static void Tell(string output, string error)
    {
        Console.Out.Write(output);
        Console.Error.Write(error);
        var said = error.Trim().Length > 0 ? error.Trim() : output.Trim();
        if (said.Length > 0 && Boxed.Value)
        {
            Console.Out.Flush();
            Console.Error.Flush();
            _ = SystemMessageBox.TryShow(Title, said, error: error.Trim().Length > 0);
        }
    }

    /// <summary>A problem that ends the program, on standard error, line by line.</summary>
    public static void Problem(params string[] lines) => Tell("", string.Join(Environment.NewLine, lines) + Environment.NewLine);
}
