/*
 * Flies an item's icon between two points and then runs the caller's callback. Both Spawn
 * overloads and SpawnWithFakePosition end in Fly, which takes a pooled copy, plays a random toss
 * on it, moves it to the target and recycles it on arrival.
 */
namespace Quillmoor.Game.Player;

/// <summary>An item's icon that flies between two points of the world. Out of sight it arrives at once.</summary>
public sealed class NoninteractiveProp : WorldProp
{
    /// <summary>
    /// PropTemplates.BuildFlying names its clips from indexes 0 to 2, so a shorter list fails there
    /// and a fourth name would have no clip.
    /// </summary>
    public static readonly IReadOnlyList<string> spawnAnim = ["ResourceDrop1", "ResourceDrop2", "ResourceDrop3"];

    private const float FlightSeconds = 0.4f;
    private const float FlightToRaisedSlotSeconds = 0.6f;

    public required Animator animator;

    public static void Spawn(string itemId, Vector2 spawnPos, Vector2 targetPos, Action? onReachTarget = null) =>
        Fly(itemId, spawnPos, targetPos, FlightSeconds, onReachTarget);

    public static void Spawn(string itemId, Vector2 spawnPos, Collider dropBound, Action? onReachTarget = null) =>
        Spawn(itemId, spawnPos, dropBound.GetRandomPointWithin(), onReachTarget);

    /// <summary>The callback is told <paramref name="fakePosition"/>, which is where a raised pile is touched.</summary>
    public static void SpawnWithFakePosition(
        string itemId,
        Vector2 spawnPos,
        Vector2 targetPos,
        Vector2 fakePosition,
        Action<Vector2>? onReachTarget = null
    ) => Fly(itemId, spawnPos, targetPos, FlightToRaisedSlotSeconds, () => onReachTarget?.Invoke(fakePosition));

    private static void Fly(string itemId, Vector2 start, Vector2 end, float seconds, Action? onArrival)
    {
        // Only the start is tested; out of view, the callback runs before Spawn returns.
        if (!IsInView(start))
        {
            onArrival?.Invoke();
            return;
        }

        var prop = NodePool.Spawn(PropTemplates.Noninteractive, start);
        prop.animator.Restart(spawnAnim.PickRandom());
        prop.picture.Init(itemId);
        // This moves the root while the toss moves the picture beneath it, so the 0.38 s arc adds
        // to the straight path.
        prop.Node.MoveTo(end, seconds)
            .OnEnd(() =>
            {
                Log.Guard(onArrival);
                prop.Recycle();
            });
    }
}
