/*
 * Turns a touch with another kart into a push away from it, sized by how fast the two met.
 */
namespace SkidlineDynamics;

/// <summary>Pushes a kart away from another that it runs into.</summary>
public sealed class KartBump : Component, ITouchListener
{
    public float bumpFactor = 1;

    /// <summary>Metres a second.</summary>
    public float minBumpMagnitude = 2;
    public float maxBumpMagnitude = 5;

    Kart kart = null!;

    public void Bump(Vector3 force)
    {
        // With a factor of 1, a touch at 1 m/s gives 2 and one at 12 gives 5. Flattening comes
        // afterwards, so a slanting push can end below the minimum.
        float size = Math.Clamp(force.Length() * bumpFactor, minBumpMagnitude, maxBumpMagnitude);
        kart.rb.Kick((force.Normalized() * size).OnPlane(kart.upDir));
    }

    protected override void OnCreated() => kart = Object.Get<Kart>();

    void ITouchListener.TouchBegan(Touch touch)
    {
        if (F.IsKart(touch.Other))
            Bump((Object.Position - touch.Other.Object.Position).Normalized() * touch.RelativeVelocity.Length());
    }
}
