/*
 * Turns overlap and touch callbacks into spin-outs, boosts and wall reactions. New contacts go to
 * the hazard check, which may call SpinOut; lasting overlaps feed boost pads, and lasting touches
 * scrape the kart along a wall. A scrape leaves wallBounceTurn and scrapedSide for
 * PoseModelAndTurn to use in the physics step, while RunDownTimers counts down the wall and pad
 * timers set here.
 */
namespace SkidlineDynamics;

// Hazards, boost pads and walls.
public sealed partial class Kart : IOverlapListener, ITouchListener
{
    public int maxCollisionContactPoints = 8;

    /// <summary>Braking while scraping along a wall.</summary>
    public float wallFriction = 5;
    public float wallBounceTurnAmount = 0.5f;
    public float wallBounceTurnDecayRate = 20;

    /// <summary>A slower hit raises no event, nor does one that follows another within the duration.</summary>
    public float minWallHitSpeed = 5;
    public float wallHitDuration = 0.5f;
    public WallDetectProps wallCollisionProps = WallDetectProps.Default;

    /// <summary>Whether steepness is judged against the kart's own up instead of gravity's.</summary>
    public bool localUpWallDotComparison = true;

    WallCollision wallDetector = null!;

    /// <summary>The side of the wall that the kart scraped along in the last step: 1 on its right, -1 on its left.</summary>
    int scrapedSide;
    int contactLimit;
    float wallBounceTurn;
    float wallHitTime;
    /// <summary>
    /// Set when a pad is used; leaving the pad, hopping or the end of a spin clears it. A one-shot
    /// pad also waits for boostPadTimer to reach 0.
    /// </summary>
    bool boostPadUsed;
    float boostPadTimer;

    void IOverlapListener.OverlapBegan(Collider other) => SufferHazard(other);

    void IOverlapListener.OverlapLasts(Collider other)
    {
        if (!canBoost || !grounded || spinningOut || other.Object.Find<BoostPad>() is not { } pad)
            return;
        if (pad.continuous)
        {
            if (!boostPadUsed)
                boostStartEvent.Raise();
            // Here boostAmount is a rate: 2 adds up to 1 over half a second.
            AddBoost(pad.boostAmount * Dt);
        }
        else if (!boostPadUsed && boostPadTimer == 0)
        {
            AddBoost(pad.boostAmount, pad.boostForce);
            boostStartEvent.Raise();
        }
        else
            return;
        (boostPadUsed, boostPadTimer) = (true, pad.delayInterval);
    }

    void IOverlapListener.OverlapEnded(Collider other)
    {
        // A destroyed pad is no longer found on its object.
        if (other.Destroyed || other.Object.Find<BoostPad>() is not null)
            boostPadUsed = false;
    }

    void ITouchListener.TouchBegan(Touch touch)
    {
        // Comes before the speed test, so that even a slow touch of a hazard can spin the kart
        // out.
        SufferHazard(touch.Other);
        if (touch.RelativeVelocity.Length() <= minWallHitSpeed)
            return;
        bool hitBefore = false;
        // The first accepted point sets wallHitTime, which ends the loop and blocks later hits
        // until it has run down. With a wallHitDuration of 0 the loop goes on, and hitBefore keeps
        // further wall points from raising the event again.
        for (int i = 0; i < Math.Min(touch.Count, contactLimit) && wallHitTime == 0; i++)
        {
            bool isHit = (!hitBefore && IsWall(touch[i])) || F.IsKart(touch.Other);
            if (!isHit)
                continue;
            (hitBefore, wallHitTime) = (true, wallHitDuration);
            collisionEvent.Raise(touch[i].Position, touch.RelativeVelocity);
        }
    }

    void ITouchListener.TouchLasts(Touch touch)
    {
        if (!rotator.Exists())
            return;
        for (int i = 0; i < Math.Min(touch.Count, contactLimit); i++)
            if (IsWall(touch[i]) && !F.IsKart(touch.Other))
            {
                ScrapeWall(touch[i], touch.RelativeVelocity.Length());
                // One wall point is enough; a second in the same touch would apply the friction
                // twice.
                return;
            }
    }

    void SufferHazard(Collider other)
    {
        if (other.Object.Find<Hazard>() is { } hazard)
            SpinOut(hazard.spinAxis, hazard.spinCount);
    }

    bool IsWall(TouchPoint contact) =>
        wallDetector.WallTest(wallCollisionProps.For(contact, localUpWallDotComparison ? upDir : currentGravityDir))
        && !F.IsSpawnedProjectileItem(contact.Other);

    void ScrapeWall(TouchPoint contact, float speed)
    {
        if (wallCollisionCancelsDrift)
        {
            CancelDrift();
            CancelDriftBoost(failed: true);
        }
        if (wallCollisionCancelsBoost)
            EmptyBoostReserve();

        // Facing the wall more squarely turns the kart harder: speed 10, a dot product of 0.5 and
        // an amount of 0.5 give 2.5. A wall on the right makes it negative, which turns the kart
        // left.
        float turn = speed * Vector3.Dot(contact.Normal, -forwardDir) * wallBounceTurnAmount;
        bool onTheRight = rotator.ToLocalPoint(contact.Position).X > 0;
        scrapedSide = onTheRight ? 1 : -1;
        wallBounceTurn = F.MaxAbs(wallBounceTurn, onTheRight ? -turn : turn);
        // A spinning kart is slowed by spinDecel in PoseModelAndTurn instead.
        if (grounded && !spinningOut)
            rb.Accelerate(-wallFriction * rb.Velocity.Flat());
    }
}
