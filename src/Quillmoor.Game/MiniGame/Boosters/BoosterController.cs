namespace Quillmoor.Game.MiniGame;

/// <summary>Announces the use of a booster to the parts of the board that carry it out.</summary>
public sealed class BoosterController : BehaviourCore
{
    /// <summary>The screwdriver is waiting for its bolt.</summary>
    public bool isScrewdriver;

    public static Signal OnHammerEvent => BoardEvents.Current.HammerUsed;
    public static Signal OnReplayEvent => BoardEvents.Current.ReplayUsed;
    public static Signal OnUndoEvent => BoardEvents.Current.UndoUsed;

    /// <summary>True when the screwdriver is taken up, false when it is put away.</summary>
    public static Signal<bool> OnScrewdriverEvent => BoardEvents.Current.ScrewdriverMode;

    /// <summary>Spends nothing: the caller does, except that the screwdriver is paid for when it removes a bolt.</summary>
    public void UseBooster(CollectibleType type)
    {
        BoardFeedback.Vibrate();
        Action? use = type switch
        {
            CollectibleType.Hammer => UseHammerBooster,
            CollectibleType.Replay => UseReplayBooster,
            CollectibleType.Screwdriver => UseScrewdriverBooster,
            CollectibleType.Undo => UseUndoBooster,
            _ => null,
        };
        use?.Invoke();
    }

    public void UseHammerBooster() => OnHammerEvent.Invoke();

    public void UseReplayBooster() => OnReplayEvent.Invoke();

    public void UseUndoBooster() => OnUndoEvent.Invoke();

    public void UseScrewdriverBooster() => SetScrewdriver(true);

    public void ScrewdriverBoosterDone() => SetScrewdriver(false);

    public void CompleteScrewdriverBooster(Bolt bolt)
    {
        DataManager.Existing?.SetBooster(CollectibleType.Screwdriver, -1, canSaveData: true, canUpdateUI: true);
        bolt.Hide();
        ScrewdriverBoosterDone();
    }

    private void SetScrewdriver(bool isWaiting)
    {
        isScrewdriver = isWaiting;
        OnScrewdriverEvent.Invoke(isWaiting);
    }
}
