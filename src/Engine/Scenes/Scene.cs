namespace Engine.Scenes;

/// <summary>A set of objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<SceneObject> Objects => TopObjects;

    internal List<SceneObject> TopObjects { get; } = [];

    /// <summary>False while the scene is being built, so that nothing in it runs half wired.</summary>
    internal bool Open { get; private set; }

    public SceneObject Add(SceneObject newcomer)
    {
        newcomer.MoveToTopOf(this);
        return newcomer;
    }

    public SceneObject Add(string name, Vector3 position = default) =>
        Add(new SceneObject(name) { LocalPosition = position });

    internal Scene Start()
    {
        Open = true;
        var affected = new List<Component>();
        foreach (var top in TopObjects)
            top.SpreadActivity(affected);
        SceneObject.Wake(affected);
        return this;
    }

    internal void Unload()
    {
        while (TopObjects.Count > 0)
            TopObjects[^1].DestroyNow();
        Open = false;
    }
}
