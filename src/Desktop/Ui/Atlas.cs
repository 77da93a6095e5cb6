using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>One texture that letters and small icons are packed into, shelf by shelf, as they are first needed.</summary>
sealed unsafe class Atlas : IDisposable
{
    public const int Side = 2048;

    /// <summary>Each piece brings a clear margin this wide, so that filtering never reaches its neighbour.</summary>
    public const int Margin = 2;

    readonly Texture2D sheet = new()
    {
        Id = Rlgl.LoadTexture(null, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1),
        Width = Side,
        Height = Side,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
    (int X, int Y, int Height) shelf;

    public Atlas() => Raylib.SetTextureFilter(sheet, TextureFilter.Bilinear);

    public uint Id => sheet.Id;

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

    public void Dispose() => Raylib.UnloadTexture(sheet);
}
