/// <summary>
/// Kinds of furniture, one of which labels a `Furnitures` group.
/// </summary>
public enum FurnitureType
{
    Chair,
    DressingTable,
    Couch,
    none,
}
