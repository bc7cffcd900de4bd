/*
 * Builds the bank's part of the scene once, from the GameScene constructor, after BuildShell has
 * placed the main screen that the first lines here add to. Each screen goes in through AddScreen,
 * its labels and inputs through Put, and its buttons through AddButton, which binds a method of
 * the Bank manager. No state is kept here: a click reaches the manager through Press and Guard,
 * and Bank.更新UI runs later in every frame. Widget and button names must be unique across the whole
 * scene, or building it throws.
 */
namespace BankLife.Game;

/// <summary>
/// The bank's five screens and their controls. The bank screen is reached from the main screen; the management,
/// equipment, help and maintenance-fund screens from the bank screen; all are dialogs, and Esc closes each
/// through its own toggle.
/// </summary>
public sealed partial class GameScene
{
    private void BuildBankScreens()
    {
        // These two widgets belong to the Bank manager but sit on the main screen, so they can be
        // seen there without opening the bank.
        Put(UI.游戏主界面, Bank.游戏主界面_银行停运标志, Bank.游戏主界面_余量警告);
        AddButton(UI.游戏主界面, ButtonNames.游戏主界面_银行, "银行", Bank.控制银行界面显示);

        // The clock runs on this screen and on the maintenance-fund screen; management, equipment
        // and help hold it. Changing this argument changes whether game time passes while the
        // player reads the figures below.
        var bank = AddScreen(Bank.银行界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, Bank.控制银行界面显示);
        Put(bank,
            Bank.银行界面_银行名称, Bank.银行界面_银行等级, Bank.银行界面_银行自助机等级, Bank.银行界面_银行验钞机等级, Bank.银行界面_银行监控等级,
            Bank.银行界面_银行金库等级, Bank.银行界面_银行信誉度, Bank.银行界面_银行可靠度, Bank.银行界面_银行剩余水费, Bank.银行界面_银行剩余电费,
            Bank.银行界面_银行工作人员, Bank.银行界面_银行运行天数, Bank.银行界面_银行安保人员, Bank.银行界面_银行U币, Bank.银行界面_银行C币,
            Bank.银行界面_银行E币, Bank.银行界面_银行荣誉, Bank.银行界面_银行运营状态, Bank.银行界面_银行维护金);

        Put(bank, Bank.银行界面_停运标志);
        // The toggle bound here is also given to the target screen as its Esc action and to its
        // back button, so opening, Esc and back share one method. Replace it in all three places
        // or they drift apart.
        AddButton(bank, ButtonNames.银行界面_银行管理, "银行管理", Bank.控制银行管理界面显示);
        AddButton(bank, ButtonNames.银行界面_设备管理, "设备管理", Bank.控制银行设备管理界面显示);
        AddButton(bank, ButtonNames.银行界面_银行维护金, "银行维护金", Bank.控制银行维护金界面显示);
        AddButton(bank, ButtonNames.银行界面_银行帮助, "帮助", Bank.控制银行帮助界面显示);
        AddButton(bank, ButtonNames.银行界面_返回, "返回", Bank.控制银行界面显示);

        BuildBankManagementScreen();
        BuildBankEquipmentScreen();
        BuildBankFundScreen();

        var help = AddScreen(Bank.银行界面_银行帮助界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, Bank.控制银行帮助界面显示);
        Put(help, Bank.银行帮助界面_说明);
        AddButton(help, ButtonNames.银行帮助界面_返回, "返回", Bank.控制银行帮助界面显示);
    }

    private void BuildBankManagementScreen()
    {
        var management = AddScreen(Bank.银行界面_银行管理界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, Bank.控制银行管理界面显示);
        Put(management,
            Bank.银行管理界面_员工人数, Bank.银行管理界面_安保人数, Bank.银行管理界面_银行等级, Bank.银行管理界面_银行信誉度,
            Bank.银行管理界面_银行可靠度, Bank.银行管理界面_银行状态);

        Put(management, Bank.银行管理界面_银行名称输入框);
        // These handlers take no arguments, and the scene binds them without any condition of its
        // own. An exception in one of them is logged by Guard and the game goes on, unless
        // RethrowHandlerErrors is set.
        AddButton(management, ButtonNames.银行管理界面_雇佣员工, "雇佣员工", Bank.银行雇佣员工);
        AddButton(management, ButtonNames.银行管理界面_解雇员工, "解雇员工", Bank.银行解雇员工);
        AddButton(management, ButtonNames.银行管理界面_雇佣安保, "雇佣保安", Bank.银行雇佣安保);
        AddButton(management, ButtonNames.银行管理界面_解雇安保, "解雇保安", Bank.银行解雇安保);
        AddButton(management, ButtonNames.银行管理界面_银行升级, "银行升级", Bank.银行管理_银行升级);
        AddButton(management, ButtonNames.银行管理界面_修改银行名称, "修改银行名称", Bank.银行管理_修改银行名称);
        AddButton(management, ButtonNames.银行管理界面_返回, "返回", Bank.控制银行管理界面显示);
    }

    private void BuildBankEquipmentScreen()
    {
        var equipment = AddScreen(Bank.银行界面_银行设备管理界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, Bank.控制银行设备管理界面显示);
        Put(equipment, Bank.银行设备_自助机等级, Bank.银行设备_验钞机等级, Bank.银行设备_监控等级, Bank.银行设备_金库等级, Bank.银行设备_费用介绍);

        // All four upgrades share one method, so a lambda supplies the device code: pressing 升级监控
        // calls 银行设备升级 with 设备代码.监控. A code that does not match its caption still compiles and
        // upgrades another device.
        AddButton(equipment, ButtonNames.银行设备管理界面_升级自助机, "升级自助机", () => Bank.银行设备升级(设备代码.自助机));
        AddButton(equipment, ButtonNames.银行设备管理界面_升级验钞机, "升级验钞机", () => Bank.银行设备升级(设备代码.验钞机));
        AddButton(equipment, ButtonNames.银行设备管理界面_升级监控, "升级监控", () => Bank.银行设备升级(设备代码.监控));
        AddButton(equipment, ButtonNames.银行设备管理界面_升级金库, "升级金库", () => Bank.银行设备升级(设备代码.金库));
        AddButton(equipment, ButtonNames.银行设备管理界面_返回, "返回", Bank.控制银行设备管理界面显示);
    }

    private void BuildBankFundScreen()
    {
        var fund = AddScreen(Bank.银行界面_银行维护金界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, Bank.控制银行维护金界面显示);
        Put(fund, Bank.银行维护金界面_银行维护金输入框);
        AddButton(fund, ButtonNames.银行维护金界面_注入, "注入维护金", Bank.注入银行维护资金);
        AddButton(fund, ButtonNames.银行维护金界面_返回, "返回", Bank.控制银行维护金界面显示);
    }
}
