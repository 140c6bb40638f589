/*
 * Gives the playthroughs a player's view of one loaded station: properties read its state, and
 * methods carry out single moves such as turning, driving or placing a bolt. The controller and
 * the buttons are looked up once at construction, so an instance needs the station on the stage
 * and serves that one only. Depart repeats TakeNextStep, which looks at the state afresh each time
 * and makes the one move that fits, so it can start from the platform, the wash, the bolts or the
 * hook-up.
 */
using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Hub.TrainSelectionState;

namespace TrundleBay.Playthroughs;

/// <summary>A child who knows the way round the station that is on the stage.</summary>
public sealed class StationPlayer(Player player)
{
    public static readonly Spot Ahead = Spot.Screen(0.75f, 0.55f), Behind = Spot.Screen(0.25f, 0.55f);

    public TrainSelectionController Station { get; } = player.Find<TrainSelectionController>();

    public TrainSelectionState State => Station.selectionState;
    public Train Train => Station.ChosenTrain;
    public float TrainZ => Train.Node.Position.Z;
    public FixItController BoltGame => Station.fixItController;

    public bool CanChoose => State == Selection && Station.canSelect && Station.selectionButton.IsInReach();
    /// <summary>
    /// The pattern covers both states before the "&amp;&amp;" applies, so the controls must be
    /// enabled in Free as well as in Washing.
    /// </summary>
    public bool CanDrive => State is Free or Washing && Train.controlsEnabled;

    public List<UITouchAndDragComponent> LooseBolts =>
        BoltGame.Enabled ? [.. BoltGame.boltUIObjects.Where(bolt => bolt.componentCollider.Enabled)] : [];

    /// <summary>
    /// Hidden buttons are searched too, since this runs at construction, when the start button need
    /// not be showing yet.
    /// </summary>
    public Button StartButton { get; } = ButtonNamed(StationScreens.StartButtonName);
    public Button LeftArrow { get; } = ButtonNamed(StationScreens.LeftArrowName);
    public Button RightArrow { get; } = ButtonNamed(StationScreens.RightArrowName);

    /// <summary>
    /// Takes a train from wherever the station is to its departure, and returns when the station has gone.
    /// With no train named, or with another one already at the hook-up, it takes the one at hand.
    /// </summary>
    public void Depart(TrainID? train = null) =>
        player.Repeat(() => TakeNextStep(train), () => Station.IsDestroyed, "the train to leave", patience: 120);

    public void WaitForPlatform() => player.WaitUntil(() => CanChoose, "the platform to offer a train");

    public void TurnTo(TrainID train)
    {
        // Waits before each comparison, so the front train is read when the platform has come to
        // rest. The direction follows the enum's order and not the shorter way: from Ulma to Pell
        // it presses right, although one press of the left arrow would wrap round.
        for (WaitForPlatform(); Station.FrontTrain.trainID != train; WaitForPlatform())
            player.Click(train > Station.FrontTrain.trainID ? RightArrow : LeftArrow);
    }

    public void Choose(TrainID train)
    {
        TurnTo(train);
        player.Click(Station.selectionButton);
        player.WaitUntil(() => CanDrive, "the train to reach the wash");
    }

    public void DriveUntil(Spot side, Func<bool> arrived, string what)
    {
        // The finger is lifted once the goal is reached; the short wait then lets the release take
        // effect before the next move.
        using (player.Press(side)) player.WaitUntil(arrived, what);
        player.Wait(0.05f);
    }

    /// <summary>
    /// The list must match the order of the bar's buttons. An activity outside it, such as Free,
    /// gives index -1 and throws.
    /// </summary>
    public void Navigate(TrainSelectionState activity) =>
        player.Click(Station.navigationUI.btnComponents[Array.IndexOf([Selection, Washing, FixIt, HookUp], activity)]);

    public void WaitForBolts() => player.WaitUntil(() => LooseBolts.Count > 0, "the panel of bolts");

    /// <summary>
    /// Exactly one hole on the chosen train must carry the bolt's id; with none or several, Single
    /// throws.
    /// </summary>
    public UITouchAndDragTarget HoleFor(UITouchAndDragComponent bolt) =>
        Train.Node.AllBelow<UITouchAndDragTarget>().Single(hole => hole.id == bolt.id);

    public void Place(UITouchAndDragComponent bolt) => player.Drag(bolt, HoleFor(bolt));

    static Button ButtonNamed(string name) => Stage.All<Button>(includeInactive: true).Single(button => button.Node.Name == name);

    /// <summary>
    /// The order of the tests matters: a wrong train that can still drive is sent back to the
    /// platform before driving on is considered. While the station is moving by itself no test may
    /// hold, and the call then does nothing until Repeat comes round again.
    /// </summary>
    void TakeNextStep(TrainID? wanted)
    {
        if (SceneTransition.instance?.isLoadingScene == true) return;
        player.LeaveParentsScreens();
        if (CanChoose) Choose(wanted ?? Station.FrontTrain.trainID);
        else if (CanDrive && wanted is { } other && other != Train.trainID) Navigate(Selection);
        else if (CanDrive) DriveUntil(Ahead, () => !CanDrive, "the next stop");
        else if (LooseBolts is [var bolt, ..]) Place(bolt);
        else if (StartButton.IsInReach()) player.Click(StartButton);
    }
}
