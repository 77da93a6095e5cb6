using Orvo.Content;
using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;
using SkidlineDynamics;

namespace Orvo.Tests;

public sealed class MountingTests : IDisposable
{
    /// <summary>The middle of a road, on the way north.</summary>
    static readonly Vector3 Road = new(22, 0, -50);

    readonly Autopilot player = Autopilot.DroppedInto(Autopilot.TownMode);

    public MountingTests() => player.MountBike();

    public void Dispose() => player.Dispose();

    [Fact]
    public void GettingOffInMidFlipParksItUprightAndItRidesOnAsItStands()
    {
        player.HoldFor(0.7, Key.W, Key.D);
        player.Bike.SpinOut(Kart.SpinAxis.Roll, 3);
        player.Wait(0.5);
        player.LeaveBike();

        var parked = player.The<BikeShifter>().Object;
        Assert.Equal(1, parked.Up.Y, 0.0001f);
        Assert.Equal(0.12f, parked.Position.Y, 0.005f);

        player.MountBike();
        Assert.Equal(0, player.Bike.visualHolder.Forward.AngleTo(parked.Forward), 0.5f);
        player.Wait(0.6);
        Assert.Equal(0, Camera.Live!.Object.Forward.Flat().AngleTo(parked.Forward), 0.5f);
        player.HoldFor(0.4, Key.W);
        Assert.InRange(Vector3.Dot(player.Position - parked.Position, parked.Forward), 0.5f, 2);
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void TheRiderIsNeverPutInsideOrBeyondWhatStandsBesideTheBike(float thickness, bool bothSides)
    {
        player.Bike.PlaceAt(Road, Quaternion.Identity);
        foreach (int side in (int[])(bothSides ? [-1, 1] : [-1]))
            player
                .App.Stage.Main.Add("Wall", Road + new Vector3(side * (0.45f + thickness / 2), 1, 0))
                .Add(new BoxCollider { Size = new(thickness, 2, 9) });
        player.LeaveBike();

        var stands = player.Position - Road;
        Assert.InRange(stands.X, -0.1f, bothSides ? 0.1f : 1.2f);
        Assert.Equal(0, stands.Y, 0.02f);
    }

    /// <summary>
    /// The bike stands beside a front with its left, where the rider gets off, towards it, and just far enough out for
    /// the rider to squeeze in there. The rider is set down with room to spare instead: clear of the wall by a good
    /// step, not against it with the view full of it.
    /// </summary>
    [Theory]
    [InlineData(LotKind.Shop, 1.8f)]
    [InlineData(LotKind.Shop, 1.9f)]
    [InlineData(LotKind.Townhouse, 1.9f)]
    [InlineData(LotKind.Townhouse, 2.1f)]
    public void GettingOffBesideAWallLeavesRoomToStandClearOfIt(LotKind kind, float ahead)
    {
        var front = TownPlan.Plots.First(plot => plot.Lot.Kind == kind).Door.Moved(right: 1.5f, up: 0.2f, ahead: ahead);
        player.Bike.PlaceAt(front.Position, front.Turned(-90).Rotation);
        player.Wait(0.5);
        player.LeaveBike();

        var walker = player.Hub.player.Object;
        var feet = walker.Position;
        var solid = LayerMask.AllBut(Layers.Player, Layers.CameraOnly);
        var near = Cast.InCapsule(feet + Vector3.UnitY * 0.95f, feet + Vector3.UnitY * 1.15f, 0.65f, solid, walker);
        Assert.True(near is null, $"{near?.Object.Name} {near?.Bounds}");
    }

    /// <summary>
    /// Ridden up to a wall, or into the corner of the hydrant's nook by its bush, the rider gets off looking where
    /// there is room to see, not with the picture full of the wall or the leaves.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GettingOffFacingAWallTurnsToWhereThereIsRoomToSee(bool inTheNook)
    {
        if (inTheNook)
        {
            var nook = TownPlan.Plots.First(plot => plot.Lot.Kind == LotKind.HydrantNook).Door;
            var corner = nook.Moved(right: 2.9f, ahead: 1.6f);
            player.Bike.PlaceAt(corner.Position, corner.Turned(90).Rotation);
        }
        else
        {
            player.Bike.PlaceAt(Road, Quaternion.Identity);
            player
                .App.Stage.Main.Add("Wall", Road + new Vector3(0, 1.5f, 1.4f))
                .Add(new BoxCollider { Size = new(9, 3, 0.3f) });
        }
        player.Wait(0.5);
        player.LeaveBike();
        player.Wait(0.7);

        var eyes = Camera.Live!.Object;
        var seen = Cast.Ray(
            eyes.DrawnPosition,
            eyes.Forward.Flat().Normalized(),
            2,
            LayerMask.Of(Layer.Default, Layers.CameraOnly)
        );
        Assert.True(seen is null, $"{seen?.Collider.Object.Name} {seen?.Distance:F2} m before the eyes");
    }

    /// <summary>
    /// Got off while still rolling, with the throttle, the brake, a steer or the hop still held, the bike stays where
    /// she left it and she stands beside it facing its way, until she lets go of the key and walks.
    /// </summary>
    [Theory]
    [InlineData(6, 1.5, Key.W)] // out in the road at speed
    [InlineData(1.2f, 0.4, Key.S)] // on the pavement, slowly past the hydrant at her left
    [InlineData(1.2f, 0.4, Key.W)]
    [InlineData(4, 0.6, Key.D)] // along the kerb
    [InlineData(4, 0.6, Key.Space)]
    public void GettingOffWhileRollingLeavesTheBikeWhereSheGotOffAndHerFacingItsWay(
        float outFromHydrant,
        double throttle,
        Key held
    )
    {
        var start = TownPlan.Hydrant.Moved(ahead: outFromHydrant, right: 6).Turned(-90);
        player.Bike.PlaceAt(start.Position, start.Rotation);
        player.Wait(0.5);
        player.HoldFor(throttle, Key.W);
        player.Hold(held);
        player.Frame();
        var (rolling, heading) = (player.Bike.Object.Position, player.Bike.rotator.Forward.Flat().Normalized());
        Assert.True(player.BikeSpeed > 1, $"{player.BikeSpeed:F1} m/s");
        player.LeaveBike();
        var walker = player.Hub.player.Object;
        var (landed, highest) = (walker.Position.Y, walker.Position.Y);
        void Watch() => highest = Math.Max(highest, walker.Position.Y);
        player.FramePlayed += Watch;
        player.Wait(1.5);
        player.FramePlayed -= Watch;

        var parked = player.The<BikeShifter>().Object;
        Assert.InRange((parked.Position - rolling).Flat().Length(), 0, 0.25f);
        Assert.InRange(highest - landed, 0, 0.05f);
        Assert.InRange((walker.Position - parked.Position).Flat().Length(), 0.9f, 1.7f);
        Assert.Equal(0, walker.Forward.Flat().AngleTo(heading), 5);

        player.Hold(held, false);
        player.Frame();
        var standing = walker.Position;
        player.HoldFor(0.5, Key.W);
        Assert.True((walker.Position - standing).Flat().Length() > 1, "The walking keys work again once let go.");
    }

    [Fact]
    public void APotOnThePavementStopsTheBikeInsteadOfGrowingThroughTheRider()
    {
        var pots = Content.Models.Plants.Pot.Row(5, 0.56f).ToObject().At(Road + new Vector3(0, 0, 4));
        player.App.Stage.Spawn(pots);
        player.Bike.PlaceAt(Road, Quaternion.Identity);
        player.HoldFor(2, Key.W);
        Assert.InRange(player.Position.Z - Road.Z, 0.5f, 4);
    }

    /// <summary>
    /// Getting on, the view comes out from the eyes of the one who got on to behind the bike, a little each frame, and
    /// the rider is left out of it only while it is close to her head.
    /// </summary>
    [Fact]
    public void GettingOnTheViewComesOutFromTheEyesWithoutAJump()
    {
        player.LeaveBike();
        player.Wait(0.5);
        var parked = player.The<BikeShifter>().Object;
        var rider = player.Bike.Object.FindBelow<Animator>()!.Object;
        var eyes = Camera.Live!.Object.DrawnPosition;
        var trail = new LensTrail(player, () => player.Riding);
        player.MountBike();
        player.Wait(0.8);
        trail.Dispose();

        Assert.Equal(0, trail.First!.Value.DistanceTo(eyes), 0.3f);
        Assert.InRange(trail.Longest, 0.01f, 0.3f);
        var behind = parked.Position + parked.Rotation.Rotate(new Vector3(0, 2.8f, -4.7f));
        Assert.Equal(0, Camera.Live!.Object.DrawnPosition.DistanceTo(behind), 0.2f);
        Assert.Contains(rider.AllBelow<MeshRenderer>(), look => look.Enabled);
    }

    /// <summary>
    /// Getting on, the view starts beside the rider, and she fades into it only as it comes out: near her, her helmet
    /// and shoulder would fill a corner of the picture, cut off at its edge. Well out, on its way still, she is all but
    /// whole rather than a ghost on the bike, and once the view is in place she is all there.
    /// </summary>
    [Fact]
    public void GettingOnTheRiderFadesInOnlyAsTheViewComesOutFromHer()
    {
        player.LeaveBike();
        player.Wait(0.5);
        var head = player.The<BikeShifter>().Object.Position + Vector3.UnitY * ChaseLens.HeadHeight;
        var rider = player.Bike.Object.FindBelow<Animator>()!.Object;
        float Seen() => rider.AllBelow<MeshRenderer>().Max(look => look.Enabled ? look.Shown : 0);
        var frames = new List<(float Near, float Seen)>();
        void Watch()
        {
            if (player.Riding)
                frames.Add((Camera.Live!.Object.DrawnPosition.DistanceTo(head), Seen()));
        }
        player.FramePlayed += Watch;
        player.MountBike();
        player.Wait(0.8);
        player.FramePlayed -= Watch;

        Assert.Contains(frames, frame => frame.Near < 2);
        Assert.All(frames.Where(frame => frame.Near < 2.5f), frame => Assert.InRange(frame.Seen, 0, 0.5f));
        Assert.All(frames.Where(frame => frame.Near > 4), frame => Assert.InRange(frame.Seen, 0.95f, 1));
        Assert.Equal(1, Seen());
    }

    /// <summary>
    /// Getting off, the view comes in from behind the bike to the eyes of the one who got off, a little each frame,
    /// and ends there.
    /// </summary>
    [Fact]
    public void GettingOffTheViewComesInToTheEyesWithoutAJump()
    {
        player.Wait(0.5);
        var behind = Camera.Live!.Object.DrawnPosition;
        var eyes = player.Hub.player.playerCamera.Object;
        var trail = new LensTrail(player, () => !player.Riding);
        player.LeaveBike();
        player.Wait(0.7);
        trail.Dispose();

        Assert.Same(eyes.Get<Camera>(), Camera.Live);
        Assert.Equal(0, trail.First!.Value.DistanceTo(behind), 0.3f);
        Assert.InRange(trail.Longest, 0.01f, 0.3f);
        Assert.Equal(0, eyes.DrawnPosition.DistanceTo(eyes.Parent!.DrawnPosition), 0.001f);
        Assert.True(Quaternion.Dot(eyes.Rotation, eyes.Parent!.Rotation) > 0.9999f);
    }

    /// <summary>
    /// Somebody standing behind the bike, where the view comes in through on its way from behind the bike to the eyes
    /// of the one who got off, is left out of the picture while it passes, not seen from inside, and is back once the
    /// view is in her eyes.
    /// </summary>
    [Fact]
    public void GettingOffWhoeverTheViewComesInThroughIsLeftOutOfItOnlyMeanwhile()
    {
        // Long enough for the camera to settle behind the bike.
        player.Bike.PlaceAt(Road, Quaternion.Identity);
        player.Wait(2);
        var passer = Figure.Townsperson(Look.Ada).AbleToWalk();
        passer.Get<PathAgent>().Enabled = false;
        player.App.Stage.Spawn(passer.At(Road + new Vector3(-0.85f, 0, -1.2f)));
        bool Seen() => passer.AllBelow<MeshRenderer>().Any(look => look.Enabled);
        var seen = new List<bool>();
        void Watch() => seen.Add(Seen());
        player.FramePlayed += Watch;
        player.LeaveBike();
        player.Wait(0.7);
        player.FramePlayed -= Watch;

        Assert.Contains(false, seen);
        Assert.True(Seen());
    }

    /// <summary>Where the live lens first stood in the frames that count, and the furthest it moved in one of them.</summary>
    sealed class LensTrail : IDisposable
    {
        readonly Autopilot player;
        readonly Func<bool> counts;
        Vector3? was;

        public LensTrail(Autopilot player, Func<bool> counts)
        {
            (this.player, this.counts) = (player, counts);
            player.FramePlayed += Watch;
        }

        public Vector3? First { get; private set; }
        public float Longest { get; private set; }

        public void Dispose() => player.FramePlayed -= Watch;

        void Watch()
        {
            if (!counts())
                return;
            var lens = Camera.Live!.Object.DrawnPosition;
            First ??= lens;
            Longest = Math.Max(Longest, was is { } before ? lens.DistanceTo(before) : 0);
            was = lens;
        }
    }

    /// <summary>
    /// From where she gets off, at the bike's left, the crosshair on the bike offers it, and on the air round it, past
    /// which the street shows, does not. The points are in the bike's own frame.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f, -0.5f, true)] // the body under the pillion
    [InlineData(0, 0.7f, 0.45f, true)] // the shield
    [InlineData(0, 1.05f, 0.45f, true)] // the handlebar
    [InlineData(0, 0.45f, 0.95f, true)] // the front mudguard
    [InlineData(0, 1, 0.2f, false)] // over the footboard, between the seat and the handlebar
    [InlineData(2.5f, 0, -0.3f, false)] // over the seat, at the street on the far side
    public void TheParkedBikeIsOfferedWhereItIsDrawnAndNotInTheAirRoundIt(float x, float y, float z, bool offered)
    {
        player.Bike.PlaceAt(Road, Quaternion.Identity);
        player.Wait(0.5);
        player.LeaveBike();
        var parked = player.The<BikeShifter>();
        player.AimAt(parked.Object.ToWorldPoint(new(x, y, z)));
        player.Wait(0.6);

        Assert.Equal(offered, player.Hub.Prompting == parked);
        Assert.Equal(offered ? Colour.Green : Colour.Red, player.Hud.crossHair.Colour);
    }

    /// <summary>
    /// While the view glides in to her eyes, what it shows in the middle is what is offered, not what her head, which
    /// the view is on its way to, is turned to; and once it is in, what her head is turned to.
    /// </summary>
    [Theory]
    [InlineData(true)] // the head on the bike, the view on the street beside it
    [InlineData(false)] // the view on the bike, the head on the street
    public void WhileTheViewGlidesInWhatIsOfferedIsWhatTheCrosshairIsOn(bool headOnBike)
    {
        player.Bike.PlaceAt(Road, Quaternion.Identity);
        player.Wait(0.5);
        player.LeaveBike();
        var parked = player.The<BikeShifter>();
        var bike = Autopilot.MiddleOf(parked.Object);
        var street = parked.Object.ToWorldPoint(new(2.5f, 0, -0.3f));
        player.AimAt(headOnBike ? bike : street);
        player.Wait(0.6);
        Assert.Equal(headOnBike, player.Hub.Prompting == parked);

        var lens = player.Hub.player.playerCamera.Object;
        var eyes = lens.Parent!.Position;
        var view = Turn.Looking((headOnBike ? street : bike) - eyes);
        lens.Get<EyeGlide>().ComeFrom(Matrix4x4.CreateFromQuaternion(view) * Matrix4x4.CreateTranslation(eyes));
        player.Wait(0.06);
        Assert.Equal(!headOnBike, player.Hub.Prompting == parked);
        Assert.Equal(headOnBike ? Colour.Red : Colour.Green, player.Hud.crossHair.Colour);

        player.Wait(0.6);
        Assert.Equal(headOnBike, player.Hub.Prompting == parked);
    }

    [Fact]
    public void TheFirstPictureOfARideIsTakenFromBehindTheBike()
    {
        player.LeaveBike();
        var parked = player.The<BikeShifter>().Object;
        (parked.Position, parked.Rotation) = (Road, Quaternion.Identity);
        player.Hub.SetController(ControllerType.BikeController, parked);

        // Too short to hold a step.
        player.App.Frame(0.0001);
        Assert.Equal(0, Camera.Live!.Object.DrawnPosition.DistanceTo(Road + new Vector3(0, 2.8f, -4.7f)), 0.1f);
    }

    [Fact]
    public void TheRiderPutsAFootDownOnlyWhenSlow()
    {
        var rider = player.Hub.bike.Get<KartInput>().animRider!;
        player.Bike.PlaceAt(Road, Quaternion.Identity);
        player.Wait(1);
        var sole = rider.Object.Descendant("Left shin").ToWorldPoint(new(0, -0.4f, 0));
        Assert.Equal(0, sole.Y, 0.025f);
        player.HoldFor(0.8, Key.W);
        Assert.True(rider.IsRaised("Riding") && !rider.IsRaised("Idle"));
    }
}
