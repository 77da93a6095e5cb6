/*
 * Builds the two tools that open and close the belly. In both, what happens during work is
 * gathered on one hidden child, and the component's working callback shows or hides that child.
 * ToolMount.Carrying then lays the model on its tray and makes the component.
 */
using Orvo.Content.Models;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>The blade and the stitching machine, each on its tray.</summary>
static class SurgeryTools
{
    public static SceneObject Blade()
    {
        var model = SurgeryToolShapes.Blade.ToObject("Blade");
        // Showing this child starts the sound and the sparkle together; the blade itself is on the
        // model and stays in view.
        var cutting = model
            .AddChild("Cutting")
            .Hidden()
            .Sounding(Clips.Blade)
            .With(new ParticleEmitter { Style = LabEffects.Twinkles, PlaysAtOnce = true });
        return new ToolMount(
            "Blade",
            Palette.Slate,
            new(0, 0, 222),
            Grip: new(0.01f, 0.33f, 0),
            HeldTurn: new(-25, 195, 165)
        ).Carrying(model, (holder, collider) => new SurgeryBlade
            {
                tool = TreatementTools.Blade,
                machineHolder = holder,
                m_Collider = collider,
                working = { on => cutting.Active = on },
            });
    }

    public static SceneObject StitchingMachine()
    {
        var model = SurgeryToolShapes.StitchingMachine.ToObject("Stitching machine");
        var needle = model.AddChild(SurgeryToolShapes.Needle.ToObject("Needle"));
        var wheel = model.AddChild(SurgeryToolShapes.Wheel.ToObject("Wheel").At(SurgeryToolShapes.WheelHub));
        // Needle and wheel hang on the model and not on the motor, so they stay visible while it
        // is hidden. Their order in Joints gives the indices that Sew uses.
        var motor = model
            .AddChild("Motor")
            .Hidden()
            .Sounding(Clips.Stitching)
            .With(new Animator { Joints = [needle, wheel], Motions = [new("Sewing", Sew)] });
        return new ToolMount(
            "Stitching",
            Palette.LabTeal,
            Vector3.Zero,
            Grip: new(-0.26f, 0.02f, 0.07f),
            HeldTurn: new(0, 188, 0)
        ).Carrying(model, (holder, collider) => new StitchesMachine
            {
                tool = TreatementTools.Stitching_Machine,
                machineHolder = holder,
                m_Collider = collider,
                working = { on => motor.Active = on },
            });

        static void Sew(Pose pose, float seconds, Animator _)
        {
            // The needle moves 0.018 up and down, a little over six times a second.
            pose.Shift(0, 0, 0.018f * MathF.Sin(seconds * 40), 0);
            // In degrees, so the wheel makes about 2.2 turns a second; it is not geared to the
            // needle.
            pose.Turn(1, seconds * 800);
        }
    }
}
