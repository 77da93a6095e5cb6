namespace Engine.Ui;

/// <summary>How much of each pixel a figure covers. Figures are given in pixels and add up.</summary>
public sealed class Stencil(int width, int height)
{
    /// <summary>Each row is sampled this many times; along a row, coverage is exact.</summary>
    const int SubRows = 8;

    readonly float[] coverage = new float[width * height];

    public float this[int x, int y] => Math.Min(coverage[y * width + x], 1);

    /// <summary>Covers the inside of the figure, fattened by <paramref name="grow"/> pixels on every side.</summary>
    public Stencil Fill(VectorPath path, float grow = 0)
    {
        var crossings = new List<(float X, int Winding)>?[height * SubRows];
        foreach (var run in path.Runs)
            for (int i = 0; i < run.Count; i++)
                Cross(run[i], run[(i + 1) % run.Count], crossings);

        for (int subRow = 0; subRow < crossings.Length; subRow++)
        {
            if (crossings[subRow] is not { } row)
                continue;
            row.Sort();
            for (int i = 1, winding = row[0].Winding; i < row.Count; winding += row[i++].Winding)
                if (winding != 0)
                    CoverSpan(subRow / SubRows, row[i - 1].X, row[i].X);
        }
        return grow > 0 ? Stroke(path, 2 * grow) : this;
    }

    /// <summary>Covers a line along the figure, with round ends and corners.</summary>
    public Stencil Stroke(VectorPath path, float lineWidth)
    {
        foreach (var run in path.Runs)
            for (int i = 1; i < run.Count; i++)
                CoverSegment(run[i - 1], run[i], lineWidth / 2);
        return this;
    }

    /// <summary>Lays a colour over a texture through the stencil, which lies on it from that pixel on.</summary>
    public void PaintOnto(Texture texture, Colour colour, int left = 0, int top = 0)
    {
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            float alpha = this[x, y] * colour.A;
            if (alpha <= 0)
                continue;
            var under = texture[left + x, top + y];
            float total = alpha + under.A * (1 - alpha);
            texture[left + x, top + y] = Colour.Lerp(under, colour, alpha / total).WithAlpha(total);
        }
    }

    static void Cross(Vector2 from, Vector2 to, List<(float, int)>?[] crossings)
    {
        int first = Math.Max((int)MathF.Ceiling(Math.Min(from.Y, to.Y) * SubRows - 0.5f), 0);
        int end = Math.Min((int)MathF.Ceiling(Math.Max(from.Y, to.Y) * SubRows - 0.5f), crossings.Length);
        for (int subRow = first; subRow < end; subRow++)
        {
            float x = Maths.Lerp(from.X, to.X, ((subRow + 0.5f) / SubRows - from.Y) / (to.Y - from.Y));
            (crossings[subRow] ??= []).Add((x, to.Y > from.Y ? 1 : -1));
        }
    }

    void CoverSpan(int y, float left, float right)
    {
        for (int x = Math.Max((int)left, 0); x < Math.Min(right, width); x++)
            coverage[y * width + x] += (Math.Min(right, x + 1) - Math.Max(left, x)) / SubRows;
    }

    void CoverSegment(Vector2 from, Vector2 to, float reach)
    {
        var near = Rect.Between(from, to).Grown(reach + 1).Within(new Rect(0, 0, width, height));
        var run = to - from;
        float lengthSquared = Math.Max(run.LengthSquared(), 1e-9f);
        for (int y = (int)near.Min.Y; y < Math.Min(near.Max.Y, height); y++)
        for (int x = (int)near.Min.X; x < Math.Min(near.Max.X, width); x++)
        {
            var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
            float distance = (offset - run * Maths.Clamp01(Vector2.Dot(offset, run) / lengthSquared)).Length();
            ref float covered = ref coverage[y * width + x];
            covered = Math.Max(covered, Maths.Clamp01(reach + 0.5f - distance));
        }
    }
}
