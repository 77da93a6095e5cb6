/*
 * Puts together the lab's hook, a hatch at the left and the right wall, and the MachineSystem that
 * drives them. The hook is made first because both hatches watch its position to open and shut by
 * themselves. The patients are handed over as functions, which Lab.Open runs once each before it
 * calls SetUpMachine.
 */
using Orvo.Content.Models;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>The hook with its motor, and the hatches it passes through.</summary>
static class HookRig
{
    /// <summary>Without its scenery the rig could go anywhere; this puts the treatment stop at the lab's origin.</summary>
    static readonly Vector3 Origin = new(-MachineSystem.TreatmentX, LabPlan.HookHeight, 0);

    public static MachineSystem AddTo(SceneObject lab)
    {
        var rig = lab.AddChild("Hook rig", Origin);
        var hook = rig.AddChild(RailShapes.Hook.ToObject("Hook"));
        foreach (var wall in (LabWall[])[LabWall.Left, LabWall.Right])
            lab.AddChild(Hatch(hook)).At(wall.Point(0, 0)).Turned(wall.Heading);

        // The spawn point hangs below the hook and travels with it, while the child's place
        // belongs to the lab and stays at the cot. Each call of a function in fruits builds
        // another patient.
        return rig.Add(
            new MachineSystem
            {
                hook = hook,
                hookBody = hook.Add(new Body { Kinematic = true }),
                machineMusic = hook.Add(
                    new SoundSource
                    {
                        Clip = Clips.HookMotor,
                        Loop = true,
                        Range = 22,
                    }
                ),
                spawnPoint = hook.AddChild(
                    "Spawn point",
                    new Vector3(-MachineSystem.PatientX, -FruitBodyParts.HangingHeight(Fruits.Apple), 0)
                ),
                kidPoint = lab.AddChild(
                        "Child's place",
                        LabPlan.Cot + new Vector3(0, LabFurniture.MattressHeight + 0.3f, 0)
                    )
                    .Turned(LabPlan.CotHeading, pitch: -8),
                fruits = [.. Fruits.All.Select(fruit => (Func<FruitPatient>)(() => PatientTemplate.Build(fruit)))],
            }
        );
    }

    /// <summary>
    /// HatchDoors moves Left towards +x and the mirrored door towards -x, each by up to half of
    /// HatchWidth, so fully open their origins are one HatchWidth apart.
    /// </summary>
    static SceneObject Hatch(SceneObject hook)
    {
        var hatch = RailShapes.HatchFrame.ToObject("Hatch", castsShadow: false);
        return hatch.With(
            new HatchDoors
            {
                Hook = hook,
                Left = hatch.AddChild(RailShapes.Door.ToObject("Door", castsShadow: false)),
                Right = hatch.AddChild(RailShapes.Door.Mirrored().ToObject("Door", castsShadow: false)),
                Travel = RailShapes.HatchWidth / 2,
            }
        );
    }
}
