namespace SkidlineDynamics;

/// <summary>Tells the kart on the same object, in every frame, what its rider wants. Subclasses say what that is.</summary>
public class KartInput : Component
{
    const int SlowBelow = 5;

    /// <summary>Reads the on-screen controls instead of whatever a subclass says, and animates the rider.</summary>
    public bool CustomizationOn;
    public Animator? animRider;

    /// <summary>The body whose speed decides the rider's pose.</summary>
    public Body? rb;

    protected Kart? theKart;
    protected ItemCaster? caster;
    protected float targetAccel;
    protected float targetBrake;
    protected float targetSteer;
    protected bool drifting;
    protected bool boosting;

    int speed;

    public void PressItem() => caster.OrNull()?.Cast();

    public void SetAnimBool(string name, bool value)
    {
        if (animRider.Exists() && animRider.IsRaised(name) != value)
            animRider.SetFlag(name, value);
    }

    public void SetAnimFloat(string name, float value)
    {
        if (animRider.Exists() && animRider.Number(name) != value)
            animRider.SetNumber(name, value);
    }

    protected override void OnCreated() => (theKart, caster) = (Object.Find<Kart>(), Object.Find<ItemCaster>());

    protected override void OnFrame()
    {
        if (CustomizationOn)
        {
            targetAccel = Controls.KeyHeld(Key.W) ? 1 : 0;
            targetBrake = Controls.KeyHeld(Key.S) ? 1 : 0;
            targetSteer = Controls.Axis("Horizontal");
            drifting = Controls.Held("Jump");
            boosting = Controls.Held("Boost");
            speed = (int)(rb.OrNull()?.Velocity.Length() ?? 0);
        }
        if (!theKart.Exists())
            return;
        theKart.SetAccel(targetAccel);
        theKart.SetBrake(targetBrake);
        theKart.SetSteer(targetSteer);
        theKart.SetDrift(drifting);
        theKart.SetBoost(boosting);
    }

    protected override void OnLateFrame()
    {
        if (!CustomizationOn)
            return;
        bool isMovingSlow = speed < SlowBelow;
        SetAnimBool("Idle", isMovingSlow);
        SetAnimBool("Riding", !isMovingSlow);
        SetAnimFloat("RidingValue", targetSteer);
    }
}
