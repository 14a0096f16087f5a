namespace Quillmoor.Game.UI;

/// <summary>The board that shows what is still to be delivered for a building, a level or a zone. It steps aside for a fire.</summary>
public sealed class UnlockUI : Component, IMessageHandle
{
    public const string FocusState = "OnFocus";
    public const string AwayState = "OnDisable";

    /// <summary>Until this quest is done, a board that is redrawn draws the tutorial's arrow.</summary>
    private const string FirstPaymentQuest = "q_rm_0_2_1";
    private const float RetitleDelaySeconds = 0.02f;

    /// <summary>The title, on a tag that is its parent.</summary>
    public required Label acticeText;

    /// <summary>The first lies in the rows' container, the others in a container inside that.</summary>
    public required UnlockElement[] elements;

    /// <summary>Shown with its parent in place of the rows when only one item is asked for.</summary>
    public required Label priceText;
    public required PadTrigger colliderFill;

    /// <summary>The bubble that holds the price.</summary>
    public required UiNode sign;

    /// <summary>The picture of what is bought.</summary>
    public required Image icon;
    public Image? imageFill;

    /// <summary>A face that is shown in place of both the price and the rows.</summary>
    public Node? speUI;
    public NotEnoughResourcePanel? notEnoughResourcePanel;
    public bool isUnlockZone;

    /// <summary>The level in the title, or 0 on a board that shows none.</summary>
    public int currentlevel;

    /// <summary>The whole cash price, 0 on a board that was given none.</summary>
    public int CashTotal { get; private set; }

    private bool isFireRunning;
    private bool hasSteppedAside;

    public Animator Animator => Node.Get<Animator>();

    public static string LevelTitle(int level) => $"{GameUtils.GetTranslateText("text_level", "Level")} {level}";

    /// <param name="progress">What is still missing, by item.</param>
    /// <param name="text">The title; when empty the board keeps its own.</param>
    /// <param name="requirements">The whole price, cash first. Without it the filling stays as it is.</param>
    public void SetData(
        IReadOnlyDictionary<string, int> progress,
        string text,
        IReadOnlyList<CountObject>? requirements
    )
    {
        if (
            requirements is [{ Count: > 0 } total, ..]
            && progress.TryGetValue(DataWrapperInfo.HotelCurrency, out var cash)
        )
        {
            imageFill?.FillAmount = 1 - (float)cash / total.Count;
            CashTotal = total.Count;
        }
        notEnoughResourcePanel?.Node.SetActive(false);

        var showsRows = progress.Count > 1 || isUnlockZone;
        speUI?.SetActive(true);
        priceText.Node.Parent?.SetActive(speUI is null && !showsRows);
        elements[0].Node.Parent?.SetActive(speUI is null && showsRows);
        if (showsRows)
            ShowRows(progress);
        else if (progress.Count == 1)
            priceText.Text = $"{progress.Values.First()}";

        if (text.Length > 0)
        {
            acticeText.Node.Find<LocalizedText>()?.Enabled = false;
            acticeText.Text = text;
            acticeText.Node.Parent?.SetActive(true);
        }

        if (!DataWrapperQuest.IsQuestCompleted(FirstPaymentQuest) && ArrowTutorial.Existing is { } arrow)
        {
            arrow.Node.SetActive(true);
            HangOverPrice(arrow);
        }
    }

    /// <summary>Keeps the guide's arrow over the price, where the price is read under it, as it rises over the player.</summary>
    public void HangOverPrice(ArrowTutorial arrow) =>
        arrow.FocusOver(
            Node.FindInChildren<BoardLift>(includeInactive: true)?.Node ?? Node,
            UnlockBoardLayout.PriceUnits
        );

    public void ShowNotEnoughResourcePanel(IReadOnlyDictionary<string, int> progress)
    {
        notEnoughResourcePanel?.Node.SetActive(true);
        notEnoughResourcePanel?.SetData(progress);
    }

    public void HideNotEnoughResourcePanel() => notEnoughResourcePanel?.Disappear();

    public void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnChangeLanguage)
            this.DelayInvoke(Retitle, RetitleDelaySeconds);
        else if (message.type == KeshMessageType.OnRoomFireComplete || IsActiveAndEnabled)
        {
            isFireRunning = message.type == KeshMessageType.OnRoomFire;
            if (IsActiveAndEnabled)
                FollowFire();
        }
    }

    // A board hears a fire's end while it is hidden too, so that it comes back in working order.
    protected override void OnWake() =>
        Bus.Subscribe(
            this,
            KeshMessageType.OnRoomFire,
            KeshMessageType.OnRoomFireComplete,
            KeshMessageType.OnChangeLanguage
        );

    protected override void OnEnable() => FollowFire();

    protected override void OnDestroy() =>
        Bus.Unsubscribe(
            this,
            KeshMessageType.OnRoomFire,
            KeshMessageType.OnRoomFireComplete,
            KeshMessageType.OnChangeLanguage
        );

    private void FollowFire()
    {
        if (!isFireRunning && !hasSteppedAside)
            return;
        hasSteppedAside = isFireRunning;
        notEnoughResourcePanel?.Node.SetActive(false);
        colliderFill.Enabled = !isFireRunning;
        Animator.Play(isFireRunning ? AwayState : FocusState);
    }

    private void ShowRows(IReadOnlyDictionary<string, int> progress)
    {
        foreach (var (row, (itemId, missing)) in elements.Zip(progress))
            row.SetData(itemId, missing);
        foreach (var row in elements.Skip(progress.Count))
            row.Node.SetActive(false);
        elements[1].Node.Parent?.SetActive(progress.Count > 1);
        Layout.Rebuild(sign);
    }

    private void Retitle()
    {
        if (currentlevel != 0)
            acticeText.Text = LevelTitle(currentlevel);
    }
}
