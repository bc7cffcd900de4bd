namespace BankLife.Desktop.Look;

/// <summary>The pictures the game draws in code (<see cref="Artwork"/>), each a gold coin bearing a dark figure.</summary>
public enum Art
{
    /// <summary>No picture: the place is left empty.</summary>
    None,

    /// <summary>The game's emblem: a bank's front. The window's icon and the start screen's picture.</summary>
    Emblem,

    // The places of the city.
    Bar,
    DrinkShop,
    Barbecue,
    Park,
    Hospital,
    WaterCompany,
    PowerCompany,
    UnionBank,

    // The seven random events, in the game's order, and the sign-in's offer that comes in the same dialog.
    Robbery,
    ShopOwner,
    BusinessOwner,
    StartUp,
    Beggar,
    StreetFight,
    FoundCoins,
    SignInOffer,

    // The six companies of the stock market, in the list's order.
    TechCompany,
    BookCompany,
    IndustryCompany,
    CarCompany,
    AirlineCompany,
    MakerCompany,
}
