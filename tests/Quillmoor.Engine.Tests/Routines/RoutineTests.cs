/*
 * Checks when routines start, resume and end, by running them on one host component and comparing
 * the notes they leave in calls. Around writes its name with "<" before the wait and with ">"
 * after it, so a missing ">" means that the routine never resumed. The last test does the same for
 * an await on the app's clock.
 */
namespace Quillmoor.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> calls = [];
    private readonly Component host;

    public RoutineTests() => host = app.Spawn(new Probe("host", []));

    /// <summary>
    /// Each row holds a wait, the time scale and the frame on which it ends, or null if it never
    /// does. A frame lasts a sixtieth of a second, so one scaled second takes 60 frames, or 30 at
    /// double speed.
    /// </summary>
    public static TheoryData<Wait, float, int?> Waits =>
        new()
        {
            { Wait.NextFrame, 0, 1 },
            { Wait.Seconds(0), 0, 1 },
            { Wait.Seconds(1), 1, 60 },
            { Wait.Seconds(1), 2, 30 },
            { Wait.Seconds(0.01f), 0, null },
            { Wait.RealSeconds(1), 0, 60 },
            { Wait.FixedStep, 1, 2 },
            { Wait.FixedStep, 0, null },
        };

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_lasts_by_its_own_clock(Wait wait, float timeScale, int? expectedFrames)
    {
        Time.Scale = timeScale;
        var routine = host.StartRoutine(Around("r", wait));

        // The limit of 100 frames ends the cases that are meant to wait for ever.
        while (!routine.IsDone && Time.Frame < 100)
            app.Step();

        Assert.Equal(expectedFrames, routine.IsDone ? (int)Time.Frame : null);
    }

    [Fact]
    public void The_first_step_runs_inside_the_call_and_routines_resume_in_start_order()
    {
        host.StartRoutine(Outer());
        Assert.Equal(["started<", "nested<"], calls);

        app.Step();
        // The outer routine was started first and so resumes first. The end of its nested one lets
        // it go on within the same frame, before "started" has its turn.
        Assert.Equal(["nested>", "outer>", "started>"], calls[2..]);

        IEnumerator<Wait> Outer()
        {
            host.StartRoutine(Around("started", Wait.NextFrame));
            yield return Wait.For(Around("nested", Wait.NextFrame));
            calls.Add("outer>");
        }
    }

    [Fact]
    public void Hiding_the_node_ends_its_routines_for_good_but_disabling_the_component_does_not()
    {
        host.StartRoutine(Around("hidden", Wait.NextFrame));
        host.Node.SetActive(false);
        // A hidden node takes no routine: not even the first step runs, so "refused<" is missing
        // below.
        host.StartRoutine(Around("refused", Wait.NextFrame));
        host.Node.SetActive(true);
        host.StartRoutine(Around("disabled", Wait.NextFrame));
        host.Enabled = false;

        app.Step(2);

        Assert.Equal(["hidden<", "disabled<", "disabled>"], calls);
    }

    [Fact]
    public void A_routine_that_fails_ends_alone_and_one_may_stop_all_from_inside()
    {
        host.StartRoutine(Then(() => throw new InvalidOperationException("broken")));
        // Stopping from inside does not cut the running step short. It still notes "acted", but is
        // not resumed after its next yield.
        host.StartRoutine(Then(host.StopAllRoutines));
        host.StartRoutine(Around("stopped", Wait.NextFrame));

        app.Step(3);

        Assert.Equal(1, app.ExpectError("broken"));
        Assert.Equal(["stopped<", "acted"], calls);

        IEnumerator<Wait> Then(Action act)
        {
            yield return Wait.NextFrame;
            act();
            calls.Add("acted");
            yield return Wait.NextFrame;
            calls.Add("went on");
        }
    }

    [Fact]
    public void An_await_resumes_on_the_main_loop_by_the_apps_own_clock()
    {
        var resumed = (Frame: 0L, Thread: 0);
        using var cancellation = new CancellationTokenSource();
        app.App.Run(async () =>
        {
            await Time.Delay(0.5, cancellation.Token);
            resumed = (Time.Frame, Environment.CurrentManagedThreadId);
        });

        app.Wait(1);

        // Half a second is 30 frames, and the code after the await must run on the thread that
        // steps the app.
        Assert.Equal((30, Environment.CurrentManagedThreadId), resumed);
    }

    private IEnumerator<Wait> Around(string name, Wait wait)
    {
        calls.Add($"{name}<");
        yield return wait;
        calls.Add($"{name}>");
    }
}
