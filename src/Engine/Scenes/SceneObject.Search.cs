namespace Engine.Scenes;

// Finding components and children. Inactive objects are searched too.
public sealed partial class SceneObject
{
    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.Destroyed)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>On this object or the nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object or the first descendant that has one.</summary>
    public T? FindBelow<T>()
        where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>On this object and all its descendants.</summary>
    public IEnumerable<T> AllBelow<T>()
        where T : class => Family().SelectMany(member => member.components.OfType<T>());

    /// <summary>The first descendant of that name.</summary>
    public SceneObject Descendant(string descendantName) =>
        Family().Skip(1).FirstOrDefault(member => member.Name == descendantName)
        ?? throw new InvalidOperationException($"{this} holds no '{descendantName}'.");

    /// <summary>This object and all its descendants, parents before children.</summary>
    public IEnumerable<SceneObject> Family()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var member))
        {
            yield return member;
            for (int i = member.children.Count - 1; i >= 0; i--)
                pending.Push(member.children[i]);
        }
    }
}
