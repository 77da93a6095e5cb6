namespace Orvo.Desktop;

/// <summary>
/// The houses that most hide the view, few enough for every piece of scenery to be tested against them. A piece is
/// left out when every line from the eye to its box passes through one house: what lies behind a convex solid as
/// seen from a point is convex too, so its eight corners tell.
/// </summary>
public sealed class Occlusion
{
    const int MostScreens = 12;

    /// <summary>Nearer than this to the eye, the near plane may cut into a wall and show what is behind it.</summary>
    const float Clearance = 1.5f;

    /// <summary>
    /// Screens lie a little within their walls, so those of two houses that share a wall are this far apart at most.
    /// </summary>
    const float SharedWall = 0.15f;

    /// <summary>A run of houses is not carried on where that would leave it less than this part as high or deep.</summary>
    const float LeastKept = 0.6f;

    /// <summary>The best screens so far, most cover first.</summary>
    readonly (float Cover, Bounds Box)[] chosen = new (float, Bounds)[MostScreens];
    int count;
    Vector3 eye;

    /// <summary>
    /// Adds a screen for each run of houses that stand wall to wall, as high and deep as all of them are. One house
    /// seldom hides a patch of ground far off, and two neighbours cannot both hide it by this test, but their run can.
    /// </summary>
    public static void AddRuns(List<Bounds> screens)
    {
        int count = screens.Count;
        for (int axis = 0; axis < 3; axis += 2)
        for (int first = 0; first < count; first++)
        {
            if (Follows(screens, count, screens[first], axis, out _, backwards: true))
                continue;
            var run = screens[first];
            int length = 1;
            while (Follows(screens, count, run, axis, out var longer, backwards: false))
                (run, length) = (longer, length + 1);
            if (length > 1)
                screens.Add(run);
        }
    }

    public void Prepare(IReadOnlyList<Bounds> screens, Vector3 eye, in Frustum frustum)
    {
        count = 0;
        this.eye = eye;
        for (int i = 0; i < screens.Count; i++)
        {
            var screen = screens[i];
            float distance = eye.DistanceTo(screen.Nearest(eye));
            if (distance > Clearance && frustum.Touches(screen))
                Offer(screen.Size.LengthSquared() / (distance * distance), screen);
        }
    }

    public bool Hides(in Bounds piece)
    {
        for (int i = 0; i < count; i++)
            if (Covers(chosen[i].Box, piece))
                return true;
        return false;
    }

    /// <summary>
    /// Whether one of the first screens shares a wall with a run at its far end along an axis, or at its near end,
    /// and leaves enough of it when joined on.
    /// </summary>
    static bool Follows(List<Bounds> screens, int count, in Bounds run, int axis, out Bounds joined, bool backwards)
    {
        for (int i = 0; i < count; i++)
        {
            var next = screens[i];
            float gap = backwards ? run.Min[axis] - next.Max[axis] : next.Min[axis] - run.Max[axis];
            if (gap is < 0 or > SharedWall)
                continue;
            // Along the run it reaches over both; across it and upwards, only as far as both do.
            var (min, max) = (Vector3.Max(run.Min, next.Min), Vector3.Min(run.Max, next.Max));
            min[axis] = Math.Min(run.Min[axis], next.Min[axis]);
            max[axis] = Math.Max(run.Max[axis], next.Max[axis]);
            joined = new Bounds(min, max);
            int across = 2 - axis;
            if (
                joined.Size.Y >= LeastKept * run.Size.Y
                && joined.Size[across] >= LeastKept * run.Size[across]
                && joined.Size.Y >= LeastKept * next.Size.Y
                && joined.Size[across] >= LeastKept * next.Size[across]
            )
                return true;
        }
        joined = run;
        return false;
    }

    /// <summary>Keeps a screen if it is among the most covering, without sorting them all.</summary>
    void Offer(float cover, in Bounds screen)
    {
        if (count == MostScreens && cover <= chosen[^1].Cover)
            return;
        int at = Math.Min(count, MostScreens - 1);
        for (; at > 0 && chosen[at - 1].Cover < cover; at--)
            chosen[at] = chosen[at - 1];
        chosen[at] = (cover, screen);
        count = Math.Min(count + 1, MostScreens);
    }

    bool Covers(in Bounds screen, in Bounds piece)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? piece.Min.X : piece.Max.X,
                (corner & 2) == 0 ? piece.Min.Y : piece.Max.Y,
                (corner & 4) == 0 ? piece.Min.Z : piece.Max.Z
            );
            if (!Crosses(screen, point))
                return false;
        }
        return true;
    }

    /// <summary>Whether the line from the eye to a point passes through the box before it gets there.</summary>
    bool Crosses(in Bounds box, Vector3 point)
    {
        var step = point - eye;
        var (toMin, toMax) = ((box.Min - eye) / step, (box.Max - eye) / step);
        var (entering, leaving) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        float enters = MathF.Max(MathF.Max(entering.X, entering.Y), MathF.Max(entering.Z, 0));
        float leaves = MathF.Min(MathF.Min(leaving.X, leaving.Y), MathF.Min(leaving.Z, 1));
        // A line that only grazes a face, or any doubt, leaves the piece drawn.
        return enters < leaves;
    }
}
