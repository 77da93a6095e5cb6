/*
 * Keeps what one wheel last met and poses its model by it. Meet stores the contact, the velocity
 * over it and the surface's factors; OnFrame turns those into a spin angle, an extension and the
 * sliding flag, and PoseModel places the model. Contact fields and velocity keep their last values
 * once the ground is lost, so check grounded before taking them as current.
 */
namespace SkidlineDynamics;

/// <summary>The top of a wheel's travel. The kart tells it of the ground; it places, spins and steers the model.</summary>
public sealed class KartWheel : Component
{
    const float DegreesPerRevolution = 100 * MathF.PI;
    const float NormalSmoothRate = 20;

    public float suspensionDistance = 1;

    /// <summary>The share of the travel that the model may use.</summary>
    public float maxExtension = 1;
    public float airExtendRate = 20;

    /// <summary>Camber added as the suspension compresses.</summary>
    public float compressionTiltAmount;
    public float radius = 1;
    public float width = 1;
    public float steerAmount;

    /// <summary>Spins in a burnout.</summary>
    public bool driven;
    public float burnoutRotateSpeed = 1000;

    /// <summary>A child of this object whose z axis is the axle.</summary>
    public SceneObject? visualWheel;

    public bool grounded;
    public bool sliding;
    public float rotationRate;
    public float visualSteerAngle;

    /// <summary>Over the ground, in the wheel's own frame.</summary>
    public Vector3 localVel;

    /// <summary>-1 on the kart's left side.</summary>
    public int flippedSideFactor = 1;
    public Vector3 localContactPoint;
    public Vector3 contactNormal = Vector3.UnitY;
    public float contactDistance;
    public SceneObject? contactTr;
    public GroundSurfacePreset? surfaceProps;
    public float surfaceFriction = 1;
    public float surfaceSpeed = 1;

    Kart? kartParent;
    Vector3 smoothContactNormal = Vector3.UnitY;
    float extendDistance;
    float rotAngle;

    public Vector3 contactPoint
    {
        // Kept in the wheel's frame, so the point moves along with the wheel until it is next set.
        get => Object.ToWorldPoint(localContactPoint);
        set => localContactPoint = Object.ToLocalPoint(value);
    }

    /// <summary>Longer for a tilted wheel, so that it reaches as far down as an upright one.</summary>
    public float GetVisualSuspensionDistance() =>
        Object.Parent is { } parent ? suspensionDistance / Vector3.Dot(Object.Up, parent.Up) : suspensionDistance;

    /// <summary>
    /// Friction and speed fall back to 1 where there is no surface, so a wheel in the air carries
    /// no factor over from the last ground.
    /// </summary>
    public void SetSurface(GroundSurface? surface)
    {
        if (surface is TerrainSurface terrain)
        {
            surfaceProps = terrain.GetDominantGroundSurfaceAtPoint(Object.Position);
            (surfaceFriction, surfaceSpeed) = (terrain.GetFriction(surfaceProps), terrain.GetSpeed(surfaceProps));
            return;
        }
        surfaceProps = surface?.props;
        surfaceFriction = surface?.GetFriction(Object.Position) ?? 1;
        surfaceSpeed = surface?.GetSpeed(Object.Position) ?? 1;
    }

    internal void Meet(Hit? ground, Vector3 kartVelocity)
    {
        grounded = ground is not null;
        if (ground is { } hit)
        {
            // Relative to what the wheel stands on: at 10 m/s on a body moving at 10 the same way
            // it is 0, and the wheel does not roll.
            localVel = Object.ToLocalDirection(kartVelocity - (hit.Body?.VelocityAt(Object.Position) ?? Vector3.Zero));
            (contactPoint, contactNormal, contactTr, contactDistance) = (
                hit.Point,
                hit.Normal,
                hit.Object,
                hit.Distance
            );
        }
        SetSurface(ground?.Collider.Object.Find<GroundSurface>());
    }

    protected override void OnCreated()
    {
        kartParent = F.GetTopmostParentComponent<Kart>(Object);
        // A wheel on the centre line gets 1. The side is worked out once, so moving the wheel
        // across later does not change it.
        flippedSideFactor = Object.LocalPosition.X <= -0.01f ? -1 : 1;
    }

    protected override void OnFrame()
    {
        if (kartParent.OrNull() is not { } kart)
            return;
        float rolling = localVel.Z / Math.Max(MathF.Tau * radius, 0.001f) * DegreesPerRevolution;
        float burning = driven ? burnoutRotateSpeed : 0;
        rotationRate = (kart.burnout ? burning : rolling) * flippedSideFactor;
        // The rate already holds the side factor, and multiplying by it again cancels it: the
        // angle runs the same way on both sides, while the public rate is mirrored.
        rotAngle = Maths.Wrap(rotAngle - rotationRate * Clock.Delta * flippedSideFactor, 360);

        float travel = GetVisualSuspensionDistance();
        // Contact sets the length at once; in the air the wheel eases out to full travel from
        // where it last was.
        extendDistance = grounded ? contactDistance : Maths.Lerp(extendDistance, travel, airExtendRate * Clock.Delta);
        smoothContactNormal = Maths.Lerp(smoothContactNormal, contactNormal, NormalSmoothRate * Clock.Delta);
        if (visualWheel.Exists())
            PoseModel(visualWheel, travel, kart.GetVisualSteer());

        bool onLooseGround = surfaceProps is { alwaysSlide: true } && localVel.Length() >= kart.autoStopSpeed;
        sliding = grounded && (kart.DriftsToASide || (driven && kart.burnout) || kart.spinningOut || onLooseGround);
    }

    void PoseModel(SceneObject model, float travel, float steer)
    {
        float reach = grounded ? Object.Position.DistanceTo(contactPoint) : extendDistance;
        float extension = travel > 0 ? Maths.Clamp01(F.Ratio(reach, travel)) : 1;
        // The slope counts almost fully until the suspension is nearly out: the share is about
        // 0.001 at half extension, 0.35 at 0.9 and 1 at full, where the slope drops out.
        float uprightness = Maths.Lerp(
            Vector3.Dot(smoothContactNormal.Normalized(), Object.Up),
            1,
            MathF.Pow(extension, 10)
        );
        // On a slope the wheel's centre stands further from the ground along its up axis: radius
        // 0.3 at uprightness 0.8 takes off 0.375.
        float drop = Math.Max(Math.Min(travel * extension - radius / uprightness, travel), 0);
        model.LocalPosition = new Vector3(0, -drop * Maths.Clamp01(maxExtension), 0);

        // Tilt is zero at half extension and changes sign there. The parts are slopes, not
        // degrees: without tilt, a steering product of 1 swings the axle by 45 degrees.
        var axle = new Vector3(
            flippedSideFactor,
            compressionTiltAmount * (0.5f - extension),
            -steerAmount * steer * flippedSideFactor
        );
        var (sin, cos) = MathF.SinCos(rotAngle * Maths.ToRadians);
        model.Rotation = Object.Rotation * Turn.Looking(axle, new Vector3(0, sin, cos));
        visualSteerAngle = model.LocalEuler.Y;
    }
}
