/*
 * Checks what the four places do to health, mood, fatigue and C-coins, and which notice each
 * outcome gives. With puts the player on the city map with chosen values; a test then selects an
 * item, calls the place's action and compares the notices and the tuple from State. Health and
 * mood are best at 100 and fatigue at 0, and results are held within those bounds. The hospital
 * refuses a treatment that is not needed, the park refuses a tired player, and the shops sell to
 * whoever can pay, even when the purchase changes nothing.
 */
namespace BankLife.Game.Tests.City;

/// <summary>The hospital, the park, the drink shop and the barbecue stall.</summary>
public class HealthPlacesTests
{
    /// <summary>
    /// The expected tuples use this order: health, mood, fatigue, coins. The first three are plain
    /// ints, so a swapped pair would still compile.
    /// </summary>
    private static (int Health, int Mood, int Fatigue, long Coins) State(TestScene game) =>
        (game.Player.健康值.Value, game.Player.心情值.Value, game.Player.疲劳值.Value, game.Player.C币.Value);

    private static TestScene With(int health, int mood, int fatigue, long coins)
    {
        var game = CityFixture.InTheCity();
        game.Player.健康值 = health;
        game.Player.心情值 = mood;
        game.Player.疲劳值 = fatigue;
        game.Player.C币 = coins;
        return game;
    }

    private static void Treat(TestScene game, int treatment)
    {
        game.Scene.XingDong.医院_医疗项目选择框.Select(treatment);
        game.Scene.XingDong.医院界面_医治();
    }

    /// <summary>
    /// Treatments 0 to 2 restore fully and 3 to 5 move one point, both groups running health, mood,
    /// fatigue. The 5000 coins cover any of them, so a refusal here is not about money.
    /// </summary>
    [Theory]
    // treatment, attribute at its best (health, mood, fatigue), notice
    [InlineData(0, 100, 50, 50, "您的健康情况非常良好，无需治疗！")]
    [InlineData(1, 50, 100, 50, "您的情绪情况非常良好，无需治疗！")]
    [InlineData(2, 50, 50, 0, "您的体力情况非常良好，无需治疗！")]
    [InlineData(3, 100, 50, 50, "您的健康情况非常良好，无需治疗！")]
    [InlineData(4, 50, 100, 50, "您的情绪情况非常良好，无需治疗！")]
    [InlineData(5, 50, 50, 0, "您的体力情况非常良好，无需治疗！")]
    public void The_hospital_turns_away_an_attribute_already_at_its_best_for_free(int treatment, int health, int mood, int fatigue, string notice)
    {
        using var game = With(health, mood, fatigue, 5000);

        Treat(game, treatment);

        Assert.Equal([notice], game.Notices());
        Assert.Equal((health, mood, fatigue, 5000L), State(game));
    }

    /// <summary>
    /// Starting from 1 separates a full restore (100) from a single step (2) for health and mood.
    /// Fatigue reaches 0 either way, so treatments 2 and 5 differ by price and notice alone.
    /// </summary>
    [Theory]
    // treatment, exact price, state after (from health 1, mood 1, fatigue 1), notice
    [InlineData(0, 1000, 100, 1, 1, "医治完成！健康值100")]
    [InlineData(1, 1000, 1, 100, 1, "医治完成！心情值100")]
    [InlineData(2, 1000, 1, 1, 0, "医治完成！疲劳值0")]
    [InlineData(3, 10, 2, 1, 1, "医治完成！健康值+1")]
    [InlineData(4, 10, 1, 2, 1, "医治完成！心情值+1")]
    [InlineData(5, 10, 1, 1, 0, "医治完成！疲劳值-1")]
    public void A_treatment_with_exactly_its_price_succeeds_and_one_coin_less_is_refused(
        int treatment, long price, int health, int mood, int fatigue, string notice)
    {
        using (var game = With(1, 1, 1, price))
        {
            Treat(game, treatment);
            Assert.Equal([notice], game.Notices());
            Assert.Equal((health, mood, fatigue, 0L), State(game));
        }

        // A fresh scene, because the first half has already spent the coins and changed the
        // attributes.
        using (var game = With(1, 1, 1, price - 1))
        {
            Treat(game, treatment);
            Assert.Equal(["您的C币不足！"], game.Notices());
            Assert.Equal((1, 1, 1, price - 1), State(game));
        }
    }

    [Fact]
    public void The_hospital_clamps_even_after_refusing_for_want_of_money()
    {
        // Out-of-range values as an event might leave them before the frame's own clamp.
        using var game = With(130, 120, -4, 0);
        game.Player.健康值 = 99; // the chosen treatment must not be refused for being at its best

        Treat(game, 3);

        Assert.Equal(["您的C币不足！"], game.Notices());
        // Nothing was bought, yet mood came down from 120 to 100 and fatigue up from -4 to 0: the
        // clamp runs on the refusal path too.
        Assert.Equal((99, 100, 0, 0L), State(game));
    }

    /// <summary>
    /// The limit of 80 is tested on the fatigue before the activity, so a long run from 79 is
    /// allowed and ends at 84. The notice names the full step even when the cap cuts it: 99 + 3
    /// gives 100 but still reads +3.
    /// </summary>
    [Theory]
    // activity, fatigue before, health before, state after (health, mood, fatigue), notice
    [InlineData(1, 79, 50, 50, 51, 80, "散步完成！心情+1 疲劳+1")]
    [InlineData(2, 79, 50, 51, 50, 81, "短跑完成！健康+1 疲劳+2")]
    [InlineData(3, 79, 50, 53, 50, 84, "长跑完成！健康+3 疲劳+5")]
    [InlineData(3, 0, 99, 100, 50, 5, "长跑完成！健康+3 疲劳+5")]
    [InlineData(1, 80, 50, 50, 50, 80, "您处于疲劳过度状态中！")]
    [InlineData(3, 80, 50, 50, 50, 80, "您处于疲劳过度状态中！")]
    public void The_park_tires_the_player_and_turns_away_fatigue_of_80(
        int activity, int fatigue, int health, int healthAfter, int moodAfter, int fatigueAfter, string notice)
    {
        using var game = With(health, 50, fatigue, 0);
        var city = game.Scene.XingDong;
        city.控制行动界面_公园界面显示();
        CityFixture.ClearNotices(game);
        // Read before the activity so that the last assertion can prove opening the park filled
        // the label.
        var labelBefore = city.行动界面_公园_我的属性.Text;

        city.行动界面_公园_活动(activity);

        Assert.Equal([notice], game.Notices());
        Assert.Equal((healthAfter, moodAfter, fatigueAfter, 0L), State(game));
        var expected = "我的健康：" + healthAfter + "\r\n我的心情：" + moodAfter + "\r\n我的疲劳：" + fatigueAfter;
        // A refusal does not rewrite the label; it was written on opening, so it already shows the same numbers.
        Assert.Equal(expected, city.行动界面_公园_我的属性.Text);
        Assert.Equal("我的健康：" + health + "\r\n我的心情：50\r\n我的疲劳：" + fatigue, labelBefore);
    }

    /// <summary>
    /// The inputs run fatigue, mood, but the results run mood, fatigue. Coffee takes 3 points only
    /// if there are at least 3: fatigue 3 becomes 0, 2 stays 2, and the 25 coins are spent both
    /// times. The teas at 0 to 2 take one point of fatigue; lemon water and fruit tea add one of
    /// mood, up to 100.
    /// </summary>
    [Theory]
    // drink, fatigue, mood, C-coins, state after (mood, fatigue, C-coins), notice
    [InlineData(4, 2, 50, 25, 50, 2, 0, "您购买并喝了一杯咖啡！")]
    [InlineData(4, 3, 50, 25, 50, 0, 0, "您购买并喝了一杯咖啡！")]
    [InlineData(4, 3, 50, 24, 50, 3, 24, "您的C币不足！")]
    [InlineData(0, 0, 50, 10, 50, 0, 0, "您购买并喝了一杯奶茶！")]
    [InlineData(2, 5, 50, 10, 50, 4, 0, "您购买并喝了一杯红茶！")]
    [InlineData(3, 5, 100, 10, 100, 5, 0, "您购买并喝了一杯柠檬水！")]
    [InlineData(5, 5, 99, 10, 100, 5, 0, "您购买并喝了一杯果茶！")]
    // Each drink's own effect, at its price and one C-coin short of it.
    [InlineData(0, 5, 50, 10, 50, 4, 0, "您购买并喝了一杯奶茶！")]
    [InlineData(1, 5, 50, 10, 50, 4, 0, "您购买并喝了一杯绿茶！")]
    [InlineData(1, 0, 50, 10, 50, 0, 0, "您购买并喝了一杯绿茶！")]
    [InlineData(1, 5, 50, 9, 50, 5, 9, "您的C币不足！")]
    [InlineData(3, 5, 99, 10, 100, 5, 0, "您购买并喝了一杯柠檬水！")]
    public void Drinks_are_paid_for_even_when_they_change_nothing(
        int drink, int fatigue, int mood, long coins, int moodAfter, int fatigueAfter, long coinsAfter, string notice)
    {
        using var game = With(50, mood, fatigue, coins);
        game.Scene.XingDong.饮品店_商品选择框.Select(drink);

        game.Scene.XingDong.行动界面_饮品店_购买();

        Assert.Equal([notice], game.Notices());
        Assert.Equal((50, moodAfter, fatigueAfter, coinsAfter), State(game));
    }

    [Theory]
    [InlineData(0, "您购买并食用了烤肉串！")]
    [InlineData(3, "您购买并食用了烤实蛋！")]
    [InlineData(5, "您购买并食用了烤面筋！")]
    [InlineData(1, "您购买并食用了烤香肠！")]
    [InlineData(2, "您购买并食用了烤冷面！")]
    [InlineData(4, "您购买并食用了烤鸡翅！")]
    public void Every_snack_costs_10_and_eases_fatigue_by_one_point_down_to_0(int snack, string notice)
    {
        // 20 coins buy two snacks. The first takes fatigue from 1 to 0, the second is paid for
        // without effect, and the third is refused.
        using var game = With(50, 50, 1, 20);
        game.Scene.XingDong.烧烤店_商品选择框.Select(snack);

        game.Scene.XingDong.行动界面_烧烤店_购买();
        game.Scene.XingDong.行动界面_烧烤店_购买();
        game.Scene.XingDong.行动界面_烧烤店_购买();

        Assert.Equal([notice, notice, "您的C币不足！"], game.Notices());
        Assert.Equal((50, 50, 0, 0L), State(game));
    }

    [Fact]
    public void The_shops_list_their_items_in_order_with_their_prices()
    {
        using var game = CityFixture.InTheCity();
        var city = game.Scene.XingDong;

        Assert.Equal(["奶茶（10元）", "绿茶（10元）", "红茶（10元）", "柠檬水（10元）", "咖啡（25元）", "果茶（10元）"], city.饮品店_商品选择框.Options);
        Assert.Equal(["烤肉串（10元）", "烤香肠（10元）", "烤冷面（10元）", "烤实蛋（10元）", "烤鸡翅（10元）", "烤面筋（10元）"], city.烧烤店_商品选择框.Options);
        Assert.Equal(6, city.医院_医疗项目选择框.Options.Count);
        Assert.Contains("1000元", city.医院_医疗项目选择框.Options[0]);
        // "1000元" does not contain "10元", so this check does tell the cheap treatment from the
        // dear one.
        Assert.Contains("10元", city.医院_医疗项目选择框.Options[5]);
    }
}
