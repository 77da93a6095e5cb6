using static Orvo.Content.Models.SkinDrawing;

namespace Orvo.Content.Models;

/// <summary>The opened belly: a slice of flesh and seeds in a rim of peel, as on a fruit cut for the table.</summary>
static class BellyDrawing
{
    const float HalfHeight = 0.082f;
    const int Seeds = 7;

    /// <param name="open">1 is wide open; at 0 everything has shrunk into the line of the cut.</param>
    public static Mesh Draw(Fruit fruit, float open)
    {
        var paper = new SkinDrawing(fruit.Shape)
        {
            Origin = new Vector2(0, fruit.BellyHeight),
            Shine = 0.7f,
            Glow = 0.7f,
        };
        paper.Band(Lower, Upper, 0.005f, FleshUpwards, columns: 30, rows: 6);

        paper.Glow = 0.6f;
        for (int seed = 0; seed < Seeds; seed++)
        {
            float along = float.Lerp(-0.72f, 0.72f, seed / (Seeds - 1f));
            var centre = new Vector2(along * fruit.BellyHalfWidth, seed % 2 == 0 ? 0.008f : -0.018f);
            paper.Disc(
                spoke => Squeezed(centre + Turned(Drop(spoke) * 0.023f, along * 45)),
                0.009f,
                _ => fruit.Seed,
                10,
                1
            );
        }

        paper.Glow = 0.7f;
        paper.Rim(along => Lower(along) * 0.9f, along => Upper(along) * 0.9f, 0.011f * open, 0.006f, fruit.Pith);
        paper.Glow = 0;
        paper.Rim(Lower, Upper, 0.011f * open, 0.008f, fruit.SkinAt(paper.Origin).Darker(0.15f));
        return paper.ToMesh();

        Vector2 Lower(float along) => Edge(along, -HalfHeight);

        Vector2 Upper(float along) => Edge(along, HalfHeight);

        Vector2 Edge(float along, float height) => Squeezed(new(along * fruit.BellyHalfWidth, height * Arch(along, 3)));

        Vector2 Squeezed(Vector2 point) => point with { Y = point.Y * open };

        // The shade under the upper rim is what makes the slice look hollow.
        Colour FleshUpwards(float up) => Colour.Lerp(fruit.Flesh, fruit.Flesh * Palette.Rose, (up - 0.55f) * 2);
    }

    /// <summary>Bends a unit disc into a drop with its point up.</summary>
    public static Vector2 Drop(Vector2 spoke) => new(spoke.X * (0.62f - 0.3f * spoke.Y), spoke.Y);
}
