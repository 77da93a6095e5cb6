using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>The graphics card's copies of textures, with straight alpha. Ask again in every frame.</summary>
public sealed class TextureCache : IDisposable
{
    readonly FadingCache<Texture, Texture2D> copies = new(Upload, Release);

    /// <summary>Pictures that were asked for while still blank.</summary>
    internal HashSet<ModelPicture> Wanted { get; } = [];

    public Texture2D Get(Texture texture)
    {
        if (texture is ModelPicture { Taken: false } picture)
            Wanted.Add(picture);
        return copies[texture];
    }

    public void Dispose() => copies.Dispose();

    internal void Bind(Texture texture) => Rlgl.EnableTexture(Get(texture).Id);

    internal void Forget(Texture texture) => copies.Forget(texture);

    internal void EndFrame() => copies.EndFrame();

    static unsafe Texture2D Upload(Texture texture)
    {
        Texture2D copy;
        fixed (byte* pixels = texture.Pixels)
            copy = Raylib.LoadTextureFromImage(Images.Over(pixels, texture));
        Raylib.GenTextureMipmaps(ref copy);
        Raylib.SetTextureFilter(copy, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(copy, texture.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        Tally.LiveTextures++;
        return copy;
    }

    static void Release(Texture2D copy)
    {
        Raylib.UnloadTexture(copy);
        Tally.LiveTextures--;
    }
}
