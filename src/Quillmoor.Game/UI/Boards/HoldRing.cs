/*
 * Runs a stand-and-wait trigger: OnTriggerStay starts the Fill routine, which calls the subclass's
 * OnFilled at the end, and OnTriggerExit starts Drain. Both routines go through Run, which stops
 * the previous one, so that they do not write fillImage against each other.
 */
namespace Quillmoor.Game.UI;

/// <summary>A ring that fills while the player stands still in its trigger, and drains when they step out.</summary>
public abstract class HoldRing : Component
{
    private const float DrainSecondsWhenFull = 0.5f;

    public required Image fillImage;

    /// <summary>Stays set after a full ring, so that another fill needs a step out and in.</summary>
    private bool filling;
    private Routine? running;

    protected virtual float FillSeconds => UnlockByGemAdsController.GetConfig().timeFill;

    protected abstract void OnFilled();

    protected override void OnTriggerStay(Collider other)
    {
        // The conditions are checked when a fill starts, not during it. The flag comes first
        // because this is called again while the player stays, and each call would otherwise
        // restart the ring.
        if (
            filling
            || !IsPlayer(other)
            || !CameraController.Instance.IsFocusPlayer()
            || PopupManager.Instance.Displaying
            || PlayerController.Instance.IsMoving
        )
            return;
        filling = true;
        Run(Fill(FillSeconds));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsPlayer(other))
            return;
        filling = false;
        // On an inactive node no routine is started; OnDisable has already emptied the ring.
        if (Node.IsActive)
            Run(Drain());
    }

    protected override void OnDisable() => (filling, fillImage.FillAmount) = (false, 0);

    private static bool IsPlayer(Collider other) => other.Node.Find<Deliverer>()?.characterType == CharacterType.Player;

    private void Run(IEnumerator<Wait> steps)
    {
        running?.Stop();
        running = StartRoutine(steps);
    }

    private IEnumerator<Wait> Fill(float seconds)
    {
        // A time of zero or less ends here without calling OnFilled.
        if (seconds <= 0)
            yield break;
        for (var filled = 0f; filled < seconds; )
        {
            yield return Wait.NextFrame;
            filled += Time.Delta;
            fillImage.FillAmount = filled / seconds;
        }
        OnFilled();
    }

    private IEnumerator<Wait> Drain()
    {
        var seconds = fillImage.FillAmount * DrainSecondsWhenFull;
        while (fillImage.FillAmount > 0)
        {
            yield return Wait.NextFrame;
            fillImage.FillAmount = Math.Max(0, fillImage.FillAmount - 2 * Time.Delta / seconds);
        }
    }
}
