using System.Diagnostics;

namespace Quillmoor.Playtest;

/// <summary>The lengths of a run of frames, in milliseconds.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> milliseconds = [];

    public double Median => Percentile(0.5);

    public double Mean => milliseconds.Average();

    public void Add(double frameMilliseconds) => milliseconds.Add(frameMilliseconds);

    public void Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The frame that this share of all frames is no longer than.</summary>
    public double Percentile(double share)
    {
        var sorted = milliseconds.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }
}
