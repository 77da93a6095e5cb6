/*
 * Drives the emission of the bound renderer's material from the weighted clips, and puts the
 * earlier emission back on Stop. The first Mix whose clips agree on material 0 records that
 * earlier colour; until then nothing is written, and Stop has nothing to restore. Both paths write
 * through Emit.
 */
using Engine.Timelines;

namespace Orvo.Timeline;

/// <summary>The emission is the weighted sum of the clips' colours, and so black between clips.</summary>
public sealed class StandardMaterialEmissionMixerBehaviour : IMixer<MeshRenderer, StandardMaterialEmissionBehaviour>
{
    Colour m_DefaultColor;
    bool m_FirstFrameHappened;
    MeshRenderer? m_TrackBinding;
    int m_MaterialIndex = -1;
    bool m_IndicesMatch = true;

    public void Mix(MeshRenderer binding, ReadOnlySpan<ClipInput<StandardMaterialEmissionBehaviour>> inputs)
    {
        m_TrackBinding = binding;
        if (!m_FirstFrameHappened)
        {
            CompareIndices(inputs);
            // With no clips the index is still -1, so this also waits for a Mix that has some.
            if (!m_IndicesMatch || m_MaterialIndex != 0)
                return;
            m_DefaultColor = binding.Material.Emission;
            m_FirstFrameHappened = true;
        }

        var glow = Colour.Clear;
        foreach (var input in inputs)
            glow += input.Behaviour.color * input.Weight;
        Emit(glow);
    }

    public void Stop()
    {
        if (m_FirstFrameHappened)
            Emit(m_DefaultColor);
        m_FirstFrameHappened = false;
    }

    void CompareIndices(ReadOnlySpan<ClipInput<StandardMaterialEmissionBehaviour>> inputs)
    {
        if (inputs.IsEmpty)
            return;
        m_MaterialIndex = inputs[0].Behaviour.materialIndex;
        // One differing clip is enough: indices 0, 0, 1 give false, and no later comparison makes
        // it true again.
        foreach (var input in inputs)
            m_IndicesMatch &= m_MaterialIndex >= 0 && input.Behaviour.materialIndex == m_MaterialIndex;
        foreach (var input in inputs)
            input.Behaviour.materialIndicesMatch = m_IndicesMatch;
    }

    // On a copy, since other meshes may share the material.
    void Emit(Colour glow)
    {
        // An unchanged glow is skipped, which spares a new material copy on each Mix.
        if (m_TrackBinding is { } renderer && renderer.Material.Emission != glow)
            renderer.Material = renderer.Material with { Emission = glow };
    }
}
