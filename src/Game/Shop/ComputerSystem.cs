using Orvo;

/// <summary>The computer on the counter, which opens the store.</summary>
public sealed class ComputerSystem : InteractSystem
{
    public required E_Commerce e_Commerce;

    public override void DoTask()
    {
        Hit_Activity(false);
        e_Commerce.CompStatus(true);
    }
}
