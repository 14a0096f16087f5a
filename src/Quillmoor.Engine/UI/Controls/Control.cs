namespace Quillmoor.Engine;

/// <summary>Something that the player operates. One that is not interactable still stops the pointer.</summary>
public abstract class Control : PointerTarget
{
    private bool isHovered;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>False also under a <see cref="CanvasGroup"/> that is not interactable.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.Combine(Node).Interactable;

    /// <summary>Whether a click on <see cref="ScreenPoint"/> would work now: shown, uncovered and interactable.</summary>
    public bool IsClickable =>
        IsActiveAndEnabled
        && IsInteractable
        && new Rect(default, Screen.Size).Contains(ScreenPoint)
        && UiPointer.TargetAt(ScreenPoint) == this;

    public Vector2 ScreenPoint => Node.ScreenPoint;

    public bool IsPressed { get; private set; }

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : IsPressed ? ControlState.Pressed
        : isHovered ? ControlState.Hovered
        : ControlState.Normal;

    /// <summary>The graphic that shows the state.</summary>
    public Graphic? TintTarget { get; set; }

    public ControlTints Tints
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = ControlTints.Usual;

    /// <summary>Raised when the pointer goes down on the control while it is interactable.</summary>
    public Signal Pressed { get; } = new();

    /// <summary>Raised when that press ends, however it ends.</summary>
    public Signal Released { get; } = new();

    /// <summary>Raised whenever <see cref="State"/> may have changed, and when the control is shown.</summary>
    public Signal<ControlState> StateChanged { get; } = new();

    protected internal override void OnEnter() => SetHovered(true);

    protected internal override void OnExit() => SetHovered(false);

    protected internal override void OnPress(Vector2 point)
    {
        if (!IsInteractable)
            return;
        IsPressed = true;
        ShowState();
        Pressed.Invoke();
    }

    protected internal override void OnRelease()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        ShowState();
        Released.Invoke();
    }

    private protected override void OnLiveChanged(bool isLive)
    {
        if (isLive)
            ShowState();
        else
            OnRelease();
    }

    private void SetHovered(bool hovered)
    {
        isHovered = hovered;
        ShowState();
    }

    private void ShowState()
    {
        TintTarget?.StateTint = Tints.For(State);
        StateChanged.Invoke(State);
    }
}
