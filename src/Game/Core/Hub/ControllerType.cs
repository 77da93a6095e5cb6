/*
 * Tells GameManager whether the walking or the riding objects are active.
 */
namespace Orvo;

public enum ControllerType
{
    /// <summary>On foot.</summary>
    ThirdPersonController,
    BikeController,
}
