/*
 * Each callback only stores its control's latest value in the fields of KartInput, whose OnFrame
 * passes them to the kart, so a value holds until the next callback changes it.
 */
namespace SkidlineDynamics;

/// <summary>Drives by callbacks that the scene binds to <see cref="NamedAction"/>s.</summary>
public sealed class KartInputSystem : KartInput
{
    public void OnAccel(ActionState context) => targetAccel = context.Value;

    public void OnBrake(ActionState context) => targetBrake = context.Value;

    public void OnSteer(ActionState context) => targetSteer = context.Value;

    public void OnDrift(ActionState context) => drifting = context.IsPressed;

    public void OnBoost(ActionState context) => boosting = context.IsPressed;

    public void OnItemPress(ActionState context)
    {
        if (context.JustPressed)
            PressItem();
    }
}
