namespace Quillmoor.Drelm;

/// <summary>Times many tasks at once, each under its name.</summary>
public sealed class DrelmTaskQuestDuration()
    : DrelmDuration<string>("drelm_task_duration", DrelmDurationMode.MultipleKey, true)
{
    public static DrelmTaskQuestDuration GetInstance() => App.Local<DrelmTaskQuestDuration>();

    public void StartTask(string taskname) => Start(taskname);

    /// <summary>The task's seconds so far; it goes on counting.</summary>
    public int GetTaskDuration(string taskname) => GetDuration(taskname);

    public void RemoveTask(string taskname) => RemoveKey(taskname);
}
