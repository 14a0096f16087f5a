namespace Quillmoor.Game.Framework;

/// <summary>Makes its node's toggle a tab: the node's picture shows while it is off, and a page while it is on.</summary>
public sealed class ToggleDisplay : Component
{
    /// <summary>A state of a <see cref="StateSwitcher"/>.</summary>
    public required Node targetState;

    public void OnValueChange(bool state)
    {
        ShowPicture(state);
        if (state)
            targetState.Parent?.Get<StateSwitcher>().ChangeState(targetState);
    }

    protected override void OnWake() => Node.Get<Toggle>().Changed.Bind(OnValueChange);

    protected override void OnStart() => ShowPicture(Node.Get<Toggle>().IsOn);

    /// <summary>A tab that draws its own chosen look has no picture here, and only turns the pages.</summary>
    private void ShowPicture(bool isOn) => Node.Find<Graphic>()?.Color = isOn ? Color.Clear : Color.White;
}
