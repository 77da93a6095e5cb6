/*
 * Names the clothes a Look can have; in Look.All, Dress and Suit each serve two people.
 */
namespace Orvo.Content.Models;

public enum Outfit
{
    Dress,
    Suit,
    Dungarees,
    Stripes,
}
