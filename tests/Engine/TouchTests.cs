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
    public void AContactWhoseButtonWentUpUnseenIsCancelledOnlyOnceItStaysLetGoForTheTimeLimit()
    {
        // On a fast screen many readings come within the time limit; these cover all but its last frame or two.
        Host.FrameSeconds = 1 / 240f;
        int within = (int)(Touches.LostEndSeconds / Host.FrameSeconds) - 1;

        // The button's state may tell of a quick tap's release for many frames before the release itself comes.
        Touches.Press(9, Vector2.Zero);
        Touches.Confirm(9, Held);
        NextFrame();
        Assert.Equal(within, ReadingsLetGo(within, 9));
        Touches.Release(9, Vector2.Zero);
        Touches.Confirm(9, LetGo);
        Assert.Equal([(0, Ended)], NextFrame());

        // A reading of the button held in between starts the time again.
        Touches.Press(9, Vector2.Zero);
        NextFrame();
        ReadingsLetGo(within, 9);
        Touches.Confirm(9, Held);
        NextFrame();
        Assert.InRange(ReadingsLetGo(2 * within, 9), within + 1, within + 4);
        Assert.Equal([(0, Canceled)], LastFrame);

        // The release that SDL finally hands on, and further readings, find nothing to end.
        Touches.Release(9, Vector2.Zero);
        Touches.Confirm(9, LetGo);
        Touches.Confirm(9, LetGo);
        Assert.Empty(NextFrame());

        // Each contact is timed on its own.
        Touches.Press(10, Vector2.Zero);
        Touches.Press(11, Vector2.Zero);
        NextFrame();
        Assert.InRange(ReadingsLetGo(2 * within, 10, 11), within + 1, within + 4);
        Assert.Equal([(0, Canceled), (1, Canceled)], LastFrame);
    }

    /// <summary>
    /// The time limit is a time, not a number of readings: at 30 frames a second it passes within a few of them, at 240
    /// within many more. The contact is cancelled at the first reading that comes when the limit has passed.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(240)]
    public void AContactWhoseButtonWentUpUnseenIsCancelledByTheTimeItStaysLetGoWhateverTheFrameRate(int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        Touches.Press(9, Vector2.Zero);
        NextFrame();

        float firstReading = Clock.RealNow, lastReading;
        do
        {
            lastReading = Clock.RealNow;
            Touches.Confirm(9, LetGo);
        }
        while (NextFrame() is [(_, Still)]);

        // The clock counts in single precision, which blurs the times by far less than this.
        const float Rounding = 1e-4f;
        Assert.Equal([(0, Canceled)], LastFrame);
        Assert.InRange(lastReading - firstReading, Touches.LostEndSeconds - Rounding,
            Touches.LostEndSeconds + Host.FrameSeconds - Rounding);
    }

    /// <summary>The mouse with no button down moves, and asking about it would cost a round trip to the system.</summary>
    [Fact]
    public void AContactThatIsNotDownMovesNothingAndIsNotAskedAbout()
    {
        int asked = 0;
        bool Ask()
        {
            asked++;
            return true;
        }

        Touches.Move(9, Vector2.One);
        Touches.Confirm(9, Ask);
        Assert.Empty(NextFrame());

        // Nor after a click, whose end has come, though its frames have not all passed.
        Touches.Press(9, Vector2.Zero);
        Touches.Release(9, Vector2.Zero);
        Touches.Move(9, Vector2.One);
        Touches.Confirm(9, Ask);
        Assert.Equal([(0, Began)], NextFrame());
        Touches.Move(9, Vector2.One);
        Touches.Confirm(9, Ask);
        Assert.Equal([(0, Ended)], NextFrame());
        Touches.Move(9, Vector2.One);
        Touches.Confirm(9, Ask);
        Assert.Empty(NextFrame());

        Assert.Equal(0, asked);
    }

    static readonly Func<bool> Held = () => true, LetGo = () => false;

    List<(int, TouchPhase)> LastFrame { get; set; } = [];

    /// <summary>Reads the contacts as let go once a frame, up to a number of times or until their fingers end.</summary>
    /// <returns>How many readings it took.</returns>
    int ReadingsLetGo(int most, params long[] contacts)
    {
        int readings = 0;
        do
        {
            foreach (long contact in contacts) Touches.Confirm(contact, LetGo);
            readings++;
        }
        while (NextFrame().All(finger => finger.Item2 == Still) && readings < most);
        return readings;
    }

    List<(int, TouchPhase)> NextFrame()
    {
        RunFrames();
        return LastFrame = [.. Touches.All.ToArray().Select(touch => (touch.FingerId, touch.Phase))];
    }
}
