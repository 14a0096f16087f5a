using System.Runtime.CompilerServices;

namespace Quillmoor.Game.World;

/// <summary>
/// A best-first search in eight directions. Every step costs 1 and corners may be cut, so it finds a route quickly, but
/// not always the shortest.
/// </summary>
/// <param name="canEnter">Answers for a cell and the search's target.</param>
public sealed class GridSearch(Func<Cell, Cell, bool> canEnter)
{
    /// <summary>This order, and the places in which the open cells are stored, decide between equal routes.</summary>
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

    /// <summary>Every cell that this search has opened, closed ones too.</summary>
    private readonly Dictionary<Cell, Step> reached = [];

    /// <summary>
    /// The open steps, the most promising first and, of equally promising ones, the one in the lowest place. A step whose
    /// cost has changed since it was queued, or that is closed, is passed over when it comes up.
    /// </summary>
    private readonly PriorityQueue<Step, (int Cost, int Place)> open = new();

    /// <summary>The places that closed steps have freed, which the next open steps take, the last freed first.</summary>
    private readonly Stack<int> freePlaces = [];
    private int placesUsed;

    /// <summary>Every step made so far, kept for the next search, which takes them again from the first.</summary>
    private readonly List<Step> steps = [];
    private int stepsUsed;

    /// <summary>The cells from the start to the target, both included. Empty if there is no way, or no way to go.</summary>
    /// <remarks>
    /// Compiled in full at once: its loop would otherwise be recompiled, while a guest waits for its route, in the frame
    /// in which it has run often enough.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<Cell> Find(Cell start, Cell target, int maximumLoopCount)
    {
        if (start == target)
            return [];

        reached.Clear();
        open.Clear();
        freePlaces.Clear();
        (placesUsed, stepsUsed) = (0, 0);
        Open(start, 0, null, target);
        for (var loop = 0; loop < maximumLoopCount && MostPromising() is { } current; loop++)
        {
            if (current.position == target)
                return RouteTo(current);
            current.IsOpen = false;
            freePlaces.Push(current.Place);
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

    private Step? MostPromising()
    {
        while (open.TryPeek(out var step, out var queued))
        {
            if (step.IsOpen && queued == (step.Cost, step.Place))
                return step;
            open.Dequeue();
        }
        return null;
    }

    private void Visit(Step current, Cell cell, Cell target)
    {
        if (!reached.TryGetValue(cell, out var earlier))
        {
            if (canEnter(cell, target))
                Open(cell, current.G + 1, current, target);
        }
        else if (!earlier.IsOpen)
        {
            // Only the start can have been reached without passing the test.
            if (earlier.G < current.G && (earlier.parentNode is not null || canEnter(cell, target)))
                (earlier.G, current.parentNode) = (current.G - 1, earlier);
        }
        else if (earlier.G > current.G)
        {
            var cost = earlier.Cost;
            (earlier.G, earlier.parentNode) = (current.G + 1, current);
            if (earlier.Cost != cost)
                open.Enqueue(earlier, (earlier.Cost, earlier.Place));
        }
    }

    private void Open(Cell cell, int stepsFromStart, Step? parent, Cell target)
    {
        if (stepsUsed == steps.Count)
            steps.Add(new Step());
        var step = steps[stepsUsed++];
        (step.position, step.G, step.parentNode) = (cell, stepsFromStart, parent);
        step.ToTarget = IsometricPathFinding.GetDistance(cell, target);
        step.IsOpen = true;
        step.Place = freePlaces.TryPop(out var freed) ? freed : placesUsed++;
        reached[cell] = step;
        open.Enqueue(step, (step.Cost, step.Place));
    }

    private sealed class Step
    {
        public Cell position;
        public int G;
        public Step? parentNode;
        public int ToTarget;
        public int Place;
        public bool IsOpen;

        public int Cost => G + ToTarget;
    }
}
