/*
 * Describes fruits as plain data that the modelling code draws and dresses from. Each one holds an
 * outline, the measures that place its face and belly, its colours, and functions that build its
 * leaves and markings when called. FruitWear reads the same outline and measures to fit glasses,
 * stitches, headphones and a nappy, so a changed number here moves the clothes as well as the
 * body. The skin is a function of position, made by Ripening from three colours. The objects are
 * made once, when the class is initialised, and then gathered into a list.
 */
namespace Orvo.Content.Models;

/// <summary>The five kinds of patient. Each is about a metre tall, with its middle at the origin.</summary>
public static class Fruits
{
    /// <summary>
    /// The outline points are radius and height, from the underside up to the top, starting and
    /// ending on the axis at radius 0. FruitWear.HeadBand works out which side is outward from that
    /// order, so a reversed list would shrink the skin where it should grow it. The axis points lie
    /// inside the extremes, -0.36 against -0.5 below and 0.36 against 0.55 above, which dents both
    /// ends.
    /// </summary>
    public static Fruit Apple { get; } =
        new()
        {
            Name = "Apple",
            Shape = new(
                new(0, -0.36f),
                new(0.1f, -0.47f),
                new(0.27f, -0.5f),
                new(0.47f, -0.26f),
                new(0.57f, 0.1f),
                new(0.45f, 0.42f),
                new(0.2f, 0.55f),
                new(0.07f, 0.44f),
                new(0, 0.36f)
            ),
            EyeHeight = 0.14f,
            BellyHeight = -0.32f,
            Skin = Ripening(0xFF9A3C, 0xF5382F, 0xE02838),
            Flesh = Colour.Hex(0xFFEDB0),
            Seed = Colour.Hex(0x6B3A1E),
            Iris = Colour.Hex(0x58C24A),
            Brow = Colour.Hex(0x6E1423),
            Blush = Colour.Hex(0xFF8A9A),
            Shoes = Palette.Cobalt,
            Leaves = detail => Foliage.Leaf(0.4f, 0.12f, detail: detail).Turned(x: 55, z: 28).At(0.02f, 0.14f, 0.02f),
            Markings = (paper, fruit) => FruitMarkings.Freckles(paper, fruit, 50, Palette.Lemon),
        };

    /// <summary>
    /// In the leaves, Mirrored applies to the first leaf alone, since a call binds tighter than the
    /// plus. That puts it on the other side from the smaller second leaf, while the calyx under
    /// both stays as it is.
    /// </summary>
    public static Fruit Orange { get; } =
        new()
        {
            Name = "Orange",
            Shape = new(
                new(0, -0.49f),
                new(0.21f, -0.49f),
                new(0.46f, -0.31f),
                new(0.555f, 0),
                new(0.46f, 0.31f),
                new(0.22f, 0.49f),
                new(0.06f, 0.48f),
                new(0, 0.45f)
            ),
            EyeHeight = 0.135f,
            BellyHeight = -0.32f,
            Skin = Ripening(0xFF7F17, 0xFF9A1C, 0xFFB22E),
            Shine = 0.55f,
            Flesh = Colour.Hex(0xFFC43A),
            Seed = Colour.White,
            Iris = Colour.Hex(0x3FA2F0),
            Brow = Colour.Hex(0x80350C),
            Blush = Colour.Hex(0xFF5F4A),
            Shoes = Palette.LabTeal,
            Stalk = Colour.Hex(0x5E8A32),
            Leaves = detail =>
                Foliage.Calyx(5, 0.12f, 0.04f, rise: 14, detail: detail).At(y: 0.02f)
                + Foliage.Leaf(0.34f, 0.1f, detail: detail).Turned(x: 50, z: 24).At(y: 0.06f).Mirrored()
                + Foliage.Leaf(0.24f, 0.075f, detail: detail).Turned(x: 50, z: 34).At(y: 0.07f),
            Markings = (paper, fruit) => FruitMarkings.Freckles(paper, fruit, 170, Colour.Hex(0xD9550A)),
        };

    /// <summary>
    /// Widest low down, 0.53 at height -0.16, and only 0.29 at 0.32, so the face has less room: the
    /// eyes sit lower than on the others and FaceScale shrinks it. FaceScale also sets how far the
    /// glasses stand off, here 0.06 * 0.94 = 0.0564.
    /// </summary>
    public static Fruit Pear { get; } =
        new()
        {
            Name = "Pear",
            Shape = new(
                new(0, -0.5f),
                new(0.2f, -0.55f),
                new(0.45f, -0.44f),
                new(0.53f, -0.16f),
                new(0.38f, 0.1f),
                new(0.29f, 0.32f),
                new(0.24f, 0.54f),
                new(0.1f, 0.62f),
                new(0, 0.6f)
            ),
            EyeHeight = 0.1f,
            FaceScale = 0.94f,
            BellyHeight = -0.34f,
            CutHalfLength = 0.19f,
            Skin = Ripening(0xF2CF3D, 0xBCD43E, 0x8CC63A),
            Flesh = Colour.Hex(0xFFF6CF),
            Seed = Colour.Hex(0x5A3520),
            Iris = Colour.Hex(0xC47A32),
            Brow = Colour.Hex(0x4A5418),
            Blush = Colour.Hex(0xFF9460),
            Shoes = Palette.Plum,
            Leaves = detail => Foliage.Leaf(0.36f, 0.095f, detail: detail).Turned(x: 55, z: 12).At(y: 0.06f).Mirrored(),
            Markings = (paper, fruit) => FruitMarkings.Freckles(paper, fruit, 80, Palette.DarkWood),
        };

    /// <summary>
    /// Widest near the top, 0.54 at height 0.28, and tapering below, which leaves the belly
    /// narrower, so the cut is kept short. The leaves spread far over the shoulders, and the
    /// headphones' band is shaped round their corners, so longer or steeper ones can lift it.
    /// </summary>
    public static Fruit Strawberry { get; } =
        new()
        {
            Name = "Strawberry",
            Shape = new(
                new(0, -0.62f),
                new(0.13f, -0.6f),
                new(0.33f, -0.36f),
                new(0.48f, -0.02f),
                new(0.54f, 0.28f),
                new(0.38f, 0.5f),
                new(0.14f, 0.51f),
                new(0, 0.47f)
            ),
            EyeHeight = 0.14f,
            BellyHeight = -0.31f,
            CutHalfLength = 0.17f,
            Skin = Ripening(0xEE2350, 0xFF3F63, 0xFF6F7D),
            Flesh = Colour.Hex(0xFFC9CC),
            Seed = Colour.Hex(0xC22A4C),
            Iris = Colour.Hex(0x9A6BF0),
            Brow = Colour.Hex(0x7A1233),
            Blush = Colour.Hex(0xFF96AC),
            Shoes = Palette.Coin,
            Stalk = Palette.Leaf,
            Leaves = detail =>
                Foliage.Calyx(8, 0.46f, 0.115f, rise: 15, curl: 0.42f, detail: detail).At(y: 0.03f)
                + Foliage.Calyx(5, 0.26f, 0.07f, rise: 42, detail: detail).Turned(y: 20).At(y: 0.03f),
            Markings = FruitMarkings.Pips,
        };

    /// <summary>
    /// The outline is the same above and below the middle, with flat ends at 0.57. Pips and Stripes
    /// are given as methods directly because they need nothing but the paper and the fruit, where
    /// Freckles needs extra values and so a lambda.
    /// </summary>
    public static Fruit Watermelon { get; } =
        new()
        {
            Name = "Watermelon",
            Shape = new(
                new(0, -0.57f),
                new(0.22f, -0.57f),
                new(0.47f, -0.35f),
                new(0.56f, 0),
                new(0.47f, 0.35f),
                new(0.22f, 0.57f),
                new(0, 0.57f)
            ),
            EyeHeight = 0.13f,
            FaceScale = 1.04f,
            BellyHeight = -0.34f,
            CutHalfLength = 0.19f,
            Skin = Ripening(0x8FD862, 0x6FCE58, 0x55BC50),
            Flesh = Colour.Hex(0xFF5566),
            Pith = Colour.Hex(0xEAFBD0),
            Seed = Palette.Ink,
            Iris = Colour.Hex(0xD98E2B),
            Brow = Colour.Hex(0x14502B),
            Blush = Colour.Hex(0xFF9A9A),
            Shoes = Palette.Cherry,
            Stalk = Colour.Hex(0x6F9A35),
            Leaves = detail =>
                Foliage.Tendril(detail).At(y: 0.04f)
                + Foliage.Leaf(0.27f, 0.11f, detail: detail).Turned(x: 50, z: 20).At(y: 0.04f).Mirrored(),
            Markings = FruitMarkings.Stripes,
        };

    /// <summary>
    /// Must stay below the five fruits: static initialisers run in the order they are written, so a
    /// list placed above them would hold nulls.
    /// </summary>
    public static IReadOnlyList<Fruit> All { get; } = [Apple, Orange, Pear, Strawberry, Watermelon];

    /// <summary>
    /// Blends from the middle colour at height 0 to the bottom or top colour at 0.55 away from it,
    /// and holds that colour beyond. At height 0.275 the smooth step is at its halfway point, an
    /// even mix of middle and top. The switch between bottom and top at 0 leaves no seam, as the
    /// blend has no weight there.
    /// </summary>
    static Func<Vector3, Colour> Ripening(uint bottom, uint middle, uint top) =>
        point =>
            Colour.Lerp(
                Colour.Hex(middle),
                Colour.Hex(point.Y < 0 ? bottom : top),
                Maths.SmoothStep(0, 0.55f, Math.Abs(point.Y))
            );
}
