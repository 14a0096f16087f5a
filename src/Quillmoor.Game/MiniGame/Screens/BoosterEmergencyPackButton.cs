namespace Quillmoor.Game.MiniGame;

/// <summary>Shown when the player seems stuck past level 5, until the clock starts again; it opens the emergency pack.</summary>
public sealed class BoosterEmergencyPackButton : BehaviourCore
{
    public required Node button;

    protected override void OnEnable()
    {
        button.SetActive(false);
        GameController.OnShowBoosterEmergencyPackButtonEvent.Add(ShowBoosterEmergencyPackButtonCallback);
        GameController.OnStartTimerEvent.Add(StartTimerCallback);
    }

    protected override void OnDisable()
    {
        GameController.OnShowBoosterEmergencyPackButtonEvent.Remove(ShowBoosterEmergencyPackButtonCallback);
        GameController.OnStartTimerEvent.Remove(StartTimerCallback);
    }

    /// <summary>Once shown, the button stays until the clock starts again.</summary>
    public void ShowBoosterEmergencyPackButtonCallback(bool show)
    {
        if (!button.IsActive)
            button.SetActive(show);
    }

    public void StartTimerCallback() => button.SetActive(false);

    public void OnClickButton() => uiController?.ShowBoosterEmergencyPackPopup();
}
