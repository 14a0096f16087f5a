namespace Quillmoor.Game.Framework;

/// <summary>
/// The scene's popup host. It shows queued popups one at a time while the camera rests on the player, the player's hand
/// is off the screen and the walking keys and no other popup is up, and hides and shows the HUD for them.
/// </summary>
public sealed partial class PopupManager : SingleInstance<PopupManager>
{
    private const float FadeSeconds = 0.25f;

    public required CanvasGroup canvasGroup;
    public IReadOnlyList<ITemplateAssign> popups = [];

    /// <summary>Popups that must listen before their first showing.</summary>
    public IReadOnlyList<ISelfInstantiate> preloadPopups = [];

    /// <summary>The HUD's animators. The first stays on screen under a full-screen panel.</summary>
    public IReadOnlyList<Animator> animUI = [];

    /// <summary>Set by tutorials and full-screen panels while they hold the view. The queue does not look at it.</summary>
    public bool lockCamera;

    private readonly List<IPopup> instances = [];

    // A new entry takes the place vacated last, and so can jump the queue.
    private readonly Dictionary<Node, Action?> queuePopupShow = [];
    private Node? chosen;
    private bool displaying;

    public bool Displaying => displaying || lockCamera;

    /// <summary>Whether a popup of the queue is on screen.</summary>
    public bool IsShowingQueued => displaying;

    public int QueuedCount => queuePopupShow.Count;

    /// <summary>
    /// The popups on screen and not on their way out, queued or opened at once as a notice is. A toast, which lets the
    /// pointer through, is none.
    /// </summary>
    public IEnumerable<Node> PopupsUp =>
        Node.Children.Where(child =>
            child.Find<IPopup>() is not null
            && child.IsShown()
            && child.Find<CanvasGroup>() is not { BlocksInput: false }
        );

    /// <summary>Whether any popup is on screen, also one that the queue did not show.</summary>
    public bool IsAnyPopupUp => PopupsUp.Any();

    protected override void OnWake()
    {
        foreach (var popup in popups)
            popup.AssignTemplate();
        foreach (var popup in preloadPopups)
            popup.SelfInstantiate();
        QueueDailyReward();
    }

    protected override void OnUpdate()
    {
        // Stepped here, not in a routine, so that hiding the host only holds it up.
        if (startUp == StartUp.Done)
        {
            ShowNextQueued();
            PaintAheadNext();
        }
        else
            AdvanceStartUp();
    }

    public void SetVisible(bool visible)
    {
        canvasGroup.StopTweens();
        canvasGroup.FadeTo(visible ? 1 : 0, FadeSeconds).InRealTime();
    }

    public void CloseAll()
    {
        instances.RemoveAll(popup => popup.IsGone);
        foreach (var popup in instances.ToList().Where(popup => !popup.IsGone))
            popup.OnClickClose();
    }

    public void OnPopupInitialize(IPopup? popup)
    {
        if (popup is not null && !instances.Contains(popup))
            instances.Add(popup);
    }

    /// <summary>A popup that is queued or showing already keeps its first action.</summary>
    public void AddPopupToQueue(Node popup, Action? onShow = null) => queuePopupShow.TryAdd(popup, onShow);

    public void RemovePopupToQueue(Node popup)
    {
        if (queuePopupShow.Remove(popup))
            displaying = false;
    }

    public void RemoveAllPopupToQueue()
    {
        displaying = false;
        queuePopupShow.Clear();
    }

    /// <summary>
    /// Whether a popup that the player opened, or that was opened without the queue, is on screen: a queued popup waits
    /// for it to close rather than come over it.
    /// </summary>
    private bool IsOpenedDirectlyUp => PopupsUp.Any(popup => !queuePopupShow.ContainsKey(popup));

    /// <summary>Whether a panel has sent the HUD away and not yet brought it back.</summary>
    public bool IsHudAway => animUI.Skip(1).Any(animator => animator.State == KitMotion.Disappear);

    public void AppearPopUpFullScreen() => PlayOnHud(KitMotion.Disappear, first: 1);

    public void DisappearPopUpFullScreen() => PlayOnHud(KitMotion.Appear, first: 1);

    public void HideUI() => PlayOnHud(KitMotion.Disappear, first: 0);

    public void ShowUI() => PlayOnHud(KitMotion.Appear, first: 0);

    private void PlayOnHud(string state, int first)
    {
        foreach (var animator in animUI.Skip(first))
            animator.Play(state);
    }

    private void ShowNextQueued()
    {
        if (displaying || queuePopupShow.Count == 0 || IsOpenedDirectlyUp)
            return;

        // The choice stands while it waits for the camera, unless it has left the queue meanwhile.
        if (chosen is null || !queuePopupShow.ContainsKey(chosen))
            chosen = queuePopupShow.Keys.First();

        var popup = chosen;
        if (popup.IsGone)
            queuePopupShow.Remove(popup);
        else if (popup.Find<UpgradeRoomPopupController>() is not null)
            Show(popup, queuePopupShow[popup]);
        // A popup that comes by itself waits until the player's hand is up, so that it breaks into no walk or drag.
        else if (CameraController.Existing?.IsFocusPlayer() == true && !Input.IsTouching)
            Show(popup, queuePopupShow[popup]);
    }

    private void Show(Node popup, Action? onShow)
    {
        chosen = null;
        displaying = true;
        popup.OpenPopup();
        onShow?.Invoke();
    }
}
