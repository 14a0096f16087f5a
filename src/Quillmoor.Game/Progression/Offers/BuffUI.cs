namespace Quillmoor.Game.Progression;

/// <summary>
/// The offer of a boost, free or for 5 gems. The game asks for it where a boost would help, but never shows it: the
/// asking does nothing, and only <see cref="Open"/> brings it up.
/// </summary>
public sealed class BuffUI : BasePopup<BuffUI>
{
    public const int GemPrice = 5;

    public string buffName = "";
    public Action? onTakeBuff;
    public required Animator popupAnimator;
    public required Image icon;
    public required Label durationText;

    protected override void Initialize() => Node.SetActive(false);

    /// <summary>Does nothing: the boost is not offered.</summary>
    public void Show(string buff, Action? onTaken) { }

    /// <summary>Does nothing: the boost is not offered.</summary>
    public static void ShowForceBuff(string buff) { }

    public void Open(string buff, Action? onTaken)
    {
        (buffName, onTakeBuff) = (buff, onTaken);
        icon.Sprite = Icons.Get(IconOf(buff), icon.Node.Width);
        var minutes = (BuffManager.Instance.GetBuffData(buff)?.duration ?? 0) / Utils.SecondsPerMinute;
        durationText.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            Localization.Get("text_x2_for", "for {0} min"),
            (int)Math.Round(minutes)
        );
        GamePauseManager.Existing?.AddPauseSubscriber(this);
        this.OpenPopup();
    }

    public void OnClickBuy()
    {
        if (!Claim.IsOpen)
            return;
        if (DataWrapperItem.Gem < GemPrice)
        {
            ShopPanelController.Instance.ShowTab();
            return;
        }
        if (!Claim.TryClaim())
            return;
        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Constants.ID.GEM_ID, GemPrice, $"buff_{buffName}", "");
        TopRegionController.Existing?.UpdateGem(0.5f, 0.25f);
        Take();
    }

    public void OnClickFree()
    {
        if (Claim.TryClaim())
            Take();
    }

    public override void OnClickClose()
    {
        GamePauseManager.Existing?.RemovePauseSubscriber(this);
        if (Node.IsActive)
            this.ClosePopup();
    }

    private void Take()
    {
        if (BuffManager.Instance.GetBuffData(buffName) is { } buff)
            BuffManager.Instance.TakeBuff(buff.name, buff.duration, "", cumulative: false);
        onTakeBuff?.Invoke();
        OnClickClose();
    }

    private static string IconOf(string buff) =>
        buff switch
        {
            BuffCatalog.CashDoubler => BuffCatalog.CashDoubler,
            "buff_4" => "hand",
            "buff_5" => "backpack",
            _ => "speed",
        };
}
