/*
 * Holds a figure as lists of points, flattening curves and arcs into straight lines as they are
 * added, so a transform only has to move points. MoveTo starts a run and the other drawing methods
 * extend the last one, changing this path and returning it for chaining. Joining, turning,
 * transforming and reversing give a new path instead.
 */
namespace Engine.Ui;

/// <summary>A flat figure as runs of points, y down. Where runs that wind in opposite ways overlap, there is a hole.</summary>
public sealed class VectorPath
{
    const int CurveSteps = 10;
    const float DegreesPerStep = 6;

    readonly List<List<Vector2>> runs = [];

    public IReadOnlyList<IReadOnlyList<Vector2>> Runs => runs;

    internal Vector2 Last => runs.Count > 0 ? runs[^1][^1] : default;

    public Rect Bounds
    {
        get
        {
            // An empty path counts as the single point (0, 0), since Aggregate throws on an empty
            // sequence.
            var points = runs.SelectMany(run => run).DefaultIfEmpty().ToList();
            return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }
    }

    /// <summary>Reads SVG path data: M, L, H, V, Q, C and Z, absolute or relative.</summary>
    public static implicit operator VectorPath(string data) => PathData.Parse(data);

    public static VectorPath operator +(VectorPath a, VectorPath b)
    {
        var both = new VectorPath();
        // The point lists themselves are shared with a and b, not copied.
        both.runs.AddRange([.. a.runs, .. b.runs]);
        return both;
    }

    public static VectorPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static VectorPath Oval(float x, float y, float radiusX, float radiusY) =>
        new VectorPath().Sweep(new Vector2(x, y), new Vector2(radiusX, radiusY), 0, 360);

    /// <summary>Clockwise, in degrees from three o'clock.</summary>
    public static VectorPath Arc(float x, float y, float radius, float from, float to) =>
        new VectorPath().Sweep(new Vector2(x, y), new Vector2(radius), from, to);

    public static VectorPath Rounded(float x, float y, float width, float height, float radius)
    {
        // The corner arcs are centred on the corners of the shrunken rectangle, and the LineTo
        // that begins each next arc draws the straight side between them. For a 10 by 6 box at (0,
        // 0) with radius 2, the first arc ends at (8, 6) and the second starts at (2, 6).
        var (inner, corner) = (new Rect(x, y, width, height).Grown(-radius), new Vector2(radius));
        return new VectorPath()
            .Sweep(inner.Max, corner, 0, 90)
            .Sweep(inner.At(Anchor.BottomLeft), corner, 90, 180)
            .Sweep(inner.Min, corner, 180, 270)
            .Sweep(inner.At(Anchor.TopRight), corner, 270, 360)
            .Close();
    }

    public static VectorPath Star(float x, float y, float outer, float inner)
    {
        const int Points = 5;
        var star = new VectorPath();
        for (int i = 0; i < 2 * Points; i++)
        {
            // Ten points 36 degrees apart, clockwise from the top, with the even ones on the outer
            // radius.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / Points);
            star.LineTo(new Vector2(x, y) + new Vector2(sin, -cos) * (i % 2 == 0 ? outer : inner));
        }
        return star.Close();
    }

    public VectorPath MoveTo(Vector2 point)
    {
        runs.Add([point]);
        return this;
    }

    public VectorPath LineTo(Vector2 point)
    {
        // Lets Sweep and Star begin a figure without a MoveTo.
        if (runs.Count == 0)
            return MoveTo(point);
        runs[^1].Add(point);
        return this;
    }

    /// <summary>
    /// Pulls two thirds of the way from each end to the single pull make a cubic that traces the
    /// same quadratic curve.
    /// </summary>
    public VectorPath CurveTo(Vector2 pull, Vector2 end) =>
        CurveTo(Vector2.Lerp(Last, pull, 2 / 3f), Vector2.Lerp(end, pull, 2 / 3f), end);

    public VectorPath CurveTo(Vector2 firstPull, Vector2 secondPull, Vector2 end)
    {
        // Kept before the loop, because each LineTo moves Last.
        var start = Last;
        for (int step = 1; step <= CurveSteps; step++)
        {
            float t = (float)step / CurveSteps,
                rest = 1 - t;
            LineTo(rest * rest * (rest * start + 3 * t * firstPull) + t * t * (3 * rest * secondPull + t * end));
        }
        return this;
    }

    /// <summary>
    /// Repeats the run's first point, so that a stroke draws the closing side too; a fill joins the
    /// ends anyway. There must already be a run.
    /// </summary>
    public VectorPath Close() => LineTo(runs[^1][0]);

    /// <summary>Wound the other way, so that added to a figure it cuts a hole.</summary>
    public VectorPath Reversed()
    {
        var copy = Transformed(Matrix3x2.Identity);
        copy.runs.ForEach(run => run.Reverse());
        return copy;
    }

    public VectorPath Turned(float degrees, float x, float y) =>
        Transformed(Matrix3x2.CreateRotation(degrees * Maths.ToRadians, new Vector2(x, y)));

    public VectorPath Transformed(Matrix3x2 by)
    {
        var copy = new VectorPath();
        copy.runs.AddRange(runs.Select(run => run.ConvertAll(point => Vector2.Transform(point, by))));
        return copy;
    }

    VectorPath Sweep(Vector2 centre, Vector2 radii, float from, float to)
    {
        // Rounded up so that no step exceeds DegreesPerStep: 90 degrees take 15 steps and 16
        // points, both ends included.
        int steps = (int)MathF.Ceiling(Math.Abs(to - from) / DegreesPerStep);
        for (int step = 0; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, (float)step / steps) * Maths.ToRadians);
            LineTo(centre + new Vector2(cos, sin) * radii);
        }
        return this;
    }
}
