/// <summary>The slots and designs of one type of furniture.</summary>
public sealed class Furnitures
{
    public required FurnitureType furnitureType;

    /// <summary>The placeholder of an empty slot.</summary>
    public required Func<Furniture> transparent;
    public required Func<Furniture>[] furniturePrefab;
    public required SceneObject[] furnituresPoints;
    public required SceneObject holder;
    public BarberShopData barberShopData = new(0);

    /// <summary>How many slots were filled when the shop was built.</summary>
    public int totalHave;
}
