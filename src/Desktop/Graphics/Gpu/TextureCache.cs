using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>The graphics card's copies of textures, with straight alpha. Ask again in every frame.</summary>
public sealed class TextureCache : IDisposable
{
    static readonly Texture Blank = new(1, 1);

    readonly FadingCache<Texture, Texture2D> copies = new(Upload, Release);

    /// <summary>Pictures that were asked for while still blank.</summary>
    internal HashSet<ModelPicture> Wanted { get; } = [];

    public Texture2D Get(Texture texture)
    {
        if (texture is not ModelPicture { Taken: false } picture)
            return copies[texture];
        Wanted.Add(picture);
        return copies[Blank];
    }

    public void Dispose() => copies.Dispose();

    internal void Bind(Texture texture) => Rlgl.EnableTexture(Get(texture).Id);

    internal void Expire() => copies.Expire();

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
        if (texture is ModelPicture)
            texture.Shelve();
        return copy;
    }

    static void Release(Texture2D copy)
    {
        Raylib.UnloadTexture(copy);
        Tally.LiveTextures--;
    }
}
