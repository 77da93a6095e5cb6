/*
 * Tests moving bodies against the floor and objects that are spawned around them: falling,
 * striking, being ignored, pushed or hinged. A test spawns its bodies, advances the app by steps
 * or by seconds of play, then reads positions and the touches that a Diary has noted. The last two
 * tests watch memory instead: what a finished scene leaves alive and what a step allocates.
 */
namespace Engine.Tests;

public class BodyTests : PhysicsScene
{
    [Fact]
    public void FallsAndComesToRest()
    {
        var crate = Spawn(new(0, 3, 0), new BoxCollider(), new Body());
        App.Play(3);
        Near(new(0, 0.5f, 0), crate.Position);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(40)]
    public void AThinWallStopsItAndBothSidesHearOfTheFullSpeed(float speed)
    {
        // The near face is at z = 5.25, so a ball of radius 0.5 stops at 4.75. At 40 m/s it covers
        // the wall's 0.1 m in 2.5 ms, and a longer step could jump over it.
        var wall = Block(new(0, 5, 5.3f), new(10, 10, 0.1f)).Object.Add(new Diary());
        var ball = Ball(new(0, 2, 0), new(0, 0, speed));
        ball.UsesGravity = false;
        var diary = ball.Object.Add(new Diary());
        App.Play(1);

        Near(new(0, 2, 4.75f), ball.Object.Position);
        var touch = Assert.Single(diary.Hits);
        Near(new(0, 0, -speed), touch.RelativeVelocity);
        Near(-Vector3.UnitZ, touch[0].Normal);
        Near(new(0, 2, 5.25f), touch[0].Position, 0.15f);
        // The normal points towards whoever hears of the touch, so the two sides get opposite
        // ones.
        Near(Vector3.UnitZ, Assert.Single(wall.Hits)[0].Normal);
    }

    [Fact]
    public void IgnoredPairsAndLayersPassThrough()
    {
        var (ignoring, ghost) = (Ball(new(0, 1, 0)), Ball(new(5, 1, 0)));
        Floor.Ignore(ignoring.Object.Get<Collider>());
        ghost.Object.Layer = Layer.Named("Ghost");
        PhysicsWorld.Current.IgnoreBetween(ghost.Object.Layer, Layer.Default);
        App.Play(1);
        Assert.All([ignoring, ghost], body => Assert.True(body.Object.Position.Y < -2));
    }

    [Fact]
    public void AKinematicBodyShovesADynamicOne()
    {
        var ball = Ball(new(0, 0.5f, 2));
        var car = Spawn(new(0, 0.5f, 0), new BoxCollider()).Add(new Body { Kinematic = true });
        for (int step = 0; step < 50; step++)
        {
            car.MoveTo(car.Object.Position + Vector3.UnitZ * 0.1f);
            App.Frame(Clock.Step);
        }
        Near(new(0, 0.5f, 5), car.Object.Position);
        // The car's front ends at 5.5 and the ball's centre lies 0.5 beyond, less 0.1 of slack.
        Assert.True(ball.Object.Position.Z > 5.9f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AHingedBodyStaysOnItsHookSwingsAndSettles(int framesPerSecond)
    {
        var hook = Spawn(new(0, 3, 0)).Add(new Body { Kinematic = true });
        // Without the automatic anchor the fruit hangs from the hook's own origin, though it
        // spawns with its anchor a metre below; the short play before the loop lets it be drawn
        // up.
        var hinge = new Hinge
        {
            Anchor = Vector3.UnitY,
            Holder = hook,
            AutoConnectedAnchor = false,
        };
        var fruit = Spawn(new(0, 1, 0), new SphereCollider(), new Body(), hinge);
        App.Play(0.1, framesPerSecond);
        // A third of a second at 1 m/s: 10 frames at 30 or 48 at 144 both move the hook 1/3 m.
        for (int frame = 0; frame < framesPerSecond / 3; frame++)
        {
            hook.Object.Position += Vector3.UnitZ / framesPerSecond;
            App.Frame(1.0 / framesPerSecond);
            Near(hook.Object.Position, fruit.ToWorldPoint(hinge.Anchor), 0.001f);
        }
        Assert.InRange(hook.Object.Position.Z - fruit.Position.Z, 0.2f, 0.45f);
        App.Play(8, framesPerSecond);
        Near(hook.Object.Position - Vector3.UnitY, fruit.Position);
    }

    [Fact]
    public void AnEndedSceneLeavesNothingInTheWorld()
    {
        App.Stage.Define("Empty", _ => { });
        WeakReference[] things = Clutter();
        App.Stage.Load("Empty");
        App.Frame(0.1);
        App.Frame(0.1);
        App.Frame(0.1);
        GC.Collect();
        Assert.DoesNotContain(things, thing => thing.IsAlive);

        // A function of its own, so that its locals are off the stack and cannot keep the objects
        // alive through the collection.
        WeakReference[] Clutter()
        {
            var (wall, zone) = (Block(new(2, 1, 0), new(2)), Block(new(0, 1, 0), new(4), trigger: true));
            var ball = Ball(new(0, 0.5f, 0), Vector3.UnitX * 5);
            App.Frame(0.1);
            App.Frame(0.1);
            Assert.Same(wall, Cast.Ray(new(2, 9, 0), -Vector3.UnitY, 20)?.Collider);
            return [new(wall), new(zone), new(ball)];
        }
    }

    [Fact]
    public void AStepAllocatesNothing()
    {
        Block(new(0, 1, 0), new(50, 2, 50), trigger: true);
        Ball(new(0, 0.5f, 0), new(1, 0, 0));
        var walker = Spawn(new(3, 0, 3)).Add(new CharacterCapsule());
        long Allocated()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int step = 0; step < 100; step++)
            {
                walker.Move(new(0.02f, -0.02f, 0));
                Cast.Ray(Vector3.One, -Vector3.UnitY, 5);
                App.Frame(Clock.Step);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first run takes one-time costs, such as compiling methods, out of the measurement.
        Allocated();
        Assert.Equal(0, Allocated());
    }
}
