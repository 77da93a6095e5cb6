/*
 * Builds the X-ray view of a fruit as one shape, in the body's own coordinates. Bones takes the
 * joints that the limbs hang from, so the skeleton fits each fruit. It makes the arm, leg, ribs
 * and pelvis for +x and mirrors them. The material that FruitModels.Skeleton gives it is unlit, so
 * all shading is painted in from the normals.
 */
namespace Orvo.Content.Models;

/// <summary>A fruit as the X-ray shows it: friendly bones that shine in a deep blue body.</summary>
static class FruitSkeleton
{
    public static Shape Bones(Fruit fruit)
    {
        var joints = FruitBodyParts.Joints(fruit);
        // Joints come in mirrored pairs, +x first, so 0 and 2 are on the side built here.
        var (shoulder, hip) = (joints[0], joints[2]);
        float neck = fruit.EyeHeight - 0.17f;
        // Dividing by 7 puts the first of the eight exactly at the neck and the last level with
        // the pelvis.
        var spine = Shape.Many(8, i =>
            Shape.Ellipsoid(0.036f, 0.022f, 0.03f, 8).At(y: float.Lerp(neck, hip.Y + 0.06f, i / 7f))
        );
        var pelvis = Shape.Ellipsoid(0.085f, 0.045f, 0.035f, 10).Turned(z: 28).At(0.07f, hip.Y + 0.06f);
        var elbow = shoulder + new Vector3(0.12f, 0, 0);
        var hand = elbow + new Vector3(0.08f, 0.12f, 0);
        var ankle = hip + new Vector3(0.02f, -0.26f, 0);
        // Each finger is raised before it is turned, so the four fan out from the hand, at 25,
        // -10, -45 and -80 degrees.
        var limbs =
            Bone(new Vector3(0.04f, neck - 0.03f, 0), shoulder)
            + Bone(shoulder, elbow)
            + Bone(elbow, hand)
            + Shape.Many(4, i => Shape.Capsule(0.011f, 0.07f, 6).At(y: 0.06f).Turned(z: 25 - i * 35).At(hand))
            + Bone(hip, (hip + ankle) / 2)
            + Bone((hip + ankle) / 2, ankle)
            + Shape.Ellipsoid(0.045f, 0.025f, 0.08f, 8).Turned(y: 35).At(ankle + new Vector3(0.02f, -0.03f, 0.04f));
        var ribs = Shape.Many(3, i => Rib(fruit, neck - 0.09f - i * 0.07f, 0.66f - i * 0.05f));
        // The spine lies on the middle line and is left out of the mirroring, which would double
        // it.
        return Inside(fruit)
            + Shining(spine + (pelvis + limbs + ribs).BothSides())
            + Skull.Scaled(fruit.FaceScale).At(0, fruit.EyeHeight + 0.04f, 0.05f);
    }

    /// <summary>
    /// One skull serves every fruit, scaled by the caller. Sockets, nose and eyes are added after
    /// Shining, which would paint over their colours.
    /// </summary>
    static Shape Skull =>
        field ??=
            Shining(
                Shape.Ellipsoid(0.225f, 0.19f, 0.17f, 20).At(y: 0.02f)
                    + Shape.RoundedBox(0.22f, 0.12f, 0.15f, 0.045f).At(0, -0.12f, 0.065f)
                    + Shape.RoundedBox(0.036f, 0.06f, 0.03f, 0.012f, 1).Row(5, new(0.042f, 0, 0)).At(0, -0.195f, 0.125f)
            )
            + (
                Shape.Ellipsoid(0.062f, 0.07f, 0.03f, 14).Turned(y: 20).At(0.09f, 0, 0.146f).BothSides()
                + Shape.Ellipsoid(0.014f, 0.026f, 0.02f, 8).Turned(z: 20).At(0.012f, -0.095f, 0.135f).BothSides()
            ).Painted(Palette.XRayDark)
            + Shape.Sphere(0.02f, 8).At(0.082f, 0.005f, 0.172f).BothSides().Painted(Palette.XRayGlow);

    /// <summary>Only the far wall of the body is drawn, so the bones are seen against it.</summary>
    static Shape Inside(Fruit fruit) =>
        Shape
            .Lathe(fruit.Shape.Outline, 32, crease: 180)
            .Repainted(
                (_, normal, _) =>
                    Colour.Lerp(Palette.XRayGlow, Palette.XRayDark, MathF.Sqrt(Math.Abs(normal.Z)) * 1.15f)
            )
            .InsideOut();

    /// <summary>
    /// The curve turns 2.5 radians from the spine: widest at about t = 0.63, then back to 0.6 of
    /// the reach and 0.16 m forward. A share below 1 keeps it within the skin.
    /// </summary>
    static Shape Rib(Fruit fruit, float height, float share)
    {
        float reach = fruit.Shape.RadiusAt(height - 0.04f) * share;
        var path = Curve.Of(8, t => new Vector3(
            MathF.Sin(t * 2.5f) * reach,
            height - t * t * 0.06f,
            (1 - MathF.Cos(t * 2.5f)) * 0.09f
        ));
        return Shape.Tube(path, t => 0.02f - t * 0.007f, sides: 6);
    }

    static Shape Bone(Vector3 from, Vector3 to)
    {
        // The knobs, 0.02 in radius, make up the 0.04 taken off: for joints 0.12 apart the shaft
        // is 0.08 long. The joints must be further apart than 0.04.
        float length = from.DistanceTo(to) - 0.04f;
        var knob = Shape.Sphere(0.02f, 6).At(0.012f, length / 2).BothSides();
        return (Shape.Cylinder(0.015f, length, 6) + knob + knob.Turned(z: 180)).Pointing(to - from).At((from + to) / 2);
    }

    /// <summary>
    /// Call it once the bones are in place, so that all of them are palest towards the front,
    /// however they were turned.
    /// </summary>
    static Shape Shining(Shape bones) =>
        bones.Repainted((_, normal, _) => Colour.Lerp(Palette.Sky, Palette.Snow, normal.Z * 1.1f + normal.Y * 0.2f));
}
