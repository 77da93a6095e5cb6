namespace Engine.Rendering;

/// <summary>
/// The light and sky of an area; of several that run, the one enabled last counts. A surface shows its own colour
/// times the ambient light plus the sunlight that reaches it. The defaults are a neutral studio.
/// </summary>
public sealed class Lighting : Component
{
    /// <summary>Must point above the horizon.</summary>
    public Vector3 TowardsSun { get; init; } = new(0.45f, 0.8f, 0.5f);
    public Colour Sun { get; init; } = new(0.42f, 0.37f, 0.24f);

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Colour FromSky { get; init; } = new(0.7f, 0.74f, 0.86f);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Colour FromGround { get; init; } = new(0.7f, 0.63f, 0.6f);

    public Colour Zenith { get; init; } = new(0.8f, 0.85f, 0.9f);

    /// <summary>The foot of the sky, and the colour of the haze.</summary>
    public Colour Horizon { get; init; } = new(0.92f, 0.95f, 0.97f);
    public bool Clouds { get; init; }

    /// <summary>The distance at which half of a thing's colour is lost in haze.</summary>
    public float HazeDistance { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// The part of the world in which things cast shadows; none when empty. The smaller it is, the sharper they are.
    /// Indoors, the ceiling and walls must be told not to cast.
    /// </summary>
    public Bounds ShadowArea { get; init; } = Bounds.Empty;
}
