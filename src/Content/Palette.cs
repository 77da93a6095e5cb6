/*
 * Names the colours that models, materials and map pins share, so that one edit recolours the
 * places that use the name. Each value packs red, green and blue as 0xRRGGBB: Grass, 0x7CC85A, is
 * red 124, green 200, blue 90. The number holds no alpha, so code that wants a see-through colour
 * derives one with WithAlpha. The fields are set once, when the type is initialised, and static
 * fields elsewhere, such as the player's paint, take their values from them then, so nothing can
 * swap a colour while the game runs.
 */
namespace Orvo.Content;

/// <summary>Every colour of the town and its screens.</summary>
public static class Palette
{
    // Sky and light
    public static readonly Colour Sky = Colour.Hex(0x5DB7F5);
    public static readonly Colour Horizon = Colour.Hex(0xDDF3FF);
    public static readonly Colour Sun = Colour.Hex(0xFFF1D0);

    // Ground and plants
    public static readonly Colour Grass = Colour.Hex(0x7CC85A);
    public static readonly Colour Leaf = Colour.Hex(0x4FA84F);
    public static readonly Colour YoungLeaf = Colour.Hex(0x9BD65B);
    public static readonly Colour Pine = Colour.Hex(0x2F9463);
    public static readonly Colour Blossom = Colour.Hex(0xFFC4D8);
    /// <summary>
    /// A bluish grey (91, 98, 112) beside the warm, light Pavement (227, 217, 198): the two differ
    /// in hue as well as in brightness.
    /// </summary>
    public static readonly Colour Road = Colour.Hex(0x5B6270);
    public static readonly Colour Pavement = Colour.Hex(0xE3D9C6);
    public static readonly Colour Dirt = Colour.Hex(0xB07C4F);
    public static readonly Colour Sand = Colour.Hex(0xF2DB9B);
    public static readonly Colour Water = Colour.Hex(0x6FD0F5);

    // Walls and roofs
    public static readonly Colour Apricot = Colour.Hex(0xFFD9A0);
    public static readonly Colour Rose = Colour.Hex(0xF7A8A0);
    public static readonly Colour Mint = Colour.Hex(0xA8DDD0);
    public static readonly Colour Periwinkle = Colour.Hex(0xB9C8F5);
    public static readonly Colour Cream = Colour.Hex(0xFFF3DC);
    public static readonly Colour Butter = Colour.Hex(0xFFE998);
    public static readonly Colour Coral = Colour.Hex(0xFFAB85);
    public static readonly Colour Terracotta = Colour.Hex(0xD9634C);
    public static readonly Colour Slate = Colour.Hex(0x4F6D8F);

    // Stuff that things are made of
    public static readonly Colour Wood = Colour.Hex(0xC98F56);
    public static readonly Colour DarkWood = Colour.Hex(0x85573A);
    public static readonly Colour Stone = Colour.Hex(0xD5C9BC);
    public static readonly Colour Brick = Colour.Hex(0xD9876A);
    public static readonly Colour DeepGlass = Colour.Hex(0x3E6FA8);
    public static readonly Colour Steel = Colour.Hex(0xC5CEDB);
    public static readonly Colour Iron = Colour.Hex(0x4A5670);
    /// <summary>
    /// Also tints the marks that a scooter's rear tyre leaves, at an alpha of 0.8, so a change here
    /// shows on the ground too.
    /// </summary>
    public static readonly Colour Rubber = Colour.Hex(0x343A4E);
    public static readonly Colour Glass = Colour.Hex(0x8FD0F0);
    public static readonly Colour Snow = Colour.Hex(0xFFFDF8);

    // Paint
    public static readonly Colour Cherry = Colour.Hex(0xE8483F);
    /// <summary>
    /// The helmet of the player's rider, against the Cherry of the scooter. Rivals wear helmets in
    /// their own paint instead, so this colour helps to tell the player apart.
    /// </summary>
    public static readonly Colour Lemon = Colour.Hex(0xFFE066);
    public static readonly Colour Emerald = Colour.Hex(0x35B86B);
    public static readonly Colour Cobalt = Colour.Hex(0x3F7FE0);
    public static readonly Colour Plum = Colour.Hex(0x9A6BD6);
    public static readonly Colour Candy = Colour.Hex(0xFF8FB8);

    // Skin and hair
    public static readonly Colour FairSkin = Colour.Hex(0xFFD8B8);
    public static readonly Colour TanSkin = Colour.Hex(0xEDB587);
    public static readonly Colour BrownSkin = Colour.Hex(0xB97C54);
    public static readonly Colour Blond = Colour.Hex(0xF7CE68);
    public static readonly Colour Ginger = Colour.Hex(0xE2733A);
    public static readonly Colour Chestnut = Colour.Hex(0x6E442C);
    public static readonly Colour Raven = Colour.Hex(0x3A2E3F);

    // The lab
    public static readonly Colour LabWhite = Colour.Hex(0xEAF7F6);
    public static readonly Colour LabTeal = Colour.Hex(0x53C2C0);
    public static readonly Colour Throat = Colour.Hex(0x8A1F3D);
    public static readonly Colour Mud = Colour.Hex(0x7A4E2D);
    public static readonly Colour XRayDark = Colour.Hex(0x10306E);
    /// <summary>
    /// Far brighter than XRayDark, with green 243 against 48, so changing either one alters the
    /// contrast between the pair.
    /// </summary>
    public static readonly Colour XRayGlow = Colour.Hex(0x7DF3FF);

    // Screens
    public static readonly Colour Ink = Colour.Hex(0x26304A);
    public static readonly Colour Accent = Colour.Hex(0xFF8A3D);
    public static readonly Colour Coin = Colour.Hex(0xFFC93C);
}
