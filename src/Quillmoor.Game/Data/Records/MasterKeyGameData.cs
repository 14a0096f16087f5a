/*
 * Keeps the pass's start time, its level and the claimed reward keys in fields that are serialised
 * through JsonInclude. Nothing here asks for a save, so a change stays in memory until some other
 * code requests one.
 */
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>The running master-key pass.</summary>
public sealed class MasterKeyGameData
{
    [JsonInclude]
    private readonly int lastTimeInitNewPass;

    [JsonInclude]
    private int currentLevel = 1;

    [JsonInclude]
    private readonly List<string> listRewardClaimed = [];

    public MasterKeyGameData()
        : this(TimeManager.TimeLocalDevice) => Log.Info("Khởi tạo data masterKey mới");

    public MasterKeyGameData(int startTime) => lastTimeInitNewPass = startTime;

    /// <summary>When the pass began, in the device's unix seconds.</summary>
    public int LastTimeInitNewPass => lastTimeInitNewPass;

    public int Level
    {
        get => currentLevel;
        set => currentLevel = value;
    }

    public bool IsClaimReward(string key) => listRewardClaimed.Contains(key);

    /// <summary>
    /// Adds without looking for the key, so a repeated one is stored twice; IsClaimReward answers
    /// the same either way.
    /// </summary>
    public void AddClaimReward(string key) => listRewardClaimed.Add(key);
}
