/*
 * Plays jobs that begin with a phone call: a passenger's ride, a visit to the lab and a call that
 * comes during shopping. The tests start from Shortcuts.InTown, which stops the hydrant's own
 * routines, so that the call under test is the one started through Init. The ride tests park the
 * bike at the pick-up first, then call Init, answer, and wait for sit before they go on to the
 * drop-off.
 */
using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class TripTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void ACallTakenInTheBayBringsThePassengerWhicheverWayTheBikeFaces(float turn)
    {
        using var player = Shortcuts.InTown();
        var ride = player.The<PickTrigger>();
        player.MountAt(ride.Object.Position, Turn.Yaw(turn).Rotate(ride.Object.Forward));
        ride.Init(0);
        player.AnswerPhone();
        player.Wait(0.1);
        // Control is taken away between the answered call and the moment the passenger sits, and
        // has to be back just after it.
        Assert.False(player.InControl);

        player.WaitUntil(() => ride.sit, 5);
        player.Wait(0.1);
        Assert.True(player.InControl);
        Assert.False(player.Offers(Key.X), "Nobody gets off with a passenger on board.");
        Assert.Same(ride.dropPoint.Object, player.Hub.minimapRoutes.Destination);
    }

    /// <summary>
    /// A bike that stands still with its middle just inside the green light, at either end and facing either way, sets
    /// her down; one that stands short of it, its front tyre at the rim, does not.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0.15f, true)]
    [InlineData(1, -1, 0.15f, true)]
    [InlineData(1, 1, 0.15f, true)]
    [InlineData(-1, 1, -1.1f, false)]
    public void TheRideEndsWhereTheBikeStandsInTheLight(int end, int facing, float inside, bool ends)
    {
        using var player = Shortcuts.InTown();
        var ride = player.The<PickTrigger>();
        player.MountAt(ride.Object.Position, ride.Object.Forward);
        ride.Init(0);
        player.AnswerPhone();
        player.WaitUntil(() => ride.sit, 5);
        player.Wait(0.5);

        var bay = ride.dropPoint.Object;
        float rim = ride.dropPoint.zoneParticle.Get<MakesWay>().Size.Y / 2;
        var heading = bay.Forward * facing;
        // With end -1 and inside 0.15 the point lies 15 cm within the rim at the back of the bay;
        // with inside -1.1 it lies 1.1 m beyond the rim.
        var middle = bay.Position + bay.Forward * (end * (rim - inside));
        var bike = player.Hub.playerBike;
        // The bike's origin need not lie midway between its wheels. The position is shifted by
        // this much along the heading, so that the middle of the wheelbase lands on the chosen
        // point.
        float wheelbaseMiddle = (Scooter.FrontHub.Z + Scooter.RearHub.Z) / 2;
        (bike.Object.Position, bike.Object.Rotation) = (
            middle - heading * wheelbaseMiddle + Vector3.UnitY * 0.05f,
            Turn.Looking(heading)
        );
        // Takes away any speed left over, which would carry the bike off the spot under test.
        bike.rb.Velocity = Vector3.Zero;
        player.Wait(1);
        Assert.Equal(ends, ride.isComp);
    }

    /// <summary>
    /// She is moved from the street to the pillion and from the pillion to the kerb in one frame; in her old pose she
    /// would hover over the seat, or kneel on the pavement half sunk into it, until the blend caught up.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, false, false)]
    [InlineData(1.5f, false, false)]
    [InlineData(float.PositiveInfinity, true, false)]
    [InlineData(float.PositiveInfinity, false, true)]
    public void ThePassengerIsInTheRightPoseFromTheFrameSheIsPutOnTheSeatOrTheKerb(
        float speed,
        bool keepsOnRiding,
        bool getsOffAtOnce
    )
    {
        using var player = Shortcuts.InTown();
        var ride = player.The<PickTrigger>();
        var (kerb, pillion) = (ride.dropPoint.spawnPoint, player.Hub.playerBike.passengerSitting);
        // The expected heights come from a fresh figure in each pose, so they follow the model if
        // it changes.
        float standing = HipHeight("Idle"),
            seated = HipHeight("Sitting");
        var hips = ride.anim.Joints[0]; // which carry all the rest
        var wrong = new List<string>();
        var (place, frames, framesOnKerb) = ((SceneObject?)null, 0, 0);
        // Hooked up before the ride starts, so that the very first frame in a new place is
        // checked. The frame count starts again at 1 when her parent changes; once she is gone the
        // parent is null and nothing is compared.
        player.FramePlayed += () =>
        {
            var now = ride.anim.Exists() ? ride.anim.Object.Parent : null;
            (place, frames) = (now, now == place ? frames + 1 : 1);
            framesOnKerb += place == kerb ? 1 : 0;
            float expected = place == kerb ? standing : seated;
            if ((place == kerb || place == pillion) && MathF.Abs(hips.LocalPosition.Y - expected) > 0.02f)
                wrong.Add($"hips {hips.LocalPosition.Y:F2} m up in frame {frames} on the {place!.Name}");
        };

        player.MountAt(ride.Object.Position, ride.Object.Forward);
        ride.Init(0);
        player.AnswerPhone();
        player.WaitUntil(() => ride.sit, 5);
        var bay = ride.dropPoint.Object;
        player.RideTo(bay.Position - bay.Forward * 10, within: 3);
        // Rides on until the drop-off counts as complete, for 10 seconds at most. Only then do the
        // cases part: the throttle is let go or kept, and the rider may get off at once.
        player.KeepOn(() => player.RideTowards(bay.Position, speed), () => ride.isComp, 10);
        if (!keepsOnRiding)
            player.LetGoOfBike();
        if (getsOffAtOnce)
            player.LeaveBike();
        player.WaitUntil(() => !ride.anim.Exists(), 6);

        // At 60 frames a second this is a good one and a half seconds; without it, a passenger who
        // never reached the kerb would pass.
        Assert.True(framesOnKerb > 100, $"She stood on the kerb for only {framesOnKerb} frames.");
        Assert.Empty(wrong);

        static float HipHeight(string motion)
        {
            var animator = Figure.Passenger(Look.Mia).Get<Animator>();
            animator.RaiseOnly(motion);
            // Snap skips the blend, so the height read next is that of the finished pose.
            animator.Snap();
            return animator.Joints[0].LocalPosition.Y;
        }
    }

    [Fact]
    public void TheLabRefusesARiderOnceAVisitAndLetsThemInOnFootWithTheBin()
    {
        using var player = Shortcuts.InTown();
        var door = player.The<GotoLab>();
        // The garbage is collected before the call, so that there is something to sell in the lab.
        player.CollectGarbage(1);
        player.MountAt(door.Object.Position, door.Object.Right);
        door.Init(0);
        player.AnswerPhone();
        player.WaitToSee("Come here without bike...");
        // The refusal has to disappear first; she then gets off and walks to the same door, which
        // lets her in without a new call.
        player.WaitUntil(() => !player.Hud.instantPanel.Active, 3);

        player.LeaveBike();
        player.WalkTo(door.Object.Position, until: () => !door.Running);
        Assert.True(ActivityManger.instance!.indoorArea.Active);
        player.SellGarbage();
        Assert.False(player.Offers(Key.O), "Putting the bin away brings no shop toggle into the lab.");
        player.TreatPatient();
    }

    [Fact]
    public void ACallThatRingsInTheStoreIsAnsweredAfterIt()
    {
        using var player = Shortcuts.InTown();
        player.The<FireHydrant>().Init(1);
        player.PressWhenOffered(Key.B);
        // Gives the call time to ring inside the store, so that the key pressed next is tried
        // against a waiting call.
        player.Wait(2);
        player.Press(Key.F);
        Assert.False(player.Hud.phonePanel.Active);

        player.PressWhenOffered(Key.Escape);
        player.AnswerPhone();
        // The call has outlasted the visit: once it is answered outside, the player has control
        // and the hydrant's indicator is on.
        Assert.True(player.InControl && player.The<FireHydrant>().indicator.Enabled);
    }
}
