namespace Quillmoor.Game.MiniGame;

/// <summary>Relays the end of a popup's closing to whatever the layout binds.</summary>
public sealed class EventPopup : BehaviourCore
{
    public Signal onDisablePopup { get; } = new();

    public void OnDisablePopup() => onDisablePopup.Invoke();
}
