using Orvo.Content.Models;
using SkidlineDynamics;

namespace Orvo.Tests;

/// <summary>The feel of the player's scooter, as it is tuned.</summary>
public class ScooterTests : TestTrack
{
    public ScooterTests()
    {
        Data.SaveDataFloat(Data.volumeData, 1);
        MountScooter();
    }

    [Fact]
    public void StandsSteadyTakesACornerAtSpeedAndStopsWithinAHouse()
    {
        Play(3, () => Assert.Equal(0, Position.Length(), 0.001f));
        FullSpeed();
        var start = Position;
        Pedal.Steer = 1;
        PlayUntil(() => Kart.rotator.Forward.Heading() >= 90);
        Assert.InRange(Position.Z - start.Z, 7, 11);
        Assert.InRange(Speed, 11, 14);
        Assert.InRange(Kart.visualHolder.LocalEuler.Z, -30, -20);

        Pedal.Steer = 0;
        FullSpeed();
        start = Position;
        (Pedal.Accel, Pedal.Brake) = (0, 1);
        PlayUntil(() => Kart.localVel.Z <= 0);
        Assert.InRange(Position.DistanceTo(start), 3, 7);
    }

    [Fact]
    public void RollsOverAKerbWithoutAJolt()
    {
        FullSpeed();
        Block(Position + new Vector3(0, 0.075f, 15), new(20, 0.15f, 20));
        float highest = 0;
        Play(3, () =>
        {
            Assert.True(Kart.grounded && Kart.localVel.Z > 13.5f && Math.Abs(Kart.localVel.Y) < 0.8f);
            highest = Math.Max(highest, Position.Y);
        });
        Assert.Equal(0.15f, highest, 0.01f);
    }

    [Theory]
    [InlineData(15, 10)]
    [InlineData(-35, 7)]
    public void GlancesOffARowOfHousesAndKeepsGoing(float degrees, float slowest)
    {
        FullSpeed();
        var along = Turn.Yaw(degrees).Rotate(Vector3.UnitZ);
        for (int house = -1; house < 8; house++)
            Block(Position + Vector3.UnitZ * 15 + along * (8 * house), new(1, 8, 8)).Turned(degrees);
        Play(3, () => Assert.InRange(Speed, slowest, 15));
        Assert.Equal(degrees, Kart.rotator.Forward.Heading(), 15f);
    }

    /// <summary>
    /// Ridden into a wall, from a standstill or at full speed, head-on or at an angle, the front tyre comes up to the
    /// wall's face and no further. The wall's face is at z = 8 before it is turned; the tyre is the two edges of its tread.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(20, true)]
    [InlineData(-45, false)]
    public void TheFrontTyreStopsAtTheFaceOfAWallItRidesInto(float degrees, bool flatOut)
    {
        var facing = Turn.Yaw(degrees);
        Block(facing.Rotate(new(0, 3, 8.5f)), new(30, 6, 1)).Turned(degrees);
        var (face, normal) = (facing.Rotate(new(0, 0, 8)), facing.Rotate(-Vector3.UnitZ));
        Kart.PlaceAt(Vector3.Zero, facing);
        if (flatOut)
            Kart.rb.Velocity = facing.Rotate(Vector3.UnitZ) * 14;
        Pedal.Accel = 1;
        float deepest = float.MinValue;
        Play(3, () =>
        {
            for (int point = 0; point < 32; point++)
            {
                var tread = Turn.About(Vector3.UnitX, point * 22.5f).Rotate(new(0, 0, Scooter.WheelRadius));
                var edge = Vector3.UnitX * (point % 2 - 0.5f) * Scooter.TireWidth;
                var world = Kart.visualHolder.ToWorldPoint(Scooter.FrontHub + tread + edge);
                deepest = Math.Max(deepest, Vector3.Dot(world - face, -normal));
            }
        });
        Assert.InRange(deepest, -0.05f, 0.02f);
    }

    [Fact]
    public void NeverPassesThroughAFence()
    {
        var fence = Block(default, new(200, 3, 0.05f));
        for (int run = 0; run < 12; run++)
        {
            Kart.PlaceAt(Vector3.Zero, Turn.Yaw(4 * run));
            fence.Position = new(0, 1.5f, 6 + run * 0.07f);
            Kart.rb.Velocity = Kart.rotator.Forward * 30;
            Pedal.Accel = 1;
            Play(1, () => Assert.True(Position.Z < fence.Position.Z));
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void GlidesOnScreenAtAnyFrameRate(int framesPerSecond)
    {
        (Pedal.Accel, Pedal.Steer) = (1, 0.6f);
        Play(12);
        var lens = Camera.Live!.Object;
        Vector3 OnScreen() =>
            Matrix4x4.Invert(lens.DrawnMatrix, out var view)
                ? Vector3.Transform(Kart.visualHolder.DrawnPosition, view)
                : default;

        var (seenAt, was) = (OnScreen(), Kart.visualHolder.DrawnPosition);
        for (int frame = 0; frame < framesPerSecond; frame++)
        {
            App.Frame(1.0 / framesPerSecond);
            Assert.Equal(0, OnScreen().DistanceTo(seenAt), 0.005f);
            Assert.Equal(Speed, Kart.visualHolder.DrawnPosition.DistanceTo(was) * framesPerSecond, 0.1f);
            was = Kart.visualHolder.DrawnPosition;
        }
    }

    [Fact]
    public void TheCameraComesInFrontOfAWallAndGlidesBackOut()
    {
        var chaser = Camera.Live!.Object.Parent!;
        float behind = chaser.Position.Z;
        float room = chaser.Get<KartCamera>().castRadius;
        var wall = Block(new(0, 3, -2.5f), new(9, 6, 1));
        Play(0.02);
        Assert.InRange(chaser.Position.Z, -2 + Camera.Live.Near, -2 + room + 0.01f);
        Play(0.3);
        Assert.Equal(-2 + room, chaser.Position.Z, 0.01f);
        wall.Active = false;
        Play(0.1);
        Assert.InRange(chaser.Position.Z, behind + 0.5f, -2.5f);
        Play(2);
        Assert.Equal(behind, chaser.Position.Z, 0.01f);
    }

    /// <summary>
    /// Pressed in by a wall close behind, over a ledge such as the top of a garden wall that stands out from it a
    /// little under the camera's line, or over the gap between two pieces of it: the lens, which sinks below the
    /// camera to look over the rider's shoulder, sinks no further than keeps it out of the ledge.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    [InlineData(-0.5f)]
    public void TheLensSinksNoFurtherThanALedgeBelowTheCamera(float gapAt)
    {
        var chaser = Camera.Live!.Object.Parent!;
        float top = chaser.Position.Y - 0.17f;
        Block(new(0, 3, -3), new(9, 6, 1));
        foreach (float side in (float[])[-1, 1])
            Block(new(side * (2.6f + 0.3f) + gapAt, top - 0.5f, -2), new(5, 1, 1.1f));
        var lens = Camera.Live.Object;
        Play(2, () => Assert.Null(Cast.InSphere(lens.DrawnPosition, 0.05f)));
    }

    /// <summary>
    /// Riding slowly along just outside the front edge of a row of awnings, below which the camera has sunk, past the
    /// gap between two, and turning in under them all at once: the camera keeps low past the gap rather than rise
    /// beside the next awning, and neither jumps down nor comes in by more than a little in any step.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void PastAGapBetweenAwningsTheCameraKeepsLowForATurnUnderThem(float side)
    {
        var lens = Camera.Live!.Object;
        float under = 2.2f;
        // The awnings, 0.3 m beside the camera's line, and the shop fronts behind them.
        foreach (float z in (float[])[-12, 2.5f, 17])
            Block(new(side * 2.3f, under + 0.4f, z), new(4, 0.8f, 14));
        Block(new(side * 5.3f, 3, 0), new(2, 6, 60));
        Kart.PlaceAt(new Vector3(0, 0, -22), Quaternion.Identity);
        Play(0.2);
        float? reach = null,
            height = null;
        void Watch()
        {
            var eye = lens.DrawnPosition;
            float now = eye.DistanceTo(Kart.Object.DrawnPosition + Vector3.UnitY * ChaseLens.HeadHeight);
            Assert.InRange(Math.Abs(now - (reach ?? now)), 0, 0.6f);
            Assert.InRange(Math.Abs(eye.Y - (height ?? eye.Y)), 0, 0.3f);
            (reach, height) = (now, eye.Y);
        }
        Pedal.Accel = 0.5f;
        PlayUntil(() => Position.Z > -4.5f);
        Play(0.05, Watch);
        Pedal.Steer = -side;
        Play(1, Watch);
    }

    /// <summary>
    /// A tree trunk between the camera and the rider while the bike waits, tall or only as tall as hides her body and
    /// not her head: the camera, which goes through slim things rather than come in front of them, swings a little to
    /// a side to see her past it, and back once it is gone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCameraLooksRoundATrunkThatHidesTheRider(bool belowHead)
    {
        Play(0.5);
        var lens = Camera.Live!.Object;
        var (head, body, behind) = (
            Position + Vector3.UnitY * ChaseLens.HeadHeight,
            Position + Vector3.UnitY * 1,
            lens.Position
        );
        var at = Maths.Lerp(behind, head, 0.4f);
        float top = belowHead ? (at.Y + Maths.Lerp(behind, body, 0.4f).Y) / 2 : 4;
        var trunk = Block(at with { Y = top / 2 }, new(0.3f, top, 0.3f));
        trunk.Layer = Content.Layers.Posts;
        bool Hidden(Vector3 part) =>
            Cast.Line(lens.DrawnPosition, part, LayerMask.Of(Content.Layers.Posts)) is not null;
        Assert.Equal((!belowHead, true), (Hidden(head), Hidden(body)));
        Assert.InRange(PlayUntil(() => !Hidden(head) && !Hidden(body), 2), 0.2, 1);
        trunk.Active = false;
        Play(1.5);
        Assert.Equal(0, lens.Position.DistanceTo(behind), 0.05f);
    }

    /// <summary>
    /// The bike turns and brakes to a stop where the camera's place is in a lamp post, or a hair to one side of it or
    /// the other: the camera, swinging slowly in behind, goes round the post rather than into it, where the post
    /// hides the rider only once it is in, and keeps her in sight.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(-0.1f)]
    public void TheCameraGoesRoundAPostItWouldStopIn(float aside)
    {
        var post = Block(new(-1.48f + aside, 1.5f, 9.77f - aside), new(0.3f, 3, 0.3f));
        post.Layer = Content.Layers.Posts;
        var lens = Camera.Live!.Object;
        var posts = LayerMask.Of(Content.Layers.Posts);
        void Clear() => Assert.Null(Cast.InSphere(lens.DrawnPosition, 0.05f, posts));
        Pedal.Accel = 1;
        Play(0.8);
        Pedal.Steer = 1;
        Play(0.4);
        (Pedal.Accel, Pedal.Brake) = (0, 1);
        PlayUntil(() =>
        {
            Clear();
            return Speed < 0.3f;
        });
        (Pedal.Brake, Pedal.Steer) = (0, 0);
        Play(2, Clear);
        Assert.Null(Cast.Line(lens.DrawnPosition, Position + Vector3.UnitY * ChaseLens.HeadHeight, posts));
        Assert.Null(Cast.Line(lens.DrawnPosition, Position + Vector3.UnitY, posts));
    }

    /// <summary>
    /// A ledge, such as the top of a shop window's frame, a little below the line from above the rider to the camera,
    /// or across it, or only beside the camera's place, and where the camera is after a step and after a second.
    /// </summary>
    [Theory]
    [InlineData(-0.08f, -3.5f, -1.5f, -4.81f, -4.79f, -4.8f)]
    [InlineData(0.05f, -3.5f, -1.5f, -1.4f, -1.28f, -1.3f)]
    [InlineData(-0.17f, -6, -4.3f, -4.79f, -4.6f, -4.2f)]
    public void TheCameraIsNotDrawnInByWhatItOnlyGrazesAndGlidesInToKeepItsRoom(
        float top,
        float from,
        float to,
        float firstLeast,
        float firstMost,
        float settles
    )
    {
        var chaser = Camera.Live!.Object.Parent!;
        Assert.Equal(-4.8f, chaser.Position.Z, 0.01f);
        Block(new(0, chaser.Position.Y + top - 0.5f, (from + to) / 2), new(2, 1, to - from));
        Play(0.02);
        Assert.InRange(chaser.Position.Z, firstLeast, firstMost);
        // Looking for room past what it grazes costs it no more than a couple of dozen questions a step.
        int most = 0;
        Play(1, () => most = Math.Max(most, chaser.Get<KartCamera>().Queries));
        Assert.Equal(settles, chaser.Position.Z, 0.05f);
        Assert.InRange(most, 1, 24);
    }

    /// <summary>
    /// Riding close along a shop front, whose window frames top out a little under the camera's line, and turning away
    /// from it, so that the camera swings in over the frames and against the wall: how far out from the front the bike
    /// rides, and which way it turns. The camera comes in ahead of the frames instead of all at once when they swing
    /// under it, and never stands in them.
    /// </summary>
    [Theory]
    [InlineData(0.6f, -1)]
    [InlineData(0.8f, -1)]
    [InlineData(0.8f, -0.5f)]
    public void TurningAwayFromAShopFrontTheCameraComesInBeforeTheFramesSwingUnderIt(float off, float steer)
    {
        var chaser = Camera.Live!.Object.Parent!;
        var front = new Vector3(off, 0, 30);
        Block(front + new Vector3(1, 3, 0), new(2, 6, 60));
        Block(front + new Vector3(0.06f, chaser.Position.Y - 0.08f - 0.05f, 0), new(0.12f, 0.1f, 60));
        float Reach() => chaser.Position.DistanceTo(Position + Vector3.UnitY * ChaseLens.HeadHeight);

        Pedal.Accel = 0.4f;
        Play(1.5);
        Pedal.Steer = steer;
        float last = Reach(),
            most = 0;
        PlayUntil(() =>
        {
            Assert.Null(Cast.InSphere(chaser.Position, 0.1f));
            most = Math.Max(most, last - Reach());
            last = Reach();
            return Kart.rotator.Forward.X < -0.9f;
        });
        Assert.True(last < 3.5f, "The camera was to come in front of the wall.");
        Assert.InRange(most, 0, 0.6f);
    }

    /// <summary>
    /// Pulling away from a stop with the bars turned sharply, just past the end of a row of houses, so that the row's
    /// end wall swings in between the camera and the rider: which way it turns, and how far past the end it starts.
    /// The camera comes in ahead of the wall rather than cut in the last metre.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 0.4f)]
    [InlineData(1f, -0.4f)]
    [InlineData(1f, 0.8f)]
    public void TurningSharplyByARowsEndTheCameraComesInAheadOfItsWall(float steer, float past)
    {
        Block(new(steer * 0.2f, 3, 11.1f + past), new(1, 6, 20));
        Kart.PlaceAt(Vector3.Zero, Turn.Yaw(steer * 35));
        Play(0.5);
        var lens = Camera.Live!.Object;
        float? reach = null;
        (Pedal.Accel, Pedal.Steer) = (1, steer);
        Play(1.2, () =>
        {
            float now = lens.DrawnPosition.DistanceTo(Kart.Object.DrawnPosition + Vector3.UnitY * ChaseLens.HeadHeight);
            Assert.InRange(Math.Abs(now - (reach ?? now)), 0, 0.6f);
            reach = now;
        });
    }

    /// <summary>
    /// Backing with the bars turned until the tail meets a shop front, whose windows stand out from it in a row and
    /// top out a little under the camera's line: how far along the row the bike starts, and which way it turns. The
    /// lens neither stands in a window's top nor jumps in or up, as the mount comes in over the windows and the gaps
    /// between them.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, -1f)]
    [InlineData(0f, -1f, 1f)]
    [InlineData(0f, 1f, -1f)]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.25f, -1f, -1f)]
    [InlineData(0.25f, -1f, 1f)]
    [InlineData(0.25f, 1f, -1f)]
    [InlineData(0.25f, 1f, 1f)]
    [InlineData(0.5f, -1f, -1f)]
    [InlineData(0.5f, -1f, 1f)]
    [InlineData(0.5f, 1f, -1f)]
    [InlineData(0.5f, 1f, 1f)]
    [InlineData(0.75f, -1f, -1f)]
    [InlineData(0.75f, -1f, 1f)]
    [InlineData(0.75f, 1f, -1f)]
    [InlineData(0.75f, 1f, 1f)]
    [InlineData(1f, -1f, -1f)]
    [InlineData(1f, -1f, 1f)]
    [InlineData(1f, 1f, -1f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(1.25f, -1f, -1f)]
    [InlineData(1.25f, -1f, 1f)]
    [InlineData(1.25f, 1f, -1f)]
    [InlineData(1.25f, 1f, 1f)]
    [InlineData(1.5f, -1f, -1f)]
    [InlineData(1.5f, -1f, 1f)]
    [InlineData(1.5f, 1f, -1f)]
    [InlineData(1.5f, 1f, 1f)]
    [InlineData(1.75f, -1f, -1f)]
    [InlineData(1.75f, -1f, 1f)]
    [InlineData(1.75f, 1f, -1f)]
    [InlineData(1.75f, 1f, 1f)]
    [InlineData(2f, -1f, -1f)]
    [InlineData(2f, -1f, 1f)]
    [InlineData(2f, 1f, -1f)]
    [InlineData(2f, 1f, 1f)]
    [InlineData(2.25f, -1f, -1f)]
    [InlineData(2.25f, -1f, 1f)]
    [InlineData(2.25f, 1f, -1f)]
    [InlineData(2.25f, 1f, 1f)]
    [InlineData(2.5f, -1f, -1f)]
    [InlineData(2.5f, -1f, 1f)]
    [InlineData(2.5f, 1f, -1f)]
    [InlineData(2.5f, 1f, 1f)]
    [InlineData(2.75f, -1f, -1f)]
    [InlineData(2.75f, -1f, 1f)]
    [InlineData(2.75f, 1f, -1f)]
    [InlineData(2.75f, 1f, 1f)]
    public void BackingTowardsAShopFrontTheLensKeepsOffItsWindowsAndDoesNotJump(float along, float steer, float side)
    {
        var lens = Camera.Live!.Object;
        Block(new(side * 2.1f, 3, 0), new(2, 6, 80));
        for (int window = -12; window <= 12; window++)
            Block(new(side * 0.89f, 1.725f, window * 3 + along), new(0.42f, 1.99f, 1.54f));
        float? reach = null,
            height = null;
        void Watch()
        {
            var eye = lens.DrawnPosition;
            Assert.Null(Cast.InSphere(eye, 0.05f));
            float now = eye.DistanceTo(Kart.Object.DrawnPosition + Vector3.UnitY * ChaseLens.HeadHeight);
            Assert.InRange(Math.Abs(now - (reach ?? now)), 0, 0.6f);
            Assert.InRange(Math.Abs(eye.Y - (height ?? eye.Y)), 0, 0.3f);
            (reach, height) = (now, eye.Y);
        }
        Pedal.Accel = 0.3f;
        Play(1.5, Watch);
        (Pedal.Accel, Pedal.Brake) = (0, 1);
        PlayUntil(() => Kart.localVel.Z < 0, 3);
        Play(0.8, Watch);
        Pedal.Steer = steer;
        Play(2.5, Watch);
    }

    [Fact]
    public void PassersByTooNearTheLensAreLeftOutOfThePictureTogetherAndComeBack()
    {
        var lens = Camera.Live!.Object.Position;
        SceneObject Passer(Vector3 offset, Vector3 size) =>
            App.Stage.Spawn(
                new SceneObject { Layer = Content.Layers.Traffic }
                    .At(lens + offset)
                    .With(new BoxCollider { Size = size }, new MeshRenderer { Mesh = Shape.Box(1, 1, 1).ToMesh() })
            );
        // A car whose middle is well away, but whose side comes close; a walker; and a car further off.
        var car = Passer(new(1.4f, -0.8f, 1), new(1.8f, 1.4f, 4));
        var walker = Passer(new(-0.6f, -0.8f, 0.6f), new(0.5f, 1.8f, 0.5f));
        var farther = Passer(new(3, -0.8f, 2), new(1.8f, 1.4f, 4));
        bool Shown(SceneObject passer) => passer.Get<MeshRenderer>().Enabled;

        Play(0.05);
        Assert.Equal((false, false, true), (Shown(car), Shown(walker), Shown(farther)));
        car.Position += new Vector3(6, 0, 0);
        walker.Position += new Vector3(-6, 0, 0);
        Play(0.05);
        Assert.Equal((true, true, true), (Shown(car), Shown(walker), Shown(farther)));
    }

    /// <summary>
    /// A car that turns past below and beside the lens, its roof a metre and more away, is left out; it comes back
    /// only once it is clearly further off, and one that merely comes to that distance is not left out at all.
    /// </summary>
    [Fact]
    public void ACarTurningPastBelowTheLensIsLeftOutUntilItIsWellAway()
    {
        var lens = Camera.Live!.Object.Position;
        var right = Camera.Live!.Object.Right;
        Vector3 Below(float aside) => lens - Vector3.UnitY * 1.9f - right * (Math.Sign(aside) * 0.9f + aside);
        SceneObject Car(float aside) =>
            App.Stage.Spawn(
                new SceneObject { Layer = Content.Layers.Traffic }
                    .At(Below(aside))
                    .With(
                        new BoxCollider { Size = new(1.8f, 1.4f, 4) },
                        new MeshRenderer { Mesh = Shape.Box(1, 1, 1).ToMesh() }
                    )
            );
        bool Shown(SceneObject car) => car.Get<MeshRenderer>().Enabled;

        // Its near side so far to the left of the lens, or to the right, and its roof 1.2 m below it.
        var turning = Car(0.6f);
        var beyond = Car(-2.4f);
        Play(0.05);
        Assert.Equal((false, true), (Shown(turning), Shown(beyond)));

        foreach (var (aside, shown) in new[] { (1.2f, false), (0.6f, false), (2.2f, true), (1.2f, true) })
        {
            turning.Position = Below(aside);
            Play(0.05);
            Assert.True(Shown(turning) == shown, $"{aside} m aside");
        }
        Assert.True(Shown(beyond));
    }

    /// <summary>
    /// Backing into a plain wall, the camera swings round to a side rather than look down on the rider from over her
    /// head, and keeps her in the picture all the way.
    /// </summary>
    /// <summary>
    /// A car in the next lane, its roof 1.2 m below the lens and its near side so far to the side, is faded out of the
    /// picture the nearer it comes, without being left out, and drawn whole again once it has gone.
    /// </summary>
    [Fact]
    public void ACarPassingBesideTheLensFadesTheNearerItComes()
    {
        var lens = Camera.Live!.Object.Position;
        var right = Camera.Live!.Object.Right;
        Vector3 Beside(float aside) => lens - Vector3.UnitY * 1.9f - right * (0.9f + aside);
        var car = App.Stage.Spawn(
            new SceneObject { Layer = Content.Layers.Traffic }
                .At(Beside(6))
                .With(
                    new BoxCollider { Size = new(1.8f, 1.4f, 4) },
                    new MeshRenderer { Mesh = Shape.Box(1, 1, 1).ToMesh() }
                )
        );
        var look = car.Get<MeshRenderer>();

        foreach (var (aside, least, most) in new[] { (6f, 1f, 1f), (3.2f, 0.6f, 0.99f), (2.2f, 0.1f, 0.6f), (6, 1, 1) })
        {
            car.Position = Beside(aside);
            Play(0.05);
            Assert.True(look.Enabled, $"{aside} m aside");
            Assert.InRange(look.Shown, least, most);
        }
    }

    [Fact]
    public void BackingIntoAWallLeavesTheTailOutOfItAndTheRiderInView()
    {
        Block(new(0, 3, -8.5f), new(30, 6, 1));
        var rider = Kart.Object.FindBelow<Animator>()!.Object;
        Pedal.Brake = 1;
        Play(5, () =>
        {
            Assert.True(Kart.visualHolder.ToWorldPoint(Scooter.TailLamp).Z > -8.03f);
            var helmet = Camera.Live!.Project(Position + Vector3.UnitY * 1.6f, aspect: 16f / 9);
            Assert.True(helmet is { Z: > 0, Y: > 0.3f and < 0.9f });
            Assert.Contains(rider.AllBelow<MeshRenderer>(), look => look.Enabled);
        });
        Assert.InRange(Position.Z, -7.1f, -6.9f);
        Assert.InRange(Tip(), 0, 30);
    }

    /// <summary>
    /// She sits nearer the camera than the rider, and her head, wider than a helmet, would stand over the middle of the
    /// road ahead: while she rides the camera stands higher, and the road shows over her from a few metres ahead of the
    /// bike; once she is off, it comes back down.
    /// </summary>
    [Fact]
    public void WithAPassengerOnThePillionTheRoadAheadShowsOverHerHead()
    {
        var lens = Camera.Live!;
        var chaser = lens.Object.Parent!;
        float resting = chaser.Position.Y - Position.Y;
        var passenger = App.Stage.Spawn(Figure.Passenger(Look.Mia));
        var animator = passenger.Get<Animator>();
        passenger.SetParent(Kart.Object.Get<PlayerRiding>().passengerSitting, keepWorldPose: false);
        (passenger.LocalPosition, passenger.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        animator.RaiseOnly("Sitting");
        animator.Snap();
        Pedal.Accel = 1;
        Play(4);

        // The highest corner of her head and hair, as it is drawn.
        var body = passenger.Get<JointedRenderer>();
        var places = new Matrix4x4[body.Joints.Length];
        body.WriteJointMatrices(places);
        int head = Array.FindIndex(body.Joints, joint => joint.Name == "Head");
        var top = body
            .Mesh.Positions.Where((_, corner) => body.Mesh.Joints![corner] == head)
            .Select(corner => Vector3.Transform(Vector3.Transform(corner, places[head]), passenger.WorldMatrix))
            .MaxBy(corner => corner.Y);
        float OnScreen(Vector3 point) => lens.Project(point, aspect: 16f / 9).Y;
        var road = Position + Kart.rotator.Forward.Flat().Normalized() * 6;
        Assert.True(OnScreen(road) < OnScreen(top), "The road 6 m ahead of the bike is hidden behind her head.");

        passenger.Destroy();
        Play(2);
        Assert.Equal(resting, chaser.Position.Y - Position.Y, 0.05f);
    }

    /// <summary>Degrees by which the lens looks down.</summary>
    static float Tip() =>
        MathF.Asin(Math.Clamp(-Camera.Live!.Object.DrawnMatrix.Z.AsVector3().Normalized().Y, -1, 1)) * Maths.ToDegrees;

    /// <summary>
    /// A wall that comes and goes a little behind the bike, as a shop front does while it turns against it, in a nook
    /// under an overhang that leaves the lens no room to a side or above, rocking the lens either side of where the
    /// rider is left out.
    /// </summary>
    [Fact]
    public void TheRiderDoesNotBlinkInAndOutAsTheLensRocksNearHerHead()
    {
        Nook();
        var wall = Block(new(0, 3, -2.2f), new(30, 6, 1));
        var rider = Kart.Object.FindBelow<Animator>()!.Object;
        bool Shown() => rider.AllBelow<MeshRenderer>().Any(look => look.Enabled);
        Play(0.5);
        Assert.False(Shown());

        int changes = 0;
        bool was = false;
        for (int rock = 0; rock < 8; rock++)
        {
            wall.Position = new(0, 3, rock % 2 == 0 ? -2.8f : -2.2f);
            Play(0.25, () => (changes, was) = (changes + (Shown() == was ? 0 : 1), Shown()));
        }
        Assert.InRange(changes, 0, 1);

        // Given room for good, she comes back.
        wall.Position = new(0, 3, -5);
        Assert.InRange(PlayUntil(Shown, 2), 0, 1.5);
    }

    /// <summary>
    /// Left out of the picture in a nook with a wall close behind, the rider fades back in once the wall has gone,
    /// over a moment, rather than appear all at once.
    /// </summary>
    [Fact]
    public void TheRiderFadesBackIntoThePictureOnceTheLensHasRoom()
    {
        Nook();
        var wall = Block(new(0, 3, -2.2f), new(30, 6, 1));
        var looks = Kart
            .Object.FindBelow<Animator>()!
            .Object.AllBelow<MeshRenderer>()
            .Where(look => look.Enabled)
            .ToList();
        Play(0.5);
        Assert.DoesNotContain(looks, look => look.Enabled);

        wall.Position = new(0, 3, -5);
        PlayUntil(() => looks.TrueForAll(look => look.Enabled), 2);
        Assert.All(looks, look => Assert.InRange(look.Shown, 0, 0.5f));
        Play(1.5);
        Assert.All(looks, look => Assert.Equal(1, look.Shown));
    }

    /// <summary>An overhang such as an awning behind the bike, between two walls a little to either side of it.</summary>
    void Nook()
    {
        Block(new(0, 2.75f, -3.5f), new(6, 0.3f, 5));
        Block(new(1.3f, 3, -1), new(0.4f, 6, 4));
        Block(new(-1.3f, 3, -1), new(0.4f, 6, 4));
    }

    /// <summary>
    /// Under an overhang such as an awning, with a shop front close behind, the camera swings round to a side where it
    /// has room to see the rider. In a nook, with no room there either, it comes in low, no higher than the rider's
    /// head, and further off than it may come from above before she is left out, together with whoever rides behind:
    /// her helmet would stand in the middle of the view.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PressedInLowBehindTheRiderTheLensSwingsToASideOrLeavesHerOutOfThePicture(bool nook)
    {
        Block(new(0, 2.75f, -3.5f), new(6, 0.3f, 5));
        Block(new(0, 3, -2.2f), new(30, 6, 1));
        if (nook)
            Nook();
        // Someone who got on behind after the start is left out of the picture with the rider, and comes back.
        var passenger = Kart
            .Object.Parent!.Descendant("Pillion")
            .AddChild("Passenger")
            .With(new MeshRenderer { Mesh = Shape.Box(0.4f, 1, 0.3f).ToMesh() });
        var rider = Kart.Object.FindBelow<Animator>()!.Object;
        Play(1.5);
        var eye = Camera.Live!.Object.DrawnPosition;
        float reach = eye.DistanceTo(Position + Vector3.UnitY * ChaseLens.HeadHeight);
        if (nook)
        {
            Assert.InRange(reach, ChaseLens.HiddenWithin, 1.7f);
            Assert.InRange(eye.Y, 0, 2);
            Assert.DoesNotContain(rider.AllBelow<MeshRenderer>(), look => look.Enabled);
            Assert.False(passenger.Get<MeshRenderer>().Enabled);
            Camera.Live.Object.Get<ChaseLens>().Enabled = false;
        }
        else
            Assert.InRange(reach, 2, 3);
        Assert.Contains(rider.AllBelow<MeshRenderer>(), look => look.Enabled);
        Assert.True(passenger.Get<MeshRenderer>().Enabled);
    }

    /// <summary>
    /// Backing up under an overhang against a wall, the lens passes close over the rider's head, where the room it
    /// keeps from it opens steeply, and rises over the camera's mount without a lurch.
    /// </summary>
    [Fact]
    public void BackingUpUnderAnOverhangTheLensRisesOverTheHeadWithoutALurch()
    {
        Block(new(0, 2.75f, -5.5f), new(6, 0.3f, 5));
        Block(new(0, 3, -6.5f), new(30, 6, 1));
        Play(0.5);
        float height = Camera.Live!.Object.DrawnPosition.Y,
            lurch = 0;
        Pedal.Brake = 1;
        Play(5, () =>
        {
            lurch = Math.Max(lurch, Math.Abs(Camera.Live.Object.DrawnPosition.Y - height));
            height = Camera.Live.Object.DrawnPosition.Y;
        });
        Assert.InRange(lurch, 0, 0.15f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    [InlineData(25, 1)]
    [InlineData(-25, 1)]
    public void PressedNoseFirstAgainstAWallItTurnsAwayOnThrottleAndSteering(float degrees, float steer)
    {
        Block(Turn.Yaw(degrees).Rotate(new(0, 3, 2)), new(30, 6, 1)).Turned(degrees);
        Pedal.Accel = 1;
        Play(2);
        Assert.InRange(Kart.localVel.Z, -2.5f, 2.5f);

        Pedal.Steer = steer;
        PlayUntil(() => (Kart.rotator.Forward.Heading() - degrees) * steer > 70, 1.5);
        Pedal.Steer = 0;
        Play(1);
        Assert.InRange(Speed, 3, 15);
    }

    /// <summary>
    /// Ridden at a café table on the throttle alone, head-on or a little to one side, the scooter turns aside off its
    /// round solid at once and rides on past it, rather than stalling against it; pressed against it, it backs away
    /// when reversed.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.2f, false)]
    [InlineData(-0.2f, false)]
    [InlineData(0, true)]
    public void ItGlancesOffARoundTableItRidesIntoOrBacksAway(float aside, bool reverses)
    {
        var table = App
            .Stage.Spawn(StreetFurniture.CafeTable(Orvo.Content.Palette.Cherry).Finished().ToObject())
            .At(aside, 0, 6);
        Pedal.Accel = 1;
        PlayUntil(() => Position.Z > 3.8f, 2);
        if (reverses)
        {
            Play(0.2);
            float pressed = Position.Z;
            (Pedal.Accel, Pedal.Brake) = (0, 1);
            PlayUntil(() => Kart.localVel.Z < -2, 1.5);
            Assert.True(Position.Z < pressed - 0.3f);
            return;
        }
        PlayUntil(() => Math.Abs(Kart.rotator.Forward.Heading()) > 25, 0.5);
        PlayUntil(() => Position.Z > table.Position.Z + 2, 2);
    }

    /// <summary>
    /// A computer rider moving off in the open with full steering turns just as it would without the turn on the spot
    /// that a wall ahead gives: nothing of its own bike counts as a wall.
    /// </summary>
    [Fact]
    public void ARivalMovingOffInTheOpenDoesNotTurnOnTheSpot()
    {
        var (pivoting, plain) = (new Pedals(), new Pedals());
        var (withPivot, without) = (Rival(pivoting, new(10, 0, 0)), Rival(plain, new(-10, 0, 0)));
        without.Object.Get<NosePivot>().Enabled = false;
        Play(0.5);
        float[] before = [withPivot.rotator.Forward.Heading(), without.rotator.Forward.Heading()];
        (pivoting.Accel, pivoting.Steer, plain.Accel, plain.Steer) = (1, 1, 1, 1);
        Play(0.6);
        float turned = Maths.AngleBetween(before[0], withPivot.rotator.Forward.Heading());
        float plainly = Maths.AngleBetween(before[1], without.rotator.Forward.Heading());
        Assert.True(plainly > 10, $"It turned {plainly:0.0}°.");
        Assert.InRange(turned, plainly - 0.5f, plainly + 0.5f);
    }

    [Fact]
    public void RidesOffAPerchOnWhichItsWheelsReachNothing()
    {
        Block(new(0, 0.5f, 0.3f), new(0.5f, 1, 0.5f));
        Kart.PlaceAt(Vector3.UnitY * 0.8f, Quaternion.Identity);
        Play(1);
        Assert.False(Kart.grounded);
        Pedal.Accel = 1;
        PlayUntil(() => Kart.grounded && Position.Z > 3, 4);
    }

    [Fact]
    public void LookingBackIsACutInBothDirections()
    {
        var chaser = Camera.Live!.Object.FindAbove<KartCamera>()!;
        chaser.useLegacyInput = false;
        FullSpeed();
        foreach (bool back in (bool[])[true, false])
        {
            chaser.OnLookBack(new ActionState(back ? 1 : 0, IsButton: true, JustPressed: back));
            for (int frame = 0; frame < 12; frame++)
            {
                App.Frame(1.0 / 144);
                Assert.InRange(Math.Abs(chaser.Object.DrawnPosition.Z - Kart.Object.DrawnPosition.Z), 4.7f, 5.7f);
            }
            Assert.Equal(back, chaser.Object.Forward.Z < 0);
        }
    }

    [Fact]
    public void TheEngineIsSilentInThePause()
    {
        var engine = Kart.Object.Get<KartAudio>().engineSnd!;
        FullSpeed();
        Clock.Scale = 0;
        Play(0.02);
        Assert.Equal(0, engine.Volume);
        Clock.Scale = 1;
        Play(0.02);
        Assert.Equal(1, engine.Volume, 0.02f);
    }

    [Fact]
    public void ABoostIsSeenAndHeardAndTheVolumeSettingSilencesIt()
    {
        var (audio, effects) = (Kart.Object.Get<KartAudio>(), Kart.Object.Get<KartEffects>());
        float idling = audio.engineSnd!.Pitch;
        Pedal.Boost = true;
        Play(2);
        Assert.True(effects.boostParticles!.particles[0].Playing && audio.boostSnd.snd!.Playing);
        Assert.InRange(audio.engineSnd.Pitch, 2 * idling, 2);

        Data.SaveDataFloat(Data.volumeData, 0);
        Play(0.02);
        Assert.Equal((0f, 0f), (audio.engineSnd.Volume, audio.boostSnd.snd!.Volume));
        Pedal.Boost = false;
        Play(2);
        Assert.False(effects.boostParticles.particles[0].Playing || audio.boostSnd.snd.Playing);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(21)]
    public void ADriftLeavesMarksThatFadeEvenIfTheRiderGetsOff(int markLength)
    {
        Kart.Object.FindBelow<TireMarkMaker>()!.markLength = markLength;
        StartDrift();
        Play(2.1);
        var marks = Floor.AllBelow<MeshRenderer>().ToList();
        Assert.True(marks.Count > 2);
        Assert.Equal(marks[0].Mesh.Positions[^1], marks[1].Mesh.Positions[1]);
        Assert.Contains(marks[1].Mesh.Colours, colour => colour.Unpacked.A > 0.6f);

        Kart.Object.Active = false;
        Play(7);
        Assert.Empty(Floor.Children);
    }

    [Fact]
    public void RidingAllocatesNothing()
    {
        (Pedal.Accel, Pedal.Steer) = (1, 0.5f);
        Play(8);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    void FullSpeed()
    {
        Pedal.Accel = 1;
        PlayUntil(() => Speed > 13.8f);
    }
}
