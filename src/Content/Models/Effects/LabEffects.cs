/*
 * Holds the settings for the lab's particle emitters, each built once when the class is first used
 * and the same object at every read. Initialisers run from top to bottom, so the two colour arrays
 * have to stay above the styles that use them, Bubbles above SoapBubbles, and Twinkles above Birth
 * and Pollen. Styles made using with keep all that they do not name, so a change to Bubbles or
 * Twinkles carries over to them.
 */
namespace Orvo.Content.Models;

/// <summary>The lab's particles.</summary>
static class LabEffects
{
    /// <summary>
    /// One array shared by Bubbles, Jet and Splash, and through Bubbles by SoapBubbles, so an edit
    /// here recolours all four.
    /// </summary>
    static readonly Colour[] Watery = [Palette.Water, Palette.Water.Lighter(0.5f), Palette.Sky, Colour.White];
    static readonly Colour[] Soapy = [Colour.White, Palette.Horizon, Palette.Mint.Lighter(0.5f)];

    /// <summary>
    /// Drag as strong as the gravity soon spends the fast throw and leaves the squares to flutter
    /// down slowly. The spin range goes through zero, so that they tumble both ways.
    /// </summary>
    public static ParticleStyle Confetti { get; } =
        new()
        {
            Look = ParticleLook.Square,
            Burst = 220,
            Box = new Vector3(2.2f, 0.2f, 0.5f),
            Direction = Vector3.UnitY,
            Cone = 35,
            Speed = (2.5f, 6.5f),
            Lifetime = (2, 3.2f),
            Gravity = 2.6f,
            Drag = 2.6f,
            Flutter = 3,
            Size = (0.035f, 0.06f),
            Spin = (-400, 400),
            Colours = [Palette.Cherry, Palette.Coin, Palette.Emerald, Palette.Cobalt, Palette.Plum, Palette.Candy],
            FadeOut = 0.15f,
        };

    /// <summary>
    /// Negative gravity makes them rise, and drag keeps that rise gentle.
    /// </summary>
    public static ParticleStyle Bubbles { get; } =
        new()
        {
            Look = ParticleLook.Ring,
            Burst = 60,
            Radius = 0.6f,
            Cone = 180,
            Speed = (0.3f, 1),
            Lifetime = (1.2f, 2.6f),
            Gravity = -0.35f,
            Drag = 1.2f,
            Flutter = 0.8f,
            Size = (0.06f, 0.2f),
            Colours = Watery,
            FadeOut = 0.1f,
        };

    /// <summary>
    /// At 6.5 to 7.5 for half a second a streak gets some 3.3 to 3.8 far and sinks only about 0.15.
    /// About 130 are alive at once (260 × 0.5), which closes the gaps in the jet.
    /// </summary>
    public static ParticleStyle Jet { get; } =
        new()
        {
            Look = ParticleLook.Streak,
            Rate = 260,
            Cone = 4,
            Speed = (6.5f, 7.5f),
            Lifetime = 0.5f,
            Gravity = 1.2f,
            Size = (0.05f, 0.085f),
            Growth = 2.5f,
            Colours = Watery,
            FadeOut = 0.2f,
        };

    public static ParticleStyle Splash { get; } =
        new()
        {
            Look = ParticleLook.Dot,
            Radius = 0.04f,
            Cone = 95,
            Speed = (0.8f, 2),
            Lifetime = (0.4f, 0.7f),
            Gravity = 6,
            Size = (0.014f, 0.04f),
            Colours = Watery,
        };

    public static ParticleStyle Suds { get; } =
        new()
        {
            Look = ParticleLook.Dot,
            Radius = 0.06f,
            Cone = 100,
            Speed = (0.3f, 0.9f),
            Lifetime = (0.5f, 0.9f),
            Drag = 4,
            Gravity = 0.8f,
            Size = (0.014f, 0.032f),
            Growth = 1.8f,
            Colours = Soapy,
            FadeOut = 0.2f,
        };

    /// <summary>
    /// Stops half a second before the spraying time is up. Puffs live 0.7 to 1.1 seconds, so if
    /// both start together the last ones hang on for 0.2 to 0.6 seconds after it. SprayingSeconds
    /// has to stay above 0.5 for any mist to come.
    /// </summary>
    public static ParticleStyle Mist { get; } =
        new()
        {
            Look = ParticleLook.SoftDot,
            Rate = 75,
            Duration = Spray.SprayingSeconds - 0.5f,
            Direction = new Vector3(-0.2f, 1.15f, 1),
            Cone = 17,
            Speed = (1.4f, 3.4f),
            Lifetime = (0.7f, 1.1f),
            Drag = 2,
            Gravity = -0.4f,
            Size = (0.05f, 0.08f),
            Growth = 8,
            Colours = [Colour.White.WithAlpha(0.7f), Palette.YoungLeaf.Lighter(0.3f).WithAlpha(0.8f)],
            FadeOut = 0.7f,
        };

    /// <summary>
    /// Flecks barely move, so the foam keeps the shape of its box, a strip lying along z. About 60
    /// are alive at a time (80 × 0.75).
    /// </summary>
    public static ParticleStyle Foam { get; } =
        new()
        {
            Look = ParticleLook.Dot,
            Rate = 80,
            Box = new Vector3(0.06f, 0.05f, 0.32f),
            Cone = 180,
            Speed = (0.02f, 0.12f),
            Lifetime = (0.5f, 1),
            Gravity = 0.15f,
            Size = (0.022f, 0.058f),
            Growth = 1.4f,
            Colours = Soapy,
            FadeOut = 0.15f,
        };

    /// <summary>
    /// Burst must be set to 0 here, or the 60 bubbles of the copied style would come at the start
    /// on top of the steady stream.
    /// </summary>
    public static ParticleStyle SoapBubbles { get; } =
        Bubbles with
        {
            Burst = 0,
            Rate = 12,
            Radius = 0.08f,
            Speed = (0.2f, 0.5f),
            Size = (0.03f, 0.08f),
        };

    public static ParticleStyle Twinkles { get; } =
        new()
        {
            Look = ParticleLook.Star,
            Rate = 16,
            Cone = 180,
            Speed = (0.1f, 0.35f),
            Lifetime = (0.4f, 0.7f),
            Size = (0.03f, 0.07f),
            Colours = [Colour.White, Palette.Lemon],
        };

    /// <summary>
    /// Makes about 60 stars, 30 a second for 2 seconds, and the last is gone by 2.7 seconds, as
    /// Twinkles' lifetime ends at 0.7.
    /// </summary>
    public static ParticleStyle Birth { get; } =
        Twinkles with
        {
            Rate = 30,
            Duration = 2,
            Radius = 0.8f,
            Size = (0.05f, 0.11f),
        };

    /// <summary>What the bees shake off as they go round.</summary>
    public static ParticleStyle Pollen { get; } =
        Twinkles with
        {
            Look = ParticleLook.Dot,
            Rate = 6,
            Box = new Vector3(1.2f, 0.1f, 1.1f),
            Size = (0.008f, 0.016f),
            Gravity = 0.3f,
            Colours = [Palette.Coin],
        };
}
