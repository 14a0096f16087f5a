namespace Quillmoor.Engine;

/// <summary>Plays a puppet's clips by name, one after another, for figures that need no <see cref="Animator"/>.</summary>
public sealed class ClipTrack(Puppet puppet)
{
    private readonly Playhead playhead = new();
    private readonly List<Clip> ownClips = [];
    private readonly Queue<(string Name, bool Loop, float Delay)> queue = new();
    private float clipSpeed = 1;
    private float elapsed;

    /// <summary>The name of the clip that is playing or that played last.</summary>
    public string? Current => playhead.Clip?.Name;

    public float TimeScale { get; set; } = 1;

    /// <summary>Teaches this one figure clips beyond those of its data. They may move nodes as well as bones.</summary>
    public void Learn(params Clip[] clips) => ownClips.AddRange(clips);

    /// <summary>Plays a clip from its start and drops what was queued. An unknown name changes nothing.</summary>
    public void Play(string name, bool loop = false, float speed = 1)
    {
        if (Find(name) is not { } clip)
            return;
        queue.Clear();
        Start(clip, loop, speed);
    }

    /// <summary>
    /// Plays a clip after the one before it: a delay counts from that one's start, and 0 waits for its first pass.
    /// </summary>
    public void Enqueue(string name, bool loop = false, float delay = 0)
    {
        if (Current is null && queue.Count == 0)
            elapsed = 0;
        // A caller that asks on every step must not build up a backlog.
        if (!queue.Contains((name, loop, delay)))
            queue.Enqueue((name, loop, delay));
    }

    internal void Advance(float seconds)
    {
        if (Current is null && queue.Count == 0)
            return;
        seconds *= TimeScale * clipSpeed;
        elapsed += seconds;
        var wasFinished = playhead.IsFinished;
        playhead.Advance(seconds, null);
        if (!wasFinished)
            Show();
        if (!queue.TryPeek(out var next) || elapsed < (next.Delay > 0 ? next.Delay : playhead.Clip?.Length ?? 0))
            return;
        queue.Dequeue();
        if (Find(next.Name) is { } clip)
            Start(clip, next.Loop, 1);
    }

    /// <summary>Stays with the current clip's name when the puppet is given other data.</summary>
    internal void Rebind()
    {
        if (Current is { } name)
            Start(Find(name), playhead.Loops, clipSpeed);
    }

    private void Start(Clip? clip, bool loop, float speed)
    {
        (clipSpeed, elapsed) = (speed, 0);
        playhead.Start(clip, loop);
        Show();
    }

    /// <summary>Poses the puppet at once as the clip now stands.</summary>
    public void Show()
    {
        puppet.Pose?.Reset();
        playhead.Clip?.Apply(puppet.Pose, playhead.Progress);
    }

    private Clip? Find(string name) =>
        ownClips.Concat(puppet.Data?.Clips ?? []).FirstOrDefault(clip => clip.Name == name);
}
