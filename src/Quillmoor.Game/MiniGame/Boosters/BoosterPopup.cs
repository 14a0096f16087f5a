using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>
/// A booster's card: what it does, and either its coin price or the way to use one that is owned. Only a booster button in
/// its spend state opens it, which the buttons of this game never enter.
/// </summary>
public sealed class BoosterPopup : PopupBase
{
    public static readonly Color PriceShort = new(1, 0, 0, 1);
    public static readonly Color PriceMet = new(1, 1, 1, 1);

    public CollectibleType collectibleType = CollectibleType.Hammer;
    public required Image icon;
    public required Image useIcon;
    public required Label txtName;
    public required Label txtDescription;
    public required Label txtPrice;
    public required Node buyButton;
    public required Node useButton;

    /// <summary>Hammer, replay, screwdriver and undo, in that order.</summary>
    public Sprite?[] collectibleSprites = [];
    public int price = 1;
    public int boosterTotalForAds;
    public int boosterCountForAds;

    public int Amount => dataManager?.Amount(collectibleType) ?? 0;

    public void OnOpen(CollectibleType type)
    {
        collectibleType = type;
        OnOpen();
    }

    public override void OnSetup() => Init();

    public void Init()
    {
        var sprite = collectibleSprites.ElementAtOrDefault(Index);
        icon.Sprite = sprite;
        var (name, description) = Texts(collectibleType);
        txtName.Text = GameUtils.GetTranslateText(name.Key, name.English);
        txtDescription.Text = GameUtils.GetTranslateText(description.Key, description.English);
        var owned = Amount > 0;
        if (!owned)
        {
            txtPrice.Text = price.ToString(CultureInfo.InvariantCulture);
            txtPrice.Color = (dataManager?.Coin ?? 0) < price ? PriceShort : PriceMet;
        }
        else
            useIcon.Sprite = sprite;
        buyButton.SetActive(!owned);
        useButton.SetActive(owned);
    }

    public void OnClickBuyButton()
    {
        if (dataManager is not { } save || save.Coin < price)
            return;
        save.SetCoinWithUI(-price);
        save.SetBooster(collectibleType, 1, canSaveData: true, canUpdateUI: true);
        Init();
    }

    /// <summary>The booster is used once the popup has gone, so that the board runs again first.</summary>
    public void OnClickUseButton()
    {
        var type = collectibleType;
        OnClose(() => BoosterButton.Use(type));
    }

    public void OnClickExitButton() => OnClose();

    public void SetupAdsButton() { }

    public void OnClickAdsButton() { }

    public void AdsToBooster() { }

    /// <summary>The booster's name and what it does; any type but the first three is the undo.</summary>
    public static ((string Key, string English) Name, (string Key, string English) Description) Texts(
        CollectibleType type
    ) =>
        type switch
        {
            CollectibleType.Hammer => (
                ("text_booster_hammer", "Hammer"),
                ("text_booster_hammer_des", "Destroy a random piece")
            ),
            CollectibleType.Replay => (
                ("text_booster_replay", "Replay"),
                ("text_booster_replay_des", "Replay this stage")
            ),
            CollectibleType.Screwdriver => (
                ("text_booster_screwdriver_name", "Screwdriver"),
                ("text_booster_screwdriver_des", "Remove a screw of your choice")
            ),
            _ => (("text_booster_undo", "Undo"), ("text_booster_undo_des", "Revert last move")),
        };

    private int Index =>
        collectibleType switch
        {
            CollectibleType.Hammer => 0,
            CollectibleType.Replay => 1,
            CollectibleType.Screwdriver => 2,
            _ => 3,
        };
}
