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

    static readonly Comparer<(float Cover, Bounds Box)> MostCoverFirst = Comparer<(float Cover, Bounds Box)>.Create(
        static (a, b) => a.Cover.CompareTo(b.Cover)
    );

    readonly List<(float Cover, Bounds Box)> chosen = [];
    Vector3 eye;

    public void Prepare(IReadOnlyList<Bounds> screens, Vector3 eye, in Frustum frustum)
    {
        chosen.Clear();
        this.eye = eye;
        for (int i = 0; i < screens.Count; i++)
        {
            var screen = screens[i];
            float distance = eye.DistanceTo(screen.Nearest(eye));
            if (distance > Clearance && frustum.Touches(screen))
                chosen.Add((-screen.Size.LengthSquared() / (distance * distance), screen));
        }
        chosen.Sort(MostCoverFirst);
        if (chosen.Count > MostScreens)
            chosen.RemoveRange(MostScreens, chosen.Count - MostScreens);
    }

    public bool Hides(in Bounds piece)
    {
        foreach (var (_, screen) in chosen)
            if (Covers(screen, piece))
                return true;
        return false;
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
