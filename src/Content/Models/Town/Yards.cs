/*
 * Lays out whole lots whose front edge is at z = 0 and which run back towards -z: first the
 * forecourt, then whatever closes it. The parts at the back are built round an origin of their
 * own, at the foot of the wall if there is one, and moved back together by lot.Forecourt. Chance
 * comes from a Generator seeded with lot.Seed, and parts that share one draw from it in turn, so a
 * changed order of calls changes how a lot looks. The two public Bounds say where the boards hang,
 * and the boards built here have to agree with them.
 */
using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>The paved lots that one can walk into.</summary>
static class Yards
{
    /// <summary>How wide the gas works' board is.</summary>
    public const float GasSignWidth = 6.4f;

    /// <summary>The gas works' board over the way in, from the foot of the yard's front.</summary>
    public static readonly Bounds GasSign = Bounds.Around(new(0, 4.5f, -0.2f), new(GasSignWidth, 1.15f, 0.4f));

    /// <summary>
    /// A tile is centred on its origin, so it is moved back by half its depth to put its front edge
    /// on z = 0. Without a colour it takes that of the pavement.
    /// </summary>
    public static Scenery Forecourt(Lot lot, Colour? stones = null) =>
        new()
        {
            Paved = Shape.Tile(lot.Width, lot.Forecourt).Painted(stones ?? Palette.Pavement).At(z: -lot.Forecourt / 2),
        };

    /// <summary>Where a nook's notice hangs on its wall, from the foot of the wall's face.</summary>
    public static readonly Bounds NookNotice = Bounds.Around(new(0, 2.7f, 0.05f), new(3, 0.56f, 0.14f));

    /// <summary>A gap between two houses, closed by a garden wall with a notice on it.</summary>
    public static Scenery Nook(Lot lot, string notice, Colour board, Colour ink)
    {
        const float WallHeight = 3.1f;
        var dice = new Generator(lot.Seed);
        // The board takes its width, height and place from NookNotice and follows when that
        // changes, but the size and width limit of the lettering are fixed here. The board's face
        // is at 0.03 + 0.05 = 0.08, so the letters at 0.1 stand 2 cm clear of it.
        var wall = new Scenery
        {
            Mass = Wall(lot.Width, WallHeight, Palette.Coral).At(z: -0.18f),
            Trim =
                Shape
                    .Box(NookNotice.Size.X, NookNotice.Size.Y, 0.1f, 0.04f)
                    .Painted(board)
                    .At(0, NookNotice.Centre.Y, 0.03f)
                + Lettering.Flat(notice, 0.3f, 2.6f).Painted(ink).At(0, NookNotice.Centre.Y, 0.1f),
            Fine = Bricks(lot.Width, WallHeight, dice),
        };
        // The lawn gets only the depth that the forecourt leaves, so lot.Depth has to be the
        // larger of the two.
        var behind =
            Gardens.Lawn(lot.Width, lot.Depth - lot.Forecourt) + Trees.Lime.Intangible().Scaled(1.35f).At(1, 0, -3);
        // The bush is drawn from the dice after the bricks. It is made once and mirrored, so both
        // sides match; each stands 1.3 in from the lot's edge and 0.4 before the wall.
        return Forecourt(lot, Palette.Cream)
            + (wall + behind + Plants.FloweringBush(dice).Solid().At(lot.Width / 2 - 1.3f, 0, 0.4f).BothSides()).At(
                z: -lot.Forecourt
            );
    }

    public static Scenery CarPark(Lot lot)
    {
        // Five lines make four bays, and the cars stand halfway between lines, at x = -4.65,
        // -1.55, 1.55 and 4.65. The outer lines are at 6.2 on either side, so the lot has to be
        // wider than 12.4.
        const float Bay = 3.1f;
        var dice = new Generator(lot.Seed);
        var ground = new Scenery
        {
            Skin = Shape.Tile(lot.Width, lot.Forecourt).Painted(Palette.Road.Lighter(0.15f)).At(z: -lot.Forecourt / 2),
            Trim = Shape.Tile(0.12f, 5).Row(5, new(Bay, 0, 0)).Painted(Palette.Snow).At(0, 0.02f, 2.7f - lot.Forecourt),
        };
        // Bay 2, at x = 1.55, stays empty and takes nothing from the dice. Cars in odd bays are
        // turned the other way round. The grove gets a copy of the lot with the forecourt's depth
        // taken off, as it begins behind it.
        return ground
            + Scenery.Many(4, bay =>
                bay == 2
                    ? Scenery.None
                    : Cars.Parked(dice).Turned(bay % 2 * 180).At((bay - 1.5f) * Bay, 0, 2.7f - lot.Forecourt)
            )
            + Gardens.Grove(lot with { Depth = lot.Depth - lot.Forecourt }).At(z: -lot.Forecourt);
    }

    /// <summary>Railings round a bare yard, with the works' tanks behind it.</summary>
    public static Scenery GasYard(Lot lot)
    {
        float half = lot.Width / 2;
        // The board repeats GasSign's height of 4.5 and its 1.15 from top to bottom, and gets its
        // z of -0.2 only where the parts are joined below. Whoever moves one must move the other.
        var sign = new Scenery
        {
            Mass =
                Post(0.3f, 4.6f, 0.3f).Painted(Palette.Iron).At(x: half - 0.2f).BothSides()
                + Shape.Box(lot.Width - 0.4f, 0.22f, 0.2f).Painted(Palette.Iron).At(y: 4.4f)
                + Shape.Box(GasSignWidth, 1.15f, 0.3f, 0.1f).Painted(Palette.Coin).At(y: 4.5f),
            Sign = Lettering.Flat("GAS WORKS", 0.66f).Painted(Palette.Ink).At(0, 4.5f, 0.18f),
        };
        // Thirty stripes fill the width whatever it is: on a lot of 15 m each is 0.5 wide, with
        // centres from -7.25 to 7.25. They lie 2 cm above the paving so as not to share its plane.
        var stripes = Shape.Many(30, i =>
            Shape
                .Tile(lot.Width / 30, 0.3f)
                .Painted(i % 2 == 0 ? Palette.Coin : Palette.Iron)
                .At((i + 0.5f) * lot.Width / 30 - half, 0.02f, -0.3f)
        );
        // The tanks stand at fixed places, not at shares of the width. With their scaled radii
        // they reach from about x = -7 to beyond 6, so the lot should be at least some 14 m wide.
        // The larger ones have a radius of 2 and so end at z = -0.3, behind the wall's face.
        var back =
            new Scenery
            {
                Mass = Wall(lot.Width, 2.4f, Palette.Coral).At(z: -0.18f),
                Fine = Bricks(lot.Width, 2.4f, new Generator(lot.Seed)),
            }
            + Gardens.Lawn(lot.Width, lot.Depth - lot.Forecourt)
            + Tank(Palette.Snow).Scaled(0.8f).At(4.2f, 0, -2.3f)
            + Tank(Palette.Mint).Scaled(0.8f).At(-0.8f, 0, -2.3f)
            + Tank(Palette.Snow).Scaled(0.65f).At(-5.4f, 0, -2.3f);
        // Railings are built along x, so they are turned to run from front to back and centred on
        // the forecourt's depth. The front stays open as the way in.
        return Forecourt(lot, Palette.Steel.Lighter(0.2f))
            + sign.At(z: -0.2f)
            + new Scenery { Trim = stripes }
            + Railings(lot.Forecourt).Turned(90).At(half - 0.2f, 0, -lot.Forecourt / 2).BothSides()
            + back.At(z: -lot.Forecourt);
    }

    /// <summary>
    /// The number of bars is rounded down to whole steps of 0.3. They span 0.1 to 1.8 in height,
    /// clear of the ground.
    /// </summary>
    static Scenery Railings(float length) =>
        new()
        {
            Trim = (
                Shape.Quad(0.05f, 1.7f).TwoSided().Row((int)(length / 0.3f), new(0.3f, 0, 0)).At(y: 0.95f)
                + Shape.Box(length, 0.08f, 0.08f).Row(2, new(0, 1.4f, 0)).At(y: 0.95f)
                + Post(0.14f, 1.9f, 0.14f).Row(3, new(length / 4, 0, 0))
            ).Painted(Palette.LabTeal.Darker(0.25f)),
            Solids = Scenery.Footing(length, 2, 0.3f),
        };

    /// <summary>
    /// The ball spans 1.8 to 6.8. The legs stand at radius 2.3 and reach its middle, where it is
    /// 2.5 wide, so their tops are hidden inside it. The belt's 2.53 lifts it just off the paint,
    /// and the pipe starts at 6.7, inside the ball, so no gap shows at the top.
    /// </summary>
    static Scenery Tank(Colour paint) =>
        new()
        {
            Mass =
                Shape.Sphere(2.5f, 16).Painted(paint).Glossy(0.5f).At(y: 4.3f)
                + Sleeve(0.22f, 4.3f, 0.22f).Painted(Palette.Iron).At(z: 2.3f).Ring(6).Turned(y: 30),
            Sign =
                Shape.Lathe([new(2.53f, -0.3f), new(2.53f, 0.3f)], 16).Painted(Palette.Accent).At(y: 4.3f)
                + Shape
                    .Tube(
                        [
                            new(0, 6.7f, 0),
                            new(0, 7.2f, 0),
                            new(0.3f, 7.5f, 0),
                            new(2.6f, 7.5f, 0),
                            new(2.9f, 7.2f, 0),
                            new(2.9f, 0, 0),
                        ],
                        0.15f,
                        6
                    )
                    .Painted(Palette.Coin)
                    .Glossy(0.4f),
        };

    /// <summary>A few bricks that stand out from a wall.</summary>
    static Shape Bricks(float width, float height, Generator dice) =>
        Shape.Many((int)(width * 4), i =>
            Shape
                .Quad(0.42f, 0.16f)
                .Painted(i % 2 == 0 ? Palette.Brick : Palette.Coral.Lighter(0.35f))
                .At(i * 0.235f - width * 0.46f, 0.3f + 0.22f * (2 * dice.Index((int)(height / 0.5f)) + i % 2), 0.01f)
        );
}
