/*
 * Holds the settings that a ParticleEmitter plays, and emits nothing itself. Column and Jet are
 * copied from Geyser, Gas from Smoke and BinDust from Dust by means of with, which keeps every
 * value it does not name, so a change to a base reaches its copies too. C# fills static fields in
 * the order they are written, so a style has to stand below the one it copies. The fields are
 * built once and shared, while Twinkles makes a new style at each call because its rate grows with
 * the patch.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The water, sparks, gas and dust of the town's jobs.</summary>
static class JobEffects
{
    /// <summary>
    /// Leaving at 5.5 to 7.5 against a gravity of 9.8, drops climb about 1.5 to 2.9 and are back
    /// down after 1.1 to 1.5 seconds. The lifetime is matched to that flight, so it must follow if
    /// speed or gravity changes.
    /// </summary>
    public static readonly ParticleStyle Geyser = new()
    {
        Look = ParticleLook.Dot,
        Rate = 130,
        Direction = Vector3.UnitY,
        Cone = 9,
        Radius = 0.04f,
        Speed = (5.5f, 7.5f),
        Gravity = 9.8f,
        Lifetime = (1.3f, 1.6f),
        Size = (0.06f, 0.15f),
        Growth = 0.45f,
        FadeOut = 0.15f,
        Colours = [Water, Water.Lighter(0.5f), Colour.White, Sky],
    };

    /// <summary>
    /// Keeps Geyser's speed and gravity, with which a drop peaks after 0.56 to 0.77 seconds. Living
    /// only 0.4 to 0.7, the streaks are gone at about their peak and hardly any is seen falling.
    /// </summary>
    public static readonly ParticleStyle Column = Geyser with
    {
        Look = ParticleLook.Streak,
        Cone = 3,
        Lifetime = (0.4f, 0.7f),
        Size = (0.07f, 0.11f),
        Growth = 1.8f,
    };

    /// <summary>
    /// Aims about 24 degrees above forward. Geyser's gravity brings the water back to the outlet's
    /// height within some 0.4 seconds, so that every streak ends on its way down.
    /// </summary>
    public static readonly ParticleStyle Jet = Geyser with
    {
        Look = ParticleLook.Streak,
        Rate = 90,
        Direction = new(0, 0.45f, 1),
        Cone = 12,
        Speed = (2, 3.2f),
        Lifetime = (0.45f, 0.6f),
        Size = (0.03f, 0.06f),
    };

    /// <summary>
    /// Rings start anywhere on a flat square, and with at most 0.8 of speed against a gravity of 2
    /// none gets higher than 0.16.
    /// </summary>
    public static readonly ParticleStyle Splashes = new()
    {
        Look = ParticleLook.Ring,
        Rate = 30,
        Box = new(2.2f, 0, 2.2f),
        Direction = Vector3.UnitY,
        Speed = (0.2f, 0.8f),
        Gravity = 2,
        Lifetime = 0.4f,
        Size = (0.04f, 0.08f),
        Growth = 2,
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Look = ParticleLook.Streak,
        Rate = 26,
        Direction = new(0, 1, 0.6f),
        Cone = 70,
        Speed = (1.2f, 3.2f),
        Gravity = 7,
        Lifetime = (0.35f, 0.8f),
        Size = (0.02f, 0.04f),
        Colours = [Colour.White, Lemon, Coin],
        EndColour = Accent,
    };

    /// <summary>
    /// Each star stays where it appears. Seven a second at about 0.11 seconds each is less than one
    /// alive on average, and the gaps make the light flicker.
    /// </summary>
    public static readonly ParticleStyle Flashes = new()
    {
        Look = ParticleLook.Star,
        Glows = true,
        Rate = 7,
        Radius = 0.05f,
        Speed = 0,
        Lifetime = (0.06f, 0.16f),
        Size = (0.25f, 0.55f),
        Spin = (-90, 90),
        Colours = [Lemon, Water],
    };

    /// <summary>
    /// The burst of one gives light at once instead of after the first half second. The fades add
    /// up to 1, so a glow is swelling or waning all its life.
    /// </summary>
    public static readonly ParticleStyle Halo = new()
    {
        Glows = true,
        Rate = 2,
        Burst = 1,
        Speed = 0,
        Size = 0.55f,
        FadeIn = 0.4f,
        FadeOut = 0.6f,
        Colours = [Coin.WithAlpha(0.7f)],
    };

    public static readonly ParticleStyle Smoke = new()
    {
        Rate = 3,
        Direction = Vector3.UnitY,
        Speed = (0.5f, 0.8f),
        Flutter = 0.6f,
        Lifetime = 2.6f,
        Size = (0.2f, 0.3f),
        Growth = 3,
        FadeIn = 0.2f,
        FadeOut = 0.7f,
        Colours = [Iron.WithAlpha(0.5f)],
    };

    /// <summary>
    /// Drag brakes the forward rush while the negative gravity lifts, so the gas shoots out and
    /// then curls upwards. Flutter, Growth and FadeOut are still Smoke's.
    /// </summary>
    public static readonly ParticleStyle Gas = Smoke with
    {
        Rate = 14,
        Direction = Vector3.UnitZ,
        Speed = (1.2f, 1.8f),
        Drag = 2.5f,
        Gravity = -1.6f,
        Lifetime = (1.3f, 1.9f),
        Size = (0.2f, 0.26f),
        FadeIn = 0.05f,
        Colours = [YoungLeaf.Lighter(0.15f).WithAlpha(0.8f), Colour.White.WithAlpha(0.7f)],
    };

    public static readonly ParticleStyle Dust = new()
    {
        Look = ParticleLook.Dot,
        Burst = 18,
        Radius = 0.3f,
        Cone = 180,
        Speed = (1, 2.4f),
        Drag = 4,
        Gravity = -0.5f,
        Lifetime = (0.5f, 0.9f),
        Size = (0.12f, 0.26f),
        Growth = 0.3f,
        Colours = [Cream, Snow, Pavement],
    };

    /// <summary>Small, because the bin is an arm's length from the eye.</summary>
    public static readonly ParticleStyle BinDust = Dust with
    {
        Burst = 10,
        Radius = 0.08f,
        Direction = Vector3.UnitY,
        Cone = 60,
        Speed = (0.4f, 0.9f),
        Size = (0.03f, 0.07f),
        Local = true,
    };

    /// <summary>
    /// Buzzing round a piece of garbage: pushed about hard but held back harder, so that they dart to and fro and
    /// keep within half a metre of it, rather than drift off to be specks on the paving far from anything.
    /// </summary>
    public static readonly ParticleStyle Flies = new()
    {
        Look = ParticleLook.Dot,
        Rate = 2,
        Radius = 0.2f,
        Cone = 180,
        Speed = 0.4f,
        Flutter = 16,
        Drag = 24,
        Lifetime = 1.6f,
        Size = 0.028f,
        FadeIn = 0.1f,
        FadeOut = 0.1f,
        Colours = [Ink],
        Local = true,
    };

    /// <summary>Stars that rise from a patch of ground.</summary>
    public static ParticleStyle Twinkles(Colour colour, Vector2 patch) =>
        new()
        {
            Look = ParticleLook.Star,
            Rate = 2 * patch.X * patch.Y,
            Box = new(patch.X, 0, patch.Y),
            Direction = Vector3.UnitY,
            Cone = 5,
            Speed = (0.7f, 1.5f),
            Lifetime = (1.2f, 1.9f),
            Size = (0.14f, 0.3f),
            Spin = (-60, 60),
            FadeIn = 0.15f,
            Colours = [colour, colour.Lighter(0.6f), Colour.White],
        };
}
