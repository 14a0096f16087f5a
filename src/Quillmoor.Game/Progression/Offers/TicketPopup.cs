namespace Quillmoor.Game.Progression;

/// <summary>
/// Tells a player without tickets what a ticket is for, and offers one for a video to keep for later. It closes by itself
/// as soon as the player holds a ticket.
/// </summary>
public sealed class TicketPopup : BasePopup<TicketPopup>, IMessageHandle
{
    public const string SourceDetail = "ticket_popup";

    public required Animator popupAnimator;
    private bool isClosing;

    /// <summary>Raised once a video has been watched for the popup.</summary>
    public Signal OnWatchAdsCompleteEvent { get; } = new();

    protected override void Initialize()
    {
        Node.SetActive(false);
        OnWatchAdsCompleteEvent.Add(GiveTicket);
    }

    public void Show() => this.OpenPopup();

    public void OnClickGetTicket() => ShopPanelController.Instance.OnClickShowTicketPackages();

    /// <summary>The video was watched.</summary>
    public void OnWatAdsComplete(string source)
    {
        if (!Claim.TryClaim())
            return;
        OnWatchAdsCompleteEvent.Invoke();
        OnClickClose();
    }

    public void Handle(Message message)
    {
        if (DataWrapperItem.Ticket > 0)
            OnClickClose();
    }

    public override void OnClickClose()
    {
        Dequeue();
        if (!Node.IsActive || isClosing)
            return;
        isClosing = true;
        this.ClosePopup(Node.Destroy);
    }

    protected override void OnEnable() => Bus.Subscribe(this, KeshMessageType.OnDataChange);

    protected override void OnDisable() => Bus.Unsubscribe(this, KeshMessageType.OnDataChange);

    private static void GiveTicket()
    {
        DataWrapperItem.AddItem(
            Constants.ID.PLAYER_ID,
            Constants.ID.TICKET_ID,
            1,
            nameof(DrelmController.SOURCE_RESOURCE.IAA),
            SourceDetail
        );
        TopRegionController.Existing?.UpdateTicket(1, 1);
    }
}
