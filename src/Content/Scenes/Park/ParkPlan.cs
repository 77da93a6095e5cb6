namespace Orvo.Content.Scenes;

/// <summary>Where things are in the park: points from its middle, or spots on the <see cref="Loop"/>.</summary>
public static class ParkPlan
{
    public const float Size = 48;
    public const float PondRadius = 5.2f;

    /// <summary>Metres along the lap.</summary>
    public const float StartLine = 15;
    public const float BoostBoxes = 56;
    public const float FruitBoxes = 105;

    public static Vector3 Centre { get; } = TownPlan.Park.Centre;
    public static Vector3 Pond => new(-11.5f, 0, 12);
    public static Vector3 Bandstand => new(7.5f, 0, -7.5f);

    public static (float Along, float Right) BoostStrip => (6, -1.5f);
    public static (float Along, float Right) BoostPad => (30.5f, 0);
    public static (float Along, float Right) Ramp => (35.5f, 0);
    public static (float Along, float Right) Slick => (81, -2);

    /// <summary>Outside each corner, and once right across the track.</summary>
    public static IReadOnlyList<SandBank> Sands { get; } =
    [new(18.5f, 30, 4.1f, 1.7f), new(48, 62, 4.1f, 1.7f), new(99, 112, 4.1f, 1.7f), new(88, 96, -0.6f, 4.3f)];

    /// <summary>From each gate to the track, and from the west gate round the pond.</summary>
    public static IReadOnlyList<(Vector3[] Line, float Width)> Paths { get; } =
    [
        (Line(new(0, -24), new(0, -21.5f), new(0, -19)), TownPlan.ParkGateWidth),
        (Line(new(-24, 0), new(-21, 0), new(-18.2f, -1), new(-15.5f, -3.5f)), TownPlan.ParkGateWidth - 1.5f),
        (Line(new(-20.5f, 1), new(-19.6f, 7), new(-19.3f, 14), new(-15.5f, 19), new(-9, 19.8f), new(-4, 19.5f)), 2),
    ];

    /// <summary>Metres above the pavement.</summary>
    public static float HeightAt(Vector3 point)
    {
        float Hill(Vector3 top, float radius) => Maths.SmoothStep(radius, 0, top.DistanceTo(point));
        float inland = Maths.SmoothStep(Size / 2 - 1.5f, Size / 2 - 8, Math.Max(Math.Abs(point.X), Math.Abs(point.Z)));
        float shore = Maths.SmoothStep(PondRadius + 1, PondRadius + 7, Pond.DistanceTo(point));
        float mound = 0.4f * Maths.SmoothStep(7, 3.5f, Bandstand.DistanceTo(point));
        return inland * shore * Math.Max(1.3f * Hill(new(7, 0, 10), 15) + 0.45f * Hill(new(-13, 0, -7), 8), mound);
    }

    static Vector3[] Line(params Vector2[] points) => Models.Curve.Through(Models.Contour.Level(points, 0), 6);
}
