namespace Engine.Rendering;

/// <summary>
/// A picture of a model on a clear background, usable wherever a texture is. It stays blank until it is first
/// shown; then the renderer builds the model, outside any scene, and photographs it once. A
/// <see cref="Lighting"/> somewhere in the model lights it and puts its sky behind it.
/// </summary>
public sealed class ModelPicture(Func<SceneObject> build, int width = 256, int height = 256) : Texture(width, height)
{
    public Func<SceneObject> Build => build;

    /// <summary>Degrees round from the model's front (+z) towards its +x side.</summary>
    public float Yaw { get; init; } = -30;

    /// <summary>Degrees above the level.</summary>
    public float Pitch { get; init; } = 20;
    public float FieldOfView { get; init; } = 28;

    /// <summary>Where to stand and what to look at; without it the whole model is framed from yaw and pitch.</summary>
    public (Vector3 From, Vector3 At)? Viewpoint { get; init; }

    /// <summary>Whether the pixels have been filled.</summary>
    public bool Taken { get; set; }
}
