/*
 * Draws the picture at the top of each tutorial card from vector icons, stickers and key caps.
 * TutorialCards calls one of the four public methods for each page, with an empty clipped frame to
 * fill. Each lays down the shared street first and then sets its figures on top, placed from the
 * frame's centre, with x to the right and y downwards. The larger icons are static, so they are
 * built once and only placed by the methods.
 */
using static Engine.Ui.VectorPath;

namespace Orvo.Content.Screens;

/// <summary>The drawings on the tutorial's cards.</summary>
static class TutorialPictures
{
    /// <summary>
    /// The frame on the card has this size and the street is drawn in the same units, so a change
    /// here also calls for new places in DrawStreet.
    /// </summary>
    public const float Width = 600;
    public const float Height = 276;

    /// <summary>
    /// Height at which the houses end and the pavement begins, counted from the top: 276 - 196
    /// leaves 80 for the pavement.
    /// </summary>
    const float Kerb = 196;

    static readonly Icon Street = DrawStreet();

    /// <summary>
    /// Later shapes cover earlier ones, so the order gives the depth: the far arm and leg, the near
    /// leg, the body, the near arm, then the head and its cap. The eye and the mouth come last, on
    /// top of the face.
    /// </summary>
    static readonly Icon Runner = new Icon(48, 48)
        .Stroke("M25 17L17 15L12 21", 4, Palette.Apricot.Darker(0.08f))
        .Stroke("M22 28L17 36H9", 5.4f, Palette.Cobalt.Darker(0.2f))
        .Stroke("M8 35.5V39.5", 4.4f, Palette.Snow)
        .Stroke("M22 28L31 33L29 42", 5.4f, Palette.Cobalt)
        .Stroke("M28.5 43.5H33", 4.4f, Palette.Snow)
        .Stroke("M26 18L22.5 26", 9.5f, Palette.Accent)
        .Stroke("M27 19L32 24L39 21", 4, Palette.Apricot)
        .Fill(Circle(29.5f, 9, 6.4f), Palette.Apricot)
        .Fill("M23 8C23 0 35.5 0 36 6.2H40.5V8Z", Palette.Cherry)
        .Edged(0.9f, Palette.Ink)
        .Fill(Circle(32.6f, 10, 0.85f), Palette.Ink)
        .Stroke("M30.5 12.5Q32 13.8 33.6 12.8", 0.7f, Palette.Ink);

    /// <summary>
    /// The coloured part spans 12 to 24 across and 5 to 21 down, which is the left button.
    /// </summary>
    static readonly Icon ComputerMouse = new Icon(48, 48)
        .Fill(Rounded(12, 5, 24, 38, 12), Palette.Snow)
        .Fill("M12 21V17C12 10 17 5 24 5V21Z", Palette.Accent)
        .Edged(1.4f, Palette.Ink)
        .Stroke("M12 21H36M24 5V21", 1.4f, Palette.Ink);

    /// <summary>
    /// Each mark crosses the ring, which runs at 5 and 43 on the axes. Drawn at 250, the ring is 38
    /// / 48 × 250, or about 198 wide, and so encloses the hydrant's 150.
    /// </summary>
    static readonly Icon Aim = new Icon(48, 48)
        .Stroke(Circle(24, 24, 19) + "M24 2V7M24 41V46M2 24H7M41 24H46", 1.8f, Palette.Emerald.Lighter(0.2f))
        .Edged(0.6f, Palette.Ink);

    /// <summary>
    /// The screen is inset by 1.6 on all sides. The arcs have radii of 16.5 and 21 round the
    /// caller's face, so they fall outside the phone, whose half width is 12, and show it ringing
    /// to both sides.
    /// </summary>
    static readonly Icon Handset = new Icon(48, 48)
        .Fill(Rounded(12, 2, 24, 44, 4.5f), Palette.Ink)
        .Fill(Rounded(13.6f, 3.6f, 20.8f, 40.8f, 3.2f), Palette.Cream)
        .Stamp(Stickers.Caller, 24, 17, 17)
        .Fill(Circle(24, 35.5f, 5.4f), Palette.Emerald)
        .Stamp(Icons.Phone, 24, 35.5f, 6.6f)
        .Stroke(
            Arc(24, 16, 16.5f, -20, 20)
                + Arc(24, 16, 21, -22, 22)
                + Arc(24, 16, 16.5f, 160, 200)
                + Arc(24, 16, 21, 158, 202),
            1.7f,
            Palette.Accent
        );

    /// <summary>
    /// The route follows the roads, up from the pointer at 16, 35 and then right to 33, 16. The pin
    /// is centred 4.5 above that end, so that its tip marks the place. Pointer and pin are each
    /// wrapped in an icon of their own, so that the edge goes round them alone and not round the
    /// map.
    /// </summary>
    static readonly Icon Map = new Icon(48, 48)
        .Fill(Circle(24, 24, 23), Palette.Snow)
        .Fill(Circle(24, 24, 21.5f), Palette.Grass)
        .Stroke("M16 6.5V41.5M33 7.5V40.5M6.5 16H41.5M7.5 33H40.5", 4.6f, Palette.Road)
        .Stroke("M16 36V16H33", 2.2f, Palette.Accent)
        .Stamp(new Icon().Stamp(Icons.Pointer, 12, 12, 20).Edged(1.6f, Palette.Ink), 16, 35, 11)
        .Stamp(new Icon().Stamp(Icons.Pin, 12, 12, 20, Palette.Cherry).Edged(1.4f, Palette.Snow), 33, 11.5f, 13);

    public static void Moving(SceneObject frame)
    {
        AddStreet(frame, veil: 0.25f);
        frame.AddIcon(Runner, 200).Pinned(Anchor.Centre, 10, 26);
        // Steps of 55 leave a gap of 5 between caps of 50. S is the origin at -190, 84, which puts
        // W at -190, 29 and A at -245, 84.
        foreach (var (key, x, y) in new[] { (Key.W, 0, -1), (Key.A, -1, 0), (Key.S, 0, 0), (Key.D, 1, 0) })
            frame.AddKeyCap(key, 50).Pinned(Anchor.Centre, -190 + 55 * x, 84 + 55 * y);
        frame.AddIcon(ComputerMouse, 120).Pinned(Anchor.Centre, 200, 56);
        // The arrows stand 58 to either side of the mouse's middle at 200, to show that it moves
        // sideways.
        frame.AddIcon(Icons.Back, 32, Theme.Ink).Pinned(Anchor.Centre, 142, 76);
        frame.AddIcon(Icons.Next, 32, Theme.Ink).Pinned(Anchor.Centre, 258, 76);
    }

    public static void Acting(SceneObject frame)
    {
        AddStreet(frame, veil: 0.4f);
        frame.AddIcon(Stickers.Hydrant, 150).Pinned(Anchor.Centre, -140, 10);
        // Has the same centre as the hydrant, so the two must be moved together.
        frame.AddIcon(Aim, 250).Pinned(Anchor.Centre, -140, 10);
        AddArrow(frame, 28);
        // The key cap is added to the round face and not to the frame, so it stays at the face's
        // corner wherever that goes.
        frame
            .AddRoundFace("Action", Icons.Hand, Theme.Go, 130)
            .Pinned(Anchor.Centre, 150, 20)
            .AddKeyCap(Key.E, 50)
            .Pinned(Anchor.TopRight, -16, -12);
    }

    public static void Phoning(SceneObject frame)
    {
        AddStreet(frame, veil: 0.55f);
        frame.AddIcon(Handset, 230).Pinned(Anchor.Centre, -150).Tilted(-7);
        frame.AddKeyCap(Key.F, 50).Pinned(Anchor.Centre, -84, 84);
        AddArrow(frame, 0);
        frame.AddIcon(Map, 210).Pinned(Anchor.Centre, 156);
    }

    /// <summary>
    /// Reads from left to right as bag, bin and coins, with an arrow in each gap.
    /// </summary>
    public static void Tidying(SceneObject frame)
    {
        AddStreet(frame, veil: 0.4f);
        frame.AddIcon(Stickers.GarbageBag, 110).Pinned(Anchor.Centre, -220, 50).Tilted(-8);
        AddArrow(frame, -128);
        frame.AddIcon(Stickers.Bin, 170).Pinned(Anchor.Centre, -16, 26);
        frame.AddKeyCap(Key.Q, 50).Pinned(Anchor.Centre, 40, 88);
        AddArrow(frame, 96);
        frame.AddIcon(Stickers.CoinPile, 150).Pinned(Anchor.Centre, 208, 30);
    }

    /// <summary>
    /// The height is fixed, so that the arrows of all the pictures lie on one line.
    /// </summary>
    static void AddArrow(SceneObject frame, float x) =>
        frame.AddIcon(Icons.Next, 48, Theme.Ink).Pinned(Anchor.Centre, x, 34);

    /// <param name="veil">How far the street fades, so that what stands in front of it stands out.</param>
    static void AddStreet(SceneObject frame, float veil)
    {
        // Three layers that fill the frame: sky, street and a veil of snow colour. They would
        // cover anything already there, so this has to be called first. A veil of 0 leaves the
        // street plain and 1 would hide it.
        frame.AddPlate(Palette.Sky).BottomColour = Palette.Horizon;
        frame.AddIcon(Street, 0).Filling();
        frame.AddPlate(Palette.Snow.WithAlpha(veil));
    }

    /// <summary>
    /// Works from back to front: clouds, hills, houses, trees, and the pavement last, because it
    /// has to cover the feet of the doors.
    /// </summary>
    static Icon DrawStreet()
    {
        var street = new Icon(Width, Height)
            .Fill(
                Rounded(50, 34, 100, 24, 12)
                    + Circle(92, 36, 20)
                    + Rounded(400, 26, 120, 26, 13)
                    + Circle(446, 28, 19)
                    + Circle(474, 30, 14)
            )
            .Fill("M0 130Q110 60 250 120Q420 50 600 120V200H0Z", Palette.YoungLeaf);
        // Each house is 100 wide, so this pair covers 14 to 224 and the next 372 to 582. The trees
        // at 262 and 336 stand in the space between.
        DrawHouse(street, 14, 92, Palette.Rose, Palette.Slate);
        DrawHouse(street, 124, 76, Palette.Apricot, Palette.Terracotta);
        DrawHouse(street, 372, 84, Palette.Periwinkle, Palette.Terracotta);
        DrawHouse(street, 482, 100, Palette.Mint, Palette.Slate);
        foreach (float x in new[] { 262f, 336f })
            street
                .Stroke($"M{x} 160V{Kerb}", 8, Palette.DarkWood)
                .Fill(Circle(x, 134, 24) + Circle(x - 13, 152, 18) + Circle(x + 13, 152, 18), Palette.Leaf);
        return street
            .Fill(Rounded(0, Kerb, Width, Height - Kerb, 0), Palette.Pavement)
            .Stroke($"M0 {Kerb}H{Width}", 4, Palette.Pavement.Darker(0.12f));
    }

    /// <summary>
    /// The eaves are measured from the top, so a smaller number gives a taller house: 76 makes
    /// walls of 196 - 76 = 120. The roof rises 26 above them and juts out 2 on each side. The
    /// windows are drawn twice, first grown in white and then in glass, which leaves a frame. The
    /// door runs 4 below the kerb, where the pavement hides its rounded feet.
    /// </summary>
    static void DrawHouse(Icon street, float x, float eaves, Colour wall, Colour roof) =>
        street
            .Fill(Rounded(x, eaves, 100, Kerb - eaves, 0), wall)
            .Fill($"M{x - 2} {eaves}l18 -26h68l18 26Z", roof, grow: 3)
            .Fill(
                Rounded(x + 16, eaves + 16, 24, 26, 4)
                    + Rounded(x + 60, eaves + 16, 24, 26, 4)
                    + Rounded(x + 60, Kerb - 42, 24, 26, 4),
                Palette.Snow,
                grow: 3
            )
            .Fill(
                Rounded(x + 16, eaves + 16, 24, 26, 3)
                    + Rounded(x + 60, eaves + 16, 24, 26, 3)
                    + Rounded(x + 60, Kerb - 42, 24, 26, 3),
                Palette.Glass
            )
            .Fill(Rounded(x + 15, Kerb - 42, 26, 46, 6), Palette.Wood);
}
