namespace Orvo.Content.Models;

/// <summary>
/// A group of models to be looked at side by side. Workbench finds every public static property of this type in
/// the assembly and draws it as a contact sheet. Models face +z and stand on y = 0.
/// </summary>
public sealed record ModelSheet(string Name, IReadOnlyList<(string Label, Func<SceneObject> Build)> Models)
{
    public static ModelSheet Of<T>(
        string name,
        IEnumerable<T> items,
        Func<T, string> label,
        Func<T, SceneObject> build
    ) => new(name, [.. items.Select(item => (label(item), (Func<SceneObject>)(() => build(item))))]);
}
