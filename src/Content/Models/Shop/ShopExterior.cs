using static Orvo.Content.Models.Masonry;
using static Orvo.Content.Models.ShopPlan;
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The house that the barber shop is in, with its open door, its window, its sign and its poles.</summary>
static class ShopExterior
{
    const float Width = 14;
    const float Depth = 12;
    const float Eaves = Building.GroundStorey + Building.Storey + 0.6f;

    /// <summary>How far in from the eaves the steep slopes of the roof reach.</summary>
    const float RoofInset = 1.6f;

    /// <summary>
    /// The shops to either side and the houses round the corner stand against all its walls but the front,
    /// so its roof reaches out only over the street.
    /// </summary>
    static readonly Overhang Neighboured = new(Left: 0, Right: 0, Front: 0.35f, Back: 0);

    static readonly Material Sheer = new() { Transparent = true, Unlit = true };

    /// <summary>
    /// The window's glass. From the street a few glints are enough, as the room behind shows where the window is; from
    /// inside, where the street beyond looks like a way out, a faint blue pane lies over the whole opening, lighter at
    /// the top as if the sky were in it, with a broad sheen and a narrow one. The pane faces the room only, so it costs
    /// nothing outside.
    /// </summary>
    static Shape Panes =>
        field ??=
            (Shape.Quad(0.22f, 1.1f) + Shape.Quad(0.07f, 0.8f).At(0.24f))
                .Turned(z: 32)
                .Row(2, new(2.7f, 0.1f, 0))
                .At(Window.Centre.X, 1.35f, -0.1f)
                .TwoSided()
                .Painted(Colour.White.WithAlpha(0.22f))
            + (
                Shape.Quad(Window.Size.X, Window.Size.Y).Painted(DeepGlass.WithAlpha(0.3f), Glass.WithAlpha(0.42f))
                + (Shape.Quad(0.5f, 1.9f) + Shape.Quad(0.16f, 1.5f).At(0.42f))
                    .Painted(Colour.White.WithAlpha(0.3f))
                    .Turned(z: -32)
                    .At(-0.9f, 0.1f, 0.01f)
            )
                .Turned(y: 180)
                .At(Window.Centre.X, Window.Centre.Y, -0.12f);

    static Scenery House => field ??= Walls() + Upstairs() + Frontage() + Signs();

    /// <summary>Beyond this the barber's poles are drawn with fewer sides and turns.</summary>
    const float PoleDetailRange = 24;

    static Shape StripesOf(bool fine) =>
        Shape
            .Many(4, i => Helix(i, fine)
                    .Painted(
                        i % 2 == 1 ? Snow
                        : i == 0 ? Cherry
                        : Cobalt
                    ))
            .Glossy();

    /// <summary>How wide the board with the shop's name is.</summary>
    public const float SignWidth = 8.2f;

    /// <summary>The board with the shop's name and the medal with the scissors over it.</summary>
    static readonly Bounds SignFace = new(new(-SignWidth / 2, 3.3f, 0), new(SignWidth / 2, 7.05f, 0.45f));

    public static SceneObject Build() =>
        House
            .ToObject("House")
            .With(new Signboard { Face = SignFace })
            .Holding(Pole(4.85f), Pole(-4.85f), Panes.ToObject("Glass", Sheer, castsShadow: false));

    static Scenery Walls()
    {
        var (doorFrom, doorTo) = (DoorX - DoorWidth / 2, DoorX + DoorWidth / 2);
        Bounds[] pierced =
        [
            new(new(-Width / 2, 0, Front), new(Window.Min.X, Building.GroundStorey, 0)),
            new(Window.Min with { Y = 0 }, Window.Max with { Y = Window.Min.Y }),
            new(new(Window.Max.X, 0, Front), new(doorFrom, DoorHeight, 0)),
            new(new(doorTo, 0, Front), new(Width / 2, DoorHeight, 0)),
            new(new(Window.Min.X, DoorHeight, Front), new(Width / 2, Building.GroundStorey, 0)),
        ];

        // The faces that are seen from inside need corners inside, where the lamps light them, and a seam at the
        // dado, below which they take the panelling's colour.
        var lining = Shape.Join(
            pierced
                .Select(wall => new Bounds(Room.Nearest(wall.Min), Room.Nearest(wall.Max)))
                .SelectMany(part =>
                    part.Min.Y < Dado && part.Max.Y > Dado
                        ?
                        [
                            part with
                            {
                                Max = part.Max with { Y = Dado },
                            },
                            part with
                            {
                                Min = part.Min with { Y = Dado },
                            },
                        ]
                        : new[] { part }
                )
                .Select(part =>
                    Shape.Quad(part.Size.X, part.Size.Y).Turned(y: 180).At(part.Centre.X, part.Centre.Y, Front - 0.01f)
                )
        );
        return new Scenery
        {
            Mass =
                Shape.Join(pierced.Select(wall => Shape.Box(wall.Size).At(wall.Centre))).Painted(Cream)
                + Sleeve(Width, Building.GroundStorey, Depth).Without(Vector3.UnitZ).At(z: -Depth / 2).Painted(Cream),
            Skin =
                lining.PaintedFaces(point => point.Y < Dado ? LabTeal : Mint.Lighter(0.35f)).Glowing(0.35f)
                + Shape.Tile(DoorWidth, -Front).At(DoorX, 0, Front / 2).Painted(Stone),
            Solids =
            [
                new(new(-Width / 2, -1, -Depth), new(Width / 2, 0, 0)),
                new(new(-Width / 2, Height, -Depth), new(Width / 2, Eaves, 0)),
                new(new(-Width / 2, 0, -Depth), new(-HalfWidth, Height, 0)),
                new(new(HalfWidth, 0, -Depth), new(Width / 2, Height, 0)),
                new(new(-Width / 2, 0, -Depth), new(Width / 2, Height, Back)),
                new(new(-Width / 2, 0, Front), new(doorFrom, Height, 0.1f)),
                new(new(doorTo, 0, Front), new(Width / 2, Height, 0.1f)),
                pierced[^1],
            ],
        };
    }

    /// <summary>How high the steep slopes of the roof rise over the eaves.</summary>
    const float RoofRise = 2.6f;

    /// <summary>
    /// The walls at either end of the roof, where a terraced house meets its neighbours. The taller shops to either
    /// side have gables to the street, and the roof's steep ends sloping back from them would leave a notch of sky
    /// between the two. The walls fill the ends up to the top of the slopes, a little within the front and back
    /// ones, so that they show as gable ends.
    /// </summary>
    static Shape PartyWalls()
    {
        const float Thickness = RoofInset + 0.1f;
        const float Within = 0.12f;
        float half = Depth / 2;
        float top = half - (RoofInset - Neighboured.Front) - Within;
        Vector2[] profile =
        [
            new(half - 0.05f, -0.1f),
            new(top, RoofRise - 0.05f),
            new(-top, RoofRise - 0.05f),
            new(Within - half, -0.1f),
        ];
        return Shape
            .Extrusion(profile, Thickness)
            .Turned(y: -90)
            .Painted(Mint.Darker(0.05f))
            .At(Width / 2 - Thickness / 2, Eaves)
            .BothSides();
    }

    static Scenery Upstairs()
    {
        var window = Windows.Shuttered(Cobalt) + Windows.Flowers(new Generator(3));
        return new Scenery
            {
                Mass =
                    Sleeve(Width, Eaves - Building.GroundStorey, Depth)
                        .At(y: Building.GroundStorey)
                        .Painted(Mint.Darker(0.05f), Mint.Lighter(0.15f))
                    + Roofs.Hipped(Width, Depth, RoofRise, RoofInset, Terracotta, Neighboured, courses: 4).At(y: Eaves)
                    + PartyWalls(),
            }.At(z: -Depth / 2)
            + window.Row(2, 2.6f).At(4.1f, 5.7f).BothSides()
            + Roofs.Dormer(Mint, Terracotta).Row(3, 4.1f).At(0, Eaves + 0.35f, 0.05f)
            + Roofs.Chimney.At(3.5f, Eaves + 1.2f + Roofs.CrownRise(Width, Depth, RoofInset, Neighboured), -4);
    }

    /// <summary>How wide the sash is that holds the glass inside the opening, where the glazing bars end.</summary>
    const float Sash = 0.07f;

    /// <summary>The painted woodwork round the door and the window, under a striped awning.</summary>
    static Scenery Frontage()
    {
        var window = Window.Centre with { Z = 0 };
        var bars =
            Frame(Window.Size.X, Window.Size.Y, 0.1f, 0.12f)
            + Frame(Window.Size.X, Window.Size.Y, 0.1f, 0.06f).Turned(y: 180).At(z: Front)
            + Shape.Box(Window.Size.X, Sash, 0.08f).Row(2, new(0, Window.Size.Y - Sash, 0)).At(z: -0.1f)
            + Shape.Box(Sash, Window.Size.Y, 0.08f).Row(2, new(Window.Size.X - Sash, 0, 0)).At(z: -0.1f)
            + Shape.Box(Window.Size.X, 0.05f, 0.06f).At(0, 0.55f, -0.1f)
            + Shape.Box(0.05f, 0.45f, 0.06f).Row(5, new(Window.Size.X / 6, 0, 0)).At(0, 0.78f, -0.1f)
            + Shape.Box(0.05f, 1.55f, 0.06f).Row(2, new(Window.Size.X * 2 / 3, 0, 0)).At(0, -0.225f, -0.1f);
        var doorway =
            Shape.Box(0.14f, DoorHeight, 0.5f).At(DoorWidth / 2 + 0.06f, DoorHeight / 2).BothSides()
            + Shape.Box(DoorWidth + 0.4f, 0.16f, 0.5f).At(y: DoorHeight + 0.07f);
        var strip =
            Shape.Face(
                Vector3.UnitY,
                new(-0.25f, 0, 0),
                new(0.25f, 0, 0),
                new(0.25f, -0.35f, 1.1f),
                new(-0.25f, -0.35f, 1.1f)
            ) + Shape.Polygon(Contour.Arc(default, 0.25f, 180, 360, 4)).Scaled(1, 0.8f, 1).At(0, -0.35f, 1.1f);
        var awning = Shape.Many(18, i => strip.Painted(i % 2 == 0 ? Cherry : Snow).At((i - 8.5f) * 0.5f)).TwoSided();
        return new Scenery
            {
                Mass = awning.At(0, 3.2f, 0.05f),
                Trim =
                    (
                        bars.At(window)
                        + doorway.At(DoorX, 0, Front / 2)
                        + Ledge(0.5f, 3.2f, 0.16f).At(4.85f, 1.6f).BothSides()
                        + Ledge(Window.Size.X + 0.4f, 0.6f, 0.06f).At(window.X, 0.3f)
                    ).Painted(Cobalt)
                    + Shape.Box(Window.Size.X + 0.3f, 0.07f, 0.62f).At(window.X, Window.Min.Y, Front / 2).Painted(Snow)
                    + Shape.Box(Width + 0.1f, 0.2f, 0.24f).At(y: Building.GroundStorey).Painted(Snow),
                Fine =
                    Lettering.Flat("CUTS & SHAVES", 0.2f).At(window.X, 1.98f, -0.1f).Painted(Cherry).TwoSided()
                    + Shape.Tile(1.5f, 0.8f).At(DoorX, 0.012f, 0.55f).Painted(Cherry)
                    + ShopFittings.Menu.Scaled(0.85f).At(3.75f, 1.7f),

                // The pilasters, with the poles that hang from them. They reach into the wall and up to what stands
                // inside the window, so that no slot is left between the two for anybody to be held in.
                Solids =
                [
                    new(new(4.5f, 0, Front), new(5.1f, 3.2f, 0.16f)),
                    new(new(-5.1f, 0, Front), new(-4.5f, 3.2f, 0.16f)),
                    new(new(4.62f, 0.9f, 0), new(5.08f, 3.2f, 0.66f)),
                    new(new(-5.08f, 0.9f, 0), new(-4.62f, 3.2f, 0.66f)),
                ],
            }
            + Windows.Small.Solid().At(6.05f, 1.9f).BothSides()
            + Plants.Pot.At(DoorX + 1.35f, 0, 0.4f)
            + Plants.Pot.At(DoorX - 1.35f, 0, 0.4f);
    }

    static Scenery Signs()
    {
        var half =
            Shape
                .Extrusion(
                    [new(-0.07f, -0.35f), new(0.06f, -0.35f), new(0.15f, 0.15f), new(-0.02f, 1), new(-0.07f, 0.2f)],
                    0.05f
                )
                .Painted(Snow) + Shape.Torus(0.2f, 0.06f, 10, 4).Turned(x: 90).At(-0.05f, -0.53f).Painted(Coin);
        var medal =
            (Shape.Cylinder(1.25f, 0.2f, 20).Painted(Snow) + Shape.Disc(1.12f, 20).At(y: 0.11f).Painted(Cherry)).Turned(
                x: 90
            ) + (half.Turned(z: -24).At(z: 0.16f) + half.Turned(z: -24).Mirrored().At(z: 0.2f)).At(y: -0.08f);
        return new Scenery
        {
            Mass =
                Shape.Extrusion(Contour.Rectangle(SignWidth, 1.15f, 0.3f), 0.3f).At(0, 3.9f, 0.15f).Painted(Snow)
                + medal.At(0, 5.8f, 0.1f),
            Skin =
                Shape.Polygon(Contour.Rectangle(8, 0.95f, 0.22f)).At(0, 3.9f, 0.32f).Painted(Cobalt.Darker(0.3f))
                + Lettering.Flat("BARBER SHOP", 0.62f).At(0, 3.9f, 0.35f).Painted(Lemon).Glowing(0.6f),
        };
    }

    static SceneObject Pole(float x)
    {
        var stripes = new SceneObject("Stripes").With(Twins(StripesOf));
        stripes.Add(
            new Animator
            {
                Joints = [stripes],
                Motions = [new("Turning", (pose, seconds, _) => pose.Turn(0, 0, seconds * 110 % 360))],
            }
        );
        return new SceneObject("Pole").With(Twins(FittingsOf)).Holding(stripes).At(x, 1.9f, 0.45f);
    }

    static MeshRenderer[] Twins(Func<bool, Shape> shape) =>
        [
            new()
            {
                Mesh = shape(true).ToMesh(),
                CastsShadow = false,
                VisibleTo = PoleDetailRange,
            },
            new()
            {
                Mesh = shape(false).ToMesh(),
                CastsShadow = false,
                VisibleFrom = PoleDetailRange,
            },
        ];

    static Shape FittingsOf(bool fine)
    {
        var cap =
            Shape
                .Lathe([new(0, 0), new(0.21f, 0), new(0.21f, 0.07f), new(0.09f, 0.17f), new(0, 0.19f)], fine ? 10 : 6)
                .At(y: 0.75f) + Shape.Box(0.07f, 0.07f, 0.4f).At(0, 0.8f, -0.2f);
        return (cap + cap.Scaled(1, -1, 1)).Painted(Steel).Glossy()
            + Shape.Sphere(0.16f, fine ? 10 : 6).At(y: 1.06f).Painted(Sun).Glowing(0.8f);
    }

    static Shape Helix(int quarter, bool fine) =>
        Shape.Surface(2, fine ? 12 : 6, (u, v) =>
            Turn.Yaw((quarter + u) * 90 + v * 540).Rotate(new Vector3(0, (v - 0.5f) * 1.5f, 0.17f))
        );
}
