/// <summary>
/// Categories of the store, one of which labels an `Items`.
/// </summary>
public enum ItemTypes
{
    Tools,
    Furniture,
    Wallpapers,
    StoreExpansion,
}
