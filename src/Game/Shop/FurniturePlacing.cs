/// <summary>What stands in one slot of the shop.</summary>
public sealed class FurniturePlacing
{
    public int designNumber;
    public bool haveFurniture;
}
