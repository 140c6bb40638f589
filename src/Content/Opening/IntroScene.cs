/*
 * Builds the opening scene in one pass: first the bay with its controller, scenery and train
 * parade, then the camera, then the title screen, then the publisher's intro objects. The camera's
 * position, angles and lens are shared with the scenery builder, so a change to them affects both.
 * A tap on the round button calls LoadSelection on the loader that sits on the canvas.
 */
using TrundleBay.GameFrame;
using static TrundleBay.Content.Palette;

namespace TrundleBay.Content;

/// <summary>The title over a morning in the bay, where the trains file past, and one big button.</summary>
public static class IntroScene
{
    public const string PlayButtonName = "Play";

    static readonly Vector3 CameraAt = new(0, 3.5f, -10);
    static readonly Vector3 CameraAngles = new(6.5f, 0, 0);

    public static void Build()
    {
        var bay = new Node("Bay");
        bay.Add(new IntroSceneController());
        // Made before the camera node exists, because the scenery needs its field of view at the
        // narrowest aspect.
        var lens = new CameraFOVScaler { maxFOV = 47, minFOV = 43 };
        IntroBay.Build(bay, new Framing.View(CameraAt, Turn.Euler(CameraAngles), lens.FieldOfViewAt(Display.NarrowestAspect)));
        TrainParade.Add(bay);

        var camera = bay.AddChild("Camera", at: CameraAt, angles: CameraAngles);
        camera.Add(new Camera { Lighting = Lighting.Morning with { FogStart = 45, FogEnd = 330 } });
        camera.Add(lens);

        AddScreen();
        PublisherObjects.AddToIntro();
    }

    static void AddScreen()
    {
        var canvas = Canvas.Create("Title screen");
        var title = canvas.AddRect("Title", Place.Top(1780, 468).At(0, -275));
        title.Node.Add(Curves.PopIn(delay: 0.25f));
        var lettering = title.AddIcon(Icons.Title, Place.Fill()).Node;
        // The float runs on the lettering and the pop on its parent, so the two motions do not
        // write to the same node.
        lettering.Add(new Animator()).Add(Motion.Loop("Float", 5).MoveY(lettering, -8, 8, -8).Sway(lettering, 0, 0, 0.7f));

        var holder = canvas.AddRect("Play holder", Place.Bottom(270, 270).At(0, 185));
        holder.Node.Add(Curves.PopIn(delay: 0.55f));
        var play = holder.AddRoundButton(PlayButtonName, Icons.Play, Coral, Place.Fill());
        play.Node.Add(Curves.Beckon());
        play.onClick.Bind(canvas.Node.Add(new SceneLoaderWrapper()).LoadSelection);

        // The splash's paper melts away to show the bay.
        var veil = canvas.AddTrim(Paper, Place.Fill(-2), radius: 0).Node;
        veil.Add(new FadeUI { canvasGroup = veil.Add(new UiGroup()) });
    }
}
