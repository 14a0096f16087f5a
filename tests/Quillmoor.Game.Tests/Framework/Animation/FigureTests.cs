/*
 * Animates people, a bare animator and pooled effects, and checks which states, events and poses
 * come out. The constructor installs the art, registers the effects and spawns a camera before a
 * test makes anything. Tests set animator parameters as gameplay would, step the app, and then
 * read the state or the number of events heard. The last one measures memory allocated over whole
 * frames.
 */
using Quillmoor.Art;

namespace Quillmoor.Game.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly TestApp app = new();

    public FigureTests()
    {
        ArtLibrary.Install(app.App);
        PooledEffects.Register();
        app.Spawn(new Camera());
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void Only_guests_show_their_backs_at_a_vertical_of_minus_one()
    {
        Figure[] figures =
        [
            Figure.Guest(app.Root),
            Figure.Vip(app.Root),
            Figure.Player(app.Root),
            Figure.Staff(app.Root, StaffKind.Waiter),
        ];
        // The expected flags follow the order of the array: guest, VIP, player, waiter. The guest
        // turns its back at -1 and the other three at 1. A figure without a pose counts as facing
        // forward.
        foreach (var sign in new[] { -1, 1 })
        {
            Array.ForEach(figures, figure => figure.Body.Animator.SetFloat("Vertical", sign));
            app.Step();
            Assert.Equal(
                [sign < 0, sign > 0, sign > 0, sign > 0],
                figures.Select(figure => figure.Skeleton.Pose?.FromBehind == true)
            );
        }
    }

    [Theory]
    [InlineData("Pick")]
    [InlineData("Dig")]
    [InlineData("Mining")]
    [InlineData("Chop")]
    [InlineData("Catch")]
    [InlineData("Reap")]
    [InlineData("AttackFarm")]
    [InlineData("Throw")]
    [InlineData("Attack")]
    [InlineData("RunReap")]
    public void A_stroke_asked_for_on_every_step_lands_again_and_again_even_off_screen(string trigger)
    {
        // At x 500 the figures lie outside the camera's view, which the Culled check below
        // confirms, so strokes must land without being drawn.
        var far = app.Root.AddChild("Far", new Vector2(500, 0));
        foreach (var body in new[] { Figure.Player(far).Body, Figure.Staff(far, StaffKind.Cleaner).Body })
        {
            var strokes = 0;
            body.SubscribeEvent(() => strokes++, PersonEvents.Stroke);
            // The trigger is set 60 times over 120 steps. Restarting the stroke each time would
            // keep it from reaching its event, so three to five strokes show that a running one is
            // left to finish.
            for (var step = 0; step < 60; step++)
            {
                body.Animator.SetTrigger(trigger);
                app.Step(2);
            }
            Assert.True(body.Animator.Culled);
            Assert.InRange(strokes, 3, 5);
            // A trigger left over from the loop must not keep the body busy once the asking has
            // stopped.
            app.Wait(1);
            Assert.Equal("Idle", body.Animator.State);
        }
    }

    [Fact]
    public void The_hero_attacks_while_asked_to_and_stops_when_the_asking_stops()
    {
        var body = Figure.Player(app.Root).Body;
        var hits = 0;
        body.SubscribeEvent(() => hits++, PersonEvents.Hit);
        body.Animator.SetBool("Combat", true);

        for (var frame = 0; frame < 100; frame++)
        {
            // The number may change in the middle of a swing, yet 100 frames of asking yield three
            // hits and not one per frame.
            body.Animator.SetInteger("Attack", Rng.Range(1, 4));
            app.Step();
        }
        // Hits are counted after this wait, so a swing that landed late would show up in the
        // total.
        app.Wait(3);

        Assert.Equal((3, "Guard"), (hits, body.Animator.State));
    }

    [Fact]
    public void Staff_stop_walking_on_the_idle_trigger_alone()
    {
        var animator = Figure.Staff(app.Root, StaffKind.Cleaner).Body.Animator;
        animator.SetFloat("Speed", 2);
        animator.SetTrigger("Move");
        app.Step(5);
        Assert.Equal("Walk", animator.State);

        // Speed is still 2 here, so the return to Idle is owed to the trigger and not to a lower
        // speed.
        animator.SetTrigger("Idle");
        app.Step(5);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void A_named_state_plays_once_unless_duplicated_and_a_one_time_listener_hears_one_event()
    {
        var body = app.Root.AddChild("Animal").Add(new Animator(new Clip("Walk", 1).Looping().Event(0.5f, 5)));
        var controller = body.Node.Add(new AnimationStateController(body));
        var (lasting, once) = (0, 0);
        controller.SubscribeEvent(() => lasting++, 5);
        controller.SubscribeEvent(() => once++, 5, removeOnInvoke: true);

        controller.PlayAnimationOrTrigger("Walk");
        // The event sits at 0.5 s of a looping one-second clip, so 1.7 s passes it at 0.5 and 1.5:
        // the lasting listener hears two, the other one.
        app.Wait(1.7);
        controller.PlayAnimationOrTrigger("Walk");
        controller.ActivateEvent(9);
        Assert.Equal((2, 1), (lasting, once));
        // 1.7 s into a one-second loop is 0.7 s. The second request for the same state has not
        // restarted it, whereas the duplicatable call below sets it back to 0.
        Assert.Equal(0.7f, body.Layers[0].Time, 0.02f);

        controller.PlayDuplicatableAnimation("Walk");
        Assert.Equal(0, body.Layers[0].Time);
    }

    [Fact]
    public void Every_uniform_and_costume_has_a_body_and_a_hand()
    {
        foreach (var id in Enum.GetValues<StaffKind>().SelectMany(StaffLooks.SkinIds).Concat(PlayerLooks.Ids))
        {
            Assert.NotNull(Assets.LoadNow<SkeletonData>($"{id}_body"));
            Assert.NotNull(Assets.LoadNow<SkeletonData>($"{id}_hand"));
        }
    }

    [Fact]
    public void Effects_that_end_return_to_the_pool_and_loops_go_on()
    {
        // OfType drops the names that spawn nothing, so the count of 14 covers those that gave a
        // node.
        var effects = Enum.GetValues<Constants.ObjectFxName>()
            .Select(name => name.Spawn(default))
            .OfType<Node>()
            .ToList();
        Assert.Equal(14, effects.Count);

        app.Wait(3);

        // The names are listed in the order of the enum's values, which effects has kept.
        Assert.Equal(
            ["fx_cleaning", "fx_sleep", "fx_special_item", "fx_vehicle", "fx_walk"],
            effects.Where(node => node.IsActive).Select(node => node.Name)
        );
        var again = Constants.ObjectFxName.fx_collect.Spawn(default);
        app.Step(2);
        // The node must be one of those spawned earlier, and its particles must be running again
        // after its time in the pool.
        Assert.Contains(again, effects);
        Assert.True(again?.Get<Particles>().Cloud.Count > 0);
    }

    [Fact]
    public void A_walking_crowd_is_animated_and_drawn_without_allocating()
    {
        for (var i = 0; i < 20; i++)
        {
            foreach (
                var figure in new[]
                {
                    Figure.Guest(app.Root),
                    Figure.Player(app.Root),
                    Figure.Staff(app.Root, StaffKind.Cleaner),
                }
            )
            {
                // Speeds alternate between 0 and 1, so standing and walking figures are both
                // measured.
                figure.Body.Animator.SetFloat("Speed", i % 2);
                figure.Body.Animator.SetBool("Active", true);
            }
        }
        Constants.ObjectFxName.fx_sleep.Spawn(default);
        var list = new DrawList();

        long BytesInFrames(int frames)
        {
            // The counter covers the current thread alone, so work on other threads does not
            // disturb the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                app.App.Step(TestApp.FrameSeconds);
                app.App.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first 200 frames let lists grow and caches fill. Their bytes are ignored, because
        // the 100 frames after them must allocate exactly nothing.
        BytesInFrames(200);
        Assert.Equal(0, BytesInFrames(100));
    }
}
