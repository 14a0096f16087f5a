namespace Quillmoor.Game.MiniGame;

/// <summary>
/// A popup of the puzzle. While it shows the game stands still; opened over another it covers that one, which comes back
/// when this one has gone. The puzzle keeps its own history of open popups in the <see cref="UIController"/>.
/// </summary>
public abstract class PopupBase : BehaviourCore
{
    /// <summary>Just after "Disappear" has ended.</summary>
    private const float DisappearEndSeconds = KitMotion.DisappearSeconds + 0.05f;

    public required Animator anim;

    /// <summary>When set, an opening is recorded in the history.</summary>
    public bool canSaveOpen = true;

    /// <summary>Runs once when the popup has finished closing.</summary>
    public Action? onCompleteDeActive;

    /// <summary>False while open; true once asked to close, when hiding hands the screen back to the popup underneath.</summary>
    public bool canOpenNextPopup;

    /// <summary>Asked to close, as opposed to being covered by another popup.</summary>
    private bool removing;

    /// <summary>Fills the contents; on every opening.</summary>
    public abstract void OnSetup();

    public virtual void OnOpen(Action? completeDeActive)
    {
        onCompleteDeActive = completeDeActive;
        OnOpen();
    }

    public virtual void OnOpen()
    {
        DebugLogger.Log("TimeScale = 0 : " + Node.Name);
        Time.Scale = 0;
        canOpenNextPopup = false;
        removing = false;
        uiController?.OnCloseBeforePopup(this);
        Node.MoveToFront();
        if (!Node.IsActive)
            Node.SetActive(true);
        OnOpenOnlyAnim();
        OnSetup();
        if (canSaveOpen)
            uiController?.OnAddPopupInHistory(this);
    }

    public virtual void OnClose()
    {
        ResumeTime();
        canOpenNextPopup = true;
        OnCloseRemove();
    }

    public void OnCloseOnlyAnim() => anim.Play(KitMotion.Disappear);

    public void OnOpenOnlyAnim() => anim.Play(KitMotion.Appear);

    /// <summary>Leaves the history and plays "Disappear", at whose end the popup hides.</summary>
    public void OnCloseRemove()
    {
        uiController?.OnRemovePopupInHistory(this);
        OnCloseOnlyAnim();
        removing = true;
        if (Node.IsActive)
            this.DelayInvoke(EndOfDisappear, DisappearEndSeconds, followTimeScale: false);
    }

    /// <summary>Closes, and then runs <paramref name="complete"/> after whatever the opening asked for.</summary>
    public virtual void OnClose(Action? complete)
    {
        onCompleteDeActive = onCompleteDeActive is { } before ? before + complete : complete;
        OnClose();
    }

    /// <summary>The end of closing: the completion, then the popup hides.</summary>
    public virtual void OnDisablePopup()
    {
        var complete = onCompleteDeActive;
        onCompleteDeActive = null;
        complete?.Invoke();
        Node.SetActive(false);
    }

    /// <summary>Whenever the popup hides: play goes on, and a closed popup uncovers the one underneath.</summary>
    protected override void OnDisable()
    {
        ResumeTime();
        onCompleteDeActive = null;
        if (canOpenNextPopup)
            uiController?.OnDisplayNextPopup();
    }

    /// <summary>Time runs again, but not under a lesson's task, which holds the game itself.</summary>
    protected static void ResumeTime() => Time.Scale = TaskBase.IsAnyShown ? 0 : 1;

    private void EndOfDisappear()
    {
        if (removing && anim.State == KitMotion.Disappear)
            OnDisablePopup();
    }
}
