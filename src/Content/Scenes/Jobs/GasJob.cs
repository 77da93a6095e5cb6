using Orvo.Content.Models;
using Orvo.Content.Screens;
using Orvo.Content.Sounds;
using static Orvo.Content.Models.PipelineShapes;

namespace Orvo.Content.Scenes;

/// <summary>The gas yard: the pipeline along the back, and its three missing pieces on pallets nearer the street.</summary>
static class GasJob
{
    const float PalletHeight = 0.15f;

    /// <summary>
    /// Pieces and slots have their origin this far below the pipe, because the player's carry point is down where
    /// the feet of furniture go.
    /// </summary>
    const float Lift = 0.8f;

    /// <summary>How far in front of the pipes' middle the player is stopped.</summary>
    const float StepBack = 0.8f;

    static readonly Material Ghostly = new() { Transparent = true };

    /// <summary>The pipes from wall to wall, up to the top of the gauge and out to the rim of the valve's wheel.</summary>
    static readonly Bounds Pipes = new(new(-7.5f, Height - FlangeRadius, -2), new(7.5f, Height + 0.75f, 0.3f));

    /// <summary>None lies in front of its own slot. The job's marker leads to the first.</summary>
    static readonly Place[] Pallets =
    [
        new(new(0.6f, 0, 2.6f), 12),
        new(new(4.2f, 0, 1.6f), -20),
        new(new(-3.6f, 0, 1.8f), 25),
    ];

    public static PipeSystem AddTo(SceneObject yard)
    {
        var line = yard.AddProp("Pipeline", Line, seenUpTo: 80, twinFrom: JobParts.CloseBy).At(0, 0, -3);
        line.Layer = Layers.IgnoreRay;

        // Solid from wall to wall, because a scooter that squeezed in behind the line could not get out again, and
        // a step out in front, so that a piece carried to its slot has room before the pipes.
        var tank = Bounds.Around(TankCentre, new(2 * TankRadius, 2 * TankCentre.Y, 2 * TankRadius));
        line.Add(BoxCollider.Around(new Bounds(new(-7.5f, 0, -2), new(7.5f, Height + 0.3f, StepBack))));
        line.Add(BoxCollider.Around(tank));

        var job = yard.Add(
            new PipeSystem
            {
                dustParticles = () =>
                    new SceneObject("Dust").At(0, Lift, 0).Add(new ParticleEmitter { Style = JobEffects.Dust }),
                leakingSound = line.Add(
                    new SoundSource
                    {
                        Clip = Clips.GasHiss,
                        Loop = true,
                        Range = 35,
                    }
                ),
                indicator = yard.AddChild("Marker", Pallets[0].Position)
                    .Add(JobParts.Marker(JobIcons.Pipe, "Pick up a pipe", 1.1f)),
                line = line,
                keepOut = [Pipes, tank],
            }
        );
        var numbers = Enumerable.Range(0, Pieces.Length);
        job.fixPipe =
        [
            .. numbers.Select(number => line.AddProp("Intact pipe", Pieces[number].Shape).At(SlotX(number), Height, 0)),
        ];
        job.transparentPipe = [.. numbers.Select(number => AddSlot(line, job, number))];
        job.Interactive = [.. numbers.Select(number => AddPiece(yard, job, number))];
        return job;
    }

    /// <summary>Returns the slot's ghost, out of which the gas escapes.</summary>
    static SceneObject AddSlot(SceneObject line, PipeSystem job, int number)
    {
        var (shape, colour) = Pieces[number];
        var slot = line.AddChild("Slot", new(SlotX(number), Height - Lift, 0));
        var ghost = slot.AddChild(
            shape
                .Painted(colour.Lighter(0.22f).WithAlpha(0.68f))
                .Glowing(0.8f)
                .ToObject("Ghost", Ghostly, castsShadow: false)
                .At(0, Lift, 0)
        );
        ghost.AddEffect(JobEffects.Gas, new(PieceLength / 2, 0, 0), playing: true).Object.Turned(-90);
        slot.With(
            new BoxCollider { Size = new(PieceLength, 1.1f, 0.6f), Centre = new(0, Lift + 0.2f, 0) },
            new Pipe
            {
                pipeType = Pipe.PipeType.Transparent,
                placeNum = number,
                pipeSystem = job,
                pipeTransparent = ghost,
            }
        );
        return ghost;
    }

    static SceneObject AddPiece(SceneObject yard, PipeSystem job, int number)
    {
        Pallets[number].Put(yard.AddProp("Pallet", Pallet));
        var shape = Pieces[number].Shape.At(y: Lift);
        return Pallets[number]
            .Moved(up: PalletHeight + FlangeRadius - Lift)
            .Put(yard.AddProp("Pipe", shape))
            .With(
                BoxCollider.Around(shape.Bounds),
                JobParts.Marker(JobIcons.Pipe, "Pick up a pipe", Lift + 0.7f),
                new Pipe
                {
                    pipeType = Pipe.PipeType.PipeObject,
                    placeNum = number,
                    pipeSystem = job,
                    pipeTransparent = job.transparentPipe[number],
                    heldClearOf = LayerMask.AllBut(Layers.Player, Layers.IgnoreRay, Layers.AimOnly),
                    ghostMarker = () =>
                        new TargetMarker
                        {
                            Icon = Icons.Wrench,
                            Caption = "Fit it here",
                            Height = 0.75f,
                        },
                }
            );
    }
}
