/*
 * Turns the lists of designs and wallpapers into the SubItems that StorePage hands to the store,
 * one array for each category. Each article gets a picture of its model, kept by name, so building
 * the arrays again reuses the pictures.
 */
using Orvo.Content.Models;

namespace Orvo.Content.Screens;

/// <summary>What the store sells. An article's place in its category is part of its saved key, so add at the end.</summary>
static class Catalogue
{
    const int PictureWidth = 300;
    const int PictureHeight = 196;

    /// <summary>
    /// The name alone is the key, so two articles with one name would share a picture, even across
    /// categories.
    /// </summary>
    static readonly Dictionary<string, Texture> Pictures = [];

    public static Texture NoPicture => field ??= Icons.Gift.Rasterise(64, 64);

    /// <summary>In the order of the inventory's slots.</summary>
    public static SubItems[] Tools() =>
        [.. ToolDesign.All.Select(tool => BoughtOnce(tool.Name, tool.Price, () => Slanted(tool.Model())))];

    public static SubItems[] Furniture() =>
        [
            .. FurnitureDesign.All.Select(design => new SubItems
            {
                subItemName = design.Name,
                subItemPrice = design.Price,
                subItemSprite = PictureOf(design.Name, design.Model),
                subItemObject = design.Delivery,
            }),
        ];

    /// <summary>
    /// The first paper costs 0; the others carry SubItems.ForAVideo in place of a price.
    /// </summary>
    public static SubItems[] Wallpaper() =>
        [
            .. Wallpapers.All.Select(
                (paper, index) =>
                    BoughtOnce(paper.Name, index == 0 ? 0 : SubItems.ForAVideo, () => Wallpapers.Roll(paper.Pattern))
            ),
        ];

    public static SubItems[] Expansion() => [BoughtOnce("Back Room", 1500, ShopInterior.BackRoomInMiniature)];

    /// <summary>
    /// Marks the article as nonConsumable and gives it no subItemObject, whereas furniture has a
    /// delivery and leaves the mark unset.
    /// </summary>
    static SubItems BoughtOnce(string name, int price, Func<SceneObject> model) =>
        new()
        {
            subItemName = name,
            subItemPrice = price,
            subItemSprite = PictureOf(name, model),
            nonConsumable = true,
        };

    /// <summary>
    /// The model comes as a function, so a picture that is already kept costs no new model.
    /// </summary>
    static Texture PictureOf(string name, Func<SceneObject> model) =>
        Pictures.GetValueOrDefault(name)
        ?? (Pictures[name] = new ModelPicture(model, PictureWidth, PictureHeight) { Yaw = 25, Pitch = 14 });

    static SceneObject Slanted(SceneObject tool) => new SceneObject().Holding(tool.Turned(25, roll: 55));
}
