using Orvo.Content.Scenes;

namespace Orvo.Content.Models;

/// <summary>The lights that say "here".</summary>
static class Beacons
{
    const float WallHeight = 1.3f;
    const float RimWidth = 0.14f;

    static readonly Material Light = new()
    {
        Transparent = true,
        Unlit = true,
        DoubleSided = true,
    };

    static readonly Shape Pointer = Shape.Extrusion(
        [
            new(0, 0),
            new(0.2f, 0.22f),
            new(0.085f, 0.22f),
            new(0.085f, 0.42f),
            new(-0.085f, 0.42f),
            new(-0.085f, 0.22f),
            new(-0.2f, 0.22f),
        ],
        0.1f,
        0.018f
    );

    /// <summary>A bobbing arrow that points down at its origin.</summary>
    public static SceneObject Arrow(Colour colour) =>
        new SceneObject("Arrow").With(
            new TwirlingRenderer
            {
                Mesh = Pointer.Painted(colour).Glossy().Glowing(0.45f).ToMesh(),
                CastsShadow = false,
                DegreesPerSecond = 80,
                Bob = 0.1f,
            }
        );

    /// <summary>A lit patch of ground inside a wall of light that fades upwards, and away as the player comes in.</summary>
    /// <param name="doorway">A lit doorway, which goes as the wall does, placed in the patch's terms.</param>
    public static SceneObject Patch(Colour colour, Vector2 size, SceneObject? doorway = null)
    {
        var outline = Contour.Rectangle(size.X, size.Y, 0.6f, 5);
        var floor =
            Shape.Polygon(outline).Painted(colour.WithAlpha(0.4f))
            + Shape.Polygon(outline, Contour.Inset(outline, RimWidth)).At(z: 0.01f).Painted(colour.Lighter(0.6f));
        var wall = Shape
            .Prism(outline, WallHeight)
            .Where((_, normal) => Math.Abs(normal.Y) < 0.5f)
            .Painted(colour.WithAlpha(0.75f), colour.WithAlpha(0));
        var patch = floor.Turned(x: -90).At(y: 0.03f).ToObject("Patch", Light, castsShadow: false);
        var standing = patch.Add(
            new MeshRenderer
            {
                Mesh = wall.ToMesh(),
                Material = Light,
                CastsShadow = false,
            }
        );
        MeshRenderer[] walls = doorway is null ? [standing] : [standing, patch.AddChild(doorway).Get<MeshRenderer>()];
        return patch.With(new MakesWay { Walls = walls, Size = size });
    }

    /// <summary>A doorway filled with light, standing on y = 0.</summary>
    public static SceneObject Portal(Colour colour, Vector2 size)
    {
        var outline = Contour.Rectangle(size.X, size.Y, 0.2f);
        var sheet = Shape.Polygon(outline).Painted(colour.Lighter(0.6f).WithAlpha(0.75f), colour.WithAlpha(0.15f));
        var frame = Shape.Polygon(outline, Contour.Inset(outline, RimWidth)).At(z: 0.01f).Painted(colour.Lighter(0.6f));
        return (sheet + frame).At(y: size.Y / 2).ToObject("Portal", Light, castsShadow: false);
    }
}
