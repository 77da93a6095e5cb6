/*
 * Builds windows from flat pieces set at small steps of z before the wall. In a sash the white
 * surround is at 0.03, the glass at 0.06, the glint at 0.075, the curtains at 0.085 and the bars
 * at 0.1, so a new piece needs a depth that suits what it should cover. The common windows and the
 * flower boxes are made once and shared, and Shuttered adds to Plain. Static initialisers run from
 * top to bottom, so UnitPane must stay above the windows that use it, and the arch outlines above
 * Arched.
 */
using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>Windows and what hangs round them, centred on the origin of a wall that faces +z.</summary>
static class Windows
{
    /// <summary>
    /// The size of the glass in Plain. The curtains, shutters and flower boxes are placed by these
    /// two constants, not by the window they are added to, so they fit that size only.
    /// </summary>
    const float Width = 1.1f;
    const float Height = 1.5f;

    static readonly Shape UnitPane = Shape.Quad(1, 1).Painted(Palette.DeepGlass, Palette.Glass).Glossy();

    public static Scenery Plain { get; } = Sash(Width, Height) + Curtains();
    public static Scenery Wide { get; } = Sash(1.9f, Height);
    public static Scenery Small { get; } = Sash(0.8f, 0.9f);

    const int ArchSteps = 5;
    static readonly Vector2[] ArchSurround = Contour.Arch(1.5f, 2.3f, ArchSteps);
    static readonly Vector2[] ArchPane = Contour.Arch(1.2f, 2, ArchSteps);

    /// <summary>
    /// The glass is 0.3 narrower and lower than the surround and starts 0.15 higher, which leaves a
    /// rim of about 0.15 all round. The offsets -1.1 and -0.95 appear again in the keystone's ends,
    /// which must move along with the outlines.
    /// </summary>
    public static Scenery Arched { get; } =
        new()
        {
            Skin =
                Shape.Polygon(ArchSurround).Painted(Palette.Snow).At(y: -1.1f, z: 0.04f)
                + Shape.Polygon(ArchPane).Painted(Palette.DeepGlass, Palette.Glass).Glossy().At(y: -0.95f, z: 0.07f),
            Trim = (Bars(1.2f, 2) + Ledge(1.75f, 0.14f, 0.26f).At(y: -1.1f)).Painted(Palette.Snow),
            Fine = Keystone(Crown(ArchSurround) - 1.1f, Crown(ArchPane) - 0.95f).At(z: 0.05f) + Glint(1.2f, 1.4f),
        };

    /// <summary>
    /// The discs are made lying flat, so their heights of 0.04 and 0.07 become depths in front of
    /// the wall once they are turned upright. The bars are as long as the glass is wide, twice
    /// 0.45.
    /// </summary>
    public static Scenery Round { get; } =
        new()
        {
            Skin = (
                Shape.Disc(0.58f, 10).Painted(Palette.Snow).At(y: 0.04f)
                + Shape.Disc(0.45f, 10).Painted(Palette.DeepGlass.Lighter(0.2f)).Glossy().At(y: 0.07f)
            ).Turned(x: 90),
            Trim = (Shape.Quad(0.07f, 0.9f) + Shape.Quad(0.9f, 0.07f)).Painted(Palette.Snow).At(z: 0.1f),
        };

    static readonly Scenery[] FlowerBoxes =
    [
        FlowerBox(Palette.Cherry),
        FlowerBox(Palette.Candy),
        FlowerBox(Palette.Lemon),
    ];

    public static Shape Pane(float width, float height) => UnitPane.Scaled(width, height, 1);

    public static Scenery Shuttered(Colour paint) =>
        Plain
        + new Scenery
        {
            // The shutter's centre is at 0.55 + 0.36 = 0.91 and half its width is 0.23, so its
            // inner edge at 0.68 just clears the surround, which ends at 0.55 + 0.12 = 0.67.
            Trim = Shape.Quad(0.46f, Height + 0.16f).Painted(paint).At(x: Width / 2 + 0.36f, z: 0.05f).BothSides(),
            Fine = Shape
                .Quad(0.3f, 0.6f)
                .Painted(paint.Darker(0.18f))
                .Row(2, new(0, 0.76f, 0))
                .At(x: Width / 2 + 0.37f, z: 0.06f)
                .BothSides(),
        };

    public static Scenery Flowers(Generator dice) => dice.Pick(FlowerBoxes);

    /// <summary>
    /// The margins are added and not scaled, so the surround shows 0.12 on each side whatever the
    /// size of the glass.
    /// </summary>
    public static Scenery Sash(float width, float height) =>
        new()
        {
            Skin =
                Shape.Quad(width + 0.24f, height + 0.24f).Painted(Palette.Snow).Glowing(2 * Bounce).At(z: 0.03f)
                + Pane(width, height).At(z: 0.06f),
            Trim = (Bars(width, height) + Ledge(width + 0.44f, 0.11f, 0.26f).At(y: -height / 2 - 0.12f))
                .Painted(Palette.Snow)
                .Glowing(1.5f * Bounce),
            Fine =
                Frame(width, height, 0.12f, 0.15f).Painted(Palette.Snow).Glowing(1.5f * Bounce) + Glint(width, height),
        };

    /// <summary>The two slanting streaks that say "glass".</summary>
    public static Shape Glint(float width, float height)
    {
        // The streaks are laid out on a pane of 1 by 1 and stretched to the window, so they keep
        // their place on the glass but change their slant with its proportions.
        return (Streak(0.02f, 0.2f) + Streak(-0.1f, 0.06f))
            .Painted(Palette.Glass.Lighter(0.35f))
            .Glossy()
            .Scaled(width, height, 1)
            .At(z: 0.075f);

        // Runs from the pane's right edge to its top edge, both at 0.5, so from + breadth must
        // stay below 0.5. With 0.02 and 0.2 it meets each edge between 0.02 and 0.22; on glass 1.5
        // high that is 0.03 to 0.33 above the middle.
        static Shape Streak(float from, float breadth) =>
            Shape.Face(
                Vector3.UnitZ,
                new(0.5f, from, 0),
                new(0.5f, from + breadth, 0),
                new(from + breadth, 0.5f, 0),
                new(from, 0.5f, 0)
            );
    }

    /// <summary>The highest point of an arch's outline, where its top is flat between the last two steps.</summary>
    static float Crown(Vector2[] arch) => arch.Max(point => point.Y);

    /// <summary>A wedge in the surround of an arch, from its crown down to the glass, wider at the top.</summary>
    static Shape Keystone(float top, float bottom)
    {
        // The widths follow from the height, so the wedge keeps its proportions: 0.2 high, it is
        // 0.36 wide at the top and 0.22 at the glass. The top must lie above the bottom.
        float height = top - bottom;
        return Shape
            .Face(
                Vector3.UnitZ,
                new(-0.9f * height, top, 0),
                new(0.9f * height, top, 0),
                new(0.55f * height, bottom, 0),
                new(-0.55f * height, bottom, 0)
            )
            // A warm stone, so that it reads as a stone set in the white surround and not as a hole in it.
            .Painted(Palette.Sand.Lighter(0.35f));
    }

    /// <summary>
    /// The crossbar sits above the middle by 15% of the height, 0.225 on glass of 1.5.
    /// </summary>
    static Shape Bars(float width, float height) =>
        (Shape.Quad(0.07f, height) + Shape.Quad(width, 0.07f).At(y: height * 0.15f)).At(z: 0.1f);

    /// <summary>
    /// Only the right-hand curtain is drawn, and the left one mirrors it. Its inner edge stops at x
    /// = 0.12 at the top, which leaves an opening of 0.24 between the two.
    /// </summary>
    static Scenery Curtains() =>
        new()
        {
            Fine = Shape
                .Face(
                    Vector3.UnitZ,
                    new(Width / 2, -0.45f, 0),
                    new(Width / 2, Height / 2, 0),
                    new(0.12f, Height / 2, 0),
                    new(0.27f, 0.1f, 0)
                )
                .Painted(Colour.Lerp(Palette.Cream, Palette.Glass, 0.35f))
                .At(z: 0.085f)
                .BothSides(),
        };

    /// <summary>
    /// Odd blooms are paler, 0.06 lower and 0.05 further out, which makes two staggered rows: bloom
    /// 0 is at (-0.48, 0.3, 0.31) and bloom 1 at (-0.24, 0.24, 0.36).
    /// </summary>
    static Scenery FlowerBox(Colour bloom) =>
        new Scenery
        {
            Trim =
                Ledge(1.3f, 0.26f, 0.36f).Painted(Palette.Wood)
                + Ledge(1.2f, 0.14f, 0.32f).Painted(Palette.Leaf).At(y: 0.2f),
            Fine = Shape.Many(5, i =>
                Plants
                    .Bloom(i % 2 == 0 ? bloom : bloom.Lighter(0.6f))
                    .Scaled(1.2f)
                    .Turned(x: 50)
                    .At((i - 2) * 0.24f, 0.3f - i % 2 * 0.06f, 0.31f + i % 2 * 0.05f)
            ),
        }.At(y: -Height / 2 - 0.24f);
}
