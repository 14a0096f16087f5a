/*
 * Checks how the player of the first hotel moves under a held pointer or a steady push. The
 * pointer tests press, move and release through the game's input, while the wall test calls Steer
 * directly and so leaves the pointer out. Speed is measured as the distance between two positions
 * over the time run between them, divided by the controller's speed, so 1 means full speed. A
 * short wait comes before the first position is read, to keep the start of the movement out of the
 * figure.
 */
namespace Quillmoor.Game.Tests;

public sealed class PlayerMotionTests
{
    /// <summary>
    /// Into the first room, square to its side wall on the right, which runs up to the right and is clear between the tea
    /// table and the dresser.
    /// </summary>
    private static readonly Vector2 Inward = Vector2.Normalize(new Vector2(-1, 2));

    /// <summary>A button in the world of the first hotel, before the player: a tap on it is its own, a drag from it a walk.</summary>
    [Fact]
    public void A_drag_that_begins_on_a_world_button_walks_and_a_tap_on_it_presses_it()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        var player = game.Player;
        var face = new Node("Face");
        var button = game.Spawn(new ButtonCollider { button = face }, player.Position + new Vector2(0.5f, 0.5f));
        button.Node.AddChild(face);
        // A trigger used only for queries: the pointer can find the button, but the player is not
        // blocked by it on the walk.
        button.Node.Add(new BoxCollider(0.6f, 0.6f) { IsTrigger = true, IsQueryOnly = true });
        game.Step();
        var taps = 0;
        button.onClick.Bind(() => taps++);
        var onButton = Camera.Main!.WorldToScreen(face.Position);

        var start = player.Position;
        game.Press(onButton);
        game.App.Input.MovePointer(onButton + new Vector2(120, 0));
        game.Wait(0.5);
        game.Release();
        game.Step(2);
        var walked = Vector2.Dot(player.Position - start, Vector2.UnitX);

        // The button's place on the screen is worked out again, as the camera may have moved with
        // the walk. The pointer stays put between press and release, which makes this a tap.
        game.Press(Camera.Main.WorldToScreen(face.Position));
        game.Step(2);
        game.Release();
        game.Step(2);

        // Asks for 30 percent of what full speed covers in the half second: at a speed of 4 that
        // is more than 0.6. The single tap counted below also shows that the drag did not press
        // the button.
        Assert.True(walked > 0.3f * player.Controller.Speed * 0.5f, $"The player walked {walked:0.00} to the right.");
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Tries eight directions, 45 degrees apart, each from the same place so that no walk runs into
    /// what the last one reached.
    /// </summary>
    [Fact]
    public void A_mouse_drag_walks_at_one_speed_every_way_and_a_popup_or_a_camera_trip_stops_it()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        game.Wait(1);
        var player = game.Player;
        var home = player.Position;
        var centre = Screen.Size / 2;
        var speed = player.Controller.Speed;

        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            player.TeleportTo(home);
            game.Press(centre);
            // The y is turned over because the screen counts downward and the world upward. The
            // pointer ends 90 from the press in every direction, so only the angle differs.
            game.App.Input.MovePointer(centre + 90 * MathUtil.Direction(degrees) * new Vector2(1, -1));
            game.Wait(0.1);
            var start = player.Position;
            game.Wait(0.2);
            Assert.InRange(Vector2.Distance(start, player.Position) / 0.2f / speed, 0.95f, 1.05f);
            game.Release();
        }

        // Held on, the drag goes on while a popup that came by itself waits for the hand to be up, and it stops while
        // the camera is away.
        player.TeleportTo(home);
        game.Press(centre);
        game.App.Input.MovePointer(centre + new Vector2(90, 0));
        game.Wait(0.1);
        // Queued in mid-drag: it must stay hidden while the pointer is held, the player must go on
        // walking, and it must open once the pointer is released.
        PopupManager.Instance.AddPopupToQueue(RateusPanelUI.Instance.Node);
        game.Wait(0.5);
        Assert.False(RateusPanelUI.Instance.Node.IsActive);
        var held = player.Position;
        game.Wait(0.2);
        Assert.NotEqual(held, player.Position);
        game.Release();
        game.Wait(0.3);
        Assert.True(RateusPanelUI.Instance.Node.IsActive);
        RateusPanelUI.Instance.OnClickClose();
        game.Wait(0.5);

        player.TeleportTo(home);
        game.Press(centre);
        game.App.Input.MovePointer(centre + new Vector2(90, 0));
        game.Wait(0.1);
        // Sends the camera to another room while the drag is held. The position is read 0.3
        // seconds later and must then stay exactly equal, with no drift allowed.
        CameraController.Instance.Focus(game.Room("rm_0_2").Node);
        game.Wait(0.3);
        held = player.Position;
        game.Wait(0.3);
        Assert.Equal(held, player.Position);
        game.Release();
        CameraController.Instance.ResetCam();
    }

    [Fact]
    public void Along_a_wall_the_player_keeps_the_part_of_the_push_that_runs_along_it_and_stands_still_in_a_corner()
    {
        using var game = TestGame.In("Surface_1").After(Constants.ID.FIRST_QUEST);
        var room = game.Room("rm_0_1");
        game.Wait(1);
        // The wall is found by a ray and not by a fixed number, so the starting places follow the
        // room's geometry. The ray must hit, as the result is used without a check.
        var wall = PhysicsWorld
            .Main.Raycast(room.Node.Position + new Vector2(2, -0.66f), -Inward, 5, QueryFilter.Solid(LayerMask.All))!
            .Value;
        // Inward turned a quarter left, which points down and to the left along the wall.
        var along = new Vector2(-Inward.Y, Inward.X);
        var player = game.Player;
        var speed = player.Controller.Speed;

        // The share is the push's part along the wall. At 225 degrees, (-0.71, -0.71) against
        // (-0.89, -0.45) gives 0.95; at 315 degrees, (0.71, -0.71) gives -0.32, so the player
        // slides back the other way.
        foreach (var (degrees, share) in new[] { (225, 0.95f), (315, -0.32f) })
        {
            player.TeleportTo(wall.Point + Inward * 0.3f);
            var push = MathUtil.Direction(degrees);
            player.Steer(push);
            game.Wait(0.1);
            var start = player.Position;
            game.Wait(0.2);
            var way = player.Position - start;
            Assert.InRange(Vector2.Dot(way, along) / 0.2f / speed, share - 0.06f, share + 0.06f);
            Assert.InRange(MathF.Abs(Vector2.Dot(way, Inward)), 0, 0.01f);

            player.Stop();
        }

        // Into the far end of that wall, beside the dresser, and into the room's front corner.
        foreach (var (start, degrees) in new[] { (wall.Point + Inward * 0.3f, 315), (room.Node.Position, 270) })
        {
            player.TeleportTo(start);
            player.Steer(MathUtil.Direction(degrees));
            // Three seconds of pushing bring the player into the corner before the watch begins.
            game.Wait(3);
            var corner = player.Position;
            var shake = 0f;
            for (var frame = 0; frame < 60; frame++)
            {
                game.Step();
                // Keeps the greatest distance from the settled place over 60 frames. Comparing
                // only the first and last positions would miss a tremble that ends where it began.
                shake = MathF.Max(shake, Vector2.Distance(corner, player.Position));
            }
            player.Stop();
            Assert.InRange(shake, 0, 0.002f);
        }
    }
}
