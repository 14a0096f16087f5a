namespace Quillmoor.Game.MiniGame;

/// <summary>A lesson of a wave: its cover, the first child, and its steps shown one at a time.</summary>
public class TutorialBase : BehaviourCore
{
    public TaskBase[] taskBases = [];
    public int taskIndex;

    protected Node Cover => Node.Children[0];

    protected override void OnEnable() => ShowFirst();

    /// <summary>Shows exactly the step at <paramref name="index"/>.</summary>
    public void ShowTask(int index)
    {
        foreach (var (i, task) in taskBases.Index())
            task.Node.SetActive(i == index);
    }

    /// <summary>The last step's end ends the lesson.</summary>
    public void NextTask()
    {
        if (taskIndex >= taskBases.Length - 1)
            Node.SetActive(false);
        taskIndex++;
        ShowTask(taskIndex);
    }

    public void SetTimeScale(float scale) => Time.Scale = scale;

    protected void ShowFirst()
    {
        Cover.SetActive(true);
        taskIndex = 0;
        ShowTask(0);
    }
}
