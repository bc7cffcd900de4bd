/*
 * Runs the launch parser with made-up arguments and variables and checks its outcome: options with
 * exit code 0, no options with 0 for help and version, or no options with 1 for input it cannot
 * use. Everything goes through one helper, which catches both text streams, so no real environment
 * variable is passed in. The cases cover precedence, blank values, the choice of data folder and
 * the wording a player needs to correct a mistake.
 */
using BankLife.Platform.Ads;
using BankLife.Platform.Storage;

namespace BankLife.Game.Tests.Shell;

/// <summary>The command line and the environment variables that set the data folder and the settings of a build.</summary>
public class LaunchOptionsTests
{
    private static readonly string Root = Path.Combine(Path.GetTempPath(), "banklife-data-dir");

    /// <summary>
    /// Stands in for the program's start: a missing dictionary or name gives null, meaning the
    /// variable is not set. The returned tuple holds all that a caller could see, the two streams
    /// as plain strings.
    /// </summary>
    private static (LaunchOptions? Options, int ExitCode, string Output, string Error) Launch(string[] args,
        Dictionary<string, string>? environment = null)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        var options = LaunchOptions.Parse(args, name => environment?.GetValueOrDefault(name), output, error, out var exitCode);
        return (options, exitCode, output.ToString(), error.ToString());
    }

    [Fact]
    public void Options_come_before_variables_and_variables_before_the_defaults()
    {
        var environment = new Dictionary<string, string>
        {
            ["BANKLIFE_GROUP_LINK"] = "https://group.example/env",
            ["BANKLIFE_DATE_SITE"] = "https://date.example/env",
            ["BANKLIFE_DATA_DIR"] = Path.Combine(Root, "env"),
            ["BANKLIFE_AD_TEST_MODE"] = "false",
        };

        // Here the option says TRUE against a variable of "false", and both name a data folder, so
        // a swapped precedence would show in either value.
        var (options, exitCode, _, _) = Launch(
            ["--group-link", "https://group.example/option", "--ad-game-id=desk-1", "--ad-test-mode", "TRUE", "--data-dir", Path.Combine(Root, "a")],
            environment);

        Assert.Equal(0, exitCode);
        Assert.NotNull(options);
        Assert.Equal("https://group.example/option", options.Settings.玩家群链接);
        Assert.Equal("https://date.example/env", options.Settings.日期网站);
        Assert.Equal("desk-1", options.Settings.广告游戏标识);
        Assert.True(options.Settings.广告测试模式);
        Assert.Equal(Path.Combine(Root, "a"), options.DataDirectory);
    }

    [Theory]
    // BANKLIFE_AD_TEST_MODE turns test mode on only when it says true; blank variables are no choice.
    [InlineData("true", "  ", true)]
    [InlineData(" TRUE ", "", true)]
    [InlineData("false", null, false)]
    [InlineData("yes", null, false)]
    [InlineData("  ", null, false)]
    public void Variables_keep_their_meaning(string testMode, string? dataDirectory, bool expectedTestMode)
    {
        var environment = new Dictionary<string, string> { ["BANKLIFE_AD_TEST_MODE"] = testMode };
        // Null leaves both variables out altogether, while a blank string sets them to blanks; the
        // two must end in the same defaults.
        if (dataDirectory is not null)
        {
            environment["BANKLIFE_DATA_DIR"] = dataDirectory;
            environment["BANKLIFE_GROUP_LINK"] = dataDirectory;
        }

        var (options, _, _, _) = Launch([], environment);

        Assert.NotNull(options);
        Assert.Equal(expectedTestMode, options.Settings.广告测试模式);
        Assert.Equal(new GameSettings().玩家群链接, options.Settings.玩家群链接);
        // The default folder depends on the machine, so only its shape is checked: an absolute
        // path ending in BankLife.
        Assert.True(Path.IsPathRooted(options.DataDirectory));
        Assert.Equal("BankLife", Path.GetFileName(options.DataDirectory));
    }

    [Fact]
    public void With_nothing_given_the_defaults_and_the_users_application_data_folder_are_used()
    {
        var (options, exitCode, output, error) = Launch([]);

        Assert.Equal((0, "", ""), (exitCode, output, error));
        Assert.Equal(new GameSettings(), options!.Settings);
        Assert.False(options.Settings.广告测试模式, "players are shown ads outside the test mode");
        // The expected folder is asked of the resolver with no option and no variables, because a
        // fixed path would hold on one system only.
        Assert.Equal(DataDirectory.Resolve(null, _ => null), options.DataDirectory);
    }

    /// <summary>A relative home gives no default folder, but a folder named by the option or the variable still counts.</summary>
    [Theory]
    // option, variable, expected folder (null: the program ends)
    [InlineData(null, null, null)]
    [InlineData("/tmp/banklife-given", null, "/tmp/banklife-given")]
    [InlineData(null, "/tmp/banklife-set", "/tmp/banklife-set")]
    public void With_a_relative_home_only_a_data_folder_named_by_the_player_is_used(string? option, string? variable, string? folder)
    {
        // "nowhere" is not an absolute path, so no default folder can be built from it and the
        // outcome rests on the option or the variable.
        var environment = new Dictionary<string, string> { ["HOME"] = "nowhere" };
        if (variable is not null)
        {
            environment[DataDirectory.EnvironmentVariable] = variable;
        }

        var (options, exitCode, _, error) = Launch(option is null ? [] : ["--data-dir", option], environment);

        // With no folder expected, options is null and the ?. yields null as well, so one
        // comparison serves both outcomes. The next two lines tie exit code 1 and the hint at
        // --data-dir to just that case.
        Assert.Equal(folder, options?.DataDirectory);
        Assert.Equal(folder is null ? 1 : 0, exitCode);
        Assert.Equal(folder is null, error.Contains("--data-dir", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--frame-stats" }, true)]
    [InlineData(new[] { "--frame-stats", "--data-dir", "/tmp/banklife-frames" }, true)]
    public void Frame_statistics_are_a_switch_off_unless_given(string[] args, bool expected)
    {
        var (options, exitCode, _, _) = Launch(args);

        Assert.Equal(0, exitCode);
        Assert.Equal(expected, options!.FrameStats);
    }

    [Theory]
    [InlineData("--frame-stats", "yes")] // a switch takes no value
    [InlineData("--data-dir", "--group-link", "https://x")] // the next option is no folder
    [InlineData("--ad-test-mode", "no")]
    [InlineData("--ad-test-mode")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir=")]
    [InlineData("--data-dir", " ")]
    [InlineData("--grup-link", "https://x")]
    [InlineData("--fullscreen")]
    [InlineData("extra")]
    [InlineData("--group-link", "javascript:alert(1)")]
    [InlineData("--date-site", "file:///etc/passwd")]
    [InlineData("--date-site", "http://www.example.com/")] // the date is asked over https, http only on this machine
    [InlineData("--ad-availability", "sometimes")]
    [InlineData("--ad-availability")]
    [InlineData("--ad-game-id=")]
    public void Unknown_options_and_bad_values_end_with_the_usage_and_exit_code_1(params string[] args)
    {
        var (options, exitCode, output, error) = Launch(args);

        Assert.Null(options);
        Assert.Equal(1, exitCode);
        Assert.NotEqual("", error.Trim());
        // Both streams are joined because the usage may go to either one; only the error text
        // itself is required on the error stream.
        Assert.Contains("--data-dir", output + error); // the usage lists the options
        Assert.Contains("--ad-test-mode", output + error);
    }

    [Theory]
    [InlineData(new[] { "--ad-availability", "unavailable" }, null, AdAvailability.Unavailable)]
    [InlineData(new[] { "--ad-availability=failing" }, "unavailable", AdAvailability.Failing)]
    [InlineData(new string[0], "Unavailable", AdAvailability.Unavailable)]
    [InlineData(new string[0], " ", AdAvailability.Available)]
    public void Ad_availability_comes_from_the_option_or_the_variable(string[] args, string? variable, AdAvailability expected)
    {
        // A null variable stays out of the dictionary, while " " is put in and must still give the
        // default. In the second case the option's failing wins over the variable's unavailable.
        var environment = new Dictionary<string, string>();
        if (variable is not null)
        {
            environment["BANKLIFE_AD_AVAILABILITY"] = variable;
        }

        var (options, exitCode, _, _) = Launch(args, environment);

        Assert.Equal(0, exitCode);
        Assert.Equal(expected, options!.Settings.广告可用性);
    }

    [Theory]
    [InlineData("BANKLIFE_DATE_SITE", "http://www.example.com/")]
    [InlineData("BANKLIFE_DATE_SITE", "not a site")]
    [InlineData("BANKLIFE_AD_AVAILABILITY", "sometimes")]
    [InlineData("BANKLIFE_GROUP_LINK", "javascript:alert(1)")]
    [InlineData("BANKLIFE_GROUP_LINK", "file:///etc/passwd")]
    [InlineData("BANKLIFE_GROUP_LINK", "group.example/players")]
    public void A_variable_the_game_cannot_use_ends_it_with_exit_code_1(string variable, string value)
    {
        // The same kinds of value are refused as on the command line, but the message must name
        // the variable, since the player typed no option.
        var (options, exitCode, _, error) = Launch([], new Dictionary<string, string> { [variable] = value });

        Assert.Null(options);
        Assert.Equal(1, exitCode);
        Assert.Contains(variable, error);
    }

    [Fact]
    public void A_date_site_on_this_machine_may_be_plain_http()
    {
        var (options, exitCode, _, _) = Launch(["--date-site", "http://127.0.0.1:8123/"]);

        Assert.Equal(0, exitCode);
        Assert.Equal("http://127.0.0.1:8123/", options!.Settings.日期网站);
    }

    [Fact]
    public void An_option_in_place_of_a_value_is_named_in_the_error()
    {
        // The parser must not take "--group-link" as the folder's name; it stops there and quotes
        // both options, so the player sees which value is missing.
        var (_, _, _, error) = Launch(["--data-dir", "--group-link", "https://x"]);

        Assert.Contains("--data-dir needs a value, but is followed by the option '--group-link'.", error);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--version")]
    public void Help_and_version_print_and_end_with_0(string option)
    {
        var (options, exitCode, output, _) = Launch([option]);

        // Null options do not mean failure by themselves: here the exit code is 0, so a caller has
        // to return the code it was given.
        Assert.Null(options);
        Assert.Equal(0, exitCode);
        Assert.NotEqual("", output.Trim());
        // The version text is not required to hold the usage, so only the two help forms are
        // checked for an option's line.
        if (option != "--version")
        {
            Assert.Contains("--group-link <URL>", output);
        }
    }
}
