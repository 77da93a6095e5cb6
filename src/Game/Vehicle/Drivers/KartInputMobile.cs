namespace SkidlineDynamics;

/// <summary>Drives by the touch controls that call an <see cref="InputManager"/>.</summary>
public sealed class KartInputMobile : KartInput
{
    protected override void OnFrame()
    {
        var input = InputManager.MobileInput;
        (targetAccel, targetBrake, targetSteer) = (input.accelInput, input.brakeInput, input.steerInput);
        (drifting, boosting) = (input.driftButton, input.boostButton);
        if (input.itemButtonDown)
            PressItem();
        base.OnFrame();
    }
}
