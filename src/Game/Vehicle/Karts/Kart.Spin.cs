namespace SkidlineDynamics;

// The spin-out: a timed loss of control.
public sealed partial class Kart
{
    public enum SpinAxis
    {
        Yaw,
        Pitch,
        Roll,
    }

    const float SlowestSpin = 0.1f;
    const float YawWobble = 0.1f;

    /// <summary>Radians a second, until the spin eases out over its last radian.</summary>
    public float spinRate = 10;

    /// <summary>How high a flip or roll lifts the model.</summary>
    public float spinHeight = 1;
    public float spinDecel = 1;
    public bool spinningOut;

    Vector3 spinForward = Vector3.UnitZ;
    Vector3 spinUp = Vector3.UnitY;
    Vector3 spinOffset;

    public void SpinOut(SpinAxis spinType, int spinCount)
    {
        // On a kart that is switched off the routine could never end.
        if (spinningOut || !Running)
            return;
        CancelDrift();
        CancelDriftBoost(failed: true);
        EmptyBoostReserve();
        Run(SpinCycle(spinType, Math.Max(spinCount, 0)));
        spinOutEvent.Raise();
    }

    IEnumerable<Wait> SpinCycle(SpinAxis spinType, float spinAmount)
    {
        spinningOut = true;
        float direction = Dice.Fraction() <= 0.5f ? 1 : -1;
        float total = spinAmount * MathF.Tau;
        for (float turned = 0; turned < total; )
        {
            turned += Dt * Math.Clamp(total - turned, SlowestSpin, 1) * spinRate;
            var (sin, cos) = MathF.SinCos(turned * direction);
            (spinForward, spinUp) = spinType switch
            {
                SpinAxis.Yaw => (new Vector3(sin, YawWobble * 2 * sin * cos, cos), Vector3.UnitY),
                SpinAxis.Pitch => (new Vector3(0, sin, cos), new Vector3(0, cos, -sin)),
                _ => (spinForward, new Vector3(sin, cos, 0)),
            };
            if (spinType != SpinAxis.Yaw)
                spinOffset = Vector3.UnitY * spinHeight * MathF.Sin(turned / total * MathF.PI);
            yield return Wait.NextStep;
        }
        EndSpin();
    }

    void EndSpin()
    {
        spinningOut = boostPadUsed = false;
        (spinForward, spinUp, spinOffset) = (Vector3.UnitZ, Vector3.UnitY, Vector3.Zero);
    }
}
