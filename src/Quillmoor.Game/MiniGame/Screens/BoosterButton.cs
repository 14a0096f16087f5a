namespace Quillmoor.Game.MiniGame;

/// <summary>
/// A booster bought by a video. Undo waits for something to undo, and the others wait while the screwdriver looks for
/// its bolt.
/// </summary>
public sealed class BoosterButton : Component
{
    public enum ButtonState
    {
        Lock = 0,
        Disable = 1,
        Spend = 2,
        Ads = 3,
    }

    public required CollectibleType type;
    public required KitButton button;
    public Node? highlight;

    public ButtonState state = ButtonState.Ads;

    private bool canUndo;
    private bool screwdriverActive;

    public string Placement => $"minigame_screw_booster_{type}_ads";

    protected override void OnEnable()
    {
        BoardEvents.Current.UndoPossible.Add(EnableUndoCallback);
        BoosterController.OnScrewdriverEvent.Add(ScrewdriverCallback);
        Refresh();
    }

    protected override void OnDisable()
    {
        BoardEvents.Current.UndoPossible.Remove(EnableUndoCallback);
        BoosterController.OnScrewdriverEvent.Remove(ScrewdriverCallback);
    }

    public void OnClick()
    {
        if (state != ButtonState.Ads)
            return;
        var ads = AdsController.Instance;
        if (!ads.IsRewardVideoAdsReady(Placement))
        {
            NotifyTextController.Existing?.ShowNotify(Localization.Get("text_description_ads_not_ready"));
            return;
        }
        ads.ShowVideoReward(OnVideoPaid);
    }

    private void OnVideoPaid()
    {
        if (GameController.Existing is not { } controller)
            return;
        controller.BoosterController.UseBooster(type);
        if (type != CollectibleType.Screwdriver)
            DataManager.Existing?.SetBooster(type, -1, canSaveData: true, canUpdateUI: true);
    }

    public void EnableUndoCallback(bool possible)
    {
        canUndo = possible;
        Refresh();
    }

    public void ScrewdriverCallback(bool active)
    {
        screwdriverActive = active;
        Refresh();
    }

    /// <summary>A new level starts with nothing to undo and the screwdriver put away.</summary>
    public void OnSetUp()
    {
        (canUndo, screwdriverActive) = (false, false);
        Refresh();
    }

    private void Refresh()
    {
        var usable = type switch
        {
            CollectibleType.Undo => canUndo && !screwdriverActive,
            CollectibleType.Screwdriver => true,
            _ => !screwdriverActive,
        };
        state = usable ? ButtonState.Ads : ButtonState.Disable;
        button.Interactable = usable;
        highlight?.SetActive(type == CollectibleType.Screwdriver && screwdriverActive);
    }
}
