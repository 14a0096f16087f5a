namespace Quillmoor.Game.Tests;

/// <summary>The player of a test, walked by dragging the real joystick.</summary>
public sealed class TestPlayer(TestGame game)
{
    private const float ArrivalDistance = 0.15f;

    /// <summary>A route's corners are cut by this much, because its cells may touch a wall.</summary>
    private const float CornerDistance = 0.3f;
    private const double PatienceSeconds = 10;

    public PlayerController Controller => PlayerController.Instance;

    public Vector2 Position => Controller.rb.Position;

    private static Vector2 Thumb => Screen.Size * new Vector2(0.5f, 0.3f);

    /// <summary>Holds the stick over until <see cref="Stop"/>. A length of 1 is a full push.</summary>
    public void Steer(Vector2 push)
    {
        if (!Input.PointerHeld)
            game.Press(Thumb);
        var reach = Joystick.Named(PlayScreen.JoystickName)?.Radius * Screen.Width / Screen.ReferenceSize.X ?? 0;
        game.App.Input.MovePointer(Thumb + push * reach);
    }

    public void Stop()
    {
        game.Release();
        game.Step(2);
    }

    public void Walk(Vector2 push, double seconds)
    {
        Steer(push);
        game.Wait(seconds);
        Stop();
    }

    /// <summary>Walks by the road, round walls and furniture, and lets go of the stick. Fails if it gets stuck.</summary>
    public void WalkTo(Vector2 point)
    {
        if (IsometricPathFinding.Existing is { } roads)
        {
            var grid = GridBuildSystem.Instance;
            foreach (var cell in roads.FindIsometricPath(grid.WorldToCell(Position), grid.WorldToCell(point)))
                HeadFor(grid.CellToWorld(cell), CornerDistance);
        }
        WalkStraightTo(point);
    }

    public void WalkStraightTo(Vector2 point)
    {
        HeadFor(point, ArrivalDistance);
        Stop();
    }

    /// <summary>A short cut for a story that is not about getting there.</summary>
    public void TeleportTo(Vector2 point) => game.TeleportPlayer(point);

    private void HeadFor(Vector2 point, float distance)
    {
        var deadline = Time.RealNow + PatienceSeconds;
        while (Vector2.Distance(Position, point) > distance)
        {
            Assert.True(Time.RealNow < deadline, $"The player is stuck at {Position} on the way to {point}.");
            Steer((point - Position).Normalized());
            game.Step();
        }
    }
}
