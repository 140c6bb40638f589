/*
 * Plays every scene in the playground list on a data folder that has been spoiled beforehand. Each
 * test only supplies the damage, as an action that PlayEveryScene repeats before each launch:
 * nonsense under every key, files cut short, or nothing at all where the folder itself cannot be
 * made. The order of quit, damage, launch and finish matters, since the files must be spoiled
 * after the last save and before the next start reads them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

/// <summary>Whatever has happened to the data folder, every scene starts and can be played to its end.</summary>
public sealed class DamagedDataTests : PublisherTest
{
    static readonly string[] Keys =
    [
        MissionLevels.BodoIntroLevelKey, MissionLevels.BodoIntroCompleteKey, MissionLevels.GrundKey, MissionLevels.UlmaKey,
        MissionLevels.PellKey, PellGameController.ActiveLevelKey, VantorProgress.VANTOR_DIFFICULTY_KEY,
        AudioController.SoundsEnabledKey, AudioController.MusicEnabledKey, LocalisationData.LanguageKey, ParentsPopup.CheckedKey,
        "player_id", "session_num", "total_play_time", "first_launch_timestamp",
        "SessionCount", "google_analytics_tracking", "completeCount_Tunneling_TrainPlayCount",
        "ab_test_id", "ab_test_variant_id", "ab_test_variant_parameters", "debug_console_enabled", "total_ads_finished",
        "age_over_kids_protection_limit", "gave_consent_to_collect_data", "age_privacy", "privacy_settings_collected",
    ];

    static readonly string[] Files =
    [
        SavedData.SAVED_DATA_FILE, SavedData.SAVED_DATA_FILE_TEMP, SavedData.SAVED_DATA_FILE_BACKUP,
        AppConfig.CONFIG_FILE_NAME_JSON, AppConfig.StoreFileName,
    ];

    public DamagedDataTests()
    {
        // Ads and analytics are on, so that their keys are read too.
        Config = JsonNode.Parse(AdsPlaythrough.ExampleConfig);
        Settings["ga_id"] = "T-1";
        Host.FrameSeconds = 1 / 30f;
        Stagehand.Watch(Player);
    }

    /// <summary>
    /// The first two values are the ends of the int range, where one more step down or up
    /// overflows. The third is no int at all and is too large for a finite double.
    /// </summary>
    [Theory]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("1e999")]
    public void EveryKeyHoldsNonsense(string value) =>
        PlayEveryScene(() => File.WriteAllText(DataFile(SavedData.SAVED_DATA_FILE), SavedFile(value)));

    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    public void EveryFileIsCutOff(int length) => PlayEveryScene(() =>
    {
        foreach (string name in Files)
        {
            // The config file is cut from a valid config and the rest from a valid save, so at 150
            // each breaks off inside its JSON, while 0 leaves it empty. A text shorter than the
            // length would make the slice throw.
            string whole = name == AppConfig.CONFIG_FILE_NAME_JSON ? AdsPlaythrough.ExampleConfig : SavedFile("1");
            File.WriteAllText(DataFile(name), whole[..length]);
        }
    });

    [Fact]
    public void TheFolderCannotBeWritten()
    {
        // Rights do not stop an administrator, but nobody can make a folder below a file.
        string obstacle = DataFile("obstacle");
        File.WriteAllText(obstacle, "");
        Host.DataFolder = Path.Combine(obstacle, "data");
        PlayEveryScene(damage: () => { });
    }

    /// <summary>
    /// Gives every key the same text, in the shape {"pairs":[{"k":"player_id","v":"1"}, ...]}. The
    /// value is written as a string, so even 1e999 leaves the JSON itself valid.
    /// </summary>
    static string SavedFile(string value) => JsonSerializer.Serialize(new { pairs = Keys.Select(k => new { k, v = value }) });

    void PlayEveryScene(Action damage)
    {
        foreach (var playground in Playground.All)
        {
            // Quitting saves, which would mend the files.
            Stage.Quit();
            damage();
            Host.Launch(playground.Scene);
            playground.Finish(Player);
        }
    }
}
