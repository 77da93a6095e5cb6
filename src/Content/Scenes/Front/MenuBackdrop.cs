using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>The square on a sunny morning, with a welcoming party in front and the town going about its day behind.</summary>
static class MenuBackdrop
{
    /// <summary>Turned so that the town hall's "TOWN" keeps clear of the right edge as the view sways.</summary>
    static readonly Place Viewer = new(new Vector3(12.2f, TownPlan.PavementHeight, 6.6f), 244);

    public static SceneObject Build()
    {
        var camera = new SceneObject("Camera").With(
            new Camera { FieldOfView = 50, Far = 260 },
            new CameraSway
            {
                From = Viewer.Moved(up: 1.45f).Position,
                At = Viewer.Moved(up: 1.85f, ahead: 6).Position,
                Degrees = 4,
            }
        );
        return LivelyTown()
            .With(new PostVolume { SharedProfile = Lights.SummerGrade })
            .Holding(camera)
            .Holding(Welcome());
    }

    /// <summary>
    /// The town in its light, with people strolling round the fountain and cars driving round the square. The barber
    /// shop has its room, which is seen through its window and door.
    /// </summary>
    public static SceneObject LivelyTown() =>
        new SceneObject("Backdrop")
            .With(Lights.SunnyDay(TownPlan.Bounds))
            .Holding(Town.Build().Root, TownPlan.BarberShop.Put(ShopExterior.Build().Holding(ShopInterior.Room())))
            .Holding(new[] { Look.Mia, Look.Otto, Look.Ada, Look.Kit }.Select(Stroller))
            .Holding(Cars.All.Select(Driver));

    static SceneObject[] Welcome()
    {
        SceneObject Stand(SceneObject model, float right, float ahead, float turn, float shadow) =>
            Viewer
                .Moved(right, 0, ahead)
                .Turned(180 + turn)
                .Put(model)
                .With(new BlobShadow { Size = new(shadow), Strength = 0.8f });

        return
        [
            Stand(Bikes.Posed(), 1.85f, 5.9f, 48, 1.3f),
            Stand(Hopping(Fruits.Strawberry, 0.62f, lag: 0), 2.75f, 5.3f, 26, 0.8f),
            Stand(Hopping(Fruits.Pear, 0.66f, lag: 0.4f), 0.55f, 5.6f, 0, 0.8f),
        ];
    }

    static SceneObject Hopping(Fruit fruit, float scale, float lag)
    {
        var mascot = FruitModels.Mascot(fruit).Scaled(scale).With(new Hop { Lag = lag });
        // A fruit is too many triangles to draw twice, and the blob under it seats it well enough.
        foreach (var part in mascot.AllBelow<MeshRenderer>())
            part.CastsShadow = false;
        return new SceneObject(fruit.Name).Holding(mascot);
    }

    static SceneObject Stroller(Look look, int index)
    {
        var person = Figure.Townsperson(look, headStart: index * 0.37f).At(0, TownPlan.PavementHeight, 0);
        person.Get<Animator>().RaiseOnly("Walking");
        // Seen from the viewer, the ring close round the fountain lies behind the menu's title and buttons on the left
        // and behind the rider and the fruit on the right. The strollers keep to a stretch of a wider ring between the
        // strawberry and the screen's right edge, where they are seen whole, and turn back beyond that edge.
        return new Stroll
        {
            Inner = 8.6f,
            Outer = 9.4f,
            From = 338,
            To = 16,
            Speed = 1.15f,
            Start = 0.1f + index / 4f,
        }.Carry(person.With(Figure.Footing()));
    }

    static SceneObject Driver(CarDesign design, int index) =>
        new Circuit
        {
            Reach = TownPlan.InnerRoad - TownPlan.LaneOffset,
            CornerRadius = 5,
            Speed = 6,
            Start = 0.08f + index * 0.26f,
        }.Carry(Cars.Build(design).Root);
}
