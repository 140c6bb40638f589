/*
 * Builds the first-launch window and hands its parts to a ParentsPopup, which receives the words
 * later. The popup gets the outer layer as its canvas group, while a fading layer inside it hides
 * the window whenever the age gate or the parents' screen is open. The two fades therefore work on
 * different groups.
 */
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>The window of the first launch: what the game teaches, and a big green button that a child will find too.</summary>
static class WelcomeWindow
{
    const float LineSize = 52;

    /// <summary>The welcome steps aside for the windows that its link opens, so that it does not peep out around them.</summary>
    static bool IsCovered =>
        AgeGate.instance is { IsOpen: true } || ParentScreenPopup.instance is { state: ParentScreenPopup.PopupState.ACTIVE };

    public static ParentsPopup Add(Canvas canvas, Button parentsIcon)
    {
        var layer = canvas.AddLayer("Welcome");
        var window = layer.AddFadingLayer(() => !IsCovered);
        window.AddDimmer();
        var panel = window.AddPanel(Place.Center(1720, 1160).At(0, -50));
        // Added disabled, so the panel does not pop in by itself as it is built.
        panel.Node.Add(Curves.PopIn(enabled: false));
        panel.AddIcon(Icons.LittleEngine, Place.Top(240, 210).At(-480, 80));

        var play = panel.AddTextButton("Play", "", Palette.Green, Place.Bottom(680, 190).At(0, 265));
        play.Node.Add(Curves.Beckon(0.04f));
        // The line has no width of its own. The link hangs on the right end of the first text and
        // the last text on the right end of the link, so moving the first carries all three.
        var line = panel.AddRect("Line", Place.Bottom(0, 0).At(0, 85));
        var start = line.AddParagraph("", LineSize, Place.Center(0, 90), TextAlign.Center);
        var link = start.AddLabel("", LineSize, ParentsKit.LinkColor, Place.Right(0, 90));
        link.AddTrim(ParentsKit.LinkColor, Place.AlongBottom(4).At(0, 14));
        link.MakeButton();

        return layer.Node.Add(new ParentsPopup
        {
            canvasGroup = layer,
            popup = panel.Rect,
            button = play,
            parentsIcon = parentsIcon,
            textTitle = panel.AddTitle(88, Place.Top(1560, 140).At(0, -130)),
            titleDescription = panel.AddNote(60, Place.Top(1560, 90).At(0, -245)),
            textShapes = AddSkill(Icons.Shapes, Palette.Coral, -1),
            textNumbers = AddSkill(Icons.Numbers, Palette.Orange, 0),
            textQuantity = AddSkill(Icons.Quantity, Palette.Blue, 1),
            textButtonText = play.Caption,
            descriptionText1 = start,
            descriptionText2 = link,
            descriptionText3 = link.AddParagraph("", LineSize, Place.Right(0, 90), TextAlign.Center),
            spacing = 13,
        });

        // Columns -1, 0 and 1 are centred at -440, 0 and 440, which leaves 20 between skills 420
        // wide.
        Label AddSkill(Texture icon, Color color, int column) =>
            panel.AddSkill(icon, color, Place.Top(420, 400).At(440 * column, -545), badgeSize: 280, fontSize: 62);
    }
}
