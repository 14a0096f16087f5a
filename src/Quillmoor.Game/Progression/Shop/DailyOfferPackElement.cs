/*
 * Shows one daily offer and pays its claims. Enabling the card starts a routine that waits for the
 * clock, then DisPlay loads the offer and its state, works out the reward and sets the buttons.
 * Both the free claim and the video end in ClaimReward, which pays the prepared rewards, raises
 * the count in the shared game data and asks the shop to show the offers again.
 */
namespace Quillmoor.Game.Progression;

/// <summary>One of the day's three offers: free the very first time, then up to five claims a day for a video each.</summary>
public sealed class DailyOfferPackElement : Component
{
    public const string FIRST_DAILYOFFER = "first_dailyOffer";
    public const int OffersADay = 3;
    public const int ClaimsADay = 5;

    public required Image iconReward;
    public required Label valueText;
    /// <summary>
    /// Indexes both the offers and their states, so the two lists must keep the same order.
    /// </summary>
    public int idPack;
    public required Node freeButton;
    public required VideoAdsBtnController adsButton;
    public required Node receivedGroup;
    public required Label countText;

    /// <summary>Only one card of the row shows the time left.</summary>
    public Label? countDownText;

    public List<CountObject> rewards = [];
    public DailyOfferPack? pack;
    public DailyOfferState? packState;

    protected override void OnEnable() => StartRoutine(IECountDown());

    public void DisPlay()
    {
        // Started afresh, so that showing the card again doesn't double the reward, and a missing
        // offer leaves nothing to pay.
        rewards = [];
        var data = DataManager.Instance.gameData;
        pack = data.dailyOffers.ElementAtOrDefault(idPack);
        packState = data.dailyOffersState.ElementAtOrDefault(idPack);
        if (pack is null || packState is null)
            return;

        // Gem cash is quoted in gems but paid in the hotel's currency: a count of 2 at a rate of
        // 50 would give 100. The casts drop any fraction.
        var isGemCash = pack.rewardId == Constants.ID.GEM_CASH;
        var item = isGemCash ? DataWrapperInfo.HotelCurrency : pack.rewardId;
        var amount = isGemCash ? (int)(pack.count * DataWrapperItem.ExchangeRateGemToCoin) : (int)pack.count;
        SpriteManager.LoadIconUI($"{item}_icon", sprite => iconReward.Sprite = sprite);
        valueText.Text = pack.rewardId.StartsWith("buff_", StringComparison.Ordinal) ? $"{amount}m" : $"x{amount}";
        rewards.Add(new CountObject(item, amount));
        SetupButton();
    }

    /// <summary>
    /// With 2 claims made it shows "3/5" and the video button; with 5 it shows "0/5" and the
    /// received mark.
    /// </summary>
    public void SetupButton()
    {
        if (packState is null)
            return;
        var count = packState.Count;
        // The flag has one key for all cards, so taking any one of them free ends the free claim
        // on the others too.
        var isFirst = !DataWrapperInfo.IsDoneTutorial(FIRST_DAILYOFFER);
        freeButton.SetActive(isFirst);
        adsButton.Node.SetActive(!isFirst && count < ClaimsADay);
        if (!isFirst && count < ClaimsADay)
            adsButton.SetupButton(isLogShow: false);
        receivedGroup.SetActive(count > ClaimsADay - 1);
        countText.Text = $"{ClaimsADay - count}/{ClaimsADay}";
    }

    public void OnClickFree()
    {
        if (DataWrapperInfo.IsDoneTutorial(FIRST_DAILYOFFER))
            return;
        // Marked as done and sent for saving before the reward is paid, so a second click can't
        // take it again. The free claim still counts as one of the five.
        DataWrapperInfo.AddTutorial(FIRST_DAILYOFFER);
        DataManager.RequestSave();
        ClaimReward(DailyCalendar.Gameplay);
    }

    /// <summary>The video was watched, or a ticket spent.</summary>
    public void OnClickWatchAds(string source) => ClaimReward(source);

    public void ClaimReward(string source)
    {
        // A claim that comes after the day's last is not paid.
        if (packState is null || packState.Count >= ClaimsADay)
            return;
        Bus.Send(KeshMessageType.OnPurchaseInShop);
        foreach (var reward in rewards)
        {
            // Runs for each reward, buffs included; the branches below add the counters, the
            // flying icons or a vehicle.
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, reward.id, reward.Count, source, "daily_offer");
            var isCash = reward.id == DataWrapperInfo.HotelCurrency;
            if (isCash || reward.id is Constants.ID.GEM_ID or Constants.ID.ABILITY_RESOURCE or Constants.ID.TICKET_ID)
            {
                // Cash counts up as its icons land, gems and tokens at once; tickets count by themselves.
                if (reward.id != Constants.ID.TICKET_ID)
                    TopRegionController.Existing?.UpdateCounter(reward.id, isCash ? 0.5f : 0, isCash ? 1 : 0);
                ItemProp.Spawn(reward.id, reward.Count, Node);
            }
            else if (reward.id.StartsWith(Constants.ID.BUFF_SPEED, StringComparison.Ordinal))
                PlayerController.Existing?.AddVehicle(
                    ConfigWrapperElement.GetRandomVehicleUnlocked() ?? "",
                    $"{reward.id}_{reward.Count}m",
                    ""
                );
        }
        // Raised before the shop redraws, so that the cards are set up from the new count.
        packState.Count++;
        ShopPanelController.Existing?.DisplayDailyOffer();
    }

    private IEnumerator<Wait> IECountDown()
    {
        // Nothing is shown until the clock is ready.
        while (!TimeManager.HasInit)
            yield return Wait.NextFrame;
        DisPlay();
        if (countDownText is null)
            yield break;
        // The countdown is stepped by hand, passing on each of its waits, so it runs inside this
        // routine.
        var countdown = DailyCalendar.CountDown(countDownText);
        while (countdown.MoveNext())
            yield return countdown.Current;
    }
}
