/*
 * Checks the start-up of managers, delayed calls and the message bus in a bare TestApp without the
 * full game. Boot spawns a container whose preloaded MessageManager serves the bus, and Listen
 * spawns a listener bound to an action. Callbacks write to the shared calls list, so an assertion
 * on that list checks both what ran and in which order. Time moves only when a test steps or
 * waits, which makes frame numbers and delays exact.
 */
namespace Quillmoor.Game.Tests;

public sealed class ManagerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> calls = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Groups_start_a_frame_apart_and_the_container_is_ready_two_frames_after_the_last()
    {
        // Early finds Late a frame before Late is initialized, so managers are registered ahead of
        // their group's turn. HasInit is already true right after the spawn, turns false in frame
        // 1 and is true again in frame 4, two after Late's frame 2.
        var container = Boot(new ManagerGroup(new Early(calls)), new ManagerGroup(new Late(calls)));
        var ready = new List<bool> { container.HasInit };

        for (var frame = 1; frame <= 4; frame++)
        {
            app.Step();
            ready.Add(container.HasInit);
        }

        Assert.Equal(["early in 1 sees late", "late in 2"], calls);
        Assert.Equal([true, false, false, false, true], ready);
        Assert.True(HostDevice.Display.KeepsScreenOn);
    }

    [Fact]
    public void Delayed_calls_end_with_what_they_run_on()
    {
        var container = Boot();
        var (hidden, doomed) = (app.Spawn(new EmptyBehaviour()), app.Spawn(new EmptyBehaviour()));
        // Hiding a component drops its plain delayed call but keeps the one made with
        // delayWhileInactive, while destroying it drops even that. The unload ends the container's
        // call despite isCrossScene: true, and only the ManagerExtension call outlives it.
        hidden.DelayInvoke(() => calls.Add("hidden"), 1);
        hidden.DelayInvoke(() => calls.Add("hidden, but held"), 1, delayWhileInactive: true);
        doomed.DelayInvoke(() => calls.Add("destroyed"), 1, delayWhileInactive: true);
        container.DelayInvoke(() => calls.Add("until an unload"), 1, followTimeScale: true, isCrossScene: true);
        ManagerExtension.DelayInvoke(() => calls.Add("persistent"), 1);

        hidden.Node.SetActive(false);
        doomed.Node.Destroy();
        SceneTree.Unload(SceneTree.Create("Any", _ => { }));
        app.Wait(2);

        Assert.Equal(["hidden, but held", "persistent"], calls);
    }

    [Fact]
    public void A_delay_of_0_waits_a_frame_and_the_containers_own_delay_ignores_a_stopped_game()
    {
        var component = app.Spawn(new EmptyBehaviour());
        Boot();
        // With game time stopped, a delay of 0 still runs on the next step, and the
        // ManagerExtension delay counts real seconds.
        Time.Scale = 0;
        component.DelayInvoke(() => calls.Add("next frame"), 0);
        ManagerExtension.DelayInvoke(() => calls.Add("in real time"), 1);
        Assert.Empty(calls);

        app.Step();
        Assert.Equal(["next frame"], calls);
        app.Wait(1.1);

        Assert.Equal(["next frame", "in real time"], calls);
    }

    [Fact]
    public void A_message_goes_depth_first_to_the_subscribers_of_that_moment_whatever_they_do()
    {
        Boot();
        var removed = Listen(KeshMessageType.OnLevelUp, () => calls.Add("removed"));
        // Unsubscribing here and subscribing again below puts this listener behind the one that
        // throws, so the test shows that it is still reached.
        Bus.Unsubscribe(removed, KeshMessageType.OnLevelUp);
        Listen(
            KeshMessageType.OnLevelUp,
            () =>
            {
                // Neither disabling a later subscriber nor adding a new one alters the delivery
                // under way: "removed" is still heard and "joined" is not. The nested message is
                // delivered in full before the outer one goes on, hence "nested" first.
                removed.Enabled = false;
                Listen(KeshMessageType.OnLevelUp, () => calls.Add("joined"));
                Bus.Send(KeshMessageType.OnUpgrade);
                throw new InvalidOperationException("broken");
            }
        );
        Bus.Subscribe(removed, KeshMessageType.OnLevelUp);
        Listen(KeshMessageType.OnUpgrade, () => calls.Add("nested"));

        Bus.Send(KeshMessageType.OnLevelUp);

        // The exception is reported as an error and does not stop the delivery, so the test has to
        // declare that it expects it.
        app.ExpectError("broken");
        Assert.Equal(["nested", "removed"], calls);
    }

    [Fact]
    public void A_delayed_message_waits_for_game_time_and_skips_a_subscriber_destroyed_meanwhile()
    {
        Boot();
        var forgetful = Listen(KeshMessageType.OnEndBuff, () => calls.Add("destroyed"));
        // This second subscription comes on top of the listener's own, and destroying the node
        // must silence both.
        Bus.Subscribe(forgetful, KeshMessageType.OnEndBuff);
        Bus.Manager.SendMessage(new Message(KeshMessageType.OnEndBuff), delay: 1);
        forgetful.Node.Destroy();
        // Joins after the sending but before the delivery and is still heard, so a delayed message
        // picks its subscribers when it falls due.
        Listen(KeshMessageType.OnEndBuff, () => calls.Add("joined"));

        Time.Scale = 0;
        app.Wait(2);
        Assert.Empty(calls);
        Time.Scale = 1;
        app.Wait(1);

        Assert.Equal(["joined"], calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(true, "rm_0_1")]
    [InlineData(true, "rm_0_1", 2)]
    [InlineData(false, "rm_0_1", 3)]
    [InlineData(false, "rm_0_1", 2, "more")]
    public void A_listener_filters_by_the_values_that_the_message_has(bool matches, params object[] values)
    {
        Boot();
        // Values are compared by position and as text, so the number 2 matches "2". Missing values
        // count as a match, but a value beyond the two filters, such as "more", does not.
        Listen(KeshMessageType.OnUpgrade, () => calls.Add("heard")).data = ["rm_0_1", "2"];

        Bus.Send(KeshMessageType.OnUpgrade, values);

        Assert.Equal(matches ? 1 : 0, calls.Count);
    }

    /// <summary>
    /// The message manager is preloaded, so the bus can be used as soon as this returns, without a
    /// step.
    /// </summary>
    private ManagerContainer Boot(params ManagerGroup[] groups) =>
        app.Spawn(new ManagerContainer { preloadManagers = [new MessageManager()], managerGroups = groups });

    private KeshMessageListener Listen(KeshMessageType type, Action action)
    {
        // The type and the action are set before the spawn, so the listener is complete when it
        // goes live.
        var listener = new KeshMessageListener { messageType = type };
        listener.onMessageListened.Bind(action);
        return app.Spawn(listener);
    }

    private sealed class Early(List<string> calls) : GameManager
    {
        public override void Initialize() =>
            calls.Add(
                $"early in {Time.Frame} {(ManagerContainer.GetManager<Late>() is null ? "misses" : "sees")} late"
            );
    }

    private sealed class Late(List<string> calls) : GameManager
    {
        public override void Initialize() => calls.Add($"late in {Time.Frame}");
    }
}
