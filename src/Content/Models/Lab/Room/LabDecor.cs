/*
 * Turns one decor's colours and ornament list into a scene object. Build reads Parts, which joins
 * the shell (floor, ceiling and painted walls) with the shapes that the Ornaments delegate
 * returns, and LabRoom.Still makes a static, shadowless child of each. The shapes are kept after
 * the first read, so a later Build makes new scene objects from the same shapes.
 */
namespace Orvo.Content.Models;

/// <summary>One way of doing up the lab: its paint, the backdrop behind the patient, and what is on the walls.</summary>
sealed record LabDecor(string Name, Colour Wall, Colour Dado, Colour Floor, Colour OtherFloor, Func<Shape[]> Ornaments)
{
    public const float DadoHeight = 1.05f;

    public static LabDecor[] All { get; } =
    [
        new(
            "Clinic",
            Colour.Lerp(Palette.LabWhite, Palette.Horizon, 0.6f),
            Palette.LabTeal,
            Palette.Snow,
            Palette.Mint,
            LabOrnaments.Clinic
        ),
        new(
            "Greenhouse",
            Palette.Cream,
            Palette.Grass.Lighter(0.25f),
            Palette.Apricot,
            Palette.Wood.Lighter(0.35f),
            LabOrnaments.Greenhouse
        ),
        new(
            "Nursery",
            Palette.Periwinkle.Lighter(0.3f),
            Palette.Rose,
            Palette.Snow,
            Palette.Candy.Lighter(0.55f),
            LabOrnaments.Nursery
        ),
    ];

    /// <summary>
    /// Filled on first read, so Ornaments runs then and not when All is set up. A copy made using
    /// "with" after that carries the filled array along.
    /// </summary>
    Shape[] Parts => field ??= [Shell(), .. Ornaments()];

    public SceneObject Build() =>
        new SceneObject(Name).Holding(Parts.Select(part => LabRoom.Still("Decor", part, castsShadow: false)));

    Shape Shell()
    {
        const int Columns = 12;
        const int Rows = 10;
        var room = LabPlan.Room;
        // 8.8 by 8.45 of floor gives tiles of about 0.73 by 0.845. Y is multiplied by 0 below, so
        // its value does not matter.
        var size = room.Size / new Vector3(Columns, 1, Rows);
        // The remainder is the column and the quotient the row: tile 12 is column 0, row 1, an odd
        // sum, so it takes OtherFloor.
        var tiles = Shape.Many(Columns * Rows, i =>
            Shape
                .Tile(size.X, size.Z)
                .At(room.Min + size * new Vector3(i % Columns + 0.5f, 0, i / Columns + 0.5f))
                .Painted((i % Columns + i / Columns) % 2 == 0 ? Floor : OtherFloor)
        );
        // Built face up, then turned over: panels 0.01 above the backing end up 0.01 below it.
        // Each spans two tiles each way, so Columns and Rows must stay even.
        var ceiling = (
            Shape.Tile(room.Size.X, room.Size.Z).Painted(Colour.Lerp(Wall, Dado, 0.45f))
            + Shape
                .Tile(2 * size.X - 0.05f, 2 * size.Z - 0.05f)
                .Row(Columns / 2, new(2 * size.X, 0, 0))
                .Row(Rows / 2, new(0, 0, 2 * size.Z))
                .At(y: 0.01f)
                .Painted(Colour.Lerp(Wall, Dado, 0.1f).Lighter(0.3f))
        )
            .Turned(z: 180)
            .At(room.Centre with { Y = LabPlan.Height })
            .Glowing(0.9f);
        return tiles
                .Repainted(
                    (point, _, colour) => Colour.Lerp(colour, Dado, 0.25f * Maths.SmoothStep(0.8f, 0, FromWalls(point)))
                )
                .Glossy(0.25f)
            + ceiling
            + Shape.Join(
                LabWall.All.Select(wall => wall.With(Painted(wall.To - wall.From), (wall.From + wall.To) / 2))
            );

        // The room is centred on x but not on z, so z needs both ends checked.
        float FromWalls(Vector3 point) =>
            Math.Min(LabPlan.HalfWidth - Math.Abs(point.X), Math.Min(point.Z - room.Min.Z, room.Max.Z - point.Z));
    }

    /// <summary>
    /// Centred on x = 0 and standing on y = 0, as the caller moves it to the wall's midpoint. A
    /// length of 8.8 gives 25 grooves.
    /// </summary>
    Shape Painted(float length) =>
        Shape
            .Quad(length, LabPlan.Height - DadoHeight)
            .At(y: (LabPlan.Height + DadoHeight) / 2)
            .Painted(Wall, Wall.Lighter(0.2f))
            .Glowing(0.85f)
        + Shape.Quad(length, DadoHeight).At(y: DadoHeight / 2).Painted(Dado).Glowing(0.8f)
        + Shape
            .Quad(0.016f, DadoHeight)
            .Row((int)(length / 0.35f), new(0.35f, 0, 0))
            .At(0, DadoHeight / 2, 0.004f)
            .Painted(Dado.Lighter(0.25f))
            .Glowing(0.8f)
        + (Shape.Box(length, 0.07f, 0.05f).At(y: DadoHeight) + Shape.Box(length, 0.14f, 0.05f).At(y: 0.07f))
            .Painted(Palette.Snow)
            .Glowing(0.7f)
        + Shape.Box(length, 0.12f, 0.1f).At(y: LabPlan.Height - 0.06f).Painted(Dado).Glowing(0.6f);
}
