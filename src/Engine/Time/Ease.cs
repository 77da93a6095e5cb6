namespace Engine.Time;

/// <summary>Curves from 0 to 1 over a time from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Goes a tenth too far and comes back.</summary>
    public static float Overshoot(float t)
    {
        const float Pull = 1.70158f;
        float rest = t - 1;
        return 1 + rest * rest * ((Pull + 1) * rest + Pull);
    }
}
