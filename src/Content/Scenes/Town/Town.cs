/*
 * Assembles the town from scenery that is built once and kept in static fields, then adds what is
 * not drawn: colliders and the costs of walking. Build makes new objects on each call but shares
 * the meshes, so the first use of the class bears the cost of making them. House fronts are solid
 * by way of Walls, which works from the frontages and not from the drawn pieces, so both have to
 * come from the same plan.
 */
using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>Makes the town of <see cref="TownPlan"/>: what is seen, what is solid and where people walk.</summary>
public static class Town
{
    const float SolidHeight = 8;

    // The meshes are kept, so every town after the first costs only its objects.
    static readonly (Place Place, FinishedScenery Scenery)[] Pieces =
    [
        .. TownPlan
            .Plots.Select(plot => (Place: plot.Front, Scenery: Lots.Build(plot.Lot)))
            .Concat(TownGround.Pieces())
            .Concat(TownDressing.Pieces())
            .Concat(TownSquare.Pieces())
            .Select(((Place Place, Scenery Scenery) piece) => (piece.Place, piece.Scenery.Finished())),
    ];

    /// <summary>
    /// One Hills serves all the sectors, starting beyond the outer row of houses.
    /// </summary>
    static readonly Mesh[] Country =
    [
        .. Enumerable
            .Range(0, Hills.Sectors)
            .Select(new Hills(TownPlan.Edge + TownPlan.OuterRowDepth).Sector)
            .Select(hills => hills.ToMesh(textured: false)),
    ];

    public static TownScenery Build()
    {
        Layers.LetPassThroughCameraBlocks();
        var town = new SceneObject("Town");
        foreach (var (place, scenery) in Pieces)
            town.AddChild(place.Put(scenery.ToObject()));
        foreach (var hills in Country)
            town.AddChild("Hills", Vector3.UnitY * TownPlan.PavementHeight)
                .Add(
                    new MeshRenderer
                    {
                        Mesh = hills,
                        Static = true,
                        Backdrop = true,
                        CastsShadow = false,
                    }
                );
        // Fine letters are drawn up to the detail range and coarse ones from there on, so the two
        // have to share that distance. Both are returned, since whatever changes the sign has to
        // change both.
        var letters = new MeshRenderer[]
        {
            new() { Mesh = Landmarks.TownSignLetters.ToMesh(), VisibleTo = Landmarks.TownSignDetailRange },
            new() { Mesh = Landmarks.CoarseTownSignLetters.ToMesh(), VisibleFrom = Landmarks.TownSignDetailRange },
        };
        town.AddChild(TownPlan.TownSign.Put(new SceneObject("Town sign").With(letters)));
        town.Holding(TownPlan.Fountain.Put(Fountain.Build()), TownGround.Colliders(), WalkingRules())
            .Holding(TownPlan.Frontages.SelectMany(Walls));
        return new TownScenery(town, letters);
    }

    /// <summary>One box for each run of lots, because whatever scrapes along two boxes catches at their seam.</summary>
    static IEnumerable<SceneObject> Walls(Frontage frontage)
    {
        // A run goes on while the forecourt stays the same, since that sets where the wall stands.
        // The inner loop starts at the run's first lot, which matches itself, so each round moves
        // on by at least one.
        var plots = frontage.Plots;
        for (int first = 0, next; first < plots.Count; first = next)
        {
            var lot = plots[first].Lot;
            float width = 0;
            for (next = first; next < plots.Count && plots[next].Lot.Forecourt == lot.Forecourt; next++)
                width += plots[next].Lot.Width;
            float depth = lot.Depth - lot.Forecourt;
            // Lots follow one another toward the plot's own left, so the box's middle lies that
            // way from the first door. With widths 8 and 6 the run is 14 wide and the shift is (8
            // - 14) / 2 = -3. The box reaches from 1 m below the door's level to 7 m above. A run
            // with no depth behind its forecourt gets no box.
            if (depth > 0)
                yield return plots[first]
                    .Door.Moved(right: (lot.Width - width) / 2, up: SolidHeight / 2 - 1, ahead: -depth / 2)
                    .Put(new SceneObject("Houses").With(new BoxCollider { Size = new(width, SolidHeight, depth) }));
        }
    }

    /// <summary>People keep to the pavements and cross at the crossings.</summary>
    static SceneObject WalkingRules()
    {
        // Eight times the cost of a crossing, so a detour to a crossing can be cheaper than
        // walking straight over the road.
        const byte RoadCost = 8;
        static SceneObject Area(Place place, float width, float length, byte cost) =>
            place.Put(new SceneObject("Walk area").With(new WalkArea { Size = new(width, length), Cost = cost }));

        // Each street's area is longer by half a road's width at both ends, which carries it into
        // the junctions. Crossings reach 1 m past the road on either side, to overlap the
        // pavements.
        return new SceneObject("Walkable surface")
            .With(new WalkableSurface { Size = new(2 * TownPlan.Edge + 10) })
            .Holding(
                TownPlan.Streets.Select(street =>
                    Area(street.Middle, TownPlan.RoadWidth, street.Length + TownPlan.RoadWidth, RoadCost)
                )
            )
            .Holding(
                TownPlan.Crossings.Select(crossing =>
                    Area(crossing, TownPlan.RoadWidth + 2, TownGround.CrossingWidth, 1)
                )
            );
    }
}
