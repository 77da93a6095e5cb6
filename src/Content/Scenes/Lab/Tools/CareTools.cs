/*
 * Builds five tools, each by the same path: make the model, hang its effects on child objects,
 * then let ToolMount.Carrying lay it on a tray. Carrying calls the lambda once the holder and the
 * collider exist, and the lambda makes the component that works the tool. What is returned is the
 * tray with the tool on it, so a caller that wants the tool has to look below it. Each call builds
 * new objects, and nothing is shared between trays.
 */
using Orvo.Content.Models;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>The brush, the spray, the water gun and the things to dress up in, each on its tray.</summary>
static class CareTools
{
    /// <summary>
    /// Measured from the muzzle. PatientActing casts its own ray for the splash, which reaches 4.
    /// </summary>
    const float StreamLength = 3.5f;

    /// <summary>The gun points across the view, so only a wide stream meets what is aimed at both near and far.</summary>
    const float StreamWidth = 0.5f;

    /// <summary>
    /// The brush gets its foam as an object and not as an emitter. Both emitters play at once, so
    /// showing that object starts them together.
    /// </summary>
    public static SceneObject Brush()
    {
        var model = CareToolShapes.Brush.ToObject("Brush");
        var foam = model
            .AddChild("Foam", new Vector3(0, 0.04f, 0))
            .Hidden()
            .With(
                new ParticleEmitter { Style = LabEffects.Foam, PlaysAtOnce = true },
                new ParticleEmitter { Style = LabEffects.SoapBubbles, PlaysAtOnce = true }
            );
        // Carrying places the tool so that Grip, once turned by HeldTurn, lies at a fixed reach
        // from the eyes. A change to Grip therefore slides the tool through the fist and leaves
        // the hand where it was.
        return new ToolMount(
            "Brush",
            Palette.Lemon,
            new(35, -90, 0),
            Grip: new(0, 0, 0.29f),
            HeldTurn: new(68, 125, 0)
        ).Carrying(model, (holder, collider) => new Brush
            {
                tool = TreatementTools.Brush,
                machineHolder = holder,
                m_Collider = collider,
                soapBubbleParticle = foam,
                brushingSound = model.Add(new SoundSource { Clip = Clips.Brush, Loop = true }),
            });
    }

    public static SceneObject Spray()
    {
        var model = CareToolShapes.Spray.ToObject("Spray");
        // The mist has a child of its own so that it leaves from the nozzle and follows it as the
        // can is turned. Unlike the foam it does not play at once, and the emitter itself is
        // handed to Spray.
        var nozzle = model.AddChild("Nozzle", CareToolShapes.SprayNozzle);
        return new ToolMount(
            "Spray",
            Palette.Accent,
            new(0, 0, 12),
            Grip: new(0.04f, -0.07f, 0),
            HeldTurn: new(4, -14, 4)
        ).Carrying(model, (holder, collider) => new Spray
            {
                tool = TreatementTools.Spray,
                machineHolder = holder,
                m_Collider = collider,
                sprayParticles = nozzle.Add(new ParticleEmitter { Style = LabEffects.Mist }),
            });
    }

    public static SceneObject WaterGun()
    {
        var model = CareToolShapes.WaterGun.ToObject("Water gun");
        // Jet and trigger share this object, and PatientActing casts its ray from its position
        // along its forward axis. Moving or turning it therefore moves the water, the area it
        // meets and the splash together.
        var muzzle = model.AddChild("Muzzle", CareToolShapes.GunMuzzle);
        // Within this class WaterGun alone would mean the method, so the component's constant
        // needs the global prefix.
        muzzle.Tag = global::WaterGun.StreamTag;
        // A box is centred on its middle, so it is pushed forward by half its length: it runs from
        // 0 at the muzzle to 3.5 ahead, and 0.25 to each side.
        var stream = new BoxCollider
        {
            IsTrigger = true,
            Size = new Vector3(StreamWidth, StreamWidth, StreamLength),
            Centre = new Vector3(0, 0, StreamLength / 2),
        };
        return new ToolMount(
            "Water Gun",
            Palette.Plum,
            new(0, 90, 0),
            Grip: new(0, -0.085f, -0.075f),
            HeldTurn: new(-6, -18, 0)
        ).Carrying(model, (holder, collider) => new WaterGun
            {
                tool = TreatementTools.Water_Gun,
                machineHolder = holder,
                m_Collider = collider,
                water = muzzle.Add(new ParticleEmitter { Style = LabEffects.Jet }),
                waterSound = model.Add(new SoundSource { Clip = Clips.WaterGun, Loop = true }),
                triggerCollider = muzzle.Add(stream),
            });
    }

    /// <summary>
    /// With no lying turn, the glasses rest on the tray just as they are modelled.
    /// </summary>
    public static SceneObject Glasses() =>
        new ToolMount(
            "Glasses",
            Palette.Candy,
            Vector3.Zero,
            Grip: new(-0.215f, -0.02f, -0.02f),
            HeldTurn: new(-10, 195, 8)
        ).Carrying(CareToolShapes.Glasses.ToObject("Glasses"), (holder, collider) => new Glasses
            {
                tool = TreatementTools.Glasses,
                machineHolder = holder,
                m_Collider = collider,
            });

    /// <summary>Carried to the head by the top of the band, the fist round it and the cups hanging below.</summary>
    public static SceneObject Headphones() =>
        new ToolMount(
            "Headphones",
            Palette.Emerald,
            Vector3.Zero,
            Grip: new(0, 0.112f, 0.034f),
            HeldTurn: new(15, 165, -9),
            FistRoll: 240,
            Lift: 0.14f
        ).Carrying(CareToolShapes.Headphones.ToObject("Headphones"), (holder, collider) => new Headphone
            {
                tool = TreatementTools.Headphone,
                machineHolder = holder,
                m_Collider = collider,
            });
}
