using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>
/// The order in which the pixels of a tile, repeated over the screen, are left out of something that fades. Each next
/// pixel is the one that the pixels already taken crowd least, so that at every share those left out lie scattered
/// evenly, with neither clumps nor a grid to see, and a fade reads as a soft one. It is fixed to the screen, so that it
/// neither crawls nor shimmers as the view moves.
/// </summary>
public static unsafe class FadeOrder
{
    /// <summary>Pixels along each side of the tile. A smaller one repeats often enough to be seen as a pattern.</summary>
    public const int Size = 64;

    /// <summary>How far, in pixels, one pixel taken crowds the others, and where that is no longer worth counting.</summary>
    const float Spread = 1.5f;
    const int Reach = 6;

    /// <summary>For each pixel of the tile, row after row, its place in the order, from 0 to Size² - 1.</summary>
    public static int[] Make()
    {
        const int Count = Size * Size;
        var crowding = new float[Count];
        var order = new int[Count];
        // A trace of unevenness, far fainter than any crowding, settles the ties that would otherwise make a grid.
        var dice = new Random(Size);
        for (int at = 0; at < Count; at++)
            crowding[at] = dice.NextSingle() * 1e-4f;

        var weights = new float[2 * Reach + 1, 2 * Reach + 1];
        for (int y = -Reach; y <= Reach; y++)
        for (int x = -Reach; x <= Reach; x++)
            weights[y + Reach, x + Reach] = MathF.Exp(-(x * x + y * y) / (2 * Spread * Spread));

        // The least crowded pixel of each row, so that only the rows that a pixel taken crowds are searched again.
        var emptiestIn = new int[Size];
        for (int row = 0; row < Size; row++)
            emptiestIn[row] = EmptiestIn(crowding, row);
        for (int next = 0; next < Count; next++)
        {
            int emptiest = emptiestIn[0];
            for (int row = 1; row < Size; row++)
                if (crowding[emptiestIn[row]] < crowding[emptiest])
                    emptiest = emptiestIn[row];
            order[emptiest] = next;
            var (column, middle) = (emptiest % Size, emptiest / Size);
            // The tile wraps round, so that it meets its neighbours without a seam.
            for (int y = -Reach; y <= Reach; y++)
            {
                int row = (middle + y + Size) % Size;
                for (int x = -Reach; x <= Reach; x++)
                    crowding[row * Size + (column + x + Size) % Size] += weights[y + Reach, x + Reach];
            }
            crowding[emptiest] = float.PositiveInfinity;
            for (int y = -Reach; y <= Reach; y++)
                emptiestIn[(middle + y + Size) % Size] = EmptiestIn(crowding, (middle + y + Size) % Size);
        }
        return order;
    }

    static int EmptiestIn(float[] crowding, int row)
    {
        int emptiest = row * Size;
        for (int at = emptiest + 1; at < (row + 1) * Size; at++)
            if (crowding[at] < crowding[emptiest])
                emptiest = at;
        return emptiest;
    }

    /// <summary>The order as a texture, a byte to a place, four times over for software OpenGL's fast path.</summary>
    internal static PlainTexture ToTexture()
    {
        var order = Make();
        var texels = new byte[order.Length * 4];
        for (int at = 0; at < order.Length; at++)
            texels.AsSpan(at * 4, 4).Fill((byte)(order[at] * 256 / order.Length));
        var texture = new PlainTexture(Size, Size, Gl.Rgba8, Gl.Rgba, texels);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinifyFilter, Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagnifyFilter, Gl.Nearest);
        Rlgl.DisableTexture();
        return texture;
    }
}
