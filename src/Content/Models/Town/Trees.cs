namespace Orvo.Content.Models;

public static class Trees
{
    static readonly Shape RoughBall = Shape
        .Gem(1, splits: 1)
        .Bent(point =>
            point * (1 + 0.07f * MathF.Sin(5 * point.X + 3 * point.Y) + 0.06f * MathF.Sin(6 * point.Z - 4 * point.Y))
        )
        .Faceted();
    static readonly Shape PlainBall = Shape.Gem(1.08f).Turned(15, 0, 10);
    static readonly Shape Stick = Shape.Lathe([new(0.26f, 0), new(0.18f, 3.75f)], 3).Painted(Palette.DarkWood);

    /// <summary>
    /// The height of a crown's lowest lobe. Its leaves begin some 3.75 m up, well clear of the eyes of somebody jumping
    /// on the pavement, of the chase camera over a bike at the kerb and of a passing bus.
    /// </summary>
    const float LowLobe = 4.75f;

    static readonly Shape Trunk = (
        Shape.Lathe([new(0.34f, 0), new(0.21f, 0.4f), new(0.16f, 3.95f)], 6)
        + Shape.Lathe([new(0.11f, 0), new(0.07f, 1.5f)], 4).Turned(z: 38).At(y: 2.65f)
        + Shape.Lathe([new(0.1f, 0), new(0.06f, 1.3f)], 4).Turned(z: -42, y: 25).At(y: 2.95f)
    ).Painted(Palette.DarkWood, Palette.Wood);

    public static Scenery Lime { get; } = Broadleaf(Palette.Leaf, Palette.YoungLeaf.Lighter(0.1f));
    public static Scenery Cherry { get; } = Broadleaf(Palette.Candy, Palette.Blossom.Lighter(0.3f));
    public static Scenery Maple { get; } = Broadleaf(Palette.Accent, Palette.Lemon);

    public static Scenery Orange { get; } =
        Broadleaf(Palette.Pine, Palette.Grass)
        + new Scenery
        {
            Fine = Shape
                .Many(9, i => Shape.Sphere(0.17f, 6).At(z: 1.62f).Turned(x: 14 - i * 7, y: i * 137))
                .Painted(Palette.Accent)
                .At(y: LowLobe + 0.55f),
        };

    public static Scenery Poplar { get; } =
        Tree(
            Trunk.Scaled(0.75f, 1.05f, 0.75f),
            RoughBall.Scaled(1.2f, 2.3f, 1.2f).At(y: LowLobe + 1.2f)
                + RoughBall.Scaled(0.8f, 1.2f, 0.8f).Turned(y: 80).At(0.7f, LowLobe + 0.1f, 0.2f)
                + RoughBall.Scaled(0.75f, 1.1f, 0.75f).At(-0.65f, LowLobe + 0.1f, -0.3f),
            PlainBall.Scaled(1.25f, 2.3f, 1.25f).At(y: LowLobe + 1),
            Palette.Leaf,
            Palette.YoungLeaf.Lighter(0.1f)
        );

    public static Scenery Fir { get; } =
        Tree(Stick, Boughs(4, 8), Boughs(2, 6), Palette.Pine.Darker(0.15f), Palette.Emerald.Lighter(0.15f)) with
        {
            CameraBlocks = BoughBlocks(4, LowTiers),
        };

    /// <summary>How many of a fir's tiers of boughs hang low enough to come between the chase camera and a rider.</summary>
    const int LowTiers = 3;

    public static IReadOnlyList<Scenery> Kinds { get; } = [Lime, Lime, Lime, Orange, Poplar, Fir, Fir, Cherry, Maple];

    /// <summary>Of any kind, size and turn.</summary>
    public static Scenery Any(Generator dice) =>
        dice.Pick(Kinds).Scaled(dice.Between(0.9f, 1.35f)).Turned(dice.Between(0f, 360f)).Intangible();

    static Scenery Broadleaf(Colour shade, Colour light) =>
        Tree(
            Trunk,
            RoughBall.Scaled(1.7f, 1.55f, 1.7f).At(y: LowLobe + 0.55f)
                + RoughBall.Scaled(1.15f).Turned(y: 70).At(-1.3f, LowLobe + 0.1f, 0.3f)
                + RoughBall.Scaled(1.05f).Turned(y: 160).At(1.05f, LowLobe + 0.2f, -0.95f)
                + RoughBall.Scaled(0.95f).Turned(x: 50).At(0.75f, LowLobe, 1.1f),
            PlainBall.Scaled(1.85f, 1.7f, 1.85f).At(y: LowLobe + 0.35f)
                + PlainBall.Scaled(1.1f).At(-1.25f, LowLobe + 0.05f, 0.3f),
            shade,
            light
        );

    /// <summary>
    /// A box in each of the lowest tiers of <see cref="Boughs"/>, from its foot to the next one's, about as wide as the
    /// boughs are there on average.
    /// </summary>
    static Bounds[] BoughBlocks(int tiers, int low) =>
        [
            .. Enumerable
                .Range(0, low)
                .Select(i =>
                {
                    float foot = BoughsFoot(tiers, i);
                    float width = 1.4f * (BoughsReach(tiers, i) + BoughsReach(tiers, i + 1)) / 2;
                    return new Bounds(
                        new(-width / 2, foot, -width / 2),
                        new(width / 2, BoughsFoot(tiers, i + 1), width / 2)
                    );
                }),
        ];

    static float BoughsReach(int tiers, int tier) => 2.1f - 1.5f * tier / tiers;

    static float BoughsFoot(int tiers, int tier) => 1.3f + 4.6f * tier / tiers;

    static Shape Boughs(int tiers, int sides) =>
        Shape
            .Many(tiers, i =>
                Shape
                    .Cone(BoughsReach(tiers, i), 1.5f + 4.5f / tiers, sides: sides)
                    .Standing()
                    .Turned(y: i * 25)
                    .At(y: BoughsFoot(tiers, i))
            )
            .Faceted();

    static Scenery Tree(Shape trunk, Shape crown, Shape coarseCrown, Colour shade, Colour light) =>
        new()
        {
            Near = trunk + crown.Painted(shade, light).Dappled(0.04f),
            Far = Stick + coarseCrown.Painted(shade, light).Dappled(0.04f),
            Solids = Scenery.Footing(0.45f, 3, 0.45f),
            Shades = Scenery.Footing(3, 0, 3),
        };
}
