/*
 * Paints the wallpaper textures by formula and hangs a sample of one on a roll. Each pattern is a
 * function from a point, measured in repeats, to a colour: it starts from a paper colour and lays
 * inks over it through Inked, where a later ink covers an earlier one. Staggered supplies the
 * offset to the nearest motif for the patterns with separate figures. Printed turns a function
 * into a texture that tiles.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The patterns for the barber shop's walls. The first is the one it starts with.</summary>
public static class Wallpapers
{
    /// <summary>The side of one repeat, in metres.</summary>
    public const float Repeat = 0.8f;

    /// <summary>
    /// Also sets the width of the soft rim in Inked, where a distance of 1 / 128 of a repeat counts
    /// as one pixel.
    /// </summary>
    const int Pixels = 128;

    /// <summary>
    /// Painted once, when the class is initialised, so whoever shows a pattern shares its texture.
    /// </summary>
    public static IReadOnlyList<(string Name, Texture Pattern)> All { get; } =
    [
        ("Vanilla Stripes", Printed(VanillaStripes)),
        ("Mint Dots", Printed(MintDots)),
        ("Candy Waves", Printed(CandyWaves)),
        ("Orange Grove", Printed(OrangeGrove)),
        ("Starry Night", Printed(StarryNight)),
    ];

    /// <summary>A length of a pattern, hanging from its roll.</summary>
    public static SceneObject Roll(Texture pattern)
    {
        // The axis lies at 0.55, half the paper's height of 1.1. The wooden core is 2 long and
        // sticks out 0.1 at either end of the 1.8 roll.
        var roll =
            Shape.Cylinder(0.11f, 1.8f).Turned(z: 90).At(0, 0.55f, -0.02f).Painted(Snow)
            + Shape.Cylinder(0.04f, 2, 8).Turned(z: 90).At(0, 0.55f, -0.02f).Painted(Wood);
        // Divided by Repeat this gives the number of repeats, 2.225 by 1.375, so the print keeps
        // its true scale.
        var size = new Vector2(1.78f, 1.1f);
        return roll.ToObject()
            .With(new SpriteRenderer(size, size / Repeat) { Material = Material.Plain, Sprite = pattern });
    }

    /// <summary>
    /// A pattern must give the same colour at 0 and at 1 on both axes, or a seam shows between
    /// repeats.
    /// </summary>
    static Texture Printed(Func<Vector2, Colour> pattern) => Texture.Paint(Pixels, Pixels, pattern, repeats: true);

    static Colour VanillaStripes(Vector2 at)
    {
        float across = Math.Abs(at.X * 2 % 1 - 0.5f) / 2;
        return Cream.Inked(Apricot, across - 0.085f).Inked(Apricot, Math.Abs(across - 0.125f) - 0.008f);
    }

    /// <summary>
    /// Moving the point by half a repeat puts the small dots in the gaps between the large ones.
    /// </summary>
    static Colour MintDots(Vector2 at) =>
        Mint.Inked(Snow, Staggered(at).Length() - 0.11f)
            .Inked(LabTeal, Staggered(at + new Vector2(0.5f, 0)).Length() - 0.04f);

    static Colour CandyWaves(Vector2 at)
    {
        // The sine runs through two whole waves in a repeat, so that left and right edges meet.
        float band = Maths.Wrap(at.Y + 0.05f * MathF.Sin(at.X * 2 * MathF.Tau), 1);
        return Rose.Lighter(0.45f)
            .Inked(Candy, Math.Abs(band - 0.25f) - 0.09f)
            .Inked(Snow, Math.Abs(band - 0.75f) - 0.06f);
    }

    static Colour OrangeGrove(Vector2 at)
    {
        var fruit = Staggered(at);
        var leaf = fruit - new Vector2(0.06f, -0.15f);
        // The greater of two distances leaves only what both circles cover, a pointed leaf. It is
        // inked last and so lies over the fruit.
        float leafEdge = Math.Max((leaf - new Vector2(0.04f)).Length(), (leaf + new Vector2(0.04f)).Length()) - 0.095f;
        return Lemon
            .Lighter(0.55f)
            .Inked(Accent, fruit.Length() - 0.125f)
            .Inked(Apricot, (fruit + new Vector2(0.045f)).Length() - 0.025f)
            .Inked(Leaf, leafEdge);
    }

    static Colour StarryNight(Vector2 at)
    {
        var star = Vector2.Abs(Staggered(at));
        // The points reach 0.42 squared, about 0.18, along the axes, while on the diagonals the
        // edge is only 0.044 out on each axis. The sum is no true distance; the factor 0.3 alters
        // the softness of the rim, not the outline.
        float sparkle = (MathF.Sqrt(star.X) + MathF.Sqrt(star.Y) - 0.42f) * 0.3f;
        return Colour
            .Lerp(Cobalt, Slate, 0.4f)
            .Inked(Lemon, sparkle)
            .Inked(Horizon, Staggered(at + new Vector2(0.4f, 0.08f)).Length() - 0.02f);
    }

    /// <summary>From the nearest motif, of two in each repeat that lie like bricks.</summary>
    static Vector2 Staggered(Vector2 at)
    {
        var (one, other) = (From(0.25f), From(0.75f));
        return one.LengthSquared() < other.LengthSquared() ? one : other;

        // Rounding picks the nearest copy, also across the edge: from (0.95, 0.2) the motif at
        // 0.25 is (-0.3, -0.05) away, being the copy in the next repeat.
        Vector2 From(float place) => at - new Vector2(place) - Vector2.Round(at - new Vector2(place));
    }

    /// <summary>Prints where the distance to a figure's edge is negative, with a soft rim of one pixel.</summary>
    static Colour Inked(this Colour paper, Colour ink, float distance) =>
        Colour.Lerp(paper, ink, 0.5f - distance * Pixels);
}
