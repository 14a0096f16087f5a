namespace Quillmoor.Game.Framework;

/// <summary>A popup that its host can close.</summary>
public interface IPopup : IDestroyable
{
    /// <summary>What keeps a double click from paying or charging twice in one showing.</summary>
    ClaimGuard Claim { get; }

    void OnClickClose();
}
