namespace Quillmoor.Engine;

/// <summary>A long vertical list that keeps only the rows in view, and fills them anew as it scrolls.</summary>
/// <param name="view">A view whose content has no layout of its own.</param>
/// <param name="template">Builds a row on a <see cref="UiNode"/>.</param>
/// <param name="rowHeight">From one row's top to the next one's.</param>
/// <param name="fill">Makes a row show the item with an index. Index 0 is at the top.</param>
public sealed class RecyclingList<TRow>(
    ScrollView view,
    Template<TRow> template,
    float rowHeight,
    Action<TRow, int> fill
) : Component
    where TRow : Component
{
    private const int Unused = -1;

    private readonly List<(TRow Row, int Index)> slots = [];

    public ScrollView View => view;

    /// <summary>Empty space above the first row and below the last.</summary>
    public float Margin { get; init; }

    /// <summary>Setting it fills all rows anew.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            view.Content.Height = value * rowHeight + 2 * Margin;
            Refresh();
        }
    }

    /// <summary>The rows that show an item now, in no particular order.</summary>
    public IEnumerable<TRow> Rows => slots.Where(slot => slot.Index != Unused).Select(slot => slot.Row);

    /// <summary>Null while the item is out of view.</summary>
    public TRow? RowOf(int index) => index == Unused ? null : slots.Find(slot => slot.Index == index).Row;

    public void Refresh() => ShowRows(refill: true);

    /// <summary>Brings an item to the middle of the view, or as near as the ends allow, easing over real seconds.</summary>
    public void ScrollTo(int index, float seconds = 0)
    {
        this.StopTweens();
        if (seconds > 0)
            Tween
                .Value(this, view.Offset.Y, OffsetCentering(index), seconds, SetOffset)
                .WithEase(Ease.InOutQuint)
                .InRealTime();
        else
            SetOffset(OffsetCentering(index));
    }

    protected override void OnLateUpdate() => ShowRows(refill: false);

    private float OffsetCentering(int index) =>
        Math.Clamp(Margin + (index + 0.5f) * rowHeight - view.Viewport.Height / 2, 0, view.Range.Y);

    private void SetOffset(float offset)
    {
        view.Offset = view.Offset with { Y = offset };
        ShowRows(refill: false);
    }

    /// <summary>An item always takes the slot of its index modulo their number, so scrolling refills only what comes into view.</summary>
    private void ShowRows(bool refill)
    {
        // One spare row at each end covers a glide that moves the content later in the frame.
        var needed = Math.Min(Count, (int)MathF.Ceiling(view.Viewport.Height / rowHeight) + 3);
        while (slots.Count < needed)
            slots.Add((template.Spawn(view.Content), Unused));

        var first = Math.Clamp((int)((view.Offset.Y - Margin) / rowHeight) - 1, 0, Math.Max(0, Count - slots.Count));
        for (var index = first; index < first + slots.Count; index++)
        {
            var slot = index % slots.Count;
            var (row, shown) = slots[slot];
            var wanted = index < Count ? index : Unused;
            if (shown == wanted && !refill)
                continue;

            slots[slot] = (row, wanted);
            row.Node.SetActive(wanted != Unused);
            if (wanted == Unused)
                continue;
            ((UiNode)row.Node).Stretch(Anchor.TopLeft, Anchor.TopRight, RowMargins(index));
            fill(row, index);
        }
    }

    private Insets RowMargins(int index)
    {
        var top = Margin + index * rowHeight;
        return new Insets(0, -top - rowHeight, 0, top);
    }
}
