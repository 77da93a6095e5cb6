/*
 * Builds the hydrant's scene below the given site and returns the FireHydrant component that runs
 * the job. AddTo sets up the body and the water first, then the nut with the wrench's holder, and
 * hands them all to the component at the end, so each part has to exist by then. The puddle needs
 * no switching by the job, as it follows whether the geyser is playing.
 */
using Orvo.Content.Models;
using Orvo.Content.Screens;
using Orvo.Content.Sounds;
using static Orvo.Content.Models.HydrantShapes;

namespace Orvo.Content.Scenes;

/// <summary>The hydrant in its puddle, gushing from the top and both sides until the nut on its front is tight.</summary>
static class HydrantJob
{
    public static FireHydrant AddTo(SceneObject site)
    {
        site.AddProp("Surround", Surround);
        var hydrant = site.AddChild("Hydrant").With(JobParts.Standing(0.75f, Height + 0.1f, 0.75f));

        // The other water effects hang below this one, whose origin is at the hydrant's top, so
        // Height is taken off theirs: the splashes, at 0.05f - Height, end up 0.05 above the
        // site's origin.
        var water = site.AddEffect(JobEffects.Geyser, new(0, Height, 0));
        // Side -1 puts a jet at -OutletReach turned by -90, and side 1 puts its mirror image at
        // the other outlet.
        foreach (int side in (int[])[-1, 1])
            water
                .Object.AddEffect(JobEffects.Jet, new(side * OutletReach, OutletHeight - Height, 0))
                .Object.Turned(side * 90);
        water.Object.AddEffect(JobEffects.Column);
        water.Object.AddEffect(JobEffects.Splashes, new(0, 0.05f - Height, 0));
        PresentWhile
            .On(site, "Puddle", () => water.Playing)
            .AddChild(Puddle.ToObject("Water", new Material { Transparent = true }, castsShadow: false));

        // The wrench swings about its x axis, so that is turned to lie along the nut.
        var holder = site.AddChild("Nut", Nut)
            .Turned(-90)
            .AddChild("Wrench holder", new(0.5f, -0.1f, 0.45f))
            .Turned(30);
        return hydrant.Add(
            new FireHydrant
            {
                mesh = hydrant.AddProp("Body", HydrantShapes.Body),
                vCam = site.AddCloseUp(from: new(-0.9f, 1.2f, 2.5f), at: new(-0.1f, 0.45f, 0.1f)).Object,
                wrench = holder.AddProp("Wrench", Wrench).Hidden(),
                wrenchBody = holder,
                indicator = hydrant.Add(JobParts.Marker(Icons.Drop, "Fix the hydrant", Height + 0.1f)),
                waterSound = hydrant.Add(
                    new SoundSource
                    {
                        Clip = Clips.HydrantWater,
                        Loop = true,
                        Range = 35,
                    }
                ),
                waterParticle = water,
            }
        );
    }
}
