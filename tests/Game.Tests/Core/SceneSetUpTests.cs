/*
 * Checks how the gameplay scene sets itself up for the town or the lab, and that no picture shows
 * it half done. Some tests drop into a finished game, while others load the scene themselves to
 * watch the frames before that. ActivityManger.instance stays null until the scene has made it,
 * and App.PicturesHeld tells whether pictures are being kept back.
 */
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class SceneSetUpTests
{
    [Theory]
    [InlineData(Autopilot.TownMode, false)]
    [InlineData(Autopilot.LabMode, true)]
    public void EachModeStartsInItsOwnAreaWithItsOwnTrafficGradeAndMap(int mode, bool indoors)
    {
        using var player = Autopilot.DroppedInto(mode);
        var (setUp, hub) = (ActivityManger.instance!, player.Hub);

        // In the town the outdoor area, the grade and the traffic are on and the map has alpha 1.
        // In the lab only the indoor area is on and the map has alpha 0.
        Assert.Equal(
            (!indoors, indoors, !indoors, !indoors, indoors ? 0f : 1f),
            (
                setUp.outdoorArea.Active,
                setUp.indoorArea.Active,
                setUp.postProcessing.Active,
                hub.aiController!.Object.Active,
                hub.UI.miniMapCnvs.Alpha
            )
        );
        var spawn = indoors ? setUp.spawnPoint_Indoor : setUp.spawnPoint_OutDoor;
        Assert.True(player.Position.DistanceTo(spawn.Position) < 0.5f);
        // The lab shows exactly one of its variants, and the town none.
        Assert.Equal(indoors ? 1 : 0, setUp.closeEnvironments.Count(variant => variant.Active));
    }

    [Theory]
    [InlineData(Autopilot.TownMode)]
    [InlineData(Autopilot.LabMode)]
    public void NoPictureOfTheSceneIsShownBeforeItsAreaIsOn(int mode)
    {
        using var player = new Autopilot();
        // The mode is stored before loading, so that it is there when the scene sets itself up.
        Data.SaveData(Data.Mode, mode);
        player.App.Stage.Load(Data.SceneGamePlay);
        var frames = new List<(bool Held, bool AreaOn)>();
        player.FramePlayed += () =>
        {
            // Frames before the set-up object exists are left out, as its areas cannot be asked
            // yet.
            if (ActivityManger.instance is { } setUp)
                frames.Add((player.App.PicturesHeld, setUp.outdoorArea.Active || setUp.indoorArea.Active));
        };
        // The wait ends with the first recorded frame whose picture is let through.
        player.WaitUntil(() => frames is [.., (false, _)], patience: 3);

        // Without at least one frame held back with both areas off, the check below would prove
        // nothing.
        Assert.Contains((true, false), frames);
        Assert.All(frames, frame => Assert.True(frame.Held || frame.AreaOn));
    }

    [Fact]
    public void LeavingTheSceneBeforeItIsSetUpLetsThePicturesThrough()
    {
        using var player = new Autopilot();
        player.App.Stage.Load(Data.SceneGamePlay);
        // This stops as soon as the set-up object exists, while the pictures are still held.
        // Loading the menu now must release them, although the set-up never gets to finish.
        player.WaitUntil(() => ActivityManger.instance is not null);
        Assert.True(player.App.PicturesHeld);

        player.App.Stage.Load(Data.SceneMainMenu);
        player.Wait(0.1);
        Assert.False(player.App.PicturesHeld);
    }

    [Fact]
    public void TheCameraSeesLessFarOnlyWhileThePlayerIsInTheBarberShop()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var (hub, walker) = (player.Hub, player.Hub.player.Object);

        var room = player.The<BarberArea>().Object;
        // The collider's centre is given in the room's own space and is turned into a place in the
        // world. The height is replaced to set her near the floor instead of halfway up the room.
        walker.Position = room.ToWorldPoint(room.Get<BoxCollider>().Centre) with { Y = 0.2f };
        player.Wait(0.5);
        Assert.Equal(hub.minFar, hub.virtualCamera.Far);

        // She is moved out at one stroke, without walking through the door, and the far distance
        // must still come back.
        walker.Position = TownPlan.Start.Position;
        player.Wait(0.5);
        Assert.Equal(hub.maxFar, hub.virtualCamera.Far);
    }
}
