using System.Text.Json.Serialization;

/// <summary>The saved layout of one type of furniture, slot by slot.</summary>
public sealed class BarberShopData(int slots)
{
    public FurniturePlacing[] furnituresPlacing = [.. Enumerable.Range(0, slots).Select(_ => new FurniturePlacing())];

    [JsonConstructor]
    BarberShopData()
        : this(0) { }
}
