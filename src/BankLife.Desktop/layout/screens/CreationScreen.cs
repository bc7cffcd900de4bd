using BankLife.Desktop.Look;
using BankLife.Game;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Layout.Screens;

/// <summary>Character creation: three names, the country, its note and the live preview, then back or create.</summary>
public static class CreationScreen
{
    private const int CaptionX = 48;

    public static ScreenLayout Layout { get; } = new(WidgetNames.UI.角色创建界面)
    {
        Size = new Point(820, 620),
        Title = "创建角色",
        Slots =
        [
            Field(WidgetNames.UI.角色创建界面_玩家姓氏输入框, 0, "姓氏", "例如：王"),
            Field(WidgetNames.UI.角色创建界面_玩家名称输入框, 1, "名字", "例如：小明"),
            Field(WidgetNames.UI.角色创建界面_银行名称输入框, 2, "银行名称", "例如：天天银行"),
            Field(WidgetNames.UI.角色创建界面_国家选择框, 3, "国家", null),
            // The note is one long line: it takes the form's whole width so that it is not cut after the first line.
            new Slot(WidgetNames.UI.角色创建界面_国家特性, new Rectangle(CaptionX, 344, 724, 64)) { Text = TextRole.Small },
            new Slot(WidgetNames.UI.角色创建界面_名称输入预览, new Rectangle(CaptionX + 20, 428, 704 - 40, 72)),
            new Slot(ButtonNames.角色创建界面_返回, new Rectangle(CaptionX, 532, 200, Theme.ButtonHeight)),
            new Slot(ButtonNames.角色创建界面_创建, new Rectangle(820 - CaptionX - 220, 532, 220, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
        ],
        Cards = [new Card(new Rectangle(CaptionX, 416, 724, 96))],
        Flow = new Rectangle(CaptionX + 220, 532, 820 - (2 * CaptionX) - 460, Theme.ButtonHeight),
        FlowColumns = 1,
    };

    private static Slot Field(string name, int row, string caption, string? hint) =>
        new(name, new Rectangle(CaptionX, 88 + (row * 62), 724, Theme.InputHeight)) { Caption = caption, Hint = hint };
}
