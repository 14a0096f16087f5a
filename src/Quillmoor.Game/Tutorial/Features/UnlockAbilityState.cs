namespace Quillmoor.Game.Tutorial;

/// <summary>
/// Once the second room has grown, leads to the abilities and has the player buy a first level with the token that
/// the game began with.
/// </summary>
public sealed class UnlockAbilityState : FeatureTutorial
{
    public const string TUTORIAL_STRING = "ability";

    /// <summary>The step that waits for the ability button; the popup's watcher moves on only from it.</summary>
    public const string ClickStepName = "OnClickBtnState";

    public Node? abilityButton;
    public Node? upgradeButton;

    public UnlockAbilityState()
        : base("q_rm_0_2_2") { }

    public void OnClickState()
    {
        Log.Info("Click State");
        LogFunnel(DrelmController.DrelmFunnelTUTORIAL.Ability);
        if (abilityButton is not { IsActive: true } button)
        {
            EndState();
            return;
        }
        Overlay?.Lift(
            button,
            OnClickIcon,
            ("text_tut_ability", "You have a token! Tap to spend it on your abilities.")
        );
        Popups?.lockCamera = true;
        StartRoutine(IECheckOpenPopup());
    }

    public void OnClickIcon()
    {
        Log.Info("OnCLick Icon");
        TutorialOverlay.Click(abilityButton);
        stateMachine.Next();
        Overlay?.Drop();
    }

    public void OnUpgradeState()
    {
        upgradeButton = SceneTree.FindNode(AbilityLayout.UpgradeButtonName);
        // The popup may not have opened: another one was ahead of it.
        if (upgradeButton?.Find<Button>() is null)
        {
            EndState();
            return;
        }
        Overlay?.Lift(upgradeButton, OnClickUpgrade, ("text_tut_ability_upgrade", "Upgrade to walk and work faster."));
    }

    public void OnClickUpgrade()
    {
        Overlay?.Drop();
        TutorialOverlay.Click(upgradeButton);
        stateMachine.Next();
    }

    public void ClickUpgradeState() => stateMachine.Next();

    public override void Delaystate(float time)
    {
        Log.Info("Delaystate");
        base.Delaystate(time);
    }

    public override void EndState()
    {
        Log.Info("endState");
        base.EndState();
    }

    /// <summary>Catches the popup opened by the ability button itself rather than by the guide's tap.</summary>
    public IEnumerator<Wait> IECheckOpenPopup()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => AbilityPopupController.Existing is { Node.IsActive: true });
        if (stateMachine.CurrentState?.Name != ClickStepName)
            yield break;
        Overlay?.Drop();
        stateMachine.Next();
    }

    public IEnumerator<Wait> OpenTutorial() => Open();

    protected override IEnumerator<Wait> Open()
    {
        DataWrapperInfo.AddTutorial(TUTORIAL_STRING);
        yield return Wait.Until(() => IsCameraOnPlayer());
        AnnounceOpening();
        yield return Wait.Seconds(0.5f);
        // A level-up shown now would lie under the dim layer.
        yield return Wait.Until(() => IsCameraOnPlayer() && !IsPopupDisplayed);
        stateMachine.Next();
    }
}
