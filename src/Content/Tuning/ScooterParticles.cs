/*
 * Holds the particle looks of a scooter as shared values that are built once. Several start as
 * copies of another style and change just the properties they list, so an edit to Exhaust, Flame
 * or CrashSparks also reaches the styles copied from it. Static initialisers run from top to
 * bottom, so a style has to stand below the one it copies, which would otherwise not be set yet.
 */
namespace Orvo.Content.Tuning;

/// <summary>What comes off a scooter. Everything flies along its emitter's forward.</summary>
static class ScooterParticles
{
    public static ParticleStyle Exhaust { get; } =
        new()
        {
            Rate = 30,
            Cone = 14,
            Speed = (0.6f, 1.1f),
            Lifetime = (0.35f, 0.55f),
            Gravity = -0.8f,
            Size = (0.08f, 0.12f),
            Growth = 3,
            Colours = [Palette.Steel.WithAlpha(0.35f)],
            FadeOut = 0.8f,
        };

    /// <summary>
    /// Differs from Exhaust in colour alone, at the same alpha of 0.35.
    /// </summary>
    public static ParticleStyle BoostReadyExhaust { get; } =
        Exhaust with
        {
            Colours = [Palette.Horizon.WithAlpha(0.35f)],
        };

    /// <summary>Local, so that it stays a flame on the pipe at any speed.</summary>
    public static ParticleStyle Flame { get; } =
        new()
        {
            Look = ParticleLook.Dot,
            Local = true,
            Rate = 220,
            Cone = 7,
            Speed = (3, 4.5f),
            Lifetime = (0.14f, 0.22f),
            Size = (0.22f, 0.32f),
            Growth = 0.25f,
            Colours = [Palette.Lemon, Palette.Sun],
            EndColour = Palette.Cherry,
        };

    /// <summary>
    /// A Rate of 0 cancels the 220 copied from Flame, which leaves the burst of 14. Local is copied
    /// too, so the stars move with the pipe.
    /// </summary>
    public static ParticleStyle BoostBurst { get; } =
        Flame with
        {
            Look = ParticleLook.Star,
            Rate = 0,
            Burst = 14,
            Cone = 55,
            Lifetime = (0.2f, 0.35f),
            EndColour = Palette.Accent,
        };

    /// <summary>
    /// Keeps the speed, lifetime, negative gravity, growth and fade of Exhaust.
    /// </summary>
    public static ParticleStyle Smoke { get; } =
        Exhaust with
        {
            Rate = 70,
            Cone = 50,
            Radius = 0.08f,
            Size = (0.4f, 0.6f),
            Colours = [Palette.Snow.WithAlpha(0.4f)],
        };

    /// <summary>
    /// DriftSparks copies this and keeps its Gravity of 9, so changing that alters both.
    /// </summary>
    public static ParticleStyle CrashSparks { get; } =
        new()
        {
            Look = ParticleLook.Streak,
            Burst = 40,
            Cone = 85,
            Speed = (2.5f, 7),
            Lifetime = (0.25f, 0.55f),
            Gravity = 9,
            Size = (0.06f, 0.1f),
            Colours = [Palette.Lemon, Palette.Sun],
            EndColour = Palette.Accent,
        };

    /// <summary>One for each level of drift boost.</summary>
    public static ParticleStyle[] DriftSparks { get; } =
    [
        .. new[] { Palette.Cobalt, Palette.Coin, Palette.Candy }.Select(colour =>
            CrashSparks with
            {
                Look = ParticleLook.Star,
                Local = true,
                Burst = 0,
                Rate = 90,
                Cone = 35,
                Speed = (3, 6),
                Lifetime = (0.22f, 0.4f),
                Size = (0.2f, 0.36f),
                Colours = [colour, colour.Lighter(0.25f)],
                EndColour = null,
            }
        ),
    ];
}
