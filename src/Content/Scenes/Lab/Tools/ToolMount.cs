using Orvo.Content.Models;
using Orvo.Content.Screens;

namespace Orvo.Content.Scenes;

/// <summary>How a tool lies on its tray and how it is held. Turns are Euler angles.</summary>
/// <param name="Grip">The point of the tool that is in the fist.</param>
/// <param name="FistRoll">Degrees that the fist is rolled round the forearm, for a tool not held like a handle.</param>
/// <param name="Lift">How much higher than the others the fist holds it, for a tool that hangs down from the fist.</param>
sealed record ToolMount(
    string Label,
    Colour Tray,
    Vector3 LyingTurn,
    Vector3 Grip,
    Vector3 HeldTurn,
    float FistRoll = 0,
    float Lift = 0
)
{
    /// <summary>Far more than the tool itself, so that aiming anywhere at its tray will do.</summary>
    const float AimRadius = 0.25f;
    const float HandScale = 1.3f;
    const float CaughtWithin = 0.08f;

    static readonly Quaternion HandTurn = Turn.Euler(14, -18, 12);

    /// <summary>The tools are large, so they are held at arm's length.</summary>
    static readonly Vector3 Reach = new(0.13f, -0.08f, 0.2f);

    /// <summary>Lays the model on a new tray, and gives a tool on it what it needs to fly to the hand and back.</summary>
    public SceneObject Carrying(SceneObject model, Func<SceneObject, Collider, MedicleEquipments> makeTool)
    {
        var bounds = model
            .AllBelow<MeshRenderer>()
            .Where(part => part.Object.Active)
            .Aggregate(Bounds.Empty, (all, part) =>
                all.Including(part.Mesh.Bounds.Transformed(part.Object.WorldMatrix))
            );
        var lying = bounds.Transformed(Matrix4x4.CreateFromQuaternion(Turn.Euler(LyingTurn)));
        var stand = ToolTray.Build(Label, Tray);
        var holder = stand.Descendant(ToolTray.Bed).AddChild("Holder", -(lying.Centre with { Z = lying.Min.Z }));
        holder.LocalEuler = LyingTurn;

        var collider = holder.AddChild(model).Add(new SphereCollider { Radius = AimRadius, Centre = bounds.Centre });
        var tool = model.With(new Body { Kinematic = true }).OnLayer(Layers.Handheld).Add(makeTool(holder, collider));
        (tool.pos_T, tool.rot_T) = (Reach + Vector3.UnitY * Lift - Turn.Euler(HeldTurn).Rotate(Grip), HeldTurn);
        tool.label = Label;
        model.Add(new NamePlate { Plate = stand.Descendant(ToolTray.Plate), Name = ToolTray.NameOnPlate(Label) });
        PresentWhile.On(model, "Fist", () => IsInHand(tool)).AddChild(Hand());
        return stand;
    }

    /// <summary>From its arrival in front of the eyes until it flies off.</summary>
    static bool IsInHand(MedicleEquipments tool) =>
        tool.Object.Parent == tool.GM?.player.machinePoint
        && tool.Object.LocalPosition.DistanceTo(tool.pos_T) < CaughtWithin;

    SceneObject Hand()
    {
        var hand = HandTools.Hand.ToObject("Hand", castsShadow: false).At(Grip).Scaled(HandScale);
        hand.LocalRotation = Turn.Euler(HeldTurn).Inverse() * HandTurn * Turn.About(HandTools.Forearm, FistRoll);
        return hand;
    }
}
