/*
 * Covers the bank's starting values, its labels, the price of equipment upgrades and the way its
 * panels open and close. Tests set fields on the bank directly and then call RunFrameRoutines,
 * since labels and warning signs are rewritten there and not when a field changes. Prices are
 * asked of 计算设备升级费用, whose result also feeds the cost label. Panels are driven by button name
 * through the scene, or by calling the bank's toggle method.
 */
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.Bank;

public class BankScreenTests
{
    /// <summary>
    /// The country sets only the three currency balances; the levels, ratings, staff and utility
    /// credit checked below are the same for all three.
    /// </summary>
    [Theory]
    // country, C, U, E
    [InlineData(0, 250000, 5000, 250000)]
    [InlineData(1, 100000, 100000, 250000)]
    [InlineData(2, 50000, 2000, 2000000)]
    public void A_new_game_starts_the_bank_by_country(int country, long c, long u, long e)
    {
        using var game = new TestScene().StartNewGame(country, bank: "长青银行");
        var bank = game.Bank;

        Assert.Equal((c, u, e), (bank.银行C币.Value, bank.银行U币.Value, bank.银行E币.Value));
        Assert.Equal("长青银行", bank.银行名称);
        Assert.Equal(20000, bank.银行维护金.Value);
        // Compared as one array, so the order here must match the list below: five levels,
        // reputation, reliability, staff, days run, guards, honour rank.
        Assert.Equal(
            [1, 1, 1, 1, 1, 80, 80, 1, 0, 1, 0],
            new int[]
            {
                bank.银行等级, bank.银行自助机等级, bank.银行验钞机等级, bank.银行监控等级, bank.银行金库等级,
                bank.银行信誉度, bank.银行可靠度, bank.银行工作人员, bank.银行运营天数, bank.银行安保人员, bank.银行荣誉等级,
            });
        Assert.Equal((200L, 500L, 0L), (bank.银行剩余水费.Value, bank.银行剩余电费.Value, bank.银行未结盈利.Value));
        Assert.True(bank.银行运营状态);
    }

    [Fact]
    public void A_new_game_clears_the_previous_games_bank()
    {
        using var game = new TestScene().StartNewGame(country: 2);
        // These values differ from a fresh bank's, so anything the second start failed to reset
        // would show up below.
        game.Bank.银行等级 = 30;
        game.Bank.银行运营状态 = false;
        game.Bank.银行未结盈利 = 99;
        // Leaves by the player's own route: settings, back to the main menu, then confirm the
        // prompt.
        game.Scene.Press(ButtonNames.游戏主界面_设置);
        game.Scene.Press(ButtonNames.设置界面_回到主界面);
        game.Scene.Press(ButtonNames.提示界面_确定);

        game.StartNewGame(country: 0);

        Assert.Equal(1, game.Bank.银行等级.Value);
        Assert.True(game.Bank.银行运营状态);
        Assert.Equal(0, game.Bank.银行未结盈利.Value);
        Assert.Equal(250000, game.Bank.银行C币.Value);
    }

    [Fact]
    public void Every_label_reads_as_the_bank_shows_it()
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;
        // The numbers differ within each group of similar labels, so a label bound to the wrong
        // field is caught. Negative and zero amounts are included because they must print as they
        // are.
        bank.银行C币 = -1234;
        bank.银行U币 = 7;
        bank.银行E币 = 0;
        bank.银行维护金 = 19850;
        bank.银行剩余电费 = 480;
        bank.银行剩余水费 = 195;
        bank.银行运营天数 = 12;
        bank.银行等级 = 3;
        bank.银行自助机等级 = 10;
        bank.银行验钞机等级 = 20;
        bank.银行监控等级 = 40;
        bank.银行金库等级 = 49;
        bank.银行信誉度 = 81;
        bank.银行可靠度 = -2;
        bank.银行工作人员 = 20;
        bank.银行安保人员 = 3;
        bank.银行荣誉等级 = 1;

        // Without this call the labels would still show the new game's values.
        game.Scene.RunFrameRoutines();

        var expected = new Dictionary<TextLabel, string>
        {
            [bank.银行界面_银行名称] = "天天银行",
            [bank.银行界面_银行等级] = "银行等级：3",
            [bank.银行界面_银行自助机等级] = "自助机等级：10",
            [bank.银行界面_银行验钞机等级] = "验钞机等级：20",
            [bank.银行界面_银行监控等级] = "监控等级：40",
            [bank.银行界面_银行金库等级] = "金库等级：49",
            [bank.银行界面_银行信誉度] = "银行信誉度：81",
            [bank.银行界面_银行可靠度] = "银行可靠度：-2",
            [bank.银行界面_银行剩余电费] = "电费余额：480",
            [bank.银行界面_银行剩余水费] = "水费余额：195",
            [bank.银行界面_银行工作人员] = "员工人数：20",
            [bank.银行界面_银行安保人员] = "安保人数：3",
            [bank.银行界面_银行运行天数] = "银行已运营\r\n12天",
            [bank.银行界面_银行U币] = "银行U币：7元",
            [bank.银行界面_银行C币] = "银行C币：-1234元",
            [bank.银行界面_银行E币] = "银行E币：0元",
            [bank.银行界面_银行维护金] = "银行维护金：19850元",
            [bank.银行界面_银行运营状态] = "银行状态：正常",
            [bank.银行管理界面_银行状态] = "银行状态：正常",
            [bank.银行管理界面_银行等级] = "银行等级：3",
            [bank.银行管理界面_银行信誉度] = "银行信誉度：81",
            [bank.银行管理界面_银行可靠度] = "银行可靠度：-2",
            [bank.银行管理界面_员工人数] = "员工人数：20",
            [bank.银行管理界面_安保人数] = "安保人数：3",
            [bank.银行设备_自助机等级] = "银行自助机等级：10",
            [bank.银行设备_验钞机等级] = "银行验钞机等级：20",
            [bank.银行设备_监控等级] = "银行监控等级：40",
            [bank.银行设备_金库等级] = "银行金库等级：49",
            [bank.银行设备_费用介绍] = "设备升级费用\r\n自助机：50000元\r\n验钞机：70000元\r\n监控：50000元\r\n金库：300000元\r\n" +
                                    "升级费用随设备等级的增长而增加\r\n暂时使用C币升级 后续版本可能会分开",
            [bank.银行界面_银行荣誉] = "银行荣誉：铜牌",
        };
        foreach (var (label, text) in expected)
        {
            Assert.Equal(text, label.Text);
        }
    }

    [Fact]
    public void At_full_level_the_cost_label_shows_nothing_to_pay()
    {
        using var game = new TestScene().StartNewGame();
        // Level 50 lies past the last priced band (40 to 49), so the price falls to 0.
        game.Bank.银行自助机等级 = 50;
        game.Bank.银行验钞机等级 = 50;
        game.Bank.银行监控等级 = 50;
        game.Bank.银行金库等级 = 50;

        game.Scene.RunFrameRoutines();

        Assert.StartsWith("设备升级费用\r\n自助机：0元\r\n验钞机：0元\r\n监控：0元\r\n金库：0元\r\n", game.Bank.银行设备_费用介绍.Text);
    }

    [Theory]
    // honour rank, label afterwards (an unknown rank keeps the gold text written before it)
    [InlineData(0, "银行荣誉：普通")]
    [InlineData(2, "银行荣誉：银牌")]
    [InlineData(4, "银行荣誉：金牌")]
    [InlineData(-1, "银行荣誉：金牌")]
    public void The_honour_label_names_the_rank_and_an_unknown_rank_keeps_the_old_text(int rank, string text)
    {
        using var game = new TestScene().StartNewGame();
        // Rank 3 writes the gold text first. Ranks 0 and 2 then replace it, while 4 and -1 match
        // no rank and leave it standing.
        game.Bank.银行荣誉等级 = 3;
        game.Scene.RunFrameRoutines();

        game.Bank.银行荣誉等级 = rank;
        game.Scene.RunFrameRoutines();

        Assert.Equal(text, game.Bank.银行界面_银行荣誉.Text);
    }

    /// <summary>
    /// Every cell of the cost table at both edges of its band of levels: ATM, note checker, surveillance, vault;
    /// then the levels that pay nothing and the codes that are no equipment.
    /// </summary>
    public static TheoryData<int, int, int> CostTable()
    {
        // Rows are bands of ten levels and columns are equipment codes 1 to 4, hence the index
        // code - 1. Code 3 at level 25 is row 2, column 2: 20000.
        int[,] cells =
        {
            { 20000, 20000, 5000, 50000 },
            { 50000, 50000, 10000, 100000 },
            { 100000, 70000, 20000, 150000 },
            { 150000, 90000, 30000, 200000 },
            { 200000, 100000, 50000, 300000 },
        };
        var cases = new TheoryData<int, int, int>();
        for (var code = 1; code <= 4; code++)
        {
            for (var band = 0; band < 5; band++)
            {
                // The first and last level of the band, such as 20 and 29, must cost the same; a
                // boundary off by one would fail at one of them.
                cases.Add(code, band * 10, cells[band, code - 1]);
                cases.Add(code, (band * 10) + 9, cells[band, code - 1]);
            }

            // The first level past the table, the next one, and negative and extreme values: all
            // must give 0 rather than fail.
            foreach (var free in new[] { 50, 51, -1, int.MinValue, int.MaxValue })
            {
                cases.Add(code, free, 0);
            }
        }

        // Level 1 has a price for every real code, so a result of 0 here comes from the code
        // alone.
        cases.Add(0, 1, 0);
        cases.Add(5, 1, 0);
        cases.Add(-1, 1, 0);
        return cases;
    }

    [Theory]
    [MemberData(nameof(CostTable))]
    public void The_cost_of_an_equipment_step_follows_its_band_of_ten_levels(int code, int level, int cost)
    {
        using var game = new TestScene().StartNewGame();
        // All four pieces get the same level, so the code alone picks the column of the table.
        game.Bank.银行自助机等级 = level;
        game.Bank.银行验钞机等级 = level;
        game.Bank.银行监控等级 = level;
        game.Bank.银行金库等级 = level;

        Assert.Equal(cost, game.Bank.计算设备升级费用(code));
    }

    [Fact]
    public void The_bank_screens_open_from_the_main_screen_and_close_with_back_or_esc()
    {
        using var game = new TestScene().StartNewGame();
        var bank = game.Bank;

        game.Scene.Press(ButtonNames.游戏主界面_银行);
        Assert.True(bank.银行界面.ActiveSelf);

        foreach (var (button, panel) in new[]
                 {
                     (ButtonNames.银行界面_银行管理, bank.银行界面_银行管理界面), (ButtonNames.银行界面_设备管理, bank.银行界面_银行设备管理界面),
                     (ButtonNames.银行界面_银行帮助, bank.银行界面_银行帮助界面), (ButtonNames.银行界面_银行维护金, bank.银行界面_银行维护金界面),
                 })
        {
            // The panels lie over the bank screen. Escape must close just the top one, so the bank
            // screen is checked again after each round.
            game.Scene.Press(button);
            Assert.True(panel.ActiveSelf, button);
            Assert.True(game.Scene.Escape());
            Assert.False(panel.ActiveSelf, button);
            Assert.True(bank.银行界面.ActiveSelf, button);
        }

        game.Scene.Press(ButtonNames.银行界面_返回);
        Assert.False(bank.银行界面.ActiveSelf);
        Assert.True(game.UI.游戏主界面.ActiveSelf);
    }

    [Fact]
    public void Every_bank_operation_has_its_button()
    {
        using var game = new TestScene().StartNewGame();

        string[] names =
        [
            ButtonNames.游戏主界面_银行, ButtonNames.银行界面_银行管理, ButtonNames.银行界面_设备管理, ButtonNames.银行界面_银行帮助, ButtonNames.银行界面_银行维护金, ButtonNames.银行界面_返回,
            ButtonNames.银行管理界面_雇佣员工, ButtonNames.银行管理界面_解雇员工, ButtonNames.银行管理界面_雇佣安保, ButtonNames.银行管理界面_解雇安保,
            ButtonNames.银行管理界面_银行升级, ButtonNames.银行管理界面_修改银行名称, ButtonNames.银行管理界面_返回,
            ButtonNames.银行设备管理界面_升级自助机, ButtonNames.银行设备管理界面_升级验钞机, ButtonNames.银行设备管理界面_升级监控, ButtonNames.银行设备管理界面_升级金库,
            ButtonNames.银行设备管理界面_返回, ButtonNames.银行帮助界面_返回, ButtonNames.银行维护金界面_注入, ButtonNames.银行维护金界面_返回,
        ];
        foreach (var name in names)
        {
            // Buttons are looked up by name, so a renamed or unregistered one fails here with its
            // name in the message.
            Assert.True(game.Scene.Buttons.ContainsKey(name), name);
        }

        // Each equipment button raises its own piece.
        game.Player.C币 = 1_000_000;
        game.Scene.Press(ButtonNames.银行设备管理界面_升级监控);
        Assert.Equal((1, 1, 2, 1), (game.Bank.银行自助机等级.Value, game.Bank.银行验钞机等级.Value, game.Bank.银行监控等级.Value, game.Bank.银行金库等级.Value));
    }

    [Fact]
    public void A_toggle_pressed_twice_restores_the_panel_and_fades_twice()
    {
        using var game = new TestScene().StartNewGame();
        // Counts the fade objects on the canvas by name, afresh on each call. Starting the game
        // may have left some there, so the test compares the difference and not the total.
        var fades = () => game.UI.高级画布.Children.Count(child => child.Name == game.UI.黑色转场.Name);
        var before = fades();

        game.Bank.控制银行设备管理界面显示();
        Assert.True(game.Bank.银行界面_银行设备管理界面.ActiveSelf);
        game.Bank.控制银行设备管理界面显示();

        Assert.False(game.Bank.银行界面_银行设备管理界面.ActiveSelf);
        Assert.Equal(before + 2, fades());
    }

    [Fact]
    public void A_stopped_bank_shows_its_warning_on_the_main_and_bank_screens()
    {
        using var game = new TestScene().StartNewGame();
        // The signs follow the operating state only when the frame routines run, so the running
        // state is checked first as a baseline.
        game.Scene.RunFrameRoutines();
        Assert.False(game.Bank.游戏主界面_银行停运标志.ActiveSelf);
        Assert.False(game.Bank.银行界面_停运标志.ActiveSelf);

        game.Bank.银行运营状态 = false;
        game.Scene.RunFrameRoutines();

        // The main screen is open, so its sign must be truly visible. The bank screen is closed,
        // so for its sign only the own active flag can be checked.
        Assert.True(game.Bank.游戏主界面_银行停运标志.ActiveInHierarchy);
        Assert.Equal("银行状态：停运", game.Bank.游戏主界面_银行停运标志.Text);
        Assert.True(game.Bank.银行界面_停运标志.ActiveSelf);
        Assert.Equal("银行状态：停运", game.Bank.银行界面_银行运营状态.Text);
        Assert.Equal("银行状态：停运", game.Bank.银行管理界面_银行状态.Text);
    }
}
