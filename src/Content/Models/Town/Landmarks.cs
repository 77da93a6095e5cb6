using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>The buildings by which one finds the way.</summary>
static class Landmarks
{
    const float TowerWidth = 5.4f;

    /// <summary>One word to either side of the clock tower.</summary>
    public static Shape TownSignLetters =>
        field ??= (
            Lettering.Raised("ORVO", 2.1f, 0.45f).At(x: 8.2f) + Lettering.Raised("TOWN", 2.1f, 0.45f).At(x: -8.4f)
        )
            .Painted(Palette.Accent, Palette.Coin)
            .Glossy(0.4f);

    public static Scenery TownHall(Lot lot)
    {
        const float Eaves = 8.2f;
        const float Tower = 17;
        float depth = lot.Depth - lot.Forecourt;
        var walls = new Scenery
        {
            Mass =
                Sleeve(lot.Width, Eaves, depth).Painted(Palette.Apricot, Palette.Cream)
                + Shape.Box(lot.Width + 0.5f, 0.7f, depth + 0.5f, 0.12f).Painted(Palette.Snow).At(y: Eaves + 0.3f)
                + Roofs
                    .Hipped(lot.Width - 1, depth - 2.2f, 3.6f, 3.6f, Palette.Slate, overhang: 0)
                    .At(0, Eaves + 0.5f, -0.4f),
            Trim =
                Post(lot.Width + 0.2f, 0.8f, depth + 0.2f).Painted(Palette.Stone.Darker(0.2f), Palette.Stone)
                + Shape.Box(lot.Width + 0.2f, 0.25f, depth + 0.2f).Painted(Palette.Snow).At(y: 4.2f),
        }.At(z: -depth / 2);
        var bay =
            Windows.Arched.At(y: 2.3f) + Windows.Arched.At(y: 6.1f) + Windows.Flowers(new Generator(1)).At(y: 5.75f);
        var pilasters = new Scenery
        {
            Trim = Ledge(0.5f, Eaves, 0.18f).Painted(Palette.Snow).Row(4, new(3.55f, 0, 0)).At(y: Eaves / 2),
        };
        var wing =
            (bay.Row(3, 3.55f) + pilasters).At(x: 8.35f) + bay.Row(2, 4.5f).Turned(90).At(lot.Width / 2, 0, -depth / 2);

        Vector2[] spire = [new(0, 0), new(4.3f, 0), new(2.7f, 1), new(1.4f, 3), new(0, 6.5f)];
        var tower =
            new Scenery
            {
                Mass =
                    Sleeve(TowerWidth, Tower, TowerWidth).Painted(Palette.Coral, Palette.Apricot)
                    + Shape
                        .Box(TowerWidth + 0.5f, 0.4f, TowerWidth + 0.5f)
                        .Painted(Palette.Snow)
                        .Row(3, new(0, 4.2f, 0))
                        .At(y: Tower - 4.35f)
                    + Shape
                        .Lathe(spire, 4, 0)
                        .Faceted()
                        .Turned(y: 45)
                        .Painted(Palette.LabTeal.Darker(0.15f), Palette.Mint)
                        .At(y: Tower + 0.05f)
                    + (Sleeve(0.1f, 2, 0.1f) + Shape.Gem(0.35f).At(y: 0.3f))
                        .Painted(Palette.Coin)
                        .Glossy()
                        .At(y: Tower + 6.2f)
                    + Shape
                        .Polygon([new(0, 0), new(-2, 0.4f), new(0, 0.9f)])
                        .TwoSided()
                        .Painted(Palette.Cherry)
                        .At(y: Tower + 7.3f),
                Trim = Sleeve(0.5f, Tower, 0.5f)
                    .Painted(Palette.Cream)
                    .At(TowerWidth / 2 - 0.18f, 0, TowerWidth / 2 - 0.18f)
                    .Ring(4),
            } + Scenery.Many(4, side => Clock().At(0, 14.75f, TowerWidth / 2).Turned(side * 90));
        var porch =
            new Scenery
            {
                Skin =
                    Shape.Polygon(Contour.Arch(3, 3.9f)).Painted(Palette.Snow).At(z: 0.04f)
                    + Shape.Polygon(Contour.Arch(2.4f, 3.6f)).Painted(Palette.DarkWood, Palette.Wood).At(z: 0.08f),
                Mass =
                    Roofs
                        .Gabled(1.3f, 4.6f, 1.2f, Palette.Slate, Palette.Snow, 0.25f, 3)
                        .Turned(y: 90)
                        .At(0, 4.75f, 0.65f) + Ledge(4.6f, 0.65f, 1.3f).Painted(Palette.Snow).At(y: 4.43f),
                Trim =
                    Shape
                        .Lathe(
                            [new(0.36f, 0), new(0.36f, 0.3f), new(0.24f, 0.4f), new(0.2f, 3.8f), new(0.33f, 4.1f)],
                            8
                        )
                        .Painted(Palette.Snow)
                        .At(1.9f, 0, 0.95f)
                        .BothSides() + Lettering.Flat("TOWN HALL", 0.38f).Painted(Palette.Slate).At(0, 4.43f, 1.33f),
                Fine =
                    Shape.Quad(0.05f, 3.6f).Painted(Palette.DarkWood.Darker(0.3f)).At(0, 1.8f, 0.1f)
                    + Shape
                        .Torus(0.12f, 0.025f, 8, 3)
                        .Turned(x: 90)
                        .Painted(Palette.Coin)
                        .At(0.25f, 1.3f, 0.12f)
                        .BothSides(),
                Solids =
                [
                    Bounds.Around(new(1.9f, 2, 0.6f), new(0.6f, 4, 1.3f)),
                    Bounds.Around(new(-1.9f, 2, 0.6f), new(0.6f, 4, 1.3f)),
                ],
            }
            + Windows.Arched.At(y: 10.4f)
            + Windows.Round.At(y: 7.2f);
        var beds = Planter(8, new Generator(2)).At(8.35f, 0, 0.7f).BothSides();
        return Yards.Forecourt(lot)
            + (walls + wing.BothSides() + tower.At(z: 0.25f - TowerWidth / 2) + porch.At(z: 0.25f) + beds).At(
                z: -lot.Forecourt
            );
    }

    public static Scenery Lab(Lot lot)
    {
        const float Height = 7.6f;
        var (width, depth) = (lot.Width - 0.4f, lot.Depth - lot.Forecourt - 0.2f);
        Shape Storey(float grown, float height) =>
            Shape.Prism(Contour.Rectangle(width + grown, depth + grown, 1.6f + grown / 2), height).At(z: -depth / 2);
        var shell = new Scenery
        {
            Mass =
                Storey(0, Height).Painted(Palette.LabWhite)
                + (Storey(0.2f, 0.7f) + Storey(0.5f, 0.45f).At(y: 3.7f) + Storey(0.7f, 0.7f).At(y: Height)).Painted(
                    Palette.LabTeal
                )
                + Storey(-0.6f, 0.1f).Painted(Palette.LabWhite).At(y: Height + 0.65f),
        };
        var porthole = (Windows.Round + new Scenery { Trim = Shape.Lathe([new(0.62f, 0), new(0.54f, 0.14f), new(0.41f, 0.07f)], 20, crease: 180).Painted(Palette.LabTeal).Turned(x: 90) }).Scaled(1.6f);
        var windows =
            Windows.Wide.Row(6, 3).At(y: 5.9f)
            + porthole.Row(2, 2.6f).At(6.6f, 2.1f).BothSides()
            + (Windows.Wide.Row(3, 3).At(y: 5.9f) + porthole.Row(3, 3).At(y: 2.1f))
                .Turned(90)
                .At(width / 2, 0, -depth / 2)
                .BothSides();
        var cross = Shape.Box(0.75f, 0.25f, 0.1f) + Shape.Box(0.25f, 0.75f, 0.11f);
        var entrance =
            Doors.Glazed(3, 2.8f, Palette.LabTeal).At(z: 0.12f)
            + new Scenery
            {
                Mass = Shape.RoundedBox(8.4f, 1.25f, 2.2f, 0.25f).Painted(Palette.LabTeal).At(0, 3.85f, 1),
                Skin = Shape.Tile(3, lot.Forecourt).Painted(Palette.Mint).At(0, 0.02f, lot.Forecourt / 2),
                Trim = (Lettering.Raised("FRUIT LAB", 0.7f, 0.08f) + cross.At(x: 3.5f).BothSides())
                    .Painted(Palette.Snow)
                    .Glowing(0.5f)
                    .At(0, 3.85f, 2.1f),
            };
        var beds = Planter(5.5f, new Generator(3)).At(6.4f, 0, 0.8f).BothSides();
        return Yards.Forecourt(lot with { Forecourt = lot.Depth }, Palette.LabWhite)
            + (shell + windows + entrance + beds + RoofFruit().At(2, Height + 0.7f, -depth / 2)).At(z: -lot.Forecourt);
    }

    public static Scenery Office(Lot lot)
    {
        const int Storeys = 5;
        const float Storey = 3.2f;
        const float Height = Storeys * Storey + 0.8f;
        var (width, depth) = (lot.Width - 0.2f, lot.Depth - lot.Forecourt);
        var dice = new Generator(lot.Seed);
        Scenery Face(float length) =>
            new()
            {
                Skin = Windows
                    .Pane(length - 1.2f, 2.1f)
                    .Row(Storeys, new(0, Storey, 0))
                    .At(0, Storeys * Storey / 2 + 0.3f, 0.04f),
                Mass = Ledge(0.22f, Height, 0.25f)
                    .Painted(Palette.Snow)
                    .Row(6, new((length - 1.2f) / 5, 0, 0))
                    .At(y: Height / 2),
                Trim = Shape.Many(5 * Storeys, i =>
                    Room((length - 1.2f) / 5).At((i % 5 - 2) * (length - 1.2f) / 5, (i / 5 + 0.5f) * Storey + 0.3f)
                ),
            };
        Shape Room(float breadth)
        {
            float drawn = dice.Between(0.4f, 1.2f);
            return dice.Chance(0.4f)
                ? Shape.Quad(breadth, drawn).Painted(Palette.Cream).At(0, 1.05f - drawn / 2, 0.08f)
                : Windows.Glint(breadth, 2.1f);
        }
        var tower =
            new Scenery
            {
                Mass =
                    Sleeve(width, Height, depth).Painted(Palette.Snow)
                    + Shape.Box(width + 0.6f, 0.5f, depth + 0.6f).Painted(Palette.Accent).At(y: Height - 0.26f)
                    + Shape
                        .Box(width + 0.6f, 0.3f, depth + 0.6f)
                        .Painted(Palette.Cobalt.Lighter(0.15f))
                        .Row(Storeys - 1, new(0, Storey, 0))
                        .At(y: Storeys * Storey / 2 + 0.4f)
                    + Roofs.Flat(width, depth, Palette.Snow).At(y: Height)
                    + Post(4, 2.2f, 3.4f).Painted(Palette.Cream).At(3, Height, -2)
                    + Shape
                        .Cylinder(1.1f, 1.2f, 8)
                        .Painted(Palette.Steel)
                        .Row(2, new(2.8f, 0, 0))
                        .At(-4, Height + 0.7f, -2),
            }
            + Scenery.Many(4, side =>
                Face(side % 2 == 0 ? width : depth).At(z: (side % 2 == 0 ? depth : width) / 2).Turned(side * 90)
            );
        var entrance =
            Doors.Glazed(2.6f, 2.7f, Palette.Snow).At(z: 0.1f)
            + new Scenery
            {
                Mass = Shape.Box(6.8f, 1.1f, 2.2f, 0.12f).Painted(Palette.Accent).At(0, 3.5f, 1.1f),
                Trim = Lettering.Flat("OFFICE", 0.66f).Painted(Palette.Snow).Glowing(0.5f).At(0, 3.5f, 2.23f),
            };
        var roofSign = new Scenery
        {
            Mass = Lettering.Raised("OFFICE", 1.9f, 0.3f).Painted(Palette.Accent).At(0, Height + 1.5f, -0.3f),
        };
        return Yards.Forecourt(lot with { Forecourt = lot.Depth }, Palette.Cream)
            + (
                tower.At(z: -depth / 2)
                + entrance
                + roofSign
                + Planter(4.5f, new Generator(4)).At(5.8f, 0, 0.9f).BothSides()
            ).At(z: -lot.Forecourt);
    }

    static Scenery Planter(float length, Generator dice) =>
        new Scenery
        {
            Trim = Shape.Box(length, 0.45f, 1.1f, 0.06f).Painted(Palette.Coral.Lighter(0.25f)).At(y: 0.2f),
            Solids = Scenery.Footing(length, 0.8f, 1.1f),
        } + Plants.FlowerBed(length, 1, dice).At(y: 0.38f);

    static Scenery Clock()
    {
        static Shape Hand(float length, float degrees) =>
            Shape.Quad(0.16f, length).At(0, length / 2 - 0.1f, 0.2f).Turned(z: degrees);
        return new()
        {
            Skin =
                (
                    Shape.Lathe([new(1.65f, 0), new(1.55f, 0.14f), new(1.35f, 0.08f)], 16).Painted(Palette.Coin)
                    + Shape.Disc(1.4f).Painted(Palette.Snow).Glowing(0.3f).At(y: 0.09f)
                ).Turned(x: 90) + (Hand(1.2f, 60) + Hand(0.85f, -55)).Painted(Palette.Ink),
            Trim = Shape.Tile(0.09f, 0.22f).At(0, 0.13f, 1.16f).Ring(12).Turned(x: 90).Painted(Palette.Slate),
        };
    }

    /// <summary>One of the patients, as tall as a house, waving towards the square.</summary>
    static Scenery RoofFruit()
    {
        var skin = Fruits.Apple.Shape;
        static Shape Spot(float width, float height, Colour colour, float z) =>
            Shape.Disc(1, 8).Turned(x: 90).Scaled(width, height, 1).Painted(colour).At(z: z);
        var eye = (Spot(0.115f, 0.13f, Palette.Snow, 0) + Spot(0.075f, 0.09f, Palette.Ink, 0.015f))
            .At(z: 0.53f)
            .Turned(y: 18)
            .At(y: 0.1f);
        var mouth = Shape
            .Polygon(Contour.Arc(Vector2.Zero, 0.15f, 180, 360, 5))
            .Painted(Palette.Candy, Palette.Snow)
            .At(0, -0.09f, 0.52f);
        float floor = skin.Bottom - FruitBodyParts.LegLength;
        var limbs =
            Shape.Rod(new(0.14f, floor, 0), new(0.14f, 0, 0), 0.04f, 4).Painted(Palette.Cherry)
            + Shape.Box(0.14f, 0.09f, 0.2f).Painted(Palette.Cobalt).At(0.15f, floor + 0.05f, 0.03f);
        var sketch = (FruitModels.Plain(Fruits.Apple) + (eye + limbs).BothSides() + mouth).At(y: -floor);
        var mascot = new Scenery
        {
            Near = Shape.Of(FruitModels.Mascot(Fruits.Apple)),
            Far = sketch,
            TwinRange = 100,
        };
        return new Scenery { Mass = Shape.Cylinder(3.6f, 0.9f, 16, bevel: 0.15f).Painted(Palette.LabTeal).At(y: 0.45f) }
            + mascot.Scaled(9).Turned(35).At(y: 0.9f);
    }
}
