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
        Size = new Point(820, 530),
        Title = "创建角色",
        Slots =
        [
            Field(WidgetNames.UI.角色创建界面_玩家姓氏输入框, 0, "姓氏", "例如：王"),
            Field(WidgetNames.UI.角色创建界面_玩家名称输入框, 1, "名字", "例如：小明"),
            Field(WidgetNames.UI.角色创建界面_银行名称输入框, 2, "银行名称", "例如：天天银行"),
            Field(WidgetNames.UI.角色创建界面_国家选择框, 3, "国家", null),
            // The note is one long line: it takes the form's whole width so that it is not cut after the first line.
            new Slot(WidgetNames.UI.角色创建界面_国家特性, new Rectangle(CaptionX, 298, 724, 40)) { Text = TextRole.Small },
            new Slot(WidgetNames.UI.角色创建界面_名称输入预览, new Rectangle(CaptionX + 20, 356, 704 - 40, 72)),
            new Slot(ButtonNames.角色创建界面_返回, new Rectangle(CaptionX, 456, 200, Theme.ButtonHeight)),
            new Slot(ButtonNames.角色创建界面_创建, new Rectangle(820 - CaptionX - 220, 456, 220, Theme.ButtonHeight)) { Button = ButtonRole.Primary },
        ],
        Cards = [new Card(new Rectangle(CaptionX, 346, 724, 92))],
        Flow = new Rectangle(CaptionX + 220, 456, 820 - (2 * CaptionX) - 460, Theme.ButtonHeight),
        FlowColumns = 1,
        EnterPresses = ButtonNames.角色创建界面_创建,
    };

    private static Slot Field(string name, int row, string caption, string? hint) =>
        new(name, new Rectangle(CaptionX, 84 + (row * 54), 724, Theme.InputHeight)) { Caption = caption, Hint = hint };
}
