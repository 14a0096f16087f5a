namespace Quillmoor.Game.Data;

/// <summary>The choices that belong to the device rather than to the save, and so outlast a replaced one.</summary>
public static class PlayerPrefController
{
    /// <summary>The hotel to which a dungeon returns. It is written only on entering one, so it is not the current hotel.</summary>
    public static string CurrentMap
    {
        get => Prefs.GetString("CurrentMap", Constants.ID.FIRST_MAP);
        set => Prefs.SetString("CurrentMap", value);
    }

    public static bool HardMode
    {
        get => GetFlag("HardMode");
        set => SetFlag("HardMode", value);
    }

    /// <summary>1 once the first offer to unlock with gems or a video has been handled.</summary>
    public static int FirstUnlockByGemAds
    {
        get => Prefs.GetInt("first_unlock_by_gem_ads");
        set => Prefs.SetInt("first_unlock_by_gem_ads", value);
    }

    /// <summary>The unix time of a notification, from which the next must keep its distance.</summary>
    public static float PushNotiTimestamp
    {
        get => Prefs.GetFloat("PushNotiTimestamp");
        set => Prefs.SetFloat("PushNotiTimestamp", value);
    }

    public static bool Notification
    {
        get => GetFlag("Notification", fallback: true);
        set => SetFlag("Notification", value);
    }

    public static MapMode CurrentMapMode
    {
        get => (MapMode)Prefs.GetInt("CurrentMapMode");
        set => Prefs.SetInt("CurrentMapMode", (int)value);
    }

    public static string FBUserID
    {
        get => Prefs.GetString("FBUserID");
        set => Prefs.SetString("FBUserID", value);
    }

    /// <summary>Empty on foot.</summary>
    public static string CurrentVehicle
    {
        get => Prefs.GetString("CurrentVehicle");
        set => Prefs.SetString("CurrentVehicle", value);
    }

    /// <summary>The player has not chosen between the local save and the cloud copy, so nothing may be uploaded.</summary>
    public static bool CloudSaveUnsettled
    {
        get => GetFlag("CloudSaveUnsettled");
        set => SetFlag("CloudSaveUnsettled", value);
    }

    /// <summary>Stores a one-time mark. True if it was not there before.</summary>
    public static bool MarkOnce(string key)
    {
        if (Prefs.HasKey(key))
            return false;

        SetFlag(key, true);
        return true;
    }

    private static bool GetFlag(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    private static void SetFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
