namespace Quillmoor.Game.MiniGame;

/// <summary>Shows while an undo plays back, and takes every tap meanwhile.</summary>
public sealed class RevertPopup : PopupBase
{
    public override void OnSetup() { }
}
