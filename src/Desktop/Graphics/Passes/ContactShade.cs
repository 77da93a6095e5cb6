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
            texture = new PlainTexture(map.Size, map.Size, Gl.Rgba8, Gl.Rgba, FourTimesOver(map.Blurred()));
            toMap = new Vector4(1, 1, -map.Corner.X, -map.Corner.Y) / map.Span;
        }
        texture!.Bind(Slot);
        uniforms.ToContactMap = toMap;
    }

    public void Dispose() => texture?.Dispose();

    /// <summary>
    /// Software OpenGL filters four bytes to a texel on a fast path of its own, and one byte on a slow one: at the square
    /// the one-byte map cost a tenth of all the shading. Four times the memory is a few megabytes.
    /// </summary>
    static byte[] FourTimesOver(byte[] values)
    {
        var texels = new byte[values.Length * 4];
        for (int at = 0; at < values.Length; at++)
            texels.AsSpan(at * 4, 4).Fill(values[at]);
        return texels;
    }
}
