/*
 * Builds the lab and the giant apple on its roof. Lab lays its parts out with the middle of the
 * front wall at the origin and the house running back along -z, then moves them all back by the
 * lot's Forecourt, so that z = 0 ends up at the pavement. RoofFruit supplies the apple on its
 * drum.
 */
namespace Orvo.Content.Models;

static partial class Landmarks
{
    /// <summary>How wide the board with the lab's name over its door is.</summary>
    public const float LabSignWidth = 8.4f;

    public static Scenery Lab(Lot lot)
    {
        const float Height = 7.6f;
        var (width, depth) = (lot.Width - 0.4f, lot.Depth - lot.Forecourt - 0.2f);
        // Half of grown falls on each side, so Storey(0.2f, 0.7f) stands 0.1 out from the wall,
        // which is what the box in Solids covers at the front.
        Shape Storey(float grown, float height) =>
            Shape.Prism(Contour.Rectangle(width + grown, depth + grown, 1.6f + grown / 2), height).At(z: -depth / 2);
        // The white slab's top at 8.35 lies 0.05 above the teal band's at 8.3, so the band shows
        // as a rim round a white roof.
        var shell = new Scenery
        {
            Mass =
                Storey(0, Height).Painted(Palette.LabWhite)
                + (Storey(0.2f, 0.7f) + Storey(0.5f, 0.45f).At(y: 3.7f) + Storey(0.7f, 0.7f).At(y: Height)).Painted(
                    Palette.LabTeal
                )
                + Storey(-0.6f, 0.1f).Painted(Palette.LabWhite).At(y: Height + 0.65f),

            // The teal plinth stands out a little from the front.
            Solids = [new(new(-width / 2 - 0.1f, 0, -0.1f), new(width / 2 + 0.1f, 0.7f, 0.1f))],
        };
        var porthole = (
            Windows.Round
            + new Scenery
            {
                Trim = Shape
                    .Lathe([new(0.62f, 0), new(0.54f, 0.14f), new(0.41f, 0.07f)], 20, crease: 180)
                    .Painted(Palette.LabTeal)
                    .Turned(x: 90),
            }
        )
            .Scaled(1.6f)
            .Solid();
        var windows =
            Windows.Wide.Row(6, 3).At(y: 5.9f)
            + porthole.Row(2, 2.6f).At(6.6f, 2.1f).BothSides()
            + (Windows.Wide.Row(3, 3).At(y: 5.9f) + porthole.Row(3, 3).At(y: 2.1f))
                .Turned(90)
                .At(width / 2, 0, -depth / 2)
                .BothSides();
        // The bars differ in depth so that their front faces do not share a plane where they
        // cross.
        var cross = Shape.Box(0.75f, 0.25f, 0.1f) + Shape.Box(0.25f, 0.75f, 0.11f);
        var entrance =
            Doors.Glazed(3, 2.8f, Palette.LabTeal).Solid().At(z: 0.12f)
            + new Scenery
            {
                Mass = Shape.RoundedBox(LabSignWidth, 1.25f, 2.2f, 0.25f).Painted(Palette.LabTeal).At(0, 3.85f, 1),
                Skin = Shape.Tile(3, lot.Forecourt).Painted(Palette.Mint).At(0, 0.02f, lot.Forecourt / 2),
                Sign = (Lettering.Raised("FRUIT LAB", 0.7f, 0.08f) + cross.At(x: 3.5f).BothSides())
                    .Painted(Palette.Snow)
                    .Glowing(0.5f)
                    .At(0, 3.85f, 2.1f),
            };
        var beds = Planter(5.5f, new Generator(3)).At(6.4f, 0, 0.8f).BothSides();
        // The walls stop 0.2 short of the lot at the sides and back, so the forecourt is asked for
        // over the whole depth. The model still moves back by the real Forecourt.
        return Yards.Forecourt(lot with { Forecourt = lot.Depth }, Palette.LabWhite)
            + (shell + windows + entrance + beds + RoofFruit().At(2, Height + 0.7f, -depth / 2)).At(z: -lot.Forecourt);
    }

    /// <summary>One of the patients, as tall as a house, waving towards the square.</summary>
    static Scenery RoofFruit()
    {
        const float Detailed = 37;
        const float Sketched = 60;
        // The ranges meet at 37 and 60 with no gap, so there is an apple to show at any distance.
        var mascot = new Scenery
        {
            Ranged =
            [
                (Shape.Of(FruitModels.Mascot(Fruits.Apple)), 0, Detailed, true),
                (Shape.Of(FruitModels.DistantMascot(Fruits.Apple)), Detailed, Sketched, true),
                (Shape.Of(FruitModels.SketchedMascot(Fruits.Apple)), Sketched, float.PositiveInfinity, true),
            ],
        };
        return new Scenery { Mass = Shape.Cylinder(3.6f, 0.9f, 16, bevel: 0.15f).Painted(Palette.LabTeal).At(y: 0.45f) }
            + mascot.Scaled(9).Turned(35).At(y: 0.9f);
    }
}
