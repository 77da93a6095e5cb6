/*
 * Builds the town hall: a hipped main house with mirrored wings of windows, and a clock tower with
 * a porch in the middle of its front. TownHall sets the house's front wall at z = 0, stands
 * ClockTower and Porch 0.25 proud of it, and moves everything back by the Forecourt at the end.
 * ClockTower puts a Clock on each of its four faces. The letters of the town's sign are kept apart
 * in two degrees of detail, and TownHall does not add them itself.
 */
using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

static partial class Landmarks
{
    const float TowerWidth = 5.4f;

    /// <summary>Where the town's sign gives way to letters whose curves have fewer corners.</summary>
    public const float TownSignDetailRange = 30;

    /// <summary>One word to either side of the clock tower.</summary>
    public static Shape TownSignLetters => field ??= TownSign(coarse: false);

    /// <summary>
    /// Built on the first read and kept, so later reads share one shape.
    /// </summary>
    public static Shape CoarseTownSignLetters => field ??= TownSign(coarse: true);

    /// <summary>
    /// Seen from the street +x is on the left, so the word at 8.2 is read before the one at -8.4.
    /// The gap between them leaves room for the tower.
    /// </summary>
    static Shape TownSign(bool coarse) =>
        (
            Lettering.Raised("ORVO", 2.1f, 0.45f, coarse).At(x: 8.2f)
            + Lettering.Raised("TOWN", 2.1f, 0.45f, coarse).At(x: -8.4f)
        )
            .Painted(Palette.Accent, Palette.Coin)
            .Glossy(0.4f);

    public static Scenery TownHall(Lot lot)
    {
        const float Eaves = 8.2f;

        float depth = lot.Depth - lot.Forecourt;
        // Laid out round its own centre and then moved back by half its depth. The snow-coloured
        // box from 8.15 to 8.85 closes the open top of the Sleeve and hides the foot of the roof
        // at 8.7.
        var walls = new Scenery
        {
            Mass =
                Sleeve(lot.Width, Eaves, depth).Painted(Palette.Apricot, Palette.Cream)
                + Shape.Box(lot.Width + 0.5f, 0.7f, depth + 0.5f, 0.12f).Painted(Palette.Snow).At(y: Eaves + 0.3f)
                + Roofs
                    .Hipped(lot.Width - 1, depth - 2.2f, 3.6f, 3.6f, Palette.Slate, Overhang.All(0))
                    .At(0, Eaves + 0.5f, -0.4f),
            Trim =
                Post(lot.Width + 0.2f, 0.8f, depth + 0.2f).Painted(Palette.Stone.Darker(0.2f), Palette.Stone)
                + Shape.Box(lot.Width + 0.2f, 0.25f, depth + 0.2f).Painted(Palette.Snow).At(y: 4.2f),
            Screens = Within(lot.Width, Eaves, depth),

            // The plinth stands out a little all round.
            Solids = Scenery.Footing(lot.Width + 0.2f, 0.8f, depth + 0.2f),
        }.At(z: -depth / 2);
        var bay =
            Windows.Arched.Solid().At(y: 2.3f)
            + Windows.Arched.At(y: 6.1f)
            + Windows.Flowers(new Generator(1)).At(y: 5.75f);
        // Four pilasters at the same spacing as three bays fall between and outside the windows.
        // Once the wing is moved to x = 8.35, the innermost is centred at 3.025 and its edge at
        // 2.775 just clears the tower's side at 2.7.
        var pilasters = new Scenery { Trim = Ledge(0.5f, Eaves, 0.18f).Painted(Palette.Snow).At(y: Eaves / 2) }
            .Solid()
            .Row(4, 3.55f);
        var wing =
            (bay.Row(3, 3.55f) + pilasters).At(x: 8.35f) + bay.Row(2, 4.5f).Turned(90).At(lot.Width / 2, 0, -depth / 2);

        // Each bed runs from the tower to the end of the wing: a gap beside the tower would be a pocket that a bike
        // could nose into and not turn round in.
        const float BedStart = TowerWidth / 2 + 0.1f;
        const float BedEnd = 12.35f;
        // The bed runs from 2.8 to 12.35, which makes it 9.55 long and centres it at 7.575.
        var beds = Planter(BedEnd - BedStart, new Generator(2)).At((BedStart + BedEnd) / 2, 0, 0.7f).BothSides();

        // The tower and the porch in front of it stand out from the front.
        var tower = new Scenery
        {
            Solids = [new(new(-TowerWidth / 2 - 0.1f, 0, -TowerWidth), new(TowerWidth / 2 + 0.1f, 4.4f, 0.35f))],
        };
        // The tower is centred on its own origin, so moving it by 0.25 less half its width brings
        // its front face to z = 0.25, where the porch is attached.
        return Yards.Forecourt(lot)
            + (
                walls
                + wing.BothSides()
                + ClockTower().At(z: 0.25f - TowerWidth / 2)
                + Porch().At(z: 0.25f)
                + beds
                + tower
            ).At(z: -lot.Forecourt);
    }

    static Scenery ClockTower()
    {
        // The bands, spire, pole and flag are placed from this height, but the clocks' 14.75 is a
        // plain number, midway between the upper two bands at 12.65 and 16.85. Move it too if the
        // height changes.
        const float Height = 17;
        // Radius and height of each point, turned in four steps to make a pyramid. The turn of 45
        // degrees lines its sides up with the walls. Its tip is at 17.05 + 6.5 = 23.55, so the
        // pole, which starts at 23.2, is rooted inside it.
        Vector2[] spire = [new(0, 0), new(4.3f, 0), new(2.7f, 1), new(1.4f, 3), new(0, 6.5f)];
        return new Scenery
            {
                Mass =
                    Sleeve(TowerWidth, Height, TowerWidth).Painted(Palette.Coral, Palette.Apricot)
                    + Shape
                        .Box(TowerWidth + 0.5f, 0.4f, TowerWidth + 0.5f)
                        .Painted(Palette.Snow)
                        .Row(3, new(0, 4.2f, 0))
                        .At(y: Height - 4.35f)
                    + Shape
                        .Lathe(spire, 4, 0)
                        .Faceted()
                        .Turned(y: 45)
                        .Painted(Palette.LabTeal.Darker(0.15f), Palette.Mint)
                        .At(y: Height + 0.05f)
                    + (Sleeve(0.1f, 2, 0.1f) + Shape.Gem(0.35f).At(y: 0.3f))
                        .Painted(Palette.Coin)
                        .Glossy()
                        .At(y: Height + 6.2f)
                    + Shape
                        .Polygon([new(0, 0), new(-2, 0.4f), new(0, 0.9f)])
                        .TwoSided()
                        .Painted(Palette.Cherry)
                        .At(y: Height + 7.3f),
                Trim = Sleeve(0.5f, Height, 0.5f)
                    .Painted(Palette.Cream)
                    .At(TowerWidth / 2 - 0.18f, 0, TowerWidth / 2 - 0.18f)
                    .Ring(4),
            } + Scenery.Many(4, side => Clock().At(0, 14.75f, TowerWidth / 2).Turned(side * 90));
    }

    /// <summary>
    /// Here z = 0 is the tower's front face. The flat layers of the door step forward from 0.04 to
    /// 0.12 so that none shares a plane with the one behind. Only the two columns are solid, which
    /// leaves 3.2 free between them. The last two windows belong to the tower's face above.
    /// </summary>
    static Scenery Porch() =>
        new Scenery
        {
            Skin =
                Shape.Polygon(Contour.Arch(3, 3.9f)).Painted(Palette.Snow).At(z: 0.04f)
                + Shape.Polygon(Contour.Arch(2.4f, 3.6f)).Painted(Palette.DarkWood, Palette.Wood).At(z: 0.08f),
            Mass =
                Roofs
                    .Gabled(1.3f, 4.6f, 1.2f, Palette.Slate, Palette.Snow, Overhang.All(0.25f), 3)
                    .Turned(y: 90)
                    .At(0, 4.75f, 0.65f) + Ledge(4.6f, 0.65f, 1.3f).Painted(Palette.Snow).At(y: 4.43f),
            Trim =
                Shape
                    .Lathe([new(0.36f, 0), new(0.36f, 0.3f), new(0.24f, 0.4f), new(0.2f, 3.8f), new(0.33f, 4.1f)], 8)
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

    static Scenery Clock()
    {
        // Reaches 0.1 past the centre at its lower end. It is moved before it is turned, so that
        // it swings about the centre of the dial.
        static Shape Hand(float length, float degrees) =>
            Shape.Quad(0.16f, length).At(0, length / 2 - 0.1f, 0.2f).Turned(z: degrees);
        // The dial and the hour marks are modelled lying flat and tipped up to face +z, so their
        // heights become depths: face at 0.09, marks at 0.13, hands in front at 0.2.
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
}
