namespace Quillmoor.Engine;

/// <summary>
/// A named motion: functions of time that move nodes or pose a skeleton, and the events along it. A clip that only
/// poses bones and fires numbered events can be shared by any number of animators.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(float Time, int Number, Action? Action)> marks = [];
    private Action<float>? drive;
    private Action<Pose, float>? bones;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops { get; private set; }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Calls a function with the clip's progress, from 0 to 1.</summary>
    public Clip Drive(Action<float> apply)
    {
        drive += apply;
        return this;
    }

    /// <summary>Moves a value smoothly through keys, whose times are in seconds.</summary>
    public Clip Track(Action<float> apply, params (float Time, float Value)[] keys) =>
        Drive(progress => apply(Keys.Smooth(progress * length, keys)));

    /// <summary>Poses a skeleton from the clip's progress, from 0 to 1.</summary>
    public Clip Bones(Action<Pose, float> apply)
    {
        bones += apply;
        return this;
    }

    /// <summary>Raises <see cref="Animator.EventFired"/> with a number, some seconds into every pass.</summary>
    public Clip Event(float time, int number) => Mark(time, number, null);

    /// <summary>Runs an action some seconds into every pass, on screen or not.</summary>
    public Clip At(float time, Action action) => Mark(time, 0, action);

    public Clip OnEnd(Action action) => At(length, action);

    internal IReadOnlyList<(float Time, int Number, Action? Action)> Marks => marks;

    internal void Apply(Pose? pose, float progress)
    {
        drive?.Invoke(progress);
        if (pose is not null)
            bones?.Invoke(pose, progress);
    }

    private Clip Mark(float time, int number, Action? action)
    {
        time = Math.Clamp(time, 0, length);
        marks.Insert(marks.FindLastIndex(mark => mark.Time <= time) + 1, (time, number, action));
        return this;
    }
}
