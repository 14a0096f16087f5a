namespace Quillmoor.Game.MiniGame;

/// <summary>A hole in the board: plain, locked until the key is taken, or closed until it is paid for.</summary>
public sealed class BoardHole : BaseObject
{
    /// <summary>Smaller than a bar's gap, so that a bar whose screw hole lies over this hole leaves it free.</summary>
    private const float OverlapRadius = 0.165f;

    public required Node lockObject;
    public required Node reward;

    public bool Locked { get; set; }
    public bool Reward { get; set; }

    /// <summary>What the last test found over the hole.</summary>
    public Collider? HitCollider { get; private set; }

    /// <summary>Whether a bolt or the solid part of a bar covers the hole.</summary>
    public bool CheckIfCollidingWithBars()
    {
        HitCollider = PhysicsWorld.Of(Node).OverlapCircle(Node.Position, OverlapRadius, Settings.SolidLayers);
        return HitCollider is not null;
    }

    public void Unlock()
    {
        Locked = false;
        lockObject.SetActive(false);
    }

    public void RewardHole() => UIController.Existing?.ShowExtraSlotPopup(this);

    public void CompleteReward()
    {
        Reward = false;
        reward.SetActive(false);
    }

    public void OnWatchAds(Action onComplete) { }

    public void OnDisplayVideoAds(Action onComplete) { }

    protected override void OnStart() => reward.SetActive(Reward);
}
