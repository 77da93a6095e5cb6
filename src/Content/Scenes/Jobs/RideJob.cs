using Orvo.Content.Models;
using Orvo.Content.Screens;

namespace Orvo.Content.Scenes;

/// <summary>The passenger waving at her garden gate, the bay where the bike picks her up and the one at the office.</summary>
static class RideJob
{
    const float VanishingTime = 0.5f;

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

    /// <summary>
    /// Wider than the light, so that a near miss counts, and shorter by about the reach of the bike's nose: the bike
    /// counts, and is stopped, once it stands about half in the light at either end. Shorter still, a bike that stood
    /// plainly on the back of the light did not count.
    /// </summary>
    static readonly Vector2 Catchment = new(3.4f, 4.2f);

    public static PickTrigger AddTo(SceneObject town)
    {
        var drop = AddDropOff(town);
        var zone = TownPlan.HomeBay.Put(town.AddChild("Pick-up"));
        var twinkles = zone.AddEffect(JobEffects.Twinkles(Palette.Coin, Bay));
        PresentWhile.On(zone, "Glow", () => twinkles.Playing).AddChild(Beacons.Patch(Palette.Coin, Bay));

        var passenger = AddPassenger(town);
        var ride = drop.pickPoint = zone.Add(
            new PickTrigger
            {
                m_Particle = twinkles,
                m_Collider = zone.AddZone(Catchment),
                indicator = zone.Add(JobParts.Marker(Icons.Person, "Pick her up by bike", 1.6f)),
                dropPoint = drop,
                rb = passenger.Get<Body>(),
                collider = passenger.Get<Collider>(),
                anim = passenger.Get<Animator>(),
                agent = passenger.Get<PathAgent>(),
            }
        );
        ride.comp.Add(() => ride.After(DropTrigger_Passenger.FarewellTime - VanishingTime, SeeHerOff));
        return ride;

        void SeeHerOff() => Vanishing.Vanish(passenger, VanishingTime);
    }

    static SceneObject AddPassenger(SceneObject town)
    {
        var passenger = TownPlan.HomeDoor.Moved(ahead: 1).Put(town.AddChild(Figure.Passenger(Commuter).AbleToWalk()));

        // On the pillion her shadow would hang in the air.
        var (shadow, anim) = (passenger.Get<BlobShadow>(), passenger.Get<Animator>());
        PresentWhile
            .On(passenger, "Shadow", () => !anim.IsRaised("Sitting"))
            .Add(new BlobShadow { Size = shadow.Size, Strength = shadow.Strength });
        shadow.Remove();
        return passenger;
    }

    static DropTrigger_Passenger AddDropOff(SceneObject town)
    {
        var zone = TownPlan.OfficeBay.Put(town.AddChild("Drop-off")).Hidden();
        var glow = zone.AddChild(Beacons.Patch(Palette.Emerald, Bay));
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
}
