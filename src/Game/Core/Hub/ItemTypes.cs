namespace Orvo;

/// <summary>The kinds of store article that the HUD knows. Their names start the articles' preference keys.</summary>
public enum ItemTypes
{
    Tools,
    StoreExpansion,
}
