namespace Orvo.Shop;

public enum ItemTypes
{
    Tools,
    Furniture,
    Wallpapers,
    StoreExpansion,
}
