namespace SkidlineDynamics;

// Which way is down.
public sealed partial class Kart
{
    /// <summary>Where gravity points while the kart is off the ground.</summary>
    public enum GravityMode
    {
        Initial,
        NearestSurface,
        LastSetDirection,
    }

    /// <summary>Added to the world's gravity along <see cref="currentGravityDir"/>; negative pulls down.</summary>
    public float gravityAdd = -10;

    /// <summary>Both are the up that gravity works against.</summary>
    public Vector3 gravityDir = Vector3.UnitY;
    public Vector3 currentGravityDir = Vector3.UnitY;
    public bool gravityIsGroundNormal;
    public GravityMode airGravityMode;

    /// <summary>The scan for the nearest surface: rings of sphere casts, so many in each step.</summary>
    public int gravityCastLayers = 8;
    public int gravityCastSegments = 8;
    public float gravityCastRadius = 2;
    public float gravityCastDistance = 1000;
    public int gravityCastsPerFrame = 10;

    bool isGravityCasting;
    Routine? gravityScan;
    Vector3 nearestSurfacePoint;
    int curGravityCasts;

    Vector3 UpForGravity()
    {
        if (grounded || airGrounded)
            return gravityIsGroundNormal ? groundNormal : gravityDir.Normalized();
        return airGravityMode switch
        {
            GravityMode.Initial => gravityDir.Normalized(),
            GravityMode.NearestSurface => (rotator.Position - nearestSurfacePoint).Normalized(),
            _ => currentGravityDir,
        };
    }

    void KeepGravityScanInLine()
    {
        bool wanted = airGravityMode == GravityMode.NearestSurface && gravityCastsPerFrame > 0;
        if (wanted == isGravityCasting)
            return;
        isGravityCasting = wanted;
        gravityScan?.Stop();
        gravityScan = wanted ? Run(EvaluateNearestSurfacePoint()) : null;
    }

    IEnumerable<Wait> EvaluateNearestSurfacePoint()
    {
        while (rotator.Exists())
        {
            while (grounded || airGrounded)
                yield return Wait.NextFrame;

            var best = (Point: rotator.Position, Distance: float.PositiveInfinity);
            bool waited = false;
            LookForSurface(-Vector3.UnitY, ref best);
            for (int ring = 1; ring < gravityCastLayers; ring++)
            for (int segment = 0; segment < gravityCastSegments; segment++)
            {
                var (up, level) = MathF.SinCos(MathF.PI * ring / gravityCastLayers - MathF.PI / 2);
                var (sin, cos) = MathF.SinCos(MathF.Tau * segment / gravityCastSegments);
                LookForSurface(new Vector3(sin * level, up, cos * level), ref best);
                if (++curGravityCasts < gravityCastsPerFrame)
                    continue;
                (curGravityCasts, waited) = (0, true);
                yield return Wait.NextStep;
            }
            LookForSurface(Vector3.UnitY, ref best);
            nearestSurfacePoint = best.Point;

            // A scan too short to have used up a step's casts would otherwise start over for ever.
            if (!waited)
                yield return Wait.NextStep;
        }
    }

    void LookForSurface(Vector3 localDirection, ref (Vector3 Point, float Distance) best)
    {
        var direction = rotator.ToWorldDirection(localDirection);
        var found = Cast.Sphere(rotator.Position, gravityCastRadius, direction, gravityCastDistance, wheelCastMask);
        if (found is { } hit && hit.Distance < best.Distance)
            best = (hit.Point, hit.Distance);
    }
}
