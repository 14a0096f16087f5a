/*
 * Walks one task through its statuses from the keyboard once a login exists. OnStart begins a
 * routine that polls the SDK each frame and then sets isLoggedIn, which OnUpdate tests before it
 * looks at a key. The start key goes straight to Report, while the two finishing keys go through
 * Done, which also reads and logs the task's duration.
 */
using System.Globalization;

namespace Quillmoor.Drelm.Samples;

/// <summary>Times a task through task logs. Keys: S starts it, C reports it as nearly done, E as done.</summary>
public sealed class DrelmDurationSample : Component
{
    public string currentLevel = "1";
    public string[] taskNames = ["quest_1", "quest_2", "quest_3"];
    private bool isLoggedIn;

    protected override void OnWake() => LogUtil.Log(DataFolder.Root);

    protected override void OnStart() => StartRoutine(WaitForLogin());

    protected override void OnUpdate()
    {
        if (!isLoggedIn)
            return;

        // The first name is the one in use, so taskNames must hold at least one entry.
        var task = taskNames[0];
        if (Input.WasPressed(Key.S))
        {
            Report(task, TaskQuestStatus.start);
            LogUtil.Log("Start Quest: " + task);
        }
        else if (Input.WasPressed(Key.C))
        {
            Done(task, TaskQuestStatus.candone);
        }
        else if (Input.WasPressed(Key.E))
        {
            Done(task, TaskQuestStatus.done);
        }
    }

    protected override void OnAppPause(bool paused) => LogUtil.Log($"Pause: {paused}");

    private IEnumerator<Wait> WaitForLogin()
    {
        while (!DrelmCore.Instance.IsLoggedIn)
            yield return Wait.NextFrame;
        isLoggedIn = true;
    }

    private void Done(string task, TaskQuestStatus status)
    {
        // Read before the report, so the logged seconds are those that stood before the new status
        // was sent.
        var seconds = DrelmTaskQuestDuration.GetInstance().GetTaskDuration(task);
        Report(task, status);
        LogUtil.Log(string.Format(CultureInfo.InvariantCulture, "Done Quest: {0} - {1}s", task, seconds));
    }

    private void Report(string task, TaskQuestStatus status) =>
        DrelmAnalytics.TaskQuestLog(currentLevel, task, 1, status, "A", "2", "");
}
