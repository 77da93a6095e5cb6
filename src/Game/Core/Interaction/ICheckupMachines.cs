namespace Orvo;

/// <summary>A treatment tool, which takes over the action button while it is in the hand.</summary>
public interface ICheckupMachines : IMortal
{
    void DoExamine();
}
