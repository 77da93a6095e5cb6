namespace SkidlineDynamics;

/// <summary>Turns a handlebar or steering wheel with the kart's steering.</summary>
public sealed class KartSteeringWheel : Component
{
    /// <summary>Degrees at full steering.</summary>
    public float steerAmount = 50;
    public Vector3 rotateAxis = Vector3.UnitZ;
    public float angleOffset;

    /// <summary>Follows this wheel's model instead of the steering.</summary>
    public KartWheel? attachWheel;

    Kart? kartParent;
    Quaternion baseRot = Quaternion.Identity;

    protected override void OnCreated() =>
        (kartParent, baseRot) = (F.GetTopmostParentComponent<Kart>(Object), Object.LocalRotation);

    protected override void OnFrame()
    {
        if (!kartParent.Exists())
            return;
        float angle = attachWheel.OrNull()?.visualSteerAngle ?? kartParent.GetVisualSteer() * steerAmount;
        Object.LocalRotation = baseRot * Turn.About(rotateAxis, angle + angleOffset);
    }
}
