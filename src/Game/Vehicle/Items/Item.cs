namespace SkidlineDynamics;

/// <summary>A kind of item. There is one of each, on or below the <see cref="ItemManager"/>, shared by all karts.</summary>
public class Item : Component
{
    public string itemName = "Item";

    /// <summary>Of the last use.</summary>
    protected ItemCastProperties castProps;

    Kart[] allKarts = [];

    public virtual void Activate(ItemCastProperties props) => castProps = props with { allKarts = allKarts };

    public virtual void Deactivate() { }

    protected override void OnCreated() => allKarts = F.AllKarts();
}
