namespace Quillmoor.Engine;

/// <summary>The visible parts of the world, gathered and sorted for one frame.</summary>
public sealed class RenderQueue
{
    private readonly List<Entry> entries = [];

    /// <summary>Queues a part of a renderer that stands at the world height <paramref name="y"/>.</summary>
    public void Add(Renderer renderer, float y, int part = 0)
    {
        var own = new Place(
            renderer.SortingLayer,
            renderer.SortingOrder,
            y + renderer.SortOffset + renderer.Node.Depth,
            renderer.Node.Id
        );
        var outer = own;
        for (var node = renderer.Node; node is not null; node = node.Parent)
        {
            if (node.SortingGroup is { } group)
                outer = new Place(group.SortingLayer, group.SortingOrder, node.Position.Y + node.Depth, node.Id);
        }
        entries.Add(new Entry(outer, own, renderer, part, entries.Count));
    }

    internal void Flush(DrawList list, in Matrix3x2 worldToScreen)
    {
        entries.Sort();
        foreach (var entry in entries)
        {
            try
            {
                entry.Renderer.Draw(list, entry.Renderer.Node.LocalToWorld * worldToScreen, entry.Part);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        entries.Clear();
    }

    private readonly record struct Place(SortingLayer Layer, int Order, float Y, long NodeId)
    {
        public int CompareTo(in Place other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : NodeId.CompareTo(other.NodeId);
    }

    private readonly record struct Entry(Place Outer, Place Own, Renderer Renderer, int Part, int Arrival)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Outer.CompareTo(other.Outer) is not 0 and var outer ? outer
            : Own.CompareTo(other.Own) is not 0 and var own ? own
            : Arrival - other.Arrival;
    }
}
