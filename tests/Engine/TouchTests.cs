using static TrundleBay.Engine.TouchPhase;

namespace TrundleBay.Tests;

public sealed class TouchTests : StageTest
{
    [Fact]
    public void ClicksShorterThanAFrameEachGetAFrameToBeginAndOneToEnd()
    {
        for (int click = 0; click < 2; click++)
        {
            Touches.Press(7, new(click, 0));
            Touches.Release(7, new(click, 0));
        }

        Assert.Equal([(0, Began)], NextFrame());
        Assert.Equal([(0, Ended)], NextFrame());
        Assert.Equal([(0, Began)], NextFrame());
        Assert.Equal([(0, Ended)], NextFrame());
        Assert.Empty(NextFrame());
    }

    [Fact]
    public void FingersKeepTheirIdsAndAllEndWhenTheFocusIsLost()
    {
        Touches.Press(40, Vector2.Zero);
        Touches.Press(41, Vector2.Zero);
        NextFrame();
        Touches.Release(40, Vector2.Zero);
        Touches.Move(41, Vector2.One);
        Assert.Equal([(0, Ended), (1, Moved)], NextFrame());

        Touches.Press(42, Vector2.Zero);
        Assert.Equal([(1, Still), (0, Began)], NextFrame());

        Touches.CancelAll();
        Assert.Equal([(1, Canceled), (0, Canceled)], NextFrame());

        // A press that came just before the loss begins and is cancelled, and the release that follows it is no end.
        Touches.Press(43, Vector2.One);
        Touches.CancelAll();
        Touches.Release(43, Vector2.One);
        Assert.Equal([(0, Began)], NextFrame());
        Assert.Equal([(0, Canceled)], NextFrame());
        Assert.Empty(NextFrame());
    }

    [Fact]
    public void AContactWhoseButtonWentUpUnseenIsCancelledAtTheSecondReading()
    {
        Touches.Press(9, Vector2.Zero);
        Touches.Confirm(9, held: true);
        NextFrame();

        // One reading of a button let go may come before its release, which then ends the contact as a lift.
        Touches.Confirm(9, held: false);
        Assert.Equal([(0, Still)], NextFrame());
        Touches.Release(9, Vector2.Zero);
        Touches.Confirm(9, held: false);
        Assert.Equal([(0, Ended)], NextFrame());

        // A reading of the button held in between starts the count again.
        Touches.Press(9, Vector2.Zero);
        NextFrame();
        foreach (bool held in new[] { false, true, false })
        {
            Touches.Confirm(9, held);
            Assert.Equal([(0, Still)], NextFrame());
        }
        Touches.Confirm(9, held: false);
        Assert.Equal([(0, Canceled)], NextFrame());

        // The release that SDL finally hands on, and further readings, find nothing to end.
        Touches.Release(9, Vector2.Zero);
        Touches.Confirm(9, held: false);
        Touches.Confirm(9, held: false);
        Assert.Empty(NextFrame());
    }

    List<(int, TouchPhase)> NextFrame()
    {
        RunFrames();
        return [.. Touches.All.ToArray().Select(touch => (touch.FingerId, touch.Phase))];
    }
}
