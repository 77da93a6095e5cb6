namespace Orvo.Content.Models;

// Balls of even triangles, which look better than spheres when their facets show.
public sealed partial class Shape
{
    /// <summary>Faceted: 20 triangles, and four times as many with every split.</summary>
    public static Shape Gem(float radius, int splits = 0)
    {
        var draft = new Draft();
        float rise = 1 / MathF.Sqrt(5);
        for (int i = 0; i < 10; i++)
        {
            Split(Girdle(i), Girdle(i + 1), Girdle(i + 2), splits);
            Split(Girdle(i), Girdle(i + 2), i % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY, splits);
        }
        return draft.Finish();

        Vector3 Girdle(int i) => Round(MathF.Tau * (i % 10) / 10, 2 * rise, i % 2 == 0 ? rise : -rise);

        void Split(Vector3 a, Vector3 b, Vector3 c, int times)
        {
            if (times == 0)
            {
                draft.Face(a + b + c, a * radius, b * radius, c * radius);
                return;
            }
            var (ab, bc, ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
            Split(a, ab, ca, times - 1);
            Split(b, bc, ab, times - 1);
            Split(c, ca, bc, times - 1);
            Split(ab, bc, ca, times - 1);
        }
    }
}
