namespace Orvo.Content.Models;

enum RoofKind
{
    /// <summary>The gable faces the street.</summary>
    Gable,

    /// <summary>The ridge runs along the street.</summary>
    Eaves,
    Hipped,
    Mansard,
}
