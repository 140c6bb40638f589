using System.Diagnostics;

namespace TrundleBay.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which a load waits for <see cref="MayActivate"/>.</summary>
    public const float Ready = 0.9f;

    public string Name => name;
    public float Progress { get; internal set; }
    public bool MayActivate { get; set; }
    public bool IsDone => Progress >= 1;
}

/// <summary>Swaps scenes. A scene is a function that builds its objects.</summary>
public static class SceneLoader
{
    static readonly Dictionary<string, Action> Builders = [];
    static SceneLoad? pending;

    /// <summary>The name of the scene on the stage.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>How long the scene on the stage took to replace the one before, by the wall clock.</summary>
    public static TimeSpan BuildTime { get; private set; }

    /// <summary>Raised with a scene's name once its components are created and enabled, before their first runs.</summary>
    public static GameEvent<string> Loaded { get; private set; } = new();

    /// <summary>
    /// Whether a frame that takes longer than most is coming: the first picture after a scene is asked for, which has new
    /// things to show, or the building of the scene at the start of the next frame.
    /// </summary>
    public static bool IsAboutToStall => pending is { Progress: 0 } or { Progress: >= SceneLoad.Ready, MayActivate: true };

    public static void Register(string name, Action build) => Builders[name] = build;

    /// <summary>Asks for a scene, in place of any asked for before. It takes the stage at the start of a later frame.</summary>
    public static SceneLoad Load(string name, bool hold = false) => pending = new(name) { MayActivate = !hold };

    /// <summary>Replaces every object that is not marked to survive. For the host, between frames.</summary>
    public static void LoadNow(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }

        long start = Stopwatch.GetTimestamp();
        Stage.DestroyRoots(includeSurvivors: false);
        Mixer.Listener = null;
        Current = name;
        Log.Info($"Entering scene {name}");
        Stage.Guard(Stage.Build, build, name);
        Stage.Guard(Loaded.Raise, name, name);
        BuildTime = Stopwatch.GetElapsedTime(start);
    }

    internal static void Advance()
    {
        if (pending is not { } load) return;
        if (load.Progress < SceneLoad.Ready)
        {
            load.Progress = SceneLoad.Ready;
        }
        else if (load.MayActivate)
        {
            pending = null;
            load.Progress = 1;
            LoadNow(load.Name);
        }
    }

    internal static void Reset()
    {
        Builders.Clear();
        pending = null;
        Current = "";
        Loaded = new();
    }
}
