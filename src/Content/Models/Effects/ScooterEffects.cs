namespace Orvo.Content.Models;

/// <summary>What comes off a scooter. Everything flies along its emitter's forward.</summary>
static class ScooterEffects
{
    public static ParticleStyle Exhaust { get; } =
        new()
        {
            Rate = 70,
            Cone = 22,
            Speed = (0.6f, 1.3f),
            Lifetime = (0.35f, 0.55f),
            Gravity = -0.8f,
            Size = (0.12f, 0.2f),
            Growth = 3,
            Colours = [Palette.Steel.WithAlpha(0.16f)],
            FadeOut = 0.8f,
        };

    public static ParticleStyle BoostReadyExhaust { get; } =
        Exhaust with
        {
            Colours = [Palette.Horizon.WithAlpha(0.16f)],
        };

    /// <summary>Local, so that it stays a flame on the pipe at any speed.</summary>
    public static ParticleStyle Flame { get; } =
        new()
        {
            Look = ParticleLook.Streak,
            Local = true,
            Rate = 380,
            Cone = 10,
            Speed = (4, 7),
            Lifetime = (0.12f, 0.2f),
            Size = (0.14f, 0.28f),
            Growth = 0.3f,
            Colours = [Palette.Coin, Palette.Accent],
            EndColour = Palette.Cherry,
            FadeIn = 0.12f,
        };

    public static ParticleStyle FlameCore { get; } =
        Flame with
        {
            Look = ParticleLook.SoftDot,
            Glows = true,
            Rate = 90,
            Cone = 6,
            Speed = (2.5f, 4),
            Lifetime = (0.1f, 0.15f),
            Size = (0.3f, 0.42f),
            Colours = [Palette.Lemon.WithAlpha(0.7f)],
            EndColour = Palette.Accent.WithAlpha(0.7f),
        };

    public static ParticleStyle Headwind { get; } =
        new()
        {
            Look = ParticleLook.Streak,
            Local = true,
            Rate = 110,
            Box = new(8, 3.4f, 2),
            Cone = 0,
            Speed = (26, 34),
            Lifetime = 0.28f,
            Size = (0.025f, 0.045f),
            Colours = [Palette.Snow.WithAlpha(0.6f)],
            FadeIn = 0.5f,
            FadeOut = 0.2f,
        };

    public static ParticleStyle BoostBurst { get; } =
        Flame with
        {
            Look = ParticleLook.Star,
            Rate = 0,
            Burst = 14,
            Cone = 55,
            Speed = (3, 4.5f),
            Colours = [Palette.Lemon, Palette.Sun],
            Lifetime = (0.2f, 0.35f),
            EndColour = Palette.Accent,
        };

    /// <summary>Small and rising, so that the ground does not slice the puffs and the tire mark shows between them.</summary>
    public static ParticleStyle Smoke { get; } =
        Exhaust with
        {
            Rate = 120,
            Cone = 65,
            Radius = 0.12f,
            Speed = (1.4f, 2.8f),
            Drag = 2.5f,
            Gravity = -1.5f,
            Size = (0.26f, 0.46f),
            Growth = 2.4f,
            Colours = [Palette.Snow.WithAlpha(0.34f)],
            FadeOut = 0.9f,
        };

    /// <summary>
    /// Thin, hot and quick: they die out while still bright, so that none is left lying on the wall or the pavement
    /// as a dull smear.
    /// </summary>
    public static ParticleStyle CrashSparks { get; } =
        new()
        {
            Look = ParticleLook.Streak,
            Burst = 48,
            Cone = 85,
            Speed = (5, 10),
            Lifetime = (0.15f, 0.35f),
            Gravity = 9,
            Size = (0.025f, 0.045f),
            Colours = [Palette.Snow, Palette.Lemon, Palette.Lemon, Palette.Coin],
            EndColour = Palette.Coin,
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
