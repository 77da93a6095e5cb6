using System.Runtime.InteropServices;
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

    /// <summary>Lets go of every copy at once; those still wanted are made again when next asked for.</summary>
    internal void Forget() => copies.Forget();

    internal void EndFrame() => copies.EndFrame();

    /// <summary>
    /// The smaller copies are made here rather than by the driver: software OpenGL spends a tenth of a second
    /// readying itself the first few times it is asked, which would hold back the first frame.
    /// </summary>
    static unsafe Texture2D Upload(Texture texture)
    {
        Texture2D copy;
        var image = Images.Over(null, texture);
        image.Mipmaps = Mipmaps.Count(texture.Width, texture.Height);
        byte* chain = (byte*)NativeMemory.Alloc((nuint)Mipmaps.Bytes(texture.Width, texture.Height, image.Mipmaps));
        try
        {
            texture.Pixels.CopyTo(new Span<byte>(chain, texture.Pixels.Length));
            Mipmaps.Fill(chain, texture.Width, texture.Height, image.Mipmaps);
            image.Data = chain;
            copy = Raylib.LoadTextureFromImage(image);
        }
        finally
        {
            NativeMemory.Free(chain);
        }
        // Blending two sizes of a tiled surface's picture costs software OpenGL a tenth of the scenery's shading, for
        // a change that cannot be seen in such fine patterns. Clouds and pictures would look softer.
        Raylib.SetTextureFilter(copy, texture.Repeats ? TextureFilter.Bilinear : TextureFilter.Trilinear);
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
