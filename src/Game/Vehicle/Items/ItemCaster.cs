/*
 * Keeps one item with its ammo and uses it on Cast, which KartInput.PressItem calls. GiveItem
 * fills the slot and OnFrame counts the time between casts. Cast hands the item a snapshot of the
 * kart's motion, then raises castEvent.
 */
namespace SkidlineDynamics;

/// <summary>A kart's one item slot.</summary>
public sealed class ItemCaster : Component
{
    public Item? item;
    public int ammo;
    public float minCastInterval = 0.1f;
    public readonly SceneEvent castEvent = [];

    Kart? kart;
    Collider? kartCol;
    /// <summary>
    /// Starts at 0, so the first cast has to wait out minCastInterval too.
    /// </summary>
    float timeSinceCast;

    public void Cast()
    {
        if (!item.Exists() || ammo <= 0 || timeSinceCast < minCastInterval)
            return;
        if (!kart.Exists() || !kart.active || kart.spinningOut)
            return;
        timeSinceCast = 0;
        ammo--;
        // The list of karts is left null here, because Item.Activate fills it in.
        item.Activate(
            new ItemCastProperties
            {
                castKart = kart,
                castKartVelocity = kart.rb.Velocity,
                castGravity = kart.currentGravityDir,
                castPoint = Object.Position,
                castRotation = kart.rotator.Rotation,
                castCollider = kartCol,
                castDirection = kart.forwardDir,
            }
        );
        castEvent.Raise();
    }

    /// <summary>Without <paramref name="bypass"/>, only an empty slot takes the item.</summary>
    public void GiveItem(Item? givenItem, int ammoCount = 1, bool bypass = true)
    {
        // A used-up item stays in the field, so ammo alone tells whether the slot is empty.
        if (bypass || ammo == 0)
            (item, ammo) = (givenItem, ammoCount);
    }

    protected override void OnCreated()
    {
        kart = Object.Find<Kart>();
        kartCol = kart?.rotator.Find<Collider>();
    }

    protected override void OnFrame() => timeSinceCast += Clock.Delta;
}
