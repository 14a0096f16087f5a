/*
 * Runs the guide to the pass as a chain of steps on a StepMachine. Build adds the steps with a
 * pause of 0.6 seconds between them, and Begin waits for a quiet moment before it calls Next. A
 * guided step lifts one button and waits; its tap handler drops the overlay, carries out the tap
 * and moves the machine on. The icon's tap opens the pass, in which the later steps look up their
 * buttons by name. EndState cleans up and destroys the node, either as the last step or early,
 * from LiftOrEnd.
 */
namespace Quillmoor.Game.Progression;

/// <summary>
/// Walks the player, after the first level of the first pass, through the pass's button, the first free reward and the
/// information. Each step lifts its target above the guides' dim layer, and the tap is relayed to it.
/// </summary>
public sealed class MasterKeyTutorial : Component
{
    private const float SecondsBeforeStart = 1;
    private const float SecondsBetweenSteps = 0.6f;

    public required StepMachine stateMachine;
    public required Node iconMasterKeyButton;

    public Button? freeRewardButton;
    public Button? infoButton;

    private static TutorialOverlay? Overlay => TutorialOverlay.Existing;

    public void Begin() => StartRoutine(StartTutorial());

    /// <summary>
    /// After the first second this checks again each frame until no popup is showing and the camera
    /// is on the player. With no camera controller the comparison gives null == false, which is not
    /// true, so its absence does not hold up the start.
    /// </summary>
    public IEnumerator<Wait> StartTutorial()
    {
        yield return Wait.Seconds(SecondsBeforeStart);
        while (
            PopupManager.Instance is { Displaying: true } or { IsAnyPopupUp: true }
            || CameraController.Existing?.IsFocusPlayer() == false
        )
            yield return Wait.NextFrame;
        // The camera stays locked while the icon is lifted, until ClickIcon releases it.
        PopupManager.Instance.lockCamera = true;
        stateMachine.Next();
    }

    public void OnClickIconState() =>
        Overlay?.Lift(
            iconMasterKeyButton,
            ClickIcon,
            ("text_tut_master_key", "Rooms now earn master keys! Tap to see the pass.")
        );

    public void ClickIcon()
    {
        Overlay?.Drop();
        PopupManager.Instance.lockCamera = false;
        // The reward step finds its button only in an existing popup, so the pass is asked for
        // before the machine moves on. The pause after this step gives it time to open.
        BattlePassMasterKeyManager.Existing?.ShowPopup();
        stateMachine.Next();
    }

    public void OnClickRewardState()
    {
        // The number is joined to the name as text, giving "FreeMasterKeyLevel1". The search
        // compares whole names, so the row of level 10 does not match.
        freeRewardButton = FindButton(MasterKeyPassLayout.FreeRewardName + 1);
        LiftOrEnd(
            freeRewardButton,
            ClickReward,
            ("text_tut_master_key_reward", "Each level has a free reward. Take it!")
        );
    }

    public void ClickReward() => Press(freeRewardButton);

    public void OnClickInfoState()
    {
        infoButton = FindButton(MasterKeyPassLayout.InfoButtonName);
        LiftOrEnd(infoButton, ClickInfo, ("text_tut_master_key_info", "Here is how the pass works."));
    }

    public void ClickInfo() => Press(infoButton);

    public void Delaystate(float seconds) => this.DelayInvoke(() => stateMachine.Next(), seconds);

    public void EndState()
    {
        Overlay?.Drop();
        PopupManager.Instance.lockCamera = false;
        Node.Destroy();
    }

    /// <summary>Its steps, in the order in which they are walked.</summary>
    public static MasterKeyTutorial Build(Node passButton)
    {
        var node = new Node(nameof(MasterKeyTutorial));
        var steps = new TutorialSteps(node);
        // The tutorial needs the machine, and the steps need the tutorial's methods, so the step
        // list is created empty, lends its machine here and is filled afterwards.
        var tutorial = new MasterKeyTutorial { stateMachine = steps.Machine, iconMasterKeyButton = passButton };
        steps
            .Add(nameof(OnClickIconState), tutorial.OnClickIconState)
            .Delay(SecondsBetweenSteps)
            .Add(nameof(OnClickRewardState), tutorial.OnClickRewardState)
            .Delay(SecondsBetweenSteps)
            .Add(nameof(OnClickInfoState), tutorial.OnClickInfoState)
            .Delay(SecondsBetweenSteps)
            .Add(nameof(EndState), tutorial.EndState);
        return node.Add(tutorial);
    }

    /// <summary>
    /// Gives null when the popup does not exist, when no node has the name or when that node has no
    /// button. LiftOrEnd treats all three alike.
    /// </summary>
    private static Button? FindButton(string name) =>
        MasterKeyPassPopup
            .Existing?.Node.SelfAndDescendants()
            .FirstOrDefault(node => node.Name == name)
            ?.Find<Button>();

    /// <summary>A step whose button is missing ends the tutorial.</summary>
    private void LiftOrEnd(Button? button, Action tap, Words words)
    {
        // Without a button or an overlay there would be nothing to tap and so no call to Next, and
        // the guide would wait forever. EndState is called directly, past the steps that remain.
        if (button is null || Overlay is not { } overlay)
            EndState();
        else
            overlay.Lift(button.Node, tap, words);
    }

    /// <summary>Relays the tap to the lifted button, and goes on.</summary>
    private void Press(Button? target)
    {
        if (target.OrNull() is not { } button)
            return;
        // The button's own action is set off before Next, so that it comes ahead of the step that
        // follows.
        TutorialOverlay.Click(button.Node);
        Overlay?.Drop();
        stateMachine.Next();
    }
}
