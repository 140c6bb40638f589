namespace TrundleBay.Engine;

/// <summary>
/// Stacks its active children from the top, at its own width, and grows to hold them.
/// A label gets the height that its text needs; any other child keeps its own.
/// </summary>
public sealed class ColumnLayout : UiElement
{
    readonly List<UiRect> rows = [];

    public float Spacing { get; set; }

    private protected override void OnSettle()
    {
        Rect.ListShownChildren(rows);
        var width = Rect.Size.X;
        float top = 0;
        foreach (var row in rows)
        {
            var height = row.Node.Get<Label>()?.HeightAt(width) ?? row.Size.Y;
            row.Place = Place.Top(width, height).At(0, -top - height / 2);
            top += height + Spacing;
        }
        Rect.Size = Rect.Size with { Y = top - (rows.Count > 0 ? Spacing : 0) };
    }
}
