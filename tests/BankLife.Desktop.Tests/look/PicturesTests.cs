using BankLife.Desktop.Layout.Screens;
using BankLife.Desktop.Look;
using BankLife.Desktop.Tests.Support;
using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Tests.Look;

/// <summary>
/// The pictures drawn in code: each a gold coin in the emblem's style bearing a figure of its own, and each place of
/// the city, event, the sign-in's offer and company of the market shown with its own.
/// </summary>
public sealed class PicturesTests
{
    private const int Size = 48;

    [Fact]
    public void Every_picture_is_a_gold_coin_bearing_a_figure_unlike_any_other()
    {
        var drawn = Enum.GetValues<Art>().Where(art => art != Art.None).ToDictionary(art => art, art => Artwork.Pixels(art, Size));
        foreach (var (art, pixels) in drawn)
        {
            // Transparent around the coin, gold over most of it, and a figure on it in other colours.
            Assert.Equal(0, pixels[0].A);
            Assert.Equal(0, pixels[^1].A);
            var coin = pixels.Count(c => c.A == 255);
            var gold = pixels.Count(c => c.A == 255 && IsGold(c));
            Assert.True(coin > Size * Size * 6 / 10, $"{art}: the coin covers {coin} of {Size * Size} pixels");
            Assert.True(gold > coin / 3, $"{art}: {gold} of the coin's {coin} pixels are gold");
            Assert.True(coin - gold > coin / 20, $"{art}: its figure takes only {coin - gold} pixels");
        }

        var arts = drawn.Keys.ToList();
        for (var i = 0; i < arts.Count; i++)
        {
            for (var j = i + 1; j < arts.Count; j++)
            {
                var (a, b) = (drawn[arts[i]], drawn[arts[j]]);
                var differ = Enumerable.Range(0, a.Length).Count(p => Distance(a[p], b[p]) > 90);
                Assert.True(differ > Size * Size / 25, $"{arts[i]} and {arts[j]} differ in only {differ} pixels");
            }
        }
    }

    [Fact]
    public void Each_place_event_offer_and_company_has_a_picture_of_its_own()
    {
        var scene = HeadlessScene.Create();

        // The event dialog shows the picture of the event it was opened for, and the sign-in's offer its own.
        var events = scene.SuiJiShiJian;
        Assert.Equal(Art.None, GamePictures.Event(scene));
        var shown = new List<Art>();
        foreach (var trigger in new Action[] { events.触发随机事件1, events.触发随机事件2, events.触发随机事件3, events.触发随机事件4, events.触发随机事件5, events.触发随机事件6, events.触发随机事件7 })
        {
            trigger();
            shown.Add(GamePictures.Event(scene));
        }

        events.触发签到奖励双倍();
        shown.Add(GamePictures.Event(scene));
        events.触发随机事件5();
        shown.Add(GamePictures.Event(scene));
        Assert.Equal([.. GamePictures.Events, Art.Beggar], shown);

        // Every company the market lists in a new game; a name it does not list has none.
        scene.GuPiao.初始化数据();
        var companies = scene.GuPiao.股票数组.Select(stock => GamePictures.Company(stock.公司名称)).ToList();
        Assert.Equal(6, companies.Count);
        Assert.Equal(GamePictures.Companies, companies);
        Assert.Equal(Art.None, GamePictures.Company("某某公司"));

        // The map's eight places, each with its picture beside its button, inside the place's block.
        var map = CityScreens.Map;
        var places = map.Slots.Where(slot => slot.SceneName.StartsWith("行动界面_", StringComparison.Ordinal) && !slot.SceneName.EndsWith("_返回", StringComparison.Ordinal)).ToList();
        Assert.Equal(8, places.Count);
        Assert.Equal(8, map.Pictures.Select(picture => picture.Shows.Single()).Distinct().Count());
        foreach (var place in places)
        {
            var beside = map.Pictures.Where(p => Math.Abs(p.Area.Center.Y - place.Area.Center.Y) < place.Area.Height && p.Area.Right <= place.Area.Left && place.Area.Left - p.Area.Right < 40);
            Assert.Single(beside);
        }
    }

    private static bool IsGold(Color c) => c.R > 140 && c.G > 100 && c.B < 110 && c.R > c.B + 80;

    private static int Distance(Color a, Color b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) + Math.Abs(a.A - b.A);
}
