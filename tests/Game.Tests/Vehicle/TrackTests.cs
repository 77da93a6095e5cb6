/*
 * Checks how ground and walls are judged: terrain paint selects a surface, the surface sets a
 * kart's speed, and contacts count as walls or not. Lay spawns the shared Strip with its corner at
 * (-5, 0, -10), so adding 5 to x and 10 to z turns a world point into a strip point. Some tests
 * query the components directly, others drive a kart over them.
 */
using SkidlineDynamics;

namespace Orvo.Tests;

public class TrackTests : TestTrack
{
    static readonly GroundSurfacePreset Grass = new() { speed = 0.5f };
    static readonly GroundSurfacePreset Sand = new() { speed = 0.2f, alwaysSlide = true };

    /// <summary>Long and narrow, with the third of three layers on its far half and nothing on its left rim.</summary>
    static readonly TerrainData Strip = TerrainData.Sample(
        new(10, 200),
        cell: 2,
        at => 0.3f + 0.1f * MathF.Sin(at.X + at.Y / 5),
        (at, layer) => at.X > 0 && layer == (at.Y > 100 ? 2 : 0) ? 1 : 0,
        [Colour.Green, Colour.Red, Colour.White]
    );

    /// <summary>
    /// World (4, 80) is strip point (9, 90), painted with layer 0, hence Grass. (500, 500) lies
    /// beyond the strip yet gives Sand: the far end carries layer 2, and with only two presets
    /// listed the last one serves. (-5, 20) falls on the unpainted rim, hence Default.
    /// </summary>
    [Fact]
    public void ATerrainSurfaceIsThatOfItsHeaviestLayer()
    {
        var surface = Lay([Grass, Sand]);
        Assert.Same(Grass, surface.GetDominantGroundSurfaceAtPoint(new(4, 0, 80)));
        Assert.Same(Sand, surface.GetDominantGroundSurfaceAtPoint(new(500, 0, 500)));
        Assert.Same(GroundSurfacePreset.Default, surface.GetDominantGroundSurfaceAtPoint(new(-5, 0, 20)));

        Assert.Equal(1, Lay([]).GetSpeed(Vector3.Zero));
        Assert.Equal(1, Spawn(default).Add(new TerrainSurface { groundSurfaces = [Sand] }).GetSpeed(Vector3.Zero));
    }

    [Fact]
    public void AKartRidesTheTerrainAtEachSurfacesSpeed()
    {
        Lay([Grass, Sand]);
        Assert.Equal(
            Strip.HeightAt(5.3f, 21.6f),
            Cast.Ray(new(0.3f, 5, 11.6f), -Vector3.UnitY, 9)!.Value.Point.Y,
            0.001f
        );
        MountScooter();
        Pedal.Accel = 1;
        Kart.PlaceAt(new(0, 0.4f, 0), Quaternion.Identity);
        Play(6);
        // Grass at 0.5 gives 7 and Sand at 0.2 gives 2.8, both from a full speed of 14. Sand
        // starts at world z = 90, so waiting for 110 leaves 20 units to slow down.
        Assert.Equal(7, Speed, 0.4f);
        Assert.Null(Kart.GetWheelSurface(onlySliding: true));
        PlayUntil(() => Position.Z > 110, 30);
        Assert.Equal(2.8f, Speed, 0.4f);
        Assert.Same(Sand, Kart.GetWheelSurface(onlySliding: true));
    }

    [Fact]
    public void HoppingAndDriftingOnPaintedGroundAllocatesNothing()
    {
        var field = TerrainData.Sample(
            new(300, 300),
            cell: 4,
            at => 0.3f + 0.1f * MathF.Sin(at.X / 7 + at.Y / 5),
            (_, layer) => layer == 0 ? 1 : 0,
            [Colour.Green, Colour.Red]
        );
        Spawn(new(-150, 0, -150), new Terrain(field)).Add(new TerrainSurface { groundSurfaces = [Grass, Sand] });
        StockKart(position: Vector3.UnitY * 0.5f);
        Pedal.Accel = 1;
        Play(2);

        // Spawning and the first two seconds of driving come before this reading, which keeps
        // their allocations out of the count. The counter covers the current thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        (Pedal.Steer, Pedal.Drift) = (1, true);
        Play(2);
        var (side, ground) = (Kart.driftDir, Kart.GetWheelSurface());
        Pedal.Drift = false;
        Play(1);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((1, Grass, 0L), (side, ground, allocated));
    }

    [Fact]
    public void ColliderFrictionIsTakenOnlyWhereThereIsACollider()
    {
        // The surface always asks for collider friction; its own 0.2 is expected only when no
        // collider exists. A collider without a set material gives 1.
        float Friction(params Component[] collider) =>
            Spawn(default, collider)
                .Add(
                    new GroundSurface
                    {
                        props = new() { friction = 0.2f, useColliderFriction = true },
                    }
                )
                .GetFriction();
        Assert.Equal(
            [0.2f, 1, 0.7f],
            [Friction(), Friction(new BoxCollider()), Friction(new BoxCollider { Material = new(0.7f) })]
        );
    }

    /// <summary>
    /// The normal is built with unit length, so its upward part is normalUp, tested against the
    /// limit 0.5: 0.49 is a wall, 0.5 is not, and neither is a ceiling at -1. Wall sits on the
    /// parent of the touched collider in every row, so the Component row needs a lookup that
    /// reaches the parent.
    /// </summary>
    [Theory]
    [InlineData(WallCollision.CollisionType.Normal, 0.49f, "", true)]
    [InlineData(WallCollision.CollisionType.Normal, 0.5f, "", false)]
    [InlineData(WallCollision.CollisionType.Normal, -1, "", false)]
    [InlineData(WallCollision.CollisionType.Layer, 0, "", false)]
    [InlineData(WallCollision.CollisionType.Tag, 1, "Fence", true)]
    [InlineData(WallCollision.CollisionType.Tag, 0, "", false)]
    [InlineData(WallCollision.CollisionType.Component, 1, "", true)]
    public void EachWallRuleLooksAtItsOwnSign(WallCollision.CollisionType rule, float normalUp, string tag, bool isWall)
    {
        var other = Spawn(default, new Wall()).AddChild(new SceneObject { Tag = tag }).Add(new BoxCollider());
        var contact = new TouchPoint(default, new(0, normalUp, MathF.Sqrt(1 - normalUp * normalUp)), other);
        Assert.Equal(
            isWall,
            WallCollision.CreateFromType(rule).WallTest(new(contact, Vector3.UnitY, 0.5f, default, tag))
        );
    }

    TerrainSurface Lay(List<GroundSurfacePreset> surfaces) =>
        Spawn(new(-5, 0, -10), new Terrain(Strip)).Add(new TerrainSurface { groundSurfaces = surfaces });
}
