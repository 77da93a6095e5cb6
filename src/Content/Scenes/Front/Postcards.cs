using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>Photographs of the game for the screens that come before it.</summary>
static class Postcards
{
    static readonly Place Street = new(new Vector3(TownPlan.InnerRoad + 2, 0, -8), Place.North);

    // From over the crossing south-east of the square, where no house stands near enough to be cut by the frame:
    // the barber shop and the town hall stand to either side below the title, and the square under the loading bar.
    public static readonly ModelPicture Town = new(MenuBackdrop.LivelyTown, 1920, 1080)
    {
        Viewpoint = (new(22, 20, 26), new(-15, 17, -16)),
        FieldOfView = 58,
    };

    public static readonly Texture Ride = new ModelPicture(RideThroughTown, 840, 680)
    {
        Viewpoint = (Street.Moved(2.1f, 1.15f, 2.7f).Position, Street.Moved(up: 1.05f).Position),
        FieldOfView = 44,
    };

    public static readonly Texture Patient = new ModelPicture(WaitingRoom, 840, 680)
    {
        Viewpoint = (new(0, 1.1f, 3.4f), new(0, 0.95f, 0)),
        FieldOfView = 40,
    };

    static SceneObject RideThroughTown() =>
        MenuBackdrop.LivelyTown().Holding(Street.Put(Bikes.Posed(withPassenger: true)));

    static SceneObject WaitingRoom() =>
        LabDecor
            .All[0]
            .Build()
            .With(Lights.BrightRoom(LabPlan.Room))
            .Holding(
                FruitModels.Mascot(Fruits.Apple, laughing: true).At(0, 0, 0.3f).Scaled(1.05f),
                FruitModels.Mascot(Fruits.Pear).At(1.15f, 0, -0.4f).Turned(-14),
                FruitModels.Mascot(Fruits.Watermelon).At(-1.2f, 0, -0.5f).Turned(14)
            );
}
