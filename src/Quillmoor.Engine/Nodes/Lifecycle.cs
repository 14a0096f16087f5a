/*
 * Schedules the callbacks of live components and the destruction queued for the end of the frame.
 * Component.Sync calls Join and Leave as a component goes live or stops, and Run then makes one
 * pass over the list for its kind of update. Each component stores its index in those lists, so
 * leaving needs no search.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillmoor.Engine;

/// <summary>Knows which components are due a start, an update or their destruction.</summary>
internal sealed class Lifecycle
{
    public const int UpdateKinds = 3;

    private static readonly string[] UpdateMethods = ["OnFixedUpdate", "OnUpdate", "OnLateUpdate"];
    private static readonly ConcurrentDictionary<Type, bool[]> Overrides = new();

    /// <summary>
    /// Indexed by the first three Callback values, in the same order as UpdateMethods. A null is
    /// the gap of a component that left.
    /// </summary>
    private readonly List<Component?>[] updates =
    [
        [],
        [],
        [],
    ];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<Action> doomed = new();
    private readonly Stack<List<Component>> spareLists = new();
    private long nodesMade;

    public long NextNodeId() => ++nodesMade;

    /// <summary>
    /// Only overridden updates get a slot; -1 marks the rest, which saves empty calls each frame.
    /// </summary>
    public void Join(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);

        var overridden = Overrides.GetOrAdd(component.GetType(), FindOverrides);
        for (var kind = 0; kind < UpdateKinds; kind++)
        {
            component.UpdateSlots[kind] = overridden[kind] ? updates[kind].Count : -1;
            if (overridden[kind])
                updates[kind].Add(component);
        }
    }

    /// <summary>
    /// Blanks the slot instead of removing it, because removal would shift the indices that other
    /// components hold and upset a pass in progress.
    /// </summary>
    public void Leave(Component component)
    {
        for (var kind = 0; kind < UpdateKinds; kind++)
        {
            if (component.UpdateSlots[kind] is >= 0 and var slot)
                updates[kind][slot] = null;
        }
    }

    /// <summary>
    /// Components enabled by a start are started in this same loop. One disabled before its turn is
    /// passed over, and Join queues it again later.
    /// </summary>
    public void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
            component.StartIfDue();
    }

    /// <summary>Calls one kind of update in the order of enabling. What is enabled meanwhile waits for the next pass.</summary>
    public void Run(Callback update)
    {
        RunStarts();
        var list = updates[(int)update];
        CloseGaps(list, (int)update);
        // The count is fixed before the loop, so additions wait, while a component that leaves
        // during the pass is already null here and is skipped.
        for (int i = 0, count = list.Count; i < count; i++)
            list[i]?.Invoke(update);
    }

    public void AtEndOfFrame(Action destroy) => doomed.Enqueue(destroy);

    /// <summary>
    /// Destruction queued by another destruction is also carried out before this returns.
    /// </summary>
    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var destroy))
            destroy();
    }

    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    /// <summary>
    /// The list is emptied for its next user, so the caller must not use it afterwards.
    /// </summary>
    public void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    /// <summary>
    /// Keeps the order and renumbers what moves: [A, null, C] becomes [A, C], and C's slot goes
    /// from 2 to 1.
    /// </summary>
    private static void CloseGaps(List<Component?> list, int kind)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component)
                continue;
            if (kept != i)
            {
                list[kept] = component;
                component.UpdateSlots[kind] = kept;
            }
            kept++;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private static bool[] FindOverrides(Type type) =>
        [
            .. UpdateMethods.Select(name =>
                type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
                != typeof(Component)
            ),
        ];
}
