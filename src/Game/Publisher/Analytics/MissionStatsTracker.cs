/*
 * Keeps the train, the mission and the starting time from Init, which therefore has to come before
 * either report.
 */
namespace TrundleBay.Publisher;

/// <summary>Reports how long a mission took, and where the player left it.</summary>
public sealed class MissionStatsTracker : Component
{
    const string Category = "Missions";

    string trainID = "";
    string missionName = "";
    float missionStartTime;

    public void Init(string train, string mission)
    {
        trainID = train;
        missionName = mission;
        missionStartTime = Clock.RealNow;
    }

    /// <summary>
    /// The cast drops the fraction, so 83.9 is reported as 83.
    /// </summary>
    public void TrackMissionStats() =>
        GoogleAnalytics.TrackEvent(Category, missionName + "_timer", trainID, (int)(Clock.RealNow - missionStartTime));

    public void TrackMissionExit(int currentLevel, int difficulty)
    {
        // Mission "Write" at difficulty 2, left at level 3, sends "Write_Difficulty_2" and then
        // "Write_Difficulty_2_ExitLevel" with "ExitAt_3".
        string stage = $"{missionName}_Difficulty_{difficulty}";
        GoogleAnalytics.TrackEvent(Category, "Exit", stage);
        GoogleAnalytics.TrackEvent(Category, stage + "_ExitLevel", "ExitAt_" + currentLevel);
    }
}
