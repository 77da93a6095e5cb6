/*
 * Looks up, by the name of a shop's trade, the functions that draw its goods; each takes a colour
 * and returns a flat shape in the xy plane, facing +z. The goods are put together from Slab, Dot
 * and Taper, and from unit outlines that are scaled to size. Layers then sets the groups a hair's
 * breadth apart, so the order of its arguments decides what covers what. Loaf, Teddy, Pizza and
 * Coins ignore their colour and take it only to fit the common signature.
 */
namespace Orvo.Content.Models;

/// <summary>Cut-outs of what the shops sell, about 0.4 m high, standing on y = 0. Each takes one colour of its own.</summary>
static class ShopWares
{
    /// <summary>
    /// The step in z between layers. Shapes that overlap at one depth would compete for the same
    /// pixels, so whatever must cover something goes in a later layer.
    /// </summary>
    const float InFront = 0.004f;

    static readonly Shape Round = Shape.Polygon(Contour.Circle(1, 9));
    /// <summary>
    /// A half disc with its flat side on y = 0, so it needs no lift to stand: scaled by 0.22 and
    /// 0.2 it is 0.44 wide and at most 0.2 high.
    /// </summary>
    static readonly Shape Hump = Shape.Polygon(Contour.Arc(Vector2.Zero, 1, 0, 180, 5));
    static readonly Shape Twinkle = Shape.Polygon(Contour.Star(5, 1, 0.5f));

    /// <summary>
    /// The match is exact, capitals included, and any other name gets a parcel, so the array is
    /// never empty. A repeated entry takes up more of the list: two of the three places for ice
    /// cream are cornets.
    /// </summary>
    public static Func<Colour, Shape>[] Of(string trade) =>
        trade switch
        {
            "BAKERY" => [Loaf, Cake, Cupcake],
            "CAFE" => [Cup, Cake, Cupcake],
            "ICE CREAM" => [Cornet, Cornet, Cupcake],
            "FLOWERS" => [Flower],
            "FRUIT" or "MARKET" => [Fruit, Fruit, Bottle],
            "JUICE" => [Bottle, Fruit],
            "TOYS" or "PETS" => [Teddy, Ball, Parcel],
            "BOOKS" => [Books],
            "LAMPS" => [Lamp],
            "PIZZA" => [Pizza, Bottle],
            "MUSIC" => [Record],
            "BIKES" => [Record, Helmet],
            "BANK" => [Coins],
            "TOOLS" => [Hammer, Tin],
            _ => [Parcel],
        };

    static Shape Loaf(Colour _) =>
        Layers(
            Hump.Scaled(0.22f, 0.2f, 1).Painted(Palette.DarkWood, Palette.Wood),
            Slab(0.025f, 0.1f, Palette.Apricot).Turned(z: 20).Row(3, new(0.09f, 0, 0)).At(y: 0.06f)
        );

    /// <summary>
    /// The tiers span 0 to 0.16 and 0.16 to 0.3. The white bands, from 0.13 and from 0.27, run 5 mm
    /// past each tier's top and so hide both edges; the cherry's centre at 0.34 less its radius of
    /// 0.04 rests it on the upper tier.
    /// </summary>
    static Shape Cake(Colour icing) =>
        Layers(
            Slab(0.38f, 0.16f, icing) + Slab(0.25f, 0.14f, icing).At(y: 0.16f),
            Slab(0.38f, 0.035f, Palette.Snow).At(y: 0.13f)
                + Slab(0.25f, 0.035f, Palette.Snow).At(y: 0.27f)
                + Dot(0.04f, 0, 0.34f, Palette.Cherry)
        );

    static Shape Cupcake(Colour icing) =>
        Layers(
            Taper(0.17f, 0.25f, 0.15f, Palette.Wood) + Hump.Scaled(0.16f).Painted(icing).At(y: 0.15f),
            Dot(0.035f, 0, 0.32f, Palette.Cherry)
        );

    /// <summary>
    /// The handle is a whole disc in the back layer. The cup covers its inner part, and what shows
    /// at the side, out to x = 0.21, reads as a handle.
    /// </summary>
    static Shape Cup(Colour glaze) =>
        Layers(
            Dot(0.07f, 0.14f, 0.15f, Palette.Snow) + Slab(0.34f, 0.03f, Palette.Snow),
            Taper(0.15f, 0.26f, 0.22f, glaze).At(y: 0.03f)
        );

    static Shape Cornet(Colour ice) =>
        Layers(
            Taper(0.02f, 0.19f, 0.26f, Palette.Wood) + Dot(0.085f, 0, 0.42f, Palette.Cream),
            Dot(0.11f, 0, 0.3f, ice)
        );

    static Shape Flower(Colour petals) =>
        Layers(
            Slab(0.025f, 0.35f, Palette.Leaf),
            Taper(0.14f, 0.21f, 0.16f, Palette.Terracotta) + Dot(0.12f, 0, 0.37f, petals),
            Dot(0.045f, 0, 0.37f, Palette.Butter)
        );

    static Shape Fruit(Colour skin) =>
        Layers(Taper(0.01f, 0.08f, 0.13f, Palette.YoungLeaf).Turned(z: -30).At(y: 0.27f), Dot(0.16f, 0, 0.15f, skin));

    static Shape Bottle(Colour drink) =>
        Layers(
            Slab(0.17f, 0.26f, drink)
                + Taper(0.17f, 0.05f, 0.09f, drink).At(y: 0.26f)
                + Slab(0.06f, 0.1f, Palette.Snow).At(y: 0.35f),
            Slab(0.17f, 0.1f, Palette.Cream).At(y: 0.08f)
        );

    static Shape Teddy(Colour _) =>
        Layers(
            Dot(0.14f, 0, 0.13f, Palette.Wood) + Dot(0.05f, 0.09f, 0.43f, Palette.DarkWood).BothSides(),
            Dot(0.115f, 0, 0.33f, Palette.Wood) + Dot(0.055f, 0.12f, 0.055f, Palette.Apricot).BothSides(),
            Slab(0.025f, 0.03f, Palette.Ink).At(0.045f, 0.34f).BothSides() + Dot(0.04f, 0, 0.29f, Palette.Apricot)
        );

    static Shape Ball(Colour rubber) =>
        Layers(Dot(0.17f, 0, 0.16f, rubber), Twinkle.Scaled(0.11f).Painted(Palette.Snow).At(y: 0.16f));

    static Shape Parcel(Colour paper) =>
        Layers(
            Slab(0.32f, 0.28f, paper),
            Slab(0.05f, 0.28f, Palette.Snow) + Taper(0.04f, 0.2f, 0.08f, Palette.Snow).At(y: 0.28f)
        );

    static Shape Books(Colour cover) =>
        Layers(
            Slab(0.1f, 0.4f, cover)
                + Slab(0.12f, 0.33f, Palette.Butter).At(x: 0.12f)
                + Slab(0.09f, 0.37f, Palette.Coral).Turned(z: -10).At(x: -0.16f),
            Slab(0.06f, 0.05f, Palette.Snow).At(y: 0.28f)
        );

    static Shape Lamp(Colour shade) =>
        Layers(
            Slab(0.03f, 0.25f, Palette.Coin) + Hump.Scaled(0.1f, 0.05f, 1).Painted(Palette.Coin),
            Taper(0.34f, 0.17f, 0.22f, shade).At(y: 0.24f)
        );

    /// <summary>
    /// The cherries are turned about the origin by 0, 120 and 240 degrees and only then lifted to
    /// the pizza's centre. Lifted first, they would swing round its foot instead.
    /// </summary>
    static Shape Pizza(Colour _) =>
        Layers(
            Dot(0.21f, 0, 0.2f, Palette.Wood),
            Dot(0.17f, 0, 0.2f, Palette.Coin),
            Shape.Many(3, i => Dot(0.04f, 0, 0.09f, Palette.Cherry).Turned(z: i * 120)).At(y: 0.2f)
        );

    static Shape Record(Colour label) => Layers(Dot(0.21f, 0, 0.2f, Palette.Ink), Dot(0.09f, 0, 0.2f, label));

    static Shape Helmet(Colour shell) =>
        Layers(Hump.Scaled(0.2f, 0.25f, 1).Painted(shell), Slab(0.05f, 0.235f, Palette.Snow));

    static Shape Coins(Colour _) =>
        Layers(Dot(0.18f, 0, 0.17f, Palette.Coin), Twinkle.Scaled(0.11f).Painted(Palette.Accent).At(y: 0.17f));

    /// <summary>
    /// The head starts at 0.34, just where the handle ends, so nothing overlaps and no layers are
    /// needed.
    /// </summary>
    static Shape Hammer(Colour handle) => Slab(0.06f, 0.34f, handle) + Slab(0.26f, 0.11f, Palette.Steel).At(y: 0.34f);

    static Shape Tin(Colour paint) => Layers(Slab(0.27f, 0.3f, Palette.Steel), Slab(0.27f, 0.16f, paint).At(y: 0.07f));

    static Shape Layers(params Shape[] backToFront) =>
        Shape.Many(backToFront.Length, i => backToFront[i].At(z: i * InFront));

    /// <summary>
    /// A quad is centred on its origin, so it is lifted by half its height to put its foot on y =
    /// 0. Callers can then stack slabs by adding up heights.
    /// </summary>
    static Shape Slab(float width, float height, Colour colour) =>
        Shape.Quad(width, height).Painted(colour).At(y: height / 2);

    /// <summary>
    /// Placed by its centre, unlike Slab and Taper, which are placed by their foot.
    /// </summary>
    static Shape Dot(float radius, float x, float y, Colour colour) => Round.Scaled(radius).Painted(colour).At(x, y);

    /// <summary>
    /// Foot and top are full widths, halved here to either side of x = 0. A top wider than the foot
    /// gives a cup or a pot, a narrower one a lampshade or a bottle's shoulder.
    /// </summary>
    static Shape Taper(float foot, float top, float height, Colour colour) =>
        Shape
            .Face(
                Vector3.UnitZ,
                new(-foot / 2, 0, 0),
                new(foot / 2, 0, 0),
                new(top / 2, height, 0),
                new(-top / 2, height, 0)
            )
            .Painted(colour);
}
