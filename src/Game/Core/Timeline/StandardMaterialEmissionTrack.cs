using Engine.Timelines;

namespace Orvo.Timeline;

/// <summary>Makes a mesh glow during a cut-scene.</summary>
public sealed class StandardMaterialEmissionTrack : Track<MeshRenderer, StandardMaterialEmissionBehaviour>
{
    protected override IMixer<MeshRenderer, StandardMaterialEmissionBehaviour> CreateMixer() =>
        new StandardMaterialEmissionMixerBehaviour();
}
