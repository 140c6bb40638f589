namespace TrundleBay.Engine;

/// <summary>Everything that exists, and the order in which a frame visits it.</summary>
public static partial class Stage
{
    static readonly CallList Steps = new(Callback.Step);
    static readonly CallList Frames = new(Callback.Frame);
    static readonly CallList Animators = new(Callback.Animate);
    static readonly CallList LateFrames = new(Callback.LateFrame);
    static readonly CallList Settlers = new(Callback.Settle);
    static readonly CallList[] CallLists = [Steps, Frames, Animators, LateFrames, Settlers];

    /// <summary>The outside world.</summary>
    public static IHost Host { get; private set; } = null!;

    /// <summary>Opens an empty stage. This is the one place where the engine's process-wide state is reset.</summary>
    public static void Start(IHost host, int seed)
    {
        DestroyRoots(includeSurvivors: true);
        Host = host;
        Newcomers.Clear();
        Doomed.Clear();
        foreach (var list in CallLists) list.Clear();

        Clock.Reset();
        Rng.Reset(seed);
        Sequence.Reset();
        Tween.Reset();
        Touches.Reset();
        Keys.Reset();
        Pointers.Reset();
        Web.Reset();
        Physics.Reset();
        NativeMessages.Reset();
        SceneLoader.Reset();
        Mixer.Reset();
    }

    /// <summary>Runs one frame, up to the point where the host draws it.</summary>
    public static void RunFrame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Touches.Sample();
        Keys.Sample();
        Web.Deliver();
        NativeMessages.Deliver();
        SceneLoader.Advance();
        RunNewcomers();

        while (Clock.NextStep())
        {
            Steps.CallAll();
            Physics.Step();
        }

        Pointers.Deliver();
        Frames.CallAll();
        Sequence.ResumeAll();
        Tween.AdvanceAll();
        Animators.CallAll();
        LateFrames.CallAll();
        Settlers.CallAll();
        DestroyDoomed();
        Mixer.FollowClock();
    }

    /// <summary>Tells every component that the program is ending, then destroys everything.</summary>
    public static void Quit()
    {
        foreach (var component in All<Component>(includeInactive: true)) component.Call(Callback.Quit);
        DestroyRoots(includeSurvivors: true);
    }

    /// <summary>Runs somebody's callback. An exception in it is logged, and the frame goes on.</summary>
    internal static void Guard(Action callback, object? source = null) => Guard(static call => call(), callback, source);

    /// <inheritdoc cref="Guard(Action, object?)"/>
    internal static void Guard<T>(Action<T> callback, T argument, object? source = null)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, source);
        }
    }
}
