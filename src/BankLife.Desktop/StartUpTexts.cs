namespace BankLife.Desktop;

/// <summary>What the program says on the console when it cannot start.</summary>
public static class StartUpTexts
{
    public const string 数据文件夹正被使用 = "另一个银行人生正在使用这个数据文件夹：";
    public const string 请先关闭 = "请先关闭它，或用 --data-dir 指定另一个数据文件夹。";
}
