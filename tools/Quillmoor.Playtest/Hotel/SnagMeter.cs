using System.Text.Json.Nodes;

namespace Quillmoor.Playtest;

/// <summary>
/// Measures how walking goes, frame by frame: the time that the stick is pushed while the player may walk, and the part
/// of it in which the player moves less than a quarter of its speed, as it does caught on something. That time is
/// kept by the cell of the floor plan where it happened, with what stood against the player there.
/// </summary>
internal sealed class SnagMeter
{
    /// <summary>The time over which the way made is weighed against the speed.</summary>
    private const double WindowSeconds = 0.25;

    /// <summary>Less than this share of the speed is a snag.</summary>
    public const float LeastShare = 0.25f;

    /// <summary>
    /// A push from a stand-still that moves the body less than this share of its speed leaves it standing still: a
    /// slide along a wall at its share of the push, even a slow one, goes faster.
    /// </summary>
    public const float StillShare = 0.1f;

    /// <summary>What stands closer than this to the body is named beside a snag.</summary>
    private const float TouchReach = 0.06f;

    /// <summary>What stands closer than this to the body touches it, as the physics keeps a thin skin between them.</summary>
    private const float ContactReach = 0.02f;

    private const int MostCellsShown = 20;

    /// <summary>Pushes within this angle of each other (the cosine) are one push.</summary>
    private const float SamePush = 0.7f;

    private readonly Dictionary<Cell, (double Seconds, string Near)> cells = [];
    private readonly Dictionary<Cell, (double Seconds, string Near)> standingCells = [];
    private readonly Collider[] touching = new Collider[16];
    private (Vector2 From, double Seconds, double Expected, Vector2 Push)? window;

    /// <summary>Starts measuring after every frame of the game.</summary>
    public SnagMeter(GameDriver game) => game.FrameDone += Look;

    public double WalkSeconds { get; private set; }

    public double SnagSeconds { get; private set; }

    /// <summary>The part of the walking time in which the body touched something solid, as it slid along or round it.</summary>
    public double AgainstSeconds { get; private set; }

    /// <summary>Stops counting while it is false, as while the bot walks toward what it knows it cannot reach.</summary>
    public Func<bool> Counts { get; set; } = () => true;

    private void Look()
    {
        if (PlayerController.Existing is not { } player || !IsPushed(player) || !Counts())
        {
            window = null;
            return;
        }
        var seconds = (double)TestApp.FrameSeconds;
        WalkSeconds += seconds;
        var at = player.rb.Position;
        if (IsAgainstASolid(player))
            AgainstSeconds += seconds;
        var push = Joystick.Named(PlayScreen.JoystickName)?.Value ?? player.ForceDirection;
        // A new push, as the hand turns for the next point, begins the time afresh: the way back is no snag.
        if (window is not { } open || Vector2.Dot(push.Normalized(), open.Push.Normalized()) < SamePush)
            open = (at, 0, 0, push);
        var (from, counted, expected, first) = open;
        (counted, expected) = (counted + seconds, expected + MathF.Min(1, push.Length()) * player.Speed * seconds);
        if (counted + seconds / 2 < WindowSeconds)
        {
            window = (from, counted, expected, first);
            return;
        }
        window = (at, 0, 0, push);
        if (Vector2.Distance(from, at) >= LeastShare * expected)
            return;
        SnagSeconds += counted;
        var cell = PlanSpace.CellOf(PlanSpace.FromWorld(at));
        var (before, near) = cells.GetValueOrDefault(cell);
        cells[cell] = (before + counted, before == 0 ? WhatTouches(player) : near);
    }

    /// <summary>
    /// Counts a push that was measured apart from the walking, from a stand-still beside a solid: its time, and a snag
    /// where the body stood still. These are kept apart from the walking's figures.
    /// </summary>
    public void AddStandingPush(double seconds, float share, Vector2 at)
    {
        StandingSeconds += seconds;
        if (share >= StillShare)
            return;
        StandingSnagSeconds += seconds;
        var cell = PlanSpace.CellOf(PlanSpace.FromWorld(at));
        var (before, near) = standingCells.GetValueOrDefault(cell);
        standingCells[cell] = (before + seconds, before == 0 ? WhatTouches(PlayerController.Instance) : near);
    }

    /// <summary>The time of the pushes from a stand-still beside solids, and the part of it in which the body was caught.</summary>
    public double StandingSeconds { get; private set; }

    public double StandingSnagSeconds { get; private set; }

    /// <summary>The stick is held over and nothing holds the player: no lock, no popup, no camera away.</summary>
    private static bool IsPushed(PlayerController player) =>
        player.Node.IsActive
        && player.IsMoving
        && Input.PointerHeld
        && !player.IsLockMovement
        && !PlayerController.IsPlayHeldUp
        && Time.Scale > 0;

    private bool IsAgainstASolid(PlayerController player)
    {
        var world = PhysicsWorld.Of(player.Node);
        var count = world.OverlapCircle(
            player.rb.Position,
            PlayerTemplate.BodyRadius + ContactReach,
            touching,
            QueryFilter.Solid(world.Layers.PartnersOf(player.Node.Layer))
        );
        return touching.Take(count).Any(hit => hit.Node != player.Node);
    }

    /// <summary>The solids against the body, each by its node and where its middle lies on the plan.</summary>
    private string WhatTouches(PlayerController player)
    {
        var body = player.Node;
        var world = PhysicsWorld.Of(body);
        var count = world.OverlapCircle(
            player.rb.Position,
            PlayerTemplate.BodyRadius + TouchReach,
            touching,
            QueryFilter.Solid(world.Layers.PartnersOf(body.Layer))
        );
        return string.Join(
            "; ",
            touching
                .Take(count)
                .Where(hit => hit.Node != body)
                .Select(hit =>
                    $"{hit.Node.Parent?.Name}/{hit.Node.Name} about {PlanSpace.FromWorld(hit.Bounds.Center):0.0}"
                )
                .Distinct()
        );
    }

    /// <summary>Puts the figures in the report: the seconds, and the cells where the player was caught, worst first.</summary>
    public void Report(Report report)
    {
        report.Set("walkSeconds", Math.Round(WalkSeconds, 1));
        report.Set("againstSolidSeconds", Math.Round(AgainstSeconds, 1));
        report.Set("snagSeconds", Math.Round(SnagSeconds, 2));
        report.Set("snagCells", CellsOf(cells));
        report.Set("standingPushSeconds", Math.Round(StandingSeconds, 1));
        report.Set("standingSnagSeconds", Math.Round(StandingSnagSeconds, 2));
        report.Set("standingSnagCells", CellsOf(standingCells));
    }

    private static JsonArray CellsOf(Dictionary<Cell, (double Seconds, string Near)> cells) =>
        new([
            .. cells
                .OrderByDescending(cell => cell.Value.Seconds)
                .Take(MostCellsShown)
                .Select(cell => new JsonObject
                {
                    ["cell"] = new JsonArray(cell.Key.X, cell.Key.Y),
                    ["seconds"] = Math.Round(cell.Value.Seconds, 2),
                    ["near"] = cell.Value.Near,
                }),
        ]);

    /// <summary>The share of the walking time spent caught, as a percentage.</summary>
    public double SnagPercent => WalkSeconds > 0 ? 100 * SnagSeconds / WalkSeconds : 0;
}
