namespace Engine.Time;

/// <summary>Cuts real time into frames and fixed steps. <see cref="Clock"/> is its public face.</summary>
sealed class Timekeeper
{
    public const double Step = 0.02;

    /// <summary>After a longer hitch the game slows down instead of running ever more steps to catch up.</summary>
    const double LongestFrame = 0.2;

    /// <summary>Thirty frames of 1/60 s must make half a second, whatever the rounding.</summary>
    const double Tolerance = 1e-5;

    double frameTime;
    double stepTime;
    float frameDelta;

    public float Scale { get; set; } = 1;
    public bool InStep { get; private set; }
    public long FrameCount { get; private set; }
    public double RealNow { get; private set; }
    public float RealDelta { get; private set; }
    public double Now => InStep ? stepTime : frameTime;
    public float Delta => InStep ? (float)Step : frameDelta;
    public float StepBlend => (float)Math.Clamp((frameTime - stepTime) / Step, 0, 1);

    public static bool Reached(double now, double moment) => now >= moment - Tolerance;

    public void BeginFrame(double seconds, bool paused)
    {
        double passed = paused ? 0 : Math.Min(seconds, LongestFrame) * Scale;
        FrameCount++;
        RealNow += seconds;
        RealDelta = (float)seconds;
        frameTime += passed;
        frameDelta = (float)passed;
    }

    public bool BeginStep()
    {
        InStep = Reached(frameTime, stepTime + Step);
        if (InStep)
            stepTime += Step;
        return InStep;
    }

    public void EndStep() => InStep = false;
}
