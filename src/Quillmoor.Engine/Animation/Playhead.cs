namespace Quillmoor.Engine;

/// <summary>The position in one playing clip. Moving it fires the marks that it passes.</summary>
internal sealed class Playhead
{
    private int nextMark;
    private int run;

    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the current pass. It runs on after the end of a clip that does not loop.</summary>
    public float Time { get; private set; }

    public bool Loops { get; private set; }
    public bool IsFinished { get; private set; }

    public float Progress => Clip is { Length: > 0 } ? Math.Min(1, Time / Clip.Length) : 1;

    public void Start(Clip? clip, bool loop)
    {
        (Clip, Time, nextMark, IsFinished) = (clip, 0, 0, false);
        Loops = loop && clip is { Length: > 0 };
        run++;
    }

    /// <summary>Moves on and tells whether the same run is still playing: a mark may have started another.</summary>
    public bool Advance(float seconds, Signal<int>? events)
    {
        if (Clip is not { } clip)
            return true;
        var thisRun = run;
        Time += seconds;
        while (true)
        {
            IsFinished = !Loops && Time >= clip.Length;
            while (nextMark < clip.Marks.Count && clip.Marks[nextMark].Time <= Time)
            {
                var (_, number, action) = clip.Marks[nextMark++];
                if (action is null)
                    events?.Invoke(number);
                else
                    action();
                if (run != thisRun)
                    return false;
            }
            if (!Loops || Time < clip.Length)
                return true;
            (Time, nextMark) = (Time - clip.Length, 0);
        }
    }
}
