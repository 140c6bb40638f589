namespace TrundleBay.Engine;

/// <summary>One line of typed text. A tap starts the editing; Enter, or a touch elsewhere, ends it.</summary>
public sealed class TextField : Control
{
    const int LongestText = 200;
    const float CaretWidth = 4;
    const float BlinkSeconds = 0.5f;

    public readonly GameEvent<string> onEndEdit = new();

    Picture? caret;

    /// <summary>Shows the text, from its left edge.</summary>
    public required Label Label { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool IsEditing { get; private set; }

    protected override void OnCreate()
    {
        (Label.Align, Label.Wraps, Label.ReadsTags) = (TextAlign.Left, false, false);
        caret = Label.AddShape(Label.Color, Place.Left(CaretWidth, Label.FontSize));
        caret.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (IsEditing) SetEditing(false);
    }

    protected override void OnTapped() => SetEditing(true);

    protected override void OnFrame()
    {
        if (!IsEditing) return;
        if (Keys.WasPressed(Key.Backspace) && Text != "") Text = Text[..^1];
        if (Text.Length + Keys.Typed.Length <= LongestText) Text += Keys.Typed;

        // Text that outgrows the field slides left, so that its end stays in view.
        var width = Label.PreferredWidth;
        Label.Rect.AnchoredX = MathF.Min(0, Label.Rect.Size.X - width);
        caret!.Rect.AnchoredX = width + CaretWidth;
        caret.Enabled = Clock.Now % (2 * BlinkSeconds) < BlinkSeconds;

        var touchedElsewhere = Touches.IncludingControls is [{ Phase: TouchPhase.Began } touch, ..] && !Rect.Contains(touch.Position);
        if (!touchedElsewhere && !Keys.WasPressed(Key.Enter)) return;
        SetEditing(false);
        onEndEdit.Raise(Text);
    }

    void SetEditing(bool editing) => IsEditing = Keys.WantsText = caret!.Enabled = editing;
}
