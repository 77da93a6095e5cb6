namespace Orvo.Content.Scenes;

/// <summary>What patients arrive with. The syringe, the blade and the stitches follow from the findings.</summary>
static class TaskSets
{
    static readonly DefaultTask Wash = new(TreatementTools.Water_Gun, " Keep the jet on the mud...");
    static readonly DefaultTask Bees = new(TreatementTools.Spray, " Spray the bees away...");
    static readonly DefaultTask Teeth = new(TreatementTools.Brush, " Brush the teeth...");
    static readonly DefaultTask Fever = new(TreatementTools.Temperature_Machine, " Check the temperature...");
    static readonly DefaultTask Scan = new(TreatementTools.X_Ray, " Take an X-Ray...");

    /// <summary>
    /// Never more than four: those are all listed within 1.5 s, before the quickest treatment could tick the first
    /// and so complete the list early.
    /// </summary>
    public static DefaultTask[][] All { get; } =
    [
        [Wash, Bees, Teeth],
        [Wash, Fever, Scan],
        [Bees, Teeth, Fever],
        [Bees, Wash, Scan],
        [Bees, Teeth, Fever, Scan],
    ];
}
