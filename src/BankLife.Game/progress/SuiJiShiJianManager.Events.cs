using BankLife.Platform;

namespace BankLife.Game;

/// <summary>
/// The seven events. A choice the player or the bank cannot afford only says so and leaves the dialog open; every
/// event has a choice that always closes it. Money moves through the checked sums: a sum that a balance could not
/// hold is refused before anything is paid or drawn, like a choice that cannot be afforded.
/// </summary>
public sealed partial class SuiJiShiJianManager
{
    /// <summary>
    /// A gang of robbers is 1 to 10 strong, whatever the bank's guards; the guards win when they are at least as
    /// many. So each guard hired makes a robbery one chance in ten less likely to succeed, and ten guards always win.
    /// </summary>
    public const int 抢劫者最多人数 = 10;

    /// <summary>What a lost defence takes of each positive holding (it keeps 40 %).</summary>
    public const float 反击失败损失比例 = 0.6f;

    /// <summary>What the guards' retreat takes of each positive holding (it keeps 20 %).</summary>
    public const float 撤退损失比例 = 0.8f;

    public const string 银行C币无法容纳 = "银行C币余额已达上限，无法再存入！";
    public const string C币无法容纳 = "您的C币余额已达上限，无法再增加！";

    public void 触发随机事件1() =>
        设置随机事件(1, "一伙人冲进银行试图抢劫...", "保安反击", 触发随机事件1_1, "保安撤退", 触发随机事件1_2);

    public void 触发随机事件2() =>
        设置随机事件(2, "听闻某商铺老板欲存C币2万元，正在挑选一家合适的银行……...", "买些礼物", 触发随机事件2_1, "无动于衷", 触发随机事件2_2);

    public void 触发随机事件3() =>
        设置随机事件(3, "听闻某小型企业老板欲存C币5万元，正在挑选一家合适的银行存入……", "买些礼物", 触发随机事件3_1, "无动于衷", 触发随机事件3_2);

    public void 触发随机事件4() =>
        设置随机事件(4, "有一个初创公司经费不足，没有任何抵押却想向你的银行无息借款20万，约定项目成功后还你50万C币……",
            "借出钱财", 触发随机事件4_1, "果断拒绝", 触发随机事件4_2);

    public void 触发随机事件5() =>
        设置随机事件(5, "你在路边遇到一个乞讨的老人……", "伸出援手", 触发随机事件5_1, "直接走过", 触发随机事件5_2);

    public void 触发随机事件6() =>
        设置随机事件(6, "你见到路边有人打架，你决定……", "上前拉架", 触发随机事件6_1, "不关我事", 触发随机事件6_2);

    /// <summary>A single choice: the second stays hidden and its button gets no action.</summary>
    public void 触发随机事件7() =>
        设置随机事件(7, "你在路上行走时捡到了5元C币...", "运气不错", 触发随机事件7_1, "", null);

    /// <summary>The guards fight back; a bank without guards has no one to fight.</summary>
    private void 触发随机事件1_1()
    {
        var bank = BankManager.Instance;
        int guards = bank.银行安保人员;
        if (guards < 1)
        {
            UIManager.Instance.弹出提示("银行没有雇佣保安！");
            return;
        }

        var robbers = 抽取(1, 抢劫者最多人数);
        if (robbers <= guards)
        {
            提示并关闭("保安击退了" + robbers + "名抢劫者！....");
            return;
        }

        // Reliability has no floor of its own; at the bottom of the 32-bit range it stays there.
        bank.银行可靠度 = Counts.Held(bank.银行可靠度, -10);
        抢走资金(反击失败损失比例);
        提示并关闭("银行可靠度-10 银行损失一半多的资金！....");
    }

    private void 触发随机事件1_2()
    {
        var bank = BankManager.Instance;
        bank.银行可靠度 = Counts.Held(bank.银行可靠度, -20);
        抢走资金(撤退损失比例);
        提示并关闭("银行可靠度-20 银行损失大部分资金！....");
    }

    /// <summary>The robbers take a share of the bank's U-, C- and E-coins, in that order; holdings of 0 or less are left alone.</summary>
    private static void 抢走资金(float share)
    {
        var bank = BankManager.Instance;
        var ledger = ZhangBenManager.Instance;
        ledger.出账(账户.银行U币, 账目.抢劫, 单精度损失(bank.银行U币, share));
        ledger.出账(账户.银行C币, 账目.抢劫, 单精度损失(bank.银行C币, share));
        ledger.出账(账户.银行E币, 账目.抢劫, 单精度损失(bank.银行E币, share));
    }

    /// <summary>
    /// The loss in single precision, truncated toward zero: 1000 × 0.8 loses 800, and 1 × 0.8 loses nothing. Both
    /// steps are stored as 32-bit floats so that no wider intermediate changes the result.
    /// </summary>
    public static long 单精度损失(long balance, float share)
    {
        if (balance < 1)
        {
            return 0;
        }

        float value = balance;
        float loss = value * share;
        return (long)loss;
    }

    private void 触发随机事件2_1() => 送礼拉存款(账目.商铺存款, 2000, 20000, "您的C币不足2000元！",
        "您花费了C币*2000元，成功说服对方将2万C币存入你的银行！", "您花费了C币*2000元但是仍未说服对方！");

    private void 触发随机事件2_2() => 提示并关闭("您选择了无动于衷！");

    private void 触发随机事件3_1() => 送礼拉存款(账目.企业存款, 5000, 50000, "您的C币不足5000元！",
        "您花费了C币*5000元，成功说服对方将5万C币存入你的银行！", "您花费了C币*5000元但是仍未说服对方！");

    private void 触发随机事件3_2() => 提示并关闭("您选择了无动于衷！");

    /// <summary>Events 2 and 3: the gifts are paid whatever the coin flip says; heads brings the deposit.</summary>
    private void 送礼拉存款(账目 事件, long 礼物, long 存款, string 不足, string 成功, string 失败)
    {
        var player = PlayerManager.Instance;
        var bank = BankManager.Instance;
        if (player.C币 < 礼物)
        {
            UIManager.Instance.弹出提示(不足);
            return;
        }

        // Asked before the gifts are bought: a deposit the bank could not hold must not cost the player anything.
        if (!Money.CanAdd(bank.银行C币, 存款))
        {
            UIManager.Instance.弹出提示(银行C币无法容纳);
            return;
        }

        player.扣除货币(货币代码.C币, 礼物, 事件);
        if (抛硬币() == 0)
        {
            ZhangBenManager.Instance.入账(账户.银行C币, 事件, 存款);
            提示并关闭(成功);
        }
        else
        {
            提示并关闭(失败);
        }
    }

    public const long 借款金额 = 200000;
    public const long 还款金额 = 500000;

    private void 触发随机事件4_1()
    {
        var bank = BankManager.Instance;
        if (bank.银行C币 < 借款金额)
        {
            UIManager.Instance.弹出提示("银行储备C币不足20万元！");
            return;
        }

        if (!Money.CanAdd(bank.银行C币 - 借款金额, 还款金额))
        {
            UIManager.Instance.弹出提示(银行C币无法容纳);
            return;
        }

        var ledger = ZhangBenManager.Instance;
        ledger.出账(账户.银行C币, 账目.初创公司借款, 借款金额);
        if (抛硬币() == 0)
        {
            ledger.入账(账户.银行C币, 账目.初创公司借款, 还款金额);
            提示并关闭("该公司项目最终成功，你的银行获得了50万C币！");
        }
        else
        {
            提示并关闭("该公司最终破产...你的银行搭进去了20万C币！");
        }
    }

    private void 触发随机事件4_2() => 提示并关闭("您选择了果断拒绝！");

    private void 触发随机事件5_1()
    {
        var player = PlayerManager.Instance;
        if (player.C币 < 5)
        {
            UIManager.Instance.弹出提示("您的C币不足5元！");
            return;
        }

        player.扣除货币(货币代码.C币, 5, 账目.乞讨老人);
        if (player.心情值 >= 100)
        {
            提示并关闭("您帮助了老人C币5元...");
            return;
        }

        player.心情值 = player.心情值 + 1;
        提示并关闭("您帮助了老人C币5元...心情+1");
    }

    private void 触发随机事件5_2() => 提示并关闭("您直接走了过去！");

    private void 触发随机事件6_1()
    {
        var player = PlayerManager.Instance;
        if (!Money.CanAdd(player.C币, 100))
        {
            UIManager.Instance.弹出提示(C币无法容纳);
            return;
        }

        if (抛硬币() == 1)
        {
            ZhangBenManager.Instance.入账(账户.C币, 账目.路边打架, 100);
            提示并关闭("你上前拉架成功，得到了C币100元！");
        }
        else
        {
            // Health may fall to 0 or below here: the clock's death check deals with it.
            player.健康值 = player.健康值 - 10;
            提示并关闭("你上前拉架反被打，健康值-10...");
        }
    }

    private void 触发随机事件6_2() => 提示并关闭("你直接走了过去！");

    /// <summary>The only choice, so it always closes the dialog, even when the coins cannot be added.</summary>
    private void 触发随机事件7_1()
    {
        提示并关闭(ZhangBenManager.Instance.入账(账户.C币, 账目.捡到钱, 5) ? "您获得了C币*5！..." : C币无法容纳);
    }
}
