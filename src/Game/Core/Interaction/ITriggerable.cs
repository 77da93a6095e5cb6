namespace Orvo;

/// <summary>A zone that reacts to the player, on foot or on the bike.</summary>
public interface ITriggerable : IMortal
{
    /// <summary>Called in every step that the player spends inside, not only in the first.</summary>
    void OnTriggerEntered();

    void OnTriggerExited();
}
