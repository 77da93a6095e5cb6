/*
 * Lists two chairs, two dressing tables and two couches on one sheet, each under a letter with a
 * function that makes its object when called.
 */
namespace Orvo.Content.Models;

public static class ShopFurniture
{
    public static ModelSheet Sheet =>
        new(
            "Furniture",
            [
                ("a", () => Chairs.Classic.ToObject()),
                ("b", () => Chairs.Royal.ToObject()),
                ("c", () => DressingTables.Oak.ToObject()),
                ("d", () => DressingTables.Star.ToObject()),
                ("e", () => Couches.Cosy.ToObject()),
                ("f", () => Couches.Melon.ToObject()),
            ]
        );
}
