/*
 * Builds the lab's entrance at a door: a sign, a glowing patch with a lit doorway, and a trigger
 * zone that a GotoLab component takes charge of. Glow, trigger and marker all start switched off,
 * and TownStory.Continue sets the trip going through Init.
 */
using Orvo.Content.Models;
using Orvo.Content.Screens;

namespace Orvo.Content.Scenes;

/// <summary>The lab's door, which lights up when the lab calls.</summary>
static class LabTrip
{
    static readonly Vector2 Doorstep = new(3.2f, 2.2f);
    static readonly Vector2 Doorway = new(3, 2.8f);

    /// <summary>The board with the lab's name that stands out over the door.</summary>
    static readonly Bounds Sign = new(
        new(-Landmarks.LabSignWidth / 2, 3.2f, 0),
        new(Landmarks.LabSignWidth / 2, 4.5f, 2.2f)
    );

    public static GotoLab AddTo(SceneObject door)
    {
        door.Add(new Signboard { Face = Sign });
        // Half the doorstep's depth out, at z 1.1, so that the zone reaches from the door to 2.2.
        // The portal's 0.3f - 1.1 = -0.8 within it is therefore 0.3 in front of the door.
        var zone = door.AddChild("Lab entrance", new(0, 0, Doorstep.Y / 2));
        var glow = zone.AddChild("Glow")
            .Holding(
                Beacons.Patch(
                    Palette.Coin,
                    Doorstep,
                    Beacons.Portal(Palette.Coin, Doorway).At(0, 0, 0.3f - Doorstep.Y / 2)
                )
            )
            .Hidden();
        glow.AddEffect(JobEffects.Twinkles(Palette.Coin, Doorstep), playing: true);
        var box = zone.AddZone(Doorstep);
        box.Enabled = false;
        return zone.Add(
            new GotoLab
            {
                m_collider = box,
                target = zone.Add(JobParts.Marker(Icons.Flask, "Walk into the lab", 1.8f)),
                Particles = glow,
            }
        );
    }
}
