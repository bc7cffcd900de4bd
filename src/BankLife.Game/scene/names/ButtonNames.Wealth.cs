/*
 * Names the stock and property buttons by their constants' own identifiers, fixed at compile time.
 * 股票界面_返回 and 买卖股票界面_返回 are therefore different strings although both end in 返回.
 */
namespace BankLife.Game;

/// <summary>Scene names of the buttons of wealth.</summary>
public static partial class ButtonNames
{
    public const string 游戏主界面_股票 = nameof(游戏主界面_股票);
    public const string 游戏主界面_资产 = nameof(游戏主界面_资产);
    public const string 股票界面_返回 = nameof(股票界面_返回);
    public const string 买卖股票界面_买入 = nameof(买卖股票界面_买入);
    public const string 买卖股票界面_卖出 = nameof(买卖股票界面_卖出);
    public const string 买卖股票界面_返回 = nameof(买卖股票界面_返回);
    public const string 资产界面_升级房产 = nameof(资产界面_升级房产);
    public const string 资产界面_升级车产 = nameof(资产界面_升级车产);
    public const string 资产界面_返回 = nameof(资产界面_返回);
}
