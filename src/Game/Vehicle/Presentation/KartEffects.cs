/*
 * Binds each particle set to a condition on the kart's state, then re-evaluates those conditions
 * every frame. `OnCreated` finds the kart, hands out the conditions and records the rest pose of
 * each drift holder; `OnFrame` relies on both. Drift holders whose condition holds are also posed
 * on the side the kart drifts to. The public play methods stand apart from this and fire single
 * bursts on call.
 */
namespace SkidlineDynamics;

/// <summary>A kart's exhaust, boost flames and drift sparks, and bursts for the scene to bind to its events.</summary>
public sealed class KartEffects : Component
{
    public ConditionalParticles? exhaustParticles;
    public ConditionalParticles? exhaustBoostReadyParticles;
    public ConditionalParticles? boostParticles;
    public ParticleEmitter? boostStartParticles;
    public ParticleEmitter? collisionParticles;

    /// <summary>One for each level of drift boost.</summary>
    public ConditionalParticle?[] driftBoostParticles = [];

    /// <summary>Mirrors those to the side of the drift.</summary>
    public bool moveParticlesWithDrift = true;

    Kart? theKart;
    /// <summary>
    /// Rest poses, sharing their index with `driftBoostParticles`; they are sized once, so that
    /// array must not grow after creation.
    /// </summary>
    Vector3[] driftBoostStartPositions = [];
    Quaternion[] driftBoostStartRotations = [];

    public void PlayBoostStartParticles() => boostStartParticles.OrNull()?.Play();

    public void PlayCollisionParticles(Vector3 point, Vector3 direction)
    {
        if (!collisionParticles.Exists())
            return;
        (collisionParticles.Object.Position, collisionParticles.Object.Rotation) = (point, Turn.Looking(direction));
        collisionParticles.Play();
    }

    /// <summary>
    /// Gives -1 for null, which would otherwise match an empty slot, and for a particle not in the
    /// array.
    /// </summary>
    public int FindDriftBoostParticleIndex(ConditionalParticle? particle) =>
        particle is null ? -1 : Array.IndexOf(driftBoostParticles, particle);

    protected override void OnCreated()
    {
        theKart = Object.Find<Kart>();
        // With the kart gone the comparison is null == false, which is false, so neither exhaust
        // condition holds.
        exhaustParticles?.condition = () => theKart.OrNull()?.IsBoostReady() == false;
        exhaustBoostReadyParticles?.condition = () => theKart.OrNull()?.IsBoostReady() == true;
        boostParticles?.condition = () => theKart.OrNull()?.boostReserve > 0;

        driftBoostStartPositions = new Vector3[driftBoostParticles.Length];
        driftBoostStartRotations = new Quaternion[driftBoostParticles.Length];
        for (int i = 0; i < driftBoostParticles.Length; i++)
        {
            if (driftBoostParticles[i] is not { particles.Object: var holder } entry)
                continue;
            (driftBoostStartPositions[i], driftBoostStartRotations[i]) = (holder.LocalPosition, holder.LocalRotation);
            // Copied for the closure: all of them would share `i`, which ends at the array's
            // length. Slot 0 answers to a boost count of 1.
            int level = i + 1;
            entry.condition = () =>
                theKart.OrNull() is { boostType: KartBoostType.DriftAuto } kart && kart.boostCount == level;
        }
    }

    protected override void OnFrame()
    {
        if (!theKart.Exists())
            return;
        exhaustParticles?.Update();
        exhaustBoostReadyParticles?.Update();
        boostParticles?.Update();
        if (theKart.boostType != KartBoostType.DriftAuto)
            return;
        for (int i = 0; i < driftBoostParticles.Length; i++)
        {
            driftBoostParticles[i]?.Update();
            if (
                moveParticlesWithDrift
                && driftBoostParticles[i] is { particles.Object: var holder } entry
                && entry.condition()
            )
                MirrorToSide(holder, i, theKart.driftDir);
        }
    }

    /// <summary>
    /// Starts from the stored pose, since a side of 0 flattens X to 0 and the current pose could
    /// not give it back.
    /// </summary>
    void MirrorToSide(SceneObject holder, int index, int side)
    {
        // A rest X of -0.4 becomes 0.4 for side 1 and -0.4 for side -1, whichever side it was
        // placed on.
        Vector3 Mirrored(Vector3 vector) => vector with { X = Math.Abs(vector.X) * side };

        var rotation = driftBoostStartRotations[index];
        holder.LocalPosition = Mirrored(driftBoostStartPositions[index]);
        // A rotation cannot hold a reflection, so the forward and up axes are mirrored and a new
        // rotation is built from them.
        holder.LocalRotation = Turn.Looking(
            Mirrored(rotation.Rotate(Vector3.UnitZ)),
            Mirrored(rotation.Rotate(Vector3.UnitY))
        );
    }
}
