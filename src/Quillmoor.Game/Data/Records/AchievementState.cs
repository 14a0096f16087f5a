using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>One counter over the whole game.</summary>
public sealed class AchievementState(string id, AchievementType type)
{
    [JsonInclude]
    private readonly string id = id;

    [JsonInclude]
    private readonly AchievementType type = type;

    [JsonInclude]
    private int progress;

    private AchievementState()
        : this("", default) { }

    /// <summary>Stands in for the counter of an unknown type. It stays at 0 and is never saved.</summary>
    public static AchievementState error { get; } = new("error", AchievementType.None);

    public string ID => id;

    public AchievementType Type => type;

    public int Progress
    {
        get => progress;
        set
        {
            if (this != error)
                DataManager.Store(out progress, value);
        }
    }
}
