using Orvo.Content.Screens;

namespace Orvo.Content.Models;

/// <summary>One of the tools that the store sells, the inventory bar shows and the player holds in the lab.</summary>
public sealed record ToolDesign(ToolsType Type, string Name, int Price, Icon Sticker, Func<SceneObject> Model)
{
    /// <summary>
    /// In the order of <see cref="ToolsType"/> after its None, and of the inventory's slots after the empty hand. A
    /// tool's place is part of its saved key, so add at the end.
    /// </summary>
    public static IReadOnlyList<ToolDesign> All { get; } =
    [
        new(ToolsType.Injection, "Injection", 150, Stickers.Syringe, HandTools.Injection),
        new(ToolsType.Scissors, "Scissors", 300, Stickers.Scissors, HandTools.Scissors),
        new(ToolsType.Hammer, "Hammer", SubItems.ForAVideo, Stickers.Hammer, HandTools.Hammer),
    ];
}
