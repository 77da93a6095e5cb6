namespace Orvo.Content.Models;

/// <summary>Walls of a lot's house, named as in <see cref="Lot.OpenLeft"/>: the left one is on +x.</summary>
[Flags]
public enum LotSides
{
    None = 0,
    Left = 1,
    Right = 2,
    Back = 4,
}
