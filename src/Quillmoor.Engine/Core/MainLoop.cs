using System.Collections.Concurrent;

namespace Quillmoor.Engine;

/// <summary>Resumes awaits between frames, and times their delays by the app's own clock.</summary>
internal sealed class MainLoop : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> delays = new();
    private long delaysMade;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public Task DelayUntil(double realTime, CancellationToken cancellation)
    {
        var delay = new TaskCompletionSource();
        delays.Enqueue(delay, (realTime, delaysMade++));
        return delay.Task.WaitAsync(cancellation);
    }

    public void RunPending(double realNow)
    {
        while (delays.TryPeek(out _, out var when) && when.Due <= realNow)
            delays.Dequeue().SetResult();

        // What is posted meanwhile waits for the next frame, so that a yielding loop cannot hold this one.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    public Scope Install()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
