/*
 * Builds the room between the house's walls, with z growing toward the street and the left wall at
 * +x. Shell, FrontRoom and BackRoom are added up once into Fixed, which Room turns into an object
 * and hangs with wallpaper, and whose solids Fittings gives out. The partition is kept apart from
 * it, with its own solid and paper, so that the room can be shown with or without it. Papers are
 * separate objects and not part of the scenery. The helpers at the end take pieces modelled to
 * face +z and turn them to the side walls.
 */
using static Orvo.Content.Models.Masonry;
using static Orvo.Content.Models.ShopPlan;
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The barber shop's room, with everything that is there before the player furnishes it.</summary>
static class ShopInterior
{
    /// <summary>
    /// Positive, as Front is nearer the street and so the larger of the two.
    /// </summary>
    const float Depth = Front - Back;
    const float Middle = (Front + Back) / 2;

    /// <summary>From outside, the small things on the room's floor and walls are seen only through its windows.</summary>
    const float SmallThingsSeenFrom = 18;

    /// <summary>
    /// Only the things in the two rooms get the limit on distance; the shell is left out of it. The
    /// solids come from the counter, the palms, the table and the basin, as the shell has none.
    /// </summary>
    static Scenery Fixed => field ??= Shell() + (FrontRoom() + BackRoom()).Indoors(SmallThingsSeenFrom);
    static Scenery Divider => field ??= BuildDivider();

    /// <summary>What stands on the room's floor from the start and nobody walks through.</summary>
    public static Bounds[] Fittings => Fixed.Solids;

    /// <summary>
    /// Paper faces +z, so a turn of -90 makes it face -x from the wall at +x, and 90 does the
    /// reverse. Both side walls are as long as the room is deep.
    /// </summary>
    public static SceneObject Room() =>
        Fixed
            .ToObject("Room")
            .Holding(
                Paper(Depth).At(HalfWidth, 0, Middle).Turned(-90),
                Paper(Depth).At(-HalfWidth, 0, Middle).Turned(90),
                EndPapers()
            );

    /// <summary>The wall that shuts the back room off.</summary>
    public static SceneObject PartitionWall() =>
        Divider.ToObject("Partition").Holding(Paper(2 * HalfWidth)).At(0, 0, Partition);

    /// <summary>
    /// The sizes hang together: 8 by 6 tiles of 0.4 cover 3.2 by 2.4, the slab has the same
    /// outline, and the wall of 3.2 scaled by 0.75 gives the side of 2.4. Change one and the others
    /// must follow.
    /// </summary>
    public static SceneObject BackRoomInMiniature()
    {
        var wall = Shape.Box(3.2f, 1.9f, 0.15f).At(y: 0.95f).Painted(Apricot);
        return (
            Chequers(8, 6, 0.4f)
            + Shape.Box(3.2f, 0.15f, 2.4f).At(y: -0.08f).Painted(Slate)
            + wall.At(z: -1.2f)
            + wall.Scaled(0.75f, 1, 1).Turned(y: 90).At(x: -1.6f)
            + Couches.Cosy.At(0.3f, 0, -0.6f)
            + Chairs.Classic.Turned(y: 50).At(-0.9f, 0, 0.55f)
        )
            .Mirrored()
            .ToObject();
    }

    /// <summary>
    /// What shows of the walls, the floor and the ceiling. It adds no solids: the boxes that stop
    /// people at the walls belong to ShopExterior.
    /// </summary>
    static Scenery Shell()
    {
        var side = Panelling(Depth).Turned(-90).At(HalfWidth, 0, Middle);
        // A tile faces up, so it is turned over to be seen from below.
        var ceiling = Shape
            .Tile(2 * HalfWidth, Depth)
            .Turned(z: 180)
            .At(0, Height, Middle)
            .Painted(Cream.Lighter(0.4f))
            .Glowing(0.75f);
        // The frame where the partition fits, which stays when the partition isn't there. The beam
        // is 0.38 deep and the posts 0.4, so their faces don't coincide.
        var arch =
            Post(0.35f, Height, 0.4f).At(HalfWidth - 0.1f).BothSides()
            + Shape.Box(2 * HalfWidth, 0.3f, 0.38f).At(y: Height - 0.15f);
        // The 18 rows of 0.6 make 10.8, which is stretched to the room's depth. The width isn't
        // fitted: 15 tiles come to 9 whatever HalfWidth is.
        var floor = Chequers(15, 18, 0.6f).Scaled(1, 1, Depth / 10.8f).At(z: Middle);
        // On the front wall only the stretch from the door to the wall at +x is panelled, centred
        // between those two. It stands 0.02 into the room, clear of the house's lining at 0.01.
        return side.BothSides()
            + Panelling(2 * HalfWidth).At(z: Back)
            + Panelling(HalfWidth - DoorX - DoorWidth / 2)
                .Turned(180)
                .At((HalfWidth + DoorX + DoorWidth / 2) / 2, 0, Front - 0.02f)
            + new Scenery
            {
                Skin = ceiling + Shape.Tile(2 * HalfWidth, Depth).At(0, -0.03f, Middle).Painted(Mint),
                Fine =
                    floor
                    + arch.At(z: Partition).Painted(Snow)
                    + Shape.Join(
                        new[] { -2.2f, -4.9f, -9 }.Select(z => ShopFittings.Pendant.At(1.9f, Height, z).BothSides())
                    ),
            };
    }

    /// <summary>
    /// The plan's matrix moves the counter's drawing and its solid together. The table stands on
    /// the rug, which is placed separately below, so move both.
    /// </summary>
    static Scenery FrontRoom() =>
        ShopFittings.Counter.Transformed(Counter.Matrix)
        + Tucked(ShopFittings.Palm, -3.85f, -0.85f)
        + ShopFittings.MagazineTable.At(2.0f, 0, -5.3f)
        + ShopFittings.CoatStand.At(3.9f, 0, -0.75f)
        + new Scenery
        {
            // Along this wall a piece's own x becomes z, so the portraits at -0.85, 0 and 0.85
            // hang at z = -5.95, -5.1 and -4.25.
            Fine =
                ShopFittings.Mat.Transformed(DeliveryMat.Matrix)
                + ShopFittings.Rug.At(2.2f, 0, -5.1f)
                + OnLeftWall(ShopFittings.Shelf(1).At(y: 1.55f) + ShopFittings.Shelf(2).At(y: 2.1f), -2.2f)
                + OnLeftWall(
                        ShopFittings.Portrait(Look.Theo, Lemon).At(-0.85f)
                            + ShopFittings.Portrait(Look.Rosa, Mint)
                            + ShopFittings.Portrait(Look.Ada, Rose).At(0.85f),
                        -5.1f
                    )
                    .At(y: 2.05f)
                + OnRightWall(ShopFittings.Sconce.At(y: 2.1f), -3.7f),
        };

    static Scenery BackRoom() =>
        ShopFittings.Basin.Turned(-90).At(HalfWidth, 0, -8.6f)
        + Tucked(ShopFittings.Palm, 3.8f, -10.6f)
        + Tucked(ShopFittings.Palm.Scaled(0.75f), -1.1f, -10.8f)
        + new Scenery
        {
            // The back wall faces +z as the pieces do, so they need no turn there; the sconce on
            // the side wall does.
            Fine =
                ShopFittings.Neon.At(0.7f, 2.3f, Back)
                + ShopFittings.Shelf(3).At(-2.6f, 1.8f, Back)
                + ShopFittings.Sconce.At(2.9f, 2.1f, Back)
                + OnRightWall(ShopFittings.Sconce.At(y: 2.1f), -9.15f),
        };

    /// <summary>A gap narrower than this between a piece and a wall would hold whoever squeezed into it.</summary>
    public const float Squeeze = 0.8f;

    /// <summary>A piece on the floor whose solid reaches any wall nearer to it than somebody is wide.</summary>
    static Scenery Tucked(Scenery piece, float x, float z)
    {
        var placed = piece.At(x, 0, z);
        // A piece without solids has nothing to stretch and is returned as placed.
        if (placed.SolidsAround is not { } footing)
            return placed;
        var (min, max) = (footing.Min, footing.Max);
        // The partition counts as a wall for both rooms, and z alone decides which room the piece
        // is in.
        float back = z > Partition ? Partition : Back;
        float front = z > Partition ? Front : Partition;
        // The palm at (-3.85, -0.85) has a footing from -4.1 to -3.6 in x and from -1.1 to -0.6 in
        // z. As -0.6 + 0.8 is past the front wall, the solid grows to Front; in x it grows to the
        // wall if HalfWidth is under 4.9. A gap of exactly Squeeze is left open.
        if (min.X - Squeeze < -HalfWidth)
            min.X = -HalfWidth;
        if (max.X + Squeeze > HalfWidth)
            max.X = HalfWidth;
        if (min.Z - Squeeze < back)
            min.Z = back;
        if (max.Z + Squeeze > front)
            max.Z = front;
        // Only the solid changes, not the drawing. One box round everything replaces whatever
        // solids the piece had.
        return placed with { Solids = [new(min, max)] };
    }

    /// <summary>
    /// Made round z = 0, facing the front room, and moved to its place by PartitionWall. The door
    /// is only a picture: the one solid covers the full width and height.
    /// </summary>
    static Scenery BuildDivider()
    {
        var plank = Shape.Box(1.7f, 0.2f, 0.05f, 0.015f).Painted(Wood);
        // The door's front is at 0.07; the dark panel at 0.075, the boards up to 0.135 and the
        // letters at 0.14 each lie before the last.
        var door =
            Shape.Extrusion(Contour.Arch(1.5f, 2.55f), 0.14f, 0.02f).Painted(Snow)
            + Shape.Polygon(Contour.Arch(1.2f, 2.4f)).At(z: 0.075f).Painted(Slate)
            + (plank.Turned(z: 14).At(y: 0.95f) + plank.Turned(z: -10).At(y: 0.5f)).At(z: 0.11f)
            + Shape.Box(1.36f, 0.56f, 0.05f, 0.015f).At(0, 1.6f, 0.11f).Painted(Lemon)
            + (
                Lettering.Flat("BACK ROOM", 0.13f).At(y: 1.7f).Painted(Ink)
                + Lettering.Flat("FOR SALE", 0.13f).At(y: 1.48f).Painted(Cherry)
            ).At(z: 0.14f);
        return Panelling(2 * HalfWidth)
            + new Scenery
            {
                Fine = door.At(0.3f) + ShopFittings.Clock.At(2.6f, 2.3f) + ShopFittings.Menu.At(-2.1f, 2.1f),
                Solids = [Bounds.Around(new(0, Height / 2, -0.1f), new(2 * HalfWidth, Height, 0.3f))],
            };
    }

    /// <summary>The woodwork of a wall that faces +z: panels up to a rail, a skirting board and a cornice.</summary>
    static Scenery Panelling(float length)
    {
        // Rounded down, so panels are never narrower than 0.8 and fill the length exactly: 9 gives
        // 11 of about 0.82. A length under 0.8 would give none, and the divisions below need at
        // least one.
        int panels = (int)(length / 0.8f);
        return new Scenery
        {
            Skin = Shape.Quad(length, Dado).At(y: Dado / 2).Painted(LabTeal.Darker(0.15f), LabTeal),
            Fine =
                Shape
                    .Quad(length / panels - 0.16f, 0.58f)
                    .Painted(LabTeal.Lighter(0.22f))
                    .Row(panels, new(length / panels, 0, 0))
                    .At(0, 0.56f, 0.01f)
                + (
                    Ledge(length, 0.08f, 0.05f).At(y: Dado)
                    + Ledge(length, 0.16f, 0.03f).At(y: 0.08f)
                    + Ledge(length, 0.16f, 0.1f).At(y: Height - 0.08f)
                ).Painted(Snow),
        };
    }

    /// <summary>The part of a wall that takes wallpaper, above a spot on the floor.</summary>
    static SceneObject Paper(float length)
    {
        // Dividing by the pattern's size gives the number of repeats, so the pattern is equally
        // large on walls of different lengths.
        var size = new Vector2(length, Height - Dado);
        var sheet = new SpriteRenderer(size, size / Wallpapers.Repeat)
        {
            Material = Material.Plain,
            Sprite = Wallpapers.All[0].Pattern,
        };
        return new SceneObject("Wall").Holding(new SceneObject("Wallpaper").At(0, Dado + size.Y / 2, 0).With(sheet));
    }

    /// <summary>
    /// The papers on the back wall and on the front wall, in pieces round its window and its door. They are one sheet,
    /// as the two walls are never papered differently, and each is hung from the same line as the side walls' papers.
    /// </summary>
    static SceneObject EndPapers()
    {
        // Below DoorHeight the pieces leave out the window's and the door's spans; one strip over
        // the full width closes the wall above them.
        var (doorFrom, doorTo) = (DoorX - DoorWidth / 2, DoorX + DoorWidth / 2);
        (float From, float To, float Bottom, float Top, float Z)[] pieces =
        [
            (-HalfWidth, HalfWidth, Dado, Height, Back),
            (-HalfWidth, Window.Min.X, Dado, DoorHeight, Front - 0.02f),
            (Window.Max.X, doorFrom, Dado, DoorHeight, Front - 0.02f),
            (doorTo, HalfWidth, Dado, DoorHeight, Front - 0.02f),
            (-HalfWidth, HalfWidth, DoorHeight, Height, Front - 0.02f),
        ];

        // Each faces the room, and its pattern starts at the top corner on the left of somebody facing it.
        var corners = pieces
            .SelectMany(piece =>
            {
                float facing = piece.Z > Middle ? -1 : 1;
                // Seen from +z, x grows to the left, so the ends swap between the two walls. This
                // keeps the corners in the same order as seen from the room, and with it the side
                // that the triangles face.
                var (left, right) = facing > 0 ? (piece.To, piece.From) : (piece.From, piece.To);
                (float X, float Y)[] outline =
                [
                    (left, piece.Top),
                    (right, piece.Top),
                    (right, piece.Bottom),
                    (left, piece.Bottom),
                ];
                // The pattern is measured from the room's corner and the ceiling, not from the
                // piece, so it runs on unbroken from one piece to the next round the openings.
                return outline.Select(corner =>
                    (
                        Position: new Vector3(corner.X, corner.Y, piece.Z),
                        Normal: Vector3.UnitZ * facing,
                        Uv: new Vector2(HalfWidth - facing * corner.X, Height - corner.Y) / Wallpapers.Repeat
                    )
                );
            })
            .ToArray();
        // Each piece has four corners of its own and two triangles; piece 1 uses 4, 5, 6 and 4, 6,
        // 7.
        var sheet = new SpriteRenderer(
            new Mesh
            {
                Positions = [.. corners.Select(corner => corner.Position)],
                Normals = [.. corners.Select(corner => corner.Normal)],
                Colours = [.. corners.Select(_ => (PackedColour)Colour.White)],
                Uvs = [.. corners.Select(corner => corner.Uv)],
                Indices =
                [
                    .. Enumerable
                        .Range(0, pieces.Length)
                        .SelectMany(piece => new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => 4 * piece + corner)),
                ],
            }
        )
        {
            Material = Material.Plain,
            Sprite = Wallpapers.All[0].Pattern,
        };
        // Nested and named as in Paper, so that both kinds of wall can be found in the same way.
        return new SceneObject("Wall").Holding(new SceneObject("Wallpaper").With(sheet));
    }

    static Shape Chequers(int across, int deep, float tile) => Shape.Many(across * deep, i =>
        {
            // Row and column together decide the colour. With 8 across, tile 8 starts row 1 and is
            // dark under a light one; going by i alone would give stripes.
            var (row, column) = Math.DivRem(i, across);
            // Centres the floor on the origin. The division has to be by 2f: 8 tiles run from -3.5
            // to 3.5, which whole numbers would shift by half a tile.
            return Shape
                .Tile(tile, tile)
                .Painted((row + column) % 2 == 0 ? Snow.Darker(0.03f) : Colour.Lerp(Periwinkle, Slate, 0.3f))
                .At((column - (across - 1) / 2f) * tile, 0, (row - (deep - 1) / 2f) * tile);
        });

    /// <summary>
    /// Turned first and moved after, or the piece would swing round the room's origin.
    /// </summary>
    static Shape OnLeftWall(Shape hung, float z) => hung.Turned(y: -90).At(HalfWidth, 0, z);

    static Shape OnRightWall(Shape hung, float z) => hung.Turned(y: 90).At(-HalfWidth, 0, z);
}
