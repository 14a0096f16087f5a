namespace Quillmoor.Game.Data;

/// <summary>The choices that belong to the device rather than to the save.</summary>
public static class PlayerPrefController
{
    public static string CurrentVehicle
    {
        get => Prefs.GetString("CurrentVehicle");
        set => Prefs.SetString("CurrentVehicle", value);
    }
}
