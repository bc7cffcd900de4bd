using static BankLife.Desktop.Look.Pictures.Shapes;

namespace BankLife.Desktop.Look.Pictures;

/// <summary>The seven random events, each by its story, and the sign-in's offer.</summary>
public static class EventFigures
{
    public static Figure Of(Art art) => art switch
    {
        Art.Robbery => Robbery,
        Art.ShopOwner => ShopOwner,
        Art.BusinessOwner => BusinessOwner,
        Art.StartUp => StartUp,
        Art.Beggar => Beggar,
        Art.StreetFight => StreetFight,
        Art.FoundCoins => FoundCoins,
        Art.SignInOffer => SignInOffer,
        _ => throw new ArgumentOutOfRangeException(nameof(art), art, "not an event"),
    };

    private static readonly Shape RobberEyes = Union(Disc(0.445f, 0.39f, 0.024f), Disc(0.555f, 0.39f, 0.024f));

    /// <summary>A robber in a red mask.</summary>
    private static readonly Figure Robbery = new(Minus(Union(
        Disc(0.5f, 0.40f, 0.15f),
        Box(0.45f, 0.52f, 0.55f, 0.64f),
        Within(Ellipse(0.5f, 0.84f, 0.27f, 0.22f), Box(0f, 0f, 1f, 0.9f))), RobberEyes))
    {
        Accent = Minus(Within(Box(0.3f, 0.35f, 0.7f, 0.43f), Disc(0.5f, 0.40f, 0.165f)), RobberEyes),
        AccentColour = Theme.Danger,
    };

    /// <summary>A shop under its striped awning.</summary>
    private static readonly Shape Awning = Union(
        Polygon(0.24f, 0.40f, 0.30f, 0.26f, 0.70f, 0.26f, 0.76f, 0.40f),
        Within(Union(Disc(0.30f, 0.40f, 0.06f), Disc(0.433f, 0.40f, 0.06f), Disc(0.567f, 0.40f, 0.06f), Disc(0.70f, 0.40f, 0.06f)), Box(0f, 0.40f, 1f, 1f)));

    private static readonly Figure ShopOwner = new(Union(
        Awning,
        Minus(Box(0.29f, 0.47f, 0.71f, 0.76f), Box(0.45f, 0.56f, 0.55f, 0.76f), Box(0.33f, 0.53f, 0.41f, 0.63f), Box(0.59f, 0.53f, 0.67f, 0.63f))))
    {
        Accent = Within(Awning, (u, _) => (int)((u - 0.2f) / 0.066f) % 2 == 0),
        AccentColour = Theme.Danger,
    };

    /// <summary>A businessman's briefcase with its gold clasp.</summary>
    private static readonly Figure BusinessOwner = new(Union(
        Minus(RoundBox(0.40f, 0.25f, 0.60f, 0.40f, 0.045f), RoundBox(0.43f, 0.285f, 0.57f, 0.40f, 0.02f)),
        Minus(RoundBox(0.23f, 0.36f, 0.77f, 0.73f, 0.045f), Box(0.2f, 0.50f, 0.8f, 0.525f))))
    {
        Accent = Box(0.455f, 0.47f, 0.545f, 0.555f),
        AccentColour = Theme.GoldBright,
    };

    /// <summary>A rocket lifting off: a young company's big idea.</summary>
    private static readonly Figure StartUp = new(Minus(Union(
        Within(Ellipse(0.5f, 0.50f, 0.105f, 0.28f), Box(0f, 0f, 1f, 0.68f)),
        Polygon(0.41f, 0.50f, 0.29f, 0.71f, 0.41f, 0.67f),
        Polygon(0.59f, 0.50f, 0.71f, 0.71f, 0.59f, 0.67f)), Disc(0.5f, 0.42f, 0.045f)))
    {
        Accent = Polygon(0.43f, 0.69f, 0.57f, 0.69f, 0.5f, 0.86f),
        AccentColour = Theme.Warning,
    };

    /// <summary>A beggar's bowl and the coin that falls into it.</summary>
    private static readonly Figure Beggar = new(Union(
        Within(Disc(0.5f, 0.50f, 0.25f), Box(0f, 0.50f, 1f, 1f)),
        RoundBox(0.22f, 0.475f, 0.78f, 0.53f, 0.02f),
        Minus(Disc(0.5f, 0.29f, 0.085f), Ring(0.5f, 0.29f, 0.05f, 0.064f)),
        Stroke(0.37f, 0.15f, 0.39f, 0.24f, 0.022f),
        Stroke(0.63f, 0.15f, 0.61f, 0.24f, 0.022f)));

    /// <summary>The burst of a brawl.</summary>
    private static readonly Figure StreetFight = new(Minus(Star(0.5f, 0.5f, 12, 0.34f, 0.22f), Star(0.5f, 0.5f, 12, 0.20f, 0.13f, 0.2f)))
    {
        Accent = Union(Box(0.475f, 0.39f, 0.525f, 0.54f), Disc(0.5f, 0.60f, 0.032f)),
        AccentColour = Theme.Danger,
    };

    /// <summary>A little stack of coins found on the road, glinting.</summary>
    private static readonly Figure FoundCoins = new(Union(
        CoinStack(0.5f, 0.72f, 3),
        Star(0.30f, 0.32f, 4, 0.07f, 0.017f),
        Star(0.70f, 0.36f, 4, 0.05f, 0.013f)));

    /// <summary>Coins seen from the side, one on another from <paramref name="bottom"/> up, a thin gap between each two.</summary>
    private static Shape CoinStack(float cx, float bottom, int coins)
    {
        const float rx = 0.2f;
        const float ry = 0.065f;
        const float thick = 0.065f;
        const float gap = 0.016f;
        var stack = new List<Shape>();
        for (var k = 0; k < coins; k++)
        {
            // Each coin: its rim from its foot up to its face; the gap is cut from the coin under it.
            var foot = bottom - (k * (thick + gap));
            var coin = Union(Ellipse(cx, foot, rx, ry), Box(cx - rx, foot - thick, cx + rx, foot), Ellipse(cx, foot - thick, rx, ry));
            var above = Ellipse(cx, foot - thick - gap, rx, ry + gap);
            stack.Add(k < coins - 1 ? Minus(coin, above) : Minus(coin, Minus(Ellipse(cx, foot - thick, rx - 0.035f, ry - 0.018f), Ellipse(cx, foot - thick, rx - 0.055f, ry - 0.026f))));
        }

        return Union([.. stack]);
    }

    /// <summary>A calendar with today ticked.</summary>
    private static readonly Figure SignInOffer = new(Union(
        Minus(RoundBox(0.25f, 0.29f, 0.75f, 0.76f, 0.04f), Box(0.29f, 0.41f, 0.71f, 0.72f)),
        RoundBox(0.35f, 0.22f, 0.40f, 0.34f, 0.02f),
        RoundBox(0.60f, 0.22f, 0.65f, 0.34f, 0.02f)))
    {
        Accent = Union(Stroke(0.38f, 0.57f, 0.47f, 0.66f, 0.055f), Stroke(0.47f, 0.66f, 0.63f, 0.47f, 0.055f)),
        AccentColour = Theme.Good,
    };
}
