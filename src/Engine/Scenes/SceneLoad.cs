namespace Engine.Scenes;

/// <summary>A scene on its way in. It is built at the start of the next frame and enters once its gate is open.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests while the scene is built but held at the gate.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, bool additive, bool inSteps) =>
        (Name, Additive, InSteps) = (name, additive, inSteps);

    public bool GateOpen { get; set; } = true;
    public bool Done => Built is { Open: true };

    public float Progress =>
        Done ? 1
        : Built is null ? 0
        : ReadyProgress;

    internal string Name { get; }
    internal bool Additive { get; }
    internal bool InSteps { get; }
    internal Scene? Built { get; set; }

    /// <summary>The scene while its builder is under way, and the rest of the builder.</summary>
    internal Scene? Building { get; set; }
    internal IEnumerator<object?>? Steps { get; set; }
}
