/*
 * Boosts the kart under the scheme that boostType selects. What acts in all three is boostReserve,
 * which BurnReserve drains. ReadBoostButtons answers a press, and StepBoost advances the scheme by
 * one Dt. DriftAuto earns levels during a drift and pays them out at its end, DriftManual fills a
 * meter that a press must cash in time, and Manual moves a tank into the reserve while the button
 * is held. Both drift schemes keep their progress in boostTime and boostCount, which
 * CancelDriftBoost clears together.
 */
namespace SkidlineDynamics;

// The boost, in each of its three schemes.
public sealed partial class Kart
{
    public KartBoostType boostType;
    public bool canBoost = true;

    /// <summary>What a full reserve adds to top speed, to the drive's gain and to the accelerator.</summary>
    public float boostSpeedAdd = 10;
    public float boostAccelAdd = 1;
    public float boostDrive = 1;
    public float boostGroundPush = 10;
    public float boostAirPush = 5;

    /// <summary>Boost for each level earned by drifting.</summary>
    public float boostPower = 1;
    public int maxBoosts = 3;
    public float autoBoostInterval = 1;
    public float driftManualBoostLimit = 0.5f;
    public bool driftManualFailCancel = true;
    public float boostRate = 1;
    public float boostBurnRate = 1;
    public float airLandBoost = 2;

    /// <summary>The tank of the manual scheme, and what a second of drifting adds to it.</summary>
    public float boostAmount = 10;
    public float boostAmountLimit = 10;
    public float driftBoostAdd = 1;

    /// <summary>The boost that is acting; 1 or more is a full one.</summary>
    public float boostReserve;
    public float boostReserveLimit = float.PositiveInfinity;
    public bool brakeCancelsBoost = true;
    public bool wallCollisionCancelsBoost;

    /// <summary>The drift boost that is being earned.</summary>
    public int boostCount;
    public float boostTime;

    /// <summary>
    /// Stops a drift from earning more after a failure, until StepBoost finds the kart no longer
    /// drifting to a side.
    /// </summary>
    bool boostFailed;

    /// <summary>The held button may go on spending the tank.</summary>
    bool validBoost = true;

    /// <summary>
    /// A reserve above 1 makes the boost longer, not stronger: 2.5 burning at 1 per second acts in
    /// full for 1.5 seconds, then fades over the last one.
    /// </summary>
    float BoostStrength => Maths.Clamp01(boostReserve);

    public void AddBoost(float boostToAdd)
    {
        if (!canBoost)
            return;
        // In the manual scheme a gain goes into the tank and acts only once SpendTank moves it to
        // the reserve.
        if (boostType == KartBoostType.Manual)
            boostAmount = Math.Min(boostAmount + boostToAdd, boostAmountLimit);
        else
            boostReserve = Math.Min(boostReserve + boostToAdd, boostReserveLimit);
    }

    public void AddBoost(float boostToAdd, float pushForce)
    {
        AddBoost(boostToAdd);
        if (canBoost)
            rb.Kick(forwardDir * pushForce);
    }

    public void EndDriftBoost()
    {
        CancelDrift();
        // Two levels at a boostPower of 1 add 2 and push with 2. The count is read here because
        // CancelDriftBoost zeroes it below.
        AddBoost(boostPower * boostCount, boostCount);
        if (canBoost && boostCount > 0)
            boostStartEvent.Raise();
        CancelDriftBoost(failed: false);
    }

    public void CancelDriftBoost(bool failed) => (boostFailed, boostCount, boostTime) = (failed, 0, 0);

    public void EmptyBoostReserve() => boostReserve = 0;

    /// <summary>For the meter, from 0 to 1.</summary>
    public float GetBoostValue() =>
        boostType switch
        {
            KartBoostType.Manual => F.Ratio(boostAmount, boostAmountLimit),
            KartBoostType.DriftManual => boostTime,
            KartBoostType.DriftAuto when boostCount >= maxBoosts => 1,
            KartBoostType.DriftAuto when autoBoostInterval > 0 => F.Ratio(
                boostTime % autoBoostInterval,
                autoBoostInterval
            ),
            _ => 0,
        };

    public bool IsBoostReady() =>
        boostType switch
        {
            KartBoostType.Manual => boostAmount > 0,
            KartBoostType.DriftManual => boostTime >= driftManualBoostLimit,
            _ => boostCount > 0,
        };

    void ReadBoostButtons()
    {
        EndDriftWhenOver();
        if (!canBoost || !boostButtonDown)
            return;
        if (boostType == KartBoostType.DriftManual)
            TryTimedBoost();
        else if (boostType == KartBoostType.Manual && boostAmount > 0 && !spinningOut)
        {
            validBoost = true;
            boostStartEvent.Raise();
        }
    }

    /// <summary>
    /// A press at or past driftManualBoostLimit pays out; an earlier one fails.
    /// </summary>
    void TryTimedBoost()
    {
        if (boostTime >= driftManualBoostLimit)
        {
            boostCount++;
            // The count has already gone up, so later presses in one drift pay more: a boostTime
            // of 0.6 on the second press gives 0.6 * 2 = 1.2 at a boostPower of 1.
            AddBoost(boostPower * boostTime * boostCount, boostCount);
            boostTime = 0;
            boostStartEvent.Raise();
            return;
        }
        if (DriftsToASide && boostTime > 0)
            boostFailEvent.Raise();
        if (driftManualFailCancel)
            CancelDriftBoost(failed: true);
        else
            (boostTime, boostCount) = (0, boostCount + 1);
    }

    void BoostForLanding()
    {
        if (!canBoost || !jumped || !leftGroundJump || airLandBoost <= 0 || spinningOut)
            return;
        // Both arguments are worked out before the reserve grows, so the push depends on the boost
        // still acting at touchdown and is 0 without one. A jump of 1.5 seconds adds 1.5; beyond
        // airLandBoost, more time adds nothing.
        AddBoost(boostPower * Math.Min(airLandBoost, airTime), airLandBoost * BoostStrength);
        boostStartEvent.Raise();
    }

    void StepBoost()
    {
        // The manual scheme burns its reserve in SpendTank instead, and not while the tank is
        // feeding it.
        if (boostType != KartBoostType.Manual)
            BurnReserve();
        rb.Accelerate(forwardDir * BoostStrength * (grounded ? boostGroundPush : boostAirPush));

        if (boostType == KartBoostType.DriftAuto)
            EarnLevels();
        else if (boostType == KartBoostType.DriftManual)
            FillMeter();
        else if (boostType == KartBoostType.Manual)
            SpendTank();
    }

    void BurnReserve() => boostReserve = Math.Max(boostReserve - boostBurnRate * Dt, 0);

    void EarnLevels()
    {
        // Time left over from a drift means that it has just ended, so its levels are paid out
        // once.
        if (!DriftsToASide && boostTime > 0)
            EndDriftBoost();
        else if (!DriftsToASide)
            CancelDriftBoost(failed: false);
        else if (!boostFailed)
        {
            boostTime += boostRate * Dt;
            // Whole intervals count: 2.5 seconds' worth at an interval of 1 makes 2 levels. The
            // lower bound keeps an interval of 0 from dividing by zero.
            boostCount = Math.Min((int)(boostTime / Math.Max(autoBoostInterval, 0.0001f)), maxBoosts);
        }
    }

    void FillMeter()
    {
        if (!DriftsToASide)
            CancelDriftBoost(failed: false);
        else if (!boostFailed)
            boostTime = Maths.Clamp01(boostTime + boostRate * Dt);

        bool missed = boostTime >= 1;
        if (missed)
            boostFailEvent.Raise();
        // Clearing boostTime also keeps the fail event from being raised again in the next step.
        if (missed || boostCount >= maxBoosts)
            CancelDriftBoost(failed: true);
    }

    void SpendTank()
    {
        // What a drift trickles in must not keep an empty tank's boost alive.
        float refill = DriftsToASide ? driftBoostAdd * Dt : 0;
        if (DriftsToASide)
            AddBoost(refill);

        // The tank has just received one refill, so a level of up to two counts as empty. Once
        // validBoost is off, holding the button is not enough: ReadBoostButtons turns it on again
        // at a new press.
        if (!boostButton || boostAmount <= 2 * refill || !validBoost)
        {
            BurnReserve();
            validBoost = false;
        }
        else if (!spinningOut)
        {
            // The tank empties at boostBurnRate while the reserve fills at boostRate, so unequal
            // rates change how much boost a tank yields.
            boostAmount = Math.Max(boostAmount - boostBurnRate * Dt, 0);
            boostReserve = Math.Min(boostReserve + boostRate * Dt, boostReserveLimit);
        }
    }
}
