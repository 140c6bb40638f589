using TrundleBay.GameFrame;

namespace TrundleBay.Content;

/// <summary>The game as a whole: its scenes by name, and the objects that outlive them.</summary>
public static class TrundleBayGame
{
    public const string FirstScene = "Splash";

    static readonly Dictionary<string, Action> SceneBuilders = new()
    {
        [FirstScene] = SplashScene.Build,
        [nameof(Scenes.Intro)] = IntroScene.Build,
        [nameof(Scenes.MissionStation)] = StationScene.Build,
        [nameof(Scenes.BodoSortShapes)] = ShapesScene.Build,
        [nameof(Scenes.GrundCountCorns)] = CountingScene.Build,
        [nameof(Scenes.UlmaCountAndRide)] = RideScene.Build,
        [nameof(Scenes.PellRideAndWrite)] = WriteScene.Build,
        [RescueScene.Name] = RescueScene.Build,
    };

    public static IReadOnlyCollection<string> SceneNames => SceneBuilders.Keys;

    /// <summary>Starts the services that run from the first scene to the last. The host then loads a scene.</summary>
    public static void Start(IHost host, int seed)
    {
        ProcessState.Reset(host, seed);
        foreach (var (name, build) in SceneBuilders) SceneLoader.Register(name, name == FirstScene ? build : WithCurtain(build));
        Stage.Build(AddPersistentObjects);
    }

    /// <summary>The publisher's object comes first: the others read saved data when they are created.</summary>
    static void AddPersistentObjects()
    {
        PublisherObjects.Add();
        Sounds.AddAudioController(new Node("Audio"));
    }

    /// <summary>
    /// The curtain comes with the first scene after the splash. Its captions settle the language, and by then the
    /// configuration has had time to name the country.
    /// </summary>
    static Action WithCurtain(Action buildScene) => () =>
    {
        if (SceneTransition.instance is null) Curtain.Add();
        buildScene();
    };
}
