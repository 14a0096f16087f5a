/*
 * Listens for released bars while enabled and plays a burst at each position, with a vibration.
 * Ordinary and special releases draw from separate pools, because their particles are built from
 * different templates.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>Plays a burst wherever a bar is released.</summary>
public sealed class HideBlockEffect : Component
{
    public required Template<Particles> effect;
    public required Template<Particles> specialEffect;

    private readonly List<Particles> pool = [];
    private readonly List<Particles> specialPool = [];

    public void ReleaseBlockCallback(Vector2 position, bool special)
    {
        var burst = special ? Take(specialPool, specialEffect) : Take(pool, effect);
        burst.Node.Position = position;
        burst.Cloud.Play();
        BoardFeedback.Vibrate();
    }

    protected override void OnEnable() => Block.OnReleaseEvent.Add(ReleaseBlockCallback);

    protected override void OnDisable() => Block.OnReleaseEvent.Remove(ReleaseBlockCallback);

    /// <summary>
    /// Reuses a burst that has stopped playing and spawns one only when all are busy, so a pool
    /// grows to the largest number needed at once.
    /// </summary>
    private Particles Take(List<Particles> made, Template<Particles> template)
    {
        if (made.Find(burst => !burst.Cloud.IsPlaying) is { } stopped)
            return stopped;
        made.Add(template.Spawn(Node));
        return made[^1];
    }
}
