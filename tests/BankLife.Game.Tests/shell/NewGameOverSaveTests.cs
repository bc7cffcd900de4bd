/*
 * Presses the start screen's buttons with and without a save on disk, and checks which screen
 * opens and that the save file keeps its content. WithSavedGame plays, saves and goes back to the
 * start screen, so the tests that need a save begin from the same state. No test here finishes
 * creating the second character, so the file must still hold the first game throughout.
 */
using BankLife.Game.Tests.Persistence;

namespace BankLife.Game.Tests.Shell;

/// <summary>A new game started while a game is saved: asked first, and the save is replaced only by the new game's own save.</summary>
public class NewGameOverSaveTests
{
    /// <summary>A game saved with 4242 C-coins, left for the start screen.</summary>
    private static TestScene WithSavedGame()
    {
        var game = new TestScene().StartNewGame();
        game.Player.C币 = 4242;
        SaveFixture.SaveFromSettings(game);
        SaveFixture.BackToStartScreen(game);
        return game;
    }

    [Fact]
    public void New_game_with_a_save_asks_first_and_OK_opens_the_creation_screen()
    {
        using var game = WithSavedGame();

        game.Scene.Press(ButtonNames.开始界面_新游戏);

        Assert.True(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.Equal("您已有一个存档！\r\n新游戏保存后将覆盖原有存档，确定开始新游戏吗？", game.Scene.Gm.提示内容.Text);
        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.False(game.UI.角色创建界面.ActiveSelf);

        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.True(game.UI.角色创建界面.ActiveSelf);
        Assert.False(game.UI.开始界面.ActiveSelf);
    }

    [Fact]
    public void Cancel_leaves_the_start_screen_and_the_save_as_they_were()
    {
        using var game = WithSavedGame();
        // Comparing the raw bytes catches any changed content, not only a changed balance.
        var saved = File.ReadAllBytes(SaveFixture.SavePath(game));

        game.Scene.Press(ButtonNames.开始界面_新游戏);
        game.Scene.Press(ButtonNames.提示界面_取消);

        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.True(game.UI.开始界面.ActiveSelf);
        Assert.False(game.UI.角色创建界面.ActiveSelf);
        Assert.Equal(saved, File.ReadAllBytes(SaveFixture.SavePath(game)));
    }

    [Fact]
    public void New_game_without_a_save_goes_straight_to_creation()
    {
        using var game = new TestScene();

        game.Scene.Press(ButtonNames.开始界面_新游戏);

        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.True(game.UI.角色创建界面.ActiveSelf);
    }

    [Fact]
    public void Closing_the_window_before_the_new_character_is_created_keeps_the_saved_game()
    {
        using var game = WithSavedGame();
        var saved = File.ReadAllBytes(SaveFixture.SavePath(game));

        // Closed at the question, then at the creation screen with the names typed.
        game.Scene.Press(ButtonNames.开始界面_新游戏);
        // Saving on exit does not end the scene, so one scene can stand for a window closed at the
        // question and again at the creation screen.
        game.Scene.SaveOnExit();
        game.Scene.Press(ButtonNames.提示界面_确定);
        game.UI.角色创建界面_玩家姓氏输入框.Type("李");
        game.Scene.SaveOnExit();

        Assert.Equal(saved, File.ReadAllBytes(SaveFixture.SavePath(game)));
        // A second scene on the same directory has to read the save from disk, not from memory. It
        // does not own that directory, so its Dispose leaves the files to the first scene, which
        // is disposed after it.
        using var next = new TestScene(dataDirectory: game.DataDirectory);
        next.Scene.Press(ButtonNames.开始界面_继续游戏);
        Assert.Equal(4242L, next.Player.C币.Value);
    }
}
