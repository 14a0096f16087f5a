namespace Quillmoor.Game.World;

/// <summary>
/// A best-first search in eight directions. Every step costs 1 and corners may be cut, so it finds a route quickly, but
/// not always the shortest.
/// </summary>
/// <param name="canEnter">Answers for a cell and the search's target.</param>
public sealed class GridSearch(Func<Cell, Cell, bool> canEnter)
{
    /// <summary>This order, and that in which the open cells are stored, decide between equal routes.</summary>
    private static readonly Cell[] Neighbors =
    [
        new(0, 1),
        new(-1, 1),
        new(-1, 0),
        new(-1, -1),
        new(0, -1),
        new(1, 1),
        new(1, 0),
        new(1, -1),
    ];

    private readonly Dictionary<Cell, Step> open = [];
    private readonly Dictionary<Cell, Step> closed = [];

    /// <summary>Every step made so far, kept for the next search, which takes them again from the first.</summary>
    private readonly List<Step> steps = [];
    private int stepsUsed;

    /// <summary>The cells from the start to the target, both included. Empty if there is no way, or no way to go.</summary>
    public List<Cell> Find(Cell start, Cell target, int maximumLoopCount)
    {
        if (start == target)
            return [];

        open.Clear();
        closed.Clear();
        stepsUsed = 0;
        open[start] = NewStep(start, 0, null);
        for (var loop = 0; loop < maximumLoopCount && MostPromising(target) is { } current; loop++)
        {
            if (current.position == target)
                return RouteTo(current);
            open.Remove(current.position);
            closed[current.position] = current;
            foreach (var offset in Neighbors)
                Visit(current, current.position + offset, target);
        }
        return [];
    }

    private static List<Cell> RouteTo(Step last)
    {
        var length = 0;
        for (var step = last; step is not null; step = step.parentNode)
            length++;
        var route = new List<Cell>(length);
        for (var step = last; step is not null; step = step.parentNode)
            route.Add(step.position);
        route.Reverse();
        return route;
    }

    private Step? MostPromising(Cell target)
    {
        var (best, leastCost) = (default(Step), int.MaxValue);
        foreach (var step in open.Values)
        {
            var cost = step.G + IsometricPathFinding.GetDistance(step.position, target);
            if (cost < leastCost)
                (best, leastCost) = (step, cost);
        }
        return best;
    }

    private void Visit(Step current, Cell cell, Cell target)
    {
        if (closed.TryGetValue(cell, out var earlier))
        {
            // Only the start can have been reached without passing the test.
            if (earlier.G < current.G && (earlier.parentNode is not null || canEnter(cell, target)))
                (earlier.G, current.parentNode) = (current.G - 1, earlier);
        }
        else if (open.TryGetValue(cell, out var waiting))
        {
            if (waiting.G > current.G)
                (waiting.G, waiting.parentNode) = (current.G + 1, current);
        }
        else if (canEnter(cell, target))
            open[cell] = NewStep(cell, current.G + 1, current);
    }

    private Step NewStep(Cell cell, int stepsFromStart, Step? parent)
    {
        if (stepsUsed == steps.Count)
            steps.Add(new Step());
        var step = steps[stepsUsed++];
        (step.position, step.G, step.parentNode) = (cell, stepsFromStart, parent);
        return step;
    }

    private sealed class Step
    {
        public Cell position;
        public int G;
        public Step? parentNode;
    }
}
