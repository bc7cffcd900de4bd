using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using Microsoft.Xna.Framework.Input;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>The stock market and the property, played by mouse from the main screen.</summary>
public sealed class WealthScreensTests(ITestOutputHelper output)
{
    [SkippableTheory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void The_property_screen_buys_the_house_ladder_by_mouse_and_shows_both_ladders(int width, int height)
    {
        using var window = GameWindow.Open(output).StartNewGame();
        window.Game.Resize(width, height);
        window.Frames(2);
        var property = window.Scene.ZiChan;
        window.Scene.Player.C币 = 220000;

        window.ClickAndSettle(ButtonNames.游戏主界面_资产);
        Assert.True(property.资产界面.ActiveSelf);
        Assert.Equal("房产类型：无", property.资产_房产类型.Text);
        window.Screenshot($"60-property-new-{width}x{height}");
        window.AssertTextFits();

        window.ClickAndSettle(ButtonNames.资产界面_升级房产);
        window.ClickAndSettle(ButtonNames.资产界面_升级房产);
        Assert.Equal(2, property.房产等级.Value);
        Assert.Equal(0, window.Scene.Player.C币.Value);
        Assert.Equal("房产类型：楼房", property.资产_房产类型.Text);
        Assert.Contains("高层　60万C币　下一级", property.资产_房产阶梯.Text, StringComparison.Ordinal);
        window.ClickAndSettle(ButtonNames.资产界面_升级车产);
        Assert.Equal(0, property.车产等级.Value);
        window.Screenshot($"61-property-bought-{width}x{height}");
        window.AssertTextFits();

        window.Press(Keys.Escape);
        window.Wait(0.6);
        Assert.False(property.资产界面.ActiveSelf);
    }
}
