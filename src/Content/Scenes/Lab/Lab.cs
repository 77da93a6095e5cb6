using Orvo.Content.Models;
using Orvo.Content.Screens;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>The inside of the fruit lab, which stands apart from the town.</summary>
/// <param name="Area">The room with all that is in it. It starts inactive.</param>
/// <param name="Variants">The decors, all inactive; one has to be switched on.</param>
/// <param name="Checklist">Belongs outside the area: the hub and the store use its canvas outdoors too.</param>
public sealed record Lab(
    SceneObject Area,
    SceneObject[] Variants,
    SceneObject SpawnPoint,
    MachineSystem Machine,
    SceneObject Checklist
)
{
    public static readonly Vector3 Position = new(400, 0, 0);

    /// <summary>The trays turn on beyond their counter by this share of its turn, to face whoever is treating.</summary>
    const float ToeIn = 0.14f;

    /// <summary>
    /// How far from the head a thing can be aimed at and used in here, a metre more than outdoors. From the entrance the
    /// tools at the inner ends of the counters are five and a half metres away, and are seen as well as those beside
    /// them, so they are in reach.
    /// </summary>
    const float Reach = 6;

    internal static Func<SceneObject>[] FirstCounter =>
        [
            DiagnosisTools.Thermometer,
            DiagnosisTools.Syringe,
            DiagnosisTools.XRay,
            SurgeryTools.Blade,
            SurgeryTools.StitchingMachine,
        ];

    internal static Func<SceneObject>[] SecondCounter =>
        [CareTools.WaterGun, CareTools.Spray, CareTools.Brush, CareTools.Glasses, CareTools.Headphones];

    public static Lab Build()
    {
        // A tool on its way back from the hand must not shove the player.
        PhysicsWorld.Current.IgnoreBetween(Layers.Handheld, Layers.Player);

        var area = new SceneObject("Lab")
            .At(Position)
            .Hidden()
            .With(
                Light(),
                new ArmsLength { reach = Reach },
                new WalkableSurface { Size = new(2 * LabPlan.HalfWidth, 2 * LabPlan.Front) }
            );
        SceneObject[] counters =
        [
            Counter(LabPlan.Counter(side: 1), FirstCounter),
            Counter(LabPlan.Counter(side: -1), SecondCounter),
        ];
        area.Holding([LabRoom.Fittings(), LabRoom.Colliders(), .. counters]);
        area.Add(
            new HeldToolClear
            {
                counters = counters,
                solid = LabFurniture.Counter.Bounds,
                // Not the other tools, whose spheres for the aim reach far beyond them.
                clearOf = LayerMask.AllBut(Layers.Player, Layers.IgnoreRay, Layers.AimOnly, Layers.Handheld),
            }
        );
        SceneObject[] variants = [.. LabDecor.All.Select(decor => area.AddChild(decor.Build().Hidden()))];
        return new Lab(
            area,
            variants,
            area.AddChild("Spawn point", LabPlan.Entrance).Turned(180),
            HookRig.AddTo(area),
            ChecklistFor(area)
        );
    }

    /// <summary>For when the player has come in, whichever way.</summary>
    public void Open()
    {
        ActivityManger.instance?.ShowIndoorVariant();

        // A fruit's meshes take a few frames' time to make, which goes unnoticed only now, at the cut. Each leaves
        // ten megabytes of scaffolding, which had better go before the next is made.
        foreach (var template in Machine.fruits)
        {
            template();
            App.Current.FinishHeavyWork();
        }
        Machine.SetUpMachine();

        // Nothing that is bought could be fetched from here, and none of it treats a fruit.
        var hud = GameManager.instance?.UI;
        if (hud is { inventryBar.Active: true })
            hud.InventryHandle(false);
        hud?.storeButton.Object.Active = false;
        hud?.shopToggleBTN.Object.Active = false;
    }

    /// <summary>From above the player's left shoulder, so that a patient's face is lit and its skin gleams.</summary>
    static Lighting Light() =>
        new()
        {
            TowardsSun = new Vector3(0.36f, 0.66f, 0.66f),
            Sun = new Colour(0.25f, 0.21f, 0.14f),
            FromSky = new Colour(0.85f, 0.87f, 0.93f),
            FromGround = new Colour(0.88f, 0.85f, 0.85f),
            ShadowArea = LabPlan.Room.Transformed(Matrix4x4.CreateTranslation(Position)),
        };

    static SceneObject Counter((Vector3 Position, float Heading) place, Func<SceneObject>[] tools)
    {
        var counter = new SceneObject("Counter").At(place.Position).Turned(place.Heading);
        float toeIn = place.Heading * ToeIn;
        var trays = new MeshRenderer[tools.Length];
        var plates = new SceneObject[tools.Length];
        for (int i = 0; i < tools.Length; i++)
        {
            var tray = counter
                .AddChild(tools[i]())
                .At(((tools.Length - 1) / 2f - i) * ToolTray.Pitch, LabFurniture.CounterHeight, 0)
                .Turned(toeIn);
            trays[i] = tray.Get<MeshRenderer>();
            plates[i] = tray.Descendant(ToolTray.Plate).Turned(-toeIn);
        }

        // Only the tools ever leave their places. The counter, its trays and their lined-up name plates are one
        // model, merged with the rest of the room: drawn with it, and shading the floor from the map drawn once.
        Matrix4x4.Invert(counter.WorldMatrix, out var onCounter);
        var still = Shape.Join([
            LabFurniture.Counter,
            .. trays.Select(tray => Shape.Of(tray.Mesh).Transformed(tray.Object.WorldMatrix * onCounter)),
            .. plates.Select(plate => Shape.Of(plate).Transformed(onCounter)),
        ]);
        foreach (var tray in trays)
            tray.Enabled = false;

        // The plates stay where they are, unseen, to tell the HUD where each name can be read.
        foreach (var part in plates.SelectMany(plate => plate.AllBelow<MeshRenderer>()))
            part.Enabled = false;
        return counter.With(new MeshRenderer { Mesh = still.ToMesh(), Static = true });
    }

    static SceneObject ChecklistFor(SceneObject area)
    {
        var checklist = new SceneObject("Checklist");
        var screen = ChecklistScreen.AddTo(checklist);
        var steps = area.Descendant(LabRoom.StepsSign);
        (screen.Sign.Sign, screen.Sign.Face) = (steps, steps.Get<MeshRenderer>().Mesh.Bounds);
        return checklist.With(
            new TaskManager
            {
                confettieParticles = area.AddEffect(LabEffects.Confetti, new(0, 0.9f, 0.5f)),
                taskCnvs = screen.Canvas,
                taskToggle = ChecklistScreen.Row,
                spawnTaskToggle = screen.Rows,
                swipeSound = checklist.Add(new SoundSource { Clip = Clips.Swipe }),
                equipments = [.. area.AllBelow<MedicleEquipments>()],
                tasks = [.. TaskSets.All.Select(set => checklist.Add(new Tasks { defaultTasks = set }))],
            }
        );
    }
}
