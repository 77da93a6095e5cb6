namespace SkidlineDynamics;

// How the model leans, swings and spins, and the turn of the rotator that it shows.
public sealed partial class Kart
{
    const float DegreesPerTurnSpeed = 100;
    const float SpinFollowRate = 20;

    public float visualRotationRate = 0.1f;

    /// <summary>The model's extent, which keeps its corners out of the ground when it tilts.</summary>
    public float frontLength = 1;
    public float backLength = 1;
    public float sideWidth = 1;

    /// <summary>Degrees of lean in a full turn at <see cref="turnTiltReferenceSpeed"/>.</summary>
    public float turnTiltAmount;
    public float turnTiltReferenceSpeed = 20;
    public float turnTiltRate = 1;
    public float turnTiltSideOffsetFactor = 1;
    public bool invertTurnTiltHeightOffset;
    public float localTiltOffsetCompensation;
    public float accelTiltAmount;
    public float visualDriftFactor = 0.5f;
    public float visualDriftAirFactor = 0.5f;

    /// <summary>How far a reserve above 1 lifts the nose.</summary>
    public float boostWheelie = 0.5f;

    float sideTilt;

    void PoseModelAndTurn()
    {
        var (sin, cos) = MathF.SinCos(ModelHeading());
        float forwardTilt =
            boostWheelie * Maths.Clamp01(boostReserve - 1) + accelTiltAmount * Math.Clamp(localAccel.Z, -1, 1);
        var targetForward = new Vector3(sin, forwardTilt, cos);
        sideTilt = Maths.Lerp(sideTilt, WantedLean(), PerStep(turnTiltRate));

        if (spinningOut)
        {
            var spun = Turn.Looking(spinForward, spinUp);
            visualHolder.LocalRotation = TurnedTowards(visualHolder.LocalRotation, spun, SpinFollowRate * Dt);
            visualHolder.LocalPosition = Maths.Lerp(visualHolder.LocalPosition, spinOffset, SpinFollowRate * Dt);
            rb.Accelerate(-spinDecel * rb.Velocity.Flat());
            return;
        }

        var pose = Turn.Looking(targetForward) * Turn.About(Vector3.UnitZ, -sideTilt);
        visualHolder.LocalRotation = TurnedTowards(visualHolder.LocalRotation, pose, PerStep(visualRotationRate));
        OffsetModel(targetForward);
        rotator.TurnAboutOwn(Vector3.UnitY, (targetTurnSpeed + wallBounceTurn) * DegreesPerTurnSpeed * Dt);
    }

    /// <summary>Radians off the rotator's forward.</summary>
    float ModelHeading()
    {
        if (DriftsToASide)
            return visualDriftFactor * DriftAngle;
        bool aboutToDrift = !grounded && canDrift && driftButton && localVel.Z >= minDriftSpeed;
        return aboutToDrift ? minDriftAngle * steerInput * visualDriftAirFactor : 0;
    }

    /// <summary>Into the turn, but never towards a wall that it scrapes along, which the rider would lean into.</summary>
    float WantedLean()
    {
        float pace = Maths.Clamp01(F.Ratio(velMag, turnTiltReferenceSpeed)) * SideOf(localVel.Z);
        float lean =
            accelTiltAmount * Math.Clamp(localAccel.X, -1, 1)
            + turnTiltAmount * Math.Clamp(targetTurnSpeed, -1, 1) * pace;
        int wall = scrapedSide;
        scrapedSide = 0;
        return Math.Sign(lean) == wall ? 0 : lean;
    }

    /// <summary>Shifts the tilted model so that it seems to pivot on the edge that stays down.</summary>
    void OffsetModel(Vector3 targetForward)
    {
        var rotation = visualHolder.LocalRotation;
        var (forward, right) = (rotation.Rotate(Vector3.UnitZ), rotation.Rotate(Vector3.UnitX));
        float pitch = MathF.Atan2(forward.Y, forward.Z);
        float rise = MathF.Tan(pitch) * (pitch > 0 ? backLength : frontLength);
        float side = MathF.Tan(MathF.Atan2(right.Y, right.X)) * sideWidth / 2;
        float lift = invertTurnTiltHeightOffset ? -Math.Abs(side) : Math.Abs(side);

        var offset = new Vector3(
            -2 * side * turnTiltSideOffsetFactor * Math.Abs(targetForward.Z),
            Math.Abs(rise) + lift,
            -rise
        );
        visualHolder.LocalPosition =
            offset - rotation.Rotate(Vector3.UnitY) * Math.Abs(side) * localTiltOffsetCompensation;
    }
}
