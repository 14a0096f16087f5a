/*
 * Keeps the top bar and the edge buttons in step with the game's data, and opens the matching
 * panel when one is clicked. OnEnable redraws what may have changed while the bar was off and
 * subscribes to the message bus; OnStart then sets up the icon, the market note and the buttons
 * that depend on progress. After that, Handle turns each message into a refresh of the part it
 * concerns. Clicks go through Hud.WhenCameraRests, which is given the opening of the panel as a
 * callback.
 */
using Quillmoor.Game.MiniGame;
using IMessageHandle = Quillmoor.Game.Framework.IMessageHandle;
using KeshMessageType = Quillmoor.Game.Framework.KeshMessageType;
using Message = Quillmoor.Game.Framework.Message;

namespace Quillmoor.Game.UI;

/// <summary>The top bar: the four counters, the hotel's level, and the buttons along the screen's edges.</summary>
public sealed partial class TopRegionController : SingleInstance<TopRegionController>, IMessageHandle
{
    private const string LeftGroupQuest = "q_cl_0_1_2";
    private const string DailyMarketClaimKey = "daily_market_free_timestamp";
    private const string MiniGameKey = "TWISTPIN";

    /// <summary>
    /// OnEnable and OnDisable share this list, so that the bar unsubscribes from just what it
    /// subscribed to. A new case in Handle also needs its type here.
    /// </summary>
    private static readonly KeshMessageType[] Heard =
    [
        KeshMessageType.OnDataChange,
        KeshMessageType.OnCompleteQuest,
        KeshMessageType.OnWatchAds,
        KeshMessageType.OnClaimDailyMarket,
        KeshMessageType.OnRefreshDailyMarket,
    ];

    public required Node notiClaimDailyMarket;

    /// <summary>The column of the daily missions and the login rewards.</summary>
    public required UiNode leftGroupIcon;
    public required UiNode miniGameBtn;
    public required UiNode masterKeyButton;

    protected override void OnEnable()
    {
        ShowCounters();
        ShowLevelNumber();
        Bus.Subscribe(this, Heard);
        RefreshLeftGroup();
    }

    protected override void OnStart()
    {
        RefreshMarketNote();
        FillToStoredExp();
        // FillCircle returns before it touches the label if the ring already stands at the stored
        // fraction, as with no experience and an empty ring, so the text is written here too.
        ShowExp();
        SpriteManager.LoadIcon(Constants.ID.EXP_ID, sprite => levelIcon.Sprite = sprite);
        miniGameBtn.SetActive(DataWrapperQuest.IsQuestCompleted(UnlockMiniGamePopup.questUnlock));

        var pass = BattlePassMasterKeyManager.Existing;
        masterKeyButton.SetActive(pass is { IsInLiveTimePass: true });
        // A pass that is not live yet gets a listener that brings the button in on unlocking. With
        // no pass at all, the button stays hidden and nothing is listened for.
        if (!masterKeyButton.ActiveSelf)
            pass?.OnUnlockFeature.AddListenerOnce(ShowMasterKeyButton);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, Heard);

    public void Handle(Message message)
    {
        switch (message.type)
        {
            case KeshMessageType.OnDataChange:
                ShowLevelNumber();
                FillToStoredExp();
                // The second value picks the counter and the first is its "now" flag. A message
                // with fewer than two values refreshes the level and ring alone.
                if (message.data.Length >= 2)
                    RefreshCounter(message.Text(1), now: message.Get<bool>(0));
                break;
            case KeshMessageType.OnCompleteQuest:
                RefreshLeftGroup();
                if (MiniGameManager.IsQuestUnlockMiniGame(message.Text()))
                    AnnounceMiniGame();
                break;
            case KeshMessageType.OnClaimDailyMarket:
                // Hidden outright, without reading the stored timestamp; OnRefreshDailyMarket is
                // what works the note out again.
                notiClaimDailyMarket.SetActive(false);
                break;
            case KeshMessageType.OnRefreshDailyMarket:
                RefreshMarketNote();
                break;
            case KeshMessageType.OnWatchAds:
                RefreshLeftGroup();
                break;
        }
    }

    /// <summary>
    /// The panel is looked up inside the callback, so when the callback runs and not at the click.
    /// The other click handlers do the same.
    /// </summary>
    public void OnClickCoin() => Hud.WhenCameraRests(() => ShopPanelController.Instance.OnClickShowCoinPackages());

    /// <summary>The note that the market's free item is ready takes the player to it.</summary>
    public void OnClickFreeMarket() => Hud.WhenCameraRests(() => ShopPanelController.Instance.ShowMarket());

    public void OnClickGem() => Hud.WhenCameraRests(() => ShopPanelController.Instance.OnClickShowGemPackages());

    /// <summary>Tokens are not sold.</summary>
    public void OnClickToken() { }

    public void OnClickTicket() => Hud.WhenCameraRests(() => ShopPanelController.Instance.OnClickShowTicketPackages());

    public void OnClickLevel() => Hud.WhenCameraRests(() => LevelupInfoUI.Instance.Show());

    public void OnClickSetting() => Hud.WhenCameraRests(() => SettingPanelController.Spawn());

    public void OnCLickLevelIcon() => Hud.WhenCameraRests(() => HotelFundPanelController.Instance.ShowTab());

    public void ClickMiniGameButton() => Hud.WhenCameraRests(() => MiniGamePopup.Instance.Show());

    /// <summary>
    /// Without a pass manager the click does nothing.
    /// </summary>
    public void OnClickMasterKeyButton() => Hud.WhenCameraRests(() => BattlePassMasterKeyManager.Existing?.ShowPopup());

    private void RefreshLeftGroup() => leftGroupIcon.SetActive(DataWrapperQuest.IsQuestCompleted(LeftGroupQuest));

    /// <summary>
    /// Two conditions must hold: no claim time is stored, which reads as 0, and the quest that
    /// unlocks the market is complete.
    /// </summary>
    private void RefreshMarketNote() =>
        notiClaimDailyMarket.SetActive(
            DataWrapperTimestamp.GetTimestamp(DailyMarketClaimKey) == 0
                && DataWrapperQuest.IsQuestCompleted(DailyMarketController.DAILY_MARKET_UNLOCK)
        );

    private void AnnounceMiniGame()
    {
        miniGameBtn.SetActive(true);
        StartRoutine(UnlockMiniGamePopup.Instance.ShowDelay(MiniGameKey));
    }

    private void ShowMasterKeyButton()
    {
        MasterKeyIconUIController.Existing?.ShowButton();
        masterKeyButton.SetActive(true);
    }
}
