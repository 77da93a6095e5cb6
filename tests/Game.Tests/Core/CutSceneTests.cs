/*
 * Checks that a cut scene takes view and controls from the player and gives them back, and that
 * the opening fly-over can be skipped. The first test builds a cut scene by hand in the running
 * town and compares the state on both sides of the hand-over. The second plays the real opening
 * and follows it by the words on screen.
 */
using Engine.Timelines;
using Orvo.Timeline;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class CutSceneTests
{
    [Fact]
    public void ACutSceneHoldsTheControlsUntilHalfASecondBeforeItsEndAndGivesBackTheCurrentOnes()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var (hub, stage) = (player.Hub, player.App.Stage.Main);
        // Choosing the bike's controls first tells giving back the current canvas apart from
        // falling back to the one for walking.
        hub.SetController(ControllerType.BikeController, null);

        var (props, sign) = (stage.Add("Props"), stage.Add("Sign"));
        var camera = stage.Add("Camera").Hidden().Add(new Camera());
        var events = stage.Add("Events").Add(new TimelineEvents { container = props, camTimeline = camera });
        int ended = 0;
        events.endEvent.Add(() => ended++);
        var director = stage
            .Add("Director")
            .Add(
                new Director
                {
                    Tracks = [new ShowingTrack { Binding = sign, Clips = [new ShowingClip { Start = 0, End = 10 }] }],
                }
            );
        var cutScene = director.Object.Add(new TimelineContoller { playableDirector = director, events = events });
        // The new components need a frame to start. The props must be out of sight by then, before
        // anything plays.
        player.Frame();
        Assert.False(props.Active || camera.Object.Active);

        cutScene.PlayTimeline();
        // The clip ends at 10 seconds, so the hand-over is due at 9.5. This looks at 9.4, and the
        // next wait at 9.6, when the director must have stopped and the end event been raised
        // once.
        player.Wait(9.4);
        Assert.True(props.Active && camera.Object.Active && sign.Active);
        Assert.False(hub.UI.currentCnvs.Active || hub.UI.miniMapCnvs.Object.Active || hub.player.playerCamera.Enabled);

        player.Wait(0.2);
        Assert.False(props.Active || camera.Object.Active || director.Playing);
        Assert.True(hub.UI.BikeCnvs.Active && hub.UI.miniMapCnvs.Object.Active && hub.player.playerCamera.Enabled);
        Assert.False(hub.UI.thirdPersonCnvs.Active);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    public void AKeySkipsTheFlyOverOnceAndForAll(Key key)
    {
        using var player = new Autopilot();
        player.Begin(Autopilot.TownMode);
        player.WaitToSee("A sunny morning");
        // Measured in game time: the first card must follow within a second of the key.
        double skipped = Clock.Now;
        player.Press(key);
        player.WaitToSee("Getting about");
        Assert.InRange(Clock.Now - skipped, 0, 1);

        // The stop it would have come to by itself must not end it a second time and deal the cards again.
        player.Press(Key.Enter);
        // Going on to the second card makes a new deal visible, since that would bring back an
        // earlier one.
        player.WaitToSee("Lending a hand");
        player.Wait(8);
        Assert.True(player.Sees("Lending a hand"));
    }
}
