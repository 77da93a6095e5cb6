/*
 * Makes three model sheets out of labelled delegates, so that a model is built when its entry is
 * run and not when the sheet is listed. Tool labels come from the name of the method behind a
 * tray's delegate, so trays have to be passed as named methods. For the fit sheet a fresh patient
 * and a fresh tray are built, and the tool is moved from the one to the other.
 */
using Orvo.Content.Models;
using Entry = (string Label, System.Func<Engine.Scenes.SceneObject> Build);

namespace Orvo.Content.Scenes;

/// <summary>The lab's tools, on their trays and on every fruit, and its rooms.</summary>
public static class LabSheets
{
    public static ModelSheet Tools =>
        new("Lab tools", [.. Lab.FirstCounter.Concat(Lab.SecondCounter).Select(tool => (tool.Method.Name, tool))]);

    public static ModelSheet Fit => new("Lab fit", [.. Fruits.All.SelectMany(ToolsOn)]);

    public static ModelSheet Rooms =>
        new("Lab rooms", [.. LabDecor.All.Select((decor, variant) => new Entry(decor.Name, () => Room(variant)))]);

    static SceneObject Room(int variant)
    {
        var lab = Lab.Build();
        // The variant is an index into LabDecor.All, so lab.Variants has to keep the same order.
        lab.Area.Active = lab.Variants[variant].Active = true;
        return lab.Area;
    }

    static Entry[] ToolsOn(Fruit fruit) =>
        [
            On(fruit, DiagnosisTools.Thermometer, patient => patient.tempuratureMachinePoint),
            On(fruit, DiagnosisTools.Syringe, patient => patient.injectionPoint, Injection.Thrust),
            On(fruit, DiagnosisTools.XRay, patient => patient.xraysMachine),
            On(fruit, SurgeryTools.Blade, patient => patient.stitchesPoints[0]),
            On(fruit, SurgeryTools.StitchingMachine, patient => patient.stitchesVisualPoints[^1]),
            On(fruit, CareTools.Brush, patient => patient.brushPoint),
        ];

    static Entry On(Fruit fruit, Func<SceneObject> tray, Func<FruitPatient, SceneObject> point, float thrust = 0)
    {
        return ($"{fruit.Name} {tray.Method.Name}", Build);

        SceneObject Build()
        {
            var patient = PatientTemplate.Build(fruit);
            // Thrust moves the tool along its point's own y axis. The syringe's point stands off
            // by Injection.Thrust, so this brings the needle tip 0.06 under the skin.
            point(patient).AddChild(tray().FindBelow<MedicleEquipments>()!.Object).At(0, thrust, 0);
            return patient.Object.At(0, 1, 0);
        }
    }
}
