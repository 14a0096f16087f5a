/*
 * Turns the gem price printed on a card into cash when the card is enabled, and on a click pays
 * that cash out and takes the gems. The price exists only as the text of costText, which the
 * layout writes; showing, greying and buying all parse it from there. The cash amount stays in
 * value from the last enable, so a click pays what the card shows.
 */
namespace Quillmoor.Game.Progression;

/// <summary>A card of the shop that changes gems into the current hotel's cash at today's rate.</summary>
public sealed class PackElement : Component
{
    public required Label costText;
    public required Label valueText;
    public SoundClip cashRegisterClip = Sounds.CashRegister;
    public Image? iconImage;

    /// <summary>Greyed while the player holds fewer gems than it costs.</summary>
    public KitButton? priceButton;
    public int value;

    /// <summary>
    /// int.Parse throws on anything but a whole number, so the caption must stay bare digits,
    /// without a unit or a shortened form.
    /// </summary>
    private int Cost => int.Parse(costText.Text, System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        var cost = Cost;
        value = cost * DataWrapperItem.ExchangeRateGemToCoin;
        valueText.Text = value.Shorten();
        if (iconImage is { } icon)
            SpriteManager.LoadSprite(
                $"pack_{DataWrapperInfo.HotelCurrency}_{cost}.png",
                sprite => icon.Sprite = sprite
            );
    }

    protected override void OnUpdate()
    {
        if (priceButton is { } button)
            button.LooksShort = DataWrapperItem.Gem < Cost;
    }

    public void OnClickConvertGem()
    {
        var cost = Cost;
        if (!DataWrapperItem.CheckEnoughGem(cost))
            return;
        AudioManager.Instance.PlayOneShot(cashRegisterClip, overlap: true);
        // Read once, so the cash added, the reason given for the gems and the spawned prop name
        // the same currency.
        var currency = DataWrapperInfo.HotelCurrency;
        DataWrapperItem.AddItem(
            Constants.ID.PLAYER_ID,
            currency,
            value,
            nameof(DrelmController.SOURCE_RESOURCE.GEM),
            "cash_shop"
        );
        var bar = TopRegionController.Existing;
        bar?.UpdateCoin(2, 0);
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Constants.ID.GEM_ID, cost, "Convert", currency);
        bar?.UpdateGem(0.5f, 0);
        ItemProp.Spawn(currency, value, Node);
        OnPurchaseConplete();
    }

    public void OnPurchaseConplete() => Bus.Send(KeshMessageType.OnPurchaseInShop);
}
