/*
 * Builds one object that holds the boost, the throwable fruit and their ItemManager. Each throw
 * calls itemPrefab, which makes a new fruit through Projectile, and that fruit's destroyEvent
 * calls Burst. All the fruits share a single splash object, made once in Build.
 */
using Orvo.Content.Models;
using Orvo.Content.Sounds;
using SkidlineDynamics;

namespace Orvo.Content.Scenes;

/// <summary>What the item boxes hold. Either can be carried out of the park and used anywhere in town.</summary>
public static class ParkItems
{
    public const string Boost = "Boost";
    public const string Fruit = "Orange";

    const float FruitRadius = 0.32f;
    const float FruitLife = 5;

    static readonly ParticleStyle Juice = new()
    {
        Look = ParticleLook.Dot,
        Burst = 36,
        Direction = Vector3.UnitY,
        Cone = 75,
        Speed = (2.5f, 7),
        Lifetime = (0.5f, 0.9f),
        Gravity = 11,
        Size = (0.1f, 0.3f),
        Colours = [Palette.Accent, Palette.Coin, Palette.Lemon],
    };

    /// <summary>
    /// Made on first use and then kept, so later throws reuse the shape. The scale comes to 0.704,
    /// a tenth more than the collider's diameter of 0.64.
    /// </summary>
    static Shape Thrown => field ??= FruitModels.Plain(Fruits.Orange).Scaled(2.2f * FruitRadius);

    public static SceneObject Build()
    {
        var items = new SceneObject("Items");
        var splash = items
            .AddChild("Splash")
            .Hidden()
            .Sounding(Clips.ItemHit, loop: false, range: 40)
            .With(new ParticleEmitter { Style = Juice, PlaysAtOnce = true });
        return items.With(
            new BoostItem
            {
                itemName = Boost,
                boostAmount = 3,
                boostForce = 6,
            },
            new ProjectileItem
            {
                itemName = Fruit,
                // Low out of the right hand, where the camera behind sees it clear of the rider however she leans.
                spawnOffset = new(0.7f, 0.6f, 1.1f),
                itemPrefab = () => Projectile(splash),
            },
            new ItemManager()
        );
    }

    static SceneObject Projectile(SceneObject splash)
    {
        var fruit = new SceneObject("Thrown fruit").OnLayer(Layers.IgnoreRay);
        // Set as soon as the fruit is made, so one that hits nothing is still gone after five
        // seconds.
        fruit.Destroy(FruitLife);
        // The body's rotation is frozen, so the tumbling is only in the renderer and does not
        // affect how the fruit travels.
        return fruit.With(
            new TwirlingRenderer
            {
                Mesh = Thrown.ToMesh(),
                Axis = Vector3.UnitX,
                DegreesPerSecond = 700,
            },
            new Body { Mass = 2, RotationFrozen = true },
            new SphereCollider { Radius = FruitRadius, Material = ColliderMaterial.Slippery },
            new SpawnedProjectileItem
            {
                fetchKartsDuringSpawn = true,
                launchHeight = 0.15f,
                startSpeed = 9,
                targetSpeed = 21,
                maintainKartSpeed = false,
                groundCheckDistance = 1.5f,
                canHitCaster = false,
                kartSpinCount = 2,
                destroyEvent = { () => Burst(splash, fruit.Position) },
            }
        );
    }

    static void Burst(SceneObject splash, Vector3 where)
    {
        // A fruit can outlast the splash, for instance while the scene is being taken down.
        if (!splash.Exists())
            return;
        // Switching off and on again restarts the particles and the sound, and the move comes in
        // between so that they start at the new spot. A second hit soon after cuts the first
        // splash short.
        splash.Active = false;
        splash.Position = where;
        splash.Active = true;
    }
}
