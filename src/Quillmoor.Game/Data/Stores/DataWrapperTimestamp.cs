namespace Quillmoor.Game.Data;

/// <summary>Saved numbers by name, nearly all of them unix times: when a buff ends, when an offer is renewed.</summary>
public sealed class DataWrapperTimestamp : SingletonDataWrapper<DataWrapperTimestamp>
{
    /// <summary>The start of the current stay in a hotel.</summary>
    public const string TIME_PLAY = "count_time_play";

    private readonly Dictionary<string, CountObject> timeStamps = [];

    public override void Initialize(GameData gameData)
    {
        base.Initialize(gameData);
        gameData.timeStamps.RemoveAll(stamp => stamp.id.Length == 0);
        timeStamps.Clear();

        // Of an id that was saved twice the later entry counts.
        foreach (var stamp in gameData.timeStamps)
            timeStamps[stamp.id] = stamp;
    }

    public static int GetTimestamp(string id, int defaultValue = 0) =>
        Instance.timeStamps.GetValueOrDefault(id)?.Count ?? defaultValue;

    public static void SetTimestamp(string id, int value)
    {
        if (Instance.timeStamps.TryGetValue(id, out var stamp))
            stamp.Count = value;
        else
            Saved.timeStamps.Add(Instance.timeStamps[id] = new CountObject(id, value));
        DataManager.RequestSave();
    }

    /// <summary>The seconds since the current stay in a hotel began.</summary>
    public static int GetTimePlay()
    {
        var now = TimeManager.TimeLocalDevice;
        return now - GetTimestamp(TIME_PLAY, now);
    }

    /// <summary>Begins a stay in a hotel: the harvest buff ends, and the wait for the next fire starts again.</summary>
    public static void ResetTimestamp()
    {
        var now = TimeManager.TimeLocalDevice;
        SetTimestamp(Constants.ID.BUFF_HARVEST, now);
        SetTimestamp(Constants.KeyTime.ROOM_FIRE_INTERVAL, now + (int)ConfigWrapperCommon.GetConfig().intervalFireRoom);
        SetTimestamp(TIME_PLAY, now);
    }
}
