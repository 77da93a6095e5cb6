/*
 * Lays out the lots that have a garden: a cottage, the passenger's pink home and a grove. Each lot
 * has its front edge at z = 0 and runs back towards -z, centred on x. Cottage and PassengerHome
 * put a House on a Lawn, lead a Path to it and close the plot with Boundary, whose gate must be
 * given the same x as the path. Choices come from generators seeded by the lot, so the order of
 * the draws is part of the result.
 */
namespace Orvo.Content.Models;

/// <summary>The lots with grass on them.</summary>
static class Gardens
{
    /// <summary>
    /// From the front edge of the garden to the house's front wall, and so also the length of the
    /// path between them.
    /// </summary>
    const float FrontGarden = 4.2f;

    /// <summary>
    /// Moved back by half its depth so that its front edge lies on z = 0.
    /// </summary>
    public static Scenery Lawn(float width, float depth) =>
        new() { Skin = Shape.Tile(width, depth).Painted(Palette.Grass).At(z: -depth / 2) };

    /// <summary>A house behind a fence, with a car on its drive or a tree beside it.</summary>
    public static Scenery Cottage(Lot lot)
    {
        // Seeded apart from the generator in House, which adds 2. A draw put in between the others
        // here changes everything drawn after it.
        var dice = new Generator(lot.Seed + 1);
        float aside = lot.Width / 2 - 2.4f;
        var beside = dice.Chance(0.4f)
            ? Cars.Parked(dice).At(aside, 0, -3.6f) + Path(3, 7).At(x: aside)
            : Trees.Any(dice).At(aside, 0, -2.8f);
        // House, path, gate and the pair of flower beds all share the shift of -0.6 in x; change
        // one and the path misses the gate or the door. The path starts at z = FrontGarden from
        // the house, which is the street's edge once both are moved back.
        var plot =
            Lawn(lot.Width, lot.Depth)
            + (House(lot, 8.4f) + Path(1.4f, FrontGarden).At(z: FrontGarden)).At(-0.6f, 0, -FrontGarden)
            + beside.Intangible()
            + Plants.FloweringBush(dice).At(-aside - 0.6f, 0, -2)
            + Plants.FlowerBed(2.4f, 0.9f, dice).At(2.7f, 0, 0.7f - FrontGarden).BothSides().At(x: -0.6f)
            + Boundary(lot, -0.6f, hedged: dice.Chance(0.35f));
        // Mirrored as a whole and last, so that gate, path and door still line up.
        return dice.Chance(0.5f) ? plot.Mirrored() : plot;
    }

    /// <summary>The board with "HOME" on the rose arch, from the foot of the passenger's garden gate.</summary>
    public static readonly Bounds HomeSign = Bounds.Around(new(0, 3.2f, 0.04f), new(1.5f, 0.55f, 0.18f));

    /// <summary>Pink all over, behind a rose arch, so that it is known from the end of the street.</summary>
    public static Scenery PassengerHome(Lot lot)
    {
        var dice = new Generator(lot.Seed);
        // The garden gets only the depth left behind the forecourt, and is moved back by that much
        // at the end.
        var home = lot with { Wall = Palette.Blossom, Paint = Palette.LabTeal, Depth = lot.Depth - lot.Forecourt };
        // The turn of 22.5 degrees brings flat sides of the octagon to face the axes. Those lie
        // 1.7 * cos 22.5° = 1.57 from the middle, which is where the windows sit. Their six
        // numbers give three heights, 2, 4.4 and 6.8, each with one window to the front and one to
        // the side.
        var turret =
            new Scenery
            {
                Mass =
                    Shape.Cylinder(1.7f, 8.2f, 8).Faceted().Standing().Turned(y: 22.5f).Painted(Palette.Cream)
                    + Shape
                        .Lathe([new(0, 0), new(2.2f, 0), new(1.2f, 1.3f), new(0, 4)], 8)
                        .Faceted()
                        .Turned(y: 22.5f)
                        .Painted(Palette.Plum, Palette.Plum.Lighter(0.25f))
                        .At(y: 8.2f),
                Trim = Shape.Gem(0.22f).Painted(Palette.Coin).At(y: 12.25f),
            } + Scenery.Many(6, i => Windows.Small.At(0, 2 + i / 2 * 2.4f, 1.57f).Turned(i % 2 * 90));
        // The contour's first point is dropped, and the mirror image of the next is added at the
        // end, so that the arch stops opposite to where it starts.
        var hoop = Array.ConvertAll(Contour.Arch(2.2f, 3, 6)[1..], point => new Vector3(point, 0));
        Vector3[] arch = [.. hoop, hoop[0] with { X = -hoop[0].X }];
        // The arch is later moved by -0.25, which brings the board to z = 0.01 and the letters to
        // 0.08. Both then lie inside HomeSign, so the three must be moved together.
        var roses = new Scenery
        {
            Trim =
                Shape.Tube(arch, 0.22f, 5).Faceted().Painted(Palette.Leaf, Palette.YoungLeaf)
                + Shape.Box(1.5f, 0.55f, 0.1f, 0.04f).Painted(Palette.Snow).At(0, 3.2f, 0.26f)
                + Lettering.Flat("HOME", 0.3f).Painted(Palette.Plum).At(0, 3.2f, 0.33f),
            Fine = Shape.Many(arch.Length, i =>
                Plants.Bloom(Palette.Cherry).Scaled(1.5f).Turned(x: 90).At(arch[i] + new Vector3(0, 0.1f, 0.2f))
            ),
        };
        var garden =
            Lawn(lot.Width, home.Depth)
            + House(home, 9.4f, Palette.Plum).At(z: -FrontGarden)
            + turret.At(5.4f, 0, -FrontGarden - 0.8f)
            + Path(1.4f, FrontGarden)
            + roses.At(z: -0.25f)
            + Trees.Cherry.Intangible().At(-6.8f, 0, -2.6f)
            + Plants.FlowerBed(3, 1, dice).At(3, 0, -1.6f).BothSides()
            + Boundary(home, 0, hedged: false);
        return garden.At(z: -lot.Forecourt) + Yards.Forecourt(lot);
    }

    /// <summary>Trees behind a hedge.</summary>
    public static Scenery Grove(Lot lot)
    {
        var dice = new Generator(lot.Seed);
        // One tree for every whole 5 m, but at least one on a narrow lot. A width of 14 gives two,
        // at x = -3.5 and 3.5, with every second one set 5 m further back.
        int trees = Math.Max(1, (int)(lot.Width / 5));
        return Lawn(lot.Width, lot.Depth)
            + Plants.LeafyHedge(lot.Width, 1.3f).At(z: -Plants.SetBack())
            + new Scenery
            {
                Trim = Plants
                    .Hedge(FrontGarden)
                    .Turned(y: 90)
                    .At(lot.Width / 2 - 0.45f, 0, -FrontGarden / 2 - 0.8f)
                    .BothSides(),
            }
            + Scenery.Many(trees, i =>
                Trees.Any(dice).At((i + 0.5f) * lot.Width / trees - lot.Width / 2, 0, -dice.Between(3f, 5f) - i % 2 * 5)
            );
    }

    /// <summary>
    /// With tiles given, the house has two storeys and no draw is made for its height. Otherwise it
    /// has one storey with a chance of 0.45, and then its eaves face the street.
    /// </summary>
    static Scenery House(Lot lot, float width, Colour? tiles = null)
    {
        bool low = tiles is null && new Generator(lot.Seed + 2).Chance(0.45f);
        var house = new Building(
            lot with
            {
                Width = width,
                Depth = 7.5f,
                Storeys = low ? 1 : 2,
                OpenLeft = true,
                OpenRight = true,
            }
        );
        // Set before WithRoof is called, so that the roof can take it up.
        house.Tiles = tiles ?? house.Tiles;
        var window = Windows.Shuttered(lot.Paint);
        return house
            .WithFrontDoor(window)
            .WithWindows(window)
            .WithRoof(
                low ? RoofKind.Eaves
                : house.Dice.Chance(0.5f) ? RoofKind.Gable
                : RoofKind.Hipped
            )
            .Finished();
    }

    /// <summary>
    /// Runs from z = 0 back to -length, and lies 0.03 above the lawn so that the two do not flicker
    /// through each other.
    /// </summary>
    static Scenery Path(float width, float length) =>
        new() { Skin = Shape.Tile(width, length).Painted(Palette.Sand).At(0, 0.03f, -length / 2) };

    /// <summary>
    /// A fence or a hedge with a gate in it, and hedges down the sides that no house closes. The hedge in front keeps
    /// behind the pavement; those down the sides meet their neighbours' with no slit between, and so are solid where
    /// they stand out past the end of a row.
    /// </summary>
    static Scenery Boundary(Lot lot, float gateAt, bool hedged)
    {
        const float Gate = 1.6f;
        // Fills the front between two x positions. With a lot 16 wide and the gate at -0.6, the
        // runs go from -8 to -1.4 and from 0.2 to 8, which leaves 1.6 for the gate.
        Scenery Run(float from, float to) =>
            hedged
                ? Plants.LeafyHedge(to - from).At((from + to) / 2, 0, -Plants.SetBack())
                : StreetFurniture.Fence(to - from - 0.2f).At((from + to) / 2, 0, -0.15f);

        // Reaches from 0.5 behind the front edge to the very back of the lot. Being 0.7 thick and
        // centred 0.3 inside the side, it stands 0.05 over the line, so neighbouring hedges
        // overlap.
        var side = Plants
            .HedgeMass(lot.Depth - 0.5f, thickness: 0.7f)
            .Turned(90)
            .At(lot.Width / 2 - 0.3f, 0, -lot.Depth / 2 - 0.25f)
            .Solid();
        var gate =
            Shape.Quad(0.2f, 0.85f).Row(5, new(0.26f, 0, 0)).At(y: 0.55f)
            + Shape.Quad(Gate, 0.1f).Row(2, new(0, 0.5f, 0)).At(0, 0.55f, -0.02f);
        return Run(-lot.Width / 2, gateAt - Gate / 2)
            + Run(gateAt + Gate / 2, lot.Width / 2)
            + side.BothSides()
            + new Scenery { Trim = gate.Painted(lot.Paint).At(gateAt, 0, -0.15f) };
    }
}
