using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>Doors that stand at the origin of a wall that faces +z.</summary>
static class Doors
{
    static readonly Shape Knob = Shape.Gem(0.055f).Painted(Palette.Coin).Glossy();

    /// <summary>Its glass is lit, paler than any wall, with an iron plate behind it that holds cap and base together.</summary>
    static readonly Scenery WallLantern = new()
    {
        Fine =
            Shape
                .Cone(0.08f, 0.26f, 0.13f, 4)
                .Faceted()
                .Painted(Palette.Sun, Palette.Snow)
                .Glowing()
                .Turned(y: 45)
                .At(z: 0.2f)
            + (
                Shape.Cone(0.19f, 0.13f, sides: 4).Faceted().Turned(y: 45).At(0, 0.19f, 0.2f)
                + Ledge(0.06f, 0.05f, 0.26f).At(y: -0.15f)
                + Shape.Quad(0.12f, 0.42f).At(0, 0.03f, 0.02f)
            ).Painted(Palette.Iron),
    };

    /// <summary>A knee that is fixed to the wall at z = 0 and carries a hood's eaves at y = 0.</summary>
    static readonly Shape HoodBracket = Shape
        .Extrusion([new(0, -0.6f), new(0.12f, -0.6f), new(0.6f, -0.1f), new(0.6f, 0), new(0, 0)], 0.1f)
        .Turned(y: -90);

    /// <summary>A panelled door under a fanlight, with a step and a lantern.</summary>
    public static Scenery Front(Colour paint) =>
        new Scenery
        {
            Skin =
                Shape.Polygon(Contour.Arch(1.55f, 2.85f, 6)).Painted(Palette.Snow).At(z: 0.1f)
                + Shape.Quad(1.15f, 2).Painted(paint.Darker(0.12f), paint).At(0, 1.05f, 0.13f),
            Trim =
                Ledge(1.9f, 0.12f, 0.45f).Painted(Palette.Stone).At(y: 0.06f)
                + Shape
                    .Polygon(Contour.Arc(new(0, 2.14f), 0.55f, 0, 180, 6))
                    .Painted(Palette.DeepGlass, Palette.Glass)
                    .At(z: 0.13f),
            Fine =
                Shape
                    .Quad(0.34f, 0.66f)
                    .Painted(paint.Darker(0.22f))
                    .Row(2, new(0, 0.86f, 0))
                    .At(0.24f, 1.08f, 0.14f)
                    .BothSides()
                + Knob.At(-0.46f, 1.08f, 0.18f)
                + Ledge(0.2f, 2.05f, 0.2f).Painted(Palette.Snow).At(0.68f, 1.025f).BothSides(),

            // The step can be ridden up like a kerb; the jambs stand out as far as the door's surround.
            Solids =
            [
                new(new(-0.95f, 0, 0), new(0.95f, 0.12f, 0.45f)),
                new(new(-0.78f, 0, 0), new(0.78f, 2.05f, 0.2f)),
            ],
        } + WallLantern.At(-1.15f, 2.2f);

    /// <summary>One glass leaf for every 1.2 m or so.</summary>
    public static Scenery Glazed(float width, float height, Colour frame)
    {
        int leaves = width > 1.6f ? 2 : 1;
        float leaf = width / leaves;
        var step = new Vector3(leaf, 0, 0);
        return new Scenery
        {
            Skin =
                Shape.Quad(width, height).Painted(frame).At(0, height / 2, 0.03f)
                + Windows.Pane(leaf - 0.26f, height - 0.6f).Row(leaves, step).At(0, height / 2 + 0.14f, 0.06f),
            Fine =
                Frame(width, height, 0.1f, 0.16f).Painted(frame).At(y: height / 2)
                + Windows.Glint(leaf - 0.26f, height - 0.6f).Row(leaves, step).At(y: height / 2 + 0.14f)
                + Ledge(0.05f, 0.5f, 0.14f)
                    .Painted(Palette.Coin)
                    .Glossy()
                    .Row(leaves, new(0.16f, 0, 0))
                    .At(leaves == 1 ? 0.07f - leaf / 2 : 0, 1.15f),
        };
    }

    /// <summary>A little pitched roof on brackets.</summary>
    public static Scenery Hood(Colour tiles) =>
        new()
        {
            Trim =
                Roofs
                    .Gabled(0.7f, 2, 0.6f, tiles, Palette.Snow, Overhang.All(0.15f), courses: 2)
                    .Turned(y: 90)
                    .At(0, 3, 0.35f) + HoodBracket.Painted(Palette.Snow).At(0.92f, 3).BothSides(),
        };
}
