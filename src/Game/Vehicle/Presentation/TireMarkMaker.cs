namespace SkidlineDynamics;

/// <summary>
/// Lays a strip on the ground under the wheel on the same object while it slides. The strip is a row of edges, each
/// a left and a right corner; the newest follows the wheel, and the unused rest is folded onto it.
/// </summary>
public sealed class TireMarkMaker : Component
{
    const int LastClearEdge = 5;
    const float StrongestTrack = 0.9f;
    const float TrackPerRotationRate = 0.01f;
    const float FaintestShare = 0.7f;

    public float markHeight = 0.1f;

    /// <summary>The corners that a mark fills before it is ended. An odd number is rounded up.</summary>
    public int markLength = 20;

    /// <summary>Seconds between edges.</summary>
    public float markGap = 0.2f;
    public float lifeTime = 5;
    public float fadeRate = 1;

    /// <summary>Sideways, as a share of half the wheel's width.</summary>
    public float markOffset;
    public bool calculateNormals = true;
    public required Material defaultMarkMaterial;
    public bool markShadowCastMode;

    KartWheel? wheel;
    MeshRenderer? curMark;
    GroundSurfacePreset? curSurface;

    /// <summary>The edge under the wheel, in the mark's frame.</summary>
    Vector3 leftPoint;
    Vector3 rightPoint;

    /// <summary>Where the last mark ended, in the world: the next may lie on other ground.</summary>
    Vector3 leftPointPrev;
    Vector3 rightPointPrev;
    bool continueMark;
    int curEdge;
    float gapDelay;
    float continuousSlide;

    protected override void OnCreated() => wheel = Object.Find<KartWheel>();

    protected override void OnFrame()
    {
        if (!wheel.Exists())
            return;
        bool onLooseGround = wheel is { grounded: true, surfaceProps.alwaysSlide: true };
        continuousSlide = onLooseGround
            ? Math.Min(Math.Abs(wheel.rotationRate) * TrackPerRotationRate, StrongestTrack)
            : 0;
        if (!wheel.grounded || !(wheel.sliding || continuousSlide > 0))
        {
            BreakOff();
            return;
        }

        if (wheel.surfaceProps != curSurface)
            EndMark();
        curSurface = wheel.surfaceProps;
        var mark = curMark.OrNull() ?? StartMark(wheel);
        FindEdge(wheel, mark.Object);
        if (curEdge < mark.Mesh.Positions.Length / 2)
            UpdateMark(wheel, mark);
        else
            EndMark();
    }

    /// <summary>An unfinished mark would never fade, and would stretch to wherever the kart is next.</summary>
    protected override void OnDisabled() => BreakOff();

    void BreakOff()
    {
        EndMark();
        continueMark = false;
    }

    MeshRenderer StartMark(KartWheel source)
    {
        int length = Math.Max(markLength + markLength % 2, 4);
        var mesh = new Mesh
        {
            Positions = new Vector3[2 * length],
            Normals = [.. Enumerable.Repeat(Vector3.UnitY, 2 * length)],
            Colours = [.. Enumerable.Repeat(Colour.White.WithAlpha(0), 2 * length)],
            Uvs = new Vector2[2 * length],
            Indices = new int[3 * length],
        };
        (mesh.Uvs[1], mesh.Uvs[2], mesh.Uvs[3]) = (Vector2.UnitX, Vector2.UnitY, Vector2.One);
        curMark = new MeshRenderer
        {
            Mesh = mesh,
            Material = curSurface?.tireMarkMaterial ?? defaultMarkMaterial,
            CastsShadow = markShadowCastMode,
        };

        // On the ground's own object, so that it rides along if that moves.
        var holder = App.Current.Stage.Spawn(new SceneObject("Tire Mark").With(curMark, new TireMark()));
        holder.SetParent(source.contactTr.OrNull());
        FindEdge(source, holder);
        (mesh.Positions[0], mesh.Positions[1]) = continueMark
            ? (holder.ToLocalPoint(leftPointPrev), holder.ToLocalPoint(rightPointPrev))
            : (leftPoint, rightPoint);
        if (continueMark)
            JoinEdges(mesh.Indices, slot: 0, corner: 0);
        (curEdge, gapDelay) = (2, markGap);
        return curMark;
    }

    void FindEdge(KartWheel source, SceneObject mark)
    {
        var normal = source.contactNormal;
        var across = Turn.About(normal, 90).Rotate(Object.Forward).OnPlane(normal).Normalized() * source.width / 2;
        float side = source.rotationRate >= 0 ? source.flippedSideFactor : -source.flippedSideFactor;
        float shift = markOffset * source.flippedSideFactor;

        // Where the wheel is drawn, or the mark would run ahead of it.
        var middle = Vector3.Transform(source.localContactPoint, Object.DrawnMatrix) + normal * markHeight;
        leftPoint = mark.ToLocalPoint(middle - across * (side - shift));
        rightPoint = mark.ToLocalPoint(middle + across * (side + shift));
    }

    void UpdateMark(KartWheel source, MeshRenderer mark)
    {
        var mesh = mark.Mesh;
        if (gapDelay > 0)
            gapDelay = Math.Max(gapDelay - Clock.Delta, 0);
        else
            CommitEdge(mesh, source.sliding ? 1 : continuousSlide);

        var normal = calculateNormals ? mark.Object.ToLocalDirection(source.contactNormal) : Vector3.UnitY;
        for (int corner = curEdge; corner < mesh.Positions.Length; corner++)
            (mesh.Positions[corner], mesh.Normals[corner]) = (corner % 2 == 0 ? leftPoint : rightPoint, normal);
        mesh.Changed();
    }

    void CommitEdge(Mesh mesh, float strength)
    {
        // The first and last edges are clear, so that a mark fades in and out.
        bool shows = curEdge > LastClearEdge && curEdge < mesh.Positions.Length / 2 - 2;
        float alpha = shows ? Dice.Between(FaintestShare * strength, strength) : 0;
        gapDelay = markGap;
        curEdge += 2;
        JoinEdges(mesh.Indices, slot: 3 * curEdge - 3, corner: curEdge);
        (mesh.Uvs![curEdge], mesh.Uvs[curEdge + 1]) = (new(0, curEdge / 2f), new(1, curEdge / 2f));
        mesh.Colours[curEdge] = mesh.Colours[curEdge + 1] = Colour.White.WithAlpha(alpha);
    }

    static void JoinEdges(int[] tris, int slot, int corner)
    {
        ReadOnlySpan<int> quad = [corner, corner + 3, corner + 1, corner, corner + 2, corner + 3];
        quad[..Math.Min(quad.Length, tris.Length - slot)].CopyTo(tris.AsSpan(slot));
    }

    void EndMark()
    {
        if (curMark.Exists())
        {
            var (holder, verts) = (curMark.Object, curMark.Mesh.Positions);
            (leftPointPrev, rightPointPrev) = (holder.ToWorldPoint(verts[^2]), holder.ToWorldPoint(verts[^1]));
            continueMark = wheel!.grounded;
            var mark = holder.Get<TireMark>();
            (mark.lifeTime, mark.fadeRate, mark.mesh) = (lifeTime, fadeRate, curMark.Mesh);
        }
        curMark = null;
    }
}
