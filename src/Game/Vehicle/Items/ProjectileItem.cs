/*
 * Builds a new object from itemPrefab at the cast point on each use and starts its flight through
 * Initialize.
 */
namespace SkidlineDynamics;

/// <summary>Throws something that carries a <see cref="SpawnedProjectileItem"/>.</summary>
public sealed class ProjectileItem : Item
{
    public Func<SceneObject>? itemPrefab;

    /// <summary>In the kart's frame.</summary>
    public Vector3 spawnOffset;

    /// <summary>
    /// Holds the latest throw only, so Deactivate leaves earlier ones flying.
    /// </summary>
    SceneObject? spawnedItem;

    public override void Activate(ItemCastProperties props)
    {
        base.Activate(props);
        if (itemPrefab is null)
            return;
        spawnedItem = itemPrefab().At(props.castPoint + props.castRotation.Rotate(spawnOffset));
        spawnedItem.Rotation = props.castRotation;
        // Passes castProps rather than props, because base.Activate has added the karts to aim at.
        App.Current.Stage.Spawn(spawnedItem).Find<SpawnedProjectileItem>()?.Initialize(castProps);
    }

    public override void Deactivate()
    {
        spawnedItem.OrNull()?.Destroy();
        spawnedItem = null;
    }
}
