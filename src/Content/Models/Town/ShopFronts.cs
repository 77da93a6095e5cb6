/*
 * Puts together the ground storey of a shop from its lot: its width sets the measures, its paint
 * the woodwork and awnings, and its sign the lettering, emblem, stock and pavement wares. Front
 * works out the layout and joins the pieces, each built about its own origin and then moved into
 * place. One generator is handed to both displays and then to the pavement wares, so the order of
 * those calls can change what is picked.
 */
using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>The ground storey of a shop: a door between two displays, under awnings and a name board.</summary>
static class ShopFronts
{
    /// <summary>
    /// Board and lettering share this height. The board is 0.95 tall, so its lower edge is at
    /// 2.975, just above the awnings hung at 2.95; raise or lower them together.
    /// </summary>
    const float BoardLevel = 3.45f;

    static readonly Colour[] Wares =
    [
        Palette.Cherry,
        Palette.Lemon,
        Palette.Accent,
        Palette.Emerald,
        Palette.Candy,
        Palette.Snow,
        Palette.Plum,
    ];

    /// <summary>Of the board above the windows that carries the shop's name.</summary>
    public static float BoardWidth(Lot lot) => Math.Min(lot.Width - 1.6f, lot.Sign.Length * 0.62f + 1.4f);

    public static Scenery Front(Lot lot, Generator dice)
    {
        // What is left of each half after 1.05 beside the door and 0.7 at the outer end. A lot 8
        // wide gives displays of 2.25 with their middles at 2.175, so from 1.05 to 3.3. The lot
        // has to be wider than 3.5 for anything to remain.
        float display = lot.Width / 2 - 1.75f;
        float middle = 1.05f + display / 2;
        float board = BoardWidth(lot);
        var woodwork = new Scenery
        {
            Skin = Shape.Quad(lot.Width - 0.6f, 3).Painted(lot.Paint.Darker(0.15f), lot.Paint).At(0, 1.5f, 0.07f),
            Mass = Shape
                .Extrusion(Contour.Rectangle(board, 0.95f, 0.22f, 2), 0.3f)
                .Painted(lot.Paint.Darker(0.12f))
                .At(0, BoardLevel, 0.15f),
            Trim =
                Lettering
                    .Flat(lot.Sign, 0.54f, board - 0.6f)
                    .Painted(Palette.Snow)
                    .Glowing(0.5f)
                    .At(0, BoardLevel, 0.33f)
                + Ledge(0.3f, 3, 0.2f).Painted(Palette.Snow).At(lot.Width / 2 - 0.35f, 1.5f).BothSides(),

            // From pilaster to pilaster, as far out as the window frames.
            Solids = [new(new(0.2f - lot.Width / 2, 0, 0), new(lot.Width / 2 - 0.2f, 3, 0.25f))],
        };
        // The displays are made one by one, not mirrored, so that each picks its own colours; the
        // awnings are alike and can be mirrored.
        return woodwork
            + Doors.Glazed(1.2f, 2.4f, Palette.Snow).At(z: 0.08f)
            + Display(lot.Sign, display, dice).At(middle, 1.6f, 0.08f)
            + Display(lot.Sign, display, dice).At(-middle, 1.6f, 0.08f)
            + Awning(display + 0.5f, lot.Paint).At(middle, 2.95f).BothSides()
            + ShopEmblems.For(lot.Sign).At(lot.Width / 2 - 0.45f, 4.3f)
            + PavementWares(lot, middle, dice);
    }

    /// <summary>Striped and scalloped. It hangs from the origin and reaches out over the pavement.</summary>
    public static Scenery Awning(float width, Colour canvas, float reach = 1.25f)
    {
        const float Drop = 0.55f;
        // The lowest bit is set to make the number odd, so that both outer stripes are canvas, and
        // at least 1, so that the division below holds. A width of 2.75 gives 6, then 7.
        int stripes = (int)(width / 0.45f) | 1;
        float half = width / stripes / 2;
        var slope = Shape.Face(
            Vector3.UnitY,
            new(-half, 0, 0),
            new(half, 0, 0),
            new(half, -Drop, reach),
            new(-half, -Drop, reach)
        );
        var scallop = Shape
            .Face(
                Vector3.UnitZ,
                new(-half, 0, 0),
                new(half, 0, 0),
                new(half, -0.15f, 0),
                new(half / 2, -0.25f, 0),
                new(-half / 2, -0.25f, 0),
                new(-half, -0.15f, 0)
            )
            .At(0, -Drop, reach);
        // Closes the triangle under the slope at one end. It is seen from the street and from
        // beneath the awning, hence both sides.
        var cheek = Shape
            .Face(Vector3.UnitX, new(0, 0, 0), new(0, -Drop, reach), new(0, -Drop, 0))
            .Painted(canvas)
            .TwoSided();
        Shape Striped(Shape stripe) =>
            Shape
                .Many(stripes, i =>
                    stripe.Painted(i % 2 == 0 ? canvas : Palette.Snow).At(x: (2 * i + 1 - stripes) * half)
                )
                .Glowing(0.35f);

        // Slope and scallops face outwards only, so their undersides are separate copies, drawn
        // only from near. The camera block goes down to the scallops' lowest point, 0.25 below the
        // drop.
        return new()
        {
            Mass = Striped(slope),
            Trim = Striped(scallop) + cheek.At(x: width / 2).BothSides(),
            Fine = Striped((slope + scallop).InsideOut()),
            CameraBlocks = [new Bounds(new(-width / 2, -Drop - 0.25f, 0), new(width / 2, 0, reach))],
        };
    }

    /// <summary>A tilted crate heaped with one kind of fruit.</summary>
    public static Scenery Crate(Colour fruit) =>
        new()
        {
            Trim = (
                Shape.Box(0.8f, 0.2f, 0.6f).Painted(Palette.Wood)
                + Shape.Tile(0.7f, 0.5f).Painted(fruit.Darker(0.25f)).At(y: 0.12f)
            ).Turned(x: 18),
            Fine = Shape
                .Lathe([new(0.115f, 0), new(0.09f, 0.1f), new(0, 0.15f)], 5, 180)
                .Painted(fruit)
                .Glossy(0.4f)
                .Row(3, new(0.23f, 0, 0))
                .Row(2, new(0, 0, 0.24f))
                .At(y: 0.11f)
                .Turned(x: 18),
        };

    static Scenery Display(string trade, float width, Generator dice)
    {
        const float Height = 1.7f;
        int count = (int)(width / 0.5f);
        var wares = ShopWares.Of(trade);
        // The shelves' upper edges come to -0.72 and -0.04, the heights at which the two rows of
        // stock stand.
        var shelves = Shape.Quad(width, 0.06f).Painted(Palette.Cream).Row(2, new(0, 0.68f, 0)).At(0, -0.41f, 0.09f);
        // Whole-number division gives the row, the remainder the column. Adding the row shifts the
        // upper one by a ware: with 4 columns and 4 wares it starts at ware 1, where it would
        // otherwise repeat the row below. A display under 0.5 wide has no columns and so no stock.
        var stock = Shape.Many(2 * count, i =>
            wares[(i + i / count) % wares.Length]
                (dice.Pick(Wares).Lighter(0.12f))
                .At((i % count + 0.5f) * width / count - width / 2, i / count * 0.68f - 0.72f, 0.09f)
        );
        return new()
        {
            Skin =
                Shape.Quad(width + 0.2f, Height + 0.2f).Painted(Palette.Snow).At(z: 0.03f)
                + Windows.Pane(width, Height).Glowing(0.25f).At(z: 0.06f),
            Trim = shelves.Glowing(0.5f),
            Fine =
                Frame(width, Height, 0.1f, 0.17f).Painted(Palette.Snow)
                + Windows.Glint(width, Height)
                + stock.Glowing(0.6f),
        };
    }

    static Scenery PavementWares(Lot lot, float middle, Generator dice)
    {
        // One box from the shop front out, over what is heaped on it: there is no slot behind it to catch a wheel.
        var trestle = new Scenery
        {
            Trim = Post(1.7f, 0.55f, 0.5f).Painted(Palette.DarkWood),
            Solids = [new(new(-0.95f, 0, -0.45f), new(0.95f, 1.1f, 0.35f))],
        };
        // Two crates 0.8 wide, 0.88 apart, leave a gap of 0.08. Moving the trestle out by 0.45
        // brings the back of its solid, at -0.45, flush with the wall.
        Scenery Stand(Scenery left, Scenery right) =>
            (trestle + left.At(0.44f, 0.68f) + right.At(-0.44f, 0.68f)).At(z: 0.45f);
        return lot.Sign switch
        {
            "FRUIT" or "MARKET" or "JUICE" => Stand(Crate(Palette.Cherry), Crate(Palette.Lemon)).At(x: middle)
                + Stand(Crate(Palette.Accent), Crate(Palette.YoungLeaf)).At(x: -middle),
            "FLOWERS" => (trestle + Plants.FlowerBed(1.9f, 0.7f, dice).At(y: 0.5f)).At(middle, 0, 0.45f).BothSides(),
            "POST" => StreetFurniture.PostBox.At(lot.Width / 2 - 0.4f, 0, 0.6f),
            _ => Plants.Pot.At(lot.Width / 2 - 0.85f, 0, 0.45f).BothSides(),
        };
    }
}
