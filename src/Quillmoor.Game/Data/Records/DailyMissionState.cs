using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>How far one of today's missions has come.</summary>
public sealed class DailyMissionState(string id)
{
    [JsonInclude]
    private readonly string id = id;

    [JsonInclude]
    private int progress;

    [JsonInclude]
    private bool isReceive;

    [JsonInclude]
    private bool isReceiveAgain;

    private DailyMissionState()
        : this("") { }

    public string ID => id;

    public int Progress
    {
        get => progress;
        set => DataManager.Store(out progress, value);
    }

    public bool IsReceive
    {
        get => isReceive;
        set => DataManager.Store(out isReceive, value);
    }

    /// <summary>The second claim has been used, or is not offered.</summary>
    public bool IsReceiveAgain
    {
        get => isReceiveAgain;
        set => DataManager.Store(out isReceiveAgain, value);
    }
}
