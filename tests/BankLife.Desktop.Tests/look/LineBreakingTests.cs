using BankLife.Desktop.Look;

namespace BankLife.Desktop.Tests.Look;

/// <summary>Where long texts go on to a new line: Chinese rules, numbers and words whole, nothing of the text changed.</summary>
public sealed class LineBreakingTests
{
    [Theory]
    // Lines of at most 10 characters, every character one unit wide.
    [InlineData("每天补助银行维护金3000元", "每天补助银行维护金|3000元")]
    [InlineData("银行维护金-150，员工+1", "银行维护金-150，|员工+1")]
    // A pausing mark never starts a line; the character before it goes down with it.
    [InlineData("一二三四五六七八九十，十一", "一二三四五六七八九|十，十一")]
    // An opening mark never ends a line.
    [InlineData("一二三四五六七八九“十一”", "一二三四五六七八九|“十一”")]
    // A numbered point keeps its ASCII number and stop exactly, and breaks after its space.
    [InlineData("王3. 明一二三四五六七八", "王3. 明一二三四五|六七八")]
    [InlineData("1. 营业收入：银行每小时", "1. 营业收入：银行|每小时")]
    // A decimal number and a time stay whole.
    [InlineData("利率为百分之十二点2.55倍", "利率为百分之十二点|2.55倍")]
    [InlineData("Open the bank at 08:00", "Open the|bank at|08:00")]
    // Longer than a line and nowhere to break: cut where it is full.
    [InlineData("12345678901234", "1234567890|1234")]
    // The game's own line breaks stay.
    [InlineData("第1天\n存档自动保存成功！", "第1天|存档自动保存成功！")]
    public void Long_texts_break_by_chinese_rules_and_never_inside_a_number(string text, string lines)
    {
        var wrapped = LineBreaking.Wrap(text, 10, piece => piece.Length);

        Assert.Equal(lines.Split('|'), wrapped);
    }

    [Theory]
    [InlineData("补助3000元", 4)] // "补助30|00元" and "补助300|0元" are both inside the number
    [InlineData("补助3000元", 5)]
    [InlineData("补助3000元", 6)]
    public void A_number_is_never_split_however_narrow_the_line(string text, int width)
    {
        var wrapped = LineBreaking.Wrap(text, width, piece => piece.Length);

        Assert.Contains(wrapped, line => line.Contains("3000", StringComparison.Ordinal));
        Assert.Equal(text, string.Concat(wrapped));
    }
}
