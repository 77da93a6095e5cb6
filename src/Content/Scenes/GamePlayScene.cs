using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>The world: the town outdoors and the lab indoors. The player and the HUD come with <see cref="ControllerScene"/>.</summary>
static class GamePlayScene
{
    /// <summary>
    /// Built a part to a frame, each yield giving way to the loading screen, which would stand still for the length of
    /// the whole build otherwise.
    /// </summary>
    public static IEnumerable<object?> Build(Scene scene)
    {
        var environment = scene.Add("Environment").Hidden();
        var outdoors = environment.AddChild("Outdoors").Hidden();
        var lab = Lab.Build();
        environment.AddChild(lab.Area);
        scene.Add(lab.Checklist);
        var grade = scene.Add("Grade").Add(new PostVolume { SharedProfile = Lights.SummerGrade });
        scene.Add(SoundObjects.EffectPlayer());
        scene.Add(ServiceObjects.Rewards());
        scene.Add(ServiceObjects.ConnectionWatch());
        yield return null;

        var town = Town.Build();
        outdoors
            .Holding(town.Root, TownPlan.ParkedBike.Put(Bikes.Parked().Object))
            .With(Lights.SunnyDay(TownPlan.Bounds))
            .Sounding(Clips.TownAmbience);

        yield return null;

        var park = outdoors.AddChild(TownPark.Area());
        foreach (var part in TownPark.Parts)
        {
            park.AddChild(part());
            yield return null;
        }

        var shop = BarberShop.Build();
        outdoors.AddChild(shop.Root);
        scene.Add(shop.Store);
        outdoors.AddChild(StreetLife.Build());
        yield return null;

        var setUp = scene
            .Add("Set-up")
            .Add(
                new ActivityManger
                {
                    environment = environment,
                    postProcessing = grade.Object,
                    outdoorArea = outdoors,
                    indoorArea = lab.Area,
                    walls = shop.Walls,
                    wallpapers = BarberShop.Papers,
                    spawnPoint_OutDoor = TownPlan.Start.Put(scene.Add("Town start")),
                    spawnPoint_Indoor = lab.SpawnPoint,
                    closeEnvironments = lab.Variants,
                }
            );

        var opening = new Opening(scene, setUp, FlyOver.Build(scene, grade, town.SignLetters));
        setUp.start.Add(lab.Open);
        TownStory.AddTo(outdoors, opening.TownBegins, lab.Open);
    }
}
