namespace Quillmoor.Engine;

/// <summary>Small settings of this device by key. A value read as another type than it was set gives the fallback.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static PrefsFile File => App.Local<PrefsFile>();

    public static bool HasKey(string key) => File.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => File.Get(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => File.Get(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => File.Get(key) as string ?? fallback;

    public static void SetInt(string key, int value) => File.Set(key, value);

    public static void SetFloat(string key, float value) => File.Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => File.Set(key, value);

    public static void DeleteKey(string key) => File.Set(key, null);

    public static void DeleteAll() => File.Clear();

    /// <summary>Writes the changes now. They are also written every few seconds, on pause and on quit.</summary>
    public static void Save() => File.Flush();
}
