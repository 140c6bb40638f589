/*
 * Drives a chosen train along the track and checks what the station does at the wash, the lift and
 * the hook-up. Each test starts with Ulma already chosen. Driving ahead lowers TrainZ, so the wash
 * lies at about -20, the lift near -30 and the hook-up beyond it near -40. Navigate lets the train
 * travel by itself, while DriveUntil keeps a finger on the screen until a condition holds, and
 * many tests switch between the two midway.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Hub.TrainSelectionState;

namespace TrundleBay.Tests;

/// <summary>Driving, the navigation bar, the wash and the hook-up.</summary>
public sealed class TrackTests : StationTest
{
    /// <summary>
    /// The base constructor has already waited for the platform to stop, which the choice of a
    /// train depends on.
    /// </summary>
    public TrackTests() => Visit.Choose(TrainID.Ulma);

    NavigationUI Bar => Visit.Station.navigationUI;

    [Fact]
    public void AFingerOnTheGaugeDrivesButOneOnAButtonDoesNot()
    {
        Run(0.5f);
        float start = Visit.TrainZ;
        // The drag goes the way that would drive the train, but it begins on a button, so the
        // train must stay within 0.01 of where it was.
        Player.Drag(Bar.btnComponents[3], StationPlayer.Ahead, seconds: 1);
        Assert.Equal(start, Visit.TrainZ, 0.01f);

        Player.Hold(UlmaSpeedStick.instance!.pivot, 1);
        Assert.True(Visit.TrainZ < start - 0.5f);
    }

    [Fact]
    public void ATouchCannotStopATrainThatTheLiftIsDrawingIn()
    {
        Visit.DriveUntil(StationPlayer.Ahead, () => Visit.State == Transition, "the workshop");
        // The finger pulls backwards all the while the lift draws the train in, and the train must
        // still end at fixItStart.
        Visit.DriveUntil(StationPlayer.Behind, () => Visit.State == FixIt, "the lift");
        AssertNear(Visit.Station.fixItStart, Visit.Train.Node.Position, 0.02f);
    }

    [Fact]
    public void AMoveTakenOverJustShortOfTheHookUpStillEndsThere()
    {
        Visit.Navigate(HookUp);
        Player.WaitUntil(() => Visit.TrainZ < Visit.Station.hookUpStart.Z + 0.3f, "the train to be nearly there");
        // The tap takes the train over from its automatic run with less than 0.3 to go. The car
        // has to come all the same, and the arrival must be reported once, not once for each way
        // of getting there.
        Player.Tap(StationPlayer.Ahead);
        Player.WaitUntil(() => Visit.Train.hasHookUpCar, "the car", patience: 10);
        Assert.Equal(1, TimesReported("HookUp/Enter"));
    }

    [Fact]
    public void AButtonPressedOnTheWayToTheHookUpCallsTheCouplingOff()
    {
        Visit.Navigate(HookUp);
        Player.WaitUntil(() => Visit.TrainZ < -35, "the train to pass the lift");
        Visit.DriveUntil(StationPlayer.Ahead, () => Visit.TrainZ < -39.3f, "the hook-up point");
        Visit.Navigate(Washing);
        // Twenty seconds leave time for a coupling that was not called off to bring its car, which
        // the check on activeCar would then show.
        Run(20);

        Assert.Equal(Washing, Visit.State);
        Assert.Null(Visit.Station.activeCar);
    }

    [Fact]
    public void ACarStillMeetsItsEngineAfterPellHasShortenedTheTrack()
    {
        Visit.Navigate(Selection);
        Visit.Choose(TrainID.Pell);
        Visit.Navigate(HookUp);
        Visit.Navigate(Selection);
        Visit.Choose(TrainID.Bodo);
        var car = Visit.Station.hookUpCarSelector.cars.Single(car => car.owner == TrainID.Bodo).Node;
        // The car's place is noted before the hook-up moves it. Afterwards it must stand in the
        // same place relative to its parent, though Pell's visit came in between.
        var behindEngine = car.LocalPosition;

        Visit.Navigate(HookUp);
        Player.WaitUntil(() => Visit.Train.hasHookUpCar, "the car");

        Assert.Equal(Visit.Station.customHookUpStartZ, Visit.TrainZ, 0.02f);
        AssertNear(behindEngine, car.LocalPosition, 0.02f);
    }

    [Fact]
    public void TheBarIsDeafWhileItSlidesAwayFromTheHookUp()
    {
        Visit.Navigate(HookUp);
        // The check comes as soon as the state changes, while the bar is still sliding, because
        // that is when a button could still be hit.
        Player.WaitUntil(() => Visit.State == HookUp, "the hook-up");
        Assert.DoesNotContain(Bar.btnComponents, button => button.IsInReach());
    }

    [Theory]
    [InlineData(-20, true, false)]
    [InlineData(-30, false, true)]
    [InlineData(-40, false, false)]
    public void TakingOverLightsTheStretchThatTheTrainIsOn(float z, bool wash, bool tuneUp)
    {
        // The tune-up is lit first, so the rows for -20 and -40 also prove that DisableSelection
        // puts out a light that no longer fits the train's place.
        Bar.SetActivity(FixIt);
        Bar.DisableSelection(z);
        Assert.Equal((wash, tuneUp), (Bar.washingIcon.IsLit, Bar.fixingIcon.IsLit));
    }

    [Fact]
    public void OnlySweetsThatArePastTheSoapAndStillFreshTurnToFoam()
    {
        var stuck = Visit.Train.particleManager;
        var sweets = stuck.rainbowParticleSystem;
        // The first sweet is past the soap with 0.2 seconds left and turns to foam. The second is
        // past it too, but 0.1 seconds is too little. The third has plenty of time but has not
        // reached the soap.
        foreach (var (past, secondsLeft) in ((float, float)[])[(0.1f, 0.2f), (0.1f, 0.1f), (-0.1f, 5)])
        {
            sweets.Emit(sweets.Node.ToLocal(Visit.Station.soapWashingStation.Position + Vector3.Back * past));
            // The sweet just emitted is the last one alive, so its lifetime is set here before the
            // next is added.
            sweets.Live[^1].Remaining = secondsLeft;
        }

        stuck.RemoveRainbowParticles();
        // The second call must add no foam: the first call left the converted sweet with no time
        // remaining, so it no longer counts as fresh.
        stuck.RemoveRainbowParticles();

        Assert.Equal([0, 0.1f, 5], sweets.Live.ToArray().Select(sweet => sweet.Remaining));
        Assert.Equal(sweets.Live[0].Position, Assert.Single(stuck.soapParticleSystem.Live.ToArray()).Position);
    }

    [Fact]
    public void GoingHomeFromUnderAnArchLeavesNoSoundBehind()
    {
        // The visit is broken off while the water can be heard, so a sound that only stops when
        // the train leaves the arch would be left running.
        Visit.DriveUntil(StationPlayer.Ahead, () => IsHeard(SoundFX.CleanupWater), "the shower");
        Player.Click(Bar.btnHome.Node.Require<Button>());
        Player.WaitForScene(nameof(Scenes.Intro));
        Run(1);

        Assert.False(IsHeard(SoundFX.CleanupWater));
        // Both are static and outlive a scene unless they are cleared, so they are checked after
        // the next scene has loaded.
        Assert.Null(TrainSelectionController.instance);
        Assert.Null(Mixer.Listener);
    }

    [Fact]
    public void AWholeVisitIsReportedOnceHoweverOftenStartIsPressed()
    {
        // The arches stand close together, so the train is under the next before it has left the last. The wind is
        // heard a little longer than the train is under it, as it fades out.
        (string Label, SoundFX Sound, float FadeOut)[] arches =
        [
            ("BubblesActivity", SoundFX.CleanupBrushTrain, 0), ("WaterActivity", SoundFX.CleanupWater, 0),
            ("WindActivity", SoundFX.CleanupWind, 0.25f), ("SoapActivity", SoundFX.SoapDispenser, 0),
        ];
        var heard = new float[arches.Length];
        Visit.DriveUntil(StationPlayer.Ahead, () =>
        {
            // The condition is asked again as the drive goes on, so it also serves to add up how
            // long each arch's sound is heard.
            for (int i = 0; i < arches.Length; i++) heard[i] += IsHeard(arches[i].Sound) ? Clock.RealDelta : 0;
            return Visit.LooseBolts.Count > 0;
        }, "the bolts");
        Visit.LooseBolts.ForEach(Visit.Place);
        Visit.Navigate(HookUp);
        Player.Click(Visit.StartButton);
        // This second press follows the first at once, and the list below still allows only one
        // start of the mission.
        Player.Tap(Visit.StartButton);
        Run(2);

        const string Performance = "MissionStationPerformance";
        string[] expected =
        [
            "Tunneling/CleanUpComplete/CleanUpComplete_1", "Tunneling/FixUpEnter/FixUpEnter_1",
            "Tunneling/FixUpComplete/FixUpComplete_1", "UI/MissionStation/NavigationActivitySelect",
            $"{Performance}/HookUp/Enter", "Tunneling/HookUpEnter/HookUpEnter_1",
            $"{Performance}/HookUp/Complete", "Tunneling/HookUpCompleted/HookUpCompleted_1",
            "Missions/Start/UlmaCountAndRide", "Missions/Start/FirstTime_UlmaCountAndRide",
            $"{Performance}/CleanUpCounters/BubblesActivity/1", $"{Performance}/CleanUpCounters/WaterActivity/1",
            $"{Performance}/CleanUpCounters/WindActivity/1", $"{Performance}/CleanUpCounters/SoapActivity/1",
            $"{Performance}/FixUpCounters/FixUpCompleted/1", $"{Performance}/FixUpCounters/FixUpStarted/1",
        ];
        // What was sent before the wash was completed is skipped. The timers are left out because
        // their last part varies with the drive; they are checked one by one below.
        Assert.Equal(expected, Events.SkipWhile(sent => sent != expected[0]).Where(sent => !sent.Contains("CleanUpTimers")));

        // Whole seconds, cut off.
        for (int i = 0; i < arches.Length; i++)
        {
            string sent = Assert.Single(Events, sent => sent.Contains("CleanUpTimers/" + arches[i].Label));
            // If the water was heard for 3.7 seconds, 3 is sent and the difference of 0.7 passes.
            // For the wind up to 1.25 is allowed.
            Assert.InRange(heard[i] - int.Parse(sent.Split('/')[^1]), 0, 1 + arches[i].FadeOut);
        }
    }
}
