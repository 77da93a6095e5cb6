namespace Orvo.Desktop;

/// <summary>How much of the sun's shadows a still surface has to read, by where it lies.</summary>
public enum ShadowZone
{
    /// <summary>Where what moves may cast a shadow: both maps.</summary>
    Near,

    /// <summary>Outside the map of what moves: the still map alone.</summary>
    PastMovers,

    /// <summary>Where a pixel is wider than a texel of the still map, which one look then reads well enough.</summary>
    Afar,
}

/// <summary>Where the shadows of what moves can fall, and from how far off the still map needs but one look.</summary>
public readonly struct ShadowReach(Matrix4x4 alongBeams, Bounds moving, float afarFrom)
{
    public const int Zones = 3;

    /// <summary>Beyond the lift off the surface and the spread of the softening.</summary>
    const float Margin = 1;

    readonly Bounds moving = Bounds.Around(moving.Centre, moving.Size + new Vector3(Margin * 2));

    /// <summary>A pass in which every surface reads the same, as in a room or without shadows.</summary>
    public static ShadowReach Everywhere => default;

    public ShadowZone ZoneOf(in Bounds bounds, float distance)
    {
        if (afarFrom <= 0)
            return ShadowZone.Near;
        var along = bounds.Transformed(alongBeams);
        bool reached =
            along.Max.X >= moving.Min.X
            && along.Min.X <= moving.Max.X
            && along.Max.Z >= moving.Min.Z
            && along.Min.Z <= moving.Max.Z;
        return reached ? ShadowZone.Near
            : distance >= afarFrom ? ShadowZone.Afar
            : ShadowZone.PastMovers;
    }

    /// <summary>What a surface's shader is given to read the shadows of a zone.</summary>
    internal static ShaderKind Features(ShadowZone zone) =>
        zone switch
        {
            ShadowZone.PastMovers => ShaderKind.PastMovers,
            ShadowZone.Afar => ShaderKind.Afar,
            _ => 0,
        };
}
