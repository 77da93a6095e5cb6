namespace Orvo;

/// <summary>One slot of the inventory bar.</summary>
public sealed class Tools
{
    public required ToolsType toolsType;

    /// <summary>The model in the player's hand.</summary>
    public required SceneObject toolObject;
    public Animator? toolAnim;
    public SoundClip? soundEffect;
    public Vector3 additionPos;
}
