/*
 * Builds the fountain as a scene object with its sound, water, spray and colliders. Stonework and
 * Streams are shaped once, when the class is first used, and Build turns them into components.
 * Carving makes the basin and both bowls at a given fineness, and Stream makes one fall of water.
 * The heights and radii in these shapes depend on one another: water must leave at a bowl's lip
 * and land where the foam and splashes are.
 */
using Orvo.Content.Sounds;

namespace Orvo.Content.Models;

/// <summary>Two bowls over a round basin, crowned by a golden apple.</summary>
static class Fountain
{
    /// <summary>
    /// The outer foot of the basin, and half the length of the crossed collider boxes. Those are
    /// 0.4 * Radius wide because half a side of a sixteen-sided ring is about 0.2 of its radius
    /// (tan 11.25°), so neighbouring ends just meet.
    /// </summary>
    public const float Radius = 3.5f;

    /// <summary>
    /// Shared by the basin's inner edge, the water's surface, the foot of the lower streams and the
    /// splashes, so that they move together.
    /// </summary>
    const float WaterLevel = 0.42f;
    const int Jets = 6;

    static readonly Colour Marble = Palette.Cream;
    static readonly Colour Foam = Palette.Water.Lighter(0.75f);

    static readonly ParticleStyle Drops = new()
    {
        Look = ParticleLook.Dot,
        Direction = Vector3.UnitY,
        Gravity = 9,
        Size = (0.05f, 0.12f),
        Colours = [Palette.Snow, Foam, Palette.Water.Lighter(0.4f)],
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Carved with 20 sides for near and 8 for far. The water's colour goes by distance from the
    /// middle, so it is painted before it is lifted to WaterLevel, as height would count in Length.
    /// Of the profile's radii only 2.3 lies between 2 and 2.5, which gives a pale ring where the
    /// lower streams land.
    /// </summary>
    static readonly Scenery Stonework = new()
    {
        Near =
            Carving(20)
            + Shape
                .Box(0.5f, 0.8f, 0.62f, 0.07f)
                .Painted(Palette.Coral)
                .At(0, 0.36f, Radius - 0.22f)
                .Ring(Jets)
                .Turned(y: 30),
        Far = Carving(8),
        Skin = Shape
            .Lathe([new(Radius - 0.4f, 0), new(2.3f, 0), new(1.75f, 0), new(0, 0)], 20)
            .Painted(point =>
                point.Length() is > 2 and < 2.5f ? Palette.Water.Lighter(0.3f) : Palette.Water.Darker(0.12f)
            )
            .At(y: WaterLevel)
            .Glossy(1)
            .Glowing(0.3f),
    };

    /// <summary>
    /// The lower streams leave at 1.55 and land 0.75 further out, at 2.3 in the basin. The upper
    /// ones land at 0.8 + 0.42 = 1.22, inside the lower bowl's water, which is 1.44 wide from the
    /// middle. Half a step of 30 degrees sets them between the lower ones.
    /// </summary>
    static readonly Shape Streams = Shape.Join(
        Stream(1.55f, 1.85f, 0.75f, WaterLevel, 0.075f).Ring(Jets),
        Stream(0.8f, 2.95f, 0.42f, 1.85f, 0.05f).Ring(Jets).Turned(y: 30)
    );

    public static SceneObject Build()
    {
        var fountain = Stonework.ToObject("Fountain").Sounding(Clips.Fountain, range: 22);
        // The streams need a see-through material, so they have a renderer apart from the
        // stonework's.
        fountain.Add(
            new MeshRenderer
            {
                Mesh = Streams.ToMesh(),
                Material = new Material { Transparent = true },
                VisibleTo = Scenery.TrimRange,
            }
        );
        fountain
            .AddChild("Spray", new(0, 4.1f, 0))
            .Add(
                new ParticleEmitter
                {
                    Style = Drops with { Rate = 90, Speed = (2.8f, 3.6f), Cone = 22, Lifetime = 1.1f },
                    PlaysAtOnce = true,
                }
            );
        // One splash for each lower stream, 60 degrees apart. The 2.3 is that stream's lip plus
        // its reach, so it must change with them.
        for (int jet = 0; jet < Jets; jet++)
            fountain
                .AddChild("Splash", Turn.Yaw(360f * jet / Jets).Rotate(new(0, WaterLevel, 2.3f)))
                .Add(
                    new ParticleEmitter
                    {
                        Style = Drops with { Rate = 14, Speed = (1.3f, 2.3f), Cone = 38, Lifetime = 0.45f },
                        PlaysAtOnce = true,
                    }
                );

        // Eight crossed boxes make a sixteen-sided wall.
        for (int i = 0; i < 8; i++)
            fountain
                .AddChild("Rim")
                .Turned(i * 22.5f)
                .Add(new BoxCollider { Size = new(2 * Radius, 4, 0.4f * Radius), Centre = new(0, 2, 0) });
        return fountain.With(new LowRim { radius = Radius });
    }

    static Shape Carving(int sides)
    {
        Vector2[] basin =
        [
            new(Radius, 0),
            new(Radius - 0.1f, 0.48f),
            new(Radius + 0.03f, 0.52f),
            new(Radius - 0.03f, 0.66f),
            new(Radius - 0.42f, 0.66f),
            new(Radius - 0.46f, WaterLevel),
        ];
        // From the foot outwards and up over the lip at 1.62, then back in to 1.42, which gives
        // the lip its thickness.
        Vector2[] bowl =
        [
            new(0.75f, 0),
            new(0.36f, 0.35f),
            new(0.3f, 0.75f),
            new(0.6f, 0.98f),
            new(1.35f, 1.2f),
            new(1.62f, 1.5f),
            new(1.45f, 1.5f),
            new(1.42f, 1.42f),
        ];
        // The bowls are smaller than the basin and get three quarters of its sides: 15 for 20, and
        // 6 for 8.
        int fewer = sides * 3 / 4;
        // Used twice: at full size from y = 0.38, and shrunk to about half as wide from y = 1.8.
        // The disc of water is as wide as the inside of the lip, so it closes the bowl without
        // showing outside.
        var tier =
            Shape.Lathe(bowl, fewer).Painted(Palette.LabTeal, Palette.Mint.Lighter(0.5f)).Glossy(0.4f).Glowing(0.3f)
            + Shape.Disc(1.44f, fewer).Painted(Palette.Water).Glossy(1).Glowing(0.3f).At(y: 1.44f);
        return Shape.Lathe(basin, sides).Painted(Palette.Apricot, Palette.Snow)
            + tier.At(y: 0.38f)
            + tier.Scaled(0.53f, 0.78f, 0.53f).At(y: 1.8f)
            + Shape.Cone(0.24f, 0.5f, 0.1f, 6).Painted(Marble).At(y: 3.15f)
            + ShopEmblems.Apple(Palette.Coin, sides / 2 + 2).Painted(Palette.Coin).Glossy(1).Scaled(0.4f).At(y: 3.68f);
    }

    /// <summary>Water that runs over a bowl's lip and falls in a curve, with a ring of foam where it lands.</summary>
    static Shape Stream(float lip, float top, float reach, float bottom, float radius) =>
        (
            Shape
                .Tube(
                    Curve.Of(5, t => new Vector3(0, top + 0.04f - (top - bottom + 0.04f) * t * t, lip + reach * t)),
                    t => radius * (1 - 0.3f * t),
                    4,
                    capped: false
                )
                .Scaled(1.6f, 1, 1) + Shape.Disc(radius * 4, 8).At(0, bottom + 0.02f, lip + reach)
        )
            .Painted(Foam.WithAlpha(0.75f))
            .Glowing(0.6f);
}
