namespace Quillmoor.Game.Hotel;

/// <summary>The spot on the cash doubler's stand: standing still on it offers the doubler in its popup.</summary>
public sealed class BuffX2InGround : Component
{
    public const string BUFF_ID = BuffCatalog.CashDoubler;

    /// <summary>A popup with a <see cref="BuffCashPopup"/>.</summary>
    public required Template popupTemplate;
    public bool showedPopup;

    protected override void OnEnable() => showedPopup = false;

    protected override void OnTriggerStay(Collider other)
    {
        if (showedPopup || other.Node.Find<PlayerController>() is not { IsMoving: false })
            return;
        showedPopup = true;
        VehicleInGround.QueueOffer(
            popupTemplate,
            popup =>
            {
                if (popup.Find<BuffCashPopup>() is { } offer)
                    offer.Init(BUFF_ID, this);
            }
        );
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Find<PlayerController>() is not null)
            showedPopup = false;
    }
}

/// <summary>
/// The cash doubler's stand. Once its quest is done its spot offers the doubler; while the doubler runs, the spot is away
/// and the stand counts down the time that is left.
/// </summary>
public sealed class DoublerStand : Component
{
    public const string questUnlock = "q_rm_0_3_1";
    private const float CheckSeconds = 0.25f;

    public required Node spot;
    public required Node freeText;
    public required Node lit;
    public required Node unlit;
    public required Node running;
    public required WorldText countDown;

    private float untilCheck;

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate()
    {
        untilCheck -= Time.RealDelta;
        if (untilCheck <= 0)
            Refresh();
    }

    private void Refresh()
    {
        untilCheck = CheckSeconds;
        var isOpen = DataWrapperQuest.IsQuestCompleted(questUnlock);
        var now = TimeManager.TimeLocalDevice;
        var left = isOpen ? DataWrapperTimestamp.GetTimestamp(BuffX2InGround.BUFF_ID, now) - now : 0;
        var isRunning = left > 0;
        spot.SetActive(isOpen && !isRunning);
        freeText.SetActive(!Prefs.HasKey(BuffCashPopup.FirstTimeKey));
        lit.SetActive(isOpen && !isRunning);
        unlit.SetActive(!isOpen || isRunning);
        running.SetActive(isRunning);
        if (isRunning)
            countDown.Text = $"x2 {Utils.FormatTimeSecondShort(left)}";
    }
}
