/*
 * Keeps an on/off state and routes changes from clicks, IsOn and SetWithoutNotify through Set,
 * which returns early if nothing changes, then updates the mark and switches off the group's other
 * toggle.
 */
namespace Quillmoor.Engine;

/// <summary>A control that a click switches on or off.</summary>
public class Toggle(bool isOn = false) : Control
{
    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Join(this);
        }
    }

    public Signal<bool> Changed { get; } = new();

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    protected internal override void OnClick()
    {
        if (IsInteractable && (!isOn || Group is not { AllowsNone: false }))
            IsOn = !isOn;
    }

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        Mark?.SetActive(on);
        // This toggle is already on here, so the group is asked for another one. That one's
        // Changed is raised before this one's.
        if (on)
            Group?.OtherThan(this)?.Set(false, notify);
        if (notify)
            Changed.Invoke(on);
    }
}
