namespace SkidlineDynamics;

/// <summary>How a kart stood and moved when it used an item.</summary>
public record struct ItemCastProperties
{
    public Kart? castKart;

    /// <summary>Those that the item may aim at.</summary>
    public Kart[]? allKarts;
    public Vector3 castKartVelocity;
    public Vector3 castPoint;
    public Quaternion castRotation;
    public Vector3 castDirection;
    public float castSpeed;
    public Vector3 castGravity;
    public Collider? castCollider;
}
