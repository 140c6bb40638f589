using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.DrivingMissions;

/// <summary>One level of the rescue mission.</summary>
/// <param name="differentAnimalTypes">How many kinds take part, counted in the order of <see cref="SortingAnimal"/>.</param>
/// <param name="animalRescueObjectives">How many are stuck at a time. On level 0 the first is the introductory pair.</param>
public sealed record VantorDifficultyData(
    int animalsToRescue, int differentAnimalTypes, IReadOnlyList<int> animalRescueObjectives);

/// <summary>The level being played, how far it has come, and the pens that are filling up.</summary>
public sealed class VantorProgress : Component
{
    public const string VANTOR_DIFFICULTY_KEY = "VantorDifficultyLevel";

    public static VantorProgress? instance => Singleton<VantorProgress>.Instance;

    public required IReadOnlyList<VantorDifficultyData> difficultyLevels;

    int objectiveIndex, rescuedAnimals;

    public int activeDifficulty { get; private set; }

    /// <summary>In the order of their kinds.</summary>
    public IReadOnlyList<SortingPen> sortingStationPens { get; private set; } = [];

    public bool IsIntroduction => activeDifficulty == 0;

    public int SortingStopId =>
        IsIntroduction ? GlobalConstants.VANTOR_ONBOARDING_SORTING_ID : GlobalConstants.VANTOR_REGULAR_SORTING_ID;

    VantorDifficultyData Level => difficultyLevels[activeDifficulty];

    /// <summary>Reads the saved level. The last one repeats without end.</summary>
    public void SetDifficulty() =>
        activeDifficulty = Math.Clamp(SavedData.GetInt(VANTOR_DIFFICULTY_KEY, 0), 0, GetMaxDifficulty());

    public int GetMaxDifficulty() => difficultyLevels.Count - 1;

    public int GetDifficultyAnimalTypeCount() => Level.differentAnimalTypes;

    public int GetAnimalRequirementForDifficulty() => GetAnimalRequirementForDifficulty(activeDifficulty);

    public int GetAnimalRequirementForDifficulty(int difficulty)
    {
        if (difficulty >= 0 && difficulty < difficultyLevels.Count) return difficultyLevels[difficulty].animalsToRescue;
        Log.Error("Given difficulty does not exist");
        return -1;
    }

    /// <summary>How many animals to place now; -1 once the level has no objective left.</summary>
    public int TryGetActiveObjective() =>
        objectiveIndex < Level.animalRescueObjectives.Count ? Level.animalRescueObjectives[objectiveIndex] : -1;

    public void TrySetNextObjective() => objectiveIndex++;

    /// <summary>How many have reached a pen in this scene.</summary>
    public int GetRescuedAnimals() => rescuedAnimals;

    public void RescueAnimal()
    {
        rescuedAnimals++;
        CheckForLevelCompletion();
    }

    public void AddPen(SortingPen pen) => sortingStationPens = [.. sortingStationPens.Append(pen).OrderBy(each => each.type)];

    protected override void OnCreate() => Singleton.Appoint(this);

    void CheckForLevelCompletion()
    {
        if (rescuedAnimals == GetAnimalRequirementForDifficulty()) SavedData.SetInt(VANTOR_DIFFICULTY_KEY, activeDifficulty + 1);
    }
}
