namespace Quillmoor.Playtest;

/// <summary>
/// Plays a hotel as a player would, by the pointer alone. It reads the scene to decide, in turns of a fraction of a
/// second: first the guides' and the popups' buttons, then the errand that matters most (a guest at the desk, a dirty
/// room, cash on the floor, the quest that it can pay for), which it walks to by the stick along the road.
/// </summary>
internal sealed class HotelBot(GameDriver game)
{
    private const double TurnSeconds = 0.2;
    private const float CornerDistance = 0.35f;
    private const double StuckSeconds = 0.5;
    private const float StuckDistance = 0.1f;
    private const float DetourUnits = 1.5f;

    private readonly Errands errands = new();
    private readonly PopupTaps taps = new(game);
    private (Vector2 At, double Time) lastCheck;
    private int side = 1;

    /// <summary>What the bot was doing last, for a failure.</summary>
    public string Doing { get; private set; } = "starting";

    /// <summary>Takes turns until <paramref name="done"/>, for at most that much game time.</summary>
    /// <returns>Whether it came to pass.</returns>
    public bool PlayUntil(Func<bool> done, double maxSeconds)
    {
        var deadline = Time.RealNow + maxSeconds;
        while (!done())
        {
            if (Time.RealNow > deadline)
                return false;
            TakeTurn();
        }
        LetGo();
        return true;
    }

    private static Vector2 PlayerAt => PlayerController.Instance.rb.Position;

    private static bool CanWalk =>
        PlayerController.Existing is { IsLockMovement: false } player
        && player.Node.IsActive
        && CameraController.Existing?.IsFocusPlayer() == true
        && PopupManager.Existing is { Displaying: false }
        && TutorialOverlay.Existing?.IsLifting != true;

    private static string WhatHoldsThePlayer =>
        string.Join(
            ", ",
            new (bool Holds, string What)[]
            {
                (PlayerController.Existing is not { Node.IsActive: true }, "no player"),
                (PlayerController.Existing?.IsLockMovement == true, "locked"),
                (CameraController.Existing?.IsFocusPlayer() != true, "the camera is away"),
                (PopupManager.Existing?.Displaying == true, "a popup is shown"),
                (PopupManager.Existing?.lockCamera == true, "the camera is locked"),
                (TutorialOverlay.Existing?.IsLifting == true, "a guide lifts a button"),
                (Time.Scale == 0, "time stands still"),
            }
                .Where(reason => reason.Holds)
                .Select(reason => reason.What)
        );

    private void TakeTurn()
    {
        if (taps.TapWhatAsks() is { } tapped)
        {
            LetGo();
            Doing = $"tapping {tapped}";
            game.Wait(TurnSeconds);
            return;
        }
        if (!CanWalk || errands.Next() is not { } errand)
        {
            LetGo();
            Doing = CanWalk
                ? "waiting for something to do"
                : $"waiting for the player to be free ({WhatHoldsThePlayer})";
            game.Wait(TurnSeconds);
            return;
        }
        Doing = $"{errand.What} at {errand.Point:0.00}, from {PlayerAt:0.00}";
        if (errand.IsReached(PlayerAt))
        {
            LetGo();
            game.Wait(TurnSeconds);
            return;
        }
        WalkToward(errand);
    }

    /// <summary>Steers along the road for one turn, and steps aside when something stands in the way.</summary>
    private void WalkToward(Errand errand)
    {
        var frames = (int)(TurnSeconds / TestApp.FrameSeconds);
        for (var frame = 0; frame < frames && CanWalk; frame++)
        {
            var here = PlayerAt;
            if (errand.IsReached(here))
                break;
            if (Time.RealNow - lastCheck.Time > StuckSeconds)
            {
                var isStuck = Vector2.Distance(here, lastCheck.At) < StuckDistance && Input.PointerHeld;
                lastCheck = (here, Time.RealNow);
                if (isStuck)
                {
                    var way = (errand.Point - here).Normalized();
                    game.Steer(new Vector2(-way.Y, way.X) * side);
                    side = -side;
                    game.Wait(DetourUnits / Math.Max(PlayerController.Instance.Speed, 1));
                    continue;
                }
            }
            game.Steer((NextCorner(here, errand.Point) - here).Normalized());
            game.Step();
        }
        if (errand.IsReached(PlayerAt))
            LetGo();
    }

    /// <summary>The first cell of the road that is not already reached, or the point itself off the road.</summary>
    private static Vector2 NextCorner(Vector2 here, Vector2 point)
    {
        if (IsometricPathFinding.Existing is not { } roads || GridBuildSystem.Existing is not { } grid)
            return point;
        var (from, to) = (grid.WorldToCell(here), grid.WorldToCell(point));
        // A cell outside every zone has no road, and the search would call that an error.
        if (from == to || roads.TransformGrid(from).GetZone() == "" || roads.TransformGrid(to).GetZone() == "")
            return point;
        var route = roads.FindIsometricPath(from, to);
        foreach (var cell in route.Skip(1).SkipLast(1))
        {
            var corner = grid.CellToWorld(cell);
            if (Vector2.Distance(here, corner) > CornerDistance)
                return corner;
        }
        return point;
    }

    private void LetGo()
    {
        if (Input.PointerHeld)
            game.Release();
    }
}
