/*
 * Steps the tweens of an app once in each Tweens phase. A tween adds itself through Current as it
 * is made, and Advance moves the listed ones on by the frame's game and real time. Stopping only
 * marks a tween, so the list shrinks nowhere but in the sweep that ends Advance.
 */
namespace Quillmoor.Engine;

/// <summary>Advances the tweens of one <see cref="App"/>, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public TweenRunner() => App.Current.On(FramePhase.Tweens, Advance);

    public static TweenRunner Current => App.Local<TweenRunner>();

    public void Add(Tween tween) => tweens.Add(tween);

    public bool HasAny(IDestroyable target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && tween.IsRunning)
                return true;
        }
        return false;
    }

    public void Stop(IDestroyable target)
    {
        foreach (var tween in tweens)
        {
            // This also stops the tweens that this one waits for, whatever their target.
            if (tween.Target == target)
                tween.Stop();
        }
    }

    public void StopOtherPaths(PathTween path)
    {
        foreach (var tween in tweens)
        {
            if (tween is PathTween && tween != path && tween.Target == path.Target)
                tween.Stop();
        }
    }

    private void Advance()
    {
        var (gameSeconds, realSeconds) = (Time.Delta, Time.RealDelta);

        // A tween made by a callback begins with the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(gameSeconds, realSeconds);
            }
            catch (Exception error)
            {
                // Stopped so that it cannot throw again in the next frame; the tweens after it
                // still advance.
                tweens[i].Stop();
                Log.Exception(error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
