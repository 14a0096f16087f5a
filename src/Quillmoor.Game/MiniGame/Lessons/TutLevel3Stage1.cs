/*
 * Waits with its canvas hidden until an undo becomes possible, then shows the canvas and starts at
 * the first step. It listens from waking to destruction, not just while enabled.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Level 3, wave 1: undo, once the first move has given something to undo. Given once.</summary>
public sealed class TutLevel3Stage1 : TutorialBase
{
    public required Node canvas;

    protected override void OnWake() => ObjectStateInLevel.OnEnableUndoEvent.Add(OnEnableUndo);

    protected override void OnDestroy() => ObjectStateInLevel.OnEnableUndoEvent.Remove(OnEnableUndo);

    /// <summary>
    /// The base's version is not called, since that would show the cover at once.
    /// </summary>
    protected override void OnEnable()
    {
        if (DataManager.Existing?.data.tutorialData.doneTutBoosterUndo == true)
            Node.SetActive(false);
        canvas.SetActive(false);
        ShowTask(0);
    }

    private void OnEnableUndo(bool possible)
    {
        if (!possible)
            return;
        canvas.SetActive(true);
        taskIndex = 0;
        ShowTask(0);
    }
}
