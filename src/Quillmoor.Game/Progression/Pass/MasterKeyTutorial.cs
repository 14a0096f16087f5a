namespace Quillmoor.Game.Progression;

/// <summary>
/// Walks the player, after the first level of the first pass, through the pass's button, the first free reward and the
/// information. Each step lifts its target above a dim layer, and a tap anywhere presses it.
/// </summary>
public sealed class MasterKeyTutorial : Component
{
    public const string IconStep = "IconState";
    public const string RewardStep = "RewardState";
    public const string InfoStep = "InfoState";
    public const string DelayStep = "DelayState";
    public const string EndStep = "EndState";

    private const float SecondsBeforeStart = 1;
    private const float DelaySeconds = 0.6f;

    public required StepMachine stateMachine;
    public required Canvas iconMasterKeyButton;
    public required Node dim;
    public required Button tapArea;

    public Button? freeRewardButton;
    public Button? infoButton;

    private Canvas? lifted;
    private Action? onTap;

    protected override void OnWake()
    {
        stateMachine.Entered.Add(Enter);
        tapArea.OnClick(() => onTap?.Invoke());
    }

    public void Begin()
    {
        Node.SetActive(true);
        StartRoutine(StartTutorial());
    }

    public IEnumerator<Wait> StartTutorial()
    {
        yield return Wait.Seconds(SecondsBeforeStart);
        while (PopupManager.Instance.Displaying || CameraController.Existing?.IsFocusPlayer() != true)
            yield return Wait.NextFrame;
        PopupManager.Instance.lockCamera = true;
        stateMachine.Next();
    }

    public void OnClickIconState() => Lift(iconMasterKeyButton, ClickIcon);

    public void ClickIcon()
    {
        Drop();
        PopupManager.Instance.lockCamera = false;
        BattlePassMasterKeyManager.Existing?.ShowPopup();
        stateMachine.Next();
    }

    public void OnClickRewardState()
    {
        freeRewardButton = FindButton(MasterKeyPassLayout.FreeRewardName + 1);
        LiftOrEnd(freeRewardButton, ClickReward);
    }

    public void ClickReward() => Press(freeRewardButton);

    public void OnClickInfoState()
    {
        infoButton = FindButton(MasterKeyPassLayout.InfoButtonName);
        LiftOrEnd(infoButton, ClickInfo);
    }

    public void ClickInfo() => Press(infoButton);

    public void Delaystate(float seconds) => this.DelayInvoke(() => stateMachine.Next(), seconds);

    public void EndState()
    {
        Drop();
        Node.Destroy();
    }

    private static Button? FindButton(string name) =>
        MasterKeyPassPopup
            .Existing?.Node.SelfAndDescendants()
            .FirstOrDefault(node => node.Name == name)
            ?.Find<Button>();

    private void Enter(Node step)
    {
        switch (step.Name)
        {
            case IconStep:
                OnClickIconState();
                break;
            case RewardStep:
                OnClickRewardState();
                break;
            case InfoStep:
                OnClickInfoState();
                break;
            case DelayStep:
                Delaystate(DelaySeconds);
                break;
            case EndStep:
                EndState();
                break;
        }
    }

    /// <summary>A step whose button is missing ends the tutorial.</summary>
    private void LiftOrEnd(Button? button, Action tap)
    {
        if (button is null)
            EndState();
        else
            Lift(button.Node.Find<Canvas>(), tap);
    }

    /// <summary>Relays the tap to the lifted button, and goes on.</summary>
    private void Press(Button? target)
    {
        if (target.OrNull() is not { } button)
            return;
        button.Clicked.Invoke();
        Drop();
        stateMachine.Next();
    }

    private void Lift(Canvas? target, Action tap)
    {
        lifted = target;
        lifted?.OverrideSorting = true;
        (onTap, dim.ActiveSelf, tapArea.Node.ActiveSelf) = (tap, true, true);
    }

    private void Drop()
    {
        lifted?.OverrideSorting = false;
        (lifted, onTap, dim.ActiveSelf, tapArea.Node.ActiveSelf) = (null, null, false, false);
    }

    /// <summary>Its steps, a dim layer under what is lifted, and over it a tap area.</summary>
    public static MasterKeyTutorial Build(Canvas passButton)
    {
        var canvas = Canvas.OnScreen(nameof(MasterKeyTutorial), Hud.LiftedOrder - 1);
        var root = canvas.Node;
        var dim = root.AddFill(KitColors.Dim).Named("Dim").Hidden();
        var taps = Canvas.OnScreen("Taps", Hud.LiftedOrder + 1);
        root.AddChild(taps.Node);
        var tap = taps.Node.AddButton(null).Fill().Hidden();

        var steps = root.AddNode("Steps").Add<StepMachine>();
        foreach (var step in (string[])[IconStep, DelayStep, RewardStep, DelayStep, InfoStep, DelayStep, EndStep])
            steps.AddState(step);
        return root.Add(
            new MasterKeyTutorial
            {
                stateMachine = steps,
                iconMasterKeyButton = passButton,
                dim = dim.Node,
                tapArea = tap,
            }
        );
    }
}
