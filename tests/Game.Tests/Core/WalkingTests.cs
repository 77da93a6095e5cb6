using Orvo.Content.Models;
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
        Assert.Equal(-85, player.Hub.player.playerCamera.Object.Parent!.LocalEuler.X, 0.1f);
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

    /// <summary>
    /// Sprinting along a front while pressing into it, the walker goes round what stands a little way out of it: a
    /// window box, a side window's sill, a pot by a door. Each case starts touching the wall and says how far along
    /// 2 s should take the walker at the least; on a plain wall it would be about 11 m.
    /// </summary>
    [Fact]
    public void ASprintAlongAFrontGoesRoundWhatStandsOutOfIt()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var body = player.Hub.player.Object;
        var townhouse = TownPlan.Plots.First(plot => plot.Lot.Kind == LotKind.Townhouse).Door;
        var corner = TownPlan.Plots.First(plot =>
            plot.Lot is { Kind: LotKind.Shop, OpenLeft: true }
            && Cast.InSphere(plot.Door.Moved(right: -plot.Lot.Width / 2 - 1, up: 1, ahead: -1).Position, 0.5f) is null
        );
        var side = corner.Door.Moved(right: -corner.Lot.Width / 2, ahead: -1).Turned(-90);
        var cases = new (string What, Place Wall, float Into, float Least)[]
        {
            ("a townhouse's window box", townhouse, 20, 8.5f),
            ("a townhouse's window box, steeply", townhouse, 45, 6.5f),
            ("a shop's side window sills", side, -20, 8.5f),
            ("the pots by the barber shop's door", TownPlan.BarberShop.Moved(right: -2.6f), 20, 7.5f),
            ("the pots by the barber shop's door, the other way", TownPlan.BarberShop.Moved(right: 5.6f), -20, 6.5f),
        };
        var held = new List<string>();
        foreach (var (what, wall, into, least) in cases)
        {
            // Along the wall to its right, or to its left for a negative angle, and that far into it.
            var along = wall.Rotation.Rotate(Math.Sign(into) * Vector3.UnitX);
            var start = wall.Position + wall.Forward * 0.4f + Vector3.UnitY * 0.3f;
            body.Position = start;
            body.Rotation = Turn.Yaw(along.Heading() + into);
            player.Wait(0.3);
            player.HoldFor(2, Key.W, Key.Shift);
            float covered = Vector3.Dot(body.Position - start, along);
            if (covered < least)
                held.Add($"{what}: {covered:F2} m");
        }
        Assert.Empty(held);
    }

    /// <summary>
    /// A passer-by who walks right through where the player stands, as one would that the player's body did not stop,
    /// is left out of the view while inside it, and is seen again once only touching it and beyond.
    /// </summary>
    [Fact]
    public void APasserByInsideThePlayerIsLeftOutOfTheView()
    {
        using var player = OnPlatform(60, out var body);
        var passer = Figure.Townsperson(Look.Ada).AbleToWalk();
        passer.Get<PathAgent>().Enabled = false;
        player.App.Stage.Spawn(passer.At(body.Position + new Vector3(-3, 0, 0)));
        player.Frame();
        passer.Get<Collider>().Ignore(body.Get<CharacterCapsule>());
        bool Seen() => passer.AllBelow<MeshRenderer>().Any(look => look.Enabled);

        var seen = new List<bool>();
        foreach (float across in (float[])[-2, -0.65f, -0.2f, 0, 0.2f, 0.65f, 2])
        {
            passer.Position = body.Position + new Vector3(across, 0, 0);
            player.Frame();
            seen.Add(Seen());
        }
        Assert.Equal([true, true, false, false, false, true, true], seen);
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
