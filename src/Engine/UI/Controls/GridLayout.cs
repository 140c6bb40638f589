namespace TrundleBay.Engine;

/// <summary>Arranges its active children in equal cells, row by row, each row and the whole block centred.</summary>
public sealed class GridLayout : UiElement
{
    /// <summary>Keeps round-off from pushing the last cell of an exactly full row into the next.</summary>
    const float Tolerance = 0.01f;

    readonly List<UiRect> cells = [];

    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    /// <summary>Zero for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override void OnSettle()
    {
        Rect.ListShownChildren(cells);
        var step = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Rect.Size.X + Spacing.X + Tolerance) / step.X));
        var rows = (cells.Count + columns - 1) / columns;
        for (int i = 0; i < cells.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, cells.Count - row * columns);
            var center = step * new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row);
            cells[i].Place = Place.Center(CellSize.X, CellSize.Y).At(center.X, center.Y);
        }
    }
}
