using BankLife.Platform;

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
        foreach (var step in country.产出)
        {
            // Inclusive ranges through the engine's range, whose upper end is excluded.
            var a = random.Range(step.ALow, step.AHigh + 1);
            var b = random.Range(step.BLow, step.BHigh + 1);
            // 32-bit products, as the bank has always counted them; widened only for the holding.
            long amount = unchecked((a * b) + (level * step.LevelBonus));
            ref var holding = ref 持有字段(step.Holding);
            // A step that would carry the holding past the 64-bit range is not applied; the hour's other steps
            // and their draws go on as ever.
            _ = step.Gain ? Money.TryAddTo(ref holding, amount) : Money.TrySubtractFrom(ref holding, amount);
        }
    }

    private ref ObscuredLong 持有字段(持有币种 which)
    {
        if (which == 持有币种.C币)
        {
            return ref 银行C币;
        }

        if (which == 持有币种.U币)
        {
            return ref 银行U币;
        }

        return ref 银行E币;
    }
}
