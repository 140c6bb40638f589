using System.Diagnostics.CodeAnalysis;

namespace TrundleBay.Playthroughs;

public sealed class PlaythroughFailure(string message) : Exception(message);

/// <summary>A scripted child. It may look at anything, but acts only by touching the screen, a little off centre.</summary>
public sealed class Player(HeadlessHost host, int level = 0)
{
    /// <summary>How far a touch may land from its aim, as a share of the screen's height.</summary>
    const float Clumsiness = 0.012f;

    const float TapSeconds = 0.08f;

    long contacts;

    public HeadlessHost Host => host;

    /// <summary>The saved progress that the playthrough should start from.</summary>
    public int Level => level;

    /// <summary>The player's own chance, which leaves the game's draws alone.</summary>
    public Random Whim { get; } = new(host.Seed);

    /// <summary>Raised after every frame, for eyes and ears that keep watch whatever the hands are doing.</summary>
    public event Action? FrameEnded;

    /// <summary>Lets one frame pass, and fails if it logged an error.</summary>
    public void NextFrame()
    {
        host.RunFrame();
        if (host.Problems.Count > 0) Fail($"The game logged: {host.Problems[0]}");
        FrameEnded?.Invoke();
    }

    /// <summary>Follows a script, but drops it in mid-gesture after the first frame in which a condition holds.</summary>
    /// <returns>False if the script came to its end first.</returns>
    public bool BreakOff(Action script, Func<bool> when)
    {
        FrameEnded += Check;
        try
        {
            script();
            return false;
        }
        catch (Distraction)
        {
            return true;
        }
        finally
        {
            FrameEnded -= Check;
        }

        void Check()
        {
            if (when()) throw new Distraction();
        }
    }

    public void Wait(float seconds)
    {
        float end = Clock.RealNow + seconds;
        do NextFrame();
        while (Clock.RealNow < end);
    }

    public void WaitUntil(Func<bool> condition, string what, float patience = 60) => Repeat(NextFrame, condition, what, patience);

    /// <summary>Does something that takes time, again and again, until the condition holds.</summary>
    public void Repeat(Action act, Func<bool> until, string what, float patience = 60)
    {
        float end = Clock.RealNow + patience;
        while (!until())
        {
            if (Clock.RealNow > end) Fail($"Waited {patience} s in vain for {what}");
            int frame = Clock.Frame;
            act();
            if (Clock.Frame == frame) NextFrame();
        }
    }

    public void WaitForScene(string name) => WaitUntil(() => SceneLoader.Current == name, $"the scene {name}");

    /// <summary>Waits for a component of a kind to be on an active object.</summary>
    public T Find<T>() where T : class
    {
        T? found = null;
        WaitUntil(() => (found = Stage.Find<T>()) is not null, $"a {typeof(T).Name}");
        return found!;
    }

    /// <summary>Puts a finger down without letting time pass.</summary>
    public Finger Press(Spot spot, float clumsiness = Clumsiness)
    {
        Expect(spot.IsOnScreen, $"{spot} to be on the screen, not at {spot.Pixel}");
        var miss = new Vector2(Whim.Range(-1, 1), Whim.Range(-1, 1)) * clumsiness * Display.Height;
        return new Finger(this, ++contacts, spot.Pixel, miss);
    }

    /// <summary>Mostly a tap of a few frames; now and then one as quick as a flick, which <see cref="QuickTap"/> makes.</summary>
    public void Tap(Spot spot)
    {
        if (Whim.Next(4) == 0) QuickTap(spot);
        else Hold(spot, TapSeconds);
    }

    /// <summary>Presses and lifts within one frame, as a quick finger or click does.</summary>
    public void QuickTap(Spot spot)
    {
        Press(spot).Lift();
        NextFrame();
        LetGo();
    }

    public void Hold(Spot spot, float seconds)
    {
        using (Press(spot)) Wait(seconds);
        LetGo();
    }

    public void Drag(Spot from, Spot to, float seconds = 0.5f)
    {
        using (var finger = Press(from))
        {
            NextFrame();
            finger.SlideTo(to, seconds);
        }

        LetGo();
    }

    /// <summary>Names this moment. The tour saves a picture of it, under that name in small letters.</summary>
    public void Photograph(string moment) => host.Spectator?.Photograph(moment.ToLowerInvariant());

    public void ExpectSequence<T>(IEnumerable<T> expected, IEnumerable<T> found, string what) =>
        Expect(expected.SequenceEqual(found), $"{what} to be {string.Join(' ', expected)}, not {string.Join(' ', found)}");

    public void Expect([DoesNotReturnIf(false)] bool condition, string what)
    {
        if (!condition) Fail($"Expected {what}");
    }

    [DoesNotReturn]
    public void Fail(string why) => throw new PlaythroughFailure($"{why} (in {SceneLoader.Current}, at {Clock.RealNow:F1} s)");

    /// <summary>One frame in which the touch is listed as ended, and one without it.</summary>
    void LetGo()
    {
        NextFrame();
        NextFrame();
    }

    sealed class Distraction : Exception;
}
