namespace Quillmoor.Game.Tutorial;

/// <summary>In the second hotel, leads to the ability button, behind which the skins wait.</summary>
public sealed class UnlockSkinTutorial : FeatureTutorial
{
    public Node? skinButton;

    public UnlockSkinTutorial()
        : base("q_tut_h2") { }

    public void OnClickState()
    {
        LogFunnel(DrelmController.DrelmFunnelTUTORIAL.Ability);
        if (skinButton is not { IsActive: true } button)
        {
            EndState();
            return;
        }
        Overlay?.Lift(button, OnClickIcon, ("text_tut_skin_unlock", "New outfits are here! Tap to see them."));
        Popups?.lockCamera = true;
        StartRoutine(IECheckOpenPopup());
    }

    public void OnClickIcon()
    {
        TutorialOverlay.Click(skinButton);
        stateMachine.Next();
        Overlay?.Drop();
    }

    /// <summary>Moves on whenever the popup opens while it runs, also after the guide's own tap.</summary>
    public IEnumerator<Wait> IECheckOpenPopup()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => AbilityPopupController.Existing is { Node.IsActive: true });
        stateMachine.Next();
    }

    public IEnumerator<Wait> OpenTutorial() => Open();

    protected override IEnumerator<Wait> Open()
    {
        yield return Wait.Until(() => IsCameraOnPlayer());
        AnnounceOpening();
        yield return Wait.Seconds(0.5f);
        yield return Wait.Until(() => IsCameraOnPlayer() && !IsPopupDisplayed);
        stateMachine.Next();
    }
}
