namespace BankLife.Game;

/// <summary>
/// The game's memory on screen: the ledger screen and the notice history, both opened from the main screen and
/// holding the clock while they are read, and the run's summary on the death screen.
/// </summary>
public sealed partial class GameScene
{
    private void BuildHistoryScreens()
    {
        AddButton(UI.游戏主界面, ButtonNames.游戏主界面_账本, "账本", ZhangBen.控制账本界面显示);
        AddButton(UI.游戏主界面, ButtonNames.游戏主界面_消息记录, "消息记录", XiaoXi.控制消息记录界面显示);

        var ledger = AddScreen(ZhangBen.账本界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, ZhangBen.控制账本界面显示);
        Put(ledger, ZhangBen.账本界面_范围, ZhangBen.账本界面_说明, ZhangBen.账本界面_明细, ZhangBen.账本界面_合计);
        Put(ledger, ZhangBen.账本界面_走势标题, ZhangBen.账本界面_收支走势, ZhangBen.账本界面_身家走势);
        AddButton(ledger, ButtonNames.账本界面_个人, "个人", () => ZhangBen.选择归属(账本归属.个人));
        AddButton(ledger, ButtonNames.账本界面_银行, "银行", () => ZhangBen.选择归属(账本归属.银行));
        AddButton(ledger, ButtonNames.账本界面_昨日, "昨日", () => ZhangBen.选择时段(账本时段.昨日));
        AddButton(ledger, ButtonNames.账本界面_近7天, "近7天", () => ZhangBen.选择时段(账本时段.近7天));
        AddButton(ledger, ButtonNames.账本界面_近30天, "近30天", () => ZhangBen.选择时段(账本时段.近30天));
        AddButton(ledger, ButtonNames.账本界面_全部, "全部", () => ZhangBen.选择时段(账本时段.全部));
        AddButton(ledger, ButtonNames.账本界面_返回, "返回", ZhangBen.控制账本界面显示);

        var notices = AddScreen(XiaoXi.消息记录界面, ScreenLayer.Dialog, Clock.Held, Leaving.Closes, XiaoXi.控制消息记录界面显示);
        Put(notices, XiaoXi.消息记录界面_内容, XiaoXi.消息记录界面_滚动条);
        AddButton(notices, ButtonNames.消息记录界面_返回, "返回", XiaoXi.控制消息记录界面显示);

        Put(UI.死亡界面, ZhangBen.死亡界面_本局总结, ZhangBen.死亡界面_身家走势);
    }
}
