/*
 * Checks how a kart earns, stores and spends boost, by playing simulated time and reading the
 * kart's boost fields. StockKart comes first, since it puts the kart on the track, then Pedal
 * values stand as the driver's input until changed. Counters are taken from Count before time is
 * played, so they see the events from the start.
 */
using SkidlineDynamics;

namespace Orvo.Tests;

public class BoostTests : TestTrack
{
    [Theory]
    [InlineData(2.5, 2, 0.5f)]
    [InlineData(10, 3, 1)]
    public void DriftingEarnsLevelsThatFireOnRelease(double seconds, int levels, float meter)
    {
        var starts = Count(StockKart().boostStartEvent);
        StartDrift();
        Play(seconds);
        // A level takes about a second: 2.5 s gives two levels and a meter half way to the third,
        // while 10 s stops at three with the meter full.
        Assert.Equal(levels, Kart.boostCount);
        Assert.Equal(meter, Kart.GetBoostValue(), 0.03f);

        Pedal.Drift = false;
        PlayUntil(() => starts() == 1, 0.05);
        Assert.Equal(levels, Kart.boostReserve, 0.03f);
    }

    [Fact]
    public void AHopWithoutSteeringNeverBecomesADrift()
    {
        StockKart();
        Pedal.Accel = 1;
        Play(3);
        Pedal.Drift = true;
        Play(1);
        // Steering comes a second after the hop, too late to turn it into a drift although the
        // drift pedal is still held.
        Pedal.Steer = 1;
        Play(2);
        Assert.Equal((0, 0), (Kart.driftDir, Kart.boostCount));
    }

    [Theory]
    [InlineData(0.3, 0, 1)]
    [InlineData(0.6, 0.6f, 0)]
    [InlineData(1.2, 0, 1)]
    public void ATimedBoostMustBeNeitherEarlyNorLate(double pressedAfter, float granted, int failures)
    {
        var failed = Count(StockKart(kart => kart.boostType = KartBoostType.DriftManual).boostFailEvent);
        StartDrift();
        Play(pressedAfter);
        Pedal.Boost = true;
        Play(0.04);
        // An accepted press grants the time drifted so far, 0.6 for 0.6 s; the tolerance covers
        // the 0.04 s played after it.
        Assert.Equal(granted, Kart.boostReserve, 0.05f);
        Assert.Equal(failures, failed());
    }

    [Fact]
    public void TheTankIsSpentWhileHeldAndRefilledByDrifting()
    {
        var starts = Count(
            StockKart(kart => (kart.boostType, kart.boostAmount) = (KartBoostType.Manual, 3)).boostStartEvent
        );
        Pedal.Boost = true;
        Play(2);
        Assert.Equal(1, Kart.boostAmount, 0.05f);
        Assert.Equal(2, Kart.boostReserve, 0.05f);

        // Once it has run dry, only a new press spends what a drift brings in.
        Play(2);
        StartDrift();
        Play(2);
        // Boost is still held here, so the two seconds of drifting stay in the tank and no second
        // start is counted.
        Assert.Equal(2, Kart.boostAmount, 0.05f);
        Assert.Equal((0f, 1), (Kart.boostReserve, starts()));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.11f, false)]
    public void MoreThanATouchOfBrakeEndsABoost(float brake, bool survives)
    {
        StockKart().AddBoost(5);
        Pedal.Brake = brake;
        Play(0.1);
        Assert.Equal(survives, Kart.boostReserve > 0);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)]
    public void APadFiresOncePerVisit(bool continuous, float gained)
    {
        var starts = Count(
            StockKart(kart => (kart.boostType, kart.boostAmount) = (KartBoostType.Manual, 0)).boostStartEvent
        );
        Play(2);
        var pad = Zone(Vector3.Zero, new(99), new BoostPad { boostAmount = 2, continuous = continuous });
        Play(3);
        // A continuous pad gives 2 a second, 6 in 3 s, yet still counts as one start.
        Assert.Equal(gained, Kart.boostAmount, 0.05f);
        Assert.Equal(1, starts());

        // The zone covers the whole area, so switching it off briefly stands for leaving and
        // coming back.
        pad.Active = false;
        Play(0.04);
        pad.Active = true;
        Play(0.04);
        Assert.Equal(2, starts());
    }
}
