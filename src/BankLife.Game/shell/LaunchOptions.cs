using System.CommandLine;
using System.CommandLine.Parsing;
using BankLife.Platform.Ads;
using BankLife.Platform.Net;
using DataFolder = BankLife.Platform.Storage.DataDirectory;

namespace BankLife.Game;

/// <summary>
/// The command line of the game: the data folder and the settings of a build. An option wins over its environment
/// variable, a variable over the default. A misspelt option, a missing value or a bad one ends the program with the
/// usage and exit code 1, before any window opens; --help and --version print and end with 0.
/// </summary>
public sealed record LaunchOptions(GameSettings Settings, string DataDirectory)
{
    /// <summary>Print at exit how many frames were drawn and skipped and how long they took.</summary>
    public bool FrameStats { get; init; }

    /// <summary>Draw the start screen once at the window's size, print how long that took from the start, and end.</summary>
    public bool ExitAfterFirstFrame { get; init; }

    /// <summary>The options and variables to run with, or null when the program is to end with <paramref name="exitCode"/>.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, Func<string, string?> environment, TextWriter output,
        TextWriter error, out int exitCode)
    {
        var options = new CommandOptions();
        // Only what is typed counts: no "@file" expanding into further options.
        var parsed = options.Command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Action is not null)
        {
            // --help, --version, or an error shown with the usage.
            exitCode = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }

        var reading = new Reading(parsed, environment, error);
        if (reading.Settings(options) is not { } settings || reading.Folder(options) is not { } dataFolder)
        {
            exitCode = 1;
            return null;
        }

        exitCode = 0;
        return new LaunchOptions(settings, dataFolder)
        {
            FrameStats = parsed.GetValue(options.FrameStats),
            ExitAfterFirstFrame = parsed.GetValue(options.ExitAfterFirstFrame),
        };
    }

    /// <summary>The game's options, each with its help and its check, and the command that holds them.</summary>
    private sealed class CommandOptions
    {
        public readonly Option<string> DataDirectory = new(DataFolder.Option) { HelpName = "PATH", Description = "data folder (" + DataFolder.EnvironmentVariable + ")" };
        public readonly Option<string> GroupLink = new("--group-link") { HelpName = "URL", Description = "player group's invitation link (BANKLIFE_GROUP_LINK)" };
        public readonly Option<string> DateSite = new("--date-site")
        {
            HelpName = "URL",
            Description = "https site whose Date header gives today's date (BANKLIFE_DATE_SITE); http only on this machine",
        };
        public readonly Option<string> AdGameId = new("--ad-game-id") { HelpName = "ID", Description = "rewarded-ad game identifier (BANKLIFE_AD_GAME_ID)" };
        public readonly Option<bool> AdTestMode = new("--ad-test-mode")
        {
            HelpName = "true|false",
            Description = "rewarded-ad test mode (BANKLIFE_AD_TEST_MODE)",
            // "--ad-test-mode" alone says nothing: the value is always written out.
            Arity = ArgumentArity.ExactlyOne,
        };
        public readonly Option<string> AdAvailability = new("--ad-availability")
        {
            HelpName = string.Join('|', AvailabilityNames),
            Description = "whether the desktop's stand-in has an ad, none, or one that fails (BANKLIFE_AD_AVAILABILITY)",
        };
        public readonly Option<bool> FrameStats = new("--frame-stats")
        {
            Description = "print at exit the frames drawn and skipped and the 50th and 99th percentile and longest frame time",
            // A switch: "--frame-stats" alone turns it on; it never takes the next argument as its value.
            Arity = ArgumentArity.Zero,
        };
        public readonly Option<bool> ExitAfterFirstFrame = new("--exit-after-first-frame")
        {
            Description = "draw the start screen once, print the milliseconds from the start of the program, and end (start-up measurements)",
            Arity = ArgumentArity.Zero,
        };

        public CommandOptions()
        {
            AdAvailability.AcceptOnlyFromAmong(AvailabilityNames);
            DataDirectory.Validators.Add(NotBlank);
            AdGameId.Validators.Add(NotBlank);
            GroupLink.Validators.Add(WebAddress);
            DateSite.Validators.Add(LaunchOptions.DateSite);
            Command = new RootCommand("银行人生 (BankLife)")
            {
                DataDirectory, GroupLink, DateSite, AdGameId, AdTestMode, AdAvailability, FrameStats, ExitAfterFirstFrame,
            };
        }

        public RootCommand Command { get; }
    }

    /// <summary>
    /// The settings from what was typed and from the variables: an option wins over its variable, a variable over the
    /// default. The variables are read as the options are: a link, a site or an availability the game cannot use
    /// ends the program here, with a line on the error output.
    /// </summary>
    private sealed class Reading(ParseResult parsed, Func<string, string?> environment, TextWriter error)
    {
        public GameSettings? Settings(CommandOptions options)
        {
            if (!Usable(options.GroupLink, "BANKLIFE_GROUP_LINK", IsWebAddress, "an http or https address", out var link)
                || !Usable(options.DateSite, "BANKLIFE_DATE_SITE", IsDateSite, "an https address (http only on this machine)", out var site)
                || !Usable(options.AdAvailability, "BANKLIFE_AD_AVAILABILITY", name => AvailabilityOf(name) is not null,
                    "one of " + string.Join(", ", AvailabilityNames), out var availability))
            {
                return null;
            }

            var defaults = new GameSettings();
            return new GameSettings
            {
                玩家群链接 = link ?? defaults.玩家群链接,
                日期网站 = site ?? defaults.日期网站,
                广告可用性 = availability is null ? defaults.广告可用性 : AvailabilityOf(availability)!.Value,
                广告游戏标识 = Setting(options.AdGameId, "BANKLIFE_AD_GAME_ID") ?? defaults.广告游戏标识,
                // Off by default: the variable turns test mode on only when it says "true".
                广告测试模式 = Given(parsed, options.AdTestMode)
                    ? parsed.GetValue(options.AdTestMode)
                    : string.Equals(environment("BANKLIFE_AD_TEST_MODE")?.Trim(), "true", StringComparison.OrdinalIgnoreCase),
            };
        }

        /// <summary>The data folder named, or the system's; null (said on the error output) when the home is no absolute path.</summary>
        public string? Folder(CommandOptions options)
        {
            var folder = Given(parsed, options.DataDirectory) ? parsed.GetValue(options.DataDirectory) : null;
            if (DataFolder.Resolve(folder, environment) is { } dataFolder)
            {
                return dataFolder;
            }

            error.WriteLine("No place for the data folder: the home folder is not an absolute path (HOME='" + environment("HOME")
                + "'); name the folder with --data-dir PATH or " + DataFolder.EnvironmentVariable + ".");
            return null;
        }

        /// <summary>The option's value when typed, else its variable's unless empty, else null (the default holds).</summary>
        private string? Setting(Option<string> option, string variable)
        {
            var fromVariable = environment(variable);
            return Given(parsed, option) ? parsed.GetValue(option)
                : string.IsNullOrWhiteSpace(fromVariable) ? null : fromVariable;
        }

        /// <summary>Reads a setting (null when neither is given); false, said on the error output, when its value cannot be used.</summary>
        private bool Usable(Option<string> option, string variable, Func<string, bool> usable, string needs, out string? value)
        {
            value = Setting(option, variable);
            if (value is null || usable(value))
            {
                return true;
            }

            error.WriteLine(variable + " needs " + needs + ", not '" + value + "'.");
            return false;
        }
    }

    /// <summary>Typed on the command line (a bool option has a result of its own even when not typed).</summary>
    private static bool Given(ParseResult parsed, Option option) => parsed.GetResult(option) is { Implicit: false };

    private static void NotBlank(OptionResult result)
    {
        var value = result.GetValueOrDefault<string>();
        if (string.IsNullOrWhiteSpace(value))
        {
            result.AddError(result.IdentifierToken?.Value + " needs a value that is not empty.");
        }
        else
        {
            NoOptionForValue(result, value);
        }
    }

    /// <summary>"--data-dir --group-link URL" forgot the folder: the next option is never taken as the value.</summary>
    private static void NoOptionForValue(OptionResult result, string value)
    {
        if (value.StartsWith("--", StringComparison.Ordinal))
        {
            result.AddError(result.IdentifierToken?.Value + " needs a value, but is followed by the option '" + value + "'.");
        }
    }

    private static readonly string[] AvailabilityNames = ["available", "unavailable", "failing"];

    private static AdAvailability? AvailabilityOf(string name) => name.Trim().ToLowerInvariant() switch
    {
        "available" => AdAvailability.Available,
        "unavailable" => AdAvailability.Unavailable,
        "failing" => AdAvailability.Failing,
        _ => null,
    };

    private static bool IsDateSite(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri) && HttpDateSource.IsAllowedSite(uri);

    /// <summary>The date is asked over https: a plain http site is accepted only on this machine, where tests serve one.</summary>
    private static void DateSite(OptionResult result)
    {
        var value = result.GetValueOrDefault<string>();
        if (value.StartsWith("--", StringComparison.Ordinal))
        {
            NoOptionForValue(result, value);
        }
        else if (!IsDateSite(value))
        {
            result.AddError(result.IdentifierToken?.Value + " needs an https address (http only on this machine), not '" + value + "'.");
        }
    }

    /// <summary>An absolute http or https address: what the system's browser opens as a page.</summary>
    private static bool IsWebAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    private static void WebAddress(OptionResult result)
    {
        var value = result.GetValueOrDefault<string>();
        if (value.StartsWith("--", StringComparison.Ordinal))
        {
            NoOptionForValue(result, value);
        }
        else if (!IsWebAddress(value))
        {
            result.AddError(result.IdentifierToken?.Value + " needs an http or https address, not '" + value + "'.");
        }
    }
}
