/*
 * Turns the screen's plates, pictures, icons and letters into quads for one batch. PaintScreen
 * opens the batch, lets the screen call back into the painting methods, and closes it. Letters and
 * smaller icons are rasterised on first use, packed into a shared atlas and found again by their
 * size in pixels. The atlas and the table of its pieces are only valid together, so both are
 * emptied at once, when the scale changes or the atlas is full.
 */
namespace Orvo.Desktop;

/// <summary>
/// Paints the widgets over the world. Letters and icons are rasterised for the very size they are shown at and put on
/// whole pixels, which keeps them sharp in any window.
/// </summary>
sealed class ScreenPainter(TextureCache textures) : Painter, IDisposable
{
    /// <summary>Small letters are rasterised at several offsets within a pixel, or their spacing would be uneven.</summary>
    const int SmallLetterOffsets = 3;
    const float LargestSmallLetter = 36;

    /// <summary>Anything larger gets a texture of its own.</summary>
    const int LargestPackedIcon = 256;

    readonly QuadBatch batch = new();
    readonly Atlas atlas = new();
    readonly Dictionary<(object Art, float Size, float Grow, float Offset), Piece> packed = [];
    readonly Dictionary<(Icon Art, Vector2 Size), Texture> illustrations = [];
    float scale;

    public void PaintScreen()
    {
        // Everything kept was rasterised for the old number of pixels per unit and would be
        // stretched at the new one.
        if (scale != Screen.PixelsPerUnit)
        {
            scale = Screen.PixelsPerUnit;
            illustrations.Clear();
            EmptyAtlas();
        }
        batch.Begin();
        Screen.Paint(this);
        batch.End();
    }

    public override void Plate(Rect area, float radius, Colour top, Colour bottom, float blur = 0, float ring = 0) =>
        batch.Add(
            new Quad
            {
                Area = area,
                Radius = radius,
                Top = top,
                Bottom = bottom,
                Blur = blur,
                Ring = ring,
            },
            Pen
        );

    public override void Picture(Texture texture, Rect area, float radius, Colour tint, Matrix3x2 toTexture)
    {
        // A picture that is scrolled out of sight need not be made yet.
        if (area.Transformed(Pen.Transform).Overlaps(Pen.Clip))
            AddTextured(textures.Get(texture).Id, area, radius, tint, toTexture);
    }

    public override void Icon(Icon icon, Rect area, Colour tint)
    {
        var size = Vector2.Max(Vector2.Round(area.Size * scale), Vector2.One);
        // The corner is worked out from the centre, so rounding the size does not push the icon to
        // one side.
        var corner = Snapped(area.Centre * scale - size / 2);
        if (Math.Max(size.X, size.Y) > LargestPackedIcon)
        {
            if (!illustrations.TryGetValue((icon, size), out var texture))
                illustrations[(icon, size)] = texture = icon.Rasterise((int)size.X, (int)size.Y);
            var place = new Rect(corner / scale, size / scale);
            Picture(texture, place, 0, tint, place.MappedTo(new Rect(0, 0, 1, 1)));
            return;
        }

        // The raster has a margin around it, and the negative corner moves the piece back by as
        // much, so the icon itself starts at the snapped corner.
        var key = (icon, size.X, 0, 0);
        if (!packed.TryGetValue(key, out var piece))
            packed[key] = piece = Pack(
                icon.Rasterise((int)size.X, (int)size.Y, Atlas.Margin),
                new Vector2(-Atlas.Margin)
            );
        AddPiece(piece, corner, tint);
    }

    public override void Glyph(Glyph glyph, Vector2 origin, float size, Colour colour, float grow)
    {
        if (glyph.Shape.Runs.Count == 0)
            return;
        // Steps of half a pixel in size and a quarter in fattening let nearly equal letters share
        // a piece: 16.9 pixels becomes 17.
        float pixels = MathF.Round(size * scale * 2) / 2;
        int offsets = pixels <= LargestSmallLetter ? SmallLetterOffsets : 1;
        // With three offsets, x = 10.4 becomes 10.333: the piece is drawn at pixel 10 and its
        // letter rasterised a third of a pixel to the right. Larger letters go on whole pixels.
        float x = MathF.Round(origin.X * scale * offsets) / offsets;
        float fattening = MathF.Round(grow * scale * 4) / 4;
        // Rounded again because the subtraction leaves different float errors at different x, and
        // each would make a new key.
        float offset = MathF.Round((x - MathF.Floor(x)) * offsets) / offsets;
        var key = (glyph, pixels, fattening, offset);
        // Packing may empty the table, but the entry is written only after it returns and so
        // survives.
        if (!packed.TryGetValue(key, out var piece))
            packed[key] = piece = PackGlyph(glyph, pixels, fattening, offset);
        AddPiece(piece, new Vector2(MathF.Floor(x), MathF.Round(origin.Y * scale)), colour);
    }

    public void Dispose()
    {
        batch.Dispose();
        atlas.Dispose();
    }

    /// <summary>What is turned or scaled has no pixels to line up with, and would only jitter.</summary>
    Vector2 Snapped(Vector2 pixel) => Pen.Transform.IsIdentity ? Vector2.Round(pixel) : pixel;

    Piece PackGlyph(Glyph glyph, float size, float grow, float offset)
    {
        var shape = glyph.Shape.Transformed(Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(offset, 0));
        var bounds = shape.Bounds.Grown(grow + Atlas.Margin);
        // Whole pixels, so that the offset within a pixel stays in the raster and the piece itself
        // lands on the grid.
        var corner = new Vector2(MathF.Floor(bounds.Min.X), MathF.Floor(bounds.Min.Y));
        var (width, height) = ((int)(bounds.Max.X - corner.X) + 1, (int)(bounds.Max.Y - corner.Y) + 1);

        // Clear white rather than clear black, so that filtering at a letter's edge does not
        // darken its colour.
        var texture = Texture.Paint(width, height, static _ => Colour.White.WithAlpha(0));
        new Stencil(width, height)
            .Fill(shape.Transformed(Matrix3x2.CreateTranslation(-corner)), grow)
            .PaintOnto(texture, Colour.White);
        return Pack(texture, corner);
    }

    Piece Pack(Texture texture, Vector2 corner)
    {
        // No place means the atlas is full. It is then emptied, perhaps enlarged, and tried once
        // more; pieces still needed are rasterised again when next asked for.
        if (atlas.Add(texture) is { } place)
            return new Piece(place, corner);
        EmptyAtlas();
        atlas.GrowIfCramped();
        return new Piece(atlas.Add(texture) ?? default, corner);
    }

    void EmptyAtlas()
    {
        // Must come first: queued quads point at places in the atlas as it is now, and would show
        // other art once it is refilled.
        batch.Flush();
        atlas.Clear();
        packed.Clear();
    }

    void AddPiece(Piece piece, Vector2 pixel, Colour colour)
    {
        var area = new Rect((pixel + piece.Corner) / scale, piece.Place.Size / scale);
        var toTexture = area.MappedTo(piece.Place) * Matrix3x2.CreateScale(1f / atlas.Side);
        // The batch grows every quad by a pixel, so one is taken off here to keep neighbouring
        // pieces out. The mapping comes from the full area, so texels still match pixels one to
        // one.
        AddTextured(atlas.Id, area.Grown(-1 / scale), 0, colour, toTexture);
    }

    void AddTextured(uint texture, Rect area, float radius, Colour tint, Matrix3x2 toTexture) =>
        batch.Add(
            new Quad
            {
                Area = area,
                Radius = radius,
                Top = tint,
                Bottom = tint,
                Texture = texture,
                ToTexture = toTexture,
            },
            Pen
        );

    /// <param name="Corner">From the origin of the letter or icon to the top left of its place.</param>
    readonly record struct Piece(Rect Place, Vector2 Corner);
}
