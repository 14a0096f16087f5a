namespace Quillmoor.Game.Progression;

/// <summary>
/// A helping of cash for a player who keeps running short: from the third time of asking in a run, 3.3 gems' worth of
/// the hotel's cash for 3 gems or a video. It comes back each time until the player turns it down.
/// </summary>
public sealed class NotEnoughResourcePopup : BasePopup<NotEnoughResourcePopup>
{
    public const int GemPrice = 3;
    public const int AsksBeforeOffer = 2;
    public const float GemsWorth = 3.3f;
    public const string Detail = "Not enough resource popup";

    /// <summary>Times asked since the run began or the player last turned the offer down.</summary>
    public int count;
    public int value;
    public required Label totalCashText;

    /// <summary>Where the cash sets off from.</summary>
    public required Node center;
    public SoundClip cashRegisterClip = Sounds.CashRegister;

    protected override void Initialize() => Node.SetActive(false);

    /// <summary>The player lacks <paramref name="itemId"/>; the offer is always of the hotel's cash.</summary>
    public void SetUp(string itemId)
    {
        if (++count <= AsksBeforeOffer)
            return;
        value = (int)(DataWrapperItem.ExchangeRateGemToCoin * GemsWorth);
        totalCashText.Text = value.Shorten();
        Enqueue();
    }

    public void OnClickGem()
    {
        if (Claim.IsOpen && Gems.TrySpend(GemPrice, Detail))
            Pay(nameof(DrelmController.SOURCE_RESOURCE.GEM));
    }

    /// <summary>The video was watched, or a ticket spent.</summary>
    public void OnWatchAdsComplete(string source) => Pay(source);

    /// <summary>Turns the offer down until it has been asked for three times again.</summary>
    public void OnClickQuit()
    {
        count = 0;
        OnClickClose();
    }

    public override void OnClickClose()
    {
        Dequeue();
        if (Node.IsActive)
            this.ClosePopup();
    }

    private void Pay(string source)
    {
        if (!Claim.TryClaim())
            return;
        var currency = DataWrapperInfo.HotelCurrency;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, currency, value, source, Detail);
        TopRegionController.Existing?.UpdateCoin(1, 1);
        ItemProp.Spawn(currency, value, center, isOverlay: true);
        AudioManager.Instance.PlayOneShot(cashRegisterClip, overlap: true);
        OnClickClose();
    }
}

/// <summary>
/// What a price lacks in cash: the cash held, in red, against the price, and what the rest would cost in gems. Nothing in
/// the game opens it, and its buy button sells nothing.
/// </summary>
public sealed class CoinMissingUI : BasePopup<CoinMissingUI>
{
    public const int CashPerGem = 50;

    public required Label textCoin;
    public required Label textGem;
    public Action? onComplete;

    protected override void Initialize() => Node.SetActive(false);

    public void Show(int total, Action? callback)
    {
        onComplete = callback;
        var held = DataWrapperItem.GetItem(Constants.ID.PLAYER_ID, DataWrapperInfo.HotelCurrency);
        textCoin.Text = $"<color=#F0565B>{held.Shorten()}</color>/{total.Shorten()}";
        var missing = Math.Max(0, total - held);
        textGem.Text = ((int)Math.Ceiling(missing / (double)CashPerGem)).Shorten();
        this.OpenPopup();
    }

    /// <summary>Sells nothing.</summary>
    public void OnClickBuy() { }

    public override void OnClickClose()
    {
        if (Node.IsActive)
            this.ClosePopup();
    }
}
