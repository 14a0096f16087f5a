namespace Quillmoor.Game.Progression;

/// <summary>
/// The offer of something that lies on the floor: free the first time, later for 3 gems or a video. Each copy is made
/// for one showing and destroyed as it closes.
/// </summary>
public abstract class PickUpOfferPopup : Component, IPopup
{
    public const int GemPrice = 3;

    public required Node freeButton;
    public required VideoAdsBtnController adsButton;
    public required Node gemButton;

    /// <summary>Closes the popup; it is off while only the free claim is offered.</summary>
    public required Button background;
    public required Node closeButton;
    public required Animator popupAnimator;

    /// <summary>What lies on the floor, to be taken away by a claim.</summary>
    public Component? controller;

    public ClaimGuard Claim { get; } = new();

    protected abstract string keyFirstTime { get; }

    /// <summary>The entry in the saved list of guides that a free claim records.</summary>
    protected abstract string tutorialOnFree { get; }

    protected abstract string gemSpendDetail { get; }

    protected virtual string freeSource => "";

    protected virtual string gemSource => "";

    protected bool IsFirstTime => !Prefs.HasKey(keyFirstTime);

    public void OnClickFree()
    {
        if (!Claim.TryClaim())
            return;
        Prefs.SetInt(keyFirstTime, 1);
        DataWrapperInfo.AddTutorial(tutorialOnFree);
        Pay(freeSource);
    }

    public void OnClickGemBtn()
    {
        if (!Claim.IsOpen || !DataWrapperItem.CheckEnoughGem(GemPrice) || !Claim.TryClaim())
            return;
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Constants.ID.GEM_ID, GemPrice, "Booster", gemSpendDetail);
        TopRegionController.Existing?.UpdateGem(0.5f, 0.25f);
        Pay(gemSource);
    }

    /// <summary>The video was watched, or a ticket spent.</summary>
    public void ClaimReward(string source)
    {
        if (Claim.TryClaim())
            Pay(source);
    }

    public void OnClickClose()
    {
        popupAnimator.Play(KitMotion.Disappear);
        PopupManager.Existing?.RemovePopupToQueue(Node);
        this.DelayInvoke(Node.Destroy, PopupExtension.UsualSeconds, followTimeScale: false);
    }

    protected void ShowButtons()
    {
        var isFirst = IsFirstTime;
        freeButton.SetActive(isFirst);
        adsButton.Node.SetActive(!isFirst);
        gemButton.SetActive(!isFirst);
        background.Interactable = !isFirst;
        closeButton.SetActive(!isFirst);
        if (!isFirst)
            adsButton.SetupButton(isLogShow: true);
    }

    /// <summary>Gives what is offered and closes.</summary>
    protected abstract void Pay(string source);

    protected void TakeAwayPickUp()
    {
        if (controller.Exists())
            controller!.Node.Destroy();
    }
}

/// <summary>A case of cash on the floor: 100 the first time, later 3.3 gems' worth of the hotel's cash.</summary>
public sealed class CashPopup : PickUpOfferPopup
{
    public const string FirstTimeKey = Constants.TutorialKey.CASH_VALI;
    public const int FirstValue = 100;
    public const float GemsWorth = 3.3f;

    public string vehicleId = "";
    public required Image cashImage;
    public required Label cashValue;
    public int value;
    public SoundClip cashRegisterClip = Sounds.CashRegister;

    protected override string keyFirstTime => FirstTimeKey;

    protected override string tutorialOnFree => FirstTimeKey;

    protected override string gemSpendDetail => "get_booster_money";

    protected override string freeSource => nameof(DrelmController.SOURCE_RESOURCE.GAMEPLAY);

    protected override string gemSource => nameof(DrelmController.SOURCE_RESOURCE.GEM);

    public void Init(string id, Component trigger)
    {
        (vehicleId, controller) = (id, trigger);
        SpriteManager.LoadSprite($"{id}.png", sprite => cashImage.Sprite = sprite);
        value = IsFirstTime ? FirstValue : (int)(DataWrapperItem.ExchangeRateGemToCoin * GemsWorth);
        cashValue.Text = $"+{value}";
        ShowButtons();
    }

    protected override void Pay(string source)
    {
        FirebaseServiceController.Existing?.LogBooster("booster_money");
        var currency = DataWrapperInfo.HotelCurrency;
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, currency, value, source, "bonus");
        TopRegionController.Existing?.UpdateCoin(1, 1);
        ItemProp.Spawn(currency, value, cashImage.Node, isOverlay: true);
        AudioManager.Instance.PlayOneShot(cashRegisterClip, overlap: true);
        TakeAwayPickUp();
        OnClickClose();
    }
}

/// <summary>A speed vehicle on the floor: a ride of three minutes.</summary>
public sealed class VehiclePopup : PickUpOfferPopup
{
    public const string FirstTimeKey = Constants.TutorialKey.BOOSTER_SPEED;
    public const string BUFF_ID = BuffCatalog.UsualRide;

    public string vehicleId = "";
    public required Image vehicleImage;
    public required Image vehicleShadowImage;

    protected override string keyFirstTime => FirstTimeKey;

    protected override string tutorialOnFree => FirstTimeKey;

    protected override string gemSpendDetail => "get_booster_speed";

    public void Init(string id, Component trigger)
    {
        (vehicleId, controller) = (id, trigger);
        SpriteManager.LoadSprite($"{id}.png", sprite => vehicleImage.Sprite = sprite);
        SpriteManager.LoadSprite(
            $"{id}_shadow.png",
            sprite => vehicleShadowImage.Sprite = sprite,
            () => vehicleShadowImage.Node.SetActive(false)
        );
        ShowButtons();
    }

    protected override void Pay(string source)
    {
        Bus.Send(KeshMessageType.OnGiveBoosterSpeed);
        FirebaseServiceController.Existing?.LogBooster("booster_speed");
        PlayerController.Existing?.AddVehicle(vehicleId, BUFF_ID, source);
        TakeAwayPickUp();
        OnClickClose();
    }
}

/// <summary>The cash doubler's stand: all income counts twice for a while.</summary>
public sealed class BuffCashPopup : PickUpOfferPopup
{
    public const string FirstTimeKey = "cash_x2_tutorial";
    public const string BUFF_ID = BuffCatalog.CashDoubler;

    public string buffId = BUFF_ID;

    /// <summary>How long the doubler lasts, shown on the popup.</summary>
    public required Label durationText;

    protected override string keyFirstTime => FirstTimeKey;

    // The stand records the cash case's guide, not one of its own.
    protected override string tutorialOnFree => CashPopup.FirstTimeKey;

    protected override string gemSpendDetail => "get_booster_x2";

    protected override string freeSource => "gameplay";

    protected override string gemSource => "gem";

    public void Init(string id, Component trigger)
    {
        (buffId, controller) = (id, trigger);
        var seconds = BuffManager.Instance.GetBuffData(id)?.duration ?? 0;
        durationText.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            Localization.Get("text_x2_for", "for {0} min"),
            (int)Math.Round(seconds / Utils.SecondsPerMinute)
        );
        ShowButtons();
    }

    protected override void Pay(string source)
    {
        if (BuffManager.Instance.GetBuffData(BUFF_ID) is { } buff)
            BuffManager.Instance.TakeBuff(buff.name, buff.duration, source, cumulative: false);
        if (controller.Exists())
            controller!.Node.SetActive(false);
        OnClickClose();
    }
}
