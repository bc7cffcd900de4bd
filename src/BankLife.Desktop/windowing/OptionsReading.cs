using BankLife.Game;

namespace BankLife.Desktop.Windowing;

/// <summary>
/// The command line read on another thread while the window is being made. What it prints (the usage, a mistake)
/// is kept and written once it is asked for, so the console says the same as when the reading came first.
/// </summary>
public sealed class OptionsReading
{
    private readonly Task<(LaunchOptions? Options, int ExitCode, string Output, string Error)> reading;
    private bool told;

    private OptionsReading(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        reading = Task.Run(() =>
        {
            using var output = new StringWriter();
            using var error = new StringWriter();
            var options = LaunchOptions.Parse(args, environment, output, error, out var exitCode);
            return (options, exitCode, output.ToString(), error.ToString());
        });
    }

    public static OptionsReading Start(IReadOnlyList<string> args) => new(args, Environment.GetEnvironmentVariable);

    /// <summary>The options to run with (only once <see cref="EndsProgram"/> said false).</summary>
    public LaunchOptions Options => reading.GetAwaiter().GetResult().Options
        ?? throw new InvalidOperationException("the command line ends the program");

    /// <summary>
    /// Waits for the reading; true when the program is to end with <paramref name="exitCode"/> (--help, --version or
    /// a mistake), in which case what the reading printed is written to the console, once.
    /// </summary>
    public bool EndsProgram(out int exitCode)
    {
        var (options, code, output, error) = reading.GetAwaiter().GetResult();
        exitCode = code;
        if (options is not null)
        {
            return false;
        }

        if (!told)
        {
            told = true;
            StartUpMessages.Tell(output, error);
        }

        return true;
    }
}
