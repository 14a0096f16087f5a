/*
 * Counts the claims of one offer, identified by its index and its pack's reward id.
 */
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>How often one of today's offers has been taken.</summary>
public sealed class DailyOfferState(int index, DailyOfferPack pack)
{
    [JsonInclude]
    private readonly int idPack = index;

    [JsonInclude]
    private readonly string rewardId = pack.rewardId;

    [JsonInclude]
    private int count;

    /// <summary>
    /// Serves the reading of a save; the blank pack supplies an empty reward id until the saved one
    /// is set.
    /// </summary>
    private DailyOfferState()
        : this(0, new DailyOfferPack()) { }

    public int IdPack => idPack;

    public string RewardId => rewardId;

    public int Count
    {
        get => count;
        set => DataManager.Store(out count, value);
    }
}
