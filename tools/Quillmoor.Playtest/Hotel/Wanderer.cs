namespace Quillmoor.Playtest;

/// <summary>
/// Walks a hotel as a person exploring it would, by the stick alone: from the lobby to the dungeon's door and back,
/// then toward one random point after another of all the open floor, heading straight for what it can see of the way
/// there with a hand that wavers, so that it brushes walls and furniture at all sorts of angles. The snag meter
/// watches it.
/// </summary>
internal sealed class Wanderer(GameDriver game, Report report)
{
    private const double TurnSeconds = 0.1;

    /// <summary>Near enough to a point to take the next.</summary>
    private const float Arrival = 0.3f;

    /// <summary>How far ahead along the way the bot looks for a straight line, in world units.</summary>
    private const float Lookahead = 4;

    /// <summary>
    /// The ways of holding the stick, one taken at random for each point: how close the line that the bot heads along
    /// may pass a solid, and how far the hand wavers from it, in degrees. The closer the line, the more head on the body
    /// meets an edge that it passes, and the less the hand wavers, so that a way open to the body always lies within 60
    /// degrees of the push: a line half the body's width clear of a corner meets it at 60 degrees to the way round it.
    /// </summary>
    private static readonly (float Clearance, float Waver)[] Hands =
    [
        (PlayerTemplate.BodyRadius / 2, 0),
        (PlayerTemplate.BodyRadius * 0.8f, 20),
        (PlayerTemplate.BodyRadius, 55),
    ];

    /// <summary>How fast the hand turns as it wavers, in degrees a second, and how long it keeps to one side.</summary>
    private const float WaverPace = 40;
    private const double WaverSeconds = 1;

    /// <summary>How far ahead a wavering push is looked along for the way into the dungeon, in world units.</summary>
    private const float WaverReach = 0.6f;

    /// <summary>
    /// Standing against a solid while the push has a way open within this many degrees of it is a fault; a push with no
    /// such way is a push into a dead end, which a player would see and turn from.
    /// </summary>
    public const float FairDegrees = 60;

    /// <summary>The share of the time that the pushes from a stand-still beside solids may take.</summary>
    private const double StandingShare = 0.25;

    /// <summary>A point that the bot has come no nearer to for this long is given up.</summary>
    private const double PatienceSeconds = 8;

    /// <summary>
    /// How far the points that the bot heads for keep from the way into the dungeon, in world units: a wavering hand
    /// that heads for a point beside it would step in and go down.
    /// </summary>
    private const float DungeonBerth = 1.5f;

    /// <summary>Where the hero heads first, in front of the dungeon's gate, so as to walk into it head on.</summary>
    private static readonly Vector2 GateApproach = new(0, -1.5f);

    /// <summary>How long the hero may take to walk out of the dungeon's first room by its gate.</summary>
    private const double GateSeconds = 30;

    private readonly Thumb thumb = new(game);
    private readonly PopupTaps taps = new(game);
    private readonly Random random = new(report.Seed);
    private readonly SnagMeter meter = new(game);
    private readonly List<string> givenUp = [];
    private readonly List<string> wentDown = [];
    private Footing? footing;

    /// <summary>The points of the footing that the bot may head for.</summary>
    private List<int> targets = [];
    private (float Clearance, float Waver) hand = Hands[0];

    /// <summary>Heads for the point as the crow flies, sliding along whatever stands between, until the way is barred.</summary>
    private bool isStraight;
    private bool isPushingFromStandStill;
    private int standPointsTried;
    private float waver;
    private float waverTarget;
    private double waverUntil;
    private int reached;
    private double startedAt;

    private static Vector2 PlayerAt => PlayerController.Instance.rb.Position;

    private static bool IsInTheDungeon => SceneTree.Active?.Name == DungeonScene.Name;

    /// <summary>The player stepped into the way down, or is down there: the hotel's floor is left behind.</summary>
    private static bool HasGoneDown => IsInTheDungeon || DungeonBuilding.comebackFromDungeon;

    private double Played => Time.RealNow - startedAt;

    private static bool CanWalk =>
        PlayerController.Existing is { IsLockMovement: false } player
        && player.Node.IsActive
        && CameraController.Existing?.IsFocusPlayer() == true
        && PopupManager.Existing is { Displaying: false }
        && TutorialOverlay.Existing?.IsLifting != true;

    public void Play(double minutes)
    {
        startedAt = Time.RealNow;
        // Heading straight, the bot may push into a dead end, which it only learns by walking into it: that is no snag.
        // The dungeon's rooms are no part of the hotel: walking there is neither walking nor snags of the hotel.
        meter.Counts = () =>
            !HasGoneDown
            && !isPushingFromStandStill
            && (
                !isStraight
                || Joystick.Named(PlayScreen.JoystickName) is not { Value: var push }
                || footing!.HasWayNear(PlayerAt, push.Normalized(), FairDegrees)
            );
        var seconds = minutes * 60;
        var lobby = PlayerAt;
        FindTheFloor();
        if (SceneTree.Find<DungeonBuilding>() is { Level: > 0 } dungeon)
        {
            var door = dungeon.dungeonDoor.Position;
            var there = WalkTo(door, "the dungeon's door", seconds);
            var back = there && WalkTo(lobby, "the lobby from the dungeon's door", seconds);
            report.Set("dungeonDoor", there && back);
            if (!there || !back)
                report.Fail(
                    $"The player did not walk from the lobby at {lobby:0.00} to the dungeon's door at {door:0.00} and back."
                );
        }
        PushFromStandStill(seconds);
        var shown = 0;
        while (Played < seconds)
        {
            if ((int)(Played / 60) > shown)
            {
                shown = (int)(Played / 60);
                Console.WriteLine(
                    $"{shown, 3} min  {reached} points reached, caught {meter.SnagSeconds:0.00} s of {meter.WalkSeconds:0} s"
                );
            }
            var point = footing![targets[random.Next(targets.Count)]];
            if (WalkTo(point, $"point {PlanSpace.FromWorld(point):0.0}", seconds))
                reached++;
        }
        thumb.LetGo();
    }

    /// <summary>
    /// From a stand-still beside solids, the body is pushed round each way, for a share of the time; then the walking
    /// goes on from where it was.
    /// </summary>
    private void PushFromStandStill(double seconds)
    {
        var back = PlayerAt;
        var until = Played + seconds * StandingShare;
        var pushes = new StandingPushes(game, footing!, meter, random);
        isPushingFromStandStill = true;
        try
        {
            pushes.Play(() => Played < until && !HasGoneDown, () => CanWalk, ClearTheWay);
        }
        finally
        {
            isPushingFromStandStill = false;
            standPointsTried = pushes.Tried;
        }
        if (!HasGoneDown)
            PlayerController.Instance.rb.Position = back;
        game.Wait(TurnSeconds);
    }

    /// <summary>Answers what asks, and closes a panel left open over the stick, as a chest's, as a player would.</summary>
    private void ClearTheWay()
    {
        if (taps.TapWhatAsks() is null && CanWalk)
            taps.TapWhatCovers();
    }

    /// <summary>Walks to the point along the shortest way over the floor, and says whether it got there.</summary>
    private bool WalkTo(Vector2 point, string what, double seconds)
    {
        hand = Hands[random.Next(Hands.Length)];
        isStraight = random.Next(2) == 0;
        var route = RouteTo(point);
        if (route is null)
        {
            givenUp.Add($"{what}: no way from {PlanSpace.FromWorld(PlayerAt):0.0}");
            game.Wait(TurnSeconds);
            return false;
        }
        var (progress, best, since) = (0, float.PositiveInfinity, Played);
        while (Played < seconds)
        {
            if (HasGoneDown)
            {
                LeaveTheDungeon(what);
                return false;
            }
            if (!CanWalk || (!Input.PointerHeld && !Thumb.CanReachTheStick))
            {
                thumb.LetGo();
                ClearTheWay();
                game.Wait(TurnSeconds);
                since = Played;
                continue;
            }
            var here = PlayerAt;
            if (Vector2.Distance(here, point) < Arrival)
            {
                thumb.LetGo();
                isStraight = false;
                return true;
            }
            if (isStraight)
            {
                var push = (point - here).Normalized();
                var nearer = Vector2.Distance(here, point);
                if (nearer < best - Arrival)
                    (best, since) = (nearer, Played);
                if (
                    Played - since < PatienceSeconds
                    && footing!.HasWayNear(here, push, FairDegrees)
                    && !footing.NearsTheDungeon(here, point)
                )
                {
                    thumb.Steer(push);
                    game.Wait(TurnSeconds);
                    continue;
                }
                // Barred: the bot finds the way round from here.
                isStraight = false;
                (route, progress, best, since) = (RouteTo(point), 0, float.PositiveInfinity, Played);
                if (route is null)
                    break;
            }
            progress = Progress(route, progress, here);
            var aim = Aim(route, progress, here);
            if (aim is null)
            {
                // Pushed off its way, as by someone walking by: the way is found again from here.
                route = RouteTo(point);
                if (route is null)
                    break;
                progress = 0;
                aim = Aim(route, 0, here) ?? 0;
            }
            var left = LengthFrom(route, progress, here);
            if (left < best - Arrival)
                (best, since) = (left, Played);
            else if (Played - since > PatienceSeconds)
                break;
            Steer(route[aim.Value] - here);
            game.Wait(TurnSeconds);
        }
        thumb.LetGo();
        isStraight = false;
        if (Played < seconds)
            givenUp.Add($"{what}: stopped at {PlanSpace.FromWorld(PlayerAt):0.0}");
        return false;
    }

    /// <summary>Finds the floor from where the player stands, and the points of it to head for.</summary>
    private void FindTheFloor()
    {
        footing = Footing.From(PlayerAt);
        targets =
        [
            .. Enumerable
                .Range(0, footing.Count)
                .Where(point => !footing.IsNearTheDungeon(footing[point], DungeonBerth)),
        ];
        Console.WriteLine(
            $"{footing.Count} points of floor where the body fits, {targets.Count} of them to head for, "
                + $"reached from {PlayerAt:0.00}"
        );
    }

    /// <summary>
    /// Down in the dungeon, the bot walks out as a player would and goes on in the hotel: by the stick to the gate of
    /// the first room, which stands open, from just in front of it; or, on a first visit, which begins in the first
    /// fight, room by room to the boss's gate.
    /// </summary>
    private void LeaveTheDungeon(string what)
    {
        thumb.LetGo();
        isStraight = false;
        wentDown.Add($"{what}: went down from about {PlanSpace.FromWorld(PlayerAt):0.0}");
        game.WaitUntil(() => IsInTheDungeon);
        game.WaitForRun();
        var start = StageManager.Instance.Stages.FirstOrDefault(stage => stage?.type == StageType.Start);
        if (start?.Node.FindInChildren<DungeonGate>() is { canActivate: true } gate && start.volume.Contains(PlayerAt))
        {
            var until = Played + GateSeconds;
            var approach = gate.Node.Position + GateApproach;
            while (IsInTheDungeon && !SceneController.Instance.IsSwitching && Played < until)
            {
                if (CanWalk)
                {
                    if (PlayerAt.Y < approach.Y - Arrival)
                        thumb.Steer((approach - PlayerAt).Normalized());
                    else
                        thumb.Steer((gate.Node.Position - PlayerAt).Normalized());
                }
                else
                    thumb.LetGo();
                game.Wait(TurnSeconds);
            }
            thumb.LetGo();
        }
        else
            game.PlayRun();
        game.WaitUntil(() => !IsInTheDungeon && !SceneController.Instance.IsSwitching);
        game.WaitForPlay();
        FindTheFloor();
    }

    /// <summary>The way from where the player stands, which may be off the floor where the body fits with room to spare.</summary>
    private List<Vector2>? RouteTo(Vector2 point) =>
        footing!.Nearest(point) is { } to && footing.Route(footing.NearestAnywhere(PlayerAt), to) is { } route
            ? [.. route, point]
            : null;

    /// <summary>The point of the way nearest to the player, from the last one on.</summary>
    private static int Progress(List<Vector2> route, int from, Vector2 here)
    {
        var best = from;
        for (var i = from; i < route.Count && i < from + 40; i++)
        {
            if (Vector2.Distance(here, route[i]) < Vector2.Distance(here, route[best]))
                best = i;
        }
        return best;
    }

    /// <summary>The furthest point of the way within reach that the player sees by a line, or null if it sees none.</summary>
    private int? Aim(List<Vector2> route, int progress, Vector2 here)
    {
        int? aim = null;
        var length = 0f;
        for (var i = progress; i < route.Count; i++)
        {
            length += Vector2.Distance(i == progress ? here : route[i - 1], route[i]);
            if (length > Lookahead && aim is not null)
                break;
            // Every other point is enough, and the last.
            if ((i - progress) % 2 == 1 && i != route.Count - 1)
                continue;
            if (!footing!.IsOpen(here, route[i], hand.Clearance))
            {
                if (aim is not null)
                    break;
                continue;
            }
            aim = i;
        }
        return aim;
    }

    private static float LengthFrom(List<Vector2> route, int progress, Vector2 here)
    {
        var length = Vector2.Distance(here, route[progress]);
        for (var i = progress + 1; i < route.Count; i++)
            length += Vector2.Distance(route[i - 1], route[i]);
        return length;
    }

    /// <summary>Pushes toward the way, with the hand wavering a little from it.</summary>
    private void Steer(Vector2 way)
    {
        if (Played > waverUntil)
            (waverTarget, waverUntil) = ((float)(random.NextDouble() * 2 - 1) * hand.Waver, Played + WaverSeconds);
        var turn = WaverPace * (float)TurnSeconds;
        waver = Math.Clamp(waver + Math.Clamp(waverTarget - waver, -turn, turn), -hand.Waver, hand.Waver);
        var push = Vector2.Transform(way.Normalized(), Matrix3x2.CreateRotation(float.DegreesToRadians(waver)));
        // Beside the way down the hand keeps to the way, which passes it clear.
        if (footing!.NearsTheDungeon(PlayerAt, PlayerAt + push * WaverReach))
            push = way.Normalized();
        thumb.Steer(push);
    }

    public void Report()
    {
        Console.WriteLine(
            $"{Played / 60:0.0} game minutes: {reached} points reached, {givenUp.Count} given up; walked "
                + $"{meter.WalkSeconds:0} s, caught {meter.SnagSeconds:0.0} s ({meter.SnagPercent:0.00} %); pushed "
                + $"from a stand-still beside solids at {standPointsTried} points for {meter.StandingSeconds:0} s, "
                + $"caught {meter.StandingSnagSeconds:0.00} s"
        );
        foreach (var what in givenUp.Take(10))
            Console.WriteLine($"  given up: {what}");
        foreach (var what in wentDown)
            Console.WriteLine($"  into the dungeon: {what}");
        report.Set("hotel", DataWrapperMap.CurrentMap.id);
        report.Set("gameMinutes", Math.Round(Played / 60, 2));
        report.Set("pointsReached", reached);
        report.Set("pointsGivenUp", givenUp.Count);
        report.Set("dungeonVisits", wentDown.Count);
        report.Set("standPointsPushedFrom", standPointsTried);
        meter.Report(report);
    }

    /// <summary>The share of the walking time in which the player may be caught, as a percentage.</summary>
    public const double MostSnagPercent = 0.5;

    public bool IsWithinMark => meter.SnagPercent < MostSnagPercent;

    public double SnagPercent => meter.SnagPercent;
}
