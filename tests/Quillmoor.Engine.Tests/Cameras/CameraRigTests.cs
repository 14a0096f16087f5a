/*
 * Tests how the rig moves the real camera to what the virtual cameras ask for: damping, cuts,
 * blends and confinement. The constructor sets up a follower of priority 10 that holds the player
 * on an off-centre anchor, and takes one step so that the camera is already placed when a test
 * begins. Each test then changes the player, a priority or the bound, steps the app, and reads the
 * camera.
 */
namespace Quillmoor.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    private static readonly Vector2 Anchor = new(0.52f, 0.4f);

    private readonly TestApp app = new();
    private readonly Camera camera;
    private readonly CameraRig rig;
    private readonly Node player;
    private readonly VirtualCamera follower;

    public CameraRigTests()
    {
        camera = app.Spawn(new Camera());
        rig = camera.Node.Add(new CameraRig());
        player = app.Root.AddChild("Player", new Vector2(5, 5));
        follower = app.Spawn(
            new VirtualCamera
            {
                Priority = 10,
                Follow = player,
                ScreenAnchor = Anchor,
                Damping = 0.5f,
            }
        );
        app.Step();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_player_is_on_the_anchor_from_the_first_frame_after_damping_and_after_a_cut()
    {
        Near.Equal(Anchor, camera.WorldToViewport(player.Position));

        player.Position += new Vector2(3, 0);
        follower.Size = 10;
        app.Step();
        // The player has moved right and the damped camera lags behind, so the player is seen to
        // the right of the anchor at 0.52.
        Assert.True(camera.WorldToViewport(player.Position).X > 0.6f);
        app.Wait(1);
        Near.Equal(Anchor, camera.WorldToViewport(player.Position));
        Assert.Equal(10, camera.Size);

        player.Position = new Vector2(300, 0);
        // Without the cut, damping would still be closing the gap after a single step.
        rig.Cut();
        app.Step();
        Near.Equal(Anchor, camera.WorldToViewport(player.Position));
    }

    [Fact]
    public void A_higher_priority_blends_in_by_the_table_of_that_moment_and_an_interruption_does_not_jump()
    {
        var (home, target) = (camera.Node.Position, new Vector2(40, 0));
        var focus = app.Spawn(
            new VirtualCamera
            {
                Follow = app.Root.AddChild("Room", target),
                Size = 8,
                Damping = 3,
            }
        );
        // The blend leaves the follower, not focus, so the nine-second entry does not match and
        // the linear two-second one is taken.
        rig.CustomBlends = new BlendTable(new CameraBlend(9, From: focus), new CameraBlend(2, Ease.Linear));
        focus.Priority = 101;
        app.Step();
        // Swapping the table must not touch the blend under way: after 1 + 59 frames, one second,
        // it is half done. With 0.5 seconds it would be over.
        rig.CustomBlends = new BlendTable(new CameraBlend(0.5f));
        app.Step(59);
        Near.Equal((home + target) / 2, camera.Node.Position);
        Assert.Equal(10, camera.Size, 0.01f);

        // The way back starts from the halfway point, not from the target. The wider tolerance
        // allows for the one frame already blended, and the new table ends this blend in half a
        // second.
        focus.Priority = 0;
        app.Step();
        Near.Equal((home + target) / 2, camera.Node.Position, 0.1f);
        app.Wait(0.5);
        Near.Equal(home, camera.Node.Position);
        Assert.False(rig.IsBlending);
    }

    [Fact]
    public void The_view_stays_inside_its_bound_and_centres_on_one_that_is_too_small()
    {
        // A diamond with half-diagonals of 60 and 30, so its edge is where |x| / 60 + |y| / 30 =
        // 1.
        var bound = app.Spawn(new PolygonCollider(new(-60, 0), new(0, 30), new(60, 0), new(0, -30)));
        follower.Node.Add(new CameraConfiner { Bound = bound });
        app.Step();
        // The view lies wholly inside, so the confiner leaves the anchor alone.
        Near.Equal(Anchor, camera.WorldToViewport(player.Position));

        for (var angle = 0; angle < 360; angle += 20)
        {
            player.Position = MathUtil.Direction(angle) * 100;
            app.Wait(1);
            var furthestCorner = Vector2.Abs(camera.Node.Position) + camera.ViewSize / 2;
            // The player is far outside, so the view is pushed until its outermost corner touches
            // the edge: exactly 1, neither beyond nor short of it.
            Assert.Equal(1, furthestCorner.X / 60 + furthestCorner.Y / 30, 0.001f);
        }

        // The diamond now reaches only 6 and 3 units from its centre, too little for the view.
        bound.Node.LocalScale = new Vector2(0.1f);
        app.Step();
        Near.Equal(Vector2.Zero, camera.Node.Position, 0.05f);
    }
}
