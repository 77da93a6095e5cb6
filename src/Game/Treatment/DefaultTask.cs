/// <summary>A task that a patient arrives with.</summary>
public sealed record DefaultTask(TreatementTools treatementTools, string description);
