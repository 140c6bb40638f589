/*
 * Plays the platform, where a train is chosen, through swipes, arrow clicks, taps and drives, and
 * checks which train stands in front, which state the station is in and what was reported.
 * StationTest's constructor runs first, so a test starts with a platform that has come to rest.
 * Input goes in through Player or Visit, frames then run to let it take effect, and the station is
 * read after that.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Hub.TrainSelectionState;

namespace TrundleBay.Tests;

public sealed class PlatformTests : StationTest
{
    /// <summary>
    /// A swipe turns the platform only if it goes more than 45 across and further across than up:
    /// 46 against 45 brings Grund, while 45 against 0 and 90 against 90 both leave Bodo in front.
    /// </summary>
    [Theory]
    [InlineData(-45, 0, TrainID.Bodo)]
    [InlineData(-46, 45, TrainID.Grund)]
    [InlineData(46, 0, TrainID.Ulma)]
    [InlineData(90, 90, TrainID.Bodo)]
    public void ASwipeMustBeLongAndLevel(int right, int up, TrainID front)
    {
        var from = new Vector2(300, 300);
        using (var finger = Player.Press(from, clumsiness: 0))
        {
            // A frame must pass between press and move, so that the swipe has a starting point.
            // The finger lifts at the end of the block, before the result is read.
            RunFrames();
            finger.MoveTo(from + new Vector2(right, up));
        }

        RunFrames(2);
        Assert.Equal(front, Visit.Station.FrontTrain.trainID);
    }

    [Fact]
    public void WhileThePlatformTurnsNeitherArrowsNorTheCardAnswer()
    {
        Player.Click(Visit.RightArrow);
        Player.Tap(Visit.RightArrow);
        Run(0.4f);
        var card = Player.Find<Mission>().button;
        // The card is in reach here, so when the tap does nothing it is the turning that stops it
        // and not its place on the screen.
        Assert.True(card.IsInReach());
        Player.Tap(card);
        Assert.Equal((TrainID.Grund, Selection), (Visit.Station.FrontTrain.trainID, Visit.State));

        Visit.WaitForPlatform();
        Player.Tap(card);
        Assert.Equal(TrainID.Grund, Visit.Train.trainID);
    }

    /// <summary>
    /// The select button pops in from nothing after each turn. A tap that lands before it has grown presses past it, and
    /// lifting over it then clicks nothing, so the player must wait out the pop-in however short the frames are.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    [InlineData(240)]
    public void APlayerChoosesWithOneTapAtAnyFrameRate(int fps)
    {
        Host.FrameSeconds = 1f / fps;
        Visit.Choose(TrainID.Grund);
        Assert.Equal(TrainID.Grund, Visit.Train.trainID);
    }

    [Fact]
    public void TheArrowsAreReportedOnceBothHaveBeenUsed()
    {
        Visit.TurnTo(TrainID.Pell);
        Assert.Equal(0, TimesReported("ArrowButtonTrainSelect"));
        Visit.TurnTo(TrainID.Ulma);
        Assert.Equal(1, TimesReported("ArrowButtonTrainSelect"));
        Assert.Contains("AppCodeName/FourTrains", Events);
    }

    [Fact]
    public void ATrainChosenAgainWaitsAtTheWashWithOneEngineSound()
    {
        Visit.Choose(TrainID.Bodo);
        Visit.DriveUntil(StationPlayer.Ahead, () => Visit.TrainZ < -15, "the middle of the wash");
        Visit.Navigate(Selection);
        Visit.Choose(TrainID.Bodo);
        Run(3);

        AssertNear(Visit.Station.washingStart, Visit.Train.Node.Position, 0.02f);
        Assert.Single(Visit.Train.Node.AllBelow<SoundObject>(includeInactive: true));
    }

    [Fact]
    public void BackingUpToThePlatformCannotBeUndoneAndBringsTheCameraHome()
    {
        var cameraAtFirst = Camera.Main.Node.Position;
        Visit.Choose(TrainID.Pell);
        Visit.DriveUntil(StationPlayer.Behind, () => Visit.State == TransitionToSelection, "the way home");
        // Pushing ahead during the way home must not turn the train round, so this drive still has
        // to end at the platform.
        Visit.DriveUntil(StationPlayer.Ahead, () => Visit.State == Selection, "the platform");
        Run(1);

        AssertNear(cameraAtFirst, Camera.Main.Node.Position);
        Assert.All(Visit.Station.selectionObjects, train => Assert.True(train.Node.IsActive));
    }
}
