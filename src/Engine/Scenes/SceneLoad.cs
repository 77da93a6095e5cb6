namespace Engine.Scenes;

/// <summary>A scene on its way in. It is built at the start of the next frame and enters once its gate is open.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while the scene is built but held at the gate.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, bool additive) => (Name, Additive) = (name, additive);

    public bool GateOpen { get; set; } = true;
    public bool Done => Built is { Open: true };

    public float Progress =>
        Done ? 1
        : Built is null ? 0
        : ReadyProgress;

    internal string Name { get; }
    internal bool Additive { get; }
    internal Scene? Built { get; set; }
}
