namespace Quillmoor.Game.World;

/// <summary>Takes a guest or a member of staff along routes, and turns the figure the way it goes.</summary>
/// <param name="figures">The body, and the hands if they are animated apart.</param>
public sealed class Walker(Node node, params AnimationStateController[] figures)
{
    /// <summary>Turns any step up or down the screen into a full 1 or -1.</summary>
    private const float DirectionGain = 100_000;

    private Tween? walk;
    private ArraySegment<Vector2> route = ArraySegment<Vector2>.Empty;

    /// <summary>The waypoints of its searched walks, kept from walk to walk: a walk ends before the next one fills it.</summary>
    private Vector2[] waypoints = [];

    // Made once: a walker starts walks all day.
    private Action<int>? turnAtWaypoint;
    private Action? keepStriding;

    /// <summary>Searches each route anew, in place of asking for the remembered one.</summary>
    public bool SearchesAfresh { get; init; }

    /// <summary>A guest's animator takes "Vertical" with the opposite sign to all others.</summary>
    public bool InvertsVertical { get; init; }

    /// <summary>Whether a walk to its own cell stops the one under way and arrives at once. If not, it does nothing.</summary>
    public bool ArrivesInOwnCell { get; init; } = true;

    /// <summary>Raised with the direction whenever the figure is turned.</summary>
    public Signal<Vector2> Turned { get; } = new();

    public bool IsWalking => walk is { IsRunning: true };

    public Cell Cell => GridBuildSystem.Instance.WorldToCell(node.Position);

    /// <summary>Walks to the middle of the cell under a point.</summary>
    public WalkOutcome WalkTo(Vector2 position, float speed, Action? onArrive = null) =>
        WalkTo(GridBuildSystem.Instance.WorldToCell(position), speed, onArrive);

    /// <summary>Replaces a walk under way, whose arrival is then never reported. The speed is in units a second.</summary>
    public WalkOutcome WalkTo(Cell target, float speed, Action? onArrive = null)
    {
        if (Cell == target)
        {
            if (ArrivesInOwnCell)
            {
                Stop();
                onArrive?.Invoke();
            }
            return WalkOutcome.AlreadyThere;
        }

        var finder = IsometricPathFinding.Instance;
        var route = SearchesAfresh
            ? finder.FindIsometricPath(Cell, target)
            : finder.FindIsometricBetweenPoint(Cell, target);
        if (route.Count == 0)
            return WalkOutcome.NoRoute;

        // The walk under way reads these waypoints too, but it is stopped below before it steps again.
        if (waypoints.Length < route.Count)
            waypoints = new Vector2[Math.Max(route.Count, 2 * waypoints.Length)];
        waypoints[0] = node.Position;
        for (var i = 1; i < route.Count; i++)
            waypoints[i] = GridBuildSystem.Instance.CellToWorld(route[i]);
        Follow(new ArraySegment<Vector2>(waypoints, 0, route.Count), speed, onArrive);
        return WalkOutcome.Started;
    }

    /// <summary>Walks through given points, whatever lies between them.</summary>
    public void Follow(Vector2[] waypoints, float speed, Action? onArrive = null) =>
        Follow(new ArraySegment<Vector2>(waypoints), speed, onArrive);

    private void Follow(ArraySegment<Vector2> waypoints, float speed, Action? onArrive)
    {
        Stop();
        route = waypoints;
        walk = node.FollowPath(waypoints, speed)
            .OnWaypoint(turnAtWaypoint ??= TurnAt)
            .OnUpdate(keepStriding ??= KeepStriding)
            .OnEnd(onArrive);
    }

    /// <summary>Stops the walk and all else that moves the node. The figure's pose is left to its owner.</summary>
    public void Stop() => node.StopTweens();

    public void Face(Vector2 direction)
    {
        foreach (var figure in figures)
        {
            figure.Node.LocalScale = new Vector2(direction.X > 0 ? -1 : 1, 1);
            figure.animator?.SetFloat("DirectionY", Math.Clamp(direction.Y * DirectionGain, -1, 1));
            figure.animator?.SetFloat("Vertical", direction.Y > 0 != InvertsVertical ? 1 : -1);
        }
        Turned.Invoke(direction);
    }

    /// <summary>Only the walk under way calls it: starting one stops the one before.</summary>
    private void TurnAt(int reached)
    {
        if (reached < route.Count - 1)
            Face(route[reached + 1] - route[reached]);
    }

    private void KeepStriding()
    {
        foreach (var figure in figures)
            figure.animator?.SetTrigger("Move");
    }
}
