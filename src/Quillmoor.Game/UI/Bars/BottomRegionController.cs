/*
 * Runs the bottom bar: it opens the panels behind the buttons, and shows or hides the left area,
 * the map button and the equipment dot. OnStart subscribes and sets the first state from the
 * player's progress, Handle applies later changes, and OnDestroy unsubscribes. The room order
 * shares this class and its state: OnStart shuts the order gate through HoldOrdersFor, and
 * OnDestroy reads orderId to know whether the bell may still be ringing.
 */
using MiniGamePopup = Quillmoor.Game.MiniGame.MiniGamePopup;

namespace Quillmoor.Game.UI;

/// <summary>The bottom bar: the ways to the shop, the abilities, the bags and the map, and the widget of a room order.</summary>
public sealed partial class BottomRegionController : SingleInstance<BottomRegionController>, IMessageHandle
{
    private const string LeftAreaQuest = "q_cl_0_1_1";
    private const int MapLevel = 3;

    /// <summary>
    /// Used to subscribe and to unsubscribe, so the two stay matched. A new case in Handle needs
    /// its type here too, or it is not heard.
    /// </summary>
    private static readonly KeshMessageType[] Heard =
    [
        KeshMessageType.OnCompleteQuest,
        KeshMessageType.OnReceiveItem,
        KeshMessageType.OnCloseLevelupUI,
    ];

    public required UiNode shopBtn;
    public required UiNode abilityBtn;

    /// <summary>Also where icons fly that have no counter.</summary>
    public required UiNode mapBtn;
    public required UiNode leftArea;
    public required UiNode rightArea;
    public required Node equipmentNoti;
    public required Animator safeAreaAnimator;

    public Node MapCanvas => MapCanvasController.Instance.Node;

    protected override void OnStart()
    {
        Bus.Subscribe(this, Heard);
        leftArea.SetActive(DataWrapperQuest.IsQuestCompleted(LeftAreaQuest));
        equipmentNoti.SetActive(false);
        orderButton.SetActive(false);
        // Sets hasOrder for the first 60 seconds; AllowOrders then clears it, unless an order has
        // been started meanwhile.
        HoldOrdersFor(SecondsBeforeFirstOrder);
        RefreshMapButton();
    }

    protected override void OnDestroy()
    {
        Bus.Unsubscribe(this, Heard);
        // The bell is a looped sound played by AudioManager, so a bar that goes away during an
        // order has to stop it.
        if (orderId.Length > 0)
            StopRinging();
    }

    public void Handle(Message message)
    {
        switch (message.type)
        {
            // Lights the dot for an item id that begins with 'e', except the master key's. A null
            // or empty text does not match the pattern.
            case KeshMessageType.OnReceiveItem
                when message.Text() is ['e', ..] and not BattlePassMasterKeyManager.ItemId:
                equipmentNoti.SetActive(true);
                break;
            case KeshMessageType.OnCompleteQuest when message.Text() == LeftAreaQuest:
                UnlockLeftArea();
                break;
            case KeshMessageType.OnCloseLevelupUI:
                RefreshMapButton();
                break;
        }
    }

    public void UnlockLeftArea()
    {
        leftArea.SetActive(true);
        // The animator belongs to the whole bottom group, so the right area makes the entrance
        // along with the left.
        safeAreaAnimator.Play(KitMotion.Appear);
    }

    /// <summary>The bar does not show how full the backpack is.</summary>
    public void UpdateBackpackCapacity() { }

    public bool CheckDailyOffer() => ShopAlerts.HasDailyOffer;

    /// <summary>
    /// A tap while the camera is away from the player is dropped, not kept for later.
    /// </summary>
    public void OnClickShop() => Hud.WhenCameraRests(OpenShop);

    public void OnClickMap() =>
        Hud.WhenCameraRests(() =>
        {
            PopupManager.Instance.HideUI();
            MapCanvas.OpenPopup();
        });

    public void OnClickAbility() =>
        Hud.WhenCameraRests(() =>
        {
            PopupManager.Instance.AppearPopUpFullScreen();
            AbilityPopupController.Instance.Show();
        });

    public void OnClickEquipment()
    {
        DungeonBackpackPanelController.Instance.Show();
        equipmentNoti.SetActive(false);
    }

    public void OnClickBackpack() => BackpackPanelController.Instance.Show();

    public void ClickMiniGameButton() => Hud.WhenCameraRests(() => MiniGamePopup.Instance.Show());

    /// <summary>Opens the shop where something is waiting.</summary>
    private static void OpenShop()
    {
        // A ready gift comes before a daily offer: with both waiting the gifts open, and with
        // neither the coin packages.
        var shop = ShopPanelController.Instance;
        if (DataManager.Instance.gameData.timeFreeStates.Exists(ShopAlerts.IsReady))
            shop.OnClickShowFreeTime();
        else if (ShopAlerts.HasDailyOffer)
            shop.OnClickShowDailyPackages();
        else
            shop.OnClickShowCoinPackages();
    }

    /// <summary>
    /// Level 2 hides the button and level 3 shows it. The level is that of the first map's hotel,
    /// whichever hotel is being played.
    /// </summary>
    private void RefreshMapButton() =>
        mapBtn.SetActive(DataWrapperInfo.GetLevelHotel(Constants.ID.FIRST_MAP) >= MapLevel);
}
