using System.Globalization;

namespace Quillmoor.Game.MiniGame;

/// <summary>
/// The offer of a reward hole. A video, or coins where the layout offers them, makes it a plain hole that takes bolts from
/// then on.
/// </summary>
public sealed class ExtraSlotPopup : PopupBase
{
    public static readonly Color PriceShort = new(1, 0, 0, 1);
    public static readonly Color PriceMet = new(1, 1, 1, 1);

    public Label? txtName;
    public Label? txtDescription;

    /// <summary>Shown only by a layout that sells the hole for coins, which nothing earns.</summary>
    public Label? txtPrice;
    public required Node adsButton;
    public int price = 1;

    /// <summary>The hole on sale; kept until the popup is opened for another.</summary>
    public BoardHole? boardHole;

    private int Coins => dataManager?.Coin ?? 0;

    public void OnOpen(BoardHole hole)
    {
        boardHole = hole;
        OnOpen();
    }

    public override void OnSetup() => Init();

    public void Init()
    {
        if (txtPrice is { } label)
        {
            label.Text = price.ToString(CultureInfo.InvariantCulture);
            label.Color = Coins < price ? PriceShort : PriceMet;
        }
        adsButton.SetActive(true);
    }

    public void SetName(string name) { }

    public void SetDescription(string description) { }

    public void OnClickUseButton()
    {
        if (PayCoins())
            OnClose();
    }

    public void OnClickBuyButton()
    {
        if (PayCoins())
            Init();
    }

    /// <summary>The video has paid.</summary>
    public void OnWatchAdsComplete(string placement)
    {
        _ = placement;
        if (boardHole.OrNull() is not { } hole)
            return;
        hole.CompleteReward();
        OnClose();
    }

    public void OnClickExitButton() => OnClose();

    /// <summary>Takes the price for the hole; with too few coins, or no hole to sell, nothing.</summary>
    private bool PayCoins()
    {
        if (boardHole.OrNull() is not { } hole || dataManager is not { } save || save.Coin < price)
            return false;
        save.SetCoinWithUI(-price);
        hole.CompleteReward();
        return true;
    }
}
