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
            texture = new PlainTexture(map.Size, map.Size, Gl.Red8, Gl.Red, map.Blurred());
            toMap = new Vector4(1, 1, -map.Corner.X, -map.Corner.Y) / map.Span;
        }
        texture!.Bind(Slot);
        uniforms.ToContactMap = toMap;
    }

    public void Dispose() => texture?.Dispose();
}
