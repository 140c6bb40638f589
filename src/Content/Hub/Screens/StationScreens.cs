/*
 * Builds the station's controls in the constructor and ties them to the controller afterwards in
 * Bind, so the screens can exist before the controller does. The selection, the tune-up and the
 * start button each have a node that is switched on and off as a whole. The mission panel's
 * animator also drives the arrows, which is why the arrows are built before it.
 */
using TrundleBay.Hub;
using static TrundleBay.Content.Palette;
using static TrundleBay.Content.ScreenKit;

namespace TrundleBay.Content;

/// <summary>The station's canvas: the selection screen, the navigation bar, the gauge, and the close and start buttons.</summary>
public sealed class StationScreens
{
    public const string LeftArrowName = "Left arrow", RightArrowName = "Right arrow", StartButtonName = "Start";

    /// <summary>Swipes pass over whatever has this name, and the buttons that have it share their touches.</summary>
    const string SwipeThrough = "SelectTrain";

    const float ArrowOffset = 520, CardSize = 330;

    static readonly Place ArrowPlace = Place.Bottom(240, 240).At(0, 185);

    readonly UiRect safeArea;
    readonly Button leftArrow, rightArrow, start;
    readonly UlmaSpeedStick gauge;

    internal StationScreens(TrainSelectionCustomListener relay)
    {
        safeArea = Canvas.Create("Station screens").AddSafeArea();

        var selection = safeArea.AddRect("Selection", Place.Fill());
        Selection = selection.Node;
        SelectButton = AddSelectButton(selection);
        leftArrow = AddArrow(selection, LeftArrowName, Icons.ArrowLeft, ArrowPlace.At(-ArrowOffset, 0));
        rightArrow = AddArrow(selection, RightArrowName, Icons.ArrowRight, ArrowPlace.At(ArrowOffset, 0));
        // Needs Selection set and both arrows in place, because it searches below that node for
        // them.
        Missions = AddMissionPanel();
        // The parents' button belongs to the selection, so it goes when the selection is switched
        // off; its windows have a canvas of their own.
        ParentsCorner.Add(selection);

        Navigation = NavigationBar.Add(safeArea, relay);
        // The gauge itself is made as shown; the layer around it fades it in and out with the
        // navigation bar.
        gauge = safeArea.AddFadingLayer(() => Navigation.ui.IsActive).AddSpeedGauge(shown: true);

        var tuneUp = safeArea.AddRect("Tune-up", Place.Fill());
        TuneUp = tuneUp.Node.SetActive(false);
        var corner = Place.TopRight(ButtonSize, ButtonSize).At(-CornerInset, -CornerInset);
        CloseButton = tuneUp.AddRoundButton("Close", Icons.Close, Coral, corner);
        CloseButton.Node.Add(Curves.Grow());

        // The button gets a holder because several curves play on it: the pop-in scales the
        // holder, the shrink in Bind the button, and the beckoning its face, so none overwrites
        // another.
        start = AddGoButton(safeArea.AddRect("Departure", Place.Bottom(300, 300).At(0, 180)), StartButtonName);
        StartHolder.SetActive(false).Add(Curves.PopIn());
    }

    public Node Selection { get; }
    public Button SelectButton { get; }
    public Missions Missions { get; }
    public NavigationUI Navigation { get; }
    public Node TuneUp { get; }
    public Button CloseButton { get; }

    Node StartHolder => start.Node.Parent!;

    /// <summary>
    /// Call it once, since a second call would bind each listener again.
    /// </summary>
    internal void Bind(TrainSelectionController station)
    {
        leftArrow.onClick.Bind(station.OnClickedLeftArrow);
        rightArrow.onClick.Bind(station.OnClickedRightArrow);
        // Asked for anew each time, so the gauge follows a change of train.
        gauge.chosenTrain = () => station.selectedTrainComponent;
        CloseButton.onClick.Bind(station.EndFixIt);

        // The first tap switches the button off, so that further taps do not start the mission
        // again while it shrinks.
        start.onClick.Bind(() => start.Interactable = false);
        start.onClick.Bind(station.hookUpCarSelector.PlayStartButtonSound);
        start.onClick.Bind(station.relay.OnStartMissionButtonClick);
        start.onClick.Bind(start.Node.Add(Curves.Shrink()).ScaleOut);
    }

    /// <summary>
    /// Switches on the holder and not the button, as the holder is what starts inactive and carries
    /// the pop-in.
    /// </summary>
    internal void ShowStartButton() => StartHolder.SetActive(true);

    static Button AddGoButton(UiRect holder, string name)
    {
        var button = holder.AddRoundButton(name, Icons.Play, Green, Place.Fill());
        button.Face.Node.Add(Curves.Beckon(0.05f));
        return button;
    }

    /// <summary>A child is as likely to touch the train itself, so the button reaches up over it unseen.</summary>
    static Button AddSelectButton(UiRect selection)
    {
        var button = AddGoButton(selection.AddRect("Select", Place.Bottom(290, 290).At(0, 185)), SwipeThrough);
        button.SharesTouches = true;
        // Pivoted at the middle of its lower edge and placed at the button's top, the area rises
        // 800 from there and is 620 wide.
        button.AddTouchArea(SwipeThrough, Place.Top(620, 800).PivotedAt(0.5f, 0));
        button.Node.SetActive(false).Add(Curves.PopIn());
        return button;
    }

    static Button AddArrow(UiRect selection, string name, Texture icon, Place place)
    {
        var arrow = selection.AddRoundButton(name, icon, Orange, place);
        // The arrow starts at no size with its pop-in disabled, so it stays unseen until the
        // mission panel's show motion calls ScaleIn.
        arrow.Node.Scaled(0).Add(new SelectionButton { lerpScale = arrow.Node.Add(Curves.PopIn(enabled: false)) });
        return arrow;
    }

    /// <summary>A card's pop-in brings up the select button, so it lasts until the platform has stopped.</summary>
    static Mission BuildCard(Node root)
    {
        var card = UiRect.Of(root);
        card.Place = Place.Fill();
        // Both the name and the shared touches are needed for a swipe that begins on the card to
        // count.
        var button = card.AddBlankButton(SwipeThrough, Paper, Place.Fill(), radius: 80);
        button.SharesTouches = true;
        return root.Add(new Mission
        {
            button = button,
            missionIcon = button.Face.AddIcon(Icons.Star, Place.Fill(16)),
            lerp = root.Add(Curves.PopIn(delay: 0.4f)),
        });
    }

    Missions AddMissionPanel()
    {
        // The centre lies 330 / 2 + 40 = 205 below the top, which leaves 40 free above the card.
        var panel = safeArea.AddRect("Missions", Place.Top(CardSize, CardSize).At(0, -CardSize / 2 - 40)).Node;
        var animator = panel.Add(new Animator());
        var card = new Template<Mission>("Card", BuildCard);
        // Made before the motions, since the hide motion ends by calling its DisableOnHide.
        var missions = panel.Add(new Missions { placeHolder = panel, missionPrefab = card, animator = animator });

        animator.Add(Motion.Once("Hidden"));
        var show = animator.Triggered(Motion.Loop(Missions.ANIMATOR_SHOW, 4).Scale(panel, (0, 1)).Sway(panel, 0, 0, 2.5f));
        // The panel swells to 1.12 at 0.1 s and is down to nothing at 0.35 s, the motion's full
        // length, so it is disabled only once it is out of sight.
        var hide = animator.Triggered(Motion.Once(Missions.ANIMATOR_HIDE, 0.35f).Scale(panel, (0, 1), (0.1f, 1.12f), (0.35f, 0)))
            .AtEnd(missions.DisableOnHide);
        // Binds the arrows to the start of both motions, so they come and go with the panel. An
        // arrow added to the selection after this would be missed and stay at no size.
        foreach (var arrow in Selection.AllBelow<SelectionButton>())
        {
            show.At(0, arrow.ScaleIn);
            hide.At(0, arrow.ScaleOut);
        }

        return missions;
    }
}
