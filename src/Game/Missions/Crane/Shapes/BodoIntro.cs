using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.CraneMissions;

/// <summary>The saved progress: four intro levels, each with one shape more, and then the whole mission.</summary>
public static class BodoIntro
{
    /// <summary>The level once the intro has been played.</summary>
    public const int Over = -1;

    public const int LastLevel = MissionLevels.LastBodoIntroLevel;

    /// <summary>0 during the intro, 1 after its last level, 2 after any later run.</summary>
    public static int Completion => SavedData.GetInt(MissionLevels.BodoIntroCompleteKey, 0);

    /// <summary>From 0 to <see cref="LastLevel"/> whatever was saved, or <see cref="Over"/>.</summary>
    public static int Level =>
        Completion != 0 ? Over : Math.Clamp(SavedData.GetInt(MissionLevels.BodoIntroLevelKey, 0), 0, LastLevel);

    /// <summary>Saves that a level has been finished.</summary>
    /// <returns>The step of the level bar that this reaches, 1 to 5.</returns>
    public static int Finish(int level)
    {
        if (level is not (Over or LastLevel))
        {
            SavedData.SetInt(MissionLevels.BodoIntroLevelKey, level + 1);
            return level + 1;
        }

        int completion = level == Over ? 2 : 1;
        SavedData.SetInt(MissionLevels.BodoIntroCompleteKey, completion);
        return LastLevel + completion;
    }
}
