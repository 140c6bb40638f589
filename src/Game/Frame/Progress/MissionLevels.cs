using TrundleBay.Publisher;

namespace TrundleBay.GameFrame;

/// <summary>The saved keys under which the missions keep their progress, and what the bars make of them.</summary>
public static class MissionLevels
{
    public const int Steps = 5;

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
            Scenes.BodoSortShapes => SavedData.GetInt(BodoIntroLevelKey, 0) + SavedData.GetInt(BodoIntroCompleteKey, 0),
            Scenes.UlmaCountAndRide => SavedData.GetInt(UlmaKey, 0),
            Scenes.GrundCountCorns => SavedData.GetInt(GrundKey, 0),
            Scenes.PellRideAndWrite => SavedData.GetInt(PellKey, 0),
            _ => 0,
        };
        return Math.Clamp(saved, 0, Steps);
    }
}
