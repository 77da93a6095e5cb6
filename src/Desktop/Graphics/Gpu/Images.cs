/*
 * Moves RGBA pixels, four bytes each, between a Texture's array, Raylib and OpenGL. Raylib is lent
 * the array through Over without a copy, so each caller keeps it pinned for the length of the
 * call.
 */
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Orvo.Desktop;

/// <summary>Carries pixels between textures, the framebuffer and files.</summary>
public static unsafe class Images
{
    public static void SavePng(this Texture texture, string path)
    {
        // The full path is taken first, so that a bare file name still yields a folder; creating
        // one that exists does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        fixed (byte* pixels = texture.Pixels)
            if (!Raylib.ExportImage(Over(pixels, texture), path))
                throw new IOException($"Cannot write {path}.");
    }

    internal static void SetWindowIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
            Raylib.SetWindowIcon(Over(pixels, icon));
    }

    /// <summary>Raylib's view of a texture's pixels, good while they are pinned.</summary>
    internal static Image Over(byte* pixels, Texture texture) =>
        new()
        {
            Data = pixels,
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

    /// <summary>Reads the bound framebuffer, whose rows run from the bottom.</summary>
    internal static void ReadFramebuffer(Texture into)
    {
        fixed (byte* pixels = into.Pixels)
            Gl.ReadPixels(0, 0, into.Width, into.Height, Gl.Rgba, Gl.UnsignedByte, pixels);
        // Holds one row while two change places.
        var spare = new byte[into.Width * 4];
        // Swaps rows from the outside in: of five, 0 and 4 then 1 and 3 change places, and the
        // middle one stays.
        for (int y = 0; y < into.Height / 2; y++)
        {
            var upper = into.Pixels.AsSpan(y * spare.Length, spare.Length);
            var lower = into.Pixels.AsSpan((into.Height - 1 - y) * spare.Length, spare.Length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }
}
