namespace Engine.Scenes;

/// <summary>The loaded scenes and everything in them.</summary>
public sealed partial class Stage
{
    readonly Dictionary<string, Action<Scene>> builders = [];
    readonly List<Scene> scenes = [new Scene("").Start()];
    readonly List<SceneLoad> loads = [];

    /// <summary>The scene that was loaded last on its own. New objects go there.</summary>
    public Scene Main => scenes[0];

    /// <summary>The objects that outlive every load.</summary>
    public Scene Lasting { get; } = new Scene("Lasting").Start();

    /// <summary>Every object in every scene, active or not.</summary>
    public IEnumerable<SceneObject> AllObjects =>
        scenes.Append(Lasting).SelectMany(scene => scene.Objects).SelectMany(top => top.Family());

    public void Define(string name, Action<Scene> build) => builders[name] = build;

    /// <summary>Replaces the loaded scenes at the start of the next frame, or later if the gate is shut.</summary>
    public SceneLoad Load(string name)
    {
        loads.RemoveAll(load => !load.Additive);
        return Queue(name, additive: false);
    }

    /// <summary>Adds a scene to the loaded ones at the start of the next frame.</summary>
    public SceneLoad LoadAlongside(string name) => Queue(name, additive: true);

    /// <summary>Brings a newly built object to life at the top of the main scene.</summary>
    public SceneObject Spawn(SceneObject newcomer) => Main.Add(newcomer);

    internal bool HasScenesToBuild => loads.Exists(static load => load.Built is null);

    /// <summary>True when a scene's builder ran.</summary>
    internal bool LoadPendingScenes()
    {
        if (loads.Count == 0)
            return false;
        bool anyBuilt = false;
        foreach (var load in loads.ToArray())
            if (loads.Contains(load))
            {
                anyBuilt |= load.Built is null;
                Log.Guard(load, Advance);
            }
        return anyBuilt;
    }

    internal void DestroyEverything()
    {
        UnloadScenes();
        Lasting.Unload();
    }

    SceneLoad Queue(string name, bool additive)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene '{name}'.", nameof(name));
        loads.Add(new SceneLoad(name, additive));
        return loads[^1];
    }

    void Advance(SceneLoad load)
    {
        if (load.Built is null)
        {
            // Out of the queue meanwhile, so that a builder that throws is not tried again in every frame.
            loads.Remove(load);
            var scene = new Scene(load.Name);
            builders[load.Name](scene);
            load.Built = scene;
            loads.Add(load);
        }
        if (!load.GateOpen)
            return;

        loads.Remove(load);
        if (!load.Additive)
        {
            loads.RemoveAll(static other => other.Additive);
            UnloadScenes();
            scenes.Clear();
        }
        scenes.Add(load.Built);
        load.Built.Start();
    }

    void UnloadScenes()
    {
        for (int i = scenes.Count - 1; i >= 0; i--)
            scenes[i].Unload();
    }
}
