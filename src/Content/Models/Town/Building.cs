/*
 * Assembles a house from the measures and colours of a Lot. The constructor puts up the walls and
 * plinth, the other With methods work out their pieces and pass them to With, which collects them
 * and returns the builder for chaining, and Finished joins them. All random choices come from one
 * generator seeded by the lot, so the order of calls is part of the result: an added, dropped or
 * moved draw changes the ones after it. A different roof colour has to be set in Tiles before the
 * front door and the roof are added, as both read it.
 */
using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>A house being put together. Its front wall stands on the x axis and faces +z.</summary>
sealed class Building
{
    public const float GroundStorey = 3.7f;
    public const float Storey = 2.9f;

    const float BayWidth = 2.7f;

    /// <summary>How far in from the eaves the steep slopes of a mansard reach.</summary>
    const float MansardInset = 1.5f;

    static readonly Colour[] CoolTiles = [Palette.Slate, Palette.Slate.Lighter(0.12f), Palette.LabTeal.Darker(0.25f)];
    /// <summary>
    /// Terracotta is listed three times to weight the draw towards it.
    /// </summary>
    static readonly Colour[] AnyTiles =
    [
        Palette.Terracotta,
        Palette.Terracotta,
        Palette.Terracotta,
        Palette.Brick,
        Palette.Accent.Darker(0.1f),
        Palette.Slate,
    ];

    readonly List<Scenery> parts = [];
    readonly Lot lot;

    public Building(Lot lot)
    {
        this.lot = lot;
        Dice = new Generator(lot.Seed);
        // Rose and coral walls are kept to the cool tiles. This is the first draw from Dice, ahead
        // of anything a caller adds.
        Tiles = Dice.Pick(lot.Wall == Palette.Rose || lot.Wall == Palette.Coral ? CoolTiles : AnyTiles);
        var (width, depth) = (lot.Width, lot.Depth);
        // The body is moved back by half its depth, which brings the front wall to z = 0, where
        // doors and windows are placed.
        With(
            new Scenery
            {
                Mass = Sleeve(width, Height, depth)
                    .Painted(lot.Wall.Darker(0.07f), lot.Wall.Lighter(0.08f))
                    .Glowing(Bounce),
                Trim = Post(width + 0.1f, 0.6f, depth + 0.1f).Painted(Palette.Stone.Darker(0.2f), Palette.Stone),
                Screens = Within(width, Height, depth),
            }.At(z: -depth / 2)
        );
    }

    public Generator Dice { get; }
    public Colour Tiles { get; set; }
    /// <summary>
    /// Up to the top of the walls, without the roof: three storeys give 3.7 + 2 * 2.9 = 9.5.
    /// </summary>
    public float Height => GroundStorey + (lot.Storeys - 1) * Storey;

    /// <summary>
    /// The 0.1 lets a front slightly short of a whole bay count as one: a width of 8 gives 3.06, so
    /// 3 bays. The minimum of 2 also leaves a mansard at least one dormer.
    /// </summary>
    int Bays => Math.Max(2, (int)(lot.Width / BayWidth + 0.1f));

    /// <summary>The height of the middle of a storey's windows.</summary>
    public static float WindowLevel(int storey) => storey == 0 ? 1.85f : GroundStorey + (storey - 0.5f) * Storey;

    public Building With(Scenery part)
    {
        parts.Add(part);
        return this;
    }

    /// <summary>A band under the upper storeys, corner stones and a drainpipe.</summary>
    public Building WithStonework()
    {
        var stone = Ledge(0.5f, 0.34f, 0.06f);
        // Alternate stones are 0.65 and 0.4 wide; moved in by half of that, 0.325 or 0.2, they all
        // end flush with the corner. Three storeys give 5.8 / 0.7, so 8 stones, and a single
        // storey gives none.
        var quoins = Shape.Many((int)((Height - GroundStorey) / 0.7f), i =>
            stone
                .Scaled(i % 2 == 0 ? 1.3f : 0.8f, 1, 1)
                .At(lot.Width / 2 - (i % 2 == 0 ? 0.325f : 0.2f), GroundStorey + 0.5f + i * 0.66f)
        );
        // The band is always added; one draw then decides between corner stones and a drainpipe,
        // which alone brings a solid footing.
        return With(
            new Scenery
            {
                Trim = Shape
                    .Box(lot.Width + 0.16f, 0.2f, lot.Depth + 0.24f)
                    .Painted(Palette.Snow)
                    .Glowing(1.5f * Bounce)
                    .At(0, GroundStorey, -lot.Depth / 2),
            }
                + (
                    Dice.Chance(0.5f)
                        ? new Scenery { Fine = quoins.BothSides().Painted(lot.Wall.Lighter(0.65f)).Glowing(Bounce) }
                        : new Scenery
                        {
                            Fine = Sleeve(0.12f, Height, 0.12f).Painted(Palette.Steel),
                            Solids = Scenery.Footing(0.12f, Height, 0.12f),
                        }.At(lot.Width / 2 - 0.18f, 0, 0.14f)
                )
        );
    }

    /// <summary>Across the front of every storey but the lowest, and on each other wall that can be seen.</summary>
    public Building WithWindows(Scenery window, float flowerChance = 0.5f)
    {
        // Drawn once, so storeys that get flowers have the same ones; whether a storey gets them
        // is drawn for each.
        var flowers = Windows.Flowers(Dice);
        for (int storey = 1; storey < lot.Storeys; storey++)
            With(
                (Dice.Chance(flowerChance) ? window + flowers : window)
                    .Row(Bays, (lot.Width - 0.6f) / Bays)
                    .At(y: WindowLevel(storey))
            );
        // This already fills the sides and back, so calling WithSideWindows as well would put a
        // second set in the same places.
        return WithSideWindows(Windows.Plain);
    }

    public Building WithSideWindows(Scenery window)
    {
        // About one window for every 4 of depth, and at least two: a depth of 13 gives 3.
        int count = Math.Max(2, (int)(lot.Depth / 4));
        var column = Scenery.Many(lot.Storeys, storey =>
            (storey == 0 ? window.Solid() : window).At(y: WindowLevel(storey))
        );
        // Sets a row on the +x wall, facing outwards. That is the OpenLeft side; the other side is
        // the same row mirrored.
        Scenery Side(Scenery windows) =>
            windows.Row(count, lot.Depth / count).Turned(90).At(lot.Width / 2, 0, -lot.Depth / 2);
        int behind = Math.Max(2, (int)(lot.Width / 4.5f));

        // Only a tall house looks out over its neighbours.
        var above = lot.Storeys > 3 ? Side(window.At(y: WindowLevel(lot.Storeys - 1))) : Scenery.None;
        // A closed side gets only the top row, or nothing up to three storeys. The back gets its
        // windows whatever the lot's open sides.
        return With(lot.OpenLeft ? Side(column) : above)
            .With((lot.OpenRight ? Side(column) : above).Mirrored())
            .With(column.Distant().Row(behind, lot.Width / behind).Turned(180).At(z: -lot.Depth));
    }

    /// <summary>A door in the middle, with a window to either side.</summary>
    public Building WithFrontDoor(Scenery window) =>
        With(Doors.Front(lot.Paint))
            .With(Dice.Chance(0.5f) ? Doors.Hood(Tiles) : Scenery.None)
            .With(
                (window + Windows.Flowers(Dice)).Solid().At((lot.Width - 0.6f) / 3 + 0.05f, WindowLevel(0)).BothSides()
            );

    public Building WithRoof(RoofKind kind)
    {
        var (width, depth) = (lot.Width, lot.Depth);
        // Except for the mansard's fixed 2.4, the rise is 0.42 of the span the slopes cross. Under
        // eaves that span is capped at 9, so a depth of 12 rises 3.78 rather than 5.04.
        float rise =
            kind == RoofKind.Mansard
                ? 2.4f
                : 0.42f * (kind == RoofKind.Gable ? width : Math.Min(depth, kind == RoofKind.Hipped ? width : 9));
        // The gable roof is built with width and depth swapped and then turned to face the street,
        // so its overhang has to be given as it is before the turn.
        var roof = kind switch
        {
            RoofKind.Gable => Roofs
                .Gabled(
                    depth,
                    width,
                    rise,
                    Tiles,
                    lot.Wall.Lighter(0.08f),
                    Overhang.Within(lot, 0.35f).BeforeQuarterTurn()
                )
                .Turned(y: 90),
            RoofKind.Eaves => Roofs.Gabled(
                width - 0.02f,
                depth,
                rise,
                Tiles,
                lot.Wall.Lighter(0.08f),
                Overhang.Within(lot, 0.4f)
            ),
            RoofKind.Hipped => Roofs.Hipped(
                width,
                depth,
                rise,
                Math.Min(width, depth) / 2 + 0.3f,
                Tiles,
                Overhang.Within(lot, 0.45f)
            ),
            _ => Roofs.Hipped(width, depth, rise, MansardInset, Tiles, Overhang.Within(lot, 0.35f), courses: 4),
        };
        var dormer = Roofs.Dormer(lot.Wall, Tiles);
        // A mansard has one dormer fewer than there are bays, at the same spacing, so each stands
        // over the gap between two windows.
        var attic = kind switch
        {
            RoofKind.Gable => Windows.Round.At(y: rise * 0.36f),
            RoofKind.Eaves => dormer.Row(2, width / 2.2f).At(0, 0.55f, -0.7f),
            RoofKind.Hipped => dormer.At(0, 0.75f, -0.4f),
            _ => dormer.Row(Bays - 1, (width - 0.6f) / Bays).At(0, 0.35f, 0.05f),
        };
        // What the flatter top of a mansard adds above its steep slopes. Inset and overhang must
        // match those given to the roof, or the chimney ends up at the wrong height.
        float crown =
            kind == RoofKind.Mansard ? Roofs.CrownRise(width, depth, MansardInset, Overhang.Within(lot, 0.35f)) : 0;
        var chimney = Roofs.Chimney.At(width * (Dice.Chance(0.5f) ? 0.2f : -0.2f), rise + crown - 1.7f, -depth * 0.55f);
        // Sinks roof, attic and chimney together by 0.01 to 0.04 below the top of the walls.
        return With(
            (new Scenery { Mass = roof.At(z: -depth / 2) } + attic + chimney).At(y: Height - Dice.Between(0.01f, 0.04f))
        );
    }

    /// <summary>
    /// Joins what has been added so far; parts added later need another call.
    /// </summary>
    public Scenery Finished() => Scenery.Join([.. parts]);
}
