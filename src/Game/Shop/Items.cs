/// <summary>One category of the store.</summary>
public sealed class Items
{
    public required ItemTypes itemTypes;

    /// <summary>Its first child marks it as selected, and its third carries its label.</summary>
    public required Button button;
    public required SubItems[] subItems;
}
