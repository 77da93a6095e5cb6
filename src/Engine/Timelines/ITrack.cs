/*
 * Lets Director drive tracks of different types: Begin, repeated Evaluate, then Stop.
 */
namespace Engine.Timelines;

public interface ITrack
{
    float End { get; }

    void Begin();

    void Evaluate(float time);

    void Stop();
}
