namespace Quillmoor.Game.Framework;

/// <summary>A popup that its host can close.</summary>
public interface IPopup : IDestroyable
{
    void OnClickClose();
}
