/*
 * Checks how settings are put together from a command line and a variable lookup, with an option
 * winning over a variable and a variable over the default.
 */
namespace BankLife.Game.Tests.Shell;

public class GameSettingsTests
{
    [Fact]
    public void Options_come_before_variables_and_variables_before_the_defaults()
    {
        var environment = new Dictionary<string, string>
        {
            ["BANKLIFE_GROUP_LINK"] = "https://group.example/env",
            ["BANKLIFE_DATE_SITE"] = "https://date.example/env",
        };

        // The link is given both ways, the date site only as a variable, and the values come in
        // both the spaced and the "=" form.
        var settings = GameSettings.FromCommandLine(
            ["--group-link", "https://group.example/option", "--ad-game-id=desk-1", "--ad-test-mode", "FALSE"],
            name => environment.GetValueOrDefault(name));

        Assert.Equal("https://group.example/option", settings.玩家群链接);
        Assert.Equal("https://date.example/env", settings.日期网站);
        Assert.Equal("desk-1", settings.广告游戏标识);
        Assert.False(settings.广告测试模式);
    }

    [Theory]
    [InlineData("--group-link=")]
    [InlineData("--group-link")]
    public void An_option_without_a_value_keeps_the_default(string option)
    {
        // The lookup answers every name with blanks, so this also shows that a blank variable
        // counts as unset.
        var settings = GameSettings.FromCommandLine([option], _ => "  ");

        Assert.Equal(new GameSettings(), settings);
    }
}
