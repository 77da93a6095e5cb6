using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>Everything inside the park's hedge.</summary>
public static class TownPark
{
    public static ModelSheet Sheet => new("Park", [("Park", Build)]);

    /// <summary>What the park is made of, each a good part of its building time.</summary>
    public static readonly Func<SceneObject>[] Parts =
    [
        ParkGround.Build,
        ParkDressing.Build,
        TrackFeatures.Build,
        ParkItems.Build,
        ParkRiders.Build,
    ];

    public static SceneObject Build() => Area().Holding(Parts.Select(part => part()));

    /// <summary>The park's place, with nothing in it yet.</summary>
    public static SceneObject Area() => new SceneObject("Park").At(ParkPlan.Centre);
}
