/*
 * Lays out a panel on its own canvas layer and connects its parts to one AgeGate, which is
 * returned. The gate is created before the keypad, because each key's InputButton holds a
 * reference to it. The labels for the request start without text and are handed to the gate.
 */
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>The age gate: the request and the year on the left, a keypad on the right.</summary>
static class AgeGateWindow
{
    const float KeyRadius = 52;

    /// <summary>
    /// The step exceeds the size by the gap between caps: 24 across and 28 down.
    /// </summary>
    static readonly Vector2 KeySize = new(210, 200), KeyStep = new(234, 228);

    public static AgeGate Add(Canvas canvas)
    {
        var layer = canvas.AddLayer("Age gate");
        // Passed as a function, so that Interactable can be read again after the window is built.
        layer.AddFadingLayer(() => layer.Interactable).AddDimmer();
        var panel = layer.AddPanel(Place.Center(1800, 1160));
        panel.Node.Add(Curves.PopIn(enabled: false));

        var words = panel.AddRect("Words", Place.Left(860, 1160).At(490, 0));
        words.AddBadge(Icons.Lock, Palette.Purple, Place.Top(170, 170).At(0, -185));
        var well = words.AddTrim(Palette.Sand, Place.Top(560, 190).At(0, -800), KeyRadius);
        // The field is inset by 8 and its radius is smaller by the same 8, which keeps the rim
        // equally wide around the corners.
        var field = well.AddTrim(Palette.White, Place.Fill(8), KeyRadius - 8);

        var gate = layer.Node.Add(new AgeGate
        {
            canvasGroup = layer,
            ageGateScreen = panel.Node,
            btnClose = panel.AddCloseButton(),
            title = words.AddTitle(76, Place.Top(860, 120).At(0, -355)),
            description = words.AddNote(54, Place.Top(800, 160).At(0, -500)),
            year_title = words.AddTitle(48, Place.Top(560, 70).At(0, -660)),
            inputField = field,
            yearInput = field.AddLabel("", 120, Palette.Ink, Place.Fill()),
            disclaimer_text = words.AddNote(44, Place.Top(760, 130).At(0, -1000)),
        });
        // The pad has no size of its own; it is the point around which the keys are centred.
        AddKeypad(panel.AddRect("Keypad", Place.Right(0, 0).At(-470, -20)), gate);
        return gate;
    }

    static void AddKeypad(UiRect pad, AgeGate gate)
    {
        // Three to a row from the top: 6 gives column 2, row 1. The fourth row holds 0 in the
        // middle and the delete key on its right, with nothing on the left.
        for (int digit = 1; digit <= 9; digit++) AddDigit(digit, column: (digit - 1) % 3, row: (digit - 1) / 3);
        AddDigit(0, column: 1, row: 3);
        AddKey(Palette.Slate, column: 2, row: 3, deletes: true).AddIcon(Icons.Backspace, Place.Center(120, 120));

        void AddDigit(int digit, int column, int row) =>
            AddKey(Palette.Blue, column, row).AddLabel($"{digit}", 112, Palette.White, Place.Fill());

        Picture AddKey(Color color, int column, int row, bool deletes = false)
        {
            // Touch areas are a full step wide and high, so they meet without dead strips between
            // the caps. Rows 0 to 3 lie at 342, 114, -114 and -342.
            var place = Place.Center(KeyStep.X, KeyStep.Y).At((column - 1) * KeyStep.X, (1.5f - row) * KeyStep.Y);
            var key = pad.AddTouchArea("Key", place);
            var cap = key.AddTrim(ScreenKit.LipOf(color), Place.Center(KeySize.X, KeySize.Y), KeyRadius);
            key.Node.Add(new InputButton { gate = gate, cap = cap.Node, isDeleteButton = deletes, neutralColor = Palette.Ink });
            // The face stops 14 short of the cap's bottom, where the lip colour shows. Callers get
            // the face, so that digits and icons are centred on it.
            return cap.AddTrim(color, Place.Fill().Inset(bottom: 14), KeyRadius);
        }
    }
}
