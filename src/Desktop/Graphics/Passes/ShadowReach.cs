using System.Runtime.InteropServices;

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
/// <param name="alongBeams">Turns the world so that each sunbeam is upright.</param>
/// <param name="moving">What the map of moving shadows covers, along the beams.</param>
/// <param name="casters">The bounds, along the beams, of what was drawn into that map. A surface can be in their
/// shadow only where it shares a beam with one of them, and lies no higher than its top.</param>
/// <param name="afarFrom">Metres from the eye beyond which the still map is read once.</param>
public readonly struct ShadowReach(Matrix4x4 alongBeams, Bounds moving, List<Bounds> casters, float afarFrom)
{
    public const int Zones = 3;

    /// <summary>Beyond the lift off the surface and the spread of the softening.</summary>
    const float Margin = 1;

    /// <summary>A pass in which every surface reads the same, as in a room or without shadows.</summary>
    public static ShadowReach Everywhere => default;

    public ShadowZone ZoneOf(in Bounds bounds, float distance)
    {
        if (afarFrom <= 0)
            return ShadowZone.Near;
        var along = bounds.Transformed(alongBeams);
        return Shaded(along) ? ShadowZone.Near
            : distance >= afarFrom ? ShadowZone.Afar
            : ShadowZone.PastMovers;
    }

    bool Shaded(in Bounds along)
    {
        if (!Across(along, moving))
            return false;
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(casters))
            if (along.Min.Y <= caster.Max.Y + Margin && Across(along, caster))
                return true;
        return false;
    }

    /// <summary>Whether the two share a sunbeam, give or take the margin.</summary>
    static bool Across(in Bounds a, in Bounds b) =>
        a.Max.X >= b.Min.X - Margin
        && a.Min.X <= b.Max.X + Margin
        && a.Max.Z >= b.Min.Z - Margin
        && a.Min.Z <= b.Max.Z + Margin;

    /// <summary>What a surface's shader is given to read the shadows of a zone.</summary>
    internal static ShaderKind Features(ShadowZone zone) =>
        zone switch
        {
            ShadowZone.PastMovers => ShaderKind.PastMovers,
            ShadowZone.Afar => ShaderKind.Afar,
            _ => 0,
        };
}
