/*
 * Spawns a herd from the pool shortly after the start and gives each prey two callbacks: one moves
 * it to a random spawn point and hides it briefly, the other starts the longer respawn delay. Prey
 * are reused by switching their nodes off and on, so spawnedPrey keeps its entries.
 */
namespace Quillmoor.Game.World;

/// <summary>A hunting ground that keeps a herd: a prey that strays is put back, and one that is killed comes again later.</summary>
public sealed class HuntingZone : MapObject
{
    private const float FirstSeconds = 1;
    private const float BackSeconds = 2;
    private const float RespawnSeconds = 15;

    public required IReadOnlyList<Node> preySpawnPos;

    /// <summary>The pool of the prey.</summary>
    public required string preyId;
    public int preyQuantity = 3;
    public readonly List<Prey> spawnedPrey = [];

    public void RespawnAtRandomPos(Prey prey)
    {
        prey.Node.Position = RandomSpawn();
        prey.Node.SetActive(false);
        this.DelayInvoke(
            () =>
            {
                // The prey may have been destroyed during the delay.
                if (prey.Exists())
                    prey.Node.SetActive(true);
            },
            BackSeconds,
            followTimeScale: false
        );
    }

    public void SetRespawnTimer() => this.DelayInvoke(Respawn, RespawnSeconds, followTimeScale: false);

    protected override void OnStart() => StartRoutine(SpawnHerd());

    private IEnumerator<Wait> SpawnHerd()
    {
        yield return Wait.RealSeconds(FirstSeconds);
        for (var index = 0; index < preyQuantity; index++)
        {
            // If the pool yields no prey the routine ends, and the herd stays at the number
            // reached.
            if (NodePool.Spawn(preyId, RandomSpawn(), Node)?.Find<Prey>() is not { } prey)
                yield break;
            prey.Setup(RespawnAtRandomPos, SetRespawnTimer);
            spawnedPrey.Add(prey);
        }
    }

    private void Respawn()
    {
        // Brings back the first hidden prey in the list, not necessarily the one that started the
        // delay; if none is hidden, nothing happens.
        if (spawnedPrey.Find(prey => prey.Exists() && !prey.Node.ActiveSelf) is not { } prey)
            return;
        prey.Node.SetParent(Node);
        // Placed before it is switched on, so it does not appear where it was last.
        prey.Node.Position = RandomSpawn();
        prey.Setup(RespawnAtRandomPos, SetRespawnTimer);
        prey.Node.SetActive(true);
    }

    /// <summary>
    /// Needs at least one spawn point. Points are drawn independently, so two prey can share one.
    /// </summary>
    private Vector2 RandomSpawn() => preySpawnPos[Rng.Range(0, preySpawnPos.Count)].Position;
}
