/*
 * Builds one shared preset for each kind of ground, pairing its grip and speed with a tyre sound
 * and the tint of its tyre marks.
 */
using Orvo.Content.Sounds;
using SkidlineDynamics;

namespace Orvo.Content.Tuning;

/// <summary>The park's kinds of ground. The track is as fast as a road; cutting a corner is not.</summary>
public static class Surfaces
{
    /// <summary>
    /// Sets no speed, so the preset's own default stands, where Grass and Sand give 0.62 and 0.5.
    /// </summary>
    public static GroundSurfacePreset Dirt { get; } =
        new()
        {
            friction = 0.9f,
            tireMarkMaterial = Marks(Palette.Mud, 0.55f),
            tireSnd = Clips.TireLoose,
        };

    public static GroundSurfacePreset Grass { get; } =
        new()
        {
            friction = 0.75f,
            speed = 0.62f,
            alwaysSlide = true,
            tireMarkMaterial = Marks(Palette.Pine, 0.45f),
            tireSnd = Clips.TireLoose,
        };

    public static GroundSurfacePreset Sand { get; } =
        new()
        {
            friction = 0.85f,
            speed = 0.5f,
            alwaysSlide = true,
            tireMarkMaterial = Marks(Palette.Wood, 0.55f),
            tireSnd = Clips.TireLoose,
        };

    /// <summary>
    /// Makes a new material on each call, so tinting one surface's marks leaves the others alone.
    /// The strength becomes the tint's alpha.
    /// </summary>
    static Material Marks(Colour colour, float strength) =>
        new() { Transparent = true, Tint = colour.WithAlpha(strength) };
}
