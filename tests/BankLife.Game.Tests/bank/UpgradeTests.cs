/*
 * Checks three things the player can buy: levels for the four pieces of equipment, the bank's own
 * level and a new bank name. An equipment step is applied at once by its code, while the bank
 * level and the name go through a prompt and are charged at OK. The bank level depends on the
 * equipment levels and the honour, which are tested when the prompt is requested, not when it is
 * confirmed. The tests therefore often change values between the two presses to show which moment
 * counts.
 */
namespace BankLife.Game.Tests.Bank;

public class UpgradeTests
{
    /// <summary>
    /// The parameters follow the equipment codes 1 to 4, the order the tests rely on when they
    /// index by code.
    /// </summary>
    private static void SetEquipment(BankManager bank, int atm, int checker, int camera, int vault)
    {
        bank.银行自助机等级 = atm;
        bank.银行验钞机等级 = checker;
        bank.银行监控等级 = camera;
        bank.银行金库等级 = vault;
    }

    /// <summary>
    /// The level before the step picks the price: from level 9 the first piece costs 20000, but
    /// from level 10 even 49999 is too little. A full piece is refused before the coins are looked
    /// at, so the vault at 50 with 0 coins reports its level, not the money.
    /// </summary>
    [Theory]
    // code, level, C-coins, level after, C-coins after, notice
    [InlineData(1, 9, 20000, 10, 0, "设备升级成功！\r\n您花费了C币：20000元")]
    [InlineData(1, 10, 49999, 10, 49999, "您的C币不足！")]
    [InlineData(3, 39, 30000, 40, 0, "设备升级成功！\r\n您花费了C币：30000元")]
    [InlineData(4, 49, 300001, 50, 1, "设备升级成功！\r\n您花费了C币：300000元")]
    [InlineData(2, 50, 1000000, 50, 1000000, "银行验钞机已经满级了！")]
    [InlineData(4, 50, 0, 50, 0, "银行金库已经满级了！")]
    public void An_equipment_step_charges_its_band_price_and_stops_at_level_50(
        int code, int level, long coins, int levelAfter, long coinsAfter, string notice)
    {
        using var game = new TestScene().StartNewGame();
        SetEquipment(game.Bank, level, level, level, level);
        game.Player.C币 = coins;

        game.Bank.银行设备升级(code);

        // Codes start at 1 and the array at 0, hence code - 1. The other three pieces must keep
        // their level.
        int[] levels = [game.Bank.银行自助机等级, game.Bank.银行验钞机等级, game.Bank.银行监控等级, game.Bank.银行金库等级];
        Assert.Equal(levelAfter, levels[code - 1]);
        Assert.All(levels.Where((_, index) => index != code - 1), other => Assert.Equal(level, other));
        Assert.Equal(coinsAfter, game.Player.C币.Value);
        Assert.Equal([notice], game.Notices());
    }

    /// <summary>
    /// Covers the two pieces whose full-level notice the rows above don't reach.
    /// </summary>
    [Theory]
    [InlineData(1, "银行自助机已经满级了！")]
    [InlineData(3, "银行监控已经满级了！")]
    public void Each_full_piece_names_itself(int code, string notice)
    {
        using var game = new TestScene().StartNewGame();
        SetEquipment(game.Bank, 50, 50, 50, 50);

        game.Bank.银行设备升级(code);

        Assert.Equal([notice], game.Notices());
    }

    /// <summary>
    /// Each piece must be at least one level above the bank: from 48 all need 49, so a single
    /// camera at 48 refuses even with gold honour. The step from 49 also needs honour 3. At 50 or
    /// beyond the bank is full, whatever the equipment.
    /// </summary>
    public static TheoryData<int, int[], int, string?> BankLevelGate() => new()
    {
        // bank level, equipment (ATM, checker, camera, vault), honour, refusal (null: the prompt opens)
        { 1, [2, 2, 2, 2], 0, null },
        { 1, [1, 2, 2, 2], 0, "无法升级！设备等级不达标！\r\n所有设备皆需达到2级！" },
        { 1, [2, 1, 2, 2], 0, "无法升级！设备等级不达标！\r\n所有设备皆需达到2级！" },
        { 1, [2, 2, 1, 2], 0, "无法升级！设备等级不达标！\r\n所有设备皆需达到2级！" },
        { 1, [2, 2, 2, 1], 0, "无法升级！设备等级不达标！\r\n所有设备皆需达到2级！" },
        { 48, [49, 49, 49, 49], 0, null },
        { 48, [50, 50, 48, 50], 3, "无法升级！设备等级不达标！\r\n所有设备皆需达到49级！" },
        { 49, [50, 50, 50, 50], 3, null },
        { 49, [50, 50, 50, 50], 2, "无法升级！设备等级不达标！\r\n所有设备皆需达到50级且银行荣誉等级需达到金牌！" },
        { 49, [50, 49, 50, 50], 3, "无法升级！设备等级不达标！\r\n所有设备皆需达到50级且银行荣誉等级需达到金牌！" },
        { 50, [50, 50, 50, 50], 3, "银行等级已满级！" },
        { 51, [50, 50, 50, 50], 3, "银行等级已满级！" },
    };

    [Theory]
    [MemberData(nameof(BankLevelGate))]
    public void The_bank_level_asks_only_when_every_piece_is_above_it(int level, int[] equipment, int honour, string? refusal)
    {
        using var game = new TestScene().StartNewGame();
        game.Bank.银行等级 = level;
        SetEquipment(game.Bank, equipment[0], equipment[1], equipment[2], equipment[3]);
        game.Bank.银行荣誉等级 = honour;

        game.Scene.Press(ButtonNames.银行管理界面_银行升级);

        if (refusal is null)
        {
            Assert.True(game.Scene.Gm.提示界面.ActiveSelf);
            Assert.Equal("您需要消耗C币40万元", game.Scene.Gm.提示内容.Text);
            Assert.Empty(game.Notices());
        }
        else
        {
            Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
            Assert.Equal([refusal], game.Notices());
        }

        // Asking never raises the level, even when the prompt opens; that is left to OK.
        Assert.Equal(level, game.Bank.银行等级.Value);
    }

    [Theory]
    // C-coins at OK, level after, C-coins after, notice
    [InlineData(400000, 2, 0, "银行升级成功！")]
    [InlineData(399999, 1, 399999, "您的C币不足！")]
    public void Confirming_the_bank_level_charges_400000_C_coins(long coins, int levelAfter, long coinsAfter, string notice)
    {
        using var game = new TestScene().StartNewGame();
        SetEquipment(game.Bank, 2, 2, 2, 2);
        game.Scene.Press(ButtonNames.银行管理界面_银行升级);
        // The coins are set after the prompt has opened, so the outcome depends on the balance at
        // OK. Exactly 400000 is enough and leaves 0.
        game.Player.C币 = coins;

        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.Equal(levelAfter, game.Bank.银行等级.Value);
        Assert.Equal(coinsAfter, game.Player.C币.Value);
        Assert.Equal([notice], game.Notices());
        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
    }

    [Fact]
    public void The_confirmed_bank_level_does_not_test_the_equipment_again()
    {
        using var game = new TestScene().StartNewGame();
        SetEquipment(game.Bank, 2, 2, 2, 2);
        game.Scene.Press(ButtonNames.银行管理界面_银行升级);
        // The equipment drops below the requirement while the prompt is open, yet OK still raises
        // the bank to level 2.
        SetEquipment(game.Bank, 1, 1, 1, 1);
        game.Player.C币 = 400000;

        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.Equal(2, game.Bank.银行等级.Value);
    }

    /// <summary>
    /// The country decides both the currency and the price, and the balance type has the same
    /// number as the country.
    /// </summary>
    [Theory]
    // country, prompt, balance type, price
    [InlineData(0, "您需要消耗C币20万元", 0, 200000L)]
    [InlineData(1, "您需要消耗U币4万元", 1, 40000L)]
    [InlineData(2, "您需要消耗E币200万元", 2, 2000000L)]
    public void Renaming_costs_the_home_currency_and_takes_the_name_held_at_OK(int country, string prompt, int type, long price)
    {
        using var game = new TestScene().StartNewGame(country);
        var player = game.Player;
        player.C币 = 5_000_000;
        player.U币 = 5_000_000;
        player.E币 = 5_000_000;
        game.Bank.银行管理界面_银行名称输入框.Type("初名银行");

        game.Scene.Press(ButtonNames.银行管理界面_修改银行名称);
        Assert.Equal(prompt, game.Scene.Gm.提示内容.Text);
        // The name is typed over while the prompt is open. The bank takes this second text, so the
        // field is read at OK and not when the prompt was requested.
        game.Bank.银行管理界面_银行名称输入框.Type("终名银行");
        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.Equal("终名银行", game.Bank.银行名称);
        long[] balances = [player.C币, player.U币, player.E币];
        for (var other = 0; other < 3; other++)
        {
            // Just the home balance pays; the other two keep their 5000000.
            Assert.Equal(other == type ? 5_000_000 - price : 5_000_000, balances[other]);
        }

        Assert.Equal(["修改成功！"], game.Notices());
        // The frame routines run before the bank screen's label is read, so that it has had its
        // chance to show the new name.
        game.Scene.RunFrameRoutines();
        Assert.Equal("终名银行", game.Bank.银行界面_银行名称.Text);
    }

    [Theory]
    // country, home balance one short of the price, notice
    [InlineData(0, 199999L, "您的C币不足！")]
    [InlineData(1, 39999L, "您的U币不足！")]
    [InlineData(2, 1999999L, "您的E币不足！")]
    public void Renaming_without_enough_home_currency_changes_nothing(int country, long balance, string notice)
    {
        using var game = new TestScene().StartNewGame(country);
        var player = game.Player;
        long[] before = [10_000_000, 10_000_000, 10_000_000];
        // Country codes match the order C, U, E, so the code serves as the index. The other two
        // balances are ample, which shows that they can't stand in for the home currency.
        before[country] = balance;
        (player.C币, player.U币, player.E币) = (before[0], before[1], before[2]);

        game.Bank.银行管理界面_银行名称输入框.Type("新名银行");
        game.Scene.Press(ButtonNames.银行管理界面_修改银行名称);
        game.Scene.Press(ButtonNames.提示界面_确定);

        Assert.Equal("天天银行", game.Bank.银行名称);
        Assert.Equal([notice], game.Notices());
        Assert.Equal(before, new long[] { player.C币, player.U币, player.E币 });
    }

    /// <summary>
    /// The empty field is caught at the first press, so there is no prompt to confirm.
    /// </summary>
    [Fact]
    public void Renaming_with_an_empty_field_is_refused_before_any_prompt()
    {
        using var game = new TestScene().StartNewGame();

        game.Scene.Press(ButtonNames.银行管理界面_修改银行名称);

        Assert.False(game.Scene.Gm.提示界面.ActiveSelf);
        Assert.Equal(["输入框不可为空！"], game.Notices());
    }
}
