namespace Quillmoor.Engine;

/// <summary>Where one animator stands in one <see cref="StateGraph"/>. A layer poses over the layers before it.</summary>
public sealed class AnimatorLayer
{
    private readonly Playhead playhead = new();
    private Func<Animator, float>? speed;
    private bool endShown;

    internal AnimatorLayer(StateGraph graph, float weight) => (Graph, Weight) = (graph, weight);

    public StateGraph Graph { get; }

    /// <summary>From 0, not shown, to 1.</summary>
    public float Weight { get; internal set; }

    public Clip? Clip => playhead.Clip;
    public string? State => Clip?.Name;

    /// <summary>Seconds into the clip's current pass; it runs on after a finished clip's end.</summary>
    public float Time => playhead.Time;

    public bool IsFinished => playhead.IsFinished;

    internal bool Enter(string state, bool rewind)
    {
        if ((state == State && !IsFinished && !rewind) || !Graph.TryGet(state, out var found))
            return false;
        (speed, endShown) = (found.Speed, false);
        playhead.Start(found.Clip, found.Clip.Loops);
        return true;
    }

    internal void Leave() => playhead.Start(null, false);

    internal void Advance(Animator animator, float seconds)
    {
        seconds *= Math.Max(0, speed?.Invoke(animator) ?? 1);

        // An end callback may hide the node or start another state, so the last pose must be shown before it.
        if (Clip is { Loops: false } clip && !IsFinished && Time + seconds >= clip.Length)
        {
            clip.Apply(null, 1);
            endShown = true;
        }
        playhead.Advance(seconds, animator.EventFired);
    }

    /// <summary>A finished clip lets go of the nodes that it moved, but keeps a skeleton in its last pose.</summary>
    internal void Show(Pose? pose)
    {
        if (Weight > 0 && (pose is not null || !endShown))
            Clip?.Apply(pose, playhead.Progress);
    }
}
