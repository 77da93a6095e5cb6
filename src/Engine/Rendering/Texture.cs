using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>A picture in memory: rows from the top, four bytes a pixel (red, green, blue, straight alpha).</summary>
public class Texture(int width, int height)
{
    byte[]? pixels;
    byte[]? shelved;

    public int Width => width;
    public int Height => height;
    public byte[] Pixels => pixels ??= Unshelved();

    /// <summary>Whether the picture tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    // Drawing a picture goes pixel by pixel, and would be several times slower through calls.
    public Colour this[int x, int y]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var pixel = Pixels.AsSpan((y * width + x) * 4, 4);
            return new Colour(pixel[0], pixel[1], pixel[2], pixel[3]) * (1 / 255f);
        }
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        set
        {
            var pixel = Pixels.AsSpan((y * width + x) * 4, 4);
            var channels = Vector4.Clamp(value.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            for (int channel = 0; channel < 4; channel++)
                pixel[channel] = (byte)channels[channel];
        }
    }

    /// <summary>Asks for the colour at the centre of every pixel, from (0, 0) top left to (1, 1) bottom right.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Colour> colourAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            texture[x, y] = colourAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        return texture;
    }

    /// <summary>Keeps a finished picture compressed until its pixels are next asked for. It must not change again.</summary>
    public void Shelve()
    {
        if (shelved is null)
        {
            var packed = new MemoryStream();
            using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
                packer.Write(Pixels);
            shelved = packed.ToArray();
        }
        pixels = null;
    }

    byte[] Unshelved()
    {
        var bytes = new byte[width * height * 4];
        if (shelved is null)
            return bytes;
        using var unpacker = new DeflateStream(new MemoryStream(shelved), CompressionMode.Decompress);
        unpacker.ReadExactly(bytes);
        return bytes;
    }
}
