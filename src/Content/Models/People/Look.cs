/*
 * Describes people as immutable values that the models read for colours, hair and clothes. The six
 * ready-made looks set what differs from the defaults of Trim, Shoes and Glasses, and All lists
 * them. InHelmet derives a variant without touching the look it starts from.
 */
namespace Orvo.Content.Models;

/// <summary>What tells one person from another.</summary>
public sealed record Look(
    string Name,
    Colour Skin,
    Colour Hair,
    Hairdo Hairdo,
    Outfit Outfit,
    Colour Top,
    Colour Bottom
)
{
    public static Look Mia { get; } =
        new("Mia", Palette.FairSkin, Palette.Ginger, Hairdo.Pigtails, Outfit.Dress, Palette.Lemon, Palette.Lemon)
        {
            Trim = Palette.Cherry,
        };

    public static Look Theo { get; } =
        new("Theo", Palette.TanSkin, Palette.Chestnut, Hairdo.Quiff, Outfit.Suit, Palette.Cobalt, Palette.Slate)
        {
            Trim = Palette.Cherry,
            Shoes = Palette.DarkWood,
        };

    public static Look Ada { get; } =
        new("Ada", Palette.BrownSkin, Palette.Raven, Hairdo.Curls, Outfit.Dungarees, Palette.Snow, Palette.LabTeal)
        {
            Trim = Palette.Coin,
            Shoes = Palette.Accent,
        };

    public static Look Otto { get; } =
        new("Otto", Palette.FairSkin, Palette.Snow, Hairdo.Whiskers, Outfit.Suit, Palette.Emerald, Palette.DarkWood)
        {
            Trim = Palette.Coin,
            Shoes = Palette.Rubber,
            Glasses = true,
        };

    public static Look Kit { get; } =
        new("Kit", Palette.BrownSkin, Palette.Raven, Hairdo.Cap, Outfit.Stripes, Palette.Cherry, Palette.Cobalt)
        {
            Trim = Palette.Accent,
        };

    public static Look Rosa { get; } =
        new("Rosa", Palette.TanSkin, Palette.Blond, Hairdo.Bun, Outfit.Dress, Palette.Candy, Palette.Plum)
        {
            Trim = Palette.Plum,
            Shoes = Palette.Plum,
        };

    /// <summary>
    /// Must stay below the six looks, as static initialisers run from top to bottom and any look
    /// declared later would still be null here.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } = [Mia, Theo, Ada, Otto, Kit, Rosa];

    /// <summary>Of ribbons, ties, caps and helmets.</summary>
    public Colour Trim { get; init; } = Palette.Snow;
    /// <summary>
    /// Snow unless set, as for Mia and Kit.
    /// </summary>
    public Colour Shoes { get; init; } = Palette.Snow;
    /// <summary>
    /// HeadShape adds them only to the near version of a head.
    /// </summary>
    public bool Glasses { get; init; }

    /// <summary>
    /// Trim colours the helmet, so the look's own trim is replaced everywhere it is used: Mia in a
    /// cobalt helmet keeps her lemon dress but loses all cherry trim.
    /// </summary>
    public Look InHelmet(Colour colour) => this with { Hairdo = Hairdo.Helmet, Trim = colour };
}
