namespace Engine.Audio.Synthesis;

public static class Curves
{
    /// <summary>Slides by equal musical steps, then stays.</summary>
    public static Curve Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Math.Min(time / seconds, 1));

    /// <summary>Eases from each point to the next, and stays at the last.</summary>
    public static Curve Through(params (float Seconds, float Value)[] points) =>
        time =>
        {
            for (int i = 1; i < points.Length; i++)
                if (time < points[i].Seconds)
                    return float.Lerp(
                        points[i - 1].Value,
                        points[i].Value,
                        Maths.SmoothStep(points[i - 1].Seconds, points[i].Seconds, time)
                    );
            return points[^1].Value;
        };

    /// <summary>Swings round <paramref name="middle"/> by the share <paramref name="depth"/> of it.</summary>
    public static Curve Wobble(float middle, float depth, float perSecond) =>
        time => middle * (1 + depth * MathF.Sin(MathF.Tau * perSecond * time));

    public static Curve Wobbling(this Curve curve, float depth, float perSecond)
    {
        var wobble = Wobble(1, depth, perSecond);
        return time => curve(time) * wobble(time);
    }

    /// <summary>Drifts at random between two values, and repeats itself after <paramref name="period"/> seconds.</summary>
    public static Curve Wander(float lowest, float highest, float perSecond, float period, int seed)
    {
        var chance = new Generator(seed);
        var stops = new float[(int)MathF.Ceiling(perSecond * period)];
        for (int i = 0; i < stops.Length; i++)
            stops[i] = chance.Between(lowest, highest);
        return time =>
        {
            float place = time / period * stops.Length;
            int stop = (int)place;
            return float.Lerp(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], Ease.InOut(place - stop));
        };
    }
}
