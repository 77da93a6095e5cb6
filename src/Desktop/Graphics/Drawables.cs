namespace Orvo.Desktop;

/// <summary>Everything that may appear in a picture.</summary>
sealed class Drawables : IDisposable
{
    readonly HashSet<MeshRenderer> merged = [];
    readonly List<MeshRenderer> loose = [];
    Roster<MeshRenderer>? roster;
    int rosterVersion;
    Roster<Occluder>? screenRoster;
    int screenVersion;

    public List<StaticBatch> Batches { get; } = [];
    public List<Placed> Movers { get; } = [];
    public List<ParticleEmitter> Emitters { get; } = [];
    public List<BlobShadow> Blobs { get; } = [];
    public List<Outline> Outlines { get; } = [];

    /// <summary>Still boxes, in the world, that hide whatever is wholly behind them.</summary>
    public List<Bounds> Screens { get; } = [];

    /// <summary>Changes when still scenery comes or goes.</summary>
    public int SceneryStamp { get; private set; }

    /// <summary>A model that is in no scene.</summary>
    public static Drawables Of(SceneObject model)
    {
        var parts = new List<Placed>();
        Gather(model, parts);
        var drawables = new Drawables();
        drawables.Merge(parts.Where(part => Mergeable(part.Renderer)));
        drawables.Movers.AddRange(parts.Where(part => !Mergeable(part.Renderer)));
        drawables.Blobs.AddRange(model.AllBelow<BlobShadow>());
        return drawables;
    }

    /// <summary>The meshes on an object and below it that would run if it were active in a scene.</summary>
    public static void Gather(SceneObject holder, List<Placed> into)
    {
        foreach (var component in holder.Components)
            if (component is MeshRenderer { Enabled: true, VisibleFrom: 0 } renderer)
                into.Add(new Placed(renderer));
        for (int child = 0; child < holder.Children.Count; child++)
            if (holder.Children[child].Active)
                Gather(holder.Children[child], into);
    }

    public void Follow(Stage stage)
    {
        var running = stage.Running<MeshRenderer>();
        if (running != roster || running.Version != rosterVersion)
            Regroup(running);
        // Apart from the houses, whose screens are joined into runs once, what runs comes and goes all the time.
        var occluders = stage.Running<Occluder>();
        if (occluders != screenRoster || occluders.Version != screenVersion)
        {
            (screenRoster, screenVersion) = (occluders, occluders.Version);
            Screens.Clear();
            foreach (var occluder in occluders)
                if (Occluder.KeepsBoxes(occluder.Object.DrawnMatrix))
                    Screens.Add(occluder.Box.Transformed(occluder.Object.DrawnMatrix));
            Occlusion.AddRuns(Screens);
        }

        Movers.Clear();
        foreach (var renderer in loose)
            Movers.Add(new Placed(renderer));
        Refill(Emitters, stage);
        Refill(Blobs, stage);
        Refill(Outlines, stage);
    }

    public void Dispose() => Batches.ForEach(batch => batch.Dispose());

    /// <summary>
    /// Lets go of everything, so that a scene on its way out is not kept alive by its pictures. The next
    /// <see cref="Follow"/> gathers what is still running.
    /// </summary>
    public void Forget()
    {
        Dispose();
        Batches.Clear();
        merged.Clear();
        loose.Clear();
        Movers.Clear();
        Emitters.Clear();
        Blobs.Clear();
        Outlines.Clear();
        Screens.Clear();
        (roster, screenRoster) = (null, null);
    }

    /// <summary>See-through things have to be sorted among each other.</summary>
    static bool Mergeable(MeshRenderer renderer) => renderer.Static && !renderer.Material.Transparent;

    static void Refill<T>(List<T> list, Stage stage)
        where T : class
    {
        list.Clear();
        foreach (var member in stage.Running<T>())
            list.Add(member);
    }

    void Regroup(Roster<MeshRenderer> running)
    {
        (roster, rosterVersion) = (running, running.Version);
        List<Placed>? newcomers = null;
        int stamp = 0;
        loose.Clear();
        foreach (var renderer in running)
        {
            if (!Mergeable(renderer))
            {
                loose.Add(renderer);
                continue;
            }
            stamp += renderer.GetHashCode();
            if (merged.Add(renderer))
                (newcomers ??= []).Add(new Placed(renderer));
        }
        if (stamp == SceneryStamp && newcomers is null)
            return;

        SceneryStamp = stamp;
        DropAbandoned();
        Merge(newcomers ?? []);
    }

    void Merge(IEnumerable<Placed> stills)
    {
        foreach (var alike in stills.GroupBy(placed => placed.Renderer.Material))
            Batches.Add(new StaticBatch(alike.Key, [.. alike]));
    }

    void DropAbandoned()
    {
        merged.RemoveWhere(renderer => renderer.Destroyed);
        foreach (var batch in Batches.FindAll(batch => batch.Abandoned))
        {
            batch.Dispose();
            Batches.Remove(batch);
        }
    }
}
