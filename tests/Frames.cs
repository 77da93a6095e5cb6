namespace Engine;

/// <summary>How every test lets time pass.</summary>
static class Frames
{
    /// <summary>The frame rate at which every frame holds exactly one fixed step.</summary>
    public const int OneStepEach = 50;

    public static void Play(this App app, double seconds, int framesPerSecond = 60)
    {
        for (int frame = 0; frame < Math.Round(seconds * framesPerSecond); frame++)
            app.Frame(1.0 / framesPerSecond);
    }
}
