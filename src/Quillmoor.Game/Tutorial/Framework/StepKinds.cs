namespace Quillmoor.Game.Tutorial;

/// <summary>Shows its content after a delay in real time; a tap leaves the step.</summary>
public sealed class ClickTutorialElement : Component
{
    public float delay;
    public Node? content;
    public Signal onContentShow { get; } = new();

    protected override void OnEnable()
    {
        if (content is null)
        {
            onContentShow.Invoke();
            return;
        }
        content.SetActive(false);
        StartRoutine(ShowLater());
    }

    public void OnClickChangeState() => TutorialSteps.AdvanceNextFrame(this);

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.RealSeconds(delay);
        content?.SetActive(true);
        onContentShow.Invoke();
    }
}

/// <summary>Advances after a delay in real time.</summary>
public sealed class DelayTutorialElement : Component
{
    public float delay;

    protected override void OnEnable() => StartRoutine(AdvanceLater());

    private IEnumerator<Wait> AdvanceLater()
    {
        yield return Wait.RealSeconds(delay);
        TutorialSteps.MachineOf(Node)?.Next(exitIfLast: true);
    }
}

/// <summary>Advances a while after a message. It keeps listening when it is left first, and that message only ends it.</summary>
public sealed class DelayEventTutorialElement : Component, IMessageHandle
{
    public KeshMessageType listenerType;
    public float delay;
    public string eventParameter = "";

    public void Handle(Message message)
    {
        if (message.type != listenerType || !TutorialSteps.Passes(message, eventParameter))
            return;
        Bus.Unsubscribe(this, listenerType);
        if (Node.IsActive)
            StartRoutine(AdvanceLater());
    }

    protected override void OnEnable() => Bus.Subscribe(this, listenerType);

    private IEnumerator<Wait> AdvanceLater()
    {
        yield return Wait.RealSeconds(delay);
        TutorialSteps.MachineOf(Node)?.Next(exitIfLast: true);
    }
}

/// <summary>Shows its content again a while after each message; only a tap leaves the step.</summary>
public sealed class EventTutorialElement : Component, IMessageHandle
{
    public Node? content;
    public KeshMessageType listenerType;
    public float delay;
    public string eventParameter = "";

    public void Handle(Message message)
    {
        if (message.type != listenerType || !TutorialSteps.Passes(message, eventParameter) || content is null)
            return;
        content.SetActive(false);
        StartRoutine(ShowLater());
    }

    public void OnClickChangeState() => TutorialSteps.AdvanceNextFrame(this);

    protected override void OnEnable() => Bus.Subscribe(this, listenerType);

    protected override void OnDisable() => Bus.Unsubscribe(this, listenerType);

    private IEnumerator<Wait> ShowLater()
    {
        yield return Wait.RealSeconds(delay);
        content?.SetActive(true);
    }
}
