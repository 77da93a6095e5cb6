using Orvo;

/// <summary>
/// Keeps the tool in the hand out of the counters, however near one the player stands and however far down the player
/// looks: the hand is lifted over the counter, or drawn back out of its front, whichever is the shorter way.
/// </summary>
public sealed class HeldToolClear : Component
{
    /// <summary>Metres kept between a held tool and a counter.</summary>
    const float Clear = 0.03f;

    /// <summary>Nearer than this to its place in the hand, a tool has arrived there.</summary>
    const float Arrived = 0.08f;

    /// <summary>The counters, each of which holds <see cref="solid"/> in its own frame.</summary>
    public SceneObject[] counters = [];

    /// <summary>A counter with all that stands on it, in the counter's frame. Its front is towards +Z.</summary>
    public Bounds solid;

    MedicleEquipments? lastTool;

    /// <summary>The held tool's extent in its own frame.</summary>
    Bounds shape;

    Vector3? rest;

    protected override void OnLateFrame()
    {
        if (GameManager.instance?.player is not { } player)
            return;
        var hand = player.machinePoint;
        rest ??= hand.LocalPosition;
        hand.LocalPosition = rest.Value;
        if (
            player.checkupMachines is not MedicleEquipments tool
            || tool.Object.Parent != hand
            || tool.Object.LocalPosition.DistanceTo(tool.pos_T) > Arrived
        )
            return;
        if (tool != lastTool)
            (lastTool, shape) = (tool, ShapeOf(tool.Object));

        var shift = Vector3.Zero;
        foreach (var counter in counters)
        {
            Matrix4x4.Invert(counter.DrawnMatrix, out var fromWorld);
            var held = shape.Transformed(tool.Object.DrawnMatrix * fromWorld);
            if (
                held.Max.X <= solid.Min.X
                || held.Min.X >= solid.Max.X
                || held.Max.Y <= solid.Min.Y
                || held.Min.Y >= solid.Max.Y
                || held.Max.Z <= solid.Min.Z
                || held.Min.Z >= solid.Max.Z
            )
                continue;
            float up = solid.Max.Y + Clear - held.Min.Y;
            float back = solid.Max.Z + Clear - held.Min.Z;
            shift += counter.ToWorldDirection(back < up ? new Vector3(0, 0, back) : new Vector3(0, up, 0));
        }
        if (shift != Vector3.Zero)
            hand.LocalPosition = rest.Value + hand.Parent!.ToLocalDirection(shift);
    }

    /// <summary>Every part counts, shown or not, so that none of them can reach in.</summary>
    static Bounds ShapeOf(SceneObject tool)
    {
        Matrix4x4.Invert(tool.WorldMatrix, out var fromWorld);
        var all = Bounds.Empty;
        foreach (var part in tool.AllBelow<MeshRenderer>())
            all = all.Including(part.Mesh.Bounds.Transformed(part.Object.WorldMatrix * fromWorld));
        return all;
    }
}
