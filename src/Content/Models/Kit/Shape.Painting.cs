namespace Orvo.Content.Models;

// Colour and finish. Shapes start white and matt. Colours sit on corners, so a pattern needs enough of them.
public sealed partial class Shape
{
    public Shape Painted(Colour colour) => Under(new Coat { Pose = Matrix4x4.Identity, Colour = colour });

    /// <summary>A gradient from its lowest point to its highest.</summary>
    public Shape Painted(Colour bottom, Colour top)
    {
        var bounds = Bounds;
        return Painted(point => Colour.Lerp(bottom, top, Maths.ShareBetween(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    public Shape Painted(Func<Vector3, Colour> colourAt) => Repainted((point, _, _) => colourAt(point));

    /// <summary>Each corner's new colour from its position, its normal and the colour it has.</summary>
    public Shape Repainted(Func<Vector3, Vector3, Colour, Colour> colourAt)
    {
        var painted = Baked();
        foreach (ref var corner in painted.corners.AsSpan())
            corner.Colour = colourAt(corner.Position, corner.Normal, corner.Colour);
        return painted;
    }

    /// <summary>Each triangle in the one colour given for its centre, which makes crisp stripes and patches.</summary>
    public Shape PaintedFaces(Func<Vector3, Colour> colourAt)
    {
        var painted = Unshared();
        var all = painted.corners;
        for (int i = 0; i < all.Length; i += 3)
            all[i].Colour =
                all[i + 1].Colour =
                all[i + 2].Colour =
                    colourAt((all[i].Position + all[i + 1].Position + all[i + 2].Position) / 3);
        return painted;
    }

    /// <summary>Each triangle a little lighter or darker than the next, like leaves or stones.</summary>
    public Shape Dappled(float amount = 0.06f)
    {
        var (dappled, dice) = (Unshared(), new Generator(indexCount));
        for (int first = 0; first < indexCount; first += 3)
        {
            float light = 1 + dice.Between(-amount, amount);
            for (int i = first; i < first + 3; i++)
                dappled.corners[i].Colour *= new Colour(light, light, light);
        }
        return dappled;
    }

    /// <summary>Darkened towards y = 0, where less of the sky reaches it.</summary>
    public Shape Grounded(float height = 0.5f) =>
        Repainted((point, _, colour) => colour.Darker(0.25f * Maths.ShareBetween(height, 0, point.Y)));

    /// <summary>Lays a repeating picture over it from above.</summary>
    public Shape Tiled(float metresPerRepeat)
    {
        var tiled = Baked();
        foreach (ref var corner in tiled.corners.AsSpan())
            corner.Uv = new Vector2(corner.Position.X, corner.Position.Z) / metresPerRepeat;
        return tiled;
    }

    public Shape Glossy(float amount = 0.7f) => Under(new Coat { Pose = Matrix4x4.Identity, Gloss = amount });

    public Shape Glowing(float amount = 1) => Under(new Coat { Pose = Matrix4x4.Identity, Glow = amount });
}
