/*
 * Draws the blush, spots and stripes that lie on a fruit's skin as flat patches on a SkinDrawing.
 * FruitMeshes draws the cheeks first, then whatever pattern the fruit names, once for each level
 * of detail. Positions are spots in metres, round from the front and up from the middle. Freckles
 * and pips share one scatter that skips the face and the belly's cut, while stripes in front are
 * split in two instead.
 */
namespace Orvo.Content.Models;

/// <summary>The patterns on the skins. All of them leave the face clear.</summary>
static class FruitMarkings
{
    /// <summary>
    /// Turning this far from one spot to the next keeps the spots from lining up in columns.
    /// </summary>
    const float GoldenAngle = 137.508f;
    /// <summary>
    /// Metres above the skin. Patches that overlap need different multiples of it, as a seed and
    /// its dimple have.
    /// </summary>
    const float Lift = 0.002f;

    public static void Cheeks(SkinDrawing paper, Fruit fruit)
    {
        foreach (int side in (int[])[-1, 1])
        {
            var centre = fruit.OnFace(side * 0.265f, -0.135f);
            var radii = new Vector2(0.085f, 0.06f) * fruit.FaceScale;
            // The blush is full out to 0.3 of the radius and fades to the skin's own colour at the
            // rim, so the disc shows no edge.
            paper.Disc(
                spoke => centre + spoke * radii,
                Lift,
                spoke =>
                    Colour.Lerp(
                        fruit.SkinAt(centre + spoke * radii),
                        fruit.Blush,
                        Maths.SmoothStep(1, 0.3f, spoke.Length())
                    ),
                sides: 14,
                rings: 3
            );
        }
    }

    public static void Freckles(SkinDrawing paper, Fruit fruit, int count, Colour colour)
    {
        // Seeded by the count, so the close and distant meshes of a fruit get the same freckles.
        var chance = new Generator(count);
        foreach (var spot in Scattered(fruit, count))
        {
            var size = new Vector2(chance.Between(0.004f, 0.0085f));
            paper.Oval(
                spot + new Vector2(chance.Between(-0.03f, 0.03f), 0),
                size,
                Lift,
                Colour.Lerp(fruit.SkinAt(spot), colour, 0.4f),
                sides: 6
            );
        }
    }

    /// <summary>A strawberry's seeds, each in its dimple.</summary>
    public static void Pips(SkinDrawing paper, Fruit fruit)
    {
        // 84 is how many places are tried; those on the face or by the belly's cut get no seed.
        foreach (var spot in Scattered(fruit, 84))
        {
            paper.Oval(
                spot + new Vector2(0, 0.003f),
                new Vector2(0.02f, 0.029f),
                Lift,
                fruit.SkinAt(spot).Darker(0.16f),
                sides: 8
            );
            paper.Disc(
                spoke => spot + BellyDrawing.Drop(spoke) * 0.02f,
                Lift * 2,
                _ => Palette.Lemon,
                sides: 8,
                rings: 1
            );
        }
    }

    /// <summary>A watermelon's wavy stripes. Those in front part for the face.</summary>
    public static void Stripes(SkinDrawing paper, Fruit fruit)
    {
        // Must be odd: the loop then runs from -7 to 7, 24 degrees apart, with one stripe in the
        // very middle. With 16 it would make 17 stripes, from -8 to 8.
        const int Count = 15;
        var (bottom, top) = (fruit.Shape.Bottom + 0.004f, fruit.Shape.Top - 0.004f);
        for (int stripe = -Count / 2; stripe <= Count / 2; stripe++)
            if (Math.Abs(stripe) > 1)
                Stripe(stripe * 360f / Count * 1.02f, bottom, top);
            else
            {
                // The front three are drawn as one piece above the face and one below it. The
                // middle one comes closer to the face from above, and its neighbours reach 0.13 m
                // higher from below.
                Stripe(stripe * 360f / Count, fruit.OnFace(0, stripe == 0 ? 0.11f : 0.2f).Y, top);
                Stripe(stripe * 360f / Count, bottom, fruit.BellyHeight + Math.Abs(stripe) * 0.13f + 0.02f);
            }

        void Stripe(float degrees, float from, float to)
        {
            int steps = 6 + (int)((to - from) * 36);
            paper.Band(
                along => Edge(along, 1),
                along => Edge(along, -1),
                Lift * 1.3f,
                _ => Palette.Leaf.Darker(0.22f),
                steps,
                rows: 3
            );

            Vector2 Edge(float along, int side)
            {
                // Along runs from -1 to 1. The half width, 5 to 7 degrees, hardly shrinks at first
                // (94% is left at 0.5) and is 0 at both ends, which makes them pointed.
                float height = float.Lerp(from, to, along / 2 + 0.5f);
                float width = (6 + MathF.Sin(height * 31 + side + degrees)) * (1 - MathF.Pow(along, 4));
                return fruit.Shape.Spot(degrees + 1.8f * MathF.Sin(height * 22) + side * width, height);
            }
        }
    }

    /// <summary>Spread evenly, the way seeds grow.</summary>
    static IEnumerable<Vector2> Scattered(Fruit fruit, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // One spot to each equal slice of height, taken at the slice's middle, so none falls
            // on either limit.
            float height = float.Lerp(fruit.Shape.Bottom + 0.06f, fruit.Shape.Top - 0.08f, (i + 0.5f) / count);
            var spot = fruit.Shape.Spot(Maths.AngleBetween(0, i * GoldenAngle), height);
            bool onFace = ((spot - fruit.OnFace(0, -0.04f)) / new Vector2(0.37f, 0.3f)).Length() < fruit.FaceScale;
            // The markings have no blend shapes and stay put when the belly opens, so spots keep
            // clear of the cut.
            bool onSeam = BellyDrawing.NearCut(fruit, spot, 0.05f);
            if (!onFace && !onSeam)
                yield return spot;
        }
    }
}
