/// <summary>
/// Shows the patient's own headphones, and refuses pick-up while they are active.
/// </summary>
public sealed class Headphone : DressUpTool
{
    protected override string AlreadyWorn => "Already have Headphone...";

    protected override SceneObject WornBy(FruitPatient patient) => patient.headPhoneObj;
}
