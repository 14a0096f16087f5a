namespace Quillmoor.Engine;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Keeps a rounding error in the node's width from costing a column.</summary>
    private const float TolerancePixels = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => SetLayoutValue(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>With 0, as many as fit the node's width.</summary>
    public int Columns
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>Aligns a row that is not full by itself, as a few rewards are centred. Else it keeps to the columns.</summary>
    public bool AlignsShortRow
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((InnerSize(Axis.Horizontal) + Spacing.X + TolerancePixels) / Pitch.X));

    protected override float MeasureContent(List<UiNode> children, Axis axis) =>
        Span(axis == Axis.Horizontal ? ColumnCount : (children.Count + ColumnCount - 1) / ColumnCount, axis);

    protected override void Place(List<UiNode> children, Axis axis)
    {
        var columns = ColumnCount;
        var wholeSize = MeasureContent(children, axis);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var isAcross = axis == Axis.Horizontal;
            var size =
                isAcross && AlignsShortRow ? Span(Math.Min(columns, children.Count - row * columns), axis) : wholeSize;
            var inset = StartOf(size, axis) + (isAcross ? column : row) * Pitch.Along(axis);
            children[i].PlaceFromTopLeft(axis, inset, CellSize.Along(axis));
        }
    }

    private float Span(int cells, Axis axis) => cells == 0 ? 0 : (cells * Pitch - Spacing).Along(axis);
}
