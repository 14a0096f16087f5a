/*
 * Tests the animator by the two traces it leaves: the progress that a clip last wrote into value,
 * and the numbers of the fired events in order. Ramp makes a one-second clip that runs value from
 * 0 to 1, and Spawn puts an animator into the app and collects its events. Time moves on only
 * through app.Step and app.Wait. xUnit builds a new instance for each test, so value and events
 * start afresh.
 */
namespace Quillmoor.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<int> events = [];
    /// <summary>
    /// Starts at -1, which no ramp writes, so a 0 proves that a first pose was applied.
    /// </summary>
    private float value = -1;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Asking_for_the_running_state_lets_it_finish_and_asking_later_replays_it()
    {
        var animator = Spawn(Ramp("On").Event(0.9f, 0));

        // At sixty frames a second this reaches 0.95, just past the event at 0.9. Restarting on
        // each Play would hold the clip at its beginning, and the unknown names must neither throw
        // nor disturb it.
        for (var frame = 0; frame < 57; frame++)
        {
            animator.Play("On");
            animator.Play("Unknown");
            animator.SetTrigger("Unknown");
            app.Step();
        }
        app.Wait(1);
        Assert.Equal([0], events);
        Assert.Equal(1, value);

        // The clip has ended, so the same request now starts it over, and its first pose is
        // applied before any step.
        animator.Play("On");
        Assert.Equal(0, value);
        app.Wait(1);
        Assert.Equal([0, 0], events);
    }

    [Fact]
    public void Culling_stops_the_pose_but_every_pass_of_a_loop_still_fires_in_order()
    {
        var animator = Spawn(Ramp("Walk").Looping().Event(0.7f, 2).Event(0, 1));
        animator.Play("Walk");
        (animator.Culled, animator.Speed) = (true, 150);

        // One step covers 150 / 60 = 2.5 seconds, or two and a half passes: 0, 0.7, 0, 0.7, 0. The
        // value stays at the 0 that Play wrote before culling began.
        app.Step();

        Assert.Equal([1, 2, 1, 2, 1], events);
        Assert.Equal(0, value);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5)]
    public void Only_a_real_time_animator_runs_in_a_pause(bool realTime, float expected)
    {
        var animator = Spawn(Ramp("Appear"));
        animator.RealTime = realTime;
        Time.Scale = 0;

        animator.Play("Appear");
        app.Wait(0.5);

        Assert.Equal(expected, value, 0.02f);
    }

    [Fact]
    public void An_end_callback_sees_the_last_pose_and_may_hide_the_node_which_resets_the_state()
    {
        var animator = Spawn(Ramp("Appear")).StartingIn("Appear");
        // The callback hides the node only if value has reached 1, so it fails to do so if it runs
        // before the last pose.
        animator.Graph.Add(Ramp("Disappear").OnEnd(() => animator.Node.SetActive(value < 1)));

        animator.Play("Disappear");
        app.Wait(1.1);
        Assert.False(animator.Node.IsActive);

        animator.Node.SetActive(true);
        Assert.Equal(("Appear", 0), (animator.State, value));
    }

    [Fact]
    public void A_finished_clip_lets_go_of_what_it_moved_and_a_disabled_animator_keeps_its_place()
    {
        var animator = Spawn(Ramp("Appear"));
        animator.Play("Appear");
        app.Wait(0.5);
        animator.Enabled = false;
        app.Wait(2);
        animator.Enabled = true;
        Assert.Equal(0.5f, value, 0.02f);

        app.Wait(1);
        // A clip that still held on to its target would write 1 over this in the next step.
        value = 7;
        app.Step();
        Assert.Equal(7, value);
    }

    [Fact]
    public void Rules_follow_parameters_and_an_unused_trigger_does_not_linger()
    {
        var animator = Spawn(Ramp("Idle").Looping(), Ramp("Charge").Looping(), Ramp("Recover"));
        animator
            .Graph.When(a => a.GetBool("Angry"), "Charge", from: "Idle")
            .OnTrigger("End", "Recover", from: "Charge")
            .AfterEnd("Recover", "Idle");
        animator.Play("Idle");
        // Only Charge listens for this trigger. If it outlasted the step, the animator would pass
        // through Charge to Recover below.
        animator.SetTrigger("End");
        app.Step();

        animator.SetBool("Angry", true);
        app.Step(3);
        Assert.Equal("Charge", animator.State);

        // Angry must be off before Recover ends, or Idle would lead straight back to Charge.
        animator.SetBool("Angry", false);
        animator.SetTrigger("End");
        app.Step();
        Assert.Equal("Recover", animator.State);
        app.Wait(1.1);
        Assert.Equal("Idle", animator.State);
    }

    private Clip Ramp(string name) => new Clip(name, 1).Drive(progress => value = progress);

    private Animator Spawn(params Clip[] clips)
    {
        var animator = app.Spawn(new Animator(clips));
        animator.EventFired.Bind(events.Add);
        return animator;
    }
}
