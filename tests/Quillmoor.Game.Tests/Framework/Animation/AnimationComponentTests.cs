/*
 * Checks a position tween, a sprite-swapping line and an interface skeleton's controller against
 * simulated time. Each test builds its nodes under the shared TestApp, advances it with Step or
 * Wait, and compares what the callbacks or renderers recorded.
 */
namespace Quillmoor.Game.Tests;

public sealed class AnimationComponentTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_real_time_tween_waits_its_delay_and_reports_start_and_end_in_a_pause()
    {
        var (mover, goal) = (app.Root.AddChild("Mover"), app.Root.AddChild("Goal", new Vector2(4, 2)));
        var tween = app.Spawn(
            new TweenPosition(mover, goal)
            {
                duration = 1,
                delay = 0.5f,
                obeyTimeScale = false,
            }
        );
        var heard = "";
        tween.StartCallBack.Bind(() => heard += "start ");
        tween.CompleteCallBack.Bind(() => heard += "end");
        Time.Scale = 0;

        // With the time scale at 0 the tween must run on real time: 0.4 s is still inside the 0.5
        // s delay, and 1.6 s is past the end at 1.5 s.
        tween.StartTween();
        app.Wait(0.4);
        Assert.Equal("", heard);
        app.Wait(1.2);

        Assert.Equal(("start end", goal.Position), (heard, mover.Position));
    }

    [Fact]
    public void A_line_turns_its_pictures_over_in_order_no_faster_than_its_rate()
    {
        Sprite[] frames = [.. Enumerable.Range(0, 4).Select(_ => new TextureSprite(new Texture(8, 8)))];
        var line = app.Spawn(new SpriteRenderer());
        line.Node.Add(new LineController(frames) { fps = 20 });

        var shown = new List<int>();
        for (var frame = 0; frame < 60; frame++)
        {
            app.Step();
            // IndexOf gives -1 for a picture outside the set, which is skipped, and a picture that
            // stays up over several steps is noted once.
            if (Array.IndexOf(frames, line.Sprite) is var index and >= 0 && (shown.Count == 0 || shown[^1] != index))
                shown.Add(index);
        }

        Assert.Equal([1, 2, 3, 0, 1, 2, 3, 0], shown[..8]);
        Assert.InRange(shown.Count, 15, 20);
    }

    [Fact]
    public void An_interface_skeleton_ignores_its_current_clip_and_holds_still_while_paused()
    {
        var progress = 0f;
        var node = app.Root.AddChild(new UiNode("Hand"));
        node.Add(new UiSkeleton()).Track.Learn(new Clip("tap", 1).Drive(t => progress = t));
        var controller = node.Add<UISkeletonAnimationController>();

        // Half a second at half speed brings the clip to 0.25, the paused second adds nothing, and
        // the last half second adds another 0.25.
        controller.PlayAnimation("tap", isLoop: false, timeScale: 0.5f);
        app.Wait(0.5);
        controller.PlayAnimation("tap", isLoop: false);
        controller.Pause();
        app.Wait(1);
        controller.Resume();
        app.Wait(0.5);

        Assert.Equal(0.5f, progress, 0.02f);
    }
}
