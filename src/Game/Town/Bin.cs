/*
 * Declares a second `Bin`, distinct from the global one `Garbage` fills.
 */
namespace Orvo.Town;

public sealed class Bin : InteractSystem
{
    public int totalCost;
}
