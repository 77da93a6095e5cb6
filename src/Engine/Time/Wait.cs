namespace Engine.Time;

/// <summary>What a routine yields to say when it wants to go on. Every wait lasts at least until the next turn.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextFrame => new(WaitKind.RealTime);

    /// <summary>Until the end of the next fixed step, after the physics has moved.</summary>
    public static Wait NextStep => new(WaitKind.Step);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.RealTime, condition: condition);
}
