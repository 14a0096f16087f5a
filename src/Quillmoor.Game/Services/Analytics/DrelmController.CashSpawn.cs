/*
 * Sums coin drops per source and detail, and sends a sum as a counter once it reaches MAX_VALUE.
 * What stays below that waits in the pool until LogResourceImmediate sends and clears it.
 */
using Quillmoor.Drelm;

namespace Quillmoor.Game.Services;

// The cash piles that the hotel drops, summed until a pile of sums is worth one report.
public sealed partial class DrelmController
{
    public void LogCashSpawn(string currency, string source, string sourceDetail, long value)
    {
        if (currency != Framework.Constants.ID.COIN_ID)
            return;
        if (!poolLogSpawnCash.TryGetValue((source, sourceDetail), out var stored))
        {
            poolLogSpawnCash[(source, sourceDetail)] = value;
            return;
        }

        // With 4500 stored, a drop of 600 makes 5100, which is sent whole, and the sum restarts at
        // 0.
        var sum = stored + value;
        if (sum >= MAX_VALUE)
        {
            SendSpawnCash(source, sourceDetail, sum);
            sum = 0;
        }
        poolLogSpawnCash[(source, sourceDetail)] = sum;
    }

    private static void SendSpawnCash(string source, string sourceDetail, long amount) =>
        DrelmAnalytics.CounterLog(
            [new CounterItem(sourceDetail, amount)],
            "spawn_cash",
            source,
            sourceDetail,
            UserType,
            ""
        );
}
