namespace Quillmoor.Drelm;

/// <summary>Repeats one piece of work on the main loop, with a pause after each run. Runs never overlap.</summary>
public sealed class ScheduledTaskRunnerService(int delayMilliseconds)
{
    private readonly SemaphoreSlim _semaphore = new(1, 1);
    private int _delayMilliseconds = delayMilliseconds;
    private CancellationTokenSource? _cts;

    /// <summary>Makes the first run inside this call. An error that escapes the work ends the loop.</summary>
    public async Task StartAsync(Func<Task> doWorkAsync)
    {
        var stop = (_cts ??= new CancellationTokenSource()).Token;
        while (!stop.IsCancellationRequested)
        {
            // Another loop of this runner inside its work: this one skips its turn.
            if (_semaphore.Wait(0))
                await RunOnce(doWorkAsync);

            // A pause of nothing would repeat the work for ever inside one frame.
            var pause = TimeSpan.FromMilliseconds(Math.Max(1, _delayMilliseconds));
            await Time.Delay(pause.TotalSeconds, stop)
                .ConfigureAwait(
                    ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing
                );
        }
    }

    /// <summary>Cuts the pause short and starts no further run.</summary>
    public void RequestStop()
    {
        _cts?.Cancel();
        _cts?.Dispose();
        _cts = null;
    }

    /// <summary>Sets the length of the pauses that start from now on.</summary>
    public void SetDelayMiliseconds(int delayMilliseconds) => _delayMilliseconds = delayMilliseconds;

    private async Task RunOnce(Func<Task> doWorkAsync)
    {
        try
        {
            await doWorkAsync();
        }
        finally
        {
            _semaphore.Release();
        }
    }
}
