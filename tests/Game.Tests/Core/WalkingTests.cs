using Orvo.Content.Scenes;
using Orvo.Content.Sounds;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class WalkingTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void WalkingSprintingJumpingAndLookingAreTheSameAtAnyFrameRate(int rate)
    {
        using var player = OnPlatform(rate, out var body);
        int footsteps = 0;
        player.App.Sound.Started += voice => footsteps += Clips.Footsteps.Contains(voice.Clip) ? 1 : 0;
        float Covered(params Key[] keys)
        {
            var from = body.Position;
            player.HoldFor(2, keys);
            return from.DistanceTo(body.Position);
        }

        Assert.Equal(7.7f, Covered(Key.W), 0.15f);
        Assert.Equal(5, footsteps);
        Assert.Equal(7.7f, Covered(Key.S, Key.A), 0.15f);
        Assert.Equal(11.5f, Covered(Key.W, Key.Shift), 0.15f);
        Assert.Equal(0, Covered(Key.Shift), 0.01f);

        float peak = 0;
        player.Press(Key.Space);
        player.KeepOn(
            () =>
            {
                player.Frame();
                peak = Math.Max(peak, body.Position.Y - 100);
            },
            () => body.Get<CharacterCapsule>().Grounded
        );
        Assert.Equal(1.2f, peak, 0.11f);

        float heading = body.Forward.Heading();
        for (int frame = 0; frame < rate; frame++)
        {
            player.App.Input.MoveMouse(new Vector2(500, -5000) / rate);
            player.Frame();
        }
        Assert.Equal(63, Maths.AngleBetween(heading, body.Forward.Heading()), 0.5f);
        Assert.Equal(-85, player.Hub.player.playerCamera.Object.LocalEuler.X, 0.1f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void HeldJumpLeapsAgainOnlyOnceTheCoolDownAfterLandingHasRunOut(int rate)
    {
        using var player = OnPlatform(rate, out var body);
        var controller = body.Get<FirstPersonController>();
        player.Wait(0.5);

        var waits = new List<double>();
        double? landedAt = null;
        double time = 0;
        player.Hold(Key.Space);
        while (time < 3)
        {
            float before = body.Position.Y;
            bool wasGrounded = controller.Grounded;
            player.Frame();
            time += 1.0 / rate;
            if (!wasGrounded && controller.Grounded)
                landedAt = time;
            if (landedAt is { } landed && body.Position.Y > before + 0.001f)
                (waits, landedAt) = ([.. waits, time - landed], null);
        }
        player.Hold(Key.Space, false);

        Assert.Equal(3, waits.Count);
        Assert.All(waits, wait => Assert.InRange(wait, controller.JumpTimeout, controller.JumpTimeout + 2.5 / rate));
    }

    [Fact]
    public void NobodyLeavesTownThroughAnArch()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        foreach (var end in TownPlan.RoadEnds)
        {
            end.Moved(ahead: 14).Turned(180).Put(player.Hub.player.Object);
            player.HoldFor(4, Key.W, Key.Shift, Key.Space);
            Assert.True(Vector3.Dot(player.Position - end.Position, end.Forward) > 0 && player.Position.Y > -0.1f);
        }
    }

    /// <summary>The walker on a wide, flat platform high above the town, where nothing gets in the way.</summary>
    static Autopilot OnPlatform(int rate, out SceneObject body)
    {
        var player = Autopilot.DroppedInto(Autopilot.TownMode, new Sitting { FramesPerSecond = rate });
        body = player.Hub.player.Object;
        player.App.Stage.Main.Add("Platform", new Vector3(0, 99.5f, 0)).Add(new BoxCollider { Size = new(80, 1, 80) });
        body.Position = new Vector3(0, 100, 0);
        return player;
    }
}
