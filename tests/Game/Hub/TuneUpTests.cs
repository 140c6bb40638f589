/*
 * Plays the bolt game at the lift: dragging bolts to their holes, waiting for hints, and closing
 * the panel and coming back. Each test starts with Grund on the lift and the bolts loose.
 * LooseBolts shrinks as bolts are placed, so its first entry is a different bolt after each Place.
 */
using TrundleBay.GameFrame;
using static TrundleBay.Hub.TrainSelectionState;

namespace TrundleBay.Tests;

public sealed class TuneUpTests : StationTest
{
    public TuneUpTests()
    {
        Visit.Choose(TrainID.Grund);
        Visit.Navigate(FixIt);
        Visit.WaitForBolts();
    }

    Button Close => Visit.BoltGame.btnClose.Require<Button>();

    [Fact]
    public void ABoltDroppedOnTheWrongHoleFliesHome()
    {
        var bolts = Visit.LooseBolts;
        using (var finger = Player.Press(bolts[0], clumsiness: 0))
        {
            RunFrames();
            // The bolt is let go over the hole of another bolt, so it must count as not placed and
            // return to draggablePos.
            finger.MoveTo(Visit.HoleFor(bolts[1]));
            Run(0.2f);
        }

        Run(1);
        Assert.Equal(0, Visit.BoltGame.completedCount);
        AssertNear(bolts[0].draggablePos, bolts[0].draggable.LocalPosition);
        Assert.False(bolts[0].IsAlwaysVisible);
    }

    [Fact]
    public void AfterAQuietSpellTheFirstLooseBoltAndItsHolePulseUntilItIsPlaced()
    {
        Visit.Place(Visit.LooseBolts[0]);
        var bolt = Visit.LooseBolts[0];
        var socket = Visit.HoleFor(bolt).meshRenderers[0].Material;
        var shade = socket.ShadeColor;
        // No hint shows after 4.5 seconds without a touch, but one does after 5.5. The socket's
        // colour was noted beforehand to show both the pulse and its end.
        Run(4.5f);
        Assert.Equal(shade, socket.ShadeColor);

        Run(1);
        Assert.Equal([bolt], Visit.LooseBolts.Where(loose => loose.IsHinting));
        Assert.NotEqual(shade, socket.ShadeColor);

        Visit.Place(bolt);
        Assert.Equal(shade, socket.ShadeColor);
    }

    [Fact]
    public void ASecondTuneUpNeedsTheTrainToHaveLeftAndStartsAfresh()
    {
        Visit.Place(Visit.LooseBolts[0]);
        using (var finger = Player.Press(Visit.LooseBolts[0]))
        {
            finger.SlideTo(Spot.Screen(0.1f, 0.5f));
            // The panel is closed while a finger still holds a bolt, which must not leave that
            // bolt out of place on the next visit.
            Player.Click(Close);
        }

        Player.WaitUntil(() => Visit.CanDrive, "the lift to come down");
        Visit.DriveUntil(StationPlayer.Behind, () => Visit.TrainZ > -28, "the wash");
        // Leaving the lift does not count as a start; the count goes up to 2 only on the return.
        Assert.Equal(1, Visit.Station.fixUpStartCount);

        Visit.DriveUntil(StationPlayer.Ahead, () => Visit.State == FixIt, "the lift");
        Player.WaitUntil(() => Visit.BoltGame.Enabled, "the panel");
        RunFrames(2);
        Assert.False(IsHeard(SoundFX.TuneUpBoltRelease));
        Visit.WaitForBolts();
        Assert.All(Visit.BoltGame.boltUIObjects, bolt =>
            AssertNear(bolt.Node.ToWorld(bolt.draggablePos), bolt.draggable.Position));

        Visit.LooseBolts.ForEach(Visit.Place);
        Assert.False(Close.Node.IsActive);
        Run(2.4f);
        // Both visits started a tune-up, but only the second was finished.
        Assert.Equal((2, 1), (Visit.Station.fixUpStartCount, Visit.Station.fixUpCompletedCount));
    }
}
