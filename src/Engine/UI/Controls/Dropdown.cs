namespace TrundleBay.Engine;

/// <summary>Shows one of several options, and the list of them all when tapped.</summary>
public sealed class Dropdown : Control
{
    const int ListOrder = 10_000;
    const float ListPadding = 12;
    const float ListRadius = 40;
    const float RimWidth = 6;

    /// <summary>Raised for a change made in code too.</summary>
    public readonly GameEvent<int> onChanged = new();

    readonly List<Button> rows = [];
    Canvas? list;

    public required IReadOnlyList<string> Options { get; init; }

    /// <summary>Turns an option's name into the words that are shown for it.</summary>
    public Func<string, string> Wording { get; set; } = static name => name;

    /// <summary>Shows the chosen option, and lends its style to the list.</summary>
    public required Label Caption { get; init; }

    /// <summary>Of the list's rim and its chosen row.</summary>
    public required Color AccentColor { get; init; }

    /// <summary>One for each option while the list is open.</summary>
    public IReadOnlyList<Button> Rows => rows;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var chosen = Math.Clamp(value, 0, Options.Count - 1);
            if (field == chosen) return;
            field = chosen;
            Caption.Text = Wording(Options[chosen]);
            onChanged.Raise(chosen);
        }
    }

    protected override void OnEnable() => Caption.Text = Wording(Options[Value]);

    protected override void OnDisable() => Close();

    protected override void OnTapped()
    {
        Close();

        // A canvas of its own keeps the list clear of clipping and in front of its neighbours.
        list = Canvas.Create("Dropdown List", ListOrder);
        list.AddTouchArea("Outside", Place.Fill()).Node.Add(new Button()).onClick.Bind(Close);

        var box = Rect.ScreenRect;
        var rowSize = box.Size / list.Scale;
        var height = rowSize.Y * Options.Count + 2 * ListPadding;
        var top = MathF.Max(box.Min.Y / list.Scale - ListPadding, height);
        var place = Place.BottomLeft(rowSize.X, height).At(box.Center.X / list.Scale, top - height / 2);
        var sheet = list.AddShape(Color.White, place, ListRadius);
        sheet.AddShape(AccentColor, Place.Fill(), ListRadius).RimWidth = RimWidth;
        for (int i = 0; i < Options.Count; i++) AddRow(sheet, i, rowSize.Y);
    }

    void AddRow(Picture sheet, int index, float height)
    {
        var place = Place.AlongTop(height).Inset(left: ListPadding, right: ListPadding).At(0, -ListPadding - index * height);
        var row = sheet.AddShape(index == Value ? AccentColor : Color.Clear, place, ListRadius - ListPadding);
        row.AddLabel(Wording(Options[index]), Caption.FontSize, Caption.Color, Place.Fill()).Font = Caption.Font;
        rows.Add(row.Node.Add(new Button()));
        rows[^1].onClick.Bind(() =>
        {
            Close();
            Value = index;
        });
    }

    void Close()
    {
        list?.Node.Destroy();
        list = null;
        rows.Clear();
    }
}
