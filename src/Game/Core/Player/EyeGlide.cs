namespace Orvo;

/// <summary>
/// Brings the view into the walker's eyes from where another camera filmed, such as the one behind the bike she got
/// off, over a moment, rather than cutting there. It sits on the eyes' lens, below the head that turns and nods.
/// </summary>
public sealed class EyeGlide : Component
{
    /// <summary>Seconds over which the view comes in, and how far off it may start for it to come in rather than cut.</summary>
    const float ComingIn = 0.5f;
    const float ComingFrom = 8;

    (Vector3 Position, Quaternion Rotation) cameFrom;
    float? comingFor;

    /// <summary>Comes in from this pose to the eyes, unless it is too far off.</summary>
    public void ComeFrom(Matrix4x4 view)
    {
        Matrix4x4.Decompose(view, out _, out var rotation, out var position);
        if (position.DistanceTo(Object.Parent!.Position) < ComingFrom)
            (cameFrom, comingFor) = ((position, rotation), 0);
    }

    protected override void OnDisabled() => Settle();

    protected override void OnLateFrame()
    {
        if (comingFor is not { } sofar)
            return;
        comingFor = sofar + Clock.Delta < ComingIn ? sofar + Clock.Delta : null;
        if (comingFor is null)
        {
            Settle();
            return;
        }
        var head = Object.Parent!.DrawnMatrix;
        Matrix4x4.Decompose(head, out _, out var headTurn, out var eyes);
        float share = Ease.InOut(sofar / ComingIn);
        Matrix4x4.Invert(head, out var fromHead);
        Object.LocalPosition = Vector3.Transform(Vector3.Lerp(cameFrom.Position, eyes, share), fromHead);
        Object.LocalRotation = Quaternion.Concatenate(
            Quaternion.Slerp(cameFrom.Rotation, headTurn, share),
            Quaternion.Inverse(headTurn)
        );
    }

    void Settle()
    {
        comingFor = null;
        (Object.LocalPosition, Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
