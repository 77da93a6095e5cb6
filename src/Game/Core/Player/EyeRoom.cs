namespace Orvo;

/// <summary>
/// Keeps out of the walking player's view whoever comes right inside the player's body, as somebody who walks through
/// the player's place would: seen from in there, they would fill the picture. Somebody who only bumps into the player
/// stays in view.
/// </summary>
public sealed class EyeRoom : Component
{
    const int MostAtOnce = 4;

    /// <summary>Metres round the eyes, well inside the body, so that a passer-by who only touches it is still seen.</summary>
    public float reach = 0.25f;

    /// <summary>Who walks or drives by.</summary>
    public LayerMask passersBy;

    readonly PassersBy passing = new(MostAtOnce);

    protected override void OnLateFrame() => passing.Watch(Object.Position, reach, passersBy);

    protected override void OnDisabled() => passing.Release();
}
