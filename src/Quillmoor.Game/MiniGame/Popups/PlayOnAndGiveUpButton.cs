/*
 * Swaps two icons according to the save's remaining immortal-life time: above 0 shows the immortal
 * icon, otherwise the life-loss one. A missing save counts as 0.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Beside a give-up button: whether giving up costs a life.</summary>
public sealed class PlayOnAndGiveUpButton : BehaviourCore
{
    public Node? btnWatchAd;
    public Node? btnCoin;
    public Label? txtPriceCoin;
    public Label? txtPriceLife;
    public required Node iconLossLifeGiveUp;
    public required Node iconImmortalLifeGive;
    public bool doneCheckTrackingOpenPopup;

    /// <summary>
    /// Neither price is used; the call only refreshes the icons.
    /// </summary>
    public void Setup(int priceCoin, int priceLife) => UpdateInfoGiveUp();

    public void UpdateInfoGiveUp()
    {
        var immortal = (dataManager?.TimeImmortalLife ?? 0) > 0;
        if (iconImmortalLifeGive.ActiveSelf != immortal)
            iconImmortalLifeGive.SetActive(immortal);
        // This icon must be the opposite of the flag, so equality means it has to change.
        if (iconLossLifeGiveUp.ActiveSelf == immortal)
            iconLossLifeGiveUp.SetActive(!immortal);
    }

    public void OnClose() => doneCheckTrackingOpenPopup = false;
}
