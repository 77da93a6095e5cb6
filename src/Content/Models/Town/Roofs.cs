using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>Roofs that sit on y = 0 over walls centred on the origin, with the ridge along x.</summary>
static class Roofs
{
    const float Boards = 0.2f;

    static readonly Vector3 Cap = new(0, 0.04f, 0);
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
        float overhang = 0.45f,
        int courses = 6
    )
    {
        float half = span / 2 + overhang;
        float eave = -rise * overhang / (span / 2);
        float full = length + 2 * overhang;
        var (foot, ridge) = (new Vector3(0, eave + Boards, half), new Vector3(0, rise + Boards, 0));
        float slope = foot.DistanceTo(ridge);
        Shape[] course = [Tiles(UnitCourse, tiles, 0), Tiles(UnitCourse, tiles, 1)];
        var tiling = Shape
            .Many(courses, i => course[i % 2].Scaled(full, slope / courses, 1).At(y: slope * i / courses))
            .Turned(x: -(ridge - foot).AngleTo(Vector3.UnitY))
            .At(foot);
        var (x, drop) = (new Vector3(full / 2, 0, 0), new Vector3(0, -Boards, 0));
        var barge = Shape.Face(x, foot + x, ridge + x, ridge + x + drop, foot + x + drop).BothSides();
        var fascia = Shape.Face(Vector3.UnitZ, foot + x, foot - x, foot - x + drop, foot + x + drop);
        var soffit = Shape.Face(drop, foot + x + drop, foot - x + drop, ridge - x + drop, ridge + x + drop);
        var end = Shape.Face(x, new(length / 2, 0, span / 2), new(length / 2, rise, 0), new(length / 2, 0, -span / 2));
        var capping = Shape.Face(
            Vector3.UnitY,
            ridge + x + Cap,
            ridge - x + Cap,
            Vector3.Lerp(ridge, foot, 0.05f) - x + Cap,
            Vector3.Lerp(ridge, foot, 0.05f) + x + Cap
        );
        return (
                tiling
                + capping.Painted(tiles.Lighter(0.3f))
                + (barge + fascia).Painted(Palette.Snow)
                + soffit.Painted(gable.Darker(0.15f))
            ).BothEnds() + end.Painted(gable).Glowing(Bounce).BothSides();
    }

    /// <summary>Slopes on all four sides, each reaching <paramref name="inset"/> in from the eaves.</summary>
    public static Shape Hipped(
        float length,
        float span,
        float rise,
        float inset,
        Colour tiles,
        int courses = 5,
        float overhang = 0.45f
    )
    {
        var eaves = new Vector2(length, span) + new Vector2(2 * overhang);
        Vector3[] Level(float share)
        {
            var size = Vector2.Max(eaves - new Vector2(2 * inset * share), new Vector2(0.02f));
            return Contour.Level(Contour.Rectangle(size.X, size.Y), Boards + rise * share);
        }

        return Shape.Many(courses, i =>
                Tiles(Shape.Band(Level(i / (float)courses), Level((i + 1f) / courses)), tiles, i)
            )
            + Shape.Face(Vector3.UnitY, Level(1)).Painted(tiles.Lighter(0.12f))
            + Shape.Box(eaves.X, Boards, eaves.Y).Painted(Palette.Snow).At(y: Boards / 2 - 0.01f);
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
                + Gabled(2.2f, 1.4f, 0.55f, tiles, wall, overhang: 0.18f, courses: 1).Turned(y: 90).At(0, 1.4f, -1.1f),
        } + Windows.Small.At(y: 0.82f);

    // Each course lies in the shade of the one above it.
    static Shape Tiles(Shape course, Colour tiles, int number) =>
        course.Painted(tiles.Lighter(0.07f + 0.03f * (number % 2)), tiles.Darker(0.12f));
}
