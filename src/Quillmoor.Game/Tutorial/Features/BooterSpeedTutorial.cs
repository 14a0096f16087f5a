namespace Quillmoor.Game.Tutorial;

/// <summary>Puts a speed vehicle on the ground for the player once the third room is open, and points at it until it is taken.</summary>
public sealed class BooterSpeedTutorial : FeatureTutorial
{
    public Node? objectForcus;
    public bool canCheckActive;

    /// <summary>Places a free vehicle and gives its pick-up, or nothing when there is no place for one.</summary>
    public Func<Node?>? spawnVehicle;

    private bool isPointing;

    public BooterSpeedTutorial()
        : base("q_rm_0_3_1") { }

    public override void Handle(Message message)
    {
        if (message.type == KeshMessageType.OnOpenTutorial)
        {
            Bus.Unsubscribe(this, KeshMessageType.OnOpenTutorial);
            return;
        }
        if (message.type == KeshMessageType.OnCompleteQuest && message.Text() == questUnlock)
            Bus.Subscribe(this, KeshMessageType.OnOpenTutorial);
        base.Handle(message);
    }

    public void OnFocusBoosterState()
    {
        if (spawnVehicle?.Invoke() is not { } vehicle)
            return;
        (objectForcus, canCheckActive, isPointing) = (vehicle, true, true);
        DirectArrowPlayer.Existing?.Focus(vehicle);
        if (ArrowTutorial.Existing is { } arrow)
        {
            arrow.Focus(vehicle.Position + Vector2.UnitY * 1.5f);
            arrow.Node.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        if (canCheckActive && !objectForcus.Exists())
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (!isPointing)
            return;
        ArrowTutorial.Existing?.Node.SetActive(false);
        DirectArrowPlayer.Existing?.StopTarget();
    }

    protected override IEnumerator<Wait> Open()
    {
        AnnounceOpening();
        LogFunnel(DrelmController.DrelmFunnelTUTORIAL.Booter_speed);
        while (!IsCameraOnPlayer() && !IsPopupDisplayed)
            yield return Wait.NextFrame;
        stateMachine.Next();
    }
}
