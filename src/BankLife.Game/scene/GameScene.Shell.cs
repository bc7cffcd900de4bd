/*
 * Builds the screens that frame a game, and is the first builder the constructor calls. BuildShell
 * adds the three pages, then hands over to BuildShellDialogs and BuildShellModals; the later
 * builders add their own entry buttons to the main page. Clicks arrive through Press and Esc
 * through Escape, which runs the action given here for the screen in front, or nothing when that
 * is null. Controls that report changes by event are wrapped in Guard by hand.
 */
namespace BankLife.Game;

/// <summary>
/// The shell's screens and controls: the start, creation and main pages; the character, settings, rename and
/// opening-notice dialogs; death and the prompt over everything.
/// </summary>
public sealed partial class GameScene
{
    private void BuildShell()
    {
        // The start page is the only screen added with Leaving.Keeps: leaving a game closes the
        // others and must not close the page the player returns to.
        var start = AddScreen(UI.开始界面, ScreenLayer.Page, Clock.Runs, Leaving.Keeps, escape: null);
        AddButton(start, ButtonNames.开始界面_新游戏, "新游戏", UI.新游戏);
        AddButton(start, ButtonNames.开始界面_继续游戏, "继续游戏", UI.继续游戏);
        AddButton(start, ButtonNames.开始界面_加入玩家群, "加入玩家群", UI.加入玩家群);
        AddButton(start, ButtonNames.开始界面_退出游戏, "退出游戏", UI.退出游戏);

        var create = AddScreen(UI.角色创建界面, ScreenLayer.Page, Clock.Runs, Leaving.Closes, UI.角色创建界面_返回);
        // The three inputs share one preview handler, so a change in any of them refreshes the
        // same preview. Put returns the widget it placed, which lets the event be attached in the
        // same statement.
        foreach (var input in new[] { UI.角色创建界面_玩家姓氏输入框, UI.角色创建界面_玩家名称输入框, UI.角色创建界面_银行名称输入框 })
        {
            Put(create, input).ValueChanged += () => Guard(UI.角色创建界面_输入预览);
        }

        Put(create, UI.角色创建界面_国家选择框).ValueChanged += () => Guard(UI.选择国家);
        Put(create, UI.角色创建界面_国家特性, UI.角色创建界面_名称输入预览);
        AddButton(create, ButtonNames.角色创建界面_返回, "返回", UI.角色创建界面_返回);
        AddButton(create, ButtonNames.角色创建界面_创建, "创建角色", UI.角色创建界面_创建);

        // Whether this panel is active decides more than what is seen: GameInProgress reads it
        // before saving on a new day or on exit, and RecordHistories before recording the charts.
        var main = AddScreen(UI.游戏主界面, ScreenLayer.Page, Clock.Runs, Leaving.Closes, escape: null);
        Put(main,
            UI.游戏主界面_名称, UI.游戏主界面_游戏时间, UI.游戏主界面_健康值, UI.游戏主界面_心情值, UI.游戏主界面_疲劳值, UI.游戏主界面_C币,
            UI.游戏主界面_U币, UI.游戏主界面_E币, UI.游戏主界面_金条);

        Put(main, Gm.日志内容文本, Gm.日志滚动条);
        AddButton(main, ButtonNames.游戏主界面_时间速度, "时间速度", UI.更改时间速度);
        // The button is created by the scene but handed to UIManager, whose property is not set
        // until this line. Code that uses 暂停按钮 must run after it.
        UI.暂停按钮 = AddButton(main, ButtonNames.游戏主界面_暂停, UIManager.暂停按钮文字, UI.切换暂停);
        AddButton(main, ButtonNames.游戏主界面_角色, "角色", Player.控制角色界面显示);
        AddButton(main, ButtonNames.游戏主界面_设置, "设置", UI.控制设置界面显示);

        BuildShellDialogs();
        BuildShellModals();
    }

    private void BuildShellDialogs()
    {
        var character = AddScreen(Player.角色界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, Player.控制角色界面显示);
        Put(character,
            Player.角色界面_姓名, Player.角色界面_国家, Player.角色界面_健康值, Player.角色界面_疲劳值, Player.角色界面_心情值,
            Player.角色界面_金条, Player.角色界面_C币, Player.角色界面_U币, Player.角色界面_E币, Player.角色界面_游戏时间);

        AddButton(character, ButtonNames.角色界面_返回, "返回", Player.控制角色界面显示);

        var settings = AddScreen(UI.设置界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, UI.控制设置界面显示);
        // Both sliders call one handler. The constructor also calls it once after the kept
        // settings are loaded, so the starting volume does not depend on the player moving a
        // slider.
        Put(settings, UI.音乐音量滑动条).ValueChanged += () => Guard(UI.设置界面_调节音量);
        Put(settings, UI.音效音量滑动条).ValueChanged += () => Guard(UI.设置界面_调节音量);
        // The colour selector needs no handler to be kept: KeepSettingsScreen compares its value
        // with the kept one in each frame and writes a difference once this screen is closed.
        Put(settings, UI.设置界面_涨跌颜色选择框, UI.设置界面_设置文件提示);
        AddButton(settings, ButtonNames.设置界面_修改名称, "修改名称", UI.控制修改名称界面显示);
        AddButton(settings, ButtonNames.设置界面_回到主界面, "回到主界面", UI.设置界面_回到主界面);
        AddButton(settings, ButtonNames.设置界面_返回, "返回", UI.控制设置界面显示);
        AddSaveButton(settings);

        var rename = AddScreen(UI.修改名称界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, UI.控制修改名称界面显示);
        Put(rename, UI.修改名称界面_姓氏输入框, UI.修改名称界面_名称输入框);
        // Both ways of renaming use the same two inputs above; the button pressed decides between
        // paying and watching an ad.
        AddButton(rename, ButtonNames.修改名称界面_修改, "花费5万C币修改", UI.修改名称界面_修改);
        AddButton(rename, ButtonNames.修改名称界面_免费修改, "看广告免费修改", UI.修改名称界面_免费修改);
        AddButton(rename, ButtonNames.修改名称界面_返回, "返回", UI.控制修改名称界面显示);

        // Esc and the button call a method that only closes, not a toggle as in the other dialogs
        // here.
        var opening = AddScreen(UI.开局提示界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, UI.关闭开局提示界面);
        AddButton(opening, ButtonNames.开局提示界面_关闭, "开始经营", UI.关闭开局提示界面);
    }

    private void BuildShellModals()
    {
        // Death is left only by its own buttons: Esc there does nothing, and reaches nothing beneath it.
        var death = AddScreen(UI.死亡界面, ScreenLayer.Modal, Clock.Held, Leaving.Closes, escape: null);
        Put(death, UI.死亡界面_介绍);
        AddButton(death, ButtonNames.死亡界面_退出, "回到开始界面", UI.死亡界面_退出);
        AddButton(death, ButtonNames.死亡界面_复活, "看广告复活", UI.死亡界面_复活);

        // Unlike death, the prompt lets the clock run and can be dismissed: Esc and the cancel
        // button run the same close method, which is not the OK button's route.
        var prompt = AddScreen(Gm.提示界面, ScreenLayer.Modal, Clock.Runs, Leaving.Closes, Gm.关闭提示界面);
        Put(prompt, Gm.提示内容);
        // OK is a field of its manager, so it is named "GmManager.确定按钮" with the other widgets; it is pressed by
        // its control name like every button. Its follow-ups are wired at run time by each question.
        Put(prompt, Gm.确定按钮);
        // Put has already registered this button as a widget, so only its control name and click
        // sound are added here. AddButton would create a second button instead of using the
        // manager's.
        AddManagerButton(ButtonNames.提示界面_确定, Gm.确定按钮);
        AddButton(prompt, ButtonNames.提示界面_取消, "取消", Gm.关闭提示界面);
    }
}
