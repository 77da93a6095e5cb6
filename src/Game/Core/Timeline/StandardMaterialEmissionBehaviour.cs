namespace Orvo.Timeline;

public sealed record StandardMaterialEmissionBehaviour
{
    /// <summary>Which of the renderer's materials glows. A renderer has one, so anything but 0 does nothing.</summary>
    public int materialIndex;
    public Colour color;

    /// <summary>Cleared by the mixer when the clips of a track disagree about the material.</summary>
    public bool materialIndicesMatch = true;
}
