namespace Engine.Scenes;

/// <summary>The loaded scenes and everything in them.</summary>
public sealed partial class Stage
{
    readonly Dictionary<string, Builder> builders = [];
    readonly List<Scene> scenes = [new Scene("").Start()];
    readonly List<SceneLoad> loads = [];

    /// <summary>The scene that was loaded last on its own. New objects go there.</summary>
    public Scene Main => scenes[0];

    /// <summary>The objects that outlive every load.</summary>
    public Scene Lasting { get; } = new Scene("Lasting").Start();

    /// <summary>Every object in every scene, active or not.</summary>
    public IEnumerable<SceneObject> AllObjects =>
        scenes.Append(Lasting).SelectMany(scene => scene.Objects).SelectMany(top => top.Family());

    public void Define(string name, Action<Scene> build) => builders[name] = new(scene => Whole(build, scene), false);

    /// <summary>
    /// Defines a scene that is built a step at a time, one step to a frame, for as long as
    /// <paramref name="build"/> goes on yielding. The scenes on show meanwhile go on as ever, so that a loading screen
    /// stays alive; the built scene then enters in a frame of its own. Whatever a step yields is ignored.
    /// </summary>
    public void DefineInSteps(string name, Func<Scene, IEnumerable<object?>> build) =>
        builders[name] = new(build, true);

    /// <summary>Replaces the loaded scenes at the start of the next frame, or later if the gate is shut.</summary>
    public SceneLoad Load(string name)
    {
        loads.RemoveAll(load => !load.Additive);
        return Queue(name, additive: false);
    }

    /// <summary>Adds a scene to the loaded ones at the start of the next frame.</summary>
    public SceneLoad LoadAlongside(string name) => Queue(name, additive: true);

    /// <summary>Whether that scene is asked for and has not entered yet.</summary>
    public bool IsLoading(string name)
    {
        foreach (var load in loads)
            if (load.Name == name)
                return true;
        return false;
    }

    /// <summary>Brings a newly built object to life at the top of the main scene.</summary>
    public SceneObject Spawn(SceneObject newcomer) => Main.Add(newcomer);

    /// <summary>
    /// Whether this frame holds up the game: a scene is built in one go, or a scene built in steps enters, which
    /// unloads what it replaces and brings its own objects to life. The steps themselves are left to run beside the
    /// scene on show, which stays drawn meanwhile.
    /// </summary>
    internal bool HasHeavyWorkDue =>
        loads.Exists(static load => load.Built is null ? !load.InSteps : load.InSteps && load.GateOpen);

    /// <summary>True when the frame was heavy, as <see cref="HasHeavyWorkDue"/> says.</summary>
    internal bool LoadPendingScenes()
    {
        if (loads.Count == 0)
            return false;
        bool heavy = HasHeavyWorkDue;
        foreach (var load in loads.ToArray())
            if (loads.Contains(load))
                Log.Guard(load, Advance);
        return heavy;
    }

    internal void DestroyEverything()
    {
        UnloadScenes();
        Lasting.Unload();
    }

    static IEnumerable<object?> Whole(Action<Scene> build, Scene scene)
    {
        build(scene);
        yield break;
    }

    SceneLoad Queue(string name, bool additive)
    {
        if (!builders.TryGetValue(name, out var builder))
            throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        loads.Add(new SceneLoad(name, additive, builder.InSteps));
        return loads[^1];
    }

    void Advance(SceneLoad load)
    {
        if (load.Built is null)
        {
            // Out of the queue meanwhile, so that a builder that throws is not tried again in every frame.
            loads.Remove(load);
            bool finished = BuildStep(load);
            loads.Add(load);
            if (!finished || load.InSteps)
                return;
        }
        if (!load.GateOpen || load.Built is not { } built)
            return;

        loads.Remove(load);
        if (!load.Additive)
        {
            loads.RemoveAll(static other => other.Additive);
            UnloadScenes();
            scenes.Clear();
            // Whatever the last scene was left at, a pause say, the new one begins in normal time.
            Clock.Scale = 1;
        }
        scenes.Add(built);
        built.Start();
    }

    /// <summary>True when the scene is built.</summary>
    bool BuildStep(SceneLoad load)
    {
        if (load.Steps is null)
        {
            var scene = load.Building = new Scene(load.Name);
            load.Steps = builders[load.Name].Steps(scene).GetEnumerator();
        }
        if (load.Steps.MoveNext())
            return false;
        (load.Built, load.Steps) = (load.Building, null);
        return true;
    }

    void UnloadScenes()
    {
        for (int i = scenes.Count - 1; i >= 0; i--)
            scenes[i].Unload();
    }

    sealed record Builder(Func<Scene, IEnumerable<object?>> Steps, bool InSteps);
}
