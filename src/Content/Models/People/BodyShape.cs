/*
 * Builds the mesh of one person from a Look, in detail or, when near is false, with fewer faces.
 * ToMesh gathers one part per joint, moves each to its resting place and records which joint
 * carries each vertex. Figure caches both versions and hangs them on the same joints, which its
 * Animator poses. Limb and Barrel supply the lathed forms that the part methods size and colour.
 */
using static Orvo.Content.Models.Skeleton;

namespace Orvo.Content.Models;

/// <summary>A dressed body in parts, each modelled round the joint that moves it.</summary>
sealed class BodyShape(Look look, bool near)
{
    /// <summary>
    /// Depth of seat and trunk as a share of their width. A chest radius of 0.205 becomes 0.164
    /// deep, so the buttons and bib in Trunk, at z 0.166 to 0.172, lie just in front of it and must
    /// move if this changes.
    /// </summary>
    const float Flatness = 0.8f;

    int Round => near ? 10 : 5;
    Colour Sleeve => look.Outfit == Outfit.Suit ? look.Top : look.Skin;
    bool BareLegs => look.Outfit is Outfit.Dress or Outfit.Stripes;

    public Mesh ToMesh()
    {
        // One arm and one leg serve both sides without mirroring, so they must suit either.
        var (arm, forearm, thigh, shin) = (UpperArmShape(), ForearmShape(), ThighShape(), ShinShape());
        // A part's index is its joint number, so this order must match Skeleton.Joints, or parts
        // would follow the wrong joint.
        Shape[] parts =
        [
            Seat(),
            Trunk(),
            new HeadShape(look, near).Build(),
            arm,
            forearm,
            arm,
            forearm,
            thigh,
            shin,
            thigh,
            shin,
        ];
        var whole = Shape.Many(parts.Length, joint => parts[joint].At(RestingPlace(joint))).ToMesh();
        // Joint numbers are counted out part by part, which holds only while the merged mesh keeps
        // the parts' order and vertex counts.
        return new Mesh
        {
            Positions = whole.Positions,
            Normals = whole.Normals,
            Colours = whole.Colours,
            Finishes = whole.Finishes,
            Indices = whole.Indices,
            Joints =
            [
                .. parts.SelectMany((part, joint) => Enumerable.Repeat((byte)joint, part.ToMesh().Positions.Length)),
            ],
        };
    }

    /// <summary>
    /// The dress profile starts on the axis at -0.08, above its hem at -0.11, which hollows the
    /// skirt from below.
    /// </summary>
    Shape Seat() =>
        (
            look.Outfit == Outfit.Dress
                ? Barrel(new(0, -0.08f), new(0.27f, -0.11f), new(0.235f, 0.02f), new(0.175f, 0.13f))
                : Barrel(new(0, -0.1f), new(0.14f, -0.07f), new(0.195f, 0.03f), new(0.19f, 0.13f))
        ).Painted(look.Bottom);

    Shape Trunk()
    {
        float waist = look.Outfit == Outfit.Dress ? 0.185f : 0.215f;
        // From afar the trunk gets a single colour: that of the bib for Dungarees, that of the top
        // for the rest.
        if (!near)
            return Barrel(new(waist, 0), new(0.21f, 0.35f), new(0, 0.45f))
                .Painted(look.Outfit == Outfit.Dungarees ? look.Bottom : look.Top);

        // The rings at 0.07, 0.15, 0.23 and 0.31 are the heights at which the outfits below change
        // colour. Whole faces are coloured, so a ring and its threshold must move together.
        var trunk = Barrel(
            new(waist, -0.01f),
            new(waist, 0.07f),
            new(0.205f, 0.15f),
            new(0.205f, 0.23f),
            new(0.2f, 0.31f),
            new(0.16f, 0.39f),
            new(0.05f, 0.44f)
        );
        var collar = Shape.Torus(0.085f, 0.035f, 8, 3).At(y: 0.415f);
        var button = Shape.Disc(0.018f, 6).Turned(x: 90);
        return look.Outfit switch
        {
            Outfit.Dress => trunk.PaintedFaces(point => point.Y < 0.07f ? look.Trim : look.Top)
                + collar.Scaled(1.25f, 1, 1.2f).Painted(Palette.Snow)
                + button.Row(2, new(0, 0.08f, 0)).At(0, 0.23f, 0.166f).Painted(Palette.Snow),
            Outfit.Suit => trunk.Painted(look.Top)
                + collar.Painted(Palette.Snow)
                + Bib([new(0, 0.12f), new(0.075f, 0.31f), new(-0.075f, 0.31f)], 0.168f).Painted(Palette.Snow)
                + Shape
                    .Face(
                        Vector3.UnitZ,
                        new(-0.075f, 0.31f, 0.168f),
                        new(0.075f, 0.31f, 0.168f),
                        new(0.085f, 0.4f, 0.125f),
                        new(-0.085f, 0.4f, 0.125f)
                    )
                    .Painted(Palette.Snow)
                + Shape
                    .Extrusion([new(0, 0.15f), new(0.032f, 0.2f), new(0, 0.38f), new(-0.032f, 0.2f)], 0.03f)
                    .At(z: 0.16f)
                    .Painted(look.Trim),
            Outfit.Dungarees => trunk.PaintedFaces(point =>
                point.Y < 0.15f || (point.Y < 0.31f && Math.Abs(point.X) < 0.11f) ? look.Bottom : look.Top
            )
                + Shape
                    .Torus(0.15f, 0.026f, 4, 3, sweep: 180)
                    .Turned(x: -90)
                    .Turned(y: 90)
                    .At(0.105f, 0.275f)
                    .BothSides()
                    .Painted(look.Bottom)
                + button.At(0.09f, 0.27f, 0.172f).BothSides().Painted(look.Trim),
            _ => trunk.PaintedFaces(point =>
                point.Y is > 0.07f and < 0.15f or > 0.23f and < 0.31f ? Palette.Snow : look.Top
            ) + collar.Painted(Palette.Snow),
        };
    }

    static Shape Bib(ReadOnlySpan<Vector2> outline, float z) => Shape.Polygon(outline).At(z: z);

    Shape UpperArmShape() => Limb(UpperArm, 0.076f, 0.066f).Painted(look.Top);

    /// <summary>
    /// The near sleeve ends 0.04 short of the wrist, inside the hand's sphere of 0.066. The far one
    /// has no hand and runs 0.05 longer instead.
    /// </summary>
    Shape ForearmShape() =>
        near
            ? Limb(Forearm - 0.04f, 0.06f, 0.052f).Painted(Sleeve)
                + Shape.Sphere(0.066f, 6, 4).At(y: -Forearm).Painted(look.Skin)
            : Limb(Forearm + 0.05f, 0.06f, 0.06f).Painted(Sleeve);

    /// <summary>
    /// Over bare legs the hem stands out, 0.105 against a shin of 0.07. Otherwise 0.085 runs on
    /// smoothly into a shin of 0.084.
    /// </summary>
    Shape ThighShape() => Limb(Thigh, 0.1f, BareLegs ? 0.105f : 0.085f).Painted(look.Bottom);

    Shape ShinShape()
    {
        // The near shoe is lathed at unit size, then scaled. Its sole is coloured after that, when
        // the ring at 0.25 has come to 0.25 * 0.125 = 0.031, just above the limit of 0.03.
        var shoe = near
            ? Shape
                .Lathe([new(0, 0), new(1, 0), new(1, 0.25f), new(0.75f, 0.8f), new(0, 1)], 8, crease: 60)
                .Scaled(0.088f, 0.125f, 0.145f)
                .PaintedFaces(point => point.Y < 0.03f ? look.Shoes.Darker(0.25f) : look.Shoes)
            : Shape.Cone(1, 1, sides: 4).At(y: 0.5f).Scaled(0.1f, 0.18f, 0.17f).Painted(look.Shoes);
        // Stops 0.07 or 0.09 above the bottom of the shoe, so its end is hidden inside the near
        // shoe, which is 0.125 high.
        var leg = BareLegs
            ? Limb(Shin - 0.07f, 0.07f, 0.058f).Painted(look.Skin)
            : Limb(Shin - 0.09f, 0.084f, 0.076f).Painted(look.Bottom);
        return leg + shoe.At(y: -Shin, z: 0.04f);
    }

    /// <summary>Hangs from the origin. Its round top hides the joint however it is bent.</summary>
    Shape Limb(float length, float top, float bottom) =>
        near
            ? Shape.Lathe(
                [new(0, -length - 0.015f), new(bottom, -length), new(top, 0), new(top * 0.7f, top * 0.7f), new(0, top)],
                7,
                crease: 60
            )
            : Shape.Lathe([new(bottom * 1.2f, -length), new(top * 1.2f, 0.03f)], 4);

    /// <summary>
    /// Each point is a radius and a height; only the depth is flattened.
    /// </summary>
    Shape Barrel(params ReadOnlySpan<Vector2> profile) =>
        Shape.Lathe(profile, Round, crease: 70).Scaled(1, 1, Flatness);
}
