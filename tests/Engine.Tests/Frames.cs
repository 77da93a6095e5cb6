/*
 * Steps an app through equal frames, rounding their number: 0.12 s at 60 a second is 7.
 */
namespace Engine.Tests;

static class Frames
{
    public static void Play(this App app, double seconds, int framesPerSecond = 60)
    {
        for (int frame = 0; frame < Math.Round(seconds * framesPerSecond); frame++)
            app.Frame(1.0 / framesPerSecond);
    }
}
