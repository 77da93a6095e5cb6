namespace SkidlineDynamics;

// Choosing a kart and turning towards it.
public partial class SpawnedProjectileItem
{
    public Kart? targetKart;

    /// <summary>Aims at the karts there are at the throw, instead of those there were when the scene began.</summary>
    public bool fetchKartsDuringSpawn;

    /// <summary>The rate of turning; 0 switches homing off.</summary>
    public float homingAccuracy = 10;

    /// <summary>Prefers the kart most nearly ahead to the nearest one.</summary>
    public bool prioritizeKartsInFront = true;

    /// <summary>A cosine: 0 admits karts up to 90 degrees off the flight.</summary>
    public float minHomingAngle;
    public float maxHomingDist = 30;
    public bool useLineOfSight = true;
    public LayerMask lineOfSightMask = LayerMask.Of(Layer.Default);
    public bool findTargetWhileActive = true;

    protected IReadOnlyList<Kart>? allKarts;

    public virtual void SetHomingTarget(Kart? kart) => targetKart = kart;

    public virtual void FindHomingTarget()
    {
        if (homingAccuracy <= 0 || allKarts is null)
            return;
        float bestScore = float.NegativeInfinity;
        for (int i = 0; i < allKarts.Count; i++)
        {
            var kart = allKarts[i];
            if (kart == castProps.castKart || !kart.Running)
                continue;
            var position = kart.Object.Position;
            float alignment = Vector3.Dot((position - castProps.castPoint).Normalized(), moveDir);
            float distance = position.DistanceTo(Object.Position);
            float score = prioritizeKartsInFront ? alignment : -distance;
            if (distance > maxHomingDist || alignment < minHomingAngle || score <= bestScore || !CanSee(kart))
                continue;
            bestScore = score;
            SetHomingTarget(kart);
        }
    }

    /// <summary>A kart's object may lie right on the ground, where the ground itself would hide it.</summary>
    static Vector3 MiddleOf(Kart kart) => kart.rotator.Find<ConvexCollider>()?.WorldCentre ?? kart.Object.Position;

    bool CanSee(Kart kart) => !useLineOfSight || Cast.Line(Object.Position, MiddleOf(kart), lineOfSightMask) is null;

    void ChooseDirection()
    {
        if (findTargetWhileActive && targetKart is not { Running: true })
            FindHomingTarget();
        moveDir =
            (grounded || moveInAir) && homingAccuracy > 0 && targetKart is { Running: true }
                ? moveDir.SwungTowards(
                    (MiddleOf(targetKart) - Object.Position).Normalized(),
                    homingAccuracy * Clock.Step
                )
                : moveDir.OnPlane(currentGravityDir).Normalized();
    }
}
