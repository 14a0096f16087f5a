namespace Quillmoor.Engine;

/// <summary>What a routine yields. Waits for time or for a condition end on the next frame at the earliest.</summary>
public readonly struct Wait
{
    private Wait(ResumePoint point, float seconds = 0, bool isRealTime = false, object? subject = null) =>
        (Point, Duration, IsRealTime, Subject) = (point, seconds, isRealTime, subject);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    public static Wait FixedStep => new(ResumePoint.FixedStep);

    internal ResumePoint Point { get; }

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    /// <summary>A condition, a routine to outlast, or steps to run first.</summary>
    internal object? Subject { get; }

    /// <summary>Game seconds. A wait of 0 ends on the next frame even while game time stands still.</summary>
    public static Wait Seconds(float seconds) => new(ResumePoint.Frame, seconds);

    public static Wait RealSeconds(float seconds) => new(ResumePoint.Frame, seconds, isRealTime: true);

    public static Wait Seconds(float seconds, bool followTimeScale) =>
        new(ResumePoint.Frame, seconds, isRealTime: !followTimeScale);

    public static Wait Until(Func<bool> condition) => new(ResumePoint.Frame, subject: condition);

    public static Wait For(Routine other) => new(ResumePoint.Frame, subject: other);

    public static Wait For(SceneOperation operation) => Until(() => operation.IsDone);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs <paramref name="steps"/> as a part of this routine, with no frame lost before or after.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(ResumePoint.Frame, subject: steps);
}
