namespace Orvo.Content.Models;

/// <summary>A line of bold letters as a shape, centred on the origin and read from +z.</summary>
public static class Lettering
{
    // In the typeface's units: a corner that spans less area than this is left out.
    const float CoarseCorner = 0.0011f;
    const float FineCorner = 0.0002f;

    static readonly Dictionary<int, Shape> Letters = [];

    /// <param name="height">Of a capital letter. The line is made smaller if it would be wider than it may be.</param>
    public static Shape Flat(string text, float height, float mostWidth = float.MaxValue) =>
        Line(text, height, mostWidth, Relief.Flat);

    /// <summary>
    /// Flat letters drawn out upwards to <paramref name="length"/>, as on a road, for words on the ground that are
    /// read from their foot: seen low from there they look of the usual shape, with strokes thick enough to stay whole.
    /// </summary>
    public static Shape Painted(string text, float height, float mostWidth, float length)
    {
        var line = Flat(text, height, mostWidth);
        return line.Scaled(1, length / line.Bounds.Size.Y, 1);
    }

    /// <summary>
    /// Stands out from z = 0 by <paramref name="depth"/>. Coarse letters round their curves in as few corners as flat
    /// ones do: for a sign seen from afar.
    /// </summary>
    public static Shape Raised(string text, float height, float depth, bool coarse = false) =>
        Line(text, height, float.MaxValue, coarse ? Relief.Coarse : Relief.Fine).Scaled(1, 1, depth);

    enum Relief
    {
        Flat,
        Fine,
        Coarse,
    }

    static Shape Line(string text, float height, float mostWidth, Relief relief)
    {
        const float Tracking = 0.02f;
        var line = Shape.Empty;
        float pen = 0;
        foreach (char character in text)
        {
            int key = character | (int)relief << 16;
            if (!Letters.TryGetValue(key, out var letter))
                Letters[key] = letter = Letter(character, relief);
            line += letter.At(x: -pen);
            pen += Typeface.Bold[character].Advance + Tracking;
        }
        float scale = Math.Min(height / Typeface.CapHeight, mostWidth / pen);
        return line.At((pen - Tracking) / 2, -Typeface.CapHeight / 2).Scaled(scale, scale, 1);
    }

    static Shape Letter(char character, Relief relief)
    {
        bool raised = relief != Relief.Flat;
        var loops = Typeface
            .Bold[character]
            .Shape.Runs.Select(run =>
                Thinned([.. run.Select(point => -point)], relief == Relief.Fine ? FineCorner : CoarseCorner)
            )
            .OrderByDescending(loop => Math.Abs(Contour.Area(loop)))
            .ToArray();
        bool IsSolid(Vector2[] loop) => Contour.Area(loop) > 0 == Contour.Area(loops[0]) > 0;

        var letter = Shape.Empty;
        foreach (var outline in loops.Where(IsSolid))
        {
            var bounds = Bounds.Of(Contour.Level(outline, 0));
            var holes = Array.FindAll(loops, loop => !IsSolid(loop) && Contour.Level(loop, 0).All(bounds.Contains));
            letter += raised ? Shape.Extrusion(outline, 1, 0, holes).At(z: 0.5f) : Shape.Polygon(outline, holes);
        }
        return letter;
    }

    /// <summary>Drops the least telling corner again and again.</summary>
    static Vector2[] Thinned(List<Vector2> loop, float leastArea)
    {
        while (loop.Count > 4)
        {
            var (slightest, area) = (0, float.MaxValue);
            for (int i = 0; i < loop.Count; i++)
            {
                float own =
                    Math.Abs(
                        Vector2.Cross(
                            loop[(i + 1) % loop.Count] - loop[i],
                            loop[(i + loop.Count - 1) % loop.Count] - loop[i]
                        )
                    ) / 2;
                if (own < area)
                    (slightest, area) = (i, own);
            }
            if (area > leastArea)
                break;
            loop.RemoveAt(slightest);
        }
        return [.. loop];
    }
}
