using Microsoft.Xna.Framework;

namespace BankLife.Desktop.Look.Pictures;

/// <summary>
/// What a coin bears: a figure in the emblem's dark ink and, drawn over it, at most one small detail in a colour of
/// its own (the cherry of a cocktail, the red cross of the hospital) that makes it known at a glance.
/// </summary>
public sealed record Figure(Shape Ink)
{
    public Shape Accent { get; init; } = Shapes.Nothing;
    public Color AccentColour { get; init; } = Theme.Danger;

    /// <summary>The figure of each picture.</summary>
    public static Figure Of(Art art) => art switch
    {
        Art.Emblem => new Figure(EmblemFigure.Building),
        Art.Bar or Art.DrinkShop or Art.Barbecue or Art.Park or Art.Hospital or Art.WaterCompany or Art.PowerCompany or Art.UnionBank
            => PlaceFigures.Of(art),
        Art.Robbery or Art.ShopOwner or Art.BusinessOwner or Art.StartUp or Art.Beggar or Art.StreetFight or Art.FoundCoins or Art.SignInOffer
            => EventFigures.Of(art),
        Art.TechCompany or Art.BookCompany or Art.IndustryCompany or Art.CarCompany or Art.AirlineCompany or Art.MakerCompany
            => CompanyFigures.Of(art),
        _ => new Figure(Shapes.Nothing),
    };
}
