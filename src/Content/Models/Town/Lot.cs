namespace Orvo.Content.Models;

/// <summary>
/// What stands on a piece of land beside a street. Its model has the origin at the middle of the front edge, at
/// pavement height, with the street on its +z side.
/// </summary>
public sealed record Lot(LotKind Kind, float Width)
{
    public float Depth { get; init; } = 12;

    /// <summary>How far in from the pavement one can walk. The rest of the lot is solid.</summary>
    public float Forecourt { get; init; }
    public int Storeys { get; init; } = 2;
    public Colour Wall { get; init; } = Palette.Cream;

    /// <summary>Of the door, the shutters and the awning.</summary>
    public Colour Paint { get; init; } = Palette.Cobalt;
    public string Sign { get; init; } = "";

    /// <summary>Whether no neighbour hides the wall on that side, as seen from the street.</summary>
    public bool OpenLeft { get; init; } = true;

    /// <inheritdoc cref="OpenLeft"/>
    public bool OpenRight { get; init; } = true;

    /// <summary>
    /// The walls that a neighbour's house stands against, along the row or round the corner of the block.
    /// The roof stops at them rather than reach over the neighbour's.
    /// </summary>
    public LotSides Abutted { get; init; }

    /// <summary>Decides everything that the plan leaves open, so that no two houses are alike.</summary>
    public int Seed { get; init; }

    /// <summary>Whether it is built from side to side.</summary>
    public bool IsTerraced => Kind is LotKind.Shop or LotKind.Townhouse or LotKind.Flats or LotKind.Gatehouse;

    /// <summary>
    /// Whether its house fills it from side to side and to the back, so that it stands against whatever
    /// house is built on the far side of any of those edges.
    /// </summary>
    public bool IsBuiltUp =>
        IsTerraced || Kind is LotKind.BarberShop or LotKind.TownHall or LotKind.Lab or LotKind.Office;

    public static Lot Shop(string sign, float width, Colour wall, Colour paint, int storeys = 2) =>
        new(LotKind.Shop, width)
        {
            Sign = sign,
            Wall = wall,
            Paint = paint,
            Storeys = storeys,
        };

    public static Lot Townhouse(float width, Colour wall, Colour paint, int storeys = 2) =>
        new(LotKind.Townhouse, width)
        {
            Wall = wall,
            Paint = paint,
            Storeys = storeys,
        };

    public static Lot Flats(float width, Colour wall, Colour paint, int storeys = 3) =>
        new(LotKind.Flats, width)
        {
            Wall = wall,
            Paint = paint,
            Storeys = storeys,
        };

    public static Lot Cottage(Colour wall, Colour paint, float width = 16) =>
        new(LotKind.Cottage, width) { Wall = wall, Paint = paint };

    public static Lot Garden(float width = 16) => new(LotKind.Garden, width);
}
