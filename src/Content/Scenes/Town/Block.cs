using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>The land inside a ring of pavement.</summary>
/// <param name="Centre">At pavement height.</param>
/// <param name="Size">Along x and z.</param>
public sealed record Block(Vector3 Centre, Vector2 Size)
{
    /// <summary>The middle of the side that faces this way, looking out over the pavement.</summary>
    public Place Side(float heading) => new Place(Centre, heading).Moved(ahead: Length(heading + 90) / 2);

    /// <summary>Of the side that faces this way.</summary>
    public float Length(float heading) => heading % 180 == 0 ? Size.X : Size.Y;

    public Frontage Along(float heading, float depth, params Lot[] lots) => new(Side(heading), depth, lots);
}
