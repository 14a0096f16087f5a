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
        txtName.Text = collectibleType switch
        {
            CollectibleType.Hammer => "Hammer",
            CollectibleType.Replay => "Replay",
            CollectibleType.Screwdriver => "Screwdriver",
            _ => "Undo",
        };
        txtDescription.Text = collectibleType switch
        {
            CollectibleType.Hammer => "Destroy a random piece",
            CollectibleType.Replay => "Replay this stage",
            CollectibleType.Screwdriver => "Remove a screw of your choice",
            _ => "Revert last move",
        };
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
        OnClose(() =>
        {
            settingController?.OnPlayUseBooster();
            gameController?.BoosterController.UseBooster(type);
            if (type == CollectibleType.Screwdriver)
                return;
            dataManager?.SetBooster(type, -1, canSaveData: true, canUpdateUI: true);
            uiController?.OnUpdateTextBooster();
        });
    }

    public void OnClickExitButton() => OnClose();

    public void SetupAdsButton() { }

    public void OnClickAdsButton() { }

    public void AdsToBooster() { }

    private int Index =>
        collectibleType switch
        {
            CollectibleType.Hammer => 0,
            CollectibleType.Replay => 1,
            CollectibleType.Screwdriver => 2,
            _ => 3,
        };
}
