/*
 * Drives the start screen, character creation, the way back from a running game and the volume
 * sliders, checking the screens, texts, clock and log that result. Tests of the creation form fill
 * it in themselves, because StartNewGame also closes the opening notice and would run past the
 * states they look at. Presses and typing take effect at once, while game time moves only through
 * Ticks.
 */
namespace BankLife.Game.Tests.Shell;

public class StartAndCreationTests
{
    [Theory]
    [InlineData("", "小明", "天天银行")]
    [InlineData("王", "", "天天银行")]
    [InlineData("王", "小明", "")]
    public void Create_with_an_empty_input_only_shows_the_notice(string surname, string name, string bank)
    {
        using var game = new TestScene();
        game.Scene.Press(ButtonNames.开始界面_新游戏);
        game.UI.角色创建界面_玩家姓氏输入框.Type(surname);
        game.UI.角色创建界面_玩家名称输入框.Type(name);
        game.UI.角色创建界面_银行名称输入框.Type(bank);

        game.Scene.Press(ButtonNames.角色创建界面_创建);

        Assert.Contains("输入框不可为空！", game.Notices());
        Assert.True(game.UI.角色创建界面.ActiveSelf);
        Assert.False(game.UI.游戏主界面.ActiveSelf);
        Assert.False(game.UI.时间流逝中);
        // Even with both names typed and only the bank missing, the player stays unnamed: a
        // refused form passes nothing on.
        Assert.Equal("", game.Player.姓名);
    }

    [Fact]
    public void New_game_shows_the_country_note_and_the_live_preview()
    {
        using var game = new TestScene();
        // Old text is planted so that the empty log further down proves the press cleared it.
        game.Scene.Gm.日志内容文本.Text = "旧日志";

        game.Scene.Press(ButtonNames.开始界面_新游戏);
        Assert.Equal(UIManager.国家特性说明, game.UI.角色创建界面_国家特性.Text);
        Assert.Equal("玩家名称：\r\n银行名称预览：", game.UI.角色创建界面_名称输入预览.Text);
        Assert.Equal("", game.Scene.Gm.日志内容文本.Text);

        game.UI.角色创建界面_玩家姓氏输入框.Type("欧阳");
        game.UI.角色创建界面_玩家名称输入框.Type("娜娜");
        game.UI.角色创建界面_银行名称输入框.Type("Bank 1号");
        game.UI.角色创建界面_国家选择框.Select(2);

        // The preview follows the inputs with no button pressed, and joins surname and name
        // without a space.
        Assert.Equal("玩家名称：欧阳娜娜\r\n银行名称预览：Bank 1号", game.UI.角色创建界面_名称输入预览.Text);
        Assert.Equal(UIManager.国家特性说明, game.UI.角色创建界面_国家特性.Text);
    }

    [Fact]
    public void Creating_starts_the_game_at_speed_1_with_the_opening_notice_pausing_the_clock()
    {
        using var game = new TestScene();
        // Set away from 1 beforehand, so the speed read after creation shows that it was reset.
        game.UI.时间速度 = 2;
        game.Scene.Press(ButtonNames.开始界面_新游戏);
        game.UI.角色创建界面_玩家姓氏输入框.Type("王");
        game.UI.角色创建界面_玩家名称输入框.Type("小明");
        game.UI.角色创建界面_银行名称输入框.Type("天天银行");

        game.Scene.Press(ButtonNames.角色创建界面_创建);
        // These two ticks are lost, not saved up: the hour stays 0 under the notice, and one tick
        // after closing it gives 1, not 3.
        game.Ticks(2);

        Assert.True(game.UI.开局提示界面.ActiveSelf);
        Assert.Equal(1, game.UI.时间速度);
        Assert.Equal(0, game.Player.时.Value);

        game.Scene.Press(ButtonNames.开局提示界面_关闭);
        game.Ticks(1);
        Assert.Equal(1, game.Player.时.Value);
    }

    [Fact]
    public void Back_from_creation_returns_to_the_start_screen_and_keeps_the_inputs()
    {
        using var game = new TestScene();
        game.Scene.Press(ButtonNames.开始界面_新游戏);
        game.UI.角色创建界面_玩家姓氏输入框.Type("王");

        game.Scene.Press(ButtonNames.角色创建界面_返回);

        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.False(game.UI.角色创建界面.ActiveSelf);
        Assert.Equal("王", game.UI.角色创建界面_玩家姓氏输入框.Text);
    }

    [Fact]
    public void Back_to_the_start_screen_asks_first_and_then_stops_the_clock_keeping_the_game_in_memory()
    {
        using var game = new TestScene().StartNewGame();
        game.Scene.Press(ButtonNames.游戏主界面_设置);

        game.Scene.Press(ButtonNames.设置界面_回到主界面);
        Assert.Equal("请确保您的存档已经保存在点击确定！", game.Scene.Gm.提示内容.Text);
        // The settings screen is still open under the question; only OK closes it.
        Assert.True(game.UI.设置界面.ActiveSelf);

        game.Scene.Press(ButtonNames.提示界面_确定);
        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.False(game.UI.设置界面.ActiveSelf);
        Assert.False(game.UI.游戏主界面.ActiveSelf);
        Assert.False(game.UI.时间流逝中);
        Assert.Equal("王小明", game.Player.姓名);
    }

    [Fact]
    public void Join_player_group_opens_the_configured_link_and_quit_ends_the_program()
    {
        using var game = new TestScene();

        game.Scene.Press(ButtonNames.开始界面_加入玩家群);
        game.Scene.Press(ButtonNames.开始界面_退出游戏);

        // The fake shell records the link and the quit request, so no browser opens and the test
        // run goes on.
        Assert.Equal([game.Scene.Settings.玩家群链接], game.Shell.OpenedUrls);
        Assert.Equal(1, game.Shell.QuitCalls);
    }

    [Fact]
    public void Moving_either_volume_slider_applies_both_volumes()
    {
        using var game = new TestScene();
        game.UI.音效音量滑动条.Move(0.25f);
        // Changed behind the slider's back, so the 0.25 read at the end can only come from moving
        // the music slider, which applies the effects slider's value again.
        game.UI.音效播放器.Volume = 1f;

        game.UI.音乐音量滑动条.Move(0.1f);

        Assert.Equal(0.1f, game.UI.音乐播放器.Volume);
        Assert.Equal(0.25f, game.UI.音效播放器.Volume);
    }

    [Fact]
    public void Every_button_click_plays_the_click_sound()
    {
        using var game = new TestScene();
        // Measured as a difference, so sounds requested while the scene was set up do not count.
        var before = game.UI.音效播放器.PlayRequests;

        game.Scene.Press(ButtonNames.开始界面_新游戏);

        Assert.Equal(before + 1, game.UI.音效播放器.PlayRequests);
    }

    [Fact]
    public void Creating_replaces_the_log_with_the_welcome_text()
    {
        using var game = new TestScene();
        game.Scene.Press(ButtonNames.开始界面_新游戏);
        game.UI.角色创建界面_玩家姓氏输入框.Type("王");
        game.UI.角色创建界面_玩家名称输入框.Type("小明");
        game.UI.角色创建界面_银行名称输入框.Type("天天银行");
        // Planted after the new game press, which itself empties the log, so only creation can
        // replace this text.
        game.Scene.Gm.日志内容文本.Text = "旧日志";

        game.Scene.Press(ButtonNames.角色创建界面_创建);

        Assert.Equal(UIManager.欢迎文本, game.Scene.Gm.日志内容文本.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Continuing_replaces_the_log_with_the_welcome_text_with_or_without_a_save(bool saved)
    {
        using var game = new TestScene();
        // Without a save there is nothing to continue and the main screen stays closed, yet the
        // log is still replaced; the flag therefore doubles as the expected screen state below.
        if (saved)
        {
            game.StartNewGame();
            Persistence.SaveFixture.SaveFromSettings(game);
            Persistence.SaveFixture.BackToStartScreen(game);
        }

        game.Scene.Gm.日志内容文本.Text = "旧日志";

        game.Scene.Press(ButtonNames.开始界面_继续游戏);

        Assert.Equal(saved, game.UI.游戏主界面.ActiveSelf);
        Assert.Equal(UIManager.欢迎文本, game.Scene.Gm.日志内容文本.Text);
    }
}
