using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>A lot and where it lies: the middle of its front edge, facing the street.</summary>
public sealed record Plot(Lot Lot, Place Front)
{
    /// <summary>The middle of the wall behind the forecourt.</summary>
    public Place Door => Front.Moved(ahead: -Lot.Forecourt);
}
