using System.Text.Json.Serialization;

namespace Quillmoor.Game.Data;

/// <summary>Anything that opens once its price has been paid, bit by bit.</summary>
public abstract class UnlockableState(bool unlock)
{
    [JsonInclude]
    private bool unlock = unlock;

    /// <summary>Paid toward the unlock, and after it toward the next upgrade.</summary>
    public readonly ProgressState unlockProgress = new();

    /// <summary>Paid toward reopening after a fire.</summary>
    public readonly ProgressState reUnlockProgress = new();

    /// <summary>Setting it, to either value, starts the payments afresh.</summary>
    public bool Unlock
    {
        get => unlock;
        set
        {
            unlock = value;
            unlockProgress.Clear();
        }
    }

    public void IncreaseUnlockProgress(string itemId, int amount) => unlockProgress.Increase(itemId, amount);

    public void IncreaseReUnlockProgress(string itemId, int amount) => reUnlockProgress.Increase(itemId, amount);

    /// <summary>What is still to pay, by item; below 0 where too much was paid. Prices rise with the hotel's stars.</summary>
    public Dictionary<string, int> GetCurrentUnlockProgress(
        IEnumerable<CountObject> requirement,
        bool ignoreScaleByStarMap = false
    ) =>
        unlockProgress.RemainingOf(
            ignoreScaleByStarMap
                ? requirement
                : requirement.Select(cost => new CountObject(
                    cost.id,
                    (int)(cost.Count * DataWrapperMap.CurrentScaleQuest)
                ))
        );

    public Dictionary<string, int> GetCurrentUpgradeProgress(
        IEnumerable<CountObject> requirement,
        bool ignoreScaleByStarMap = false
    ) => GetCurrentUnlockProgress(requirement, ignoreScaleByStarMap);

    /// <summary>
    /// What is still to pay for reopening. It is at least 1: the price follows the exchange rate and can fall below what
    /// has been paid, and a pay point that needs nothing never completes.
    /// </summary>
    public Dictionary<string, int> GetCurrentReUnlockProgress(IEnumerable<CountObject> requirement) =>
        reUnlockProgress.RemainingOf(requirement).ToDictionary(cost => cost.Key, cost => Math.Max(1, cost.Value));
}
