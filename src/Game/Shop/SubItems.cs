/// <summary>One article of the store.</summary>
public sealed class SubItems
{
    /// <summary>The price of an article that is had for watching a video.</summary>
    public const int ForAVideo = -1;

    public Texture? subItemSprite;
    public required string subItemName;

    /// <summary>In coins; 0 is owned from the start. Only the first game of all reads it.</summary>
    public required int subItemPrice;

    /// <summary>Owned once bought.</summary>
    public bool nonConsumable;

    /// <summary>What is delivered, if anything.</summary>
    public Func<SceneObject>? subItemObject;
}
