/*
 * Tests rays, swept spheres and overlap queries against colliders placed ahead of an eye 1 m up,
 * or on a flat mesh. The expected distances follow from the boxes' faces and the spheres' radii.
 * The first two tests run no frame, so a query has to see moved, scaled, reparented or
 * switched-off objects at once.
 */
namespace Engine.Tests;

public class CastTests : PhysicsScene
{
    static readonly Vector3 Eye = new(0, 1, 0);

    [Fact]
    public void CollidersFollowTheirObjectsAtOnce()
    {
        var box = Block(new(0, 1, 5), Vector3.One).Object;
        float? Distance() => Cast.Ray(Eye, Vector3.UnitZ, 20)?.Distance;
        Assert.Equal(4.5f, Distance());
        box.LocalScale = new(3);
        Assert.Equal(3.5f, Distance());

        var carrier = Spawn(Vector3.Zero, new Body { Kinematic = true });
        box.SetParent(carrier);
        carrier.Position = new(0, 0, 1);
        Assert.Equal(4.5f, Distance());
        // A hit names the object that carries the body, not the child that holds the box.
        Assert.Equal(carrier, Cast.Ray(Eye, Vector3.UnitZ, 20)?.Object);
        carrier.Active = false;
        Assert.Null(Distance());
        carrier.Active = true;
        Assert.Equal(4.5f, Distance());
    }

    [Fact]
    public void CastsPassThroughTriggersAndHonourMasksWhatTheyLeaveOutLengthAndTheirStart()
    {
        Spawn(Vector3.Zero, new CharacterCapsule());
        Block(new(0, 1, 2), Vector3.One, trigger: true);
        var glass = Block(new(0, 1, 4), Vector3.One);
        var ball = Spawn(new(0, 1, 6)).Add(new SphereCollider());
        glass.Object.Layer = Layer.Named("Glass");
        var mask = LayerMask.AllBut(glass.Object.Layer);

        Assert.Equal(glass, Cast.Ray(Eye, Vector3.UnitZ, 9)?.Collider);
        Assert.Equal(ball, Cast.Ray(Eye, Vector3.UnitZ, 9, mask)?.Collider);
        Assert.Null(Cast.Line(Eye, new(0, 1, 3.4f)));
        // These are the glass and the ball; the trigger and the capsule stay out even with the
        // full mask.
        Assert.Equal(2, Cast.RayAll(Eye, Vector3.UnitZ, 9, new Hit[4], LayerMask.Everything));

        var swept = Cast.Sphere(Eye, 0.4f, Vector3.UnitZ, 9)!.Value;
        // How far the sphere's centre travels: the face at 3.5 less the radius of 0.4.
        Assert.Equal(3.1f, swept.Distance, 0.01f);
        Near(new(0, 1, 3.5f), swept.Point);
        Near(-Vector3.UnitZ, swept.Normal);
        Assert.Equal(ball, Cast.Sphere(Eye, 0.4f, Vector3.UnitZ, 9, except: glass.Object)?.Collider);
        Assert.Equal(glass, Cast.Sphere(Eye, 0.4f, Vector3.UnitZ, 9)?.Collider);
        Assert.Equal(ball, Cast.InSphere(new(0, 1, 6.8f), 0.4f));
        // The centres are 0.99 apart, more than 0.5 + 0.4, though 0.7 on either axis would pass a
        // box test.
        Assert.Null(Cast.InSphere(new(0.7f, 1, 6.7f), 0.4f));

        // The trigger and the capsule are passed over, and the glass only where the mask lets it count.
        Assert.True(Cast.AnyNear(Bounds.Around(new(0, 1, 5), new(1.2f))));
        Assert.True(Cast.AnyNear(Bounds.Around(new(0, 1, 3.6f), new(0.4f))));
        Assert.False(Cast.AnyNear(Bounds.Around(new(0, 1, 3.6f), new(0.4f)), mask));
        Assert.False(Cast.AnyNear(Bounds.Around(new(0, 1, 2), new(0.4f))));
        Assert.False(Cast.AnyNear(Bounds.Around(new(1.2f, 1, 4), new(0.6f))));
    }

    [Fact]
    public void NoRaySlipsBetweenTheTrianglesOfAMeshAndBodiesRestOnIt()
    {
        Spawn(new(0, 2, 0), new MeshCollider { Mesh = FlatSquare() }).Scaled(3);
        // The two triangles share the diagonal x = z, and these rays come down right on it.
        for (float along = -2.9f; along < 3; along += 0.1f)
            Near(new(along, 2, along), Cast.Ray(new(along, 5, along), -Vector3.UnitY, 9)!.Value.Point);

        var ball = Ball(new(1, 4, 0));
        var walker = Spawn(new(-2, 2.5f, 0)).Add(new CharacterCapsule());
        // Asks for 1 m down but is stopped after 0.5 by the mesh; the second move then slides
        // along it.
        walker.Move(new(0, -1, 0));
        walker.Move(new(2, -0.1f, 0));
        App.Play(2);
        Near(new(1, 2.5f, 0), ball.Object.Position);
        Near(new(0, 2, 0), walker.Object.Position);
    }
}
