using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Hub;

// Turning the platform, by arrows and by swipes.
public sealed partial class TrainSelectionController
{
    /// <summary>The places on the ring. The trains stand side by side, and the rest is empty.</summary>
    public const int MAX_TRAIN_COUNT = 8;

    public const float PlaceDegrees = 360f / MAX_TRAIN_COUNT;
    public const int FirstSelectionId = 1;

    /// <summary>In pixels.</summary>
    const float SWIPE_THRESHOLD = 45;

    const float TurnSeconds = 0.75f;
    const float SoftVolume = 0.5f;

    public required RotatingObject centerPlatformRotator;
    public required Missions missions;
    public required Button selectionButton;

    /// <summary>When false, a swipe also counts while the finger is still moving.</summary>
    public bool detectSwipeOnlyAfterRelease = true;

    Vector2 swipeStart;
    bool clickedRightArrow, clickedLeftArrow, swipedRight, swipedLeft;

    public int activeSelectionId { get; private set; } = FirstSelectionId;

    /// <summary>False while the platform turns.</summary>
    public bool canSelect { get; private set; } = true;

    public Train FrontTrain => selectionObjects[activeSelectionId];

    public void OnClickedRightArrow()
    {
        if (SelectRight()) CountArrow(ref clickedRightArrow);
    }

    public void OnClickedLeftArrow()
    {
        if (SelectLeft()) CountArrow(ref clickedLeftArrow);
    }

    /// <returns>Whether the platform turns.</returns>
    public bool SelectRight() => TurnPlatform(step: 1);

    /// <inheritdoc cref="SelectRight"/>
    public bool SelectLeft() => TurnPlatform(step: -1);

    /// <summary>Whether the touch that is ending was a swipe. If so, it turns the platform.</summary>
    public bool CheckSwipe()
    {
        foreach (var touch in Touches.All)
            if (touch.Phase == TouchPhase.Ended) return CheckSwipe(touch.Position);
        return false;
    }

    /// <summary>The end of a turn: the train that has come to the front says hello.</summary>
    public void CameraMoveComplete()
    {
        var horn = (TrainID)activeSelectionId switch
        {
            TrainID.Ulma => SoundFX.HornShortUlma,
            TrainID.Bodo or TrainID.Pell => SoundFX.HornShortBodo,
            TrainID.Grund => SoundFX.HornShortGrund,
            _ => SoundFX.None,
        };
        Audio?.PlayGlobalSoundFX(horn, SoftVolume);
        canSelect = true;
    }

    public void EnableSelectionButton() => selectionButton.Node.SetActive(true);

    /// <summary>Counts the first use, on this installation, of one of the station's controls.</summary>
    internal static void TrackUse(string control) => AnalyticsWrapper.TrackEventOnce("UI", "MissionStation", control);

    void CountArrow(ref bool clicked)
    {
        clicked = true;
        if (clickedRightArrow && clickedLeftArrow) TrackUse("ArrowButtonTrainSelect");
    }

    void ReadSwipes()
    {
        foreach (var touch in Touches.All)
        {
            bool judged = touch.Phase == TouchPhase.Ended || (touch.Phase == TouchPhase.Moved && !detectSwipeOnlyAfterRelease);
            if (judged) CheckSwipe(touch.Position);
            else if (touch.Phase == TouchPhase.Began) swipeStart = touch.Position;
        }
    }

    bool CheckSwipe(Vector2 end)
    {
        if (Train.IsPointerOverUIElement(end) || end.X < 0 || end.X > Display.Width) return false;

        var travel = Vector2.Abs(end - swipeStart);
        if (travel.X <= SWIPE_THRESHOLD || travel.X <= travel.Y) return false;

        if (end.X < swipeStart.X)
        {
            SelectRight();
            swipedRight = true;
        }
        else
        {
            SelectLeft();
            swipedLeft = true;
        }

        if (swipedRight && swipedLeft) TrackUse("SwipeActionTrainSelect");
        return true;
    }

    bool TurnPlatform(int step)
    {
        if (!canSelect || selectionState != TrainSelectionState.Selection) return false;

        int next = Maths.Wrap(activeSelectionId + step, selectionObjects.Count);
        bool crossesGap = next != activeSelectionId + step && selectionObjects.Count < MAX_TRAIN_COUNT;
        float degrees = -step * PlaceDegrees;
        if (crossesGap) LoopRotate(degrees);
        else DoSelectionRotation(degrees, TurnSeconds);

        Audio?.PlayGlobalSoundFX(SoundFX.TrainSwipe, SoftVolume);
        Audio?.PlayGlobalSoundFX(SoundFX.UIClick);
        activeSelectionId = next;
        canSelect = false;
        missions.Init(FrontTrain);
        selectionButton.Node.SetActive(false);
        return true;
    }

    void DoSelectionRotation(float degrees, float seconds) =>
        centerPlatformRotator.DoRotation(degrees, Axis.Y, seconds, Ease.OutSine, Space.World);

    /// <summary>
    /// With fewer trains than places: one step off the end of the row, a jump over the other empty places at once, and
    /// a last step onto the train at the row's other end.
    /// </summary>
    void LoopRotate(float degrees)
    {
        const float LeaveSeconds = 0.375f, SkipAt = 0.37f, SkipSeconds = 0.001f, ArriveSeconds = 0.5f;

        var platform = centerPlatformRotator.Node;
        var start = platform.Angles;
        int emptyPlaces = MAX_TRAIN_COUNT - selectionObjects.Count;
        platform.TurnTo(Turned(1), LeaveSeconds);
        platform.TurnTo(Turned(emptyPlaces), SkipSeconds).Delayed(SkipAt);
        platform.TurnTo(Turned(emptyPlaces + 1), ArriveSeconds, Ease.OutSine)
            .Delayed(SkipAt + SkipSeconds).Then(CameraMoveComplete);

        Vector3 Turned(int places) => start.WithY(start.Y + places * degrees);
    }
}
