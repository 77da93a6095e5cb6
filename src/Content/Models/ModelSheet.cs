namespace Orvo.Content.Models;

/// <summary>
/// A group of models to be looked at side by side. Workbench finds every public static property of this type in
/// the assembly and draws it as a contact sheet. Models face +z and stand on y = 0.
/// </summary>
public sealed record ModelSheet(string Name, IReadOnlyList<(string Label, Func<SceneObject> Build)> Models)
{
    /// <summary>
    /// Where every picture on the sheet is taken from, and how wide the lens is, for a place too big to be framed
    /// from outside. Without it each model is framed whole.
    /// </summary>
    public (Vector3 From, Vector3 At, float FieldOfView)? Viewpoint { get; init; }

    /// <summary>
    /// How long each model plays before its picture is taken, for models that show what they are only once they are
    /// under way, such as a job whose trouble starts in its first frame.
    /// </summary>
    public float Seconds { get; init; }

    public static ModelSheet Of<T>(
        string name,
        IEnumerable<T> items,
        Func<T, string> label,
        Func<T, SceneObject> build
    ) => new(name, [.. items.Select(item => (label(item), (Func<SceneObject>)(() => build(item))))]);
}
