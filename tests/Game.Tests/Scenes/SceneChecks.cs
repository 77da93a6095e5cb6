/*
 * Plays the real scenes with an Autopilot and checks rules that should outlast any rearranging.
 * One test watches the frames on the way into a game and uses reflection to find required
 * references left null. One looks for a walking route to whatever can be used, entered or
 * triggered on the player's own surface. The last pairs each moving mesh's coarse twin with the
 * finer one it takes over from.
 */
using System.Reflection;
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

/// <summary>What must be true of the scenes however they are rearranged.</summary>
public sealed class SceneChecks
{
    [Theory]
    [InlineData(Autopilot.TownMode)]
    [InlineData(Autopilot.LabMode)]
    public void NoRequiredReferenceIsUnsetInAnySceneOnTheWayIntoAGame(int mode)
    {
        using var player = new Autopilot();
        var (looked, unset) = (new HashSet<Component>(), new SortedSet<string>(StringComparer.Ordinal));
        // Attached before Play, so that it also sees the scenes passed through on the way and not
        // just the last one.
        player.FramePlayed += () =>
        {
            // HashSet.Add returns false for a component already looked at, so each is examined
            // once, at the first sampling that finds it.
            if (Clock.FrameCount % 30 == 0)
                unset.UnionWith(player.All<Component>().Where(looked.Add).SelectMany(UnsetReferences));
        };
        player.Play(mode);
        player.Wait(3);

        // Shows that the sampling got as far as the game; otherwise an empty result would prove
        // nothing.
        Assert.Contains(looked, component => component is GameManager);
        Assert.Empty(unset);
    }

    [Theory]
    [InlineData(Autopilot.TownMode)]
    [InlineData(Autopilot.LabMode)]
    public void EveryJobToolAndDoorCanBeReachedOnFoot(int mode)
    {
        using var player = Autopilot.DroppedInto(mode);
        Data.SaveData($"{ItemTypes.StoreExpansion}0", 0);
        player.Wait(20);
        var ground = WalkableSurface.Under(player.Position)!;
        // Things on another surface, or on none, cannot be walked to from here and are left out.
        bool InThisArea(Component thing) => WalkableSurface.Under(thing.Object.Position) == ground;
        var goals = player
            .All<InteractSystem>()
            .Where(InThisArea)
            .Select(usable => (Name: $"{usable}", usable.Object.Position, Reach: 3f))
            .Concat(
                player
                    .All<TriggerSystem>()
                    .Where(InThisArea)
                    .Select(zone => (Name: $"{zone}", zone.Object.Position, Reach: 1f))
            )
            .Concat(
                mode == Autopilot.TownMode
                    ? TownPlan.Doorways.Select(door => (Name: $"{door}", door.Position, Reach: 1f))
                    : []
            )
            .ToList();

        var way = new List<Vector3>();
        // Keeps the check below from passing on a list that the filters have emptied.
        Assert.True(goals.Count >= 10);
        Assert.All(goals, goal =>
        {
            ground.FindPath(player.Position, goal.Position, way, heedCosts: false);
            // What counts is where the route ends, within 3 of a thing to use and within 1 of a
            // zone or doorway. With no corners in the route, the distance is taken from where the
            // player stands.
            Assert.True((way.LastOrDefault(player.Position) - goal.Position).Flat().Length() <= goal.Reach, goal.Name);
        });
    }

    /// <summary>
    /// A coarse twin is measured from the same point as the mesh it stands in for, its object's origin, so that the
    /// two swap in one frame: never both drawn, and never neither.
    /// </summary>
    [Fact]
    public void EveryMovingThingsCoarseTwinTakesOverOnTheSameObject()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        player.Wait(20);
        var renderers = player.All<MeshRenderer>().Where(renderer => !renderer.Static).ToList();
        // Holds the object and the distance at which each mesh stops being drawn. A twin fits if
        // its own object has a mesh ending at exactly the distance where the twin begins.
        var handovers = renderers.Select(renderer => (renderer.Object, renderer.VisibleTo)).ToHashSet();
        var twins = renderers.Where(renderer => renderer.VisibleFrom > 0).ToList();

        // Names things known to have twins, so that the check on all of them has something to bite
        // on.
        Assert.All((string[])["Model", "Bin", "Lid", "Stand", "Parked bike", "Town sign"], name =>
            Assert.Contains(twins, twin => twin.Object.Name == name)
        );
        Assert.All(twins, twin => Assert.Contains((twin.Object, twin.VisibleFrom), handovers));
    }

    /// <summary>Catches what the compiler cannot: the references that are given after construction.</summary>
    static IEnumerable<string> UnsetReferences(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        where
            field.GetValue(component) is null
            && new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
        select $"{field.Name} of {component}";
}
