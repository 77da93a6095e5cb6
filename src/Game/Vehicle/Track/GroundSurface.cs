/*
 * Answers for the grip and speed of the ground from a preset, or from the default one if none is
 * set. The overloads that take a point ignore it here, and a subclass overrides them where the
 * ground varies.
 */
namespace SkidlineDynamics;

/// <summary>Says what kind of ground the collider on the same object is.</summary>
public class GroundSurface : Component
{
    public GroundSurfacePreset? props;

    Collider? col;

    public GroundSurfacePreset GetProps() => props ?? GroundSurfacePreset.Default;

    /// <summary>
    /// Unlike GetProps, this stores the default in props when none was set.
    /// </summary>
    public virtual float GetFriction() => FrictionOf(props ??= GroundSurfacePreset.Default);

    public virtual float GetFriction(Vector3 point) => GetFriction();

    public virtual float GetSpeed() => (props ??= GroundSurfacePreset.Default).speed;

    public virtual float GetSpeed(Vector3 point) => GetSpeed();

    protected override void OnCreated() => col = Object.Find<Collider>();

    /// <summary>
    /// A collider without a material counts as friction 1; without a collider the preset's own
    /// friction is used.
    /// </summary>
    protected float FrictionOf(GroundSurfacePreset preset) =>
        preset.useColliderFriction && col.Exists() ? col.Material?.Friction ?? 1 : preset.friction;
}
