using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>One of today's gifts for time played.</summary>
public sealed class TimeFreeState(string rewardId, float count, int time)
{
    [JsonInclude]
    private string rewardId = rewardId;

    [JsonInclude]
    private float count = count;

    [JsonInclude]
    private bool claim;

    [JsonInclude]
    private int time = time;

    private TimeFreeState()
        : this("", 0, 0) { }

    public string ID
    {
        get => rewardId;
        set => rewardId = value;
    }

    public float Count
    {
        get => count;
        set => count = value;
    }

    public bool Claim
    {
        get => claim;
        set => claim = value;
    }

    /// <summary>The seconds of play after which it can be taken.</summary>
    public int Time
    {
        get => time;
        set => time = value;
    }
}
