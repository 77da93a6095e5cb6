namespace Orvo.AI;

/// <summary>What a character does in one step of each of its <see cref="States"/>.</summary>
public interface IBehaviour
{
    void Standing();
    void Walking();
    void Running();
    void Sitting();
    void Talking();
}
