namespace Quillmoor.Game.Tutorial;

/// <summary>
/// A zone's refill scene: once the view is back on the player, a panel plays the refill and, two seconds later, lets the
/// player go on. Its two handlers are called by whatever shows it.
/// </summary>
public sealed class UnlockZoneTutorial : Component
{
    public const string EndClip = "end";

    private const float StartSeconds = 1.5f;
    private const float ContinueSeconds = 2;
    private const float EndSeconds = 0.333f;

    public required Animator refillSkeleton;
    public required Node continueObject;
    public required Node continueText;

    public void OnFocusReFillState()
    {
        Node.SetActive(true);
        SetContinue(false);
        PopupManager.Existing?.HideUI();
        StartRoutine(ShowRefill());
    }

    public void OnClickContinue() => StartRoutine(Close());

    private IEnumerator<Wait> ShowRefill()
    {
        yield return Wait.Seconds(StartSeconds);
        yield return Wait.Until(() => CameraController.Existing?.IsFocusPlayer() != false);
        refillSkeleton.Node.SetActive(true);
        SetContinue(false);
        yield return Wait.Seconds(ContinueSeconds);
        continueText.SetActive(true);
        SetContinue(true);
    }

    private IEnumerator<Wait> Close()
    {
        refillSkeleton.Restart(EndClip);
        yield return Wait.Seconds(EndSeconds);
        CameraController.Existing?.ResetCam();
        PopupManager.Existing?.ShowUI();
        Node.Destroy();
    }

    private void SetContinue(bool shown)
    {
        if (continueObject.Find<Button>() is { } button)
            button.Interactable = shown;
    }
}
