namespace SkidlineDynamics;

/// <summary>
/// Lets a kart whose nose is pressed against a wall turn on the spot when it is steered with the throttle open. Its
/// steering fades away at a crawl, so throttle and steering alone would only push it on into the wall; this turn fades
/// in below the same speed and is given only with a wall ahead, which leaves riding in the open as it was.
/// Unsteered, a nose pressed against something round is turned the way that it slips off, to the right when it is
/// dead in the middle, since nothing else turns a kart that what it meets cannot spin.
/// </summary>
public sealed class NosePivot : Component
{
    /// <summary>So that the probe does not already overlap a wall that the hull sinks into a little.</summary>
    const float ProbeInset = 0.1f;

    public required Kart kart;

    /// <summary>In the rotator's frame: the middle of the sphere at the front of the hull, and its radius.</summary>
    public required Vector3 nose;
    public required float noseRadius;
    public required LayerMask mask;

    /// <summary>Degrees a second at a standstill with full steering.</summary>
    public float pivotRate = 90;

    /// <summary>How near the hull a wall has to be to count as pressed against it: more if a wheel reaches out ahead.</summary>
    public float touching = 0.15f;

    protected override void OnStep()
    {
        float steer = kart.GetSteer();
        if (kart.GetAccel() <= 0 || !kart.grounded || kart.spinningOut)
            return;
        float crawl = 1 - Maths.Clamp01(Math.Abs(kart.localVel.Z) / Math.Max(kart.steerSlowLimit, 0.01f));
        if (crawl <= 0)
            return;

        var rotator = kart.rotator;
        float radius = noseRadius - ProbeInset;
        // Its own shapes are left out: a bumper ahead of the hull would always be found on a layer that the mask takes.
        var ahead = Cast.Sphere(
            rotator.ToWorldPoint(nose),
            radius,
            rotator.Forward,
            ProbeInset + touching,
            mask,
            Object
        );
        if (ahead is not { } hit)
            return;
        if (steer == 0 && hit.Collider is CapsuleCollider or SphereCollider)
            steer = Vector3.Dot(hit.Normal, rotator.Right) >= 0 ? 1 : -1;
        rotator.TurnAboutOwn(Vector3.UnitY, steer * crawl * pivotRate * Clock.Step);
    }
}
