/*
 * Tests what belongs to one running app, namely its random numbers, stored values, single
 * instances and input, and how a signal treats its listeners during a call. Static classes such as
 * Rng, Prefs and Input serve the current app, so code that uses them outside a step goes through
 * App.Run or after MakeCurrent.
 */
namespace Quillmoor.Engine.Tests;

public sealed class AppTests
{
    [Fact]
    public void Apps_that_take_turns_share_nothing_and_one_seed_gives_one_run()
    {
        using TestApp first = new(seed: 7),
            twin = new(seed: 7),
            other = new(seed: 8);
        TestApp[] apps = [first, twin, other];
        var walkers = apps.Select(app => app.Spawn(new Wanderer())).ToList();
        other.App.Run(() => Prefs.SetInt("mark", 1));

        for (var frame = 0; frame < 100; frame++)
            Array.ForEach(apps, app => app.Step());

        Assert.Equal(walkers[0].Node.Position, walkers[1].Node.Position);
        Assert.NotEqual(walkers[0].Node.Position, walkers[2].Node.Position);
        first.App.MakeCurrent();
        Assert.Same(walkers[0], Wanderer.Instance);
        Assert.False(Prefs.HasKey("mark"));
    }

    [Fact]
    public void A_click_and_a_key_stroke_between_two_frames_are_still_seen()
    {
        using var app = new TestApp();
        var device = app.App.Input;
        device.MovePointer(new Vector2(5, 5));
        device.SetPointerDown(true);
        device.SetPointerDown(false);
        device.MovePointer(new Vector2(90, 90));
        device.SetKey(Key.Left, true);
        device.SetKey(Key.Left, false);

        app.Step();
        // The press is reported where it happened, at (5, 5), not where the pointer went later,
        // and the key counts although it is already up.
        Assert.Equal(
            (true, new Vector2(5, 5), -Vector2.UnitX),
            (Input.PointerPressed, Input.PointerPosition, Input.MoveKeys)
        );
        // Press and release are spread over two frames, so that code looking once a frame sees
        // both.
        app.Step();
        Assert.Equal((true, false), (Input.PointerReleased, Input.IsTouching));
    }

    [Fact]
    public void An_event_calls_the_listeners_it_had_when_it_began_and_keeps_the_bound_ones()
    {
        var calls = "";
        var signal = new Signal();
        signal.Add(() =>
        {
            calls += "a";
            signal.Remove(Removed);
            signal.Add(() => calls += "n");
        });
        signal.Add(Removed);
        signal.Bind(() => calls += "B");

        signal.Invoke();
        signal.RemoveAll();
        signal.Invoke();

        // The first call gives "Bar": the bound listener goes first although it was added last,
        // Removed still runs, and the "n" listener has to wait. RemoveAll then leaves just the
        // bound one, which adds the last "B".
        Assert.Equal("BarB", calls);

        void Removed() => calls += "r";
    }

    private sealed class Wanderer : SingleInstance<Wanderer>
    {
        protected override void OnFixedUpdate() => Node.Position += Rng.InsideUnitCircle * Time.Delta;
    }

    [Fact]
    public void A_kept_device_id_survives_a_restart_and_reading_it_draws_no_random_number()
    {
        using var app = new TestApp(seed: 3);
        var (id, again, next, untouched) = ("", "", 0, 0);
        app.App.Run(() => id = DeviceInfo.Current.UniqueId);
        app.Restart();
        // The id is read before the draw, so a number used up by reading it would make next differ
        // from the twin's first draw.
        app.App.Run(() => (again, next) = (DeviceInfo.Current.UniqueId, Rng.Range(0, 1_000_000)));
        using var twin = new TestApp(seed: 3);
        twin.App.Run(() => untouched = Rng.Range(0, 1_000_000));

        Assert.Equal(id, again);
        Assert.Equal(untouched, next);
    }
}
