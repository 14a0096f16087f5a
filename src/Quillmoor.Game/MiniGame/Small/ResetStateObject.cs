/*
 * Enabling the node starts a countdown of timeReset seconds, which ends by running the callback
 * given to OnOpen and despawning the node.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Puts an effect back into the pool a while after it is shown.</summary>
public sealed class ResetStateObject : BehaviourCore
{
    public float timeReset = 1;
    public Action? complete;
    private Routine? cReset;

    protected override void OnEnable() => StartOneRoutine(ref cReset, IReset());

    /// <summary>
    /// Forgets the callback, so that a reused copy does not call an earlier user's.
    /// </summary>
    protected override void OnDisable() => complete = null;

    public IEnumerator<Wait> IReset()
    {
        yield return Wait.Seconds(timeReset);
        complete?.Invoke();
        smartPool?.Despawn(Node, resetParent: true);
    }

    public void OnOpen(Action? onComplete)
    {
        complete = onComplete;
        if (!Node.ActiveSelf)
            Node.SetActive(true);
    }
}
