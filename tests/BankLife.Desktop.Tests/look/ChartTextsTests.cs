using BankLife.Desktop.Views;

namespace BankLife.Desktop.Tests.Look;

/// <summary>A chart's change in per cent is written as a board of prices writes it, and keeps to its place.</summary>
public sealed class ChartTextsTests
{
    [Theory]
    [InlineData(12.345, "+12.3%")]
    [InlineData(-9.25, "-9.2%")]
    [InlineData(0.0, "0.0%")]
    // A fall too small to show is no fall: never "-0.0%".
    [InlineData(-0.04, "0.0%")]
    [InlineData(123.6, "+124%")]
    [InlineData(-100.0, "-100%")]
    [InlineData(250000.0, ">9999%")]
    [InlineData(-250000.0, "<-9999%")]
    public void A_change_in_per_cent_has_its_sign_one_decimal_below_a_hundred_and_a_bound(double change, string text) =>
        Assert.Equal(text, ChartTexts.PerCent(change));
}
