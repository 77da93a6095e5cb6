using Orvo.Content;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class AimTests : IDisposable
{
    readonly Autopilot player = Autopilot.DroppedInto(Autopilot.TownMode);

    public void Dispose() => player.Dispose();

    [Fact]
    public void ABoxOffersItselfOnceItHasFoundTheHubEvenIfItWasHiddenMeanwhile()
    {
        var box = Ahead(new Box(), 2);
        player.Wait(0.5);
        Assert.False(player.Offers(Key.E));

        // Half a second was too short for the box to offer itself. The search must go on while it
        // is hidden, because only a tenth of a second is allowed after it returns.
        box.Object.Active = false;
        player.Wait(1);
        box.Object.Active = true;
        player.Wait(0.1);
        Assert.True(player.Offers(Key.E));
        Assert.Equal(Colour.Green, player.Hud.crossHair.Colour);
        Assert.False(player.Hub.highlightEffect.On);

        // The box stays where it is and only leaves the ray's reach, which must withdraw the offer
        // and turn the cross-hair red again.
        box.Object.Layer = Layers.IgnoreRay;
        player.Wait(0.1);
        Assert.False(player.Offers(Key.E));
        Assert.Equal(Colour.Red, player.Hud.crossHair.Colour);
    }

    [Fact]
    public void APromptNeverOutlastsTheThingThatOfferedItNorReachesOneThatDidNot()
    {
        // Both stand on one line, so destroying the near one opens the way to the closed one
        // behind.
        var (near, behind) = (Ahead(new Gated(), 1.5f), Ahead(new Gated { Open = false }, 3));
        player.Wait(1.1);
        player.Act();
        Assert.Equal(1, near.Uses);

        near.Object.Destroy();
        // A frame of no length follows the destruction, so the first ActionFunc comes before any
        // time has passed. The second comes when the ray has had time to reach the closed thing.
        player.App.Frame(0);
        player.Hud.ActionFunc();
        player.Wait(0.1);
        player.Hud.ActionFunc();

        Assert.False(player.Offers(Key.E));
        Assert.Equal((1, 0), (near.Uses, behind.Uses));
    }

    /// <summary>Outdoors she reaches five metres from the head: the lab's longer reach stays in the lab.</summary>
    [Theory]
    [InlineData(4.6f, true)]
    [InlineData(5.6f, false)]
    public void InTownAThingIsInReachUpToFiveMetresAway(float distance, bool offered)
    {
        // Its near side is a sphere's radius nearer than its middle.
        Ahead(new Gated(), distance);
        // With a radius of 0.3 the near sides are 4.3 and 5.3 metres away, either side of the
        // limit.
        player.Wait(1.1);
        Assert.Equal(offered, player.Offers(Key.E));
    }

    [Fact]
    public void AZoneHearsOfEveryStepInsideAndOfLeavingOnce()
    {
        var zone = player
            .App.Stage.Main.Add("Zone", player.Position)
            .With(new SphereCollider { Radius = 1, IsTrigger = true })
            .Add(new Counting());
        player.Wait(1);
        // The zone reports at every fixed step, fifty to the second, with one step of tolerance
        // either way.
        Assert.InRange(zone.Entered, 49, 51);

        player.HoldFor(1, Key.D);
        Assert.Equal(1, zone.Exited);
    }

    /// <summary>
    /// The place is worked out once from where the eye looks now, so the player must not turn or
    /// walk before the check. The distance runs to the middle of the sphere.
    /// </summary>
    T Ahead<T>(T usable, float distance)
        where T : InteractSystem
    {
        var eye = player.Hub.player.playerCamera.Object;
        return player
            .App.Stage.Main.Add("Thing", eye.Position + eye.Forward * distance)
            .With(new SphereCollider { Radius = 0.3f })
            .Add(usable);
    }

    sealed class Gated : InteractSystem
    {
        public bool Open { get; init; } = true;
        public int Uses { get; private set; }

        /// <summary>
        /// Keeping the hit from the base is what stops a closed thing from offering itself.
        /// </summary>
        public override void Hit_Activity(bool isHit)
        {
            if (Open)
                base.Hit_Activity(isHit);
        }

        public override void DoTask() => Uses++;
    }

    sealed class Counting : TriggerSystem
    {
        public int Entered { get; private set; }
        public int Exited { get; private set; }

        public override void OnTriggerEntered() => Entered++;

        public override void OnTriggerExited() => Exited++;
    }
}
