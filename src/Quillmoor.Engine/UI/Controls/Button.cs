namespace Quillmoor.Engine;

/// <summary>A control that acts when the pointer is released over it.</summary>
public class Button : Control
{
    /// <summary>The button's action. Code may invoke it to relay a click, whatever the button's state.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>Raised after <see cref="Clicked"/>, for the player's own clicks only.</summary>
    public Signal Tapped { get; } = new();

    /// <summary>Raised in place of <see cref="Clicked"/> when the player clicks the button while it is not interactable.</summary>
    public Signal Refused { get; } = new();

    protected internal override void OnClick()
    {
        if (!IsInteractable)
        {
            Refused.Invoke();
            return;
        }
        Clicked.Invoke();
        Tapped.Invoke();
    }

    private protected override bool BeforeWake()
    {
        TintTarget ??= Node.Find<Graphic>();
        return true;
    }
}
