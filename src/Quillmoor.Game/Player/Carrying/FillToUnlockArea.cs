namespace Quillmoor.Game.Player;

/// <summary>An area that opens when somebody has stood in it for long enough. It takes nothing from anybody.</summary>
public sealed class FillToUnlockArea : Component
{
    public required Node ObjectUnlock;
    public required Node ObjectLock;

    /// <summary>The physics steps of standing that it takes, after the delay of each visit.</summary>
    public required int totalResource;
    public int processResource;
    public float propDelay = 0.5f;

    private float timeCountStay;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Find<Deliverer>() is null)
            return;
        timeCountStay += Time.FixedDelta;
        if (timeCountStay > propDelay && ++processResource == totalResource)
            OnFillDone();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<Deliverer>() is not null)
            timeCountStay = 0;
    }

    public void OnFillDone()
    {
        ObjectUnlock.SetActive(true);
        ObjectLock.SetActive(false);
        Node.SetActive(false);
    }
}
