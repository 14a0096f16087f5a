namespace Quillmoor.Game.UI;

/// <summary>The tutorials' toast, with one text slot for each place on the screen.</summary>
public sealed class Notify : BasePopup<Notify>
{
    private const int OverlayOrder = 1000;
    private const float GrowSeconds = 0.5f;

    public required Canvas canvas;
    public required PositionText[] positionTexts;

    public enum Position
    {
        Center,
        BelowQuest,
    }

    public void Show(string text, Position position, float timeHide)
    {
        canvas.OverrideSorting = false;
        Node.LocalScale = Vector2.Zero;
        Node.SetActive(true);
        Node.StopTweens();
        Node.ScaleTo(1, GrowSeconds).WithEase(Ease.OutBack);
        foreach (var slot in positionTexts.Where(slot => slot.position == position))
        {
            slot.slotText.Text = text;
            slot.board.SetActive(true);
            HideAfter(slot, timeHide);
        }
    }

    public void Hide(Position position)
    {
        if (positionTexts.FirstOrDefault(slot => slot.position == position) is { } slot)
            HideAfter(slot, 0);
    }

    /// <summary>Lifts it over everything until the next showing.</summary>
    public void SetOverlay() => (canvas.OverrideSorting, canvas.SortingOrder) = (true, OverlayOrder);

    protected override void OnEnable()
    {
        foreach (var slot in positionTexts)
            slot.board.SetActive(false);
    }

    // The quest bar slides away under a full-screen panel, and what is said below it goes with it. What is said in the
    // middle of the screen waits while a popup of the queue shows, as the first guide's words would stand over it.
    protected override void OnLateUpdate()
    {
        var questBar = QuestUI.Existing?.Node.Find<CanvasGroup>();
        var isPopupShown = PopupManager.Existing?.IsShowingQueued == true;
        foreach (var slot in positionTexts)
            slot.group?.Alpha =
                slot.position == Position.BelowQuest ? questBar?.Alpha ?? 1
                : isPopupShown ? 0
                : 1;
    }

    private void HideAfter(PositionText slot, float seconds)
    {
        slot.hideRoutine?.Stop();
        slot.hideRoutine = this.DelayInvoke(() => slot.board.SetActive(false), seconds);
    }

    /// <summary>One slot: a text on a board.</summary>
    public sealed class PositionText
    {
        public required Position position;
        public required Label slotText;
        public required Node board;

        /// <summary>Fades the board alone.</summary>
        public CanvasGroup? group;
        internal Routine? hideRoutine;
    }
}
