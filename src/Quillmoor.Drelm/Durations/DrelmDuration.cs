using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Drelm;

/// <summary>
/// Named spans of play time, counted on the SDK's one-second tick. Time in the background is not counted: a pause folds
/// what each key has counted into its saved seconds and stops it, and the resume starts it again. A tracker that saves
/// keeps its keys in the preferences at every pause and at quit, and loads them at the next launch.
/// </summary>
public abstract class DrelmDuration<TKey>
    where TKey : notnull
{
    private static readonly JsonSerializerOptions SavedForm = new() { Converters = { new SecondsConverter() } };

    /// <summary>The seconds that each key had collected when its counting last (re)started.</summary>
    public Dictionary<TKey, float> duration = [];

    /// <summary>The keys in the order they were first started or loaded.</summary>
    public List<TKey> keys = [];

    /// <summary>The tick at which each counting key (re)started; a key without one is stopped.</summary>
    public Dictionary<TKey, int> dictStartTime = [];

    public DrelmDurationMode mode;
    public string keyData;
    public bool hasSave;

    protected DrelmDuration(string keyData, DrelmDurationMode mode, bool hasSave)
    {
        this.keyData = keyData;
        this.mode = mode;
        this.hasSave = hasSave;
    }

    /// <summary>Whole real seconds since the SDK's component woke; 0 without one.</summary>
    protected static int TimeCount => DrelmBehaviour.GetInstance()?.TimeCount ?? 0;

    public virtual void OnLoadGame() => LoadDataFromCache();

    public virtual void LoadDataFromCache()
    {
        if (!hasSave || Prefs.GetString(keyData) is not { Length: > 0 } saved)
            return;

        try
        {
            var loaded = JsonSerializer.Deserialize<Dictionary<TKey, float>>(saved, SavedForm) ?? [];
            duration = loaded;
            keys = [.. loaded.Keys];
            InitStartTime();
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            LogUtil.LogError("DrelmDuration From Cache: " + error.Message);
        }
    }

    /// <summary>Every key counts again from now.</summary>
    public virtual void InitStartTime()
    {
        foreach (var key in keys)
            InitStartTime(key);
    }

    public void InitStartTime(TKey key) => dictStartTime[key] = TimeCount;

    public virtual bool Exist(TKey key) => keys.Contains(key);

    public virtual void ClearAll()
    {
        duration.Clear();
        keys.Clear();
        dictStartTime.Clear();
    }

    /// <summary>Counts the key from 0, also when it was running. A single-key tracker forgets all other keys first.</summary>
    public virtual void Start(TKey key)
    {
        if (mode == DrelmDurationMode.SingleKey)
            ClearAll();
        duration[key] = 0;
        if (!keys.Contains(key))
            keys.Add(key);
        InitStartTime(key);
    }

    /// <summary>The key's whole seconds; the key is removed.</summary>
    public virtual int End(TKey key)
    {
        var seconds = GetDuration(key);
        RemoveKey(key);
        return seconds;
    }

    /// <summary>The key's seconds, rounded half to even; 0 for a key never started or forgotten.</summary>
    public virtual int GetDuration(TKey key)
    {
        try
        {
            if (!duration.TryGetValue(key, out var saved))
                return 0;
            var counted = dictStartTime.TryGetValue(key, out var start) ? TimeCount - start : 0;
            return (int)Math.Round((double)saved + counted, MidpointRounding.ToEven);
        }
        catch (Exception error)
        {
            LogUtil.LogException(error);
            return 0;
        }
    }

    public virtual void RemoveKey(TKey key)
    {
        duration.Remove(key);
        keys.Remove(key);
        dictStartTime.Remove(key);
    }

    public virtual void SaveData()
    {
        if (!hasSave)
            return;
        try
        {
            Prefs.SetString(keyData, JsonSerializer.Serialize(duration, SavedForm));
        }
        catch (Exception error) when (error is JsonException or NotSupportedException)
        {
            // The saved form of the last pause stays.
        }
    }

    /// <summary>The key holds these seconds and counts on from now.</summary>
    public virtual void Set(TKey key, int seconds)
    {
        duration[key] = seconds;
        InitStartTime(key);
    }

    /// <summary>Folds what every key has counted into its seconds, stops them all and saves.</summary>
    public virtual void SaveAllData()
    {
        foreach (var key in keys.ToList())
            Set(key, GetDuration(key));
        dictStartTime.Clear();
        SaveData();
    }

    /// <summary>The seconds between a pause and its resume are not counted.</summary>
    public virtual void OnApplicationPause(bool pause)
    {
        if (pause)
            SaveAllData();
        else
            InitStartTime();
    }

    public virtual void OnApplicationQuit() => SaveAllData();

    /// <summary>Writes whole seconds with a point, as in 312.0, and reads any number.</summary>
    private sealed class SecondsConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (float)reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var seconds = float.IsFinite(value) ? value : 0;
            writer.WriteRawValue(
                seconds == MathF.Truncate(seconds) && MathF.Abs(seconds) < 1e7f
                    ? seconds.ToString("0.0", CultureInfo.InvariantCulture)
                    : seconds.ToString("R", CultureInfo.InvariantCulture)
            );
        }
    }
}
