using Orvo.Content.Models;
using Orvo.Content.Screens;
using Orvo.Content.Sounds;
using static Orvo.Content.Models.PowerBoxShapes;

namespace Orvo.Content.Scenes;

/// <summary>The electricity box, which sparks and smokes until its three plugs are back in their sockets.</summary>
static class ElectricityJob
{
    /// <summary>In wiring order, with the columns of each plug and its socket. The wires cross.</summary>
    static readonly (ElectricPlugs.Color Name, Colour Colour, float From, float To)[] Wires =
    [
        (ElectricPlugs.Color.Red, Palette.Cherry.Lighter(0.1f), 0.12f, -0.1f),
        (ElectricPlugs.Color.Blue, Palette.Sky, -0.1f, -0.32f),
        (ElectricPlugs.Color.Yellow, Palette.Lemon, -0.32f, 0.12f),
    ];

    public static ElectricityBox AddTo(SceneObject site)
    {
        // The nook's notice over the box, on the wall behind it.
        site.Add(
            new Signboard
            {
                Face = Yards.NookNotice.Transformed(Matrix4x4.CreateTranslation(0, 0, -TownPlan.ElectricityBoxOut)),
            }
        );
        var box = site.AddChild("Electricity box");
        box.AddProp("Cabinet", Cabinet);
        var inside = site.AddProp("Board", Board, JobParts.CloseBy);

        // The door swings about its z axis, so that is turned upright.
        var door = box.AddChild("Hinge", PowerBoxShapes.Hinge).Turned(0, pitch: -90).AddChild("Door");
        door.AddProp("Leaf", Door).Turned(0, pitch: 90);

        var sparks = site.AddEffect(JobEffects.Smoke, BulbCentre with { Z = -0.1f }, playing: true);
        foreach (int side in (int[])[-1, 1])
        foreach (var style in (ParticleStyle[])[JobEffects.Sparks, JobEffects.Flashes])
            sparks.Object.AddEffect(style, new(side * 0.38f, -0.05f, 0.1f), playing: true);
        var crackle = box.Add(
            new SoundSource
            {
                Clip = Clips.Sparks,
                Loop = true,
                Range = 18,
            }
        );

        // The box's own collider goes off for good when it is opened; this one keeps it solid.
        site.AddChild("Solid").OnLayer(Layers.IgnoreRay).Add(JobParts.Standing(Width, 1.7f, Depth));
        var bulb = box.AddProp("Bulb", Bulb).At(BulbCentre).Get<MeshRenderer>();
        var job = box.With(new VolumeFollower { source = crackle })
            .Add(
                new ElectricityBox
                {
                    vCam = site.AddCloseUp(from: new(-0.25f, 1.35f, 2.5f), at: new(-0.25f, 1.1f, 0)),
                    door = door,
                    m_Collider = box.Add(JobParts.Standing(Width + 0.2f, 1.9f, Depth + 0.24f)),
                    indicator = box.Add(JobParts.Marker(Icons.Bolt, "Fix the wiring", 2)),
                    sparkSound = crackle,
                    sparkParticle = sparks,
                    bulbMat = bulb,
                    bulbGlow = Palette.Coin,
                    switchMale = [.. Wires.Select((_, wire) => AddPlug(inside, wire))],
                    switchFemale = [.. Wires.Select((_, wire) => AddSocket(inside, wire))],
                    color = [.. Wires.Select(wire => wire.Colour)],
                    comp = { sparks.Stop, crackle.Stop },
                }
            );
        PresentWhile
            .On(site, "Light", () => job.index > Wires.Length)
            .Sounding(Clips.Bulb, loop: false)
            .AddEffect(JobEffects.Halo, BulbCentre, playing: true);
        return job;
    }

    static SceneObject AddPlug(SceneObject board, int wire)
    {
        var (name, colour, column, _) = Wires[wire];
        var place = new Vector3(column, Middle - 0.31f, DepthOf(wire));
        board.AddProp("Terminal", Terminal(colour), JobParts.CloseBy).At(place);
        return board
            .AddProp($"{name} plug", Plug(colour), JobParts.CloseBy)
            .At(place)
            .With(new ElectricPlugs { socketType = ElectricPlugs.SocketType.Male, color = name });
    }

    static SceneObject AddSocket(SceneObject board, int wire)
    {
        var (name, colour, _, column) = Wires[wire];
        return board
            .AddProp($"{name} socket", Socket(colour), JobParts.CloseBy)
            .At(column, Middle + 0.15f, DepthOf(wire))
            .With(new ElectricPlugs { socketType = ElectricPlugs.SocketType.Female, color = name });
    }

    /// <summary>Each wire lies a little in front of the last, so that they cross without touching.</summary>
    static float DepthOf(int wire) => Face + wire * 0.012f;
}
