/*
 * Builds three tools whose moving parts are separate children of the model, so that they can be
 * animated while the body stays still. ToolMount.Carrying puts the model on a tray and calls the
 * lambda for its component. The thermometer and the syringe hang their animation on the
 * component's working callbacks, which are told on or off, while the X-ray machine is handed its
 * beam to show.
 */
using Orvo.Content.Models;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>The thermometer, the syringe and the X-ray machine, each on its tray.</summary>
static class DiagnosisTools
{
    public static SceneObject Thermometer()
    {
        // Share of its full length at which the mercury rests. When work starts it waits 0.75 s
        // and rises for 0.9 s, so it is full after 1.65 s; when work stops it sinks back in the
        // same time.
        const float Cold = 0.3f;
        var model = DiagnosisToolShapes.Thermometer.ToObject("Thermometer");
        var mercury = model.AddChild(DiagnosisToolShapes.Mercury.ToObject("Mercury").At(0, 0.05f, 0.016f));
        mercury.LocalScale = new Vector3(1, Cold, 1);
        return new ToolMount(
            "Thermometer",
            Palette.Cobalt,
            new(0, 0, 35),
            Grip: new(0, 0.1f, 0),
            HeldTurn: new(-15, 195, -12)
        ).Carrying(model, (holder, collider) => new TemperatureTester
            {
                tool = TreatementTools.Temperature_Machine,
                machineHolder = holder,
                m_Collider = collider,
                working = { on => mercury.ScaleTo(new Vector3(1, on ? 1 : Cold, 1), 0.9f).Delayed(0.75f) },
            });
    }

    public static SceneObject Syringe()
    {
        const float Stroke = 0.125f;
        var model = DiagnosisToolShapes.Syringe.ToObject("Syringe");
        // The barrel is a part of its own because it needs a transparent material, through which
        // the medicine and the plunger are seen.
        model.AddChild(DiagnosisToolShapes.SyringeBarrel.ToObject("Barrel", new Material { Transparent = true }));
        var medicine = model.AddChild(DiagnosisToolShapes.Medicine.ToObject("Medicine").At(0, 0.08f, 0));
        var plunger = model.AddChild(DiagnosisToolShapes.Plunger.ToObject("Plunger"));
        return new ToolMount(
            "Syringe",
            Palette.Plum,
            new(0, 0, 42),
            Grip: new(0, -0.075f, 0),
            HeldTurn: new(-25, 195, -15)
        ).Carrying(model, (holder, collider) => new Injection
            {
                tool = TreatementTools.Syringe,
                machineHolder = holder,
                m_Collider = collider,
                working = { Press },
            });

        // Plunger and medicine share one delay and one duration, so that the liquid shrinks in
        // step with the push and both end after 2.6 s; change the times together. A tenth of the
        // medicine is left at the end. Called with false, it draws both back.
        void Press(bool down)
        {
            plunger.MoveLocalYTo(down ? Stroke : 0, 1.6f).Delayed(1);
            medicine.ScaleTo(new Vector3(1, down ? 0.1f : 1, 1), 1.6f).Delayed(1);
        }
    }

    public static SceneObject XRay()
    {
        var model = DiagnosisToolShapes.XRayMachine.ToObject("X-ray machine");
        var picture = model.AddChild(DiagnosisToolShapes.XRayPicture.ToObject("Picture"));
        var beam = DiagnosisToolShapes.XRayBeam.ToObject("Beam", new Material { Transparent = true, Unlit = true });
        model.AddChild(beam).Hidden().With(new StandIn { For = picture }).Sounding(Clips.XRay);
        return new ToolMount(
            "X-Ray",
            Palette.Coin,
            Vector3.Zero,
            Grip: new(-0.258f, -0.03f, 0),
            HeldTurn: new(-12, 235, 0)
        ).Carrying(model, (holder, collider) => new XRayMachine
            {
                tool = TreatementTools.X_Ray,
                machineHolder = holder,
                m_Collider = collider,
                scanner = beam,
            });
    }
}
