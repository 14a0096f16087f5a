/*
 * Checks the timing, ending and stopping of tweens, and the movement of nodes along paths. Tests
 * start tweens on a node below the app's root, let app.Wait run the frames, and compare the node's
 * state. Callbacks write to the shared list of calls, so one comparison shows both which of them
 * ran and in what order.
 */
namespace Quillmoor.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> calls = [];
    private readonly Node node;

    public TweenTests() => node = app.Root.AddChild("Mover");

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_delayed_tween_starts_from_where_the_node_then_is_and_ends_exactly()
    {
        var tween = node.MoveTo(new Vector2(4.1f, 0), 1)
            .WithEase(Ease.Linear)
            .WithDelay(0.5f)
            .OnStart(() => calls.Add("start"))
            .OnEnd(() => calls.Add("end"));
        app.Wait(0.25);
        // The node is moved during the delay. After one second the tween is halfway, at 2.1 + (4.1
        // - 2.1) / 2 = 3.1, which shows that the start is read when the delay is over.
        node.Position = new Vector2(2.1f, 0);
        Assert.Empty(calls);

        app.Wait(0.75);
        Near.Equal(new Vector2(3.1f, 0), node.Position);
        app.Wait(0.5);
        // The end is compared without tolerance, so the last frame must set the target itself and
        // not a rounded value near it.
        Assert.Equal(new Vector2(4.1f, 0), node.Position);
        Assert.Equal(["start", "end"], calls);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void Only_real_time_tweens_run_in_a_pause()
    {
        var count = 0;
        Time.Scale = 0;
        node.ScaleTo(2, 0.1f);
        // A float can't hold int.MaxValue - 1 and would round it up past the int range, so the
        // exact result also checks that the count ends without such a loss.
        Tween.Count(node, 0, int.MaxValue - 1, 0.1f, value => count = value).InRealTime();

        app.Wait(1);

        Assert.Equal((Vector2.One, int.MaxValue - 1), (node.LocalScale, count));
    }

    /// <summary>
    /// After 1.25 seconds a loop is at 0.25 of its second pass, while a ping-pong is on its way
    /// back at 1 - 0.25. Two ping-pong passes end at 0 and stay there, and without a loop kind the
    /// number of passes has no effect.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Loop, int.MaxValue, 1.25, 0.25f)]
    [InlineData(LoopKind.PingPong, int.MaxValue, 1.25, 0.75f)]
    [InlineData(LoopKind.PingPong, 2, 3.5, 0)]
    [InlineData(LoopKind.None, 5, 1.25, 1)]
    public void Loops_restart_or_turn_round(LoopKind kind, int passes, double after, float expected)
    {
        // The start value lies outside the tween's range, so a setter that is never called can't
        // pass for a result of 0.
        var value = -1f;
        Tween.Value(node, 0, 1, 1, now => value = now).WithLoop(kind, passes);
        app.Wait(after);
        Assert.Equal(expected, value, 0.001f);
    }

    [Fact]
    public void Stopping_destroying_and_failing_end_a_tween_without_its_callback_and_spare_the_others()
    {
        var sprite = node.Add(new SpriteRenderer());
        var doomed = app.Root.AddChild("Doomed");
        node.MoveTo(Vector2.One, 1).OnEnd(() => calls.Add("stopped"));
        doomed.MoveTo(Vector2.One, 1).OnEnd(() => calls.Add("destroyed"));
        // The setter throws on its first call, and the single logged error shows that the tween is
        // ended then and not tried again in later frames.
        Tween.Value(app.Root, 0, 1, 1, _ => throw new InvalidOperationException("broken setter"));
        sprite.FadeTo(0, 1).OnEnd(() => calls.Add("faded"));

        app.Wait(0.5);
        // This ends the node's own movement but not the fade, which was started on the sprite
        // component and still reaches its callback.
        node.StopTweens();
        doomed.Destroy();
        app.Wait(1);

        Assert.Equal(["faded"], calls);
        Assert.Equal(1, app.ExpectError("broken setter"));
    }

    [Fact]
    public void A_sequence_runs_in_turn_and_is_stopped_as_a_whole()
    {
        // The second tween takes its start when its turn comes: halfway from 3 to 2 is 2.5, where
        // a start read at creation would give 1.5.
        node.ScaleTo(3, 1).Then(node.ScaleTo(2, 1).WithEase(Ease.Linear));
        app.Wait(1.5);
        Assert.Equal(2.5f, node.LocalScale.X, 0.03f);

        // Stop acts on what Then returns, so neither the first movement nor the second may run.
        node.MoveTo(Vector2.One, 1).Then(node.MoveTo(-Vector2.One, 1)).Stop();
        app.Wait(3);
        Assert.Equal(Vector2.Zero, node.Position);
    }

    [Fact]
    public void A_walk_keeps_its_speed_and_names_every_waypoint_even_those_passed_within_a_frame()
    {
        // The path is 2 + 4 = 6 units long and takes 3 seconds at speed 2, so after 2 seconds the
        // node is halfway up the last stretch. Waypoint 0 is the starting point, waypoint 1 is
        // passed within a frame, and 2 and 3 coincide, yet each is reported once and in order.
        node.FollowPath([Vector2.Zero, new(0.001f, 0), new(2, 0), new(2, 0), new(2, 4)], speed: 2)
            .OnWaypoint(index => calls.Add($"{index}"))
            .OnEnd(() => calls.Add("end"));

        app.Wait(2);
        Near.Equal(new Vector2(2, 2), node.Position);
        app.Wait(1);
        Assert.Equal(["0", "1", "2", "3", "4", "end"], calls);
        Assert.Equal(new Vector2(2, 4), node.Position);
    }

    [Fact]
    public void A_new_path_drops_the_old_one_and_an_arrival_may_start_the_next()
    {
        node.FollowPath([new(1, 0)], 1).OnEnd(() => calls.Add("old"));
        app.Wait(0.5);
        // This path ends where the node already stands, so it arrives at once and starts the next
        // path from inside its own callback. Replacing the first path must not call its "old"
        // callback.
        node.FollowPath([node.Position], 1).OnEnd(() => node.FollowPath([new(0, 1)], 5).OnEnd(() => calls.Add("new")));
        app.Wait(2);

        Assert.Equal(["new"], calls);
        Assert.Equal(new Vector2(0, 1), node.Position);
    }

    [Fact]
    public void A_curved_local_path_passes_through_its_waypoints_and_bows_between_them()
    {
        var icon = app.Root.AddChild("Holder", new Vector2(100, 0)).AddChild("Icon");
        icon.FollowPathIn([Vector2.Zero, new(2, 2), new(4, 0)], 1, PathShape.CatmullRom).InLocalSpace();

        app.Wait(0.25);
        // On straight lines x and y would be equal here, so the difference comes from the curve.
        Assert.True(icon.LocalPosition.Y > icon.LocalPosition.X + 0.1f);
        app.Wait(0.25);
        // The waypoint (2, 2) is local to a holder at x = 100, hence 102 in the world.
        Near.Equal(new Vector2(102, 2), icon.Position);
    }

    [Fact]
    public void Jumps_arch_turns_take_the_short_way_and_shakes_come_home()
    {
        var shaken = app.Root.AddChild("Shaken", Vector2.One);
        // From 350 to 10 the short way is 20 degrees forward, so halfway the rotation reads 0,
        // where the long way would give 180.
        node.Rotation = 350;
        node.TurnTo(10, 1).WithEase(Ease.Linear);
        node.JumpTo(new Vector2(2, 0), height: 3, 1).WithEase(Ease.Linear);
        shaken.Shake(Vector2.One, 1);

        app.Wait(0.5);
        Near.Equal(new Vector2(1, 3), node.Position);
        Assert.Equal(0, node.Rotation, 0.01f);
        Assert.NotEqual(Vector2.One, shaken.Position);
        app.Wait(0.5);
        Assert.Equal((new Vector2(2, 0), Vector2.One), (node.Position, shaken.Position));
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.03f);

        Assert.Equal(0.875f, Ease.OutCubic.Evaluate(0.5f));
        Assert.True(Ease.OutBack.Evaluate(0.7f) > 1);
        Assert.Equal(0.09f, Curve.EaseIn.Evaluate(0.3f), 1e-5f);
        // Keys are pairs of time and value, and time 1 lies midway between the values 1 and 5.
        Assert.Equal(3, new Curve(new(0, 1), new(2, 5), new(3, 0)).Evaluate(1));
    }
}
