namespace SkidlineDynamics;

/// <summary>What the computer drivers share: steering for a point, and backing out when stuck.</summary>
public abstract class WaypointDriver : KartInput
{
    public BasicWaypoint? targetPoint;
    public float steerAmount = 10;
    public float maxBrake = 0.2f;
    public float minAccel = 0.5f;

    /// <summary>Slower than the limit for longer than the threshold counts as stuck.</summary>
    public float reverseSpeedLimit = 5;
    public float reverseTimeThreshold = 3;
    public float reverseDuration = 1;

    protected bool reversing;

    float reverseTime;
    float reverseSteer = 1;

    /// <summary>Sets the targets, and says how far to the right the aim lies, from -1 to 1.</summary>
    protected float DriveTowards(Kart kart, Vector3 aim)
    {
        var direction = kart.rotator.ToLocalDirection((aim - Object.Position).Normalized());
        float side = direction.X >= 0 ? 1 : -1;
        if (reversing)
        {
            BackOut();
            return direction.X;
        }

        reverseTime = kart.velMag < reverseSpeedLimit ? reverseTime + Clock.Delta : 0;
        if (reverseTime > reverseTimeThreshold)
            (reversing, reverseTime, reverseSteer) = (true, 0, -side);
        targetAccel = Math.Max(minAccel, Math.Min(direction.Z, 1));
        targetBrake = Math.Clamp(kart.velMag * -direction.Z, 0, maxBrake);
        targetSteer = direction.Z > 0 ? direction.X * steerAmount : side;
        return direction.X;
    }

    void BackOut()
    {
        reverseTime += Clock.Delta;
        if (reverseTime > reverseDuration)
            (reversing, reverseTime) = (false, 0);
        (targetSteer, targetAccel, targetBrake) = (reverseSteer, 0, 1);
    }
}
