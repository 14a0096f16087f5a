/*
 * Finds a cheapest way from a cell to a goal in column 0 with an A* search. The constructor wraps
 * each grid value in an AStarNode and links it to its direct neighbours. FindPath resets the
 * search fields, expands the open node with the lowest f, and on reaching a goal follows
 * cameFromNode back to the start. The nodes hold the state of the running search, so one instance
 * can serve many searches, but only one after another.
 */
namespace Quillmoor.Game.MiniGame;

/// <summary>A cell of the grid search: row and column, −1 each until set.</summary>
public struct Point : IEquatable<Point>
{
    public int x = -1;
    public int y = -1;

    /// <summary>
    /// Needed for the −1 initialisers to run; default(Point) and new array elements skip it and are
    /// (0, 0).
    /// </summary>
    public Point() { }

    public Point(int x, int y) => (this.x, this.y) = (x, y);

    public static Point operator +(Point a, Point b) => new(a.x + b.x, a.y + b.y);

    public static bool operator ==(Point a, Point b) => a.Equals(b);

    public static bool operator !=(Point a, Point b) => !a.Equals(b);

    public readonly bool Equals(Point other) => x == other.x && y == other.y;

    public override readonly bool Equals(object? obj) => obj is Point other && Equals(other);

    public override readonly int GetHashCode() => (x.GetHashCode() * 397) ^ y.GetHashCode();

    public override readonly string ToString() => $"({x}, {y})";
}

public sealed class AStarNode(Point point, int value)
{
    public Point point = point;
    public int value = value;
    public List<AStarNode> neighbors = [];
    public AStarNode? cameFromNode;
    /// <summary>
    /// The maximum stands for not reached yet. f is read only for open nodes, whose g is already
    /// set, so the sum does not overflow from it.
    /// </summary>
    public int g = int.MaxValue;
    public int h;

    public int f => g + h;
}

/// <summary>
/// A path search over a grid whose goals are the cells of column 0 valued −2. Cells valued −3 lead nowhere, but can be
/// entered from a neighbour.
/// </summary>
public sealed class AStarAlgorithm
{
    public const int Goal = -2;
    public const int Wall = -3;

    /// <summary>Weighs the column of the second cell when both share a row.</summary>
    private const int SameRowColumnWeight = 100;

    public AStarNode[,] grid;

    /// <summary>The first index of <paramref name="values"/> is the row.</summary>
    public AStarAlgorithm(int[,] values)
    {
        var (rows, columns) = (values.GetLength(0), values.GetLength(1));
        grid = new AStarNode[rows, columns];
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            grid[row, column] = new AStarNode(new Point(row, column), values[row, column]);
        foreach (var node in grid)
        {
            if (node.value == Wall)
                continue;
            var (row, column) = (node.point.x, node.point.y);
            // The order of these four calls settles ties: among open nodes with equal f and h,
            // FindPath keeps the one added earlier.
            AddNeighbor(node, row, column - 1);
            AddNeighbor(node, row + 1, column);
            AddNeighbor(node, row, column + 1);
            AddNeighbor(node, row - 1, column);
        }
    }

    /// <summary>
    /// Not symmetric, as only the second cell's column is weighted. From (2, 3) to (2, 2) it is |3
    /// − 200| = 197, back again |2 − 300| = 298, but from (2, 1) to (2, 0) just 1. A step to
    /// another row costs 1, so paths prefer changing rows to moving sideways.
    /// </summary>
    public static int Distance(Point a, Point b)
    {
        var column = a.x == b.x && a.y != b.y ? Math.Abs(a.y - SameRowColumnWeight * b.y) : Math.Abs(a.y - b.y);
        return Math.Abs(a.x - b.x) + column;
    }

    /// <summary>The cells from <paramref name="start"/> to the goal reached first, both included; null when none is reached.</summary>
    public List<Point>? FindPath(Point start)
    {
        var goals = new List<AStarNode>();
        for (var row = 0; row < grid.GetLength(0); row++)
        {
            if (grid[row, 0].value == Goal)
                goals.Add(grid[row, 0]);
        }
        // Clears what an earlier search left behind, or old costs and links would leak into this
        // one.
        foreach (var node in grid)
            (node.g, node.h, node.cameFromNode) = (int.MaxValue, 0, null);

        var first = grid[start.x, start.y];
        first.g = 0;
        first.h = NearestGoal(first, goals);
        var open = new List<AStarNode> { first };
        var closed = new HashSet<AStarNode>();
        while (open.Count > 0)
        {
            var current = open[0];
            foreach (var node in open)
            {
                // On equal f the node estimated nearer to a goal goes first.
                if (node.f < current.f || (node.f == current.f && node.h < current.h))
                    current = node;
            }
            open.Remove(current);
            closed.Add(current);
            if (goals.Contains(current))
                return PathTo(current);
            foreach (var neighbor in current.neighbors)
            {
                // A closed node need not be reopened: each step costs at least 1, while the
                // estimate changes by at most 1 per step.
                if (closed.Contains(neighbor))
                    continue;
                var cost = current.g + Distance(current.point, neighbor.point);
                var isOpen = open.Contains(neighbor);
                if (cost >= neighbor.g && isOpen)
                    continue;
                neighbor.g = cost;
                neighbor.h = NearestGoal(neighbor, goals);
                neighbor.cameFromNode = current;
                if (!isOpen)
                    open.Add(neighbor);
            }
        }
        return null;
    }

    private void AddNeighbor(AStarNode node, int row, int column)
    {
        if (row >= 0 && row < grid.GetLength(0) && column >= 0 && column < grid.GetLength(1))
            node.neighbors.Add(grid[row, column]);
    }

    /// <summary>
    /// Goals lie in column 0, where the column weight multiplies zero, so this is plain row plus
    /// column distance. From (4, 3) with goals (1, 0) and (5, 0) it is min(6, 4) = 4.
    /// </summary>
    private static int NearestGoal(AStarNode node, List<AStarNode> goals) =>
        goals.Count == 0 ? 0 : goals.Min(goal => Distance(node.point, goal.point));

    /// <summary>
    /// Ends at the start, the one node on the path without a cameFromNode. A start that is itself a
    /// goal gives a path of one cell.
    /// </summary>
    private static List<Point> PathTo(AStarNode goal)
    {
        var path = new List<Point>();
        for (var node = goal; node is not null; node = node.cameFromNode)
            path.Add(node.point);
        path.Reverse();
        return path;
    }
}
