using Orvo;

/// <summary>
/// Keeps the tool in the hand out of the counters, however near one the player stands and however far down the player
/// looks: the hand is raised about the eyes until the tool clears the counter. Raised so, the tool keeps its distance
/// from the eyes and stays in sight, higher up the picture; lifted straight up, it would come so near that it left it.
/// Whatever else stands between the eyes and the tool, such as a wall or the bench, the hand is then drawn in towards
/// the eyes and shrunk as much, so that the tool looks just as it did but in front of it.
/// </summary>
public sealed class HeldToolClear : Component
{
    /// <summary>Metres kept between a held tool and a counter.</summary>
    const float Clear = 0.03f;

    /// <summary>Nearer than this to its place in the hand, a tool has arrived there.</summary>
    const float Arrived = 0.08f;

    /// <summary>Degrees by which the hand is raised at a time, and at most.</summary>
    const float RaiseStep = 3;
    const float HighestRaise = 60;

    /// <summary>The points along each edge of the tool's outline that the eyes must see without anything in between.</summary>
    const int PointsAlong = 3;

    /// <summary>However tight the corner, the hand is not drawn in nearer than this share of its reach.</summary>
    const float NearestDraw = 0.1f;

    /// <summary>The counters, each of which holds <see cref="solid"/> in its own frame.</summary>
    public SceneObject[] counters = [];

    /// <summary>A counter, in its own frame.</summary>
    public Bounds solid;

    /// <summary>What the tool must not be seen through.</summary>
    public LayerMask clearOf = LayerMask.Everything;

    MedicleEquipments? lastTool;

    /// <summary>The held tool's extent in its own frame.</summary>
    Bounds shape;

    Matrix4x4? rest;

    protected override void OnLateFrame()
    {
        if (GameManager.instance?.player is not { } player)
            return;
        var hand = player.machinePoint;
        rest ??= hand.LocalMatrix;
        Place(hand, rest.Value);
        if (
            player.checkupMachines is not MedicleEquipments tool
            || tool.Object.Parent != hand
            || tool.Object.LocalPosition.DistanceTo(tool.pos_T) > Arrived
        )
            return;
        if (tool != lastTool)
            (lastTool, shape) = (tool, ShapeOf(tool.Object));

        var (inHand, head) = (tool.Object.LocalMatrix, hand.Parent!.DrawnMatrix);
        for (float raise = 0; raise <= HighestRaise; raise += RaiseStep)
        {
            var raised = rest.Value * Matrix4x4.CreateRotationX(-raise * MathF.PI / 180);
            if (raise == HighestRaise || ClearOfCounters(inHand * raised * head))
            {
                if (raise > 0)
                    Place(hand, raised);
                break;
            }
        }
        DrawIn(hand, tool.Object, player.playerCamera.Object.DrawnPosition);
    }

    void DrawIn(SceneObject hand, SceneObject tool, Vector3 eye)
    {
        float nearer = HeldInFront.ShareInSight(eye, shape, tool.DrawnMatrix, clearOf, PointsAlong, Clear);
        if (nearer >= 1)
            return;
        nearer = Math.Max(nearer, NearestDraw);
        HeldInFront.DrawIn(hand, eye, nearer, new Vector3(nearer));
    }

    bool ClearOfCounters(Matrix4x4 toolToWorld)
    {
        foreach (var counter in counters)
        {
            Matrix4x4.Invert(counter.DrawnMatrix, out var fromWorld);
            var held = shape.Transformed(toolToWorld * fromWorld);
            if (
                held.Max.X > solid.Min.X
                && held.Min.X < solid.Max.X
                && held.Min.Y < solid.Max.Y + Clear
                && held.Max.Y > solid.Min.Y
                && held.Max.Z > solid.Min.Z
                && held.Min.Z < solid.Max.Z
            )
                return false;
        }
        return true;
    }

    static void Place(SceneObject hand, Matrix4x4 local)
    {
        hand.LocalScale = Vector3.One;
        hand.LocalPosition = local.Translation;
        hand.LocalRotation = Quaternion.CreateFromRotationMatrix(local);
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
