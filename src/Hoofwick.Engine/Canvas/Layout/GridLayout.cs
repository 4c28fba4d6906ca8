namespace Hoofwick.Engine;

/// <summary>Equal cells, filled in reading order.</summary>
public sealed class GridLayout(Vector2 cellSize) : LayoutGroup
{
    private const float RoundingAllowance = 0.01f;

    public Vector2 CellSize { get; set => SetForLayout(ref field, value); } = cellSize;

    /// <summary>Null takes as many as the width has room for.</summary>
    public int? Columns { get; set => SetForLayout(ref field, value); }

    /// <summary>Puts the cells of a last row that is not full in the middle of the rows above, rather than at their left.</summary>
    public bool CentresLastRow { get; set => SetForLayout(ref field, value); }

    private protected override Extent MeasureInnerWidth() => Columns is { } columns
        ? Extent.Exactly(Span(columns, CellSize.X))
        : new(CellSize.X, Span(Math.Max(Members.Count, 1), CellSize.X), Flexible: 1);

    private protected override Extent MeasureInnerHeight(float width) => Extent.Exactly(Span(RowsOf(ColumnsIn(width)), CellSize.Y));

    private protected override void Arrange(Rect area)
    {
        var columns = ColumnsIn(area.Width);
        var size = new Vector2(Span(Math.Min(columns, Members.Count), CellSize.X), Span(RowsOf(columns), CellSize.Y));
        var first = area.Place(size, Alignment).Place(CellSize, Anchor.TopLeft).Min;
        var lastRow = (Members.Count - 1) / columns;
        var shortfall = CentresLastRow && Members.Count > columns ? (lastRow + 1) * columns - Members.Count : 0;
        for (var i = 0; i < Members.Count; i++)
        {
            var column = i % columns + (i / columns == lastRow ? shortfall / 2f : 0);
            var min = first + new Vector2(column, -(i / columns)) * (CellSize + new Vector2(Spacing));
            Members[i].Occupy(new(min, min + CellSize));
        }
    }

    private int ColumnsIn(float width) =>
        Math.Max(Columns ?? (int)((width + Spacing + RoundingAllowance) / (CellSize.X + Spacing)), 1);

    private int RowsOf(int columns) => (Members.Count + columns - 1) / columns;

    private float Span(int cells, float cell) => cells * cell + GapsBetween(cells);
}
