namespace Quillmoor.Game.Data;

/// <summary>A vehicle that the player can find and ride.</summary>
public sealed class VehicleData
{
    public string id = "";
    public int levelUnlock;

    /// <summary>The speed that it adds, in units a second.</summary>
    public float valueBuff;
}
