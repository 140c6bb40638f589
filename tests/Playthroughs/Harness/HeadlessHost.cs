using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Playthroughs;

/// <summary>Watches a run from outside, to time it and take its pictures.</summary>
public interface ISpectator
{
    void BeforeFrame();

    void AfterFrame();

    void Photograph(string moment);
}

/// <summary>A fresh installation of the game on a device without a screen, whose clock runs as fast as it is stepped.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    static readonly DateTimeOffset Installed = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("trundle-bay-");
    readonly List<string> problems = [];
    double secondsPlayed;

    public HeadlessHost(int seed = 1)
    {
        Seed = seed;
        DataFolder = folder.FullName;
        Display.Resize(1280, 720);
        PublisherSettings.Current = new();
        ProcessState.Reset(this, seed);
    }

    public int Seed { get; }
    public float FrameSeconds { get; set; } = 1 / 60f;
    public ISpectator? Spectator { get; init; }

    public string DataFolder { get; set; }
    public string Language { get; set; } = "en";
    public DateTimeOffset Now => Installed.AddSeconds(secondsPlayed);
    public IWeb Web { get; set; } = new HttpWeb();

    public List<string> LogLines { get; } = [];
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>The errors and exceptions in the log that nobody has said they expect.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Starts the game in a scene. A run that is in progress quits first, so this is also a restart.</summary>
    /// <param name="saved">What the game is to find in its saved data, as if an earlier run had left it there.</param>
    public void Launch(string scene = TrundleBayGame.FirstScene, params (string Key, object Value)[] saved)
    {
        Restart(saved);
        SceneLoader.LoadNow(scene);
    }

    /// <inheritdoc cref="Launch(string, ValueTuple{string, object}[])"/>
    public void Launch(Scenes scene, params (string Key, object Value)[] saved) => Launch($"{scene}", saved);

    /// <summary>Starts the game's persistent objects, the curtain too, on an otherwise empty stage.</summary>
    public void StartServices(params (string Key, object Value)[] saved)
    {
        Restart(saved);
        Stage.Build(Curtain.Add);
    }

    void Restart(params (string Key, object Value)[] saved)
    {
        Stage.Quit();
        TrundleBayGame.Start(this, Seed);
        if (saved.Length == 0) return;

        foreach (var (key, value) in saved) SavedData.SetString(key, FormattableString.Invariant($"{value}"));
        Restart();
    }

    public void RunFrame()
    {
        Spectator?.BeforeFrame();
        Stage.RunFrame(FrameSeconds);
        Spectator?.AfterFrame();
        secondsPlayed += FrameSeconds;
    }

    /// <summary>Takes the problems that contain a text off the list, and tells how many there were.</summary>
    public int Excuse(string text) => problems.RemoveAll(problem => problem.Contains(text));

    public void OpenBrowser(Uri page) => OpenedPages.Add(page);

    public void WriteLog(LogLevel level, string message)
    {
        LogLines.Add(message);
        if (level >= LogLevel.Error) problems.Add(message);
    }

    public void Dispose()
    {
        Stage.Quit();
        folder.Delete(recursive: true);
    }
}
