namespace Quillmoor.Game.MiniGame;

/// <summary>The emergency pack: a word on the boosters, which each cost a short video.</summary>
public sealed class BoosterEmergencyPackPopup : PopupBase
{
    public override void OnSetup() { }

    public void OnClickExitButton() => OnClose();
}
