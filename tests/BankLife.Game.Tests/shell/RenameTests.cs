/*
 * Checks the rename screen's paid button on both sides of its 50000 price, and the paid and free
 * buttons with an empty surname or name. OnRenameScreen starts a game as 王小明, sets the balance and
 * types both inputs, so each test only presses a button and reads the outcome.
 */
namespace BankLife.Game.Tests.Shell;

public class RenameTests
{
    private static TestScene OnRenameScreen(long cCoins, string surname = "李", string name = "四")
    {
        var game = new TestScene().StartNewGame();
        game.Player.C币 = cCoins;
        game.Scene.Press(ButtonNames.游戏主界面_设置);
        game.Scene.Press(ButtonNames.设置界面_修改名称);
        game.UI.修改名称界面_姓氏输入框.Type(surname);
        game.UI.修改名称界面_名称输入框.Type(name);
        return game;
    }

    [Fact]
    public void Paid_rename_with_exactly_50000_leaves_0_and_the_new_name_and_closes_the_screen()
    {
        using var game = OnRenameScreen(50000);

        game.Scene.Press(ButtonNames.修改名称界面_修改);

        Assert.Equal(0, game.Player.C币.Value);
        Assert.Equal(("李", "四", "李四"), (game.Player.姓氏, game.Player.名称, game.Player.姓名));
        Assert.Contains("姓名修改成功！花费了C币5万元...", game.Notices());
        Assert.False(game.UI.修改名称界面.ActiveSelf);
    }

    [Fact]
    public void Paid_rename_with_49999_is_refused()
    {
        // One coin short of the price: nothing is deducted and the screen stays open.
        using var game = OnRenameScreen(49999);

        game.Scene.Press(ButtonNames.修改名称界面_修改);

        Assert.Equal(49999, game.Player.C币.Value);
        Assert.Equal("王小明", game.Player.姓名);
        Assert.Contains("您的C币不足5万！", game.Notices());
        Assert.True(game.UI.修改名称界面.ActiveSelf);
    }

    [Theory]
    [InlineData("", "四", ButtonNames.修改名称界面_修改)]
    [InlineData("李", "", ButtonNames.修改名称界面_修改)]
    [InlineData("", "四", ButtonNames.修改名称界面_免费修改)]
    [InlineData("李", "", ButtonNames.修改名称界面_免费修改)]
    public void Rename_with_an_empty_input_is_refused(string surname, string name, string button)
    {
        // 100000 covers the price, so the empty input is the only ground for refusing.
        using var game = OnRenameScreen(100000, surname, name);

        game.Scene.Press(button);

        // Filtering first ignores other notices on screen, while the one-element list still
        // demands that this notice appears exactly once.
        Assert.Equal(["输入框不可为空！"], game.Notices().Where(text => text == "输入框不可为空！"));
        Assert.Equal(100000, game.Player.C币.Value);
        Assert.Equal("王小明", game.Player.姓名);
    }
}
