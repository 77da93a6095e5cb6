/// <summary>Lists errands on the checklist. No tool ticks them, so a patient would never leave while one is listed.</summary>
public sealed class MiniGames : Component
{
    public required MiniTasks[] miniTask;

    public void Init_MiniTasks()
    {
        foreach (var errand in miniTask)
            TaskManager.instance?.Init_Task(errand.description, TreatementTools.None);
    }

    protected override void OnStarted() => Init_MiniTasks();
}
