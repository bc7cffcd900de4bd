/*
 * Wires the city's screens to a single XingDongManager, which the constructor has created before
 * BuildCityScreens runs. That method adds the entry button and the map, then calls one helper for
 * each group of places. Most places hand one toggle to the map button, to Esc and to the back
 * button, so the screen opens and closes through the same method. The map holds the clock, while
 * the clock runs on every place's screen. Handlers with no arguments find the player's choice in
 * the manager's own selectors and inputs, which are put on the screens here.
 */
namespace BankLife.Game;

/// <summary>
/// The city: the actions screen, a map from which the player walks to each place, and one screen per place. All
/// are dialogs: a place is opened over the map, the gold counters over the Union Bank. The bar has no back button:
/// its ways out are settling the bill and leaving it owed, and Esc settles when the C-coins cover the bill and
/// otherwise leaves it owed.
/// </summary>
public sealed partial class GameScene
{
    private void BuildCityScreens()
    {
        // A short alias; each helper below reads the same property and so binds to the same
        // manager.
        var city = XingDong;
        AddButton(UI.游戏主界面, ButtonNames.游戏主界面_行动, "行动", city.控制行动界面显示);

        var map = AddScreen(city.行动界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, city.控制行动界面显示);
        // The bar is opened by a method of its own instead of a toggle, because leaving it goes
        // through the bill. The other places on this map are bound to their toggles.
        AddButton(map, ButtonNames.行动界面_酒吧, "酒吧", city.打开行动界面_酒吧界面);
        AddButton(map, ButtonNames.行动界面_医院, "医院", city.控制行动界面_医院界面显示);
        AddButton(map, ButtonNames.行动界面_公园, "公园", city.控制行动界面_公园界面显示);
        AddButton(map, ButtonNames.行动界面_饮品店, "饮品店", city.控制行动界面_饮品店界面显示);
        AddButton(map, ButtonNames.行动界面_烧烤店, "烧烤店", city.控制行动界面_烧烤店界面显示);
        AddButton(map, ButtonNames.行动界面_供水公司, "供水公司", city.控制行动界面_供水公司界面显示);
        AddButton(map, ButtonNames.行动界面_供电公司, "供电公司", city.控制行动界面_供电公司界面显示);
        AddButton(map, ButtonNames.行动界面_联合银行, "联合银行", city.控制行动界面_联合银行界面显示);
        AddButton(map, ButtonNames.行动界面_返回, "返回", city.控制行动界面显示);

        // The map's buttons above hold only delegates to the manager, so they can be bound before
        // the screens they open are added. The helpers must still run during construction: a
        // screen that is not added has no layer, clock rule or Esc action.
        BuildBarScreen();
        BuildHealthScreens();
        BuildUtilityScreens();
        BuildUnionBankScreens();
    }

    private void BuildBarScreen()
    {
        var city = XingDong;
        // Esc gets 酒吧_离开, which neither button below calls: they go straight to settling or to
        // leaving the bill owed. A change to how the player leaves the bar has to consider all
        // three methods.
        var bar = AddScreen(city.行动界面_酒吧界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, city.酒吧_离开);
        Put(bar, city.酒吧_我的C币文本, city.酒吧_待付款文本, city.酒吧_清醒度文本, city.酒吧_消费项目选择框, city.酒吧_消费项目价格);
        // A selector's change does not pass through Press, which guards button clicks, so the
        // handler is wrapped in Guard here. Without it, an exception while the price is refreshed
        // would escape to whatever raised the event.
        city.酒吧_消费项目选择框.ValueChanged += () => Guard(city.酒吧_消费项目选择后);
        AddButton(bar, ButtonNames.酒吧界面_选购, "选购", city.酒吧_选购);
        AddButton(bar, ButtonNames.酒吧界面_结账, "结账离开", city.行动界面_酒吧结账);
        AddButton(bar, ButtonNames.酒吧界面_赊账离开, "赊账离开", city.行动界面_酒吧赊账离开);
    }

    /// <summary>
    /// Four places of the same shape: a screen, its selector or text, the action buttons and a back
    /// button bound to the screen's own toggle.
    /// </summary>
    private void BuildHealthScreens()
    {
        var city = XingDong;
        var hospital = AddScreen(city.行动界面_医院界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, city.控制行动界面_医院界面显示);
        Put(hospital, city.医院_医疗项目选择框);
        AddButton(hospital, ButtonNames.医院界面_医治, "医治", city.医院界面_医治);
        AddButton(hospital, ButtonNames.医院界面_返回, "返回", city.控制行动界面_医院界面显示);

        var park = AddScreen(city.行动界面_公园界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, city.控制行动界面_公园界面显示);
        Put(park, city.行动界面_公园_我的属性);
        // The number tells the shared method which activity was chosen: 散步 passes 1, 短跑 2 and 长跑
        // 3. The compiler cannot catch a swapped number, so keep these in step with 行动界面_公园_活动.
        AddButton(park, ButtonNames.公园界面_散步, "散步", () => city.行动界面_公园_活动(1));
        AddButton(park, ButtonNames.公园界面_短跑, "短跑", () => city.行动界面_公园_活动(2));
        AddButton(park, ButtonNames.公园界面_长跑, "长跑", () => city.行动界面_公园_活动(3));
        AddButton(park, ButtonNames.公园界面_返回, "返回", city.控制行动界面_公园界面显示);

        var drinks = AddScreen(city.行动界面_饮品店界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, city.控制行动界面_饮品店界面显示);
        // The buy handler receives no argument, so the selected item reaches it only through this
        // selector, a field of the same manager. The barbecue screen below works the same way with
        // a selector of its own.
        Put(drinks, city.饮品店_商品选择框);
        AddButton(drinks, ButtonNames.饮品店界面_购买, "购买", city.行动界面_饮品店_购买);
        AddButton(drinks, ButtonNames.饮品店界面_返回, "返回", city.控制行动界面_饮品店界面显示);

        var barbecue = AddScreen(city.行动界面_烧烤店界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, city.控制行动界面_烧烤店界面显示);
        Put(barbecue, city.烧烤店_商品选择框);
        AddButton(barbecue, ButtonNames.烧烤店界面_购买, "购买", city.行动界面_烧烤店_购买);
        AddButton(barbecue, ButtonNames.烧烤店界面_返回, "返回", city.控制行动界面_烧烤店界面显示);
    }

    /// <summary>
    /// Water and power are built alike but share no widget or handler: each has its own labels,
    /// input and payment method. A change to one company's screen does not carry over to the other.
    /// </summary>
    private void BuildUtilityScreens()
    {
        var city = XingDong;
        var water = AddScreen(city.行动界面_供水公司界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, city.控制行动界面_供水公司界面显示);
        Put(water, city.行动界面_供水公司界面_我的C币, city.行动界面_供水公司界面_银行水费余额, city.行动界面_供水公司界面_缴费输入框);
        AddButton(water, ButtonNames.供水公司界面_缴费, "缴费", city.行动界面_供水公司界面_缴费);
        AddButton(water, ButtonNames.供水公司界面_返回, "返回", city.控制行动界面_供水公司界面显示);

        var power = AddScreen(city.行动界面_供电公司界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, city.控制行动界面_供电公司界面显示);
        Put(power, city.行动界面_供电公司界面_我的C币, city.行动界面_供电公司界面_银行电费余额, city.行动界面_供电公司界面_缴费输入框);
        AddButton(power, ButtonNames.供电公司界面_缴费, "缴费", city.行动界面_供电公司界面_缴费);
        AddButton(power, ButtonNames.供电公司界面_返回, "返回", city.控制行动界面_供电公司界面显示);
    }

    private void BuildUnionBankScreens()
    {
        var city = XingDong;
        // The local named bank is the Union Bank's panel, not the player's bank held in the Bank
        // property.
        var bank = AddScreen(city.行动界面_联合银行界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, city.控制行动界面_联合银行界面显示);
        Put(bank, city.联合银行界面_使用币选择框, city.联合银行界面_欲换币选择框, city.联合银行界面_金额输入框);
        // Personal and bank exchange share the two currency selectors and the amount input above.
        // Only the button pressed tells the manager which of the two is meant.
        AddButton(bank, ButtonNames.联合银行界面_个人换币, "个人换币", city.联合银行_个人换币);
        AddButton(bank, ButtonNames.联合银行界面_银行换币, "银行换币", city.联合银行_银行换币);
        AddButton(bank, ButtonNames.联合银行界面_买入金条, "买入金条", city.控制联合银行_购买金条界面显示);
        AddButton(bank, ButtonNames.联合银行界面_卖出金条, "卖出金条", city.控制联合银行_卖出金条界面显示);
        AddButton(bank, ButtonNames.联合银行界面_返回, "返回", city.控制行动界面_联合银行界面显示);

        // Buying and selling gold each have their own currency selector and amount input, so an
        // entry on one screen is not the other's. Both are opened from the Union Bank screen, and
        // their back buttons toggle only themselves.
        var buy = AddScreen(city.联合银行界面_购买金条界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, city.控制联合银行_购买金条界面显示);
        Put(buy, city.联合银行_买入币种选择框, city.联合银行_金条买入输入框);
        AddButton(buy, ButtonNames.购买金条界面_买入, "买入", city.联合银行_买入金条);
        AddButton(buy, ButtonNames.购买金条界面_返回, "返回", city.控制联合银行_购买金条界面显示);

        var sell = AddScreen(city.联合银行界面_卖出金条界面, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, city.控制联合银行_卖出金条界面显示);
        Put(sell, city.联合银行_卖出币种选择框, city.联合银行_金条卖出输入框);
        AddButton(sell, ButtonNames.卖出金条界面_卖出, "卖出", city.联合银行_卖出金条);
        AddButton(sell, ButtonNames.卖出金条界面_返回, "返回", city.控制联合银行_卖出金条界面显示);
    }
}
