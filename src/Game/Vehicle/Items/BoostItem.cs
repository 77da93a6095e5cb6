/*
 * Gives the casting kart boost and a forward push, and changes nothing on a missing kart or one
 * that cannot boost.
 */
namespace SkidlineDynamics;

public sealed class BoostItem : Item
{
    public float boostAmount = 1;
    public float boostForce = 1;

    public override void Activate(ItemCastProperties props)
    {
        base.Activate(props);
        if (props.castKart.OrNull() is not { canBoost: true } kart)
            return;
        kart.AddBoost(boostAmount, boostForce);
        kart.boostStartEvent.Raise();
    }
}
