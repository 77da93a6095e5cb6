/*
 * Builds plain boxes that carry the components and references the scenes ask for: a flat town with
 * a sign, a parked bike and a ridden one. Each method stands alone and returns a new object tree.
 */
using Orvo.Content.Models;
using Orvo.Content.Screens;

namespace Orvo.Content.Scenes;

/// <summary>The least that the scenes need of the bike and the lab until the real ones are there.</summary>
static class StandIns
{
    public static (SceneObject Root, MeshRenderer SignLetters) Town()
    {
        var ground = Shape.Tile(220, 220).Painted(Palette.Pavement).At(0, 0.12f, 0).ToObject("Town");
        // The collider is 1 m thick and centred at -0.38, so its top is at 0.12, level with the
        // tile that is seen. The walkable square stops 5 m short of each edge.
        ground.With(
            new BoxCollider { Size = new(220, 1, 220), Centre = new(0, -0.38f, 0) },
            new WalkableSurface { Size = new(210, 210) }
        );
        // The whole sign board takes the place of the letters, so the caller has a renderer to
        // work with.
        return (
            ground,
            ground.AddChild(TownPlan.TownSign.Put(Shape.Box(8, 1, 0.2f).ToObject("Sign"))).Get<MeshRenderer>()
        );
    }

    public static SceneObject ParkedBike()
    {
        var bike = TownPlan.ParkedBike.Put(
            Shape.Box(0.6f, 1, 1.8f).Painted(Palette.Cherry).Standing().ToObject("Parked bike")
        );
        // The box is centred at half its height, which puts its bottom on the ground. The dismount
        // point is 1.2 m to the left, 0.9 m clear of the bike's side.
        return bike.With(
            new BoxCollider { Size = new(0.6f, 1, 1.8f), Centre = new(0, 0.5f, 0) },
            new BikeShifter
            {
                playerPos = bike.AddChild("Dismount", new Vector3(-1.2f, 0, 0)),
                engineSound = bike.Add(new SoundSource()),
                minimapItem = bike.Add(
                    new MinimapPin
                    {
                        Icon = Icons.Scooter,
                        Colour = Palette.Cobalt,
                        AlwaysShown = true,
                    }
                ),
            }
        );
    }

    public static PlayerRiding RiddenBike()
    {
        var bike = new SceneObject("Bike") { Tag = "Player", Layer = Layers.Player };
        // One object serves as the body, the visual and the passenger, and the camera hangs 2 m
        // above and 4 m behind it.
        return bike.Add(
            new PlayerRiding
            {
                biekCam = bike.AddChild("Camera", new Vector3(0, 2, -4)).Add(new Camera()),
                visualTranform = bike,
                rb = bike.Add(new Body { UsesGravity = false }),
                passengerSitting = bike,
                startPointMiniMap = bike.Add(new MinimapCamera { Range = 65 }),
            }
        );
    }
}
