/*
 * Checks the path of an item from box to slot to cast, and the flight of thrown projectiles. The
 * constructor runs before each test and mounts the scooter first, because the caster is looked up
 * on that kart. Throw gives the caster a projectile item and casts it at once without playing any
 * time, so a test can still move the projectile or count its events before it flies.
 */
using Orvo.Content;
using SkidlineDynamics;

namespace Orvo.Tests;

public class ItemTests : TestTrack
{
    readonly ItemCaster caster;

    public ItemTests()
    {
        MountScooter();
        caster = Kart.Object.Get<ItemCaster>();
    }

    [Fact]
    public void ABoxFillsOnlyAnEmptySlotAndTheMetersSaySo()
    {
        var meters = Spawn(default)
            .Add(
                new UIControl
                {
                    targetKart = Kart,
                    itemText = new(),
                    ammoText = new(),
                }
            );
        Spawn(default, new BoostItem { itemName = "Turbo", boostForce = 6 }, new ItemManager());
        var look = new MeshRenderer { Mesh = Content.Models.Shape.Box(1, 1, 1).ToMesh() };
        var box = Spawn(
            default,
            new BoxCollider { Size = new(50), IsTrigger = true },
            look,
            new ItemGiver { itemName = "turbo", ammo = 2 }
        );
        Play(0.1);
        // The giver asks for "turbo" and gets the item named "Turbo", so the lookup ignores case.
        Assert.Equal(("Turbo", "x2", false), (meters.itemText!.Text, meters.ammoText!.Text, look.Enabled));

        caster.Cast();
        caster.Cast();
        // The second cast, straight after the first, is refused: the speed is 6, not 12, and one
        // of the two rounds is left.
        Assert.Equal(6, Speed, 0.01f);
        Play(1.5);
        Assert.Equal((1, false), (caster.ammo, look.Enabled));

        // The box goes first, or it would refill the slot as soon as the last round is spent.
        box.Destroy();
        caster.Cast();
        Play(0.1);
        Assert.Equal(("No Item", ""), (meters.itemText.Text, meters.ammoText.Text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThrowHomesInOnTheKartAheadOrTheNearest(bool prefersAhead)
    {
        // One rival is about 11 m away but 38 degrees off to the side, the other 25 m away and
        // only 7 degrees off, so distance and direction pick different targets.
        var (near, ahead) = (Rival(new Pedals(), new(7, 0, 9)), Rival(new Pedals(), new(-3, 0, 25)));
        // This one is closer than both but behind, and must not draw the throw.
        Rival(new Pedals(), new(0, 0, -4));
        var thrown = Throw(new() { prioritizeKartsInFront = prefersAhead });
        PlayUntil(() => thrown.Destroyed, 3);
        Assert.Equal((prefersAhead, !prefersAhead, false), (ahead.spinningOut, near.spinningOut, Kart.spinningOut));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void AThrowBouncesBackAtItsThrowerOrUntilItIsSpent(bool canHitCaster, int bounces)
    {
        Block(new(0, 1, 8), new(9, 4, 1));
        Block(new(0, 1, -8), new(9, 4, 1));
        var thrown = Throw(new() { canHitCaster = canHitCaster });
        var (bounced, ended) = (Count(thrown.collideEvent), Count(thrown.destroyEvent));
        PlayUntil(() => ended() == 1);
        // The thrower sits between the walls, so a ball that can hit it ends there after one
        // bounce. Otherwise the ball flies on and is spent at its third.
        Assert.Equal((bounces, canHitCaster), (bounced(), Kart.spinningOut));
    }

    [Theory]
    [InlineData(8)] // Met in flight, at one point.
    [InlineData(1.39f)] // Thrown right against it, at all four corners.
    public void AThrowBouncesOffAWallOnceAndAtFullSpeed(float wallAhead)
    {
        // At 1.39 the wall's face is 0.89 m ahead, while the crate's front starts at 0.5 + 0.4 =
        // 0.9, so they touch from the first step.
        Block(new(3, 1, wallAhead), new(4, 4, 1));
        var crate = new BoxCollider { Size = new(0.8f), Material = ColliderMaterial.Slippery };
        // With no cruising speed to bring it back up to 15, any speed lost in the bounce would
        // show in the final velocity.
        var thrown = Throw(new() { canHitCaster = false }, crate, cruisingSpeed: 0);
        // Moved aside, the crate comes back past the kart instead of into it.
        thrown.Object.Position += Vector3.UnitX * 3;
        var bounced = Count(thrown.collideEvent);
        Play(1);
        Assert.Equal(1, bounced());
        Assert.Equal(-15, thrown.Object.Get<Body>().Velocity.Z, 0.1f);
    }

    SpawnedProjectileItem Throw(SpawnedProjectileItem projectile, Collider? shape = null, float cruisingSpeed = 15)
    {
        (projectile.startSpeed, projectile.targetSpeed) = (15, cruisingSpeed);
        // The prefab function hands out this very object, so the projectile returned is the one in
        // flight, and an item made here is good for one throw.
        var ball = new SceneObject { Layer = Layers.IgnoreRay }.With(
            new Body { RotationFrozen = true },
            shape ?? new SphereCollider { Radius = 0.4f, Material = ColliderMaterial.Slippery },
            projectile
        );
        caster.GiveItem(
            Spawn(default).Add(new ProjectileItem { itemPrefab = () => ball, spawnOffset = new(0, 0.5f, 0.5f) })
        );
        caster.Cast();
        return projectile;
    }
}
