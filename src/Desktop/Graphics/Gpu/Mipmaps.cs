namespace Orvo.Desktop;

/// <summary>
/// The ever smaller copies of a picture that distant surfaces are drawn from, laid one after the other: each has half
/// the width and height of the one before, rounded down but never below a pixel, and each pixel is the mean of the two
/// by two below it.
/// </summary>
public static unsafe class Mipmaps
{
    public static int Count(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    public static long Bytes(int width, int height, int count)
    {
        long bytes = 0;
        for (int level = 0; level < count; level++)
            bytes += 4L * Math.Max(width >> level, 1) * Math.Max(height >> level, 1);
        return bytes;
    }

    /// <summary>Makes every level after the first, which must be there already.</summary>
    public static void Fill(byte* chain, int width, int height, int count) =>
        Fill(chain, chain + 4L * width * height, width, height, count);

    /// <summary>Makes every level after the first into <paramref name="rest"/>, from the first where it lies.</summary>
    public static void Fill(byte* first, byte* rest, int width, int height, int count)
    {
        byte* from = first;
        byte* to = rest;
        for (int level = 1; level < count; level++)
        {
            Halve(from, width, height, to);
            from = to;
            (width, height) = (Math.Max(width >> 1, 1), Math.Max(height >> 1, 1));
            to += 4L * width * height;
        }
    }

    /// <summary>An odd last row or column is left out, as the graphics card's own copies leave it.</summary>
    static void Halve(byte* from, int width, int height, byte* to)
    {
        var (halfWidth, halfHeight) = (Math.Max(width >> 1, 1), Math.Max(height >> 1, 1));
        int stepX = width > 1 ? 4 : 0;
        int stepY = height > 1 ? 4 * width : 0;
        for (int y = 0; y < halfHeight; y++)
        {
            byte* row = from + 2L * y * 4 * width;
            byte* into = to + 4L * y * halfWidth;
            for (int x = 0; x < halfWidth; x++)
            {
                byte* pixel = row + 8 * x;
                for (int channel = 0; channel < 4; channel++)
                    into[4 * x + channel] = (byte)(
                        (
                            pixel[channel]
                            + pixel[stepX + channel]
                            + pixel[stepY + channel]
                            + pixel[stepX + stepY + channel]
                            + 2
                        ) >> 2
                    );
            }
        }
    }
}
