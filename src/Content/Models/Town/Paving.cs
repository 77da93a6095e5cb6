/*
 * Draws a repeating texture of staggered paving stones once, when Slabs is initialised. The
 * generator's seed is fixed, so the stones come out alike on every run.
 */
namespace Orvo.Content.Models;

/// <summary>The joints and the slight unevenness of paving stones, to be tinted by the ground's own colour.</summary>
public static class Paving
{
    /// <summary>Metres after which the pattern repeats.</summary>
    public const float Repeat = 3.5f;

    const int Pixels = 256;
    const int Courses = 8;
    const int StonesInCourse = 4;

    public static Material Slabs { get; } = new() { Texture = Lay() };

    static Texture Lay()
    {
        const int Height = Pixels / Courses;
        const int Length = Pixels / StonesInCourse;
        var texture = new Texture(Pixels, Pixels) { Repeats = true };
        var dice = new Generator(4);
        for (int course = 0; course < Courses; course++)
        for (int stone = 0; stone < StonesInCourse; stone++)
        {
            float shade = dice.Between(0.95f, 1f);
            var face = new Colour(shade, shade - dice.Between(0f, 0.015f), shade - dice.Between(0f, 0.03f));
            var (joint, edge) = (new Colour(0.84f, 0.81f, 0.8f), face.Darker(0.03f));
            for (int y = 0; y < Height; y++)
            for (int x = 0; x < Length; x++)
            {
                // Zero only at x = 0 or y = 0, since the far edges give 1. Neighbouring stones
                // thus share a joint one pixel wide.
                int inside = Math.Min(Math.Min(x, Length - x), Math.Min(y, Height - y));
                // Odd courses shift by half a stone, 32 pixels, and wrap round: stone 3 at x = 40
                // gives 264, so column 8. This keeps the repeat seamless.
                int column = (stone * Length + course % 2 * Length / 2 + x) % Pixels;
                texture[column, course * Height + y] =
                    inside == 0 ? joint
                    : inside == 1 ? edge
                    : face;
            }
        }
        return texture;
    }
}
