namespace Quillmoor.Engine;

/// <summary>Takes a node from where it stands through waypoints at an even pace. A node follows one path at a time.</summary>
public sealed class PathTween : Tween
{
    /// <summary>In units a second: a walker without speed stands still instead of dividing by zero.</summary>
    private const float MinimumSpeed = 1e-6f;

    private readonly Node node;
    private readonly ArraySegment<Vector2> waypoints;
    private readonly PathShape shape;
    private readonly float? speed;
    private bool local;
    private Polyline? line;
    private int nextWaypoint;
    private Action<int>? onWaypoint;

    internal PathTween(Node node, IEnumerable<Vector2> waypoints, PathShape shape, float seconds, float? speed)
        // An array is walked as it stands, so that a walker's route is not copied again.
        : this(node, new ArraySegment<Vector2>(waypoints as Vector2[] ?? [.. waypoints]), shape, seconds, speed) { }

    /// <summary>The waypoints are read as the path goes, so they must stay as they are until it has ended.</summary>
    internal PathTween(Node node, ArraySegment<Vector2> waypoints, PathShape shape, float seconds, float? speed)
        : base(node, seconds, Ease.Linear)
    {
        (this.node, this.waypoints, this.shape, this.speed) = (node, waypoints, shape, speed);
        TweenRunner.Current.StopOtherPaths(this);
    }

    /// <summary>Reads the waypoints in the space of the node's parent.</summary>
    public PathTween InLocalSpace()
    {
        local = true;
        return this;
    }

    /// <summary>Names each waypoint as it is reached: the first and the last too, and all that one frame passes.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        onWaypoint += action;
        return this;
    }

    private protected override void Begin()
    {
        line = new Polyline(local ? node.LocalPosition : node.Position, waypoints, shape);
        if (speed is { } unitsPerSecond && line.Length > 0)
            Duration = line.Length / MathF.Max(unitsPerSecond, MinimumSpeed);
    }

    private protected override void Apply(float progress)
    {
        if (line is null)
            return;
        var distance = progress * line.Length;
        if (local)
            node.LocalPosition = line.PointAt(distance);
        else
            node.Position = line.PointAt(distance);

        while (IsRunning && nextWaypoint < waypoints.Count && line.DistanceTo(nextWaypoint) <= distance)
        {
            var reached = nextWaypoint++;
            onWaypoint?.Invoke(reached);
        }
    }
}
