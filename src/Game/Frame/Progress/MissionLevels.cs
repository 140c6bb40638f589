using TrundleBay.Publisher;

namespace TrundleBay.GameFrame;

/// <summary>The saved keys under which the missions keep their progress, and what the bars make of them.</summary>
public static class MissionLevels
{
    public const int Steps = 5;
    public const int LastBodoIntroLevel = 3;

    public const string BodoIntroLevelKey = "MissionBodoIntroLevel";
    public const string BodoIntroCompleteKey = "MissionBodoIntroComplete";
    public const string UlmaKey = "UlmaDifficultyLevel";
    public const string GrundKey = "GrundDifficultyLevel";
    public const string PellKey = "MissionPellDifficultyLevel";

    /// <summary>The steps of a mission that are done: 0 to <see cref="Steps"/>, whatever was saved.</summary>
    public static int CompletedSteps(Scenes scene)
    {
        int saved = scene switch
        {
            Scenes.BodoSortShapes => Math.Min(Saved(BodoIntroLevelKey), LastBodoIntroLevel) + Saved(BodoIntroCompleteKey),
            Scenes.UlmaCountAndRide => Saved(UlmaKey),
            Scenes.GrundCountCorns => Saved(GrundKey),
            Scenes.PellRideAndWrite => Saved(PellKey),
            _ => 0,
        };
        return Math.Min(saved, Steps);

        static int Saved(string key) => Math.Clamp(SavedData.GetInt(key, 0), 0, Steps);
    }

    /// <summary>Reports a level of a train's mission, once for each installation.</summary>
    public static void ReportReached(TrainID train, int level) =>
        AnalyticsWrapper.TrackEventOnce("Tunneling", $"Progress_{train}", $"Difficulty_{level}");
}
