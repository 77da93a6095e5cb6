using System.Runtime.InteropServices;

namespace Engine.Scenes;

/// <summary>
/// A named thing with a pose, children and components. A new object is in no scene, so nothing on it runs and it
/// can be wired at leisure; it comes to life when it is added to a scene or to a parent that is in one.
/// </summary>
public sealed partial class SceneObject(string name = "") : IMortal
{
    /// <summary>Longer than the components of anyone or anything that comes and goes in play, such as a passer-by.</summary>
    const int LongestSpareList = 256;

    /// <summary>
    /// What <see cref="RefreshActivity"/> gathers into, kept for the next time, since people, cars and effects come and
    /// go all through play. A change that sets off another takes a list of its own.
    /// </summary>
    [ThreadStatic]
    static Stack<List<Component>>? spareLists;

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }
    public Scene? Scene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);
    public bool Destroyed { get; private set; }

    /// <summary>The object's own switch. It takes part only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }

    /// <summary>Counts the times the object has stopped being active, which is how routines learn of it.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} is already on an object.");
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Adopts a child, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (Destroyed || parent is { Destroyed: true })
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put inside itself.");
        Relink(parent, parent is null ? Scene : parent.Scene, keepWorldPose);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lets the object and its children outlive every scene load.</summary>
    public void KeepAcrossScenes() => MoveToTopOf(App.Current.Stage.Lasting);

    /// <summary>Destroys the object and its children at the end of the frame, or after so much game time.</summary>
    public void Destroy(float delay = 0) => App.Current.Stage.Doom(this, delay);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveToTopOf(Scene scene) => Relink(null, scene, keepWorldPose: Parent is not null);

    internal void Detach(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (Destroyed)
            return;
        Active = false;
        Finish();
        Siblings?.Remove(this);
        Parent = null;
    }

    List<SceneObject>? Siblings => Parent?.children ?? Scene?.TopObjects;

    void Relink(SceneObject? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings?.Remove(this);
        Parent = parent;
        EnterScene(scene);
        Siblings?.Add(this);
        ForgetPreviousPose();
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    void EnterScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.EnterScene(scene);
    }

    void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        // Flags first and callbacks after, so that a callback sees the whole family in its new state.
        var spares = spareLists ??= new();
        var affected = spares.Count > 0 ? spares.Pop() : new List<Component>();
        try
        {
            SpreadActivity(affected);
            Wake(affected);
        }
        finally
        {
            affected.Clear();
            if (affected.Capacity <= LongestSpareList)
                spares.Push(affected);
        }
    }

    bool ShouldBeActive => Active && !Destroyed && (Parent?.ActiveInScene ?? Scene is { Open: true });

    internal void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;
        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
            Deactivations++;
        ForgetPreviousPose();
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    /// <summary>Everything is created before anything is enabled, so that enabling can rely on singletons.</summary>
    internal static void Wake(List<Component> affected)
    {
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Refresh();
    }

    void Finish()
    {
        Destroyed = true;
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in children.ToArray())
            child.Finish();
    }
}
