using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>Everything inside the park's hedge.</summary>
public static class TownPark
{
    public static ModelSheet Sheet => new("Park", [("Park", Build)]);

    public static SceneObject Build() =>
        new SceneObject("Park")
            .At(ParkPlan.Centre)
            .Holding(
                ParkGround.Build(),
                ParkDressing.Build(),
                TrackFeatures.Build(),
                ParkItems.Build(),
                ParkRiders.Build()
            );
}
