namespace Orvo.Shop;

public enum FurnitureType
{
    Chair,
    DressingTable,
    Couch,
    none,
}
