/*
 * Draws the title's pieces as vector icons, held in static fields, and AddLogo arranges them as
 * widgets under one parent. Positions and sizes are written for a scale of 1 and multiplied on the
 * way in, so a new piece must be scaled too. Letter and Apple share one icon size and one depth of
 * shadow, which lets the apple stand in the row as a fourth letter.
 */
using static Engine.Ui.VectorPath;

namespace Orvo.Content.Screens;

/// <summary>The game's title: fat golden letters, the last of them an apple, over a ribbon and under a row of roofs.</summary>
public static class Logo
{
    const float Ink = 6;

    /// <summary>
    /// In reading order, and matched by index with the places in AddLogo, so the two lists must
    /// stay the same length.
    /// </summary>
    static readonly Icon[] Letters = [Letter("O"), Letter("R"), Letter("V"), Apple()];
    static readonly Icon Ribbon = DrawRibbon();
    static readonly Icon Roofs = DrawRoofs();

    /// <summary>520 by 350 at a scale of 1.</summary>
    public static SceneObject AddLogo(this SceneObject parent, float scale = 1)
    {
        var logo = parent.AddChild("Logo").Sized(520 * scale, 350 * scale);
        // The size of 0 is replaced at once by the icon's own size times the scale, so a letter of
        // 160 by 184 becomes 80 by 92 at a scale of 0.5.
        SceneObject Piece(Icon icon, float x, float y) =>
            logo.AddIcon(icon, 0)
                .Sized(icon.Size.X * scale, icon.Size.Y * scale)
                .Pinned(Anchor.Centre, x * scale, y * scale)
                .Object;

        // Pieces overlap, so their order counts: the ribbon's top edge is at 119 - 62 = 57, while
        // the first letter reaches down to about 6 + 92 = 98 and has to come later to lie over it.
        Piece(Roofs, -14, -84);
        // A dark backing, 420 wide, that fills the gaps between the letters.
        logo.AddPlate(Palette.Ink, 40 * scale).Sized(420 * scale, 120 * scale).Pinned(Anchor.Centre, 0, 22 * scale);
        Piece(Ribbon, 0, 119);
        (float X, float Y, float Tilt)[] places = [(-178, 6, -7), (-58, -2, -2), (56, -2, 3), (176, -2, 8)];
        // Lag rises from 0 to 0.45 along the word, so the letters do not bob in step. Height
        // follows the scale, but the angle does not need to.
        foreach (var (i, (x, y, tilt)) in places.Index())
            Piece(Letters[i], x, y)
                .Tilted(tilt)
                .With(
                    new Bob
                    {
                        Height = 3.5f * scale,
                        Degrees = 1.2f,
                        Lag = i * 0.15f,
                    }
                );
        return logo;
    }

    /// <summary>
    /// Callers go on using the path they pass in, as Letter does with its shape, so this must leave
    /// it unchanged.
    /// </summary>
    static VectorPath Moved(VectorPath path, float x, float y) => path.Transformed(Matrix3x2.CreateTranslation(x, y));

    static Icon Letter(string letter)
    {
        // The rect leaves room for what is added around the shape: its bottom at 142, plus 11 of
        // shift, 8 of growth and 6 of ink, comes to 167 of the 184.
        var shape = Typeface.Bold.Shape(letter, new Rect(10, 30, 140, 112));
        // The darker copy, 11 lower, gives the letter its thickness. Both fills that make the
        // silhouette come before the ink edge, and the golden face after it, grown less so that a
        // pale rim stays visible.
        return new Icon(160, 184)
            .Fill(Moved(shape, 0, 11), Palette.Accent.Darker(0.12f), grow: 8)
            .Fill(shape, Palette.Lemon.Lighter(0.6f), grow: 8)
            .Edged(Ink, Palette.Ink)
            .Fill(Moved(shape, 0, 1.6f), Palette.Coin, grow: 6.4f);
    }

    static Icon Apple()
    {
        VectorPath body =
            "M80 44C104 26 143 38 143 86C143 126 116 154 96 150Q80 145 64 150C44 154 17 126 17 86C17 38 56 26 80 44Z";
        // Later steps cover earlier ones, so the eyes must go white, pupil, glint, and the mouth
        // must come before its tongue and teeth.
        return new Icon(160, 184)
            .Stroke("M80 46Q78 28 70 18", 8, Palette.DarkWood)
            .Fill("M82 33Q88 4 122 10Q116 40 82 33Z", Palette.YoungLeaf)
            .Fill(Moved(body, 0, 11), Palette.Cherry.Darker(0.25f))
            .Fill(body, Palette.Cherry)
            .Edged(Ink, Palette.Ink)
            .Stroke("M88 29L108 17", 2.5f, Palette.Leaf)
            .Stroke("M31 76Q34 56 52 51", 7, Palette.Rose)
            .Fill(Oval(41, 108, 9, 6.5f) + Oval(119, 108, 9, 6.5f), Palette.Candy)
            .Fill(Oval(60, 86, 14, 16.5f) + Oval(100, 86, 14, 16.5f), Palette.Snow)
            .Fill(Oval(61, 88, 8.5f, 10.5f) + Oval(97, 88, 8.5f, 10.5f), Palette.Ink)
            .Fill(Circle(64, 83, 3.4f) + Circle(100, 83, 3.4f), Palette.Snow)
            .Fill("M61 112Q80 116 99 112C97 139 63 139 61 112Z", Palette.Ink, grow: 1.5f)
            .Fill("M69 128Q80 119 91 128Q80 136 69 128Z", Palette.Candy)
            .Fill("M66 114Q80 117 94 114L92 119Q80 121 68 119Z", Palette.Snow);
    }

    static Icon DrawRibbon()
    {
        // Centred on the ribbon, since 100 + 130 is half of 460; the stars at 82 and 378 are each
        // 148 from that middle.
        var word = Typeface.Bold.Shape("T O W N", new Rect(100, 30, 260, 44));
        // The front is 81 high over a darker band of 88, which leaves 7 showing as the lower edge.
        return new Icon(460, 124)
            .Fill("M12 44H80V110H12L34 77ZM448 44L426 77L448 110H380V44Z", Palette.Cobalt.Darker(0.25f), grow: 2)
            .Fill(Rounded(56, 10, 348, 88, 18), Palette.Cobalt.Darker(0.15f))
            .Edged(Ink, Palette.Ink)
            .Stroke(Rounded(54, 8, 352, 92, 20), 5, Palette.Ink)
            .Fill(Rounded(56, 10, 348, 81, 18), Palette.Cobalt.Lighter(0.1f))
            .Fill(Moved(word, 0, 6), Palette.Cobalt.Darker(0.45f), grow: 3)
            .Fill(Moved(word, 0, 1), Palette.Snow, grow: 3)
            .Fill(Star(82, 55, 10, 5) + Star(378, 55, 10, 5), Palette.Lemon, grow: 1.5f);
    }

    /// <summary>
    /// Walls and roofs come before the ink edge, windows and clock after it. The clock's centre at
    /// 200 is the middle of the tower, 174 + 26.
    /// </summary>
    static Icon DrawRoofs() =>
        new Icon(400, 150)
            .Fill(Circle(36, 92, 24) + Circle(54, 72, 22) + Circle(340, 78, 22) + Circle(352, 98, 22), Palette.Leaf)
            .Fill(Rounded(62, 70, 64, 70, 3), Palette.Rose)
            .Fill(Rounded(272, 68, 60, 72, 3), Palette.Mint)
            .Fill(Rounded(124, 58, 54, 82, 3), Palette.Periwinkle)
            .Fill(Rounded(222, 60, 54, 80, 3), Palette.Apricot)
            .Fill(Rounded(174, 42, 52, 98, 3), Palette.Cream)
            .Fill("M58 72L94 44L128 72ZM268 70L302 42L336 70ZM170 44L200 10L230 44Z", Palette.Terracotta, grow: 2)
            .Fill("M122 59L134 42H168L171 59ZM229 61L233 44H266L278 61Z", Palette.Slate, grow: 1.5f)
            .Edged(5, Palette.Ink)
            .Fill(
                Rounded(76, 80, 13, 16, 3)
                    + Rounded(99, 80, 13, 16, 3)
                    + Rounded(134, 68, 12, 16, 3)
                    + Rounded(154, 68, 12, 16, 3),
                Palette.Snow
            )
            .Fill(
                Rounded(234, 70, 12, 16, 3)
                    + Rounded(254, 70, 12, 16, 3)
                    + Rounded(285, 78, 13, 16, 3)
                    + Rounded(307, 78, 13, 16, 3),
                Palette.Cobalt
            )
            .Stroke(Circle(200, 66, 13), 3.5f, Palette.Ink)
            .Stroke("M200 59V66L206 69", 2.6f, Palette.Ink);
}
