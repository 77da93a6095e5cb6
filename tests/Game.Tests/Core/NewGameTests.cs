using System.Runtime.CompilerServices;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class NewGameTests
{
    /// <summary>
    /// Whatever outlives a game (the app's services, the music, the mixer, anything static) must let go of it once the
    /// next has begun, or each new game keeps a whole town more.
    /// </summary>
    [Theory]
    [InlineData("Replay")]
    [InlineData("Home")]
    public void TheGameLeftBehindCanBeCollected(string way)
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        // A mixer heard every frame, as the sound card hears the game's.
        using var mixer = new Mixer(player.App);
        var sound = new float[2 * SoundClip.SampleRate / 50];
        player.FramePlayed += () =>
        {
            mixer.Update();
            mixer.Fill(sound);
        };
        player.Wait(5);

        var left = Leave(player, way);
        if (way == "Home")
        {
            player.ReachMenu();
            player.Click("Play");
            player.Click("Town");
        }
        player.WaitForSetUp();
        player.WaitUntil(() => player.InControl);
        player.Wait(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(left, thing => thing.IsAlive);
    }

    /// <summary>Apart, so that no variable of the test keeps the old game.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] Leave(Autopilot player, string button)
    {
        var (hub, scene) = (player.Hub, ActivityManger.instance!);
        player.PressWhenOffered(Key.Escape);
        player.Click(button);
        player.WaitUntil(() => hub.Destroyed);
        return [new(hub), new(scene), new(hub.player.Object), new(scene.outdoorArea)];
    }
}
