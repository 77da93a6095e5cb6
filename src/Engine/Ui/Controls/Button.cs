/*
 * Raises Clicked when pressed, and looks faint while it is not interactable.
 */
namespace Engine.Ui;

public sealed class Button : Pressable
{
    public Button() => FadesWhenOff = true;

    public SceneEvent Clicked { get; } = new();

    internal override void Press() => Clicked.Raise();
}
