using System.Text.RegularExpressions;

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
    private const float DetourUnits = 1;
    private const float DetourProbe = 0.5f;
    private const float BodyRadius = 0.25f;
    private const int MostCornersSkipped = 2;
    private static readonly float[] DetourTurns = [45, -45, 90, -90, 135, -135];

    /// <summary>Where the hero heads first, in front of a dungeon gate, so as to walk into it head on.</summary>
    private static readonly Vector2 GateApproach = new(0, -1.5f);

    private const float GateArrival = 0.3f;

    /// <summary>How long the road to an errand may stay as long before the bot steps aside.</summary>
    private const double NowhereSeconds = 10;

    /// <summary>How far a step aside goes, in cells, and for how long at most.</summary>
    private const int AsideCells = 5;

    private const double AsideSeconds = 4;

    private readonly PopupTaps taps = new(game);
    private readonly Collider[] hits = new Collider[16];
    private (Vector2 At, double Time) lastCheck;
    private int cornersSkipped;
    private readonly Thumb thumb = new(game);
    private int side = 1;
    private (Vector2 Errand, float Least, double Since) headway;
    private (Vector2 Point, double Until)? aside;
    private readonly Random asides = new(1);

    /// <summary>What the bot walks to, and how it chooses.</summary>
    public Errands Errands { get; } = new();

    /// <summary>What the bot was doing last, for a failure.</summary>
    public string Doing
    {
        get;
        private set
        {
            var chore = Chore(field);
            Spent[chore] = Spent.GetValueOrDefault(chore) + (Now - choreSince);
            choreSince = Now;
            field = value;
        }
    } = "starting";

    /// <summary>Game seconds spent on each kind of chore.</summary>
    public Dictionary<string, double> Spent { get; } = [];

    private double choreSince;

    /// <summary>
    /// After a reload, whose clock starts again: where the player stood and the piles given up on are forgotten, and
    /// the cash that the save holds is no takings, as a kill gives back what was paid in its last seconds.
    /// </summary>
    public void StartAgain()
    {
        (lastCheck, lastCash) = (default, null);
        Errands.StartAgain();
    }

    /// <summary>The chores that took longest, with their game minutes.</summary>
    public string TimeSpent(int most = 8) =>
        string.Join(
            ", ",
            Spent
                .OrderByDescending(chore => chore.Value)
                .Take(most)
                .Select(chore => $"{chore.Key} {chore.Value / 60:0.0}")
        );

    /// <summary>Takes turns until <paramref name="done"/>, for at most that much game time.</summary>
    /// <returns>Whether it came to pass.</returns>
    /// <param name="afterTurn">Looks at the game after each turn.</param>
    public bool PlayUntil(Func<bool> done, double maxSeconds, Action? afterTurn = null)
    {
        var deadline = Now + maxSeconds;
        while (!done())
        {
            if (Now > deadline)
                return false;
            TakeTurn();
            afterTurn?.Invoke();
        }
        LetGo();
        return true;
    }

    private readonly DateTime startedAt = game.Clock.UtcNow;

    /// <summary>Game seconds since the bot began, by the clock that goes on over a restart of the game.</summary>
    public double Now => (game.Clock.UtcNow - startedAt).TotalSeconds;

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
                (TutorialOverlay.Existing?.IsLifting == true, $"a guide lifts {LiftedButton}"),
                (Time.Scale == 0, "time stands still"),
            }
                .Where(reason => reason.Holds)
                .Select(reason => reason.What)
        );

    /// <summary>All the hotel's cash that has come in so far.</summary>
    public long Earned { get; private set; }

    private int? lastCash = 0;

    private void CountCash()
    {
        var cash = DataWrapperItem.Coin;
        Earned += Math.Max(0, cash - (lastCash ?? cash));
        lastCash = cash;
    }

    /// <summary>The hotel to go back to while it has quests left, as after a guide has shown the next one.</summary>
    public string? Home { get; set; }

    /// <summary>The finished hotel to begin again for a star, by the map, as soon as the player is in it.</summary>
    public string? PrestigeOf { get; set; }

    private void TakeTurn()
    {
        // Just started again, the game is still reading its tables and its save.
        if (ManagerContainer.Existing is not { HasStarted: true, HasInit: true })
        {
            Doing = "waiting for the game to load";
            game.Wait(TurnSeconds);
            return;
        }
        CountCash();
        if (
            PrestigeOf is { } finished
            && DataWrapperMap.CurrentMap.id == finished
            && taps.TapThePrestigeOf(finished) is { } prestiging
        )
        {
            LetGo();
            Doing = $"tapping {prestiging}";
            game.Wait(TurnSeconds);
            return;
        }
        if (Home is { } home && DataWrapperMap.CurrentMap.id != home && taps.TapTheWayTo(home) is { } travelling)
        {
            LetGo();
            Doing = $"tapping {travelling}";
            game.Wait(TurnSeconds);
            return;
        }
        if (taps.TapWhatAsks() is { } tapped)
        {
            LetGo();
            Doing = $"tapping {tapped}";
            game.Wait(TurnSeconds);
            return;
        }
        if (!CanWalk || (IsInTheDungeon ? TheWayOutOfTheDungeon() : Errands.Next()) is not { } errand)
        {
            LetGo();
            Doing = CanWalk
                ? "waiting for something to do"
                : $"waiting for the player to be free ({WhatHoldsThePlayer})";
            game.Wait(TurnSeconds);
            return;
        }
        Doing = $"{errand.What} at {errand.Point:0.00}, from {PlayerAt:0.00}";
        // A panel left open over the stick, as a guide may leave the shop, is closed as a player would close it.
        if (!Input.PointerHeld && !Thumb.CanReachTheStick && taps.TapWhatCovers() is { } covering)
        {
            Doing = $"tapping {covering} over the stick";
            game.Wait(TurnSeconds);
            return;
        }
        if (errand.IsReached(PlayerAt))
        {
            Doing = $"{errand.What}, there";
            LetGo();
            game.Wait(TurnSeconds);
            return;
        }
        WalkToward(errand);
    }

    private static bool IsInTheDungeon => SceneTree.Active?.Name == DungeonScene.Name;

    /// <summary>
    /// In the dungeon, where a step into its way in takes the player, the hotel's work waits, so the bot walks out as a
    /// player would: to the gate of the first room, which stands open, from just in front of it; or, on a first visit,
    /// which begins in the first fight, room by room to the boss's gate, which it plays through here and now.
    /// </summary>
    private Errand? TheWayOutOfTheDungeon()
    {
        if (StageManager.Existing is not { IsBuilt: true } run)
            return null;
        var start = run.Stages.FirstOrDefault(stage => stage?.type == StageType.Start);
        if (start?.Node.FindInChildren<DungeonGate>() is { canActivate: true } gate && start.volume.Contains(PlayerAt))
        {
            var approach = gate.Node.Position + GateApproach;
            return PlayerAt.Y < approach.Y - GateArrival
                ? new Errand("leaving the dungeon by its gate", approach, GateArrival)
                : new Errand("leaving the dungeon by its gate", gate.Node.Position, 0);
        }
        LetGo();
        Doing = "fighting through the dungeon to the boss's gate";
        Console.WriteLine($"{Now / 60, 6:0.00} min  {Doing}");
        game.PlayRun();
        return null;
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
            if (aside is { } step && (Now > step.Until || Vector2.Distance(here, step.Point) <= CornerDistance))
                aside = null;
            var target = aside?.Point ?? errand.Point;
            if (Time.RealNow - lastCheck.Time > StuckSeconds)
            {
                var isStuck = Vector2.Distance(here, lastCheck.At) < StuckDistance && Input.PointerHeld;
                lastCheck = (here, Time.RealNow);
                // A road laid for guests, who walk through anything, can pass a wall's end closer than a body fits:
                // look further along it first, and step aside if that is blocked too.
                cornersSkipped = isStuck ? cornersSkipped + 1 : 0;
                Doing = isStuck ? $"{errand.What}, blocked at {here:0.00}" : $"{errand.What} at {errand.Point:0.00}";
                if (aside is null && IsGettingNowhere(errand, here))
                    aside = StepAside(here);
                if (cornersSkipped > MostCornersSkipped)
                {
                    Steer(Detour(here, (NextCorner(here, target) - here).Normalized()));
                    side = -side;
                    cornersSkipped = 0;
                    game.Wait(DetourUnits / Math.Max(PlayerController.Instance.Speed, 1));
                    continue;
                }
            }
            var way = (NextCorner(here, target, cornersSkipped) - here).Normalized();
            // The way into the dungeon lies beside the road, and nothing that the bot does lies beyond it.
            if (IsKeptOut(here + way * DetourProbe))
                way = Detour(here, way);
            Steer(way);
            game.Step();
        }
        if (CanWalk && errand.IsReached(PlayerAt))
            LetGo();
    }

    /// <summary>
    /// Whether the road to the errand has grown no shorter for a while, as when it runs through the gap behind a shelf
    /// that no body passes and every detour leads back to the same spot.
    /// </summary>
    private bool IsGettingNowhere(Errand errand, Vector2 here)
    {
        var left = Roads.Length(here, errand.Point);
        if (headway.Errand != errand.Point || left < headway.Least)
        {
            headway = (errand.Point, left, Now);
            return false;
        }
        if (Now - headway.Since < NowhereSeconds)
            return false;
        headway = (errand.Point, left, Now);
        return true;
    }

    /// <summary>
    /// A point of the road a few cells away, at random, to walk to for a moment: from there the road to the errand is
    /// found afresh, and often goes round the other way.
    /// </summary>
    private (Vector2 Point, double Until)? StepAside(Vector2 here)
    {
        if (IsometricPathFinding.Existing is not { } roads || GridBuildSystem.Existing is not { } grid)
            return null;
        var from = grid.WorldToCell(here);
        var ring = Enumerable
            .Range(-AsideCells, 2 * AsideCells + 1)
            .SelectMany(x =>
                new[]
                {
                    new Cell(x, -AsideCells),
                    new Cell(x, AsideCells),
                    new Cell(-AsideCells, x),
                    new Cell(AsideCells, x),
                }
            )
            .Select(offset => from + offset)
            .Distinct()
            .Where(cell =>
                roads.TransformGrid(cell).GetZone() != ""
                && roads.IsTileMoveable(cell, from)
                && roads.FindIsometricPath(from, cell).Count > 0
            )
            .ToList();
        if (ring.Count == 0)
            return null;
        Doing = $"{Doing}, stepping aside";
        return (grid.CellToWorld(ring[asides.Next(ring.Count)]), Now + AsideSeconds);
    }

    /// <summary>
    /// The way nearest to the blocked one along which nothing solid stands for a short step, as a player feels along a
    /// wall's end. The turns go to one side first, and to the other at the next time of being stuck.
    /// </summary>
    private Vector2 Detour(Vector2 here, Vector2 blocked)
    {
        var player = PlayerController.Instance.Node;
        var world = PhysicsWorld.Of(player);
        foreach (var degrees in DetourTurns)
        {
            var way = Vector2.Transform(blocked, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees * side)));
            var count = world.OverlapCircle(here + way * DetourProbe, BodyRadius, hits, QueryFilter.Everything);
            if (
                !hits.Take(count).Any(hit => !hit.IsTrigger && hit.Node != player)
                && !IsKeptOut(here + way * DetourProbe)
            )
                return way;
        }
        return -blocked;
    }

    /// <summary>Whether a body there would touch the way into the dungeon.</summary>
    private bool IsKeptOut(Vector2 at)
    {
        var player = PlayerController.Instance.Node;
        var count = PhysicsWorld.Of(player).OverlapCircle(at, BodyRadius, hits, QueryFilter.Everything);
        return hits.Take(count)
            .Any(hit =>
                hit.IsTrigger
                && hit.Node.Find<ColliderEventSender>() is not null
                && hit.Node.FindInParents<DungeonBuilding>() is not null
            );
    }

    /// <summary>
    /// The first cell of the road that is not already reached, or <paramref name="skip"/> cells beyond it, or the point
    /// itself off the road.
    /// </summary>
    private static Vector2 NextCorner(Vector2 here, Vector2 point, int skip = 0)
    {
        if (Roads.Corners(here, point) is not { } route)
            return point;
        var ahead = route.SkipWhile(corner => Vector2.Distance(here, corner) <= CornerDistance).Skip(skip);
        return ahead.Select(corner => (Vector2?)corner).FirstOrDefault() ?? point;
    }

    private void Steer(Vector2 push) => thumb.Steer(push);

    /// <summary>The button that a guide lifts, where it is and what takes a tap there.</summary>
    private static string LiftedButton =>
        TutorialOverlay.Existing is { Lifted: { } button } overlay
            ? $"{button.Path} at {button.ScreenPoint:0}, its tap area taken by "
                + $"{UiPointer.TargetAt(overlay.tapArea.ScreenPoint)?.Node.Path ?? "nothing"}"
            : "a button";

    /// <summary>The solid things that touch the player, for a failure.</summary>
    public string WhatStandsNear()
    {
        var player = PlayerController.Instance.Node;
        var count = PhysicsWorld.Of(player).OverlapCircle(PlayerAt, BodyRadius * 2, hits, QueryFilter.Everything);
        var near = hits.Take(count)
            .Where(hit => !hit.IsTrigger && hit.Node != player)
            .Select(hit => $"{hit.Node.Parent?.Name}/{hit.Node.Name} at {hit.Node.Position:0.00}");
        return string.Join("; ", near);
    }

    /// <summary>What is done, without where or for which room.</summary>
    private static string Chore(string doing) => Regex.Replace(doing.Split(" at <")[0].Split(" (")[0], @"[0-9]+", "#");

    private void LetGo() => thumb.LetGo();
}
