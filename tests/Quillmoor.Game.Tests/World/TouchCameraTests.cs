/*
 * Drives TarvexTouchCamera with a simulated pointer, fingers and keys, and compares its position,
 * zoom and tilt with figures worked out by hand. Place sets the camera up with a view size of 12;
 * DragBy then moves the single pointer, and Touch puts two fingers into the shared gesture input.
 * These helpers run frames before they return, so a test can read the result at once. At size 12
 * the 960 pixels from the middle of the screen to its top show 12 units, which makes 80 pixels a
 * unit.
 */
namespace Quillmoor.Game.Tests;

public sealed class TouchCameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly TestApp app = new();
    private readonly TouchGestureInput gestures = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_ground_follows_a_drag_up_to_the_edge_and_then_springs_back_by_the_margin()
    {
        var camera = Place(new TarvexTouchCamera { boundaryMin = new(-20), boundaryMax = new(20) });

        DragBy(new Vector2(160, 0));
        Assert.Equal(-2, camera.Node.Position.X, 0.01);
        DragBy(new Vector2(0, -1600));
        // Unhindered, the camera would rise 1600 / 80 = 20 units, but it halts at 8, where the top
        // of the view, 12 above its centre, meets the boundary at 20.
        Assert.Equal(20 - 12, camera.Node.Position.Y, 0.01);
        app.Release();
        app.Wait(1);

        // Once let go, it settles at 3, which is 5 units inside that edge.
        Assert.Equal(20 - 12 - 5, camera.Node.Position.Y, 0.01);
    }

    [Fact]
    public void The_hard_boundary_keeps_the_single_margin_while_the_axes_have_margins_of_their_own()
    {
        var camera = Place(
            new TarvexTouchCamera
            {
                boundaryMin = new(-20),
                boundaryMax = new(20),
                camOverdragMargin = 3,
                is2dOverdragMarginEnabled = true,
                camOverdragMargin2d = new(7, 9),
            }
        );

        Assert.Equal(new Vector2(7, 9), camera.CamOverdragMargin2d);
        // With a zoom of 12 the limits are -20 + 12 + 3 = -5 and 20 - 12 - 3 = 5 on both axes; the
        // 7 and the 9 play no part.
        Assert.Equal(new Vector2(-20 + camera.CamZoom + 3), camera.HardBoundaryMin);
        Assert.Equal(new Vector2(20 - camera.CamZoom - 3), camera.HardBoundaryMax);

        camera.CamOverdragMargin2d = new(4, 6);
        Assert.Equal(4, camera.camOverdragMargin);
        camera.is2dOverdragMarginEnabled = false;
        Assert.Equal(new Vector2(4), camera.CamOverdragMargin2d);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fling_glides_only_when_asked_to_and_a_finger_stops_it(bool glides)
    {
        var camera = Place(new TarvexTouchCamera { useOldScrollDamp = glides });

        DragBy(new Vector2(900, 0), seconds: 0.04);
        app.Release();
        Assert.Equal(glides ? 60 : 0, camera.CameraScrollVelocity.Length(), 0.5);
        app.Press(Middle);

        Assert.False(camera.IsAutoScrolling);
    }

    [Fact]
    public void A_pinch_may_overzoom_by_the_margin_and_keeps_the_ground_under_the_fingers()
    {
        var camera = Place(new TarvexTouchCamera());
        var centre = Middle + new Vector2(0, 480);

        Touch(centre, new Vector2(200, 0));
        Touch(centre, new Vector2(100, 0), seconds: 1);

        // Halving the span asks for a zoom of 24, but the camera stops at 18.
        Assert.Equal(18, camera.CamZoom);
        // The fingers' centre is 480 pixels above the middle, which is 6 units at zoom 12 and 9 at
        // zoom 18. For the same ground to stay under it, the camera has to move down to -3.
        Assert.Equal(12 / 2, camera.Node.Position.Y + 18 / 2, 0.01);
        Assert.Equal(1, camera.DoEditorCameraZoom(0));
    }

    [Fact]
    public void Two_fingers_moving_together_tilt_to_the_limit_and_a_twist_turns_the_view()
    {
        var pose = new CameraMount
        {
            Position = new(0, 30, 0),
            Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2),
        };
        var camera = Place(
            new TarvexTouchCamera
            {
                Pose = pose,
                cameraAxes = TouchCameraPlane.PLANE_XZ,
                enableTilt = true,
                enableRotation = true,
            }
        );

        for (var y = 0; y < 900; y += 30)
            Touch(Middle + new Vector2(0, y), new Vector2(200, 0));
        Assert.Equal(45, camera.GetCurrentTiltAngleDeg(), 0.1);
        Assert.Equal(12, camera.CamZoom);
        gestures.Touches.Clear();
        // Two frames without fingers end the tilt, so that the twist begins as a new gesture.
        app.Step(2);

        for (var degrees = 0; degrees <= 90; degrees += 5)
            Touch(Middle, MathUtil.Direction(degrees) * 200, seconds: 0.1);

        // Right starts along X with a Z of 0, and a quarter turn brings its Z near 1 or -1; a turn
        // either way passes.
        Assert.InRange(Math.Abs(pose.Right.Z), 0.95, 1);
    }

    [Fact]
    public void The_digit_keys_zoom_and_the_tilt_follows_but_the_arrows_need_a_modifier()
    {
        var camera = Place(new TarvexTouchCamera { enableTilt = true, enableZoomTilt = true });
        app.App.Input.SetKey(Key.Two, true);
        app.App.Input.SetKey(Key.Down, true);
        app.Wait(0.4);
        camera.ResetZoomTilt();
        app.Wait(0.5);
        // Both keys stay down to the end, so pressing Alt is the only change before the tilt goes
        // on from 67.5 to 45.
        Assert.Equal(13.5f, camera.CamZoom);
        Assert.Equal(67.5, camera.GetCurrentTiltAngleDeg(), 0.1);

        app.App.Input.SetKey(Key.Alt, true);
        app.Wait(1);

        Assert.Equal(45, camera.GetCurrentTiltAngleDeg(), 0.1);
    }

    [Fact]
    public void A_double_tap_picks_twice_over_and_a_long_tap_picks_nothing()
    {
        var camera = Place(new TarvexTouchCamera());
        app.Spawn(new CircleCollider(1));
        var picks = "";
        camera.OnPickItem2D.Bind(_ => picks += "1");
        camera.OnPickItem2DDoubleClick.Bind(_ => picks += "2");

        app.Click(Middle);
        app.Click(Middle);
        app.Press(Middle);
        app.Wait(1);
        app.Release();

        // The first tap gives a 1; the second gives another 1 and then the 2 of the double click.
        Assert.Equal("112", picks);
    }

    private TarvexTouchCamera Place(TarvexTouchCamera camera)
    {
        var node = app.Spawn(new VirtualCamera { Size = 12 }).Node;
        node.Add(gestures);
        node.Add(camera);
        app.Step(2);
        return camera;
    }

    /// <summary>Presses if need be, moves far enough to be noticed, and then by <paramref name="pixels"/>.</summary>
    private void DragBy(Vector2 pixels, double seconds = 1)
    {
        // The pixels count from this point and not from where the pointer is, so a second call
        // within one drag sets a new total offset instead of adding to the last. The 20 pixels up
        // to here do not move the camera: a drag of 160 gives exactly 2 units.
        var noticed = Middle + new Vector2(20, 0);
        if (!Input.PointerHeld)
        {
            app.Press(Middle);
            app.Press(noticed);
        }
        app.App.Input.MovePointer(noticed + pixels);
        app.Wait(seconds);
    }

    private void Touch(Vector2 centre, Vector2 halfSpan, double seconds = TestApp.FrameSeconds)
    {
        gestures.Touches.Clear();
        gestures.Touches.AddRange(centre - halfSpan, centre + halfSpan);
        app.Wait(seconds);
    }
}
