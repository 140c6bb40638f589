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

        Touches.ReleaseAll();
        Assert.Equal([(1, Ended), (0, Ended)], NextFrame());

        // A press that came just before the loss is a whole tap, and the release that follows it is not a second end.
        Touches.Press(43, Vector2.One);
        Touches.ReleaseAll();
        Touches.Release(43, Vector2.One);
        Assert.Equal([(0, Began)], NextFrame());
        Assert.Equal([(0, Ended)], NextFrame());
        Assert.Empty(NextFrame());
    }

    List<(int, TouchPhase)> NextFrame()
    {
        RunFrames();
        return [.. Touches.All.ToArray().Select(touch => (touch.FingerId, touch.Phase))];
    }
}
