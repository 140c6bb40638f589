/*
 * Describes the offline popup as a template, whose Build makes a dimmer, a panel with a message, a
 * close button and a retry button. Part turns each of these into a callbacks component for the
 * popup's controller, and Pressable adds a press animation to the two buttons. What a press does
 * beyond that is left to the controller.
 */
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Content;

/// <summary>What a parent sees when the privacy page cannot be reached.</summary>
static class OfflinePopup
{
    const float ButtonSeconds = 0.35f;

    public static readonly Template<PrivacyPolicyPopupController> Template = new("PrivacyPolicyPopup", Build);

    static readonly Texture Cloud = Texture.Svg("Art/Publisher/offline.svg");

    /// <summary>
    /// Worked out anew at each read, so a popup takes the language set when it is built. Other
    /// country codes, or none, get English.
    /// </summary>
    static (string Message, string Retry) Words => LocalisationData.currentCountry switch
    {
        "ES" => ("La página no se puede abrir ahora.", "Reintentar"),
        "DE" => ("Die Seite kann gerade nicht geöffnet werden.", "Erneut versuchen"),
        "RU" => ("Сейчас не удаётся открыть страницу.", "Повторить"),
        _ => ("The page cannot\nbe opened now.", "Try again"),
    };

    static PrivacyPolicyPopupController Build(Node root)
    {
        var canvas = Canvas.Create("Canvas", PublisherOrder.OfflinePopup, root);
        var dimmer = canvas.AddDimmer();
        var panel = canvas.AddPanel(Place.Center(1240, 940));
        panel.AddIcon(Cloud, Place.Top(440, 330).At(0, -235));
        panel.AddHeading(Words.Message, 72, Place.Center(940, 200).At(0, -50));
        var retry = panel.AddTextButton("Retry", Words.Retry, Palette.Blue, Place.Bottom(640, 170).At(0, 165));

        return root.Add(new PrivacyPolicyPopupController
        {
            background = Part(dimmer, "Background"),
            main = Part(panel, "Main"),
            btn_close = Pressable(panel.AddCloseButton(), "BtnClose"),
            btn_try_again = Pressable(retry, "BtnTryAgain"),
        });
    }

    static PrivacyPolicyCallbacks Part(UiElement element, string name)
    {
        // Replaces the name the element was made with, so the retry button ends as
        // PrivacyPolicyPopupBtnTryAgain. It reads Template, so Build must not run before that
        // field is set.
        element.Node.Name = Template.Name + name;
        return element.Node.Add(new PrivacyPolicyCallbacks());
    }

    static PrivacyPolicyCallbacks Pressable(Button button, string name)
    {
        var part = Part(button, name);
        // Plays the click, if there is an audio controller, and returns the punch so that the
        // caller can follow it.
        part.anim = () =>
        {
            AudioController.instance?.PlayGlobalSoundFX(SoundFX.UIClick);
            return button.Node.PunchScale(new Vector3(0.15f), ButtonSeconds);
        };
        return part;
    }
}
