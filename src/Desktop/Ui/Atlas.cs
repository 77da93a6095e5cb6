using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>One texture that letters and small icons are packed into, shelf by shelf, as they are first needed.</summary>
sealed unsafe class Atlas : IDisposable
{
    /// <summary>Each piece brings a clear margin this wide, so that filtering never reaches its neighbour.</summary>
    public const int Margin = 2;

    const int FirstSide = 1024;
    const int LargestSide = 4096;

    /// <summary>A sheet that is full again within so many frames is too small for the window.</summary>
    const int ShortLife = 120;

    Texture2D sheet = NewSheet(FirstSide);
    long lastFull = -ShortLife;
    (int X, int Y, int Height) shelf;

    public uint Id => sheet.Id;
    public int Side => sheet.Width;

    /// <summary>Where the piece went, in pixels; null when the sheet is full.</summary>
    public Rect? Add(Texture piece)
    {
        if (shelf.X + piece.Width > Side)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (shelf.Y + piece.Height > Side || piece.Width > Side)
            return null;

        var place = new Rect(shelf.X, shelf.Y, piece.Width, piece.Height);
        fixed (byte* pixels = piece.Pixels)
            Raylib.UpdateTextureRec(sheet, new Rectangle(place.Min, place.Size), pixels);
        shelf = (shelf.X + piece.Width, shelf.Y, Math.Max(shelf.Height, piece.Height));
        return place;
    }

    public void Clear() => shelf = default;

    /// <summary>Call on an emptied sheet that had run full.</summary>
    public void GrowIfCramped()
    {
        if (Clock.FrameCount - lastFull < ShortLife && Side < LargestSide)
        {
            Raylib.UnloadTexture(sheet);
            sheet = NewSheet(Side * 2);
        }
        lastFull = Clock.FrameCount;
    }

    public void Dispose() => Raylib.UnloadTexture(sheet);

    static Texture2D NewSheet(int side)
    {
        var sheet = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, side, side, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = side,
            Height = side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(sheet, TextureFilter.Bilinear);
        return sheet;
    }
}
