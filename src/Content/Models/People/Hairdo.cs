/*
 * Names the hair and headgear that HeadShape.Hair tells apart, with Helmet as its fallback.
 */
namespace Orvo.Content.Models;

public enum Hairdo
{
    Pigtails,
    Quiff,
    Curls,
    Whiskers,
    Cap,
    Bun,
    Helmet,
}
