using Orvo.Content.Models;
using Orvo.Content.Screens;

namespace Orvo.Content.Scenes;

/// <summary>The bin on the square and the garbage that gathers round it.</summary>
static class GarbageRound
{
    /// <summary>
    /// Where a piece stops on its way in, from the middle of the mouth. A piece arrives at half its size, about as wide
    /// as the mouth of the carried bin, so it comes down low over the front, clear of the lid behind.
    /// </summary>
    static readonly Vector3 Hop = new(0, 0.12f, -0.08f);

    /// <summary>Leaning back past upright, out of the way of the pieces that come in.</summary>
    static readonly Vector3 OpenLid = new(115, 0, 0);

    public static readonly (string Name, (Shape Near, Shape Far) Shapes)[] Kinds =
    [
        ("Sack", GarbageShapes.Sack),
        ("Can", GarbageShapes.Can),
        ("Banana peel", GarbageShapes.Peel),
        ("Pizza box", GarbageShapes.PizzaBox),
    ];

    public static Bin AddBin(SceneObject site)
    {
        site.AddProp("Stand", BinShapes.Stand).Add(new MinimapPin { Icon = Icons.Trash, Colour = Palette.Emerald });
        var bin = site.AddProp("Bin", BinShapes.Tub).Turned(180);
        var mouth = new Vector3(0, BinShapes.Height, 0);
        return bin.Add(
            new Bin
            {
                m_Collider = bin.Add(JobParts.Standing(BinShapes.Width, BinShapes.Height + 0.1f, BinShapes.Width)),
                lit = bin.AddProp("Lid", BinShapes.Lid).At(BinShapes.Hinge),
                icon = site.AddChild(Beacons.Arrow(Palette.Accent).At(0, 1.3f, 0)),
                dustParticle = bin.AddEffect(JobEffects.BinDust, mouth),
                movePoint = bin.AddChild("Above", mouth + Hop),
            }
        );
    }

    public static GarbagesSpawn AddSpawner(SceneObject town)
    {
        PhysicsWorld.Current.IgnoreBetween(Layers.Litter, Layers.Player);
        PhysicsWorld.Current.IgnoreBetween(Layers.Litter, Layers.Traffic);
        var spawner = town.AddChild("Garbage spots");
        return spawner.Add(
            new GarbagesSpawn
            {
                holder = town.AddChild("Garbage"),
                garbagePrefebs = [.. Kinds.Select(kind => (Func<SceneObject>)(() => Piece(kind.Name, kind.Shapes)))],
                points = [.. TownPlan.GarbageSpots.Select(spot => spot.Put(spawner.AddChild("Spot")))],
                maxGarbages = TownPlan.GarbageSpots.Count,
            }
        );
    }

    static SceneObject Piece(string name, (Shape Near, Shape Far) shapes)
    {
        var piece = new SceneObject(name) { Layer = Layers.Litter };
        piece.AddProp("Model", shapes, seenUpTo: 40);
        var box = piece.Add(JobParts.Standing(0.75f, 0.6f, 0.75f));
        PresentWhile.On(piece, "Flies", () => box.Enabled).AddEffect(JobEffects.Flies, new(0, 0.65f, 0), playing: true);

        // With a body it is not scenery, for which people's paths would be worked out afresh.
        return piece.With(new Body { Kinematic = true }, new Garbage { m_Collider = box, rot = OpenLid });
    }
}
