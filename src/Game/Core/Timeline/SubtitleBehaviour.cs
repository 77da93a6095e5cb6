/*
 * Holds what one subtitle clip shows, with defaults for each.
 */
namespace Orvo.Timeline;

public sealed record SubtitleBehaviour
{
    public Colour color = Colour.White;
    public int fontSize = 14;
    public string text = "";
    public Texture? Background;
}
