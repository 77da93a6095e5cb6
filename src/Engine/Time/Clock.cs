namespace Engine.Time;

/// <summary>Game time follows <see cref="Scale"/> and stands still in a pause; real time does neither.</summary>
public static class Clock
{
    /// <summary>The length of the fixed step in seconds.</summary>
    public const float Step = (float)Timekeeper.Step;

    /// <summary>Seconds of game time in this frame; inside the fixed step, the step's length.</summary>
    public static float Delta => App.Current.Time.Delta;
    public static double Now => App.Current.Time.Now;
    public static float RealDelta => App.Current.Time.RealDelta;
    public static double RealNow => App.Current.Time.RealNow;
    public static long FrameCount => App.Current.Time.FrameCount;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepBlend => App.Current.Time.StepBlend;

    /// <summary>1 is normal speed and 0 stops game time.</summary>
    public static float Scale
    {
        get => App.Current.Time.Scale;
        set => App.Current.Time.Scale = Math.Max(value, 0);
    }
}
