using Orvo.Content.Screens;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class RepairTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void FiveTapsFixTheHydrantAtAnyFrameRate(int framesPerSecond)
    {
        using var player = Shortcuts.InTown(framesPerSecond);
        var (hydrant, game) = (player.The<FireHydrant>(), player.Hud.tapSystem);
        player.StandBefore(hydrant).AimAt(hydrant);
        Assert.Null(player.Hub.Prompting);

        hydrant.SetupMiniGame();
        player.Act();
        for (int tap = 0; tap < 4; tap++)
            player.Tap();
        Assert.True(game.isActive);
        Assert.InRange(game.tapSlider.Value, 99, 100);

        player.Tap();
        Assert.True(hydrant.isFixed && player.InControl);
        Assert.False(hydrant.waterSound.Playing);
        Assert.Null(player.Hub.minimapRoutes.Destination);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoTimedAdComesInTheFirstSecondsOfARepair(bool hydrant)
    {
        using var player = Shortcuts.InTown();
        var canvas = player.App.Stage.Spawn(Canvases.New("Pacing", Canvases.Hud));
        var pacing = new AdCounterManager { ViewAdMenuWithCounter = canvas.AddAdWarning() };
        canvas.With(pacing);
        player.Wait(0.1);
        Component job = hydrant ? player.The<FireHydrant>() : player.The<ElectricityBox>();
        pacing.currentCounter = 1;

        if (job is FireHydrant fireHydrant)
            fireHydrant.SetupMiniGame();
        else
            ((ElectricityBox)job).SetupMiniGame();
        player.StandBefore(job).AimAt(job).Act();
        player.WaitUntil(() => player.Hud.tapSystem.isActive, 3);
        player.Wait(8);
        Assert.InRange(pacing.currentCounter, 1.5, 2.5);
    }

    [Theory]
    [InlineData(true, 56)]
    [InlineData(false, 60)]
    public void QuickTapsCountInFullAndAHeldButtonOnce(bool sinks, float left)
    {
        using var player = Shortcuts.InTown();
        var game = player.Hud.tapSystem;
        game.Re_Initialize("Tap", sinks, 30, () => Assert.Fail("The bar is not full."));
        player.Press(Key.MouseLeft);
        player.HoldFor(4.15, Key.MouseLeft);
        Assert.Equal(left, game.tapSlider.Value, tolerance: 0.1f);
    }

    [Fact]
    public void ThreeTapsWireTheBoxAndTheFourthLightsIt()
    {
        using var player = Shortcuts.InTown();
        var box = player.The<ElectricityBox>();
        box.SetupMiniGame();
        player.StandBefore(box).AimAt(box).Act();
        for (int tap = 0; tap < 3; tap++)
            player.Tap();
        Assert.Equal(Colour.Black, box.bulbMat.Material.Emission);
        Assert.Equal(box.color, box.Object.AllBelow<LineRenderer>().Select(wire => wire.Material.Tint));

        player.Tap();
        Assert.Equal(box.bulbGlow, box.bulbMat.Material.Emission);
        Assert.False(player.InControl, "Nobody walks while the close-up films.");

        player.WaitUntil(() => player.InControl, 3);
        Assert.Same(player.Hub.player.playerCamera, Camera.Live);
        Assert.False(box.sparkSound!.Playing || box.sparkParticle!.Playing);
        Assert.All(box.switchMale.Zip(box.switchFemale), pair =>
            Assert.True(pair.First.Position.DistanceTo(pair.Second.Position) < 0.001f)
        );
    }

    [Fact]
    public void ASlotTakesNoFurniture()
    {
        using var player = Shortcuts.InTown();
        var (pipes, slot) = (player.The<PipeSystem>(), player.PipeSlot(0));
        pipes.SetupMiniGame();
        player.FetchAChair();

        player.StandBefore(slot).AimAt(slot);
        Assert.Null(player.Hub.Prompting);
        slot.DoTask();
        Assert.Equal(0, pipes.totalFix);
        Assert.True(player.Hub.player.pickedObject);
    }

    [Fact]
    public void APipeStaysInHandThroughARideAndAPause()
    {
        using var player = Shortcuts.InTown();
        var pipes = player.The<PipeSystem>();
        pipes.SetupMiniGame();
        player.StandBefore(pipes, 6).Use(player.LoosePipe(0));
        player.Press(Key.Escape);
        player.PressWhenOffered(Key.Enter);
        player.TakeASpin();

        var marked = Assert.Single(player.All<TargetMarker>(), marker => marker.Running);
        Assert.True(marked.Object.IsWithin(player.PipeSlot(0).Object));
        player.StandBefore(pipes, 6).FixPipes();
        player.WaitToSee("Mission complete!");
    }
}
