namespace Orvo.Desktop;

/// <summary>Keeps the <see cref="ContactMap"/> of the present scenery on the graphics card.</summary>
sealed class ContactShade : IDisposable
{
    public const int Slot = 3;

    PlainTexture? texture;
    Vector4 toMap;
    (Lighting, int Stamp)? madeFor;

    public static bool Wanted(Drawables drawables, in View view) =>
        drawables.Batches.Count > 0 && !view.Lighting.ShadowArea.IsEmpty;

    public void Prepare(Drawables drawables, in View view, ref PassUniforms uniforms)
    {
        if (madeFor != (view.Lighting, drawables.SceneryStamp))
        {
            madeFor = (view.Lighting, drawables.SceneryStamp);
            var map = new ContactMap(view.Lighting.ShadowArea);
            foreach (var batch in drawables.Batches)
                batch.AddTo(map);
            texture?.Dispose();
            texture = FourTimesOver(map.Blurred(), map.Size);
            toMap = new Vector4(1, 1, -map.Corner.X, -map.Corner.Y) / map.Span;
        }
        texture!.Bind(Slot);
        uniforms.ToContactMap = toMap;
    }

    public void Dispose() => texture?.Dispose();

    public void Forget()
    {
        Dispose();
        (texture, madeFor) = (null, null);
    }

    /// <summary>
    /// Software OpenGL filters four bytes to a texel on a fast path of its own, and one byte on a slow one: at the square
    /// the one-byte map cost a tenth of all the shading. The map is handed over a band at a time, so that it is never
    /// held four times over in memory but on the card.
    /// </summary>
    static unsafe PlainTexture FourTimesOver(byte[] values, int size)
    {
        const int BandRows = 32;
        var texture = new PlainTexture(size, size, Gl.Rgba8, Gl.Rgba);
        var band = new uint[size * BandRows];
        for (int first = 0; first < size; first += BandRows)
        {
            int rows = Math.Min(BandRows, size - first);
            for (int at = 0; at < size * rows; at++)
                band[at] = values[first * size + at] * 0x01010101u;
            fixed (uint* texels = band)
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, first, size, rows, Gl.Rgba, Gl.UnsignedByte, texels);
        }
        return texture;
    }
}
