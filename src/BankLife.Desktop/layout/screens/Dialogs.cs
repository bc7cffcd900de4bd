using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>The dialogs of the shell: character, settings, rename, opening notice and the prompt (death is a screen of its own).</summary>
public static class Dialogs
{
    /// <summary>Every layout of this file, for the catalog: a layout added here is listed here.</summary>
    public static IReadOnlyList<ScreenLayout> All => [Character, Settings, Rename, Opening, Prompt];

    private const int Pad = 40;

    public static ScreenLayout Character { get; } = new(WidgetNames.Player.角色界面)
    {
        // Wide enough for two balances side by side at twenty characters each (-9223372036854775808).
        Size = new Point(800, 520),
        Title = "角色信息",
        Cards = [new Card(new Rectangle(Pad, 290, 720, 120))],
        Slots =
        [
            new Slot(WidgetNames.Player.角色界面_姓名, new Rectangle(Pad, 92, 300, 40)) { Caption = "姓名", Text = TextRole.Heading, Ellipsis = true },
            // The game writes "国家：C国" itself: no caption of ours in front of it.
            new Slot(WidgetNames.Player.角色界面_国家, new Rectangle(410, 92, 330, 40)) { Text = TextRole.Heading },
            new Slot(WidgetNames.Player.角色界面_健康值, new Rectangle(Pad, 150, 300, 36)),
            new Slot(WidgetNames.Player.角色界面_心情值, new Rectangle(Pad, 192, 300, 36)),
            new Slot(WidgetNames.Player.角色界面_疲劳值, new Rectangle(Pad, 234, 300, 36)),
            new Slot(WidgetNames.Player.角色界面_游戏时间, new Rectangle(410, 150, 330, 80)),
            new Slot(WidgetNames.Player.角色界面_金条, new Rectangle(Pad + 20, 304, 330, 36)) { Fit = true },
            new Slot(WidgetNames.Player.角色界面_C币, new Rectangle(410, 304, 330, 36)) { Fit = true },
            new Slot(WidgetNames.Player.角色界面_U币, new Rectangle(Pad + 20, 354, 330, 36)) { Fit = true },
            new Slot(WidgetNames.Player.角色界面_E币, new Rectangle(410, 354, 330, 36)) { Fit = true },
        ],
        Flow = new Rectangle(Pad, 428, 720, 70),
        FlowColumns = 3,
    };

    public static ScreenLayout Settings { get; } = new(WidgetNames.UI.设置界面)
    {
        Size = new Point(700, 540),
        Title = "设置",
        Slots =
        [
            new Slot(WidgetNames.UI.音乐音量滑动条, new Rectangle(Pad, 100, 620, 46)) { Caption = "音乐音量" },
            new Slot(WidgetNames.UI.音效音量滑动条, new Rectangle(Pad, 160, 620, 46)) { Caption = "音效音量" },
            new Slot(WidgetNames.UI.设置界面_涨跌颜色选择框, new Rectangle(Pad, 220, 620, Theme.InputHeight)) { Caption = "涨跌颜色" },
            // Only while the settings file the game started with could not be read whole.
            new Slot(WidgetNames.UI.设置界面_设置文件提示, new Rectangle(Pad, 278, 620, 64)) { Text = TextRole.Small, Tint = _ => Theme.Warning, Fit = true },
            // Saving is what this screen is for; 返回 is the way out, as everywhere.
            new Slot(ButtonNames.设置界面_手动存档, Rectangle.Empty) { Button = ButtonRole.Primary },
        ],
        Flow = new Rectangle(Pad, 356, 620, 150),
        FlowColumns = 2,
    };

    public static ScreenLayout Rename { get; } = new(WidgetNames.UI.修改名称界面)
    {
        Size = new Point(660, 420),
        Title = "修改名称",
        Slots =
        [
            new Slot(WidgetNames.UI.修改名称界面_姓氏输入框, new Rectangle(Pad, 96, 580, Theme.InputHeight)) { Caption = "新姓氏", Hint = "输入新的姓氏" },
            new Slot(WidgetNames.UI.修改名称界面_名称输入框, new Rectangle(Pad, 158, 580, Theme.InputHeight)) { Caption = "新名字", Hint = "输入新的名字" },
            new Slot(ButtonNames.修改名称界面_修改, Rectangle.Empty) { Button = ButtonRole.Primary },
        ],
        Flow = new Rectangle(Pad, 236, 580, 150),
        FlowColumns = 2,
    };

    public static ScreenLayout Opening { get; } = new(WidgetNames.UI.开局提示界面)
    {
        Size = new Point(760, 440),
        Title = "开业大吉",
        Decorations =
        [
            // One phrase a line, so that no line breaks in the middle of one.
            new Decoration(
                "你的银行开业了！\n银行的资产每小时都在变化。\n每天要支付员工工资、水费和电费；\n维护金、水或电用完时，银行就会停止营业。\n"
                + "照顾好自己的健康、心情和疲劳：健康值降到0时，游戏就结束了。\n祝你生意兴隆！",
                new Rectangle(Pad, 92, 680, 236)),
        ],
        Slots = [new Slot(ButtonNames.开局提示界面_关闭, Rectangle.Empty) { Button = ButtonRole.Primary }],
        EnterPresses = ButtonNames.开局提示界面_关闭,
        Flow = new Rectangle(230, 350, 300, 60),
        FlowColumns = 1,
    };

    public static ScreenLayout Prompt { get; } = new(WidgetNames.Gm.提示界面)
    {
        Size = new Point(620, 340),
        Title = "提示",
        Slots =
        [
            new Slot(WidgetNames.Gm.提示内容, new Rectangle(Pad, 96, 540, 120)) { Centered = true },
            new Slot(WidgetNames.Gm.确定按钮, Rectangle.Empty) { Button = ButtonRole.Primary },
        ],
        Readouts =
        [
            // Under the question's own text, which stays as it is: what it asks for beyond what there is.
            new Readout(view => view.Scene.Gm.提示附注 ?? "", new Rectangle(Pad, 214, 540, 30), TextRole.Small)
            {
                Centered = true,
                Fit = true,
                Tint = _ => Theme.Warning,
                Tip = Tips.提示附注,
            },
        ],
        Flow = new Rectangle(Pad, 250, 540, 64),
        FlowColumns = 2,
        EnterPresses = ButtonNames.提示界面_确定,
    };
}
