using Orvo.Content.Models;
using Orvo.Content.Screens;

namespace Orvo.Content.Scenes;

/// <summary>
/// The jobs in their places, each ringing only once the one before is done: hydrant, electricity box, ride, gas
/// pipes and, after the mission is complete, the trip to the lab.
/// </summary>
static class TownStory
{
    const int FirstCallDelay = 2;

    /// <summary>Long enough to read the last job's thanks.</summary>
    const int NextCallDelay = 4;

    /// <param name="begins">Raised when the player has the controls in town.</param>
    /// <param name="openLab">What the lab does for a player who has come in, by whichever way.</param>
    public static void AddTo(SceneObject town, SceneEvent begins, Action openLab)
    {
        var jobs = town.AddChild("Jobs");
        SceneObject Site(string name, Place place) => place.Put(jobs.AddChild(name));

        var hydrant = HydrantJob.AddTo(Site("Hydrant nook", TownPlan.Hydrant));
        var electricity = ElectricityJob.AddTo(Site("Electricity nook", TownPlan.ElectricityBox));
        var ride = RideJob.AddTo(jobs);
        var yard = Site("Gas yard", TownPlan.GasYard);
        var pipes = GasJob.AddTo(yard);
        var overlook = AddOverlook(yard);
        var labTrip = LabTrip.AddTo(Site("Lab door", TownPlan.LabDoor));

        // The names over the places where the jobs lead, which their badges keep off.
        Site("Office sign", TownPlan.OfficeDoor).Add(new Signboard { Face = Landmarks.OfficeSign });
        Site("Home sign", TownPlan.HomeDoor).Add(new Signboard { Face = Gardens.HomeSign });
        Site("Gas works sign", TownPlan.GasYardFront).Add(new Signboard { Face = Yards.GasSign });
        GarbageRound.AddBin(Site("Bin place", TownPlan.Bin));
        GarbageRound.AddSpawner(jobs);

        begins.Add(() => hydrant.Init(FirstCallDelay));
        hydrant.comp.Add(() => electricity.Init(NextCallDelay));
        electricity.comp.Add(() => ride.Init(NextCallDelay));
        ride.comp.Add(() => pipes.Init(NextCallDelay));
        pipes.comp.Add(pipes.End);
        pipes.comp.Add(() => overlook.Active = true);
        labTrip.comp.Add(LeaveTown);
        labTrip.comp.Add(openLab);

        // The ride needs the bike, wherever it was left.
        if (town.FindBelow<BikeShifter>() is { } bike)
            PresentWhile
                .On(bike.Object, "Marker", () => ride.indicator.Enabled)
                .Add(
                    new TargetMarker
                    {
                        Icon = Icons.Scooter,
                        Caption = "Get your bike",
                        Height = 1.3f,
                    }
                );
    }

    /// <summary>From the mission-complete panel back into the town, where the lab calls.</summary>
    public static void Continue(UiManager hud)
    {
        if (hud.Leaving)
            return;
        hud.ResumeFunc();
        hud.completePanel?.Active = false;
        hud.ShowControls(true);
        Data.SoundBackground(AudioManager.instance?.gamePlay);
        foreach (var view in App.Current.Stage.Running<CloseUp>())
            view.Object.Active = false;
        foreach (var labTrip in App.Current.Stage.Running<GotoLab>())
            labTrip.Init(FirstCallDelay);
    }

    /// <summary>
    /// The view behind the mission-complete panel: the camera rises from the mended pipeline to look back over the gas
    /// yard and down the street to the square and the town hall. Continue hands the view back to the player.
    /// </summary>
    static SceneObject AddOverlook(SceneObject yard) =>
        yard.AddCloseUp(from: new(3.5f, 18, 23), at: new(-18.5f, 2, -5), fieldOfView: 60, glideTime: 2).Object;

    /// <summary>Switches off what a game that starts in the lab never switches on.</summary>
    static void LeaveTown()
    {
        ActivityManger.instance?.postProcessing.Active = false;
        GameManager.instance?.aiController?.Object.Active = false;
    }
}
