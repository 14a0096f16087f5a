namespace Quillmoor.Game.UI;

/// <summary>The speech bubble over a character or a desk. The player's can also sell what a price still lacks.</summary>
public sealed class NotiThought : Component
{
    public const string AppearState = "BoxChatAppear";
    public const string DisappearState = "BoxChatDisAppear";

    private const float ShowSeconds = 3;
    private const float CloseSeconds = 0.5f;

    /// <summary>The least room between a bubble and the screen's side edges, in reference pixels.</summary>
    private const float EdgeMargin = 16;

    /// <summary>No bubble shows until this quest is done.</summary>
    public string questUnlock = "q_wc_0_1_1";
    public required Label textNoti;
    public required Animator animator;
    public Node? gemButton;
    public Label? textValue;
    public SoundClip? OpenToolTipClip = Sounds.ToolTip;

    /// <summary>False from a showing until the bubble has gone.</summary>
    public bool canNoti = true;

    private float timer = -1;
    private TurnOffCondition? turnOffImmidiatelyCondition;
    private (int Gems, Dictionary<string, int> Items)? offer;
    private Routine? closing;

    /// <summary>True when the bubble is to close.</summary>
    public delegate bool TurnOffCondition();

    /// <summary>Shows a text for 3 s, or with a condition until that holds.</summary>
    public void Show(string content, TurnOffCondition? turnOffCondition = null)
    {
        if (!CanShow(content))
            return;
        offer = null;
        gemButton?.SetActive(false);
        Open(content, turnOffCondition);
    }

    /// <summary>Offers the missing items for <paramref name="value"/> gems.</summary>
    public void ShowNotEnoughResource(
        string content,
        int value,
        TurnOffCondition? turnOffCondition,
        IReadOnlyDictionary<string, int> progress
    )
    {
        AudioManager.Instance.PlayOneShot(OpenToolTipClip, overlap: true);
        if (value <= 0 || !CanShow(content))
            return;
        offer = (value, new Dictionary<string, int>(progress));
        gemButton?.SetActive(true);
        textValue?.Text = $"{value}";
        Open(content, turnOffCondition);
    }

    public void OnClickGemBtn()
    {
        if (offer is not var (gems, items) || !Gems.TrySpend(gems, "ConpleteQuest"))
            return;
        Close();
        foreach (var (itemId, count) in items.Where(item => item.Value > 0))
            DataWrapperItem.AddItem(
                Constants.ID.PLAYER_ID,
                itemId,
                count,
                nameof(DrelmController.SOURCE_RESOURCE.GEM),
                "notEnoughResource"
            );
    }

    protected override void OnLateUpdate() => KeepOnScreen();

    /// <summary>
    /// Slides the bubble sideways from over the speaker's head as far as it takes for the screen's edges to cut none of
    /// it, as for the player who stands by the edge of the view.
    /// </summary>
    private void KeepOnScreen()
    {
        if (
            textNoti.Node.Parent is not UiNode bubble
            || bubble.Parent is not UiNode spring
            || spring.FindInParents<Canvas>() is not { } canvas
        )
            return;
        var toScreen = spring.LocalToWorld * canvas.WorldToScreen;
        var scale = toScreen.M11;
        if (scale <= 0)
            return;
        var shift = bubble.AnchoredPosition.X;
        var drawn = bubble.Rect.Transform(bubble.LocalToWorld * canvas.WorldToScreen);
        var (left, right, margin) = (drawn.X - shift * scale, drawn.XMax - shift * scale, EdgeMargin * Screen.Density);
        var wanted =
            left < margin ? (margin - left) / scale
            : right > Screen.Width - margin ? (Screen.Width - margin - right) / scale
            : 0;
        if (wanted != shift)
            bubble.AnchoredPosition = bubble.AnchoredPosition with { X = wanted };
    }

    protected override void OnUpdate()
    {
        if (closing is not null)
            return;
        timer -= Time.Delta;
        if (turnOffImmidiatelyCondition?.Invoke() ?? timer <= 0)
            Close();
    }

    protected override void OnDisable() => (closing, canNoti) = (null, true);

    private bool CanShow(string content) => content.Length > 0 && DataWrapperQuest.IsQuestCompleted(questUnlock);

    private void Open(string content, TurnOffCondition? turnOffCondition)
    {
        closing?.Stop();
        (closing, canNoti) = (null, false);
        (turnOffImmidiatelyCondition, timer) = (turnOffCondition, ShowSeconds);
        Node.SetActive(true);
        animator.Play(AppearState);
        textNoti.Text = content;
        if (textNoti.Node.Parent is UiNode bubble)
            Layout.Rebuild(bubble);
    }

    private void Close()
    {
        offer = null;
        animator.Play(DisappearState);
        closing = this.DelayInvoke(() => Node.SetActive(false), CloseSeconds);
    }
}
