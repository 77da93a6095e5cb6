namespace Orvo.Content.Scenes;

/// <summary>The light that the game's places stand in.</summary>
public static class Lights
{
    /// <summary>The everyday grade of the town.</summary>
    public static PostProfile SummerGrade { get; } =
        new()
        {
            Saturation = 1.07f,
            Contrast = 1.04f,
            Vignette = 0.14f,
        };

    /// <summary>A warm sun in the +x, +z quarter of the sky, and cool bright shade.</summary>
    public static Lighting SunnyDay(Bounds shadowArea) =>
        new()
        {
            TowardsSun = new Vector3(0.42f, 0.76f, 0.56f),
            Sun = Palette.Sun * new Colour(0.36f, 0.31f, 0.15f),
            FromSky = new Colour(0.72f, 0.78f, 0.93f),
            FromGround = new Colour(0.84f, 0.77f, 0.76f),
            Zenith = Palette.Sky,
            Horizon = Palette.Horizon,
            Clouds = true,
            HazeDistance = 320,
            ShadowArea = shadowArea,
        };

    /// <summary>Even light from overhead, for a room whose ceiling and walls cast no shadow.</summary>
    public static Lighting BrightRoom(Bounds room) =>
        new()
        {
            TowardsSun = new Vector3(0.25f, 0.9f, -0.4f),
            Sun = new Colour(0.25f, 0.22f, 0.15f),
            FromSky = new Colour(0.8f, 0.83f, 0.9f),
            FromGround = new Colour(0.84f, 0.81f, 0.8f),
            Zenith = Palette.Sky,
            Horizon = Palette.Horizon,
            ShadowArea = room,
        };
}
