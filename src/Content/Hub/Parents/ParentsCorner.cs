using TrundleBay.GameFrame;
using TrundleBay.Hub;

namespace TrundleBay.Content;

/// <summary>Everything for grown-ups: the welcome, the parents' screen, and the two gates.</summary>
public static class ParentsCorner
{
    /// <summary>Over the scene's own controls, under the curtain.</summary>
    const int CanvasOrder = 30;

    /// <summary>Smaller than the children's buttons, and out of their way.</summary>
    static readonly Place ButtonPlace = Place.TopRight(170, 170).At(-135, -135);

    /// <summary>Puts the parents' button on a scene's canvas, and the windows behind it on a canvas of their own.</summary>
    public static void Add(UiElement hud)
    {
        var icon = hud.AddRoundButton("Parents", Icons.Parents, Palette.Purple, ButtonPlace);
        var canvas = Canvas.Create("Parents' corner", CanvasOrder);
        var welcome = WelcomeWindow.Add(canvas, icon);

        // The screen is built after the question gate that guards its links, but lies under it.
        var screenLayer = canvas.AddLayer("Parents' screen");
        var ageGate = AgeGateWindow.Add(canvas);
        var screen = ParentsScreen.Add(screenLayer, new QuestionWindow(canvas));
        ageGate.onCorrect.Bind(ParentsPopup.OpenParentScreen);

        // The first language's words stand wherever the current one has none.
        var texts = LocalisationData.GetLocalisationData();
        welcome.ShowTexts(texts?.parentsPopupData.FirstOrDefault());
        ageGate.ShowTexts(texts?.ageGatePopupData.FirstOrDefault());
        screen.ShowTexts(texts?.parentsScreenData.FirstOrDefault());
    }
}
