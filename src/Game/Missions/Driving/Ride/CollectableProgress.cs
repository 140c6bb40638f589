using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.DrivingMissions;

/// <summary>A level of the animal ride: the stars that finish it, and the stars that lie between two stations.</summary>
public readonly record struct CollectableDifficultyData(int requiredCollectableCount, int collectablesBetweenStops);

/// <summary>The animal ride's level, and the stars collected toward the next.</summary>
public sealed class CollectableProgress : Component
{
    public const string ULMA_DIFFICULTY_KEY = MissionLevels.UlmaKey;

    public static CollectableProgress? instance => Singleton<CollectableProgress>.Instance;

    /// <summary>Lowest first. A cart asks for up to as many passengers as there are levels, and has five seats.</summary>
    public required IReadOnlyList<CollectableDifficultyData> difficultyLevels;

    public int activeDifficulty { get; private set; }
    public int collectedStars { get; private set; }

    public int RequiredStars => GetStarRequirementForDifficulty(activeDifficulty);

    /// <summary>Whether the stars of one more stretch are enough to finish the level.</summary>
    public bool IsWithinReach => collectedStars + GetSpawnedStarCountForDifficulty(activeDifficulty) >= RequiredStars;

    public void SetDifficulty() => Enter(Math.Clamp(SavedData.GetInt(ULMA_DIFFICULTY_KEY, 0), 0, GetMaxDifficulty()));

    public void IncreaseDifficulty()
    {
        Enter(activeDifficulty + 1);
        SavedData.SetInt(ULMA_DIFFICULTY_KEY, activeDifficulty);
        MissionLevels.ReportReached(TrainID.Ulma, activeDifficulty);
    }

    public void CollectStar() => collectedStars = Math.Min(collectedStars + 1, RequiredStars);

    public void ClearCollectedStars() => collectedStars = 0;

    public int GetStarRequirementForDifficulty(int level) => Level(level)?.requiredCollectableCount ?? -1;

    public int GetSpawnedStarCountForDifficulty(int level) => Level(level)?.collectablesBetweenStops ?? -1;

    public int GetMaxDifficulty() => difficultyLevels.Count - 1;

    protected override void OnCreate() => Singleton.Appoint(this);

    void Enter(int level)
    {
        activeDifficulty = level;
        TerrainGeneration.instance?.collectablesBetweenStops = difficultyLevels[level].collectablesBetweenStops;
    }

    CollectableDifficultyData? Level(int level)
    {
        if (level >= 0 && level < difficultyLevels.Count) return difficultyLevels[level];
        Log.Error("Given difficulty does not exist");
        return null;
    }
}
