/// <summary>One set of tasks that a patient may arrive with.</summary>
public sealed class Tasks : Component
{
    public required DefaultTask[] defaultTasks;
}
