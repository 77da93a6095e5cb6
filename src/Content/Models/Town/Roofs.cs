using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>Roofs that sit on y = 0 over walls centred on the origin, with the ridge along x.</summary>
static class Roofs
{
    const float Boards = 0.2f;

    /// <summary>How broad the coping of a party wall is, and how far it stands up out of the tiles.</summary>
    const float PartyWall = 0.3f;

    const float Upstand = 0.12f;

    /// <summary>How narrow the top of a hipped roof may be, each way from its middle, before it takes a crown.</summary>
    const float CrownFrom = 0.6f;

    /// <summary>How steep a crown is, as rise over run, and how far up it each course of its tiles reaches.</summary>
    const float CrownPitch = 0.3f;

    const float CrownCourse = 1.1f;

    /// <summary>How tall the curb round the foot of a crown is, and how broad the cap along its ridge.</summary>
    const float Curb = 0.14f;

    const float RidgeCap = 0.34f;

    static readonly Vector3 Cap = new(0, 0.04f, 0);

    /// <summary>How far a roof reaches out past its walls unless it is told otherwise.</summary>
    static readonly Overhang DefaultReach = Overhang.All(0.45f);
    static readonly Shape UnitCourse = Shape.Quad(1, 1).At(y: 0.5f);

    public static Scenery Chimney { get; } =
        new()
        {
            Mass = Post(0.9f, 2.4f, 0.7f).Painted(Palette.Brick),
            Trim =
                Shape.Box(1.1f, 0.18f, 0.9f).Painted(Palette.Cream).At(y: 2.35f)
                + Post(0.24f, 0.45f, 0.24f).Painted(Palette.Terracotta).At(0.22f, 2.4f).BothSides(),
        };

    public static Shape Gabled(
        float length,
        float span,
        float rise,
        Colour tiles,
        Colour gable,
        Overhang? overhang = null,
        int courses = 6
    )
    {
        var reach = overhang ?? DefaultReach;
        var (left, right) = (new Vector3(length / 2 + reach.Left, 0, 0), new Vector3(-length / 2 - reach.Right, 0, 0));
        var drop = new Vector3(0, -Boards, 0);

        // A house stands against its neighbour where its roof stops at the wall. There the barge board would show
        // through the seam, so the wall on its left rises through the tiles instead and hides the seam, and the
        // neighbour's own roof stops against it with no board on that side.
        var (walledLeft, walledRight) = (reach.Left == 0, reach.Right == 0);
        Shape[] course = [Tiles(UnitCourse, tiles, 0), Tiles(UnitCourse, tiles, 1)];

        // The slope that comes down on the +z side.
        Shape Slope(float reach)
        {
            var (foot, ridge) = (
                new Vector3(0, Boards - rise * reach / (span / 2), span / 2 + reach),
                new Vector3(0, rise + Boards, 0)
            );
            float slope = foot.DistanceTo(ridge);
            var tiling = Shape
                .Many(courses, i =>
                    course[i % 2]
                        .Scaled(left.X - right.X, slope / courses, 1)
                        .At((left.X + right.X) / 2, slope * i / courses)
                )
                .Turned(x: -(ridge - foot).AngleTo(Vector3.UnitY))
                .At(foot);
            var barge =
                (walledLeft ? Shape.Empty : Barge(Vector3.UnitX, left, drop, Vector3.Zero))
                + (walledRight ? Shape.Empty : Barge(-Vector3.UnitX, right, drop, Vector3.Zero));
            var fascia = Shape.Face(Vector3.UnitZ, foot + left, foot + right, foot + right + drop, foot + left + drop);
            var soffit = Shape.Face(
                drop,
                foot + left + drop,
                foot + right + drop,
                ridge + right + drop,
                ridge + left + drop
            );
            var capping = Shape.Face(
                Vector3.UnitY,
                ridge + left + Cap,
                ridge + right + Cap,
                Vector3.Lerp(ridge, foot, 0.05f) + right + Cap,
                Vector3.Lerp(ridge, foot, 0.05f) + left + Cap
            );
            return tiling
                + capping.Painted(tiles.Lighter(0.3f))
                + (barge + fascia).Painted(Palette.Snow)
                + soffit.Painted(gable.Darker(0.15f))
                + (walledLeft ? Wall() : Shape.Empty);

            Shape Barge(Vector3 outwards, Vector3 end, Vector3 low, Vector3 high) =>
                Shape.Face(outwards, foot + end + high, ridge + end + high, ridge + end + low, foot + end + low);

            // It reaches a hair past the end of the tiles, over the gap between this roof and the next.
            Shape Wall()
            {
                var up = new Vector3(0, Upstand, 0);
                var (inner, outer) = (left - new Vector3(PartyWall, 0, 0), left + new Vector3(0.02f, 0, 0));
                var along = ridge - foot;
                var across = Vector3.Normalize(new Vector3(0, -along.Z, along.Y));
                var coping = Shape.Face(
                    across,
                    foot + inner + up,
                    foot + outer + up,
                    ridge + outer + up,
                    ridge + inner + up
                );
                return coping.Painted(Palette.Snow)
                    + Barge(Vector3.UnitX, outer, drop, up).Painted(gable).Glowing(Bounce);
            }
        }

        var end = Shape.Face(
            Vector3.UnitX,
            new(length / 2, 0, span / 2),
            new(length / 2, rise, 0),
            new(length / 2, 0, -span / 2)
        );
        return Slope(reach.Front) + Slope(reach.Back).Scaled(1, 1, -1) + end.Painted(gable).Glowing(Bounce).BothSides();
    }

    /// <summary>
    /// Slopes on all four sides, each reaching <paramref name="inset"/> in from eaves that reach out as far as the
    /// longest <paramref name="overhang"/>. A slope that reaches out less starts further in, steeper, and meets the
    /// others at the same height. Where they stop short of a ridge, a shallow crown of tiles rises from there to one.
    /// </summary>
    public static Shape Hipped(
        float length,
        float span,
        float rise,
        float inset,
        Colour tiles,
        Overhang? overhang = null,
        int courses = 5
    )
    {
        var reach = overhang ?? DefaultReach;
        float most = reach.Longest;
        Vector3[] Level(float share)
        {
            var half = Vector2.Max(
                new Vector2(length, span) / 2 + new Vector2(most - inset * share),
                new Vector2(0.01f)
            );
            float Edge(float halfWidth, float reach) => MathF.Max(halfWidth - (most - reach) * (1 - share), 0.01f);
            var (left, right) = (Edge(half.X, reach.Left), -Edge(half.X, reach.Right));
            var (front, back) = (Edge(half.Y, reach.Front), -Edge(half.Y, reach.Back));
            return Contour.Level(
                [new(left, front), new(right, front), new(right, back), new(left, back)],
                Boards + rise * share
            );
        }

        // The boards round the eaves reach from a little way down into the walls up to the tiles' edge, and a hair
        // past it, so that no chink is left between the two for the sky to show through.
        const float Tucked = 0.01f;
        const float Lip = 0.003f;
        var eaves = Level(0);
        var (from, to) = (eaves[2], eaves[0]);
        var top = Top(length, span, inset, reach);
        return Courses(Level, courses, tiles)
            + (
                CrownRise(top) > 0
                    ? Crown(top, Boards + rise, tiles)
                    : Shape.Face(Vector3.UnitY, Level(1)).Painted(tiles.Lighter(0.12f))
            )
            + Shape
                .Box(to.X - from.X, Boards + Tucked + Lip, to.Z - from.Z)
                .Painted(Palette.Snow)
                .At((from.X + to.X) / 2, (Boards + Lip - Tucked) / 2, (from.Z + to.Z) / 2);
    }

    /// <summary>Rows of tiles from the outline at the foot of a slope, share 0, to the one at its top, share 1.</summary>
    static Shape Courses(Func<float, Vector3[]> level, int courses, Colour tiles) =>
        Shape.Many(courses, i => Tiles(Shape.Band(level(i / (float)courses), level((i + 1f) / courses)), tiles, i));

    /// <summary>
    /// How much higher than its slopes a <see cref="Hipped"/> roof built with the same measures stands, for the
    /// crown that covers a broad top. Nothing where the slopes meet in a ridge.
    /// </summary>
    public static float CrownRise(float length, float span, float inset, Overhang? overhang = null) =>
        CrownRise(Top(length, span, inset, overhang ?? DefaultReach));

    /// <summary>Half the length and half the span of where the slopes of a hipped roof stop.</summary>
    static Vector2 Top(float length, float span, float inset, Overhang reach) =>
        Vector2.Max(new Vector2(length, span) / 2 + new Vector2(reach.Longest - inset), new Vector2(0.01f));

    static float CrownRise(Vector2 top) =>
        MathF.Min(top.X, top.Y) < CrownFrom ? 0 : CrownPitch * MathF.Min(top.X, top.Y);

    /// <summary>
    /// A low hipped roof over the top of the slopes, whose courses carry on up to a capped ridge, with a white
    /// curb round the foot where the pitch changes.
    /// </summary>
    static Shape Crown(Vector2 top, float height, Colour tiles)
    {
        float run = MathF.Min(top.X, top.Y);
        float rise = CrownRise(top);
        int courses = Math.Clamp((int)MathF.Round(run / CrownCourse), 2, 5);
        Vector3[] Level(float share)
        {
            var half = Vector2.Max(top - new Vector2(run * share), new Vector2(0.01f));
            return Contour.Level(
                [new(half.X, half.Y), new(-half.X, half.Y), new(-half.X, -half.Y), new(half.X, -half.Y)],
                height + rise * share
            );
        }

        var ridge = top - new Vector2(run);
        return Courses(Level, courses, tiles)
            + Sleeve(2 * top.X + 0.1f, Curb, 2 * top.Y + 0.1f).Painted(Palette.Snow).At(y: height - Curb / 2)
            + Post(2 * ridge.X + RidgeCap, RidgeCap / 2, 2 * ridge.Y + RidgeCap)
                .Painted(tiles.Lighter(0.3f))
                .At(y: height + rise - RidgeCap / 4);
    }

    /// <summary>A deck behind a parapet.</summary>
    public static Shape Flat(float length, float span, Colour parapet) =>
        Frame(length - 0.4f, span - 0.4f, 0.4f, 0.55f).Turned(x: -90).Painted(parapet)
        + Shape.Tile(length + 0.4f, span + 0.4f).Painted(parapet).InsideOut()
        + Shape.Tile(length, span).Painted(Palette.Steel.Darker(0.12f)).At(y: 0.2f);

    /// <summary>Its face is at the origin, and it reaches back into the roof.</summary>
    public static Scenery Dormer(Colour wall, Colour tiles) =>
        new Scenery
        {
            Mass =
                Ledge(1.4f, 1.4f, 2).Painted(wall).Glowing(Bounce).At(0, 0.7f, -2)
                + Gabled(2.2f, 1.4f, 0.55f, tiles, wall, Overhang.All(0.18f), courses: 1)
                    .Turned(y: 90)
                    .At(0, 1.4f, -1.1f),
        } + Windows.Small.At(y: 0.82f);

    // Each course lies in the shade of the one above it.
    static Shape Tiles(Shape course, Colour tiles, int number) =>
        course.Painted(tiles.Lighter(0.07f + 0.03f * (number % 2)), tiles.Darker(0.12f));
}

/// <summary>How far a roof reaches out past each of its walls, named as on a house that faces +z.</summary>
readonly record struct Overhang(float Left, float Right, float Front, float Back)
{
    /// <summary>The same all round.</summary>
    public static Overhang All(float reach) => new(reach, reach, reach, reach);

    /// <summary>As far out all round, but not past the walls that a neighbour's house stands against.</summary>
    public static Overhang Within(Lot lot, float reach)
    {
        float Past(LotSides wall) => lot.Abutted.HasFlag(wall) ? 0 : reach;
        return new(Past(LotSides.Left), Past(LotSides.Right), reach, Past(LotSides.Back));
    }

    public float Longest => MathF.Max(MathF.Max(Left, Right), MathF.Max(Front, Back));

    /// <summary>
    /// What a roof has to be built with that is then turned a quarter round (y: 90) to reach out as this
    /// says.
    /// </summary>
    public Overhang BeforeQuarterTurn() => new(Left: Back, Right: Front, Front: Left, Back: Right);
}
