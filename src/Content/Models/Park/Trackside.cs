/*
 * Assembles the tyre wall, flags and start arch as Scenery. TyreWall is built once from the static
 * Tyre, Hollow, Rim and Arrows, which must stay above it because static initialisers run from top
 * to bottom; Flag and StartArch build anew on each call. Chevrons and chequers come from
 * TrackShapes, so a change there shows here too.
 */
namespace Orvo.Content.Models;

/// <summary>What stands beside the park's track, facing +z.</summary>
static class Trackside
{
    const float TyreRadius = 0.52f;
    const float TyreHeight = 0.34f;
    const int TyresInStack = 3;

    static readonly Shape Tyre = Shape.Lathe(
        [new(TyreRadius - 0.1f, 0), new(TyreRadius + 0.02f, TyreHeight / 2), new(TyreRadius - 0.1f, TyreHeight)],
        9,
        crease: 90
    );
    static readonly Shape Hollow = Shape.Lathe([new(0.24f, 0), new(0, -0.2f)], 9).Painted(Palette.Ink);
    /// <summary>
    /// Fills the gap between the tyre's top edge, at radius 0.42, and the mouth of Hollow, at 0.24,
    /// so these radii must agree.
    /// </summary>
    static readonly Shape Rim = Shape.Lathe([new(TyreRadius - 0.1f, 0), new(0.24f, 0)], 9);

    /// <summary>
    /// A chevron lies flat and points along +z. The first turn points it along x, and the second
    /// stands it up to face +z.
    /// </summary>
    static readonly Shape Arrows = TrackShapes
        .Chevron(0.64f, 0.22f)
        .Turned(y: 90)
        .Turned(x: 90)
        .Row(3, new(0.52f, 0, 0))
        .Painted(Palette.Ink);

    /// <summary>
    /// Three stacks of tyres under a board whose arrows point to the left. It is painted on both faces, as the park's
    /// paths and the pavement see its back.
    /// </summary>
    public static Scenery TyreWall { get; } =
        new Scenery
        {
            Mass =
                Shape.Box(1.9f, 0.8f, 0.08f).Painted(Palette.Lemon).At(0, 1.65f, -0.3f)
                + Shape.Box(0.1f, 1.4f, 0.08f).Painted(Palette.Iron).At(0.55f, 0.6f, -0.38f).BothSides(),
            Skin = Arrows.At(0, 1.65f, -0.24f) + Arrows.Turned(y: 180).Mirrored().At(0, 1.65f, -0.36f),
            Solids = Scenery.Footing(3.4f, 1.9f, 2 * TyreRadius),
        }
        + Stack(Palette.Snow)
        + Stack(Palette.Cherry).At(x: 2.1f * TyreRadius).BothSides();

    /// <summary>
    /// The cloth narrows from 0.85 at the pole to 3% of that at the tip. Its ripple, sin(7u), is 0
    /// at u = 0, so the cloth stays on the pole. A sheet has no thickness, hence TwoSided.
    /// </summary>
    public static Scenery Flag(Colour colour) =>
        new()
        {
            Trim =
                Shape.Cone(0.05f, 3.7f, 0.03f, 5).Standing().Painted(Palette.Snow).At(y: -0.1f)
                + Shape
                    .Surface(5, 1, (u, v) =>
                        new(
                            1.35f * u,
                            3.1f + (v - 0.5f) * 0.85f * (1 - 0.97f * u) - 0.12f * u * u,
                            0.13f * MathF.Sin(7 * u)
                        )
                    )
                    .Painted(colour)
                    .Glowing(0.45f)
                    .TwoSided(),
            Fine = Shape.Gem(0.09f).Painted(Palette.Coin).At(y: 3.65f),
        };

    public static Scenery StartArch(float span)
    {
        const float Beam = 4.7f;
        const float Square = 0.4f;
        // Six segments of 0.7 reach 4.2, just inside the beam, whose underside is at 4.7 - 0.575 =
        // 4.125. Their end caps are dropped, as neighbours, beam and base hide them.
        var post =
            Shape.Many(6, i =>
                Shape
                    .Cylinder(0.3f, 0.7f, 10)
                    .Without(Vector3.UnitY)
                    .Without(-Vector3.UnitY)
                    .Painted(i % 2 == 0 ? Palette.Cherry : Palette.Snow)
                    .At(y: 0.35f + 0.7f * i)
            ) + Shape.Box(0.85f, 0.6f, 0.85f, 0.1f).Painted(Palette.Cobalt).At(y: 0.15f);
        // The chequers stand 0.02 in front of the beam, whose face is at 0.3.
        var face =
            TrackShapes.Chequers(6, 2, Square).At(span / 2 - 2.6f * Square, Beam, 0.32f).BothSides()
            + Lettering.Flat("START", 0.72f, 3.3f).Painted(Palette.Snow).Glowing(0.5f).At(0, Beam + 0.15f, 0.42f);
        var pennant =
            Shape.Cylinder(0.035f, 1.5f, 5).Painted(Palette.Snow).At(y: 0.75f)
            + TrackShapes.Chequers(4, 3, 0.24f).TwoSided().At(0.5f, 1.1f, 0);
        // The face is turned, not mirrored, for the back, so the lettering reads properly from
        // there too. Only the posts get footings, which leaves the way between them open.
        return new Scenery
            {
                Mass =
                    post.At(x: span / 2).BothSides()
                    + Shape.Box(span + 0.9f, 1.15f, 0.6f, 0.12f).Painted(Palette.Cobalt).At(y: Beam)
                    + Shape
                        .Extrusion(Contour.Rectangle(4, 1.5f, 0.45f), 0.8f, 0.06f)
                        .Painted(Palette.Cherry)
                        .At(y: Beam + 0.15f),
                Skin = (face + face.Turned(y: 180)).Glowing(0.4f),
                Trim = pennant.Turned(z: -14).At(span / 2, Beam + 0.5f, 0).BothSides(),
            }
            + new Scenery { Solids = Scenery.Footing(0.6f, Beam, 0.6f) }
                .At(x: span / 2)
                .BothSides();
    }

    /// <summary>
    /// The middle tyre is Rubber whatever the paint. Far trades the bulging nine-sided tyres for
    /// straight five-sided tubes, and rim and hollow for a plain disc. The stack is sunk by 0.04.
    /// </summary>
    static Scenery Stack(Colour paint) =>
        new Scenery
        {
            Near =
                Shape.Many(TyresInStack, i => Tyre.Painted(i == 1 ? Palette.Rubber : paint).At(y: i * TyreHeight))
                + (Rim.Painted(paint) + Hollow).At(y: TyresInStack * TyreHeight),
            Far =
                Shape.Many(TyresInStack, i =>
                    Shape
                        .Lathe([new(TyreRadius, 0), new(TyreRadius, TyreHeight)], 5)
                        .Painted(i == 1 ? Palette.Rubber : paint)
                        .At(y: i * TyreHeight)
                ) + Shape.Disc(TyreRadius, 5).Painted(paint).At(y: TyresInStack * TyreHeight),
        }.At(y: -0.04f);
}
