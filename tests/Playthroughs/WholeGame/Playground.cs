using TrundleBay.Content;
using TrundleBay.CraneMissions;
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using TrundleBay.Publisher;
using static TrundleBay.GameFrame.MusicTracks;

namespace TrundleBay.Playthroughs;

/// <summary>What the playthroughs of the whole game know of one scene.</summary>
/// <param name="Finish">Plays it from any state to its end, and returns when the scene after it can be touched.</param>
/// <param name="Music">The tracks that belong to it, the opening one first.</param>
public sealed record Playground(string Scene, Action<Player> Finish, params MusicTracks[] Music)
{
    /// <summary>Long enough to watch the level banner come and go.</summary>
    const float BannerSeconds = 5;

    public static readonly IReadOnlyList<Playground> All =
    [
        new(TrundleBayGame.FirstScene, player => player.WaitForScene(nameof(Scenes.Intro))) { OpensWithoutMusic = true },
        new(nameof(Scenes.Intro), LeaveIntro, Intro),
        new(nameof(Scenes.MissionStation), LeaveStation, StationMusic)
        {
            Phase = () => TrainSelectionController.instance?.selectionState,
        },
        new(nameof(Scenes.BodoSortShapes), Mission(ShapesPlaythrough.Finish), MissionBodo)
        {
            Phase = () => BodoMissionController.instance is { } mission
                ? (mission.missionLevel, SortingArmController.instance?.armState, mission.armState, mission.canControlArm)
                : null,
        },
        new(nameof(Scenes.GrundCountCorns), Mission(CountingPlaythrough.Finish), MissionGrund)
        {
            Phase = () => GrundMissionController.instance is { } mission ? (mission.missionState, mission.state) : null,
        },
        new(nameof(Scenes.UlmaCountAndRide), Mission(RidePlaythrough.Finish, goHome: true), MissionUlma01, MissionUlma02)
        {
            Phase = () => UlmaMissionController.instance?.missionState,
        },
        new(nameof(Scenes.PellRideAndWrite), Mission(WritePlaythrough.Finish), MissionPell, TuneUp)
        {
            Phase = () => PellGameController.instance?.state,
        },
        new(RescueScene.Name, Mission(RescuePlaythrough.Finish, goHome: true), MissionUlma02)
        {
            Phase = () => MissionVantorController.instance?.missionState,
            OpensWithoutMusic = true,
        },
    ];

    /// <summary>The one on the stage.</summary>
    public static Playground Current => All.Single(playground => playground.Scene == SceneLoader.Current);

    /// <summary>Tells what is going on in it, as a value that can be compared. A scene without a home button has none.</summary>
    public Func<object?>? Phase { get; private init; }

    public bool OpensWithoutMusic { get; private init; }

    static MusicTracks[] StationMusic => GlobalConstants.IS_CHRISTMAS
        ? [TrainSelectionXmas, PreparationXmas, TuneUpXmas]
        : [TrainSelection, Preparation, TuneUp];

    /// <summary>Starts the game in this scene, on an installation that has got equally far in every mission.</summary>
    public void Launch(Player player, int level) => player.Host.Launch(
        Scene,
        (MissionLevels.BodoIntroLevelKey, Math.Min(level, BodoIntro.LastLevel)),
        (MissionLevels.BodoIntroCompleteKey, Math.Max(level - BodoIntro.LastLevel, 0)),
        (MissionLevels.GrundKey, level),
        (MissionLevels.UlmaKey, level),
        (MissionLevels.PellKey, level),
        (PellGameController.ActiveLevelKey, level),
        (VantorProgress.VANTOR_DIFFICULTY_KEY, level));

    static void LeaveIntro(Player player)
    {
        player.PressPlay();
        player.WaitBehindCurtain(Scenes.MissionStation);
    }

    static void LeaveStation(Player player)
    {
        var visit = new StationPlayer(player);
        visit.Depart();
        player.Expect(SceneLoader.Current != nameof(Scenes.Intro), "a train to leave the station for its mission");
        player.WaitOutCurtain();
    }

    /// <param name="goHome">For a mission that does not lead back to the station by itself.</param>
    static Action<Player> Mission(Action<Player> finish, bool goHome = false) => player =>
    {
        string scene = SceneLoader.Current;
        finish(player);
        if (goHome)
        {
            player.Wait(BannerSeconds);
            player.GoHome();
        }

        player.WaitBehindCurtain(Scenes.MissionStation);

        int steps = Enum.TryParse(scene, out Scenes listed)
            ? MissionLevels.CompletedSteps(listed)
            : SavedData.GetInt(VantorProgress.VANTOR_DIFFICULTY_KEY, 0);
        player.Expect(steps > 0, $"a level of {scene} to have been finished");
    };
}
