namespace SkidlineDynamics;

// The hop and the drift, which share a button.
public sealed partial class Kart
{
    public bool canJump = true;
    public float jumpForce = 100;
    public float jumpDuration = 0.1f;

    /// <summary>The pull back to the ground once a hop's push is over.</summary>
    public float jumpStickForce = 10;

    /// <summary>How long after leaving the ground a hop is still allowed.</summary>
    public float airJumpTimeLimit = 0.1f;

    public bool canDrift = true;
    public bool canDriftInAir = true;

    /// <summary>The turn while steering against and into a drift, as factors of ordinary steering.</summary>
    public float minDriftAngle = 0.5f;
    public float maxDriftAngle = 1.5f;

    /// <summary>The outward swing at the start of a drift.</summary>
    public float driftSwingDuration = 0.5f;
    public float driftSwingForce = 1;
    public float minDriftSpeed = 5;
    public bool wallCollisionCancelsDrift = true;
    public bool brakeCancelsDrift;

    public bool drifting;

    /// <summary>-1 is left and 1 right; 0 while the hop has not landed, or if it landed without steering.</summary>
    public int driftDir;

    float jumpTime;
    float airTime;
    bool jumped;
    bool leftGroundJump;
    bool driftReleased;
    float driftSwingTime;

    internal bool DriftsToASide => drifting && driftDir != 0;

    float DriftAngle => driftDir * Maths.Lerp(minDriftAngle, maxDriftAngle, Math.Abs(steerInput + driftDir) / 2);
    bool JustHopped => jumped && airGrounded && !leftGroundJump;

    public float GetJumpedAirTime() => jumped ? airTime : 0;

    public void CancelDrift() => (drifting, driftDir, driftSwingTime) = (false, 0, 0);

    void HopOnPress()
    {
        bool nearGround = grounded || airGrounded || airTime <= airJumpTimeLimit;
        if (!canJump || !driftButtonDown || jumped || spinningOut || !nearGround)
            return;
        (jumped, leftGroundJump, jumpTime, boostPadUsed) = (true, false, jumpDuration, false);
        jumpEvent.Raise();
    }

    void StartDrift()
    {
        if (!canDrift || !(grounded || canDriftInAir) || !driftButton || !driftReleased || spinningOut)
            return;
        drifting = true;
        if (!grounded || jumpTime > 0 || driftDir != 0)
            return;
        driftReleased = false;
        if (steerInput != 0)
            (driftDir, driftSwingTime) = (Math.Sign(steerInput), driftSwingDuration);
    }

    void EndDriftWhenOver()
    {
        if (!driftButton)
            driftReleased = true;
        if (!driftButton && boostType == KartBoostType.DriftAuto)
            EndDriftBoost();
        else if (!driftButton || burnout || localVel.Z < minDriftSpeed)
            CancelDrift();
    }
}
