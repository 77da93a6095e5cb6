/*
 * Puts together townhouses, shops and blocks of flats from a Lot. Each method starts a Building,
 * adds front, windows and roof in a chain and ends with Finished, which gives the Scenery. Choices
 * are drawn from the building's own Dice in the order of the calls, so moving a step that draws
 * can change the rest of the house.
 */
using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>The houses that stand wall to wall along the streets.</summary>
static class Houses
{
    public static Scenery Townhouse(Lot lot)
    {
        var house = new Building(lot).WithStonework();
        var window = house.Dice.Chance(0.5f) ? Windows.Shuttered(lot.Paint) : Windows.Plain;
        return house
            .WithFrontDoor(Windows.Plain)
            .WithWindows(window)
            .WithRoof(house.Dice.Chance(0.65f) ? RoofKind.Gable : RoofKind.Eaves)
            .Finished();
    }

    public static Scenery Shop(Lot lot)
    {
        var house = new Building(lot).WithStonework();
        // Height decides before width: three storeys give a gable even on a lot 10 wide, while two
        // storeys give a hipped roof there and eaves on one 8 wide.
        return house
            .With(ShopFronts.Front(lot, house.Dice))
            .WithWindows(house.Dice.Chance(0.4f) ? Windows.Shuttered(lot.Paint) : Windows.Plain, flowerChance: 0.7f)
            .WithRoof(
                lot.Storeys > 2 ? RoofKind.Gable
                : lot.Width > 9 ? RoofKind.Hipped
                : RoofKind.Eaves
            )
            .Finished();
    }

    public static Scenery Flats(Lot lot)
    {
        var house = new Building(lot).WithStonework().WithSideWindows(Windows.Plain).WithRoof(RoofKind.Mansard);
        var balcony = Balcony(lot.Paint);
        var flowering = Windows.Plain + Windows.Flowers(house.Dice);
        // On a lot 14 wide the balconies are at x = -4.2 and 4.2, which leaves room for two
        // windows between them; up to 12 there is one.
        var between = lot.Width > 12 ? flowering.Row(2, 2.2f) : flowering;
        // Starts at 1 because the ground floor has the glass doors and wide windows instead. A lot
        // with one storey gets no balcony.
        for (int storey = 1; storey < lot.Storeys; storey++)
            house.With((balcony.At(x: lot.Width * 0.3f).BothSides() + between).At(y: Building.WindowLevel(storey)));
        return house
            .With(Doors.Glazed(2, 2.5f, lot.Paint).Solid())
            .With(Canopy(lot))
            .With(
                (
                    Windows.Wide.Solid().At(lot.Width * 0.3f, Building.WindowLevel(0)) + Plants.Pot.At(1.5f, 0, 0.35f)
                ).BothSides()
            )
            .Finished();
    }

    /// <summary>How wide the canopy over a house's door is, which carries its lettering if it has any.</summary>
    public const float CanopyWidth = 3.6f;

    /// <summary>
    /// Without lettering the slab is 0.22 thick, with it 0.8, to hold letters of 0.48. Its front is
    /// at 0.6 + 1.3 / 2 = 1.25, so the letters stand 0.03 before it.
    /// </summary>
    static Scenery Canopy(Lot lot) =>
        new()
        {
            Trim =
                Shape.Box(CanopyWidth, lot.Sign == "" ? 0.22f : 0.8f, 1.3f, 0.07f).Painted(lot.Paint).At(0, 3.05f, 0.6f)
                + Lettering.Flat(lot.Sign, 0.48f).Painted(Palette.Snow).Glowing(0.4f).At(0, 3.05f, 1.28f),
        };

    /// <summary>Centred on its glass doors.</summary>
    static Scenery Balcony(Colour paint)
    {
        const float Width = 2.6f;
        const float Reach = 0.95f;
        // Below zero because the balcony is placed by the level of its storey's windows, not by
        // its floor.
        const float Floor = -1.2f;
        // Runs from -1.2 to -0.3, so that its foot is sunk in the slab, whose top is at -1.16, and
        // its head in the rail.
        var bar = Shape.Quad(0.06f, 0.9f).TwoSided().At(y: Floor + 0.45f);
        var rail =
            Shape.Box(Width, 0.08f, 0.08f).At(0, Floor + 0.92f, Reach - 0.05f)
            + Ledge(0.08f, 0.08f, Reach - 0.09f).At(Width / 2 - 0.04f, Floor + 0.92f).BothSides();
        return Windows.Sash(1.5f, 2).At(y: -0.1f)
            + new Scenery
            {
                // Ten bars 0.275 apart span 2.475, just inside the width of 2.6.
                Mass = Ledge(Width, 0.18f, Reach).Painted(Palette.Snow).At(y: Floor - 0.05f),
                Trim = (rail + bar.Row(10, new(0.275f, 0, 0)).At(z: Reach - 0.05f)).Painted(paint),
                Fine = bar.Turned(y: 90)
                    .Row(3, new(0, 0, 0.27f))
                    .At(Width / 2 - 0.04f, 0, 0.42f)
                    .BothSides()
                    .Painted(paint),
            };
    }
}
