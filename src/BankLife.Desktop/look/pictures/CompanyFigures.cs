/*
 * Builds the company pictures from shapes placed in fractions of the picture, with the second
 * coordinate growing downward. Each figure is a static field, made once when the class
 * initialises, and Of hands out that same instance on every call. Union joins parts and Minus cuts
 * holes, while a part in a second colour goes in Accent. Pins, Lines and Teeth run during that
 * initialisation, so they must not rely on a static field declared below the figure that calls
 * them.
 */
using static BankLife.Desktop.Look.Pictures.Shapes;

namespace BankLife.Desktop.Look.Pictures;

/// <summary>The six listed companies, each by its trade.</summary>
public static class CompanyFigures
{
    public static Figure Of(Art art) => art switch
    {
        Art.TechCompany => Tech,
        Art.BookCompany => Books,
        Art.IndustryCompany => Industry,
        Art.CarCompany => Cars,
        Art.AirlineCompany => Airline,
        Art.MakerCompany => Maker,
        _ => throw new ArgumentOutOfRangeException(nameof(art), art, "not a company"),
    };

    /// <summary>A chip with its pins, the die in blue.</summary>
    private static readonly Figure Tech = new(Union(
        Minus(Box(0.34f, 0.34f, 0.66f, 0.66f), Box(0.385f, 0.385f, 0.615f, 0.615f)),
        Pins()))
    {
        // The die leaves a gap of 0.045 on every side inside the hole cut from 0.385 to 0.615.
        Accent = Box(0.43f, 0.43f, 0.57f, 0.57f),
        AccentColour = Theme.GaugeFill,
    };

    private static Shape Pins()
    {
        var pins = new List<Shape>();
        for (var i = 0; i < 4; i++)
        {
            // Centres fall at 0.385, 0.462, 0.539 and 0.616, so the row is centred on the chip to
            // within 0.001.
            var at = 0.385f + (i * 0.077f);
            // One pin per side, each ending exactly on the body's edge at 0.34 or 0.66; moving the
            // body means moving these too.
            pins.Add(Box(0.25f, at - 0.018f, 0.34f, at + 0.018f));
            pins.Add(Box(0.66f, at - 0.018f, 0.75f, at + 0.018f));
            pins.Add(Box(at - 0.018f, 0.25f, at + 0.018f, 0.34f));
            pins.Add(Box(at - 0.018f, 0.66f, at + 0.018f, 0.75f));
        }

        return Union([.. pins]);
    }

    /// <summary>An open book with its lines and a red ribbon.</summary>
    private static readonly Figure Books = new(Minus(
        Union(Polygon(0.5f, 0.36f, 0.23f, 0.29f, 0.23f, 0.69f, 0.5f, 0.75f), Polygon(0.5f, 0.36f, 0.77f, 0.29f, 0.77f, 0.69f, 0.5f, 0.75f)),
        Stroke(0.5f, 0.35f, 0.5f, 0.76f, 0.02f),
        Lines(left: true),
        Lines(left: false)))
    {
        // The top edge follows the slope of the right page, and the middle point at 0.47 notches
        // the lower end.
        Accent = Polygon(0.60f, 0.335f, 0.65f, 0.322f, 0.65f, 0.50f, 0.625f, 0.47f, 0.60f, 0.505f),
        AccentColour = Theme.Danger,
    };

    /// <summary>The lines of print on one page, parallel to its top edge.</summary>
    private static Shape Lines(bool left)
    {
        var lines = new List<Shape>();
        for (var k = 0; k < 4; k++)
        {
            // Runs from 0.415 to 0.64, which keeps the last line above the page's lower edge.
            var y = 0.415f + (k * 0.075f);
            // The right page mirrors the left about 0.5: 0.28 becomes 0.72 and 0.44 becomes 0.56.
            lines.Add(left ? Stroke(0.28f, y, 0.44f, y + 0.04f, 0.02f) : Stroke(0.56f, y + 0.04f, 0.72f, y, 0.02f));
        }

        return Union([.. lines]);
    }

    /// <summary>A factory with a saw-tooth roof and a smoking chimney.</summary>
    private static readonly Figure Industry = new(Union(
        Minus(Box(0.22f, 0.52f, 0.78f, 0.76f), Box(0.28f, 0.60f, 0.36f, 0.68f), Box(0.44f, 0.60f, 0.52f, 0.68f), Box(0.60f, 0.60f, 0.68f, 0.68f)),
        Polygon(0.22f, 0.525f, 0.22f, 0.40f, 0.36f, 0.525f, 0.36f, 0.40f, 0.50f, 0.525f, 0.50f, 0.40f, 0.64f, 0.525f),
        Box(0.66f, 0.27f, 0.74f, 0.53f),
        Disc(0.66f, 0.20f, 0.036f),
        Disc(0.60f, 0.145f, 0.028f)));

    /// <summary>A car from the side, its headlight lit.</summary>
    private static readonly Figure Cars = new(Union(
        Minus(
            Union(RoundBox(0.19f, 0.50f, 0.81f, 0.64f, 0.045f), Polygon(0.32f, 0.505f, 0.40f, 0.37f, 0.62f, 0.37f, 0.73f, 0.505f)),
            Polygon(0.36f, 0.49f, 0.42f, 0.40f, 0.495f, 0.40f, 0.495f, 0.49f),
            Polygon(0.525f, 0.49f, 0.525f, 0.40f, 0.60f, 0.40f, 0.675f, 0.49f),
            Disc(0.34f, 0.65f, 0.095f),
            Disc(0.66f, 0.65f, 0.095f)),
        Minus(Disc(0.34f, 0.65f, 0.075f), Disc(0.34f, 0.65f, 0.03f)),
        Minus(Disc(0.66f, 0.65f, 0.075f), Disc(0.66f, 0.65f, 0.03f))))
    {
        // Lies within the body's front end, which reaches 0.81.
        Accent = Box(0.765f, 0.53f, 0.805f, 0.565f),
        AccentColour = Theme.GoldBright,
    };

    /// <summary>An aeroplane climbing to the upper right.</summary>
    private static readonly Figure Airline = new(Turned(Union(
        Ellipse(0.5f, 0.5f, 0.05f, 0.31f),
        Polygon(0.5f, 0.42f, 0.80f, 0.57f, 0.80f, 0.61f, 0.5f, 0.545f, 0.20f, 0.61f, 0.20f, 0.57f),
        Polygon(0.5f, 0.70f, 0.63f, 0.78f, 0.63f, 0.805f, 0.5f, 0.77f, 0.37f, 0.805f, 0.37f, 0.78f)), 40f));

    /// <summary>A cog wheel.</summary>
    private static readonly Figure Maker = new(Minus(Union(Disc(0.5f, 0.5f, 0.22f), Teeth()), Disc(0.5f, 0.5f, 0.085f)));

    private static Shape Teeth()
    {
        var teeth = new Shape[8];
        for (var i = 0; i < teeth.Length; i++)
        {
            // The wheel's top is at 0.28, so the tooth stands out by 0.08 and sinks 0.04 into it,
            // leaving no gap at the curve. Eight steps of 45 degrees close the circle.
            teeth[i] = Turned(Box(0.455f, 0.2f, 0.545f, 0.32f), i * 45f);
        }

        return Union(teeth);
    }
}
