namespace Quillmoor.Game.Tutorial;

/// <summary>The general step of a tutorial: its events drive the tutorial's handlers.</summary>
public sealed class CommonState : Component
{
    public Signal onEnterState { get; } = new();
    public Signal onExitState { get; } = new();
    public Signal onPlayerTap { get; } = new();
    public Signal<Collider> onTriggerEnter { get; } = new();
    public Signal<Collider> onTriggerExit { get; } = new();

    /// <summary>
    /// Advances after the whole seconds of <paramref name="delay"/>, in real time; below one second it advances at once.
    /// The wait outlives the step and moves on whatever step is current then, but nothing once the machine is gone.
    /// </summary>
    public void NextStateWithDelay(float delay)
    {
        var machine = TutorialSteps.MachineOf(Node);
        var seconds = (int)MathF.Max(0, delay);
        if (seconds == 0)
        {
            machine?.Next();
            return;
        }
        this.DelayInvoke(
            () =>
            {
                if (machine.Exists())
                    machine!.Next();
            },
            seconds,
            followTimeScale: false,
            delayWhileInactive: true
        );
    }

    protected override void OnEnable() => onEnterState.Invoke();

    protected override void OnDisable() => onExitState.Invoke();

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            onPlayerTap.Invoke();
    }

    protected override void OnTriggerEnter(Collider other) => onTriggerEnter.Invoke(other);

    protected override void OnTriggerExit(Collider other) => onTriggerExit.Invoke(other);
}
