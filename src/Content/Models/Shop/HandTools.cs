/*
 * Models the syringe, shears and mallet, and the fist that holds them. Each shape is built once on
 * first use, and the public methods wrap it in a scene object that casts no shadow. InHand hangs
 * such an object on the fist and places both for a camera's view. The tools have to keep the
 * origin as their grip and y as their length, because the fist is modelled closed round that axis.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The tools of the inventory. They point up, and are gripped at the origin.</summary>
public static class HandTools
{
    /// <summary>
    /// The last entry shows the fist with the scissors in it, to check that grip and tool fit.
    /// </summary>
    public static ModelSheet Sheet =>
        new(
            "Hand tools",
            [.. ToolDesign.All.Select(tool => (tool.Name, tool.Model)), ("In hand", () => InHand(Scissors()))]
        );

    static Shape Syringe => field ??= BuildSyringe();
    static Shape Shears => field ??= BuildShears();
    static Shape Mallet => field ??= BuildHammer();

    /// <summary>A right fist round the y axis, with its sleeve.</summary>
    public static Shape Hand => field ??= BuildHand();

    /// <summary>
    /// Both the modelled arm and Forearm read these points, so the direction given to others always
    /// matches what is seen.
    /// </summary>
    static readonly (Vector3 Wrist, Vector3 Elbow) Arm = (new(0.045f, -0.02f, -0.03f), new(0.2f, -0.2f, -0.2f));

    /// <summary>The way along the forearm of <see cref="Hand"/>, from the wrist.</summary>
    public static Vector3 Forearm => Vector3.Normalize(Arm.Elbow - Arm.Wrist);

    public static SceneObject Injection() => Syringe.ToObject("Injection", castsShadow: false);

    public static SceneObject Scissors() => Shears.ToObject("Scissors", castsShadow: false);

    public static SceneObject Hammer() => Mallet.ToObject("Hammer", castsShadow: false);

    /// <summary>In the player's right fist, low in the corner of the view. To be put directly under the camera.</summary>
    public static SceneObject InHand(SceneObject tool) =>
        Hand.ToObject(tool.Name + " in hand", castsShadow: false)
            .Holding(tool)
            .At(0.21f, -0.19f, 0.42f)
            .Turned(-18, 14, 14)
            .Scaled(0.72f);

    /// <summary>
    /// The profile starts and ends on the axis, which closes both ends of the barrel. Its ring at
    /// 0.06 changes no radius but parts the faces there, so that the colour can change from Horizon
    /// to LabTeal on a clean line.
    /// </summary>
    static Shape BuildSyringe()
    {
        var barrel = Shape
            .Lathe([
                new(0, -0.04f),
                new(0.03f, -0.04f),
                new(0.03f, 0.06f),
                new(0.03f, 0.16f),
                new(0.011f, 0.185f),
                new(0.009f, 0.21f),
                new(0, 0.21f),
            ])
            .PaintedFaces(point =>
                point.Y > 0.185f ? Accent
                : point.Y > 0.06f ? LabTeal
                : Horizon
            );
        // Quarter rings at 0.0305, just outside the barrel's 0.03, so that they don't sink into
        // it. The five start at heights from 0.052 to 0.148.
        var marks = Shape
            .Lathe([new(0.0305f, 0), new(0.0305f, 0.003f)], 6, sweep: 90)
            .Row(5, new(0, 0.024f, 0))
            .At(y: 0.1f)
            .BothEnds()
            .Painted(Snow);
        // The rod runs from -0.11 to -0.04, from the thumb plate up to the barrel's end.
        var plunger =
            Shape.Cylinder(0.011f, 0.07f, 8).At(y: -0.075f) + Shape.Cylinder(0.032f, 0.012f, 14, 0.004f).At(y: -0.11f);
        return (
            barrel
            + marks
            + Shape.RoundedBox(0.11f, 0.012f, 0.066f, 0.006f, 1).At(y: -0.045f).Painted(Snow)
            + plunger.Painted(Accent)
            + Shape.Cone(0.004f, 0.09f, 0.001f, 6).At(y: 0.255f).Painted(Steel)
        ).Glossy();
    }

    static Shape BuildShears()
    {
        var blade = Shape.Extrusion(
            [
                new(-0.012f, -0.05f),
                new(0.01f, -0.05f),
                new(0.022f, 0.02f),
                new(0.017f, 0.12f),
                new(-0.006f, 0.2f),
                new(-0.012f, 0.02f),
            ],
            0.008f,
            0.002f
        );
        var handle =
            Shape.Torus(0.032f, 0.011f, 14, 6).Turned(x: 90).Scaled(1, 1.25f, 1).At(-0.018f, -0.105f)
            + Shape.Rod(new(0, -0.03f, 0), new(-0.006f, -0.072f, 0), 0.012f);
        // The half is shifted by 0.004, half the blade's thickness. Turning a copy round y sends
        // it to -0.004 and flips its slant, so the two blades lie face to face and cross at the
        // pin. Only then is the whole raised, to bring the handles to the grip.
        var half = (blade.Painted(Periwinkle.Lighter(0.45f)) + handle.Painted(Cherry)).Turned(z: -15).At(z: 0.004f);
        return (half + half.Turned(y: 180) + Shape.Cylinder(0.011f, 0.024f, 10, 0.003f).Turned(x: 90).Painted(Coin))
            .At(y: 0.11f)
            .Glossy();
    }

    static Shape BuildHammer()
    {
        // Made upright as a lathe must be; the turn of 90 degrees about z then points it to -x,
        // opposite the claw.
        var face = Shape.Lathe(
            [
                new(0.022f, 0),
                new(0.02f, 0.035f),
                new(0.034f, 0.045f),
                new(0.034f, 0.07f),
                new(0.028f, 0.076f),
                new(0, 0.076f),
            ],
            12
        );
        // The radius tapers from 0.02 at the head to 0.004 at the tip. BothEnds later makes the
        // second prong.
        var claw = Shape.Tube(
            Curve.Through([new(0.02f, 0.005f, 0), new(0.075f, 0, 0), new(0.125f, -0.045f, 0)], 3),
            t => 0.02f - 0.016f * t,
            6
        );
        var head =
            Shape.Box(0.062f, 0.066f, 0.056f, 0.009f) + face.Turned(z: 90).At(-0.025f) + claw.At(z: 0.012f).BothEnds();
        return Shape.Cylinder(0.017f, 0.2f, 10).At(y: 0.13f).Painted(Wood)
            + Shape.Capsule(0.024f, 0.17f).Painted(Cobalt).Glossy(0.3f)
            + head.At(y: 0.24f).Painted(Steel).Glossy();
    }

    static Shape BuildHand()
    {
        var finger = Shape.Capsule(0.0145f, 0.085f, 8).Turned(z: 90);
        // Three fingers are stacked 0.028 apart on one side of the grip, and a slanted one closes
        // it from the other.
        var fist =
            Shape.RoundedBox(0.06f, 0.095f, 0.085f, 0.028f).At(0.036f, -0.005f, -0.008f)
            + finger.Row(3, new(0, 0.028f, 0)).At(0, -0.005f, 0.03f)
            + finger.Turned(z: -20).At(0.008f, 0.022f, -0.036f);
        var (wrist, elbow) = Arm;
        // The sleeve starts a quarter of the way from wrist to elbow and is thicker than the arm,
        // 0.045 against 0.032, so the skin doesn't show through.
        return (fist + Shape.Rod(wrist, elbow, 0.032f, 10)).Painted(TanSkin)
            + Shape.Rod(Vector3.Lerp(wrist, elbow, 0.25f), elbow, 0.045f, 12).Painted(Cobalt);
    }
}
