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

    /// <summary>The best screens so far, most cover first.</summary>
    readonly (float Cover, Bounds Box)[] chosen = new (float, Bounds)[MostScreens];
    int count;
    Vector3 eye;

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
