using Orvo.Content.Models;
using Orvo.Content.Screens;
using Orvo.Town;

namespace Orvo.Content.Scenes;

/// <summary>The passenger waving at her garden gate, the bay where the bike picks her up and the one at the office.</summary>
static class RideJob
{
    /// <summary>Like nobody else in the street, so that there is no doubt whom to fetch.</summary>
    static readonly Look Commuter = Look.Mia with
    {
        Name = "Passenger",
        Hair = Palette.Blond,
        Top = Palette.Plum,
        Bottom = Palette.Plum,
        Trim = Palette.Snow,
    };

    static readonly Vector2 Bay = new(2.4f, 5.5f);

    /// <summary>Wider than the light, so that a near miss counts, and shorter, so that the bike stops inside it.</summary>
    static readonly Vector2 Catchment = new(3.4f, 3);

    public static PickTrigger AddTo(SceneObject town)
    {
        var drop = AddDropOff(town);
        var zone = TownPlan.HomeBay.Put(town.AddChild("Pick-up"));
        var twinkles = zone.AddEffect(JobEffects.Twinkles(Palette.Coin, Bay));
        PresentWhile.On(zone, "Glow", () => twinkles.Playing).AddChild(Light(Palette.Coin));

        var passenger = TownPlan.HomeDoor.Moved(ahead: 1).Put(town.AddChild(Figure.Passenger(Commuter)));
        passenger.Layer = Layers.Traffic;
        return drop.pickPoint = zone.Add(
            new PickTrigger
            {
                m_Particle = twinkles,
                m_Collider = zone.AddZone(Catchment),
                indicator = zone.Add(JobParts.Marker(Icons.Person, "Pick her up by bike", 1.6f)),
                dropPoint = drop,
                rb = passenger.Add(
                    new Body
                    {
                        Kinematic = true,
                        UsesGravity = false,
                        RotationFrozen = true,
                        Drag = 50,
                    }
                ),
                collider = passenger.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.28f,
                        Height = 1.4f,
                        Centre = new(0, 0.95f, 0),
                    }
                ),
                anim = passenger.Get<Animator>(),
                agent = passenger.Add(new PathAgent()),
            }
        );
    }

    static DropTrigger_Passenger AddDropOff(SceneObject town)
    {
        var zone = TownPlan.OfficeBay.Put(town.AddChild("Drop-off")).Hidden();
        var glow = zone.AddChild(Light(Palette.Emerald));
        glow.AddEffect(JobEffects.Twinkles(Palette.Emerald, Bay), playing: true);
        return zone.Add(
            new DropTrigger_Passenger
            {
                col = zone.AddZone(Catchment),
                zoneParticle = glow,
                indicator = zone.Add(JobParts.Marker(Icons.Pin, "Drop her at the office", 1.6f)),

                // On the pavement, where she is in the rider's view from either end of the bay.
                spawnPoint = TownPlan
                    .OfficeBay.Moved(right: 2.2f, up: TownPlan.PavementHeight)
                    .Turned(-135)
                    .Put(town.AddChild("Kerb")),
            }
        );
    }

    static SceneObject Light(Colour colour) => Beacons.Patch(colour, Bay);
}
