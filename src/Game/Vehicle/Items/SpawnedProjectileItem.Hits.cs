namespace SkidlineDynamics;

// Hitting karts, walls and other projectiles.
public partial class SpawnedProjectileItem : ITouchListener
{
    const int ContactsExamined = 2;

    public bool wallBounceReflect = true;
    public bool itemBounceReflect = true;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float bounceReflectForce = 1;
    public int maxBounces = 3;
    public bool destroyOnWallHit;
    public bool destroyOnItemHit;
    public WallDetectProps wallCollisionProps = WallDetectProps.Default;

    /// <summary>The spin-out of a kart that is hit.</summary>
    public Kart.SpinAxis kartSpin;
    public int kartSpinCount = 1;
    public readonly SceneEvent collideEvent = [];

    WallCollision wallDetector = null!;
    int bounces;

    /// <summary>From before the step: by the time a touch is reported, the wall has taken what should be reflected.</summary>
    Vector3 flightVelocity;

    public virtual void TouchBegan(Touch touch)
    {
        if (F.GetTopmostParentComponent<Kart>(touch.Other.Object) is { } kart)
        {
            if (touch.Other == casterCol && !MayHitCaster)
                return;
            kart.SpinOut(kartSpin, kartSpinCount);
            Object.Destroy();
            return;
        }

        bool isItem = F.IsSpawnedProjectileItem(touch.Other);
        for (int i = 0; i < Math.Min(touch.Count, ContactsExamined); i++)
        {
            bool isWall = wallDetector.WallTest(wallCollisionProps.For(touch[i], currentGravityDir));
            if ((isWall && destroyOnWallHit) || (isItem && destroyOnItemHit))
                Object.Destroy();
            else if ((isWall && wallBounceReflect) || (isItem && itemBounceReflect))
            {
                // Once only: a second point on the same wall would turn it straight back in.
                Bounce(touch[i].Normal);
                return;
            }
        }
    }

    void Bounce(Vector3 normal)
    {
        moveDir = Vector3.Reflect(moveDir, normal).OnPlane(currentGravityDir).Normalized();
        rb?.Velocity = flightVelocity = Vector3.Reflect(flightVelocity, normal) * bounceReflectForce;
        targetSpeed *= bounceReflectForce;
        if (++bounces > maxBounces)
            Object.Destroy();
        else
            collideEvent.Raise();
    }
}
