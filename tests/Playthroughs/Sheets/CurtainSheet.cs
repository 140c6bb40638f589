/*
 * Photographs the curtain by travelling between scenes that are all the same bare meadow. Play
 * starts the services, registers the meadows and loads one, and only then uses the curtain through
 * SceneTransition.instance. For each language it repeats the trip to the station until all colours
 * and skills have come up, then visits each mission once. The progress displays are photographed
 * on four of those visits, one per language.
 */
using TrundleBay.Content;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;
using static TrundleBay.GameFrame.SceneTransition;

namespace TrundleBay.Playthroughs;

/// <summary>
/// The curtain in each language and each colour, with every caption and every mission's bar, and the missions'
/// displays, over an empty meadow.
/// </summary>
static class CurtainSheet
{
    /// <summary>
    /// Play also uses a language's index to pick from Missions, so this list must not grow longer
    /// than that one.
    /// </summary>
    static readonly string[] Languages = ["US", "ES", "DE", "RU"];

    static readonly (Scenes Mission, string LevelKey)[] Missions =
    [
        (Scenes.BodoSortShapes, MissionLevels.BodoIntroLevelKey),
        (Scenes.UlmaCountAndRide, MissionLevels.UlmaKey),
        (Scenes.GrundCountCorns, MissionLevels.GrundKey),
        (Scenes.PellRideAndWrite, MissionLevels.PellKey),
    ];

    /// <summary>The colours come at random, so a language gets this many changes to show all of them.</summary>
    const int MostVisitsForTheSkills = 12;

    public static void Play(Player player)
    {
        player.Host.StartServices();
        // Each scene name leads to a meadow, so LoadScene and WaitBehindCurtain work here without
        // the real scenes.
        foreach (var scene in Enum.GetValues<Scenes>()) SceneLoader.Register(scene.ToString(), () => BuildMeadow(scene));
        SceneLoader.LoadNow(nameof(Scenes.Intro));

        foreach (var (round, language) in Languages.Index())
        {
            LocalisationData.currentCountry = language;
            // The curtain outlives the change of language, so its texts are set again once the
            // country has changed.
            instance!.InitLocalisedText();
            ShowEverySkillInEveryColour(player, language);

            foreach (var (mission, levelKey) in Missions)
            {
                // The four rounds save levels 1, 2, 3 and 1, so the bars differ between languages.
                SavedData.SetInt(levelKey, round % 3 + 1);
                Travel(player, mission, $"bar-{language}-{mission}");
                // Pairs the first language with the first mission, the second with the second and
                // so on, so each mission's displays are taken once.
                if (Missions[round].Mission == mission) ShowDisplays(player, mission);
            }
        }
    }

    /// <summary>The station's curtain shows five of its seven skills, chosen at random, on a random colour.</summary>
    static void ShowEverySkillInEveryColour(Player player, string language)
    {
        var coloursSeen = new HashSet<ColorNames>();
        var skillsSeen = new HashSet<SkillIcon.SkillType>();
        for (int visit = 0; visit < MostVisitsForTheSkills; visit++)
        {
            SceneTransition.LoadScene(Scenes.MissionStation);
            player.Wait(2.6f);
            int skillsBefore = skillsSeen.Count;
            skillsSeen.UnionWith(instance!.skillIcons.Where(skill => skill.icon.IsActive).Select(skill => skill.skillType));
            // A visit is photographed only if it brings a new colour or raises the skill count
            // above the one taken before the union.
            if (coloursSeen.Add(ColourNow()) | skillsSeen.Count > skillsBefore)
                player.Photograph($"skills-{language}-{ColourNow()}");
            player.WaitBehindCurtain(Scenes.MissionStation);
            // A visit shows one colour, so this takes at least three visits. It comes after the
            // wait, so the next trip starts from a finished one.
            if (coloursSeen.Count == 3 && skillsSeen.Count == instance.skillIcons.Count) return;
        }

        player.Fail($"{language}: only the colours {string.Join(", ", coloursSeen)} and {skillsSeen.Count} skills came up");
    }

    /// <summary>
    /// The curtain can only be asked about one colour at a time; First throws if it answers yes to
    /// none.
    /// </summary>
    static ColorNames ColourNow() => Enum.GetValues<ColorNames>().First(instance!.CheckColor);

    static void Travel(Player player, Scenes scene, string moment)
    {
        SceneTransition.LoadScene(scene);
        player.Wait(2.6f);
        player.Photograph($"{moment}-{ColourNow()}");
        player.WaitBehindCurtain(scene);
    }

    static void BuildMeadow(Scenes scene)
    {
        var root = new Node("Meadow");
        new Landscape { Span = (0, 0) }.Build(root);
        root.AddChild("Camera", new(0, 3.6f, -10), new(9, 0, 0)).Add(new Camera { FieldOfView = 40 });

        // ShowDisplays reaches these parts through their static instances, so each meadow gets the
        // full set, whichever mission it stands for.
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
            // The photograph comes after a 2.5 second wait, so it catches the particles about 0.4
            // seconds into their burst.
            ride.After(2.1f, ride.PlayLevelUpParticles);
        }
        else
        {
            bool spells = mission == Scenes.PellRideAndWrite;
            var strip = ProgressDisplay.instance!;
            strip.ShowProgressDisplay();
            strip.SetNodeCount(4, activeInitially: !spells);
            strip.IncreaseProgress();
            // Zip stops at the shorter side, so the four letters of DUCK fill the four nodes set
            // above.
            foreach (var (node, letter) in strip.progressNodes.Zip(spells ? "DUCK" : "")) node.textMeshField.Text = $"{letter}";
        }

        ProgressNotification.instance!.ShowNotification();
        player.Wait(2.5f);
        player.Photograph($"displays-{mission}");
    }
}
