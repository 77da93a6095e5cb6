namespace Orvo.Content.Screens;

/// <summary>One shop's advertisement, which every format lays out in its own way.</summary>
sealed record Campaign(string Shop, string Slogan, string Pitch, string Whereabouts, Colour Colour, Icon Art)
{
    public static readonly Colour Shine = Colour.White.WithAlpha(0.3f);

    static readonly Campaign FruitLab = new(
        "The Fruit Lab",
        "Feeling bruised?",
        "Gentle care for apples, pears and all their relations.",
        "Under the big fruit, south-west",
        Palette.LabTeal.Darker(0.14f),
        AdArt.Pear
    );

    static readonly Campaign[] All =
    [
        new(
            "The Barber Shop",
            "Look sharp!",
            "Comfy chairs, quick scissors and all the news in town.",
            "South side of the square",
            Palette.Cobalt,
            AdArt.BarberPole
        ),
        new(
            "Orvo Bakery",
            "Still warm!",
            "Cupcakes, buns and crusty bread, baked at sunrise.",
            "North side of the square",
            Palette.Accent,
            AdArt.Cupcake
        ),
        FruitLab,
        new(
            "Ice Cream Parlour",
            "One more scoop?",
            "Three flavours, one cone and no regrets at all.",
            "East side of the square",
            Palette.Plum,
            AdArt.IceCream
        ),
    ];

    public static int Count => All.Length;

    public Colour Deep => Colour.Darker(0.5f);

    /// <summary>Whether the player is inside the place it advertises, where an ad for it would only puzzle.</summary>
    public bool IsWherePlayerIs =>
        ReferenceEquals(this, FruitLab) && ActivityManger.instance is { indoorArea.Active: true };

    public static Campaign Numbered(int number) => All[number % All.Length];

    /// <summary>The campaign of that number, or else the first after it that is not for where the player is.</summary>
    public static Campaign NumberedAway(int number)
    {
        for (int next = 0; next < All.Length; next++)
            if (!Numbered(number + next).IsWherePlayerIs)
                return Numbered(number + next);
        return Numbered(number);
    }

    public Image Ground(float radius) =>
        new()
        {
            Colour = Colour.Lighter(0.2f),
            BottomColour = Colour.Darker(0.15f),
            Radius = radius,
        };
}
