namespace BankLife.Game;

/// <summary>The bank's five screens and their controls.</summary>
public sealed partial class GameScene
{
    partial void BuildBankScreens()
    {
        AddScreen(Bank.银行界面);
        AddScreen(Bank.银行界面_银行管理界面);
        AddScreen(Bank.银行界面_银行设备管理界面);
        AddScreen(Bank.银行界面_银行帮助界面);
        AddScreen(Bank.银行界面_银行维护金界面);
    }
}
