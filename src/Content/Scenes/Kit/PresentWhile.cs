namespace Orvo.Content.Scenes;

/// <summary>Keeps a piece of scenery in the world only while something holds, such as a puddle while water runs.</summary>
public sealed class PresentWhile : Component
{
    public required Func<bool> Condition { get; init; }
    public required SceneObject Child { get; init; }

    /// <summary>Adds a child that comes and goes with the condition.</summary>
    public static SceneObject On(SceneObject parent, string name, Func<bool> condition)
    {
        var child = parent.AddChild(name).Hidden();
        parent.Add(new PresentWhile { Condition = condition, Child = child });
        return child;
    }

    protected override void OnLateFrame() => Child.Active = Condition();
}
