using BankLife.Game;

namespace BankLife.Desktop.Look;

/// <summary>Which picture stands for what the game shows: the event in its dialog, a company of the stock market.</summary>
public static class GamePictures
{
    /// <summary>The seven events' pictures in the game's order, then the sign-in's offer.</summary>
    public static readonly IReadOnlyList<Art> Events =
        [Art.Robbery, Art.ShopOwner, Art.BusinessOwner, Art.StartUp, Art.Beggar, Art.StreetFight, Art.FoundCoins, Art.SignInOffer];

    /// <summary>The six companies' pictures in the market's order.</summary>
    public static readonly IReadOnlyList<Art> Companies =
        [Art.TechCompany, Art.BookCompany, Art.IndustryCompany, Art.CarCompany, Art.AirlineCompany, Art.MakerCompany];

    /// <summary>The picture of what the event dialog shows now: the sign-in's offer, or the event it was opened for.</summary>
    public static Art Event(GameScene scene)
    {
        var events = scene.SuiJiShiJian;
        return events.签到奖励询问中 ? Art.SignInOffer
            : events.显示的事件 is >= 1 and <= SuiJiShiJianManager.事件数量 and var shown ? Events[shown - 1]
            : Art.None;
    }

    /// <summary>A company's picture by its name; none for a name the market does not list (a loaded list may hold one).</summary>
    public static Art Company(string name) => name switch
    {
        "萌新科技" => Art.TechCompany,
        "史圣图书" => Art.BookCompany,
        "阿林工业" => Art.IndustryCompany,
        "白虎汽车" => Art.CarCompany,
        "闪耀航空" => Art.AirlineCompany,
        "铭启制造" => Art.MakerCompany,
        _ => Art.None,
    };
}
