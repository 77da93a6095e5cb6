/*
 * Holds the measures of the town's cars and turns a design into something to place in the world.
 * Build gives a model whose four wheels can roll, while Parked gives fixed scenery with the wheels
 * joined on. Both go through CoachworkOf, which keeps one Coachwork for each distinct design,
 * paint included, so that cars alike share their shapes. The random choice of a parked make lists
 * Runabout twice among four entries and leaves out Taxi and the bus.
 */
namespace Orvo.Content.Models;

/// <summary>The town's cars and its bus.</summary>
public static class Cars
{
    /// <summary>
    /// Body and wheels stop at this distance and the coarse shape starts at it. The coarse shape
    /// has wheels of its own, so a different limit for either would show wheels twice or leave a
    /// gap.
    /// </summary>
    const float DetailRange = 45;

    static readonly Colour[] Paints = [Palette.Cherry, Palette.Cobalt, Palette.Emerald, Palette.Plum, Palette.Accent];
    /// <summary>
    /// CarDesign is a record, so keys compare by value. Two copies made by with and given the same
    /// paint find the same entry, as the Extras delegate is carried over and compares equal.
    /// </summary>
    static readonly Dictionary<CarDesign, Coachwork> Built = [];

    public static CarDesign Runabout { get; } =
        new("Runabout", new(1.75f, 1.65f, 3.3f), 1, (-1.45f, 0.8f), (0.3f, 0.4f))
        {
            Paint = Palette.Cherry,
            Roof = Palette.Snow,
        };

    /// <summary>
    /// The chequers stand 0.01 out from the side, at x = 0.91 against a half width of 0.9, so that
    /// they don't flicker against it. Even i sits at height 0.62 and odd i at 0.73, and z runs from
    /// -0.72 to 0.71.
    /// </summary>
    public static CarDesign Taxi { get; } =
        new("Taxi", new(1.8f, 1.62f, 4.1f), 0.98f, (-1.3f, 0.95f), (0.4f, 0.45f))
        {
            Paint = Palette.Coin,
            Extras = _ =>
                Shape.Box(0.7f, 0.22f, 0.26f).Painted(Palette.Snow).Glowing(0.5f).At(0, 1.72f, -0.15f)
                + Lettering.Flat("TAXI", 0.13f).Painted(Palette.Ink).At(z: 0.135f).Ring(2).At(0, 1.73f, -0.15f)
                + Shape
                    .Many(12, i =>
                        Shape.Quad(0.13f, 0.11f).Turned(y: 90).At(0.91f, 0.62f + i % 2 * 0.11f, i * 0.13f - 0.72f)
                    )
                    .Painted(Palette.Ink)
                    .BothSides(),
        };

    public static CarDesign Van { get; } =
        new("Van", new(1.9f, 2.1f, 4.1f), 1.25f, (-1.92f, 1.85f), (0.1f, 0.35f))
        {
            Paint = Palette.LabTeal,
            Roof = Palette.Cream,
            SideWindows = 3,
            Extras = _ =>
                Shape.Box(0.8f, 0.3f, 1).Painted(Palette.Wood).At(0.2f, 2.25f, -0.8f)
                + Shape.Box(0.9f, 0.22f, 0.6f).Painted(Palette.Coral).At(-0.1f, 2.21f, 0.3f),
        };

    /// <summary>
    /// The gems are mirrored about z = 0 first and only then moved back by 1.25, which puts them at
    /// z = -0.95 and -1.55, in the bed. Mirroring after the move would put two of them at the front
    /// of the car.
    /// </summary>
    public static CarDesign Pickup { get; } =
        new("Pickup", new(1.85f, 1.8f, 4.2f), 1.05f, (-0.45f, 1.1f), (0.08f, 0.35f))
        {
            Paint = Palette.Cobalt,
            WheelRadius = 0.41f,
            SideWindows = 1,
            Extras = _ =>
                Masonry.Frame(1.4f, 1.25f, 0.08f, 0.35f).Turned(x: -90).Painted(Palette.Wood).At(0, 0.98f, -1.25f)
                + Shape
                    .Gem(0.32f)
                    .Smooth()
                    .Painted(Palette.Accent)
                    .At(0.33f, 1.28f, 0.3f)
                    .BothSides()
                    .BothEnds()
                    .At(z: -1.25f),
        };

    /// <summary>
    /// The stripe is mirrored to both sides, but the cream door with its two panes is on the +x
    /// side alone. It lies at 1.17, just outside the stripe at 1.16, and so covers it.
    /// </summary>
    public static CarDesign Bus { get; } =
        new("Bus", new(2.3f, 2.9f, 7.6f), 1.55f, (-3.68f, 3.68f), (0.05f, 0.15f))
        {
            Paint = Palette.Accent,
            Roof = Palette.Cream,
            WheelRadius = 0.5f,
            SideWindows = 6,
            Extras = _ =>
                Shape.Box(1.5f, 0.36f, 0.2f).Painted(Palette.Ink).At(0, 2.66f, 3.56f)
                + Lettering.Flat("ORVO", 0.22f).Painted(Palette.Lemon).Glowing().At(0, 2.66f, 3.67f)
                + Shape.Quad(7, 0.14f).Painted(Palette.Cream).Turned(y: 90).At(1.16f, 1.22f).BothSides()
                + (
                    Shape.Quad(1.15f, 2.2f).Painted(Palette.Cream)
                    + Windows.Pane(0.44f, 1.9f).Row(2, new(0.53f, 0, 0)).At(z: 0.01f)
                )
                    .Turned(y: 90)
                    .At(1.17f, 1.55f, 0.6f)
                + Shape.Box(1.1f, 0.16f, 1.3f).Painted(Palette.Steel).Row(2, new(0, 0, 3)).At(y: 2.96f),
        };

    /// <summary>All but the bus. <c>with { Paint = … }</c> gives one in another colour.</summary>
    public static IReadOnlyList<CarDesign> All { get; } = [Runabout, Taxi, Van, Pickup];

    public static ModelSheet Sheet =>
        ModelSheet.Of("Cars", All.Append(Bus), design => design.Name, design => Build(design).Root);

    /// <summary>One that can be driven. It has no collider; <see cref="CarDesign.Size"/> is the box for one.</summary>
    public static CarParts Build(CarDesign design)
    {
        // Fetched once here and captured by Wheel below, so the body and the four wheels come from
        // the same coachwork.
        var coachwork = CoachworkOf(design);
        var root = new SceneObject(design.Name).With(
            new MeshRenderer { Mesh = coachwork.Body.ToMesh(), VisibleTo = DetailRange },
            new MeshRenderer { Mesh = coachwork.Coarse.ToMesh(), VisibleFrom = DetailRange },
            new BlobShadow { Size = new(design.Size.X * 1.3f, design.Size.Z * 1.15f) }
        );
        return new CarParts(root, Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1));

        SceneObject Wheel(float side, float end)
        {
            // The sign of side and end mirrors the front right hub: Wheel(-1, -1) negates x and z
            // and keeps the height, which gives the rear left.
            var hub = root.AddChild("Wheel", design.Hub * new Vector3(side, 1, end));
            // The wheel's outer face is made for the right, so on the left it is turned half
            // round. The turn is on this child and not on the hub, which leaves the x axes of the
            // four hubs alike: the same roll angle drives them all forward.
            hub.AddChild("Tyre")
                .Turned(side < 0 ? 180 : 0)
                .Add(
                    new MeshRenderer
                    {
                        Mesh = coachwork.Wheel.ToMesh(),
                        VisibleTo = DetailRange,
                        CastsShadow = false,
                    }
                );
            return hub;
        }
    }

    /// <summary>Of any make and colour.</summary>
    public static Scenery Parked(Generator dice) =>
        Parked(dice.Pick<CarDesign>([Runabout, Runabout, Van, Pickup]), dice);

    /// <summary>In any colour.</summary>
    public static Scenery Parked(CarDesign design, Generator dice) =>
        CoachworkOf(design with { Paint = dice.Pick(Paints) }).Parked;

    static Coachwork CoachworkOf(CarDesign design) =>
        Built.TryGetValue(design, out var coachwork) ? coachwork : Built[design] = new Coachwork(design);
}
