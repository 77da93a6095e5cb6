namespace Engine.Ui;

/// <summary>Fades everything on and below its object. At an alpha of 0 it is all hidden, and takes no input.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set; } = 1;

    internal static float AlphaOf(SceneObject? member) =>
        member is null ? 1 : (member.Find<WidgetGroup>()?.Alpha ?? 1) * AlphaOf(member.Parent);
}
