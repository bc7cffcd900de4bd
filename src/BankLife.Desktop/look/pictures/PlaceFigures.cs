using static BankLife.Desktop.Look.Pictures.Shapes;

namespace BankLife.Desktop.Look.Pictures;

/// <summary>The places of the city map, each by what it offers.</summary>
public static class PlaceFigures
{
    public static Figure Of(Art art) => art switch
    {
        Art.Bar => Bar,
        Art.DrinkShop => DrinkShop,
        Art.Barbecue => Barbecue,
        Art.Park => Park,
        Art.Hospital => Hospital,
        Art.WaterCompany => Water,
        Art.PowerCompany => Power,
        Art.UnionBank => UnionBank,
        _ => throw new ArgumentOutOfRangeException(nameof(art), art, "not a place of the city"),
    };

    /// <summary>A cocktail glass with a cherry on its stick.</summary>
    private static readonly Figure Bar = new(Union(
        Polygon(0.27f, 0.27f, 0.73f, 0.27f, 0.525f, 0.50f, 0.475f, 0.50f),
        Box(0.475f, 0.49f, 0.525f, 0.71f),
        Ellipse(0.5f, 0.72f, 0.15f, 0.035f),
        Stroke(0.39f, 0.17f, 0.60f, 0.36f, 0.022f)))
    {
        Accent = Disc(0.61f, 0.27f, 0.058f),
        AccentColour = Theme.Danger,
    };

    /// <summary>A drink to take away: a cup with its lid, its sleeve and a straw.</summary>
    private static readonly Figure DrinkShop = new(Union(
        RoundBox(0.30f, 0.30f, 0.70f, 0.37f, 0.02f),
        Minus(Polygon(0.33f, 0.37f, 0.67f, 0.37f, 0.62f, 0.79f, 0.38f, 0.79f), Box(0.2f, 0.52f, 0.8f, 0.565f)),
        Stroke(0.53f, 0.31f, 0.62f, 0.15f, 0.036f)));

    /// <summary>Two skewers of grilled pieces, a red pepper on each.</summary>
    private static readonly Figure Barbecue = new(Union(
        Stroke(0.22f, 0.66f, 0.62f, 0.22f, 0.03f),
        Stroke(0.38f, 0.78f, 0.78f, 0.34f, 0.03f),
        Disc(0.355f, 0.51f, 0.056f),
        Disc(0.485f, 0.367f, 0.056f),
        Disc(0.515f, 0.63f, 0.056f),
        Disc(0.645f, 0.487f, 0.056f)))
    {
        Accent = Union(Disc(0.42f, 0.44f, 0.056f), Disc(0.58f, 0.56f, 0.056f)),
        AccentColour = Theme.Danger,
    };

    /// <summary>A tree in leaf on its patch of ground.</summary>
    private static readonly Figure Park = new(Union(
        Box(0.462f, 0.50f, 0.538f, 0.745f),
        RoundBox(0.24f, 0.73f, 0.76f, 0.77f, 0.02f)))
    {
        Accent = Union(Disc(0.5f, 0.33f, 0.15f), Disc(0.36f, 0.44f, 0.11f), Disc(0.64f, 0.44f, 0.11f), Disc(0.5f, 0.47f, 0.12f)),
        AccentColour = Theme.Good,
    };

    /// <summary>The red cross on a dark square.</summary>
    private static readonly Figure Hospital = new(RoundBox(0.26f, 0.26f, 0.74f, 0.74f, 0.07f))
    {
        Accent = Union(Box(0.44f, 0.32f, 0.56f, 0.68f), Box(0.32f, 0.44f, 0.68f, 0.56f)),
        AccentColour = Theme.Danger,
    };

    /// <summary>A blue drop of water over two waves.</summary>
    private static readonly Figure Water = new(Union(Wave(0.75f), Wave(0.82f)))
    {
        Accent = Minus(Union(Disc(0.5f, 0.52f, 0.16f), Polygon(0.5f, 0.17f, 0.352f, 0.46f, 0.648f, 0.46f)), Ellipse(0.44f, 0.54f, 0.028f, 0.06f)),
        AccentColour = Theme.GaugeFill,
    };

    /// <summary>A bolt of lightning.</summary>
    private static readonly Figure Power = new(Polygon(0.59f, 0.16f, 0.33f, 0.54f, 0.48f, 0.54f, 0.40f, 0.85f, 0.70f, 0.42f, 0.54f, 0.42f, 0.64f, 0.16f));

    /// <summary>Three gold bars stacked, and a glint.</summary>
    private static readonly Figure UnionBank = new(Union(
        Ingot(0.36f, 0.65f),
        Ingot(0.64f, 0.65f),
        Ingot(0.5f, 0.50f),
        Star(0.72f, 0.31f, 4, 0.065f, 0.018f)));

    /// <summary>A gold bar seen from the side: a dark outline with its gold inside.</summary>
    private static Shape Ingot(float cx, float cy)
    {
        const float width = 0.27f;
        const float height = 0.13f;
        const float line = 0.026f;
        static Shape Trapezoid(float cx, float cy, float w, float h) =>
            Polygon(cx - (w / 2), cy + (h / 2), cx + (w / 2), cy + (h / 2), cx + (0.34f * w), cy - (h / 2), cx - (0.34f * w), cy - (h / 2));
        return Minus(Trapezoid(cx, cy, width, height), Trapezoid(cx, cy, width - (2.6f * line), height - (2 * line)));
    }

    /// <summary>A band that rises and falls across the coin at height <paramref name="v0"/>.</summary>
    private static Shape Wave(float v0) => (u, v) => u >= 0.27f && u <= 0.73f && MathF.Abs(v - (v0 + (0.018f * MathF.Sin((u - 0.27f) * 27f)))) <= 0.017f;
}
