/*
 * Visits queued targets one at a time. AddObjectFocus locks the player and stores the target;
 * LoopJob, which runs from OnEnable, looks for work each frame and, once the queue is empty,
 * resets the view and unlocks the player.
 */
namespace Quillmoor.Game.World;

public sealed partial class CameraController
{
    private const float QueueStartSeconds = 0.5f;
    private const float QueuedHoldSeconds = 0.75f;

    private readonly Dictionary<Node, Action?> listTransformToFocus = [];

    /// <summary>True while the queue has the view.</summary>
    public bool isFocusObjectOther { get; private set; }

    public bool HasFocusJobs => listTransformToFocus.Count > 0;

    /// <summary>Holds the player until the view has been to this and all other queued targets and is on its way back.</summary>
    public void AddObjectFocus(Node tf, Action? callBack = null)
    {
        PlayerController.Existing?.LockMovement();
        // A target already waiting keeps its first callback, and the new one is dropped.
        listTransformToFocus.TryAdd(tf, callBack);
    }

    private IEnumerator<Wait> LoopJob()
    {
        yield return Wait.Seconds(QueueStartSeconds);
        while (true)
        {
            yield return Wait.NextFrame;
            // A popup holds back the next visit but does not cut short one under way.
            if (PopupManager.Existing is { Displaying: true })
                continue;
            isFocusObjectOther = listTransformToFocus.Count > 0;
            if (!isFocusObjectOther)
                continue;

            var (target, onArrive) = listTransformToFocus.First();
            // A target destroyed while waiting is not visited, yet is still removed below;
            // otherwise it could be picked again without end.
            if (target.Exists())
                yield return Wait.Seconds(Focus(target, QueuedHoldSeconds, Constants.CameraSize.DEFAULT, onArrive));
            listTransformToFocus.Remove(target);
            if (listTransformToFocus.Count > 0)
                continue;

            yield return Wait.NextFrame;
            ReturnToPlayer();
        }
    }

    private void ReturnToPlayer()
    {
        ResetCam();
        PlayerController.Existing?.UnlockMovement();
    }
}
