using System.Runtime.InteropServices;

namespace Orvo.Content.Scenes;

/// <summary>A square picture centred on the origin that is painted in metres.</summary>
sealed class MapSheet
{
    readonly float pixelsPerMetre;

    public MapSheet(int pixels, float span, Colour ground)
    {
        Texture = new Texture(pixels, pixels);
        pixelsPerMetre = pixels / span;
        Texture[0, 0] = ground;
        Words.Fill(Words[0]);
    }

    public Texture Texture { get; }

    Span<uint> Words => MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());

    /// <summary>A rectangle with round corners and soft edges, for a place that faces a point of the compass.</summary>
    public void Fill(Place place, Vector2 size, Colour colour, float cornerRadius = 0)
    {
        var half = (place.Heading % 180 == 0 ? size : new Vector2(size.Y, size.X)) * pixelsPerMetre / 2;
        var centre =
            new Vector2(place.Position.X, -place.Position.Z) * pixelsPerMetre + new Vector2(Texture.Width / 2f);
        float radius = Math.Max(cornerRadius * pixelsPerMetre, 0.5f);
        for (int y = (int)(centre.Y - half.Y); y <= centre.Y + half.Y; y++)
        for (int x = (int)(centre.X - half.X); x <= centre.X + half.X; x++)
        {
            var outside = Vector2.Max(
                Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - centre) - half + new Vector2(radius),
                Vector2.Zero
            );
            float cover = radius + 0.5f - outside.Length();
            Texture[x, y] = cover >= 1 ? colour : Colour.Lerp(Texture[x, y], colour, cover);
        }
    }
}
