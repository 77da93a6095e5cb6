namespace SkidlineDynamics;

/// <summary>Drives by the named axes and buttons that an <see cref="InputManager"/> collects.</summary>
public sealed class KartInputPlayer : KartInput
{
    protected override void OnFrame()
    {
        (targetAccel, targetBrake, targetSteer) = (
            InputManager.accelInput,
            InputManager.brakeInput,
            InputManager.steerInput
        );
        (drifting, boosting) = (InputManager.driftButton, InputManager.boostButton);
        if (InputManager.itemButtonDown)
            PressItem();
        base.OnFrame();
    }
}
