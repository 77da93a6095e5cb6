/*
 * Builds the office, a tower of glazed storeys with a canopy over its door. Office sets the tower
 * round its own centre so that a GlassFront can be turned onto each of the four sides, moves it
 * until its front wall is at z = 0, adds the rest and shifts it all back by the Forecourt. One
 * generator, seeded from the lot, passes through GlassFront to BlindOrGlint, so the order of the
 * draws decides which panes get blinds.
 */
using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

static partial class Landmarks
{
    const int OfficeStoreys = 5;
    const float OfficeStorey = 3.2f;
    /// <summary>
    /// Five storeys of 3.2 and 0.8 above them make 16.8.
    /// </summary>
    const float OfficeHeight = OfficeStoreys * OfficeStorey + 0.8f;

    /// <summary>The board over the office's door with its name on the front, from the foot of the door.</summary>
    public static readonly Bounds OfficeSign = Bounds.Around(new(0, 3.5f, 1.12f), new(6.8f, 1.1f, 2.24f));

    public static Scenery Office(Lot lot)
    {
        var (width, depth) = (lot.Width - 0.2f, lot.Depth - lot.Forecourt);
        var dice = new Generator(lot.Seed);
        var tower =
            new Scenery
            {
                Mass =
                    Sleeve(width, OfficeHeight, depth).Painted(Palette.Snow)
                    + Shape.Box(width + 0.6f, 0.5f, depth + 0.6f).Painted(Palette.Accent).At(y: OfficeHeight - 0.26f)
                    + Shape
                        .Box(width + 0.6f, 0.3f, depth + 0.6f)
                        .Painted(Palette.Cobalt.Lighter(0.15f))
                        .Row(OfficeStoreys - 1, new(0, OfficeStorey, 0))
                        .At(y: OfficeStoreys * OfficeStorey / 2 + 0.4f)
                    + Roofs.Flat(width, depth, Palette.Snow).At(y: OfficeHeight)
                    + Post(4, 2.2f, 3.4f).Painted(Palette.Cream).At(3, OfficeHeight, -2)
                    + Shape
                        .Cylinder(1.1f, 1.2f, 8)
                        .Painted(Palette.Steel)
                        .Row(2, new(2.8f, 0, 0))
                        .At(-4, OfficeHeight + 0.7f, -2),
            }
            + Scenery.Many(4, side =>
                GlassFront(side % 2 == 0 ? width : depth, dice)
                    .At(z: (side % 2 == 0 ? depth : width) / 2)
                    .Turned(side * 90)
            );
        var entrance =
            Doors.Glazed(2.6f, 2.7f, Palette.Snow).Solid().At(z: 0.1f)
            + new Scenery
            {
                // Only the width is read from OfficeSign. The height of 1.1 and the centre at 3.5
                // are repeated here, so change them together; the letters at 2.23 clear the box's
                // face at 2.2 and stay within the sign's 2.24.
                Mass = Shape.Box(OfficeSign.Size.X, 1.1f, 2.2f, 0.12f).Painted(Palette.Accent).At(0, 3.5f, 1.1f),
                Trim = Lettering.Flat("OFFICE", 0.66f).Painted(Palette.Snow).Glowing(0.5f).At(0, 3.5f, 2.23f),
            };
        var roofSign = new Scenery
        {
            Mass = Lettering.Raised("OFFICE", 1.9f, 0.3f).Painted(Palette.Accent).At(0, OfficeHeight + 1.5f, -0.3f),
        };
        return Yards.Forecourt(lot with { Forecourt = lot.Depth }, Palette.Cream)
            + (
                tower.At(z: -depth / 2)
                + entrance
                + roofSign
                + Planter(4.5f, new Generator(4)).At(5.8f, 0, 0.9f).BothSides()
            ).At(z: -lot.Forecourt);
    }

    /// <summary>
    /// Faces +z from a wall at z = 0. With 0.6 left free at each end, six mullions bound five bays:
    /// a length of 21.2 gives bays 4 wide.
    /// </summary>
    static Scenery GlassFront(float length, Generator dice)
    {
        // Each mullion is solid as high as the lowest storey, where somebody could run into it.
        var mullion = new Scenery
        {
            Mass = Ledge(0.22f, OfficeHeight, 0.25f).Painted(Palette.Snow).At(y: OfficeHeight / 2),
            Solids = [new(new(-0.11f, 0, 0), new(0.11f, OfficeStorey, 0.25f))],
        };
        return mullion.Row(6, (length - 1.2f) / 5)
            + new Scenery
            {
                // In the grid below, i % 5 is the bay and i / 5 the storey: i = 7 lands at x = 0
                // and y = 1.5 * 3.2 + 0.3 = 5.1, the centre of the second pane up.
                Skin = Windows
                    .Pane(length - 1.2f, 2.1f)
                    .Row(OfficeStoreys, new(0, OfficeStorey, 0))
                    .At(0, OfficeStoreys * OfficeStorey / 2 + 0.3f, 0.04f),
                Trim = Shape.Many(5 * OfficeStoreys, i =>
                    BlindOrGlint((length - 1.2f) / 5, dice)
                        .At((i % 5 - 2) * (length - 1.2f) / 5, (i / 5 + 0.5f) * OfficeStorey + 0.3f)
                ),
            };
    }

    /// <summary>
    /// A blind hangs from the pane's top edge, 1.05 above its centre: one 0.8 long is centred at
    /// 0.65. The length is drawn even when a glint follows, so each pane makes the same calls on
    /// dice.
    /// </summary>
    static Shape BlindOrGlint(float breadth, Generator dice)
    {
        float drawn = dice.Between(0.4f, 1.2f);
        return dice.Chance(0.4f)
            ? Shape.Quad(breadth, drawn).Painted(Palette.Cream).At(0, 1.05f - drawn / 2, 0.08f)
            : Windows.Glint(breadth, 2.1f);
    }
}
