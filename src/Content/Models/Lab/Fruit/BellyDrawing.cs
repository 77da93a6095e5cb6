using static Orvo.Content.Models.SkinDrawing;

namespace Orvo.Content.Models;

/// <summary>The opened belly: flesh and seeds seen through a jagged cut in the peel.</summary>
static class BellyDrawing
{
    const float HalfHeight = 0.082f;
    const int Teeth = 7;
    const float JagDepth = 0.15f;

    /// <summary>Where the seeds lie, as shares of the belly's half width, heights and turns: strewn, not in a row.</summary>
    static readonly (float Along, float Height, float Tilt)[] Strewn =
    [
        (-0.7f, -0.006f, -40),
        (-0.46f, 0.012f, -15),
        (-0.25f, -0.02f, -30),
        (0.02f, 0.006f, 10),
        (0.24f, -0.018f, 35),
        (0.47f, 0.01f, 20),
        (0.69f, -0.01f, 50),
    ];

    /// <param name="open">1 is wide open; at 0 everything has shrunk into the line of the cut.</param>
    public static Mesh Draw(Fruit fruit, float open)
    {
        var paper = new SkinDrawing(fruit.Shape)
        {
            Origin = new Vector2(0, fruit.BellyHeight),
            Shine = 0.7f,
            Glow = 0.7f,
        };
        // Seen into from the front: the pale layer of peel on the lower side, the flesh with its seeds strewn over
        // it, and the shade of the upper side. A mouth would have teeth in a row under a dark outline instead.
        paper.Band(Lower, Upper, 0.005f, Inside, columns: 72, rows: 9);

        paper.Glow = 0.6f;
        for (int seed = 0; seed < Strewn.Length; seed++)
        {
            var (along, height, tilt) = Strewn[seed];
            var centre = new Vector2(along * fruit.BellyHalfWidth, height);
            paper.Disc(spoke => Squeezed(centre + Turned(Drop(spoke) * 0.017f, tilt)), 0.009f, _ => fruit.Seed, 10, 1);
        }

        paper.Glow = 0;
        paper.Rim(Lower, Upper, 0.012f * open, 0.008f, fruit.SkinAt(paper.Origin).Darker(0.12f), steps: 144);
        return paper.ToMesh();

        // Jagged, as a knife leaves the peel, and the two sides out of step.
        Vector2 Lower(float along) => Edge(along, -HalfHeight * (1 + Jag(along)));

        Vector2 Upper(float along) => Edge(along, HalfHeight * (1 + Jag(along + 1f / Teeth)));

        Vector2 Edge(float along, float height) => Squeezed(new(along * fruit.BellyHalfWidth, height * Arch(along, 3)));

        Vector2 Squeezed(Vector2 point) => point with { Y = point.Y * open };

        Colour Inside(float up) =>
            up < 0.2f ? fruit.Pith
            : up < 0.55f ? fruit.Flesh
            : Colour.Lerp(fruit.Flesh, fruit.Flesh.Darker(0.7f), (up - 0.55f) / 0.45f);
    }

    /// <summary>From -1 to 1 across the cut, a zigzag between -<see cref="JagDepth"/> and it.</summary>
    static float Jag(float along)
    {
        float teeth = (along + 1) * Teeth / 2;
        return JagDepth * (4 * Math.Abs(teeth - MathF.Floor(teeth) - 0.5f) - 1);
    }

    /// <summary>Bends a unit disc into a drop with its point up.</summary>
    public static Vector2 Drop(Vector2 spoke) => new(spoke.X * (0.62f - 0.3f * spoke.Y), spoke.Y);
}
