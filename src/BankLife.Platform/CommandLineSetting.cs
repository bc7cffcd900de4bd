namespace BankLife.Platform;

/// <summary>
/// Reads one setting of a build: "--name value" or "--name=value" on the command line, else an environment
/// variable. An empty or blank value is no choice at all, so the next source decides.
/// </summary>
public static class CommandLineSetting
{
    public static string? Read(IReadOnlyList<string> args, string option, string variable, Func<string, string?> environment)
    {
        for (var i = 0; i < args.Count; i++)
        {
            var value = args[i] == option && i + 1 < args.Count ? args[i + 1]
                : args[i].StartsWith(option + "=", StringComparison.Ordinal) ? args[i][(option.Length + 1)..]
                : null;
            if (!string.IsNullOrWhiteSpace(value))
            {
                return value;
            }
        }

        var fromEnvironment = environment(variable);
        return string.IsNullOrWhiteSpace(fromEnvironment) ? null : fromEnvironment;
    }
}
