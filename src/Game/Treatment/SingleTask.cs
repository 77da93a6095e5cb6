/// <summary>One row of the checklist.</summary>
public sealed class SingleTask
{
    public required TreatementTools treatementTools;
    public required Toggle taskToggle;
    public required string taskDescription;
    public bool doneTask;
}
