namespace Quillmoor.Engine;

/// <summary>Steps the enabled animators, skeletons and particles of one app, after its routines and tweens.</summary>
internal sealed class AnimationLoop
{
    // A removed entry leaves a gap until the next step, because clip events switch things off in mid-loop.
    private readonly List<IAnimated?> entries = [];

    public AnimationLoop() => App.Current.On(FramePhase.Animation, Step);

    public void Add(IAnimated entry) => entries.Add(entry);

    public void Remove(IAnimated entry)
    {
        if (entries.IndexOf(entry) is >= 0 and var index)
            entries[index] = null;
    }

    private void Step()
    {
        entries.RemoveAll(static entry => entry is null);
        var (game, real) = (Time.Delta, Time.RealDelta);
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            try
            {
                entries[i]?.Animate(game, real);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
