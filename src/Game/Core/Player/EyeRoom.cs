namespace Orvo;

/// <summary>
/// Keeps out of the walking player's view whoever comes right inside the player's body, as somebody who walks through
/// the player's place would: seen from in there, they would fill the picture. Somebody who only bumps into the player
/// stays in view. While the lens is still on its way in to the eyes, as it is just after getting off the bike, so is
/// whoever stands between it and the eyes or close by it.
/// </summary>
public sealed class EyeRoom : Component
{
    const int MostAtOnce = 4;

    /// <summary>
    /// Metres round a lens that is on its way in, at most, and how far from the eyes it has to be for that much: from
    /// nearer, a passer-by would fill much of the picture. It narrows to <see cref="reach"/> as the lens comes in.
    /// </summary>
    const float PassingReach = 0.6f;
    const float FarOut = 1;

    /// <summary>Metres round the eyes, well inside the body, so that a passer-by who only touches it is still seen.</summary>
    public float reach = 0.25f;

    /// <summary>Who walks or drives by.</summary>
    public LayerMask passersBy;

    readonly PassersBy passing = new(MostAtOnce);
    SceneObject? lens;

    protected override void OnStarted() => lens = Object.FindBelow<Camera>()?.Object;

    protected override void OnLateFrame()
    {
        var eyes = Object.Position;
        var from = lens.OrNull()?.Position ?? eyes;
        float around = Maths.Lerp(reach, Math.Max(reach, PassingReach), Maths.Clamp01(from.DistanceTo(eyes) / FarOut));
        passing.Watch(from, eyes, around, passersBy);
    }

    protected override void OnDisabled() => passing.Release();
}
