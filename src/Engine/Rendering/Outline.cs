namespace Engine.Rendering;

/// <summary>Draws a bright rim round an object and all the meshes below it.</summary>
public sealed class Outline : Component
{
    public SceneObject? Target
    {
        get => field.OrNull();
        set;
    }

    public bool On { get; set; }
    public Colour Colour { get; set; } = Colour.White;
}
