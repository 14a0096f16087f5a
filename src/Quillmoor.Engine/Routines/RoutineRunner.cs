namespace Quillmoor.Engine;

/// <summary>Resumes an app's routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        var place = routines.Count;
        routine.Resume(App.Current.Clock);

        // Ahead of those that its first step started. Most routines end in that step and are never listed.
        if (!routine.IsDone)
            routines.Insert(place, routine);
        return routine;
    }

    public void Resume(ResumePoint point)
    {
        var clock = App.Current.Clock;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(point, clock);
        if (point == ResumePoint.EndOfFrame)
            routines.RemoveAll(static routine => routine.IsDone);
    }
}
