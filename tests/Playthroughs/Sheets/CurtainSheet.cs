using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Playthroughs;

/// <summary>The curtain in each language and before each mission, and the missions' displays, over an empty meadow.</summary>
static class CurtainSheet
{
    static readonly (string Language, Scenes Mission, string LevelKey)[] Rounds =
    [
        ("US", Scenes.BodoSortShapes, MissionLevels.BodoIntroLevelKey),
        ("ES", Scenes.UlmaCountAndRide, MissionLevels.UlmaKey),
        ("DE", Scenes.GrundCountCorns, MissionLevels.GrundKey),
        ("RU", Scenes.PellRideAndWrite, MissionLevels.PellKey),
    ];

    public static void Play(Player player)
    {
        player.Host.StartServices();
        foreach (var scene in Enum.GetValues<Scenes>()) SceneLoader.Register(scene.ToString(), () => BuildMeadow(scene));
        SceneLoader.LoadNow(nameof(Scenes.Intro));

        foreach (var (round, (language, mission, levelKey)) in Rounds.Index())
        {
            LocalisationData.currentCountry = language;
            SceneTransition.instance!.InitLocalisedText();
            SavedData.SetInt(levelKey, round % 3 + 1);
            Travel(player, Scenes.MissionStation, $"skills-{language}");
            Travel(player, mission, $"bar-{language}");
            ShowDisplays(player, mission);
        }
    }

    static void Travel(Player player, Scenes scene, string moment)
    {
        SceneTransition.LoadScene(scene);
        player.Wait(2.6f);
        player.Photograph(moment);
        player.WaitBehindCurtain(scene);
    }

    static void BuildMeadow(Scenes scene)
    {
        var root = new Node("Meadow");
        new Landscape { Span = (0, 0) }.Build(root);
        root.AddChild("Camera", new(0, 3.6f, -10), new(9, 0, 0)).Add(new Camera { FieldOfView = 40 });

        var canvas = new MissionHud().Canvas;
        canvas.AddNodeStrip();
        canvas.AddLoopingStrip(stops: 5, Icons.Pig);
        canvas.AddSpeedGauge(shown: true);
        canvas.AddLevelBanner(scene);
    }

    static void ShowDisplays(Player player, Scenes mission)
    {
        if (mission == Scenes.UlmaCountAndRide)
        {
            var ride = LoopingProgressDisplay.instance!;
            ride.EnableDisplay(true);
            ride.ActivateNode(4);
            ride.SetNodeToCustomIcon(1);
            ride.UpdateStarDisplay(3, 5);
            ride.After(2.1f, ride.PlayLevelUpParticles);
        }
        else
        {
            bool spells = mission == Scenes.PellRideAndWrite;
            var strip = ProgressDisplay.instance!;
            strip.ShowProgressDisplay();
            strip.SetNodeCount(4, activeInitially: !spells);
            strip.IncreaseProgress();
            foreach (var (node, letter) in strip.progressNodes.Zip(spells ? "DUCK" : "")) node.textMeshField.Text = $"{letter}";
        }

        ProgressNotification.instance!.ShowNotification();
        player.Wait(2.5f);
        player.Photograph($"displays-{mission}");
    }
}
