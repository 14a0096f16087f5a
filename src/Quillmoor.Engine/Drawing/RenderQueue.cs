namespace Quillmoor.Engine;

/// <summary>The visible parts of the world, gathered and sorted for one frame.</summary>
public sealed class RenderQueue
{
    /// <summary>How far what covers a kept group fades, and in how many seconds it goes there and back.</summary>
    private const float SeenThroughAlpha = 0.4f;
    private const float FadeSeconds = 0.2f;

    /// <summary>What covers this share of a kept group's box fades.</summary>
    private const float CoverShare = 0.25f;

    /// <summary>
    /// A renderer whose bounds are more than this many times as large as the kept box holds room for all that it may
    /// draw, as a figure does for its every pose: it is taken to stand in a box as large as the kept one at its node.
    /// </summary>
    private const float LooseBounds = 12;

    private readonly List<Entry> entries = [];
    private readonly Dictionary<Renderer, float> fades = [];
    private readonly List<Renderer> fading = [];
    private readonly HashSet<Renderer> covering = [];

    /// <summary>The box of the group kept in sight, in the world, once one of its parts is queued.</summary>
    private Rect? sight;

    /// <summary>The kept group's box from its node.</summary>
    private Rect sightAround;

    private double lastFade;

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
        var kept = false;
        for (var node = renderer.Node; node is not null; node = node.Parent)
        {
            if (node.SortingGroup is { } group)
            {
                outer = new Place(group.SortingLayer, group.SortingOrder, node.Position.Y + node.Depth, node.Id);
                kept = group.SightBox is not null;
                if (group.SightBox is { } box)
                {
                    sight = box.Transform(node.LocalToWorld);
                    sightAround = new Rect(sight.Value.Min - node.Position, sight.Value.Size);
                }
            }
        }
        entries.Add(new Entry(outer, own, renderer, part, entries.Count, kept));
    }

    internal void Flush(DrawList list, in Matrix3x2 worldToScreen)
    {
        entries.Sort();
        FindCover();
        Fade();
        foreach (var entry in entries)
        {
            list.Opacity = fades.Count > 0 && fades.TryGetValue(entry.Renderer, out var opacity) ? opacity : 1;
            try
            {
                entry.Renderer.Draw(list, entry.Renderer.Node.LocalToWorld * worldToScreen, entry.Part);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        list.Opacity = 1;
        entries.Clear();
        sight = null;
    }

    /// <summary>Gathers what is drawn after a kept group and over a good part of its box.</summary>
    private void FindCover()
    {
        covering.Clear();
        var first = entries.FindIndex(entry => entry.Kept);
        if (first < 0 || sight is not { IsEmpty: false } kept)
            return;

        var area = kept.Width * kept.Height;
        for (var index = first + 1; index < entries.Count; index++)
        {
            var (renderer, isKept) = (entries[index].Renderer, entries[index].Kept);
            // A tile map lays floors or scenery out over the whole plan.
            if (isKept || !renderer.FadesOverSight || renderer is Tilemap)
                continue;
            var bounds = renderer.Bounds;
            if (bounds.Width * bounds.Height > LooseBounds * area)
                bounds = new Rect(renderer.Node.Position + sightAround.Min, sightAround.Size);
            var shared = bounds.Intersect(kept);
            if (!shared.IsEmpty && shared.Width * shared.Height >= CoverShare * area)
                covering.Add(renderer);
        }
    }

    /// <summary>Eases what covers toward see-through, and what no longer does back to whole.</summary>
    private void Fade()
    {
        // By the time since the last drawing, which need not be every frame.
        var step = (float)(Time.RealNow - lastFade) / FadeSeconds * (1 - SeenThroughAlpha);
        lastFade = Time.RealNow;
        foreach (var renderer in covering)
            fades[renderer] = Math.Max(SeenThroughAlpha, (fades.TryGetValue(renderer, out var was) ? was : 1) - step);
        if (fades.Count == covering.Count)
            return;

        fading.Clear();
        foreach (var (renderer, _) in fades)
        {
            if (!covering.Contains(renderer))
                fading.Add(renderer);
        }
        foreach (var renderer in fading)
        {
            var opacity = fades[renderer] + step;
            if (opacity >= 1)
                fades.Remove(renderer);
            else
                fades[renderer] = opacity;
        }
    }

    private readonly record struct Place(SortingLayer Layer, int Order, float Y, long NodeId)
    {
        public int CompareTo(in Place other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : NodeId.CompareTo(other.NodeId);
    }

    private readonly record struct Entry(Place Outer, Place Own, Renderer Renderer, int Part, int Arrival, bool Kept)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Outer.CompareTo(other.Outer) is not 0 and var outer ? outer
            : Own.CompareTo(other.Own) is not 0 and var own ? own
            : Arrival - other.Arrival;
    }
}
