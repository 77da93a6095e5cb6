/*
 * Plays through the town at volume 0, on foot, on the bike and at the electricity box, collecting
 * each started voice in heard. After each frame, the names of running voices whose volume, gain
 * and scale multiply to more than 0 go into loud, which must stay empty.
 */
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class VolumeTests
{
    [Fact]
    public void WithTheVolumeAtNoughtNothingInTownIsHeardOnFootOnTheBikeOrAtTheSparkingBox()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        Data.SaveDataFloat(Data.volumeData, 0);
        var heard = new List<Voice>();
        player.App.Sound.Started += heard.Add;
        var loud = new SortedSet<string>(StringComparer.Ordinal);
        // Looking at every frame also catches a voice that is loud only briefly and has stopped by
        // the end.
        player.FramePlayed += () =>
            loud.UnionWith(
                heard
                    .Where(voice => !voice.Stopped && voice.Source.Volume * voice.Source.Gain * voice.Scale > 0)
                    .Select(voice => voice.Clip.Name)
            );

        // Sources take the setting as they start, so the game begins again with it.
        var load = player.App.Stage.Load(Data.SceneGamePlay);
        player.WaitUntil(() => load.Done);
        player.WaitForSetUp();
        player.WaitUntil(() => player.InControl);
        player.TakeASpin();
        player.HoldFor(2, Key.W);
        player.StandBefore(player.The<ElectricityBox>());
        player.Wait(1);

        // Shows that sounds really were started, as loud would also be empty if nothing had
        // played.
        Assert.Contains(heard, voice => voice.Clip == Orvo.Content.Sounds.Clips.Sparks);
        Assert.True(heard.Count > 10);
        Assert.Empty(loud);
        Assert.All(player.All<CarTrigger>(), car => Assert.Equal(0, car.horn.Volume));
    }
}
