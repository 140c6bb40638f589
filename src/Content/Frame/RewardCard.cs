using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>
/// The look of the end-of-level popup: a child on a sunny card under three stars. It lies below the HUD, and leaves
/// the top of the screen to the mission's strip. Home is bound; the mission binds <c>PopUp.NextButton</c>.
/// </summary>
public sealed class RewardCard
{
    const float ButtonSize = 290;
    const float ParticleScale = 170;
    const float ChildHeight = 0.95f;

    /// <summary>In the studio's units, from just under the child's feet upward.</summary>
    const float FilmHeight = 1.25f;

    /// <summary>How far below the middle of the screen the card stands, and how much higher it is than its window.</summary>
    const float CardDrop = 150, CardRim = 200;

    /// <summary>The middle star, the largest, and how far above the card's top edge its middle stands.</summary>
    const float MiddleStarSize = 270, MiddleStarRise = 40;

    const float WindowHeight = 680;

    static readonly Vector2 WindowSize = new(1120, WindowHeight);

    /// <summary>How far below the top of the screen the card reaches up, at the top of its middle star, in canvas units.</summary>
    public const float TopReach =
        Canvas.StandardHeight / 2 + CardDrop - (WindowHeight + CardRim) / 2 - MiddleStarRise - MiddleStarSize / 2;
    static readonly Vector3 StudioPosition = new(0, -3000, 0);

    /// <param name="child">Who cheers: <c>Children.Kabo</c> or <c>Children.Ysa</c>.</param>
    public RewardCard(MissionHud hud, Func<Node, Vector3, float, Child> child)
    {
        var canvas = Canvas.Create("End-of-level popup", order: -1);
        var pivot = canvas.AddRect("Pivot", Place.Fill());
        pivot.AddDimmer().Color = Palette.Blue.Darker(0.35f).WithAlpha(0.55f);
        var card = pivot.AddPanel(Place.Center(WindowSize.X + 80, WindowSize.Y + CardRim).At(0, -CardDrop), radius: 110);
        card.Node.Add(Curves.Grow(seconds: 0.4f));

        Studio = new Node("Reward studio", at: StudioPosition) { Layer = Layers.EndPopUp };
        var camera = AddCamera();
        var cheerer = child(Studio, Vector3.Down * EndPopUpChar.Rise, ChildHeight);
        var window = AddWindow(card, camera);
        List<Emitter> confetti = [AddConfetti(card, -1), AddConfetti(card, 1)];
        var home = AddButton(card, "Home", Icons.Home, Palette.Coral, -1);
        var next = AddButton(card, "Next", Icons.Play, Palette.Green, 1);

        PopUp = canvas.Node.Add(new EndPopUp
        {
            endPopupCamera = camera,
            endChar = cheerer.Root.Add(new EndPopUpChar { animator = cheerer.Animator, useAditionalAnimations = true }),
            pivot = pivot.Node,
            stars = [AddStar(card, -1), AddStar(card, 0), AddStar(card, 1)],
            buttons = [home, next],
            particleController = canvas.Node.Add(new ParticleController { particles = confetti }),
        });
        home.onClick.Bind(hud.Loader.LoadSelection);
        next.Face.Node.Add(Curves.Beckon(0.05f));
        window.Node.Add(new PointerRelay()).onClick.Bind(_ => PopUp.PlayCharAnim());
        foreach (var star in PopUp.stars) star.Add(new PointerRelay()).onClick.Bind(_ => Twinkle(star));
    }

    public EndPopUp PopUp { get; }

    /// <summary>What the card shows. The child stands at the origin, facing -z, with room 0.6 to either side.</summary>
    public Node Studio { get; }

    static Picture AddWindow(Picture card, Camera camera)
    {
        const float Radius = 76;
        var window = card.AddShape(Palette.Sky, Place.Top(WindowSize.X, WindowSize.Y).PivotedAt(0.5f, 1).At(0, -40), Radius);
        foreach (float size in (float[])[620, 480])
            window.AddTrim(Palette.White.WithAlpha(0.3f), Place.Center(size, size)).Node
                .Add(new LoopScale { targetScale = 0.92f, loopTime = size / 400 });
        window.AddTrim(Palette.Grass, Place.AlongBottom(2 * Radius), Radius);
        window.AddIcon(camera.Target!, Place.Fill());
        return window;
    }

    static Node AddStar(Picture card, int side)
    {
        float size = side == 0 ? MiddleStarSize : 225;
        var star = card.AddPicture(Icons.Star, Place.Top(size, size).At(side * 270, side == 0 ? MiddleStarRise : -5)).Node.SetActive(false);
        star.LocalAngles = new(0, 0, side * -14);
        star.Add(Curves.Grow());
        return star;
    }

    static Button AddButton(Picture card, string name, Texture icon, Color color, int side)
    {
        var button = card.AddRoundButton(name, icon, color, Place.Bottom(ButtonSize, ButtonSize).At(side * 230, 10));
        button.Node.SetActive(false).Add(Curves.Grow());
        return button;
    }

    static Emitter AddConfetti(Picture card, int side) =>
        Effects.Confetti(card.AddRect("Popper", Place.Center(0, 0).At(side * 620, 100)).Node.Scaled(ParticleScale));

    Camera AddCamera() => Studio.AddChild("Camera", at: new(0, FilmHeight / 2 - 0.06f, -4)).Add(new Camera
    {
        Target = new Texture((int)(WindowSize.X * 0.75f), (int)(WindowSize.Y * 0.75f)),
        Backdrop = Backdrop.None,
        Layers = Layers.Mask(Layers.EndPopUp),
        Orthographic = true,
        OrthographicSize = FilmHeight / 2,
        Far = 10,
    });

    void Twinkle(Node star)
    {
        PopUp.PlayStarClickSound();
        star.PunchScale(new(0.3f), 0.5f);
    }
}
