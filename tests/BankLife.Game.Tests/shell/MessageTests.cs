/*
 * Checks the ways the game speaks to the player: the running log, the question dialog, short
 * notices and the black fade between screens. The dialog tests turn on one rule, that each new
 * question replaces what OK does, so a follow-up never outlives its own question. The timed tests
 * move the scene's clock by hand to just before and just after a limit.
 */
namespace BankLife.Game.Tests.Shell;

public class MessageTests
{
    [Fact]
    public void Appending_to_the_log_starts_a_new_line_and_scrolls_to_the_end()
    {
        using var game = new TestScene();
        var gm = game.Scene.Gm;
        // The scrollbar starts away from 0, the value for the end of the log, so the later 0 can
        // only come from the append. It is moved again before the second line for the same reason.
        gm.日志滚动条.Value = 0.7f;

        gm.新增日志("第一行");
        Assert.Equal("\r\n第一行", gm.日志内容文本.Text);
        Assert.Equal(0f, gm.日志滚动条.Value);

        gm.日志滚动条.Value = 1f;
        gm.新增日志("第二行");
        Assert.Equal("\r\n第一行\r\n第二行", gm.日志内容文本.Text);
        Assert.Equal(0f, gm.日志滚动条.Value);
    }

    [Fact]
    public void After_two_questions_OK_runs_only_the_second_follow_up_once_and_closes_the_dialog()
    {
        using var game = new TestScene();
        var runs = new List<string>();
        // The first question is never answered. If its follow-up stayed on the button, one press
        // would leave both "first" and "second" in the list.
        game.Scene.Gm.显示提示界面("第一个问题", () => runs.Add("first"));
        game.Scene.Gm.显示提示界面("第二个问题", () => runs.Add("second"));

        Assert.Equal("第二个问题", game.Scene.Gm.提示内容.Text);
        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.Equal(["second"], runs);
        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
    }

    [Fact]
    public void Cancel_runs_nothing_and_the_next_question_wires_OK_afresh()
    {
        using var game = new TestScene();
        var runs = new List<string>();
        game.Scene.Gm.显示提示界面("问题", () => runs.Add("cancelled one"));

        game.Scene.Press(ButtonNames.提示界面_取消);
        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.Empty(runs);

        // The cancelled follow-up must be gone too: if it were still attached, this press would
        // add "cancelled one" as well.
        game.Scene.Gm.显示提示界面("新问题", () => runs.Add("new one"));
        game.Scene.Press(ButtonNames.提示界面_确定);
        Assert.Equal(["new one"], runs);
    }

    [Fact]
    public void Esc_closes_the_prompt_through_its_cancel_and_Enter_would_find_OK_wired_once()
    {
        using var game = new TestScene();
        game.Scene.Gm.显示提示界面("问题", () => { });
        // Two listeners on OK after a single question; a higher number would mean that the wiring
        // was added more than once.
        Assert.Equal(2, game.Scene.Gm.确定按钮.RuntimeListenerCount);

        Assert.True(game.Scene.Escape());
        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
    }

    [Fact]
    public void Notices_live_side_by_side_and_each_goes_2_5_seconds_after_its_own_creation()
    {
        using var game = new TestScene();
        game.UI.弹出提示("一");
        game.Scene.Advance(TimeSpan.FromSeconds(0.4));
        game.UI.弹出提示("二");
        game.Scene.Advance(TimeSpan.FromSeconds(0.4));
        game.UI.弹出提示("三");

        Assert.Equal(["一", "二", "三"], game.Notices());
        game.Scene.Advance(TimeSpan.FromSeconds(1.65)); // 2.45 s after the first
        Assert.Equal(["一", "二", "三"], game.Notices());
        game.Scene.Advance(TimeSpan.FromSeconds(0.1)); // 2.55 s after the first
        Assert.Equal(["二", "三"], game.Notices());
        // Now 3.35 seconds after the first notice. The second was due at 0.4 + 2.5 = 2.9 and the
        // third at 0.8 + 2.5 = 3.3, so both are gone.
        game.Scene.Advance(TimeSpan.FromSeconds(0.8));
        Assert.Empty(game.Notices());
    }

    [Fact]
    public void The_black_fade_lasts_half_a_second_and_the_panel_changes_in_the_same_frame()
    {
        using var game = new TestScene();

        game.Scene.Press(ButtonNames.开始界面_新游戏);

        Assert.True(game.UI.角色创建界面.ActiveSelf);
        // The fade is looked for by name among the canvas's children, and the new screen is
        // already active beneath it in the same frame.
        Assert.Single(game.UI.高级画布.Children, child => child.Name == game.UI.黑色转场.Name);
        game.Scene.Advance(TimeSpan.FromSeconds(0.45));
        Assert.Single(game.UI.高级画布.Children, child => child.Name == game.UI.黑色转场.Name);
        // Brings the time to 0.55 seconds; with the check at 0.45 this encloses the half second
        // from both sides.
        game.Scene.Advance(TimeSpan.FromSeconds(0.1));
        Assert.DoesNotContain(game.UI.高级画布.Children, child => child.Name == game.UI.黑色转场.Name);
    }
}
