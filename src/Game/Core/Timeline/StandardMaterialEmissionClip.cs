/*
 * Hands out copies of its template, because the mixer writes materialIndicesMatch into what it
 * gets.
 */
using Engine.Timelines;

namespace Orvo.Timeline;

public sealed class StandardMaterialEmissionClip : Clip<StandardMaterialEmissionBehaviour>
{
    public StandardMaterialEmissionBehaviour template = new();

    public override StandardMaterialEmissionBehaviour CreateBehaviour() => template with { };
}
