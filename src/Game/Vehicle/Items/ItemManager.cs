namespace SkidlineDynamics;

/// <summary>The kinds of item there are: those on its object and below it.</summary>
public sealed class ItemManager : Component
{
    Item[] items = [];

    public Item? GetRandomItem() => items.Length == 0 ? null : Dice.Pick(items);

    /// <summary>By the item's name or its object's, in any case.</summary>
    public Item? GetItem(string itemName) =>
        items.FirstOrDefault(item =>
            itemName.Equals(item.itemName, StringComparison.OrdinalIgnoreCase)
            || itemName.Equals(item.Object.Name, StringComparison.OrdinalIgnoreCase)
        );

    public T? GetItem<T>()
        where T : Item => items.OfType<T>().FirstOrDefault();

    protected override void OnCreated() =>
        items = [.. Object.AllBelow<Item>().Where(item => item.Object.ActiveInScene)];
}
