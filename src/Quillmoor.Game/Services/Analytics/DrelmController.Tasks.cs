namespace Quillmoor.Game.Services;

public sealed partial class DrelmController
{
    public void TrackTask(string taskName, int priority, TaskQuestStatus status, string group, string subGroup) { }

    public void LogResourceImmediate(string level) { }
}
