using BankLife.Desktop.Look;
using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using Microsoft.Xna.Framework;
using Xunit.Abstractions;
using GameWindow = BankLife.Desktop.Tests.Support.GameWindow;

namespace BankLife.Desktop.Tests.Window;

/// <summary>Text as the player reads it: the game's own characters, lines broken by Chinese rules, glyphs sharp.</summary>
public sealed class TextTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void A_label_draws_exactly_the_characters_the_game_holds()
    {
        using var window = GameWindow.Open(output).StartNewGame();
        var player = window.Scene.Player;
        // A digit, a stop and a space; and what Myra's label would read as its own commands (a line break, a colour).
        player.姓名 = "王3. 明/n//c";
        window.ClickAndSettle("游戏主界面_角色");

        var name = (TextBlock)((LabelView)window.View.Find("PlayerManager.角色界面_姓名")!).Label;
        window.Screenshot("14-character-name-as-held");
        Assert.Equal(player.角色界面_姓名.Text, name.Text);
        Assert.Equal(player.角色界面_姓名.Text, string.Concat(name.Lines));
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_bank_help_breaks_its_lines_by_chinese_rules_and_never_inside_a_number(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(2);
        window.ClickAndSettle("游戏主界面_银行");
        window.ClickAndSettle("银行界面_银行帮助");
        window.Screenshot($"27-bank-help-{width}x{height}");
        window.AssertTextFits();

        // The heading and each point are a text block of their own, in columns.
        var help = (ParagraphsView)window.View.Find("BankManager.银行帮助界面_说明")!;
        var lines = help.Texts.Cast<TextBlock>().SelectMany(block => block.Lines).ToList();
        Assert.True(lines.Count > 10, "the help should take many lines, not " + lines.Count);
        var paragraphs = LabelView.ForDisplay(window.Scene.Bank.银行帮助界面_说明.Text).Split('\n');
        Assert.Equal(string.Concat(paragraphs).Replace(" ", "", StringComparison.Ordinal), string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
        for (var i = 1; i < lines.Count; i++)
        {
            if (lines[i].Length == 0 || lines[i - 1].Length == 0)
            {
                continue;
            }

            var (end, start) = (lines[i - 1][^1], lines[i][0]);
            Assert.False(char.IsAsciiDigit(end) && char.IsAsciiDigit(start), $"a number is split: \"{lines[i - 1]}\" / \"{lines[i]}\"");
            Assert.False("，。、；：！？）".Contains(start), $"a line starts with {start}: \"{lines[i]}\"");
        }
    }

    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_notice_sized_to_its_text_keeps_it_on_one_line(int width, int height)
    {
        using var window = GameWindow.Open(output);
        window.Game.Resize(width, height);
        window.Frames(2);
        window.Scene.UI.弹出提示("存档保存成功！");
        window.Frames(2);
        window.Screenshot($"34-notice-{width}x{height}");

        var text = Descendants(window.View.Notices!.View).OfType<TextBlock>().Single();
        Assert.Equal(["存档保存成功！"], text.Lines);
    }

    private static IEnumerable<Myra.Graphics2D.UI.Widget> Descendants(Myra.Graphics2D.UI.Widget view) =>
        view is Myra.Graphics2D.UI.Container container ? container.Widgets.SelectMany(Descendants).Prepend(view) : [view];

    [SkippableFact]
    public void At_800x600_the_fonts_are_built_at_the_scale_they_are_drawn_at()
    {
        using var window = GameWindow.Open(output);
        window.Game.Resize(800, 600);
        window.Frames(2);
        // The window's height to 720: text as large to the window as at 1280×720.
        Assert.Equal(600f / 720f, window.Game.UiScale, 3);

        // Sharp glyphs have solid strokes: many pixels of the banner are its full gold, few are blends with the backdrop.
        var shot = window.Screenshot("55-start-800x600");
        // The banner "银行人生" on the start screen, which sits in the middle of the taller window.
        var banner = new Rectangle(250, 145, 300, 65);
        var (solid, inked) = (0, 0);
        for (var y = banner.Top; y < banner.Bottom; y++)
        {
            for (var x = banner.Left; x < banner.Right; x++)
            {
                var c = shot.At(x, y);
                var distance = Math.Abs(c.R - Theme.Gold.R) + Math.Abs(c.G - Theme.Gold.G) + Math.Abs(c.B - Theme.Gold.B);
                if (Math.Abs(c.R - Theme.Backdrop.R) + Math.Abs(c.G - Theme.Backdrop.G) + Math.Abs(c.B - Theme.Backdrop.B) > 40)
                {
                    inked++;
                    solid += distance < 40 ? 1 : 0;
                }
            }
        }

        output.WriteLine($"banner {banner}: {solid} of {inked} inked pixels solid gold");
        Assert.True(inked > 200, "the banner is not drawn");
        // Measured here: 51 % built at the drawn 0.625, 45 % built at 0.5 and stretched.
        Assert.True(solid * 100 / inked >= 49, $"only {solid} of {inked} inked pixels are solid: the glyphs are blurred");
        Assert.Equal(window.Game.UiScale, window.Game.Fonts.Resolution, 3);
    }
}
