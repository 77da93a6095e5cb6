/// <summary>
/// Shows the patient's own glasses, and refuses pick-up while they are active.
/// </summary>
public sealed class Glasses : DressUpTool
{
    protected override string AlreadyWorn => "Already have Glasses...";

    protected override SceneObject WornBy(FruitPatient patient) => patient.glasses;
}
