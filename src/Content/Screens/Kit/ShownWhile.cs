namespace Orvo.Content.Screens;

/// <summary>
/// Shows a child only while something holds. Unlike the scenery's <see cref="Scenes.PresentWhile"/> it asks when the
/// screen is laid out, so it is right in a pause too and costs nothing while nobody looks.
/// </summary>
public sealed class ShownWhile : Widget
{
    public required Func<bool> Condition { get; init; }
    public required SceneObject Child { get; init; }

    /// <summary>Adds a child that fills its parent and comes and goes with the condition.</summary>
    public static SceneObject On(SceneObject parent, string name, Func<bool> condition)
    {
        var child = parent.AddChild(name);
        parent.Add(new ShownWhile { Condition = condition, Child = child });
        return child;
    }

    protected override void Arrange(Rect area) => Child.Active = Condition();
}
