namespace Quillmoor.Game.Player;

/// <summary>The player's character.</summary>
public sealed class PlayerController : SingleInstance<PlayerController>
{
    /// <summary>The vehicle being ridden; empty on foot.</summary>
    public string vehicleId = "";
    public float currentCamSize;

    public bool IsMoving => false;

    public NotiThought notiThought => field ??= Node.AddThought(withGemButton: true);

    public void ChangeSkin(string skinId) { }

    public void LockMovement() { }

    public void UnlockMovement() { }

    public void AddVehicle(string id, string buffName, string source) { }
}
