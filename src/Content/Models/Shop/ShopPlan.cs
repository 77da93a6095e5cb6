using Orvo.Content.Scenes;

namespace Orvo.Content.Models;

/// <summary>
/// Where things are in the barber shop, measured from the middle of its front wall. The street is on +z, so for
/// somebody coming in, +x is on the left.
/// </summary>
public static class ShopPlan
{
    public const float HalfWidth = 4.5f;
    public const float Height = 3.5f;
    public const float Front = -0.3f;
    public const float Partition = -6.7f;
    public const float Back = -11.3f;

    /// <summary>Where the panelling stops and the wallpaper starts.</summary>
    public const float Dado = 1;

    public const float DoorX = 1.9f;
    public const float DoorWidth = 1.7f;
    public const float DoorHeight = 2.7f;

    /// <summary>
    /// A chair faces the mirror of the dressing table beside it, swivelled a little towards the front of the room, from
    /// where a little more of the face then shows.
    /// </summary>
    public const float ChairHeading = Place.West + 10;

    /// <summary>The shop window as a hole in the front wall.</summary>
    public static Bounds Window => new(new(-4, 0.7f, Front), new(0.4f, DoorHeight, 0));
    public static Bounds Room => new(new(-HalfWidth, 0, Back), new(HalfWidth, Height, Front));

    public static Place Counter => new(new(3.55f, 0, -2.2f), Place.West);
    public static Place DeliveryMat => new(new(-0.3f, 0, -2.3f), Place.East);

    /// <summary>On the pavement, out of sight from inside.</summary>
    public static Place[] Doorsteps => [new(new(6.2f, 0, 1.2f), Place.West), new(new(-6.2f, 0, 1.2f), Place.East)];

    static float[] Stations => [-2.4f, -5, -8.1f, -10.2f];

    /// <summary>The first half are in the front room.</summary>
    public static Place[] Slots(FurnitureType type) =>
        type switch
        {
            FurnitureType.Chair => [.. Stations.Select(z => new Place(new(-2.75f, 0, z), ChairHeading))],
            FurnitureType.DressingTable => [.. Stations.Select(z => new Place(new(-4.15f, 0, z), Place.East))],
            _ => [new(new(3.9f, 0, -5.1f), Place.West), new(new(0.7f, 0, -10.7f), Place.North)],
        };
}
