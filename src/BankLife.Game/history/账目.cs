namespace BankLife.Game;

/// <summary>
/// Why a balance changed: every change to the player's balances and gold and to the bank's holdings and fund is
/// booked under one of these. The numbers are stored in the history file: a new cause takes a new number, and no
/// number is ever given to another cause.
/// </summary>
public enum 账目 : byte
{
    /// <summary>A change no part of the game names (none does; a change from outside the game's own play).</summary>
    其他 = 0,
    营业收支 = 1,
    每日盈利 = 2,
    荣誉补助 = 3,
    员工工资 = 4,
    雇佣员工 = 5,
    解雇员工 = 6,
    雇佣保安 = 7,
    解雇保安 = 8,
    注入维护金 = 9,
    设备升级 = 10,
    银行升级 = 11,
    银行改名 = 12,
    修改姓名 = 13,
    酒吧 = 14,
    医院 = 15,
    饮品店 = 16,
    烧烤店 = 17,
    水费 = 18,
    电费 = 19,
    个人换币 = 20,
    银行换币 = 21,
    买入金条 = 22,
    卖出金条 = 23,
    买入股票 = 24,
    卖出股票 = 25,
    股票税 = 26,
    房产 = 27,
    车产 = 28,
    抢劫 = 29,
    商铺存款 = 30,
    企业存款 = 31,
    初创公司借款 = 32,
    乞讨老人 = 33,
    路边打架 = 34,
    捡到钱 = 35,
    任务奖励 = 36,
    成就奖励 = 37,
    签到奖励 = 38,
    广告补助 = 39,
}

public static class 账目表
{
    /// <summary>One past the highest number: the ledger's tables are this wide.</summary>
    public const int 数量 = 40;

    /// <summary>What the ledger screen calls each cause.</summary>
    public static string 名称(账目 cause) => cause switch
    {
        账目.营业收支 => "银行营业",
        账目.每日盈利 => "每日盈利",
        账目.荣誉补助 => "荣誉补助",
        账目.员工工资 => "员工工资",
        账目.雇佣员工 => "雇佣员工",
        账目.解雇员工 => "解雇员工",
        账目.雇佣保安 => "雇佣保安",
        账目.解雇保安 => "解雇保安",
        账目.注入维护金 => "注入维护金",
        账目.设备升级 => "设备升级",
        账目.银行升级 => "银行升级",
        账目.银行改名 => "银行改名",
        账目.修改姓名 => "修改姓名",
        账目.酒吧 => "酒吧",
        账目.医院 => "医院",
        账目.饮品店 => "饮品店",
        账目.烧烤店 => "烧烤店",
        账目.水费 => "缴纳水费",
        账目.电费 => "缴纳电费",
        账目.个人换币 => "个人换币",
        账目.银行换币 => "银行换币",
        账目.买入金条 => "买入金条",
        账目.卖出金条 => "卖出金条",
        账目.买入股票 => "买入股票",
        账目.卖出股票 => "卖出股票",
        账目.股票税 => "股票税",
        账目.房产 => "购买房产",
        账目.车产 => "购买车产",
        账目.抢劫 => "事件：抢劫",
        账目.商铺存款 => "事件：商铺存款",
        账目.企业存款 => "事件：企业存款",
        账目.初创公司借款 => "事件：初创公司借款",
        账目.乞讨老人 => "事件：乞讨老人",
        账目.路边打架 => "事件：路边打架",
        账目.捡到钱 => "事件：捡到钱",
        账目.任务奖励 => "任务奖励",
        账目.成就奖励 => "成就奖励",
        账目.签到奖励 => "签到奖励",
        账目.广告补助 => "广告补助",
        _ => "其他",
    };

    public static bool 有效(int number) => number is >= 0 and < 数量;
}
