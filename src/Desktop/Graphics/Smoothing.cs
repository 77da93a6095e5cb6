namespace Orvo.Desktop;

/// <summary>How the stair-steps along edges are dealt with.</summary>
enum Smoothing
{
    None,
    Filtered,
    Multisampled,
}
