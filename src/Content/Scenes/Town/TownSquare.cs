using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>Everything on the square but its fountain.</summary>
static class TownSquare
{
    const float Corner = 11.2f;
    const float BedRadius = 2.3f;

    public static IEnumerable<(Place, Scenery)> Pieces()
    {
        var centre = TownPlan.Fountain;
        // The last, in the north-west corner, is kept low enough to stand clear of the town hall's "TOWN" in the menu.
        Scenery[] trees = [Trees.Cherry, Trees.Orange, Trees.Cherry.Scaled(0.8f), Trees.Lime.Scaled(0.8f)];
        yield return (centre, new Scenery { Paved = Floor() });
        var towardsShop = Vector3.Normalize(TownPlan.BarberShop.Position - centre.Position);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var side = centre.Turned(90 * quarter);
            yield return (side.Moved(Corner, 0, Corner).Turned(225), Bed(trees[quarter], new Generator(quarter)));

            // Seen from the square, bunting on the side that faces the barber shop would hang across its sign.
            if (Vector3.Dot(side.Forward, towardsShop) < 0.9f)
                yield return (side, Garland());
        }
        yield return (
            centre.Moved(13.2f, 0, 3.2f).Turned(Place.West),
            Stall(Palette.Cherry, [Palette.Cherry, Palette.Lemon, Palette.YoungLeaf])
        );
        yield return (
            centre.Moved(13.2f, 0, -3.2f).Turned(Place.West),
            Stall(Palette.LabTeal, [Palette.Accent, Palette.Plum, Palette.Candy])
        );
        yield return (centre.Moved(-5.6f, 0, 12.6f).Turned(20), StreetFurniture.CafeTable(Palette.Accent));
        yield return (centre.Moved(-1.6f, 0, 13.6f).Turned(-25), StreetFurniture.CafeTable(Palette.LabTeal));
    }

    /// <summary>Rings and rays of coloured stones round the fountain.</summary>
    static Shape Floor()
    {
        const int Rays = 32;
        const float Outer = 9.6f;
        var (warm, pale, ground) = (
            Palette.Coral.Lighter(0.2f),
            Palette.Cream,
            Colour.Lerp(Palette.Apricot, Palette.Pavement, 0.45f)
        );
        static Shape Ring(float inner, float outer, Colour colour) =>
            Shape.Lathe([new(outer, 0), new(inner, 0)], Rays).Painted(colour);

        var size = TownPlan.Square.Size;
        var border = Contour.Rectangle(size.X - 1.4f, size.Y - 1.4f);
        return Ring(0, 4.6f, Palette.Periwinkle)
            + Ring(4.6f, 5.1f, warm)
            + Ring(5.1f, Outer - 0.6f, pale)
                .PaintedFaces(point => (int)((point.Heading() + 180) / (720f / Rays)) % 2 == 0 ? pale : Palette.Apricot)
            + Ring(Outer - 0.6f, Outer, warm)
            + Shape.Floor(border, Contour.Circle(Outer, Rays)).Painted(ground)
            + Shape.Floor(Contour.Rectangle(size.X, size.Y), border).Painted(warm);
    }

    /// <summary>
    /// A tree in a raised bed, with a bench against it, in one round solid that reaches as far as the bench's front:
    /// a bike glances off it on every side, with no corner between the bench and the bed to catch its nose.
    /// </summary>
    static Scenery Bed(Scenery tree, Generator dice) =>
        new Scenery
        {
            Mass =
                Shape
                    .Lathe(
                        [
                            new(BedRadius, 0),
                            new(BedRadius, 0.4f),
                            new(BedRadius - 0.3f, 0.42f),
                            new(BedRadius - 0.3f, 0.3f),
                        ],
                        8
                    )
                    .Faceted()
                    .Turned(y: 22.5f)
                    .Painted(Palette.Stone.Darker(0.1f), Palette.Cream)
                + Shape.Disc(BedRadius - 0.25f, 8).Turned(y: 22.5f).Painted(Palette.Grass).At(y: 0.32f),
            Pillars = [new(new(0, 0, 0.29f), 2.58f, 0.45f)],
        }
        + Scenery.Many(4, i => Plants.FlowerBed(1.9f, 0.9f, dice).At(0, 0.25f, 1.35f).Turned(i * 90))
        + tree.Scaled(1.1f).At(y: 0.3f)
        + StreetFurniture.Bench.Intangible().At(z: BedRadius + 0.15f);

    /// <summary>Bunting between the two lamps on one side of the square.</summary>
    static Scenery Garland()
    {
        var hook = new Vector3(
            TownDressing.LampsBySquare.X,
            StreetFurniture.LampHeight + 0.9f,
            TownDressing.LampsBySquare.Y
        );
        return StreetFurniture.Bunting(hook, hook with { X = -hook.X });
    }

    static Scenery Stall(Colour canvas, Colour[] fruit) =>
        new Scenery
        {
            Mass = Masonry.Post(2.9f, 0.8f, 1.1f).Painted(Palette.DarkWood, Palette.Wood),
            Fine = Shape
                .Many(9, i =>
                    Shape.Quad(0.3f, 0.5f).Painted(i % 2 == 0 ? canvas : Palette.Snow).At((i - 4) * 0.3f, 0.55f, 0.57f)
                )
                .Glowing(0.3f)
                .BothEnds(),
            Trim = Masonry.Sleeve(0.08f, 2.6f, 0.08f).Painted(Palette.Snow).At(1.4f, 0, 0.5f).BothSides().BothEnds(),
            Solids = Scenery.Footing(2.9f, 2, 1.2f),
        }
        + Scenery.Many(2, side => ShopFronts.Awning(3.3f, canvas, reach: 1).At(y: 2.9f).Turned(side * 180))
        + Scenery.Many(fruit.Length, i => ShopFronts.Crate(fruit[i]).At((i - 1) * 0.9f, 0.95f, 0.2f));
}
