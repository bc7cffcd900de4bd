namespace BankLife.Game;

/// <summary>The bank's business hour by hour: each holding gains a random amount, then loses one.</summary>
public sealed partial class BankManager
{
    /// <summary>One game hour of business: twelve draws, A before B, step by step; nothing while stopped.</summary>
    public void 银行产出逻辑()
    {
        if (!银行运营状态)
        {
            return;
        }

        if (国家表.查找(PlayerManager.Instance.国家) is not { } country)
        {
            return;
        }

        int level = 银行等级;
        var ledger = ZhangBenManager.Instance;
        foreach (var step in country.产出)
        {
            // Inclusive ranges through the engine's range, whose upper end is excluded.
            var a = random.Range(step.ALow, step.AHigh + 1);
            var b = random.Range(step.BLow, step.BHigh + 1);
            // 32-bit products, as the bank has always counted them; widened only for the holding.
            long amount = unchecked((a * b) + (level * step.LevelBonus));
            var holding = 持有账户(step.Holding);
            // A step that would carry the holding past the 64-bit range is not applied; the hour's other steps
            // and their draws go on as ever.
            _ = step.Gain ? ledger.入账(holding, 账目.营业收支, amount) : ledger.出账(holding, 账目.营业收支, amount);
        }
    }

    private static 账户 持有账户(持有币种 which) => which switch
    {
        持有币种.C币 => 账户.银行C币,
        持有币种.U币 => 账户.银行U币,
        _ => 账户.银行E币,
    };
}
