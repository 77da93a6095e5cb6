namespace Orvo;

/// <summary>The barber shop's room, from which little of the town can be seen and so little need be drawn.</summary>
public sealed class BarberArea : TriggerSystem
{
    public override void OnTriggerEntered() => GM?.camFar = true;

    public override void OnTriggerExited() => GM?.camFar = false;
}
