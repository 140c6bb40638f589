using System.Globalization;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public sealed class SavedDataTests : PublisherTest
{
    const string ErrorPath = "/v3/insert/temp_event";
    const string PlayerId = "^[0-9]{3}[0-9A-Z]{13}$";

    string Main => DataFile(SavedData.SAVED_DATA_FILE);
    string Temp => DataFile(SavedData.SAVED_DATA_FILE_TEMP);
    string Backup => DataFile(SavedData.SAVED_DATA_FILE_BACKUP);

    [Fact]
    public void AnInstallationKeepsItsIdentityAndCountsItsSessions()
    {
        Start();
        var (id, launched) = (SavedData.player_id, SavedData.first_launch_timestamp);
        Assert.Matches(PlayerId, id);
        Assert.Equal((true, 1), (SavedData.first_run, SavedData.session_num));
        string text = File.ReadAllText(Main);
        Assert.Equal(100_000, text.Length);
        Assert.StartsWith($"{{\n\t\"pairs\":[\n\t\t{{\n\t\t\t\"k\":\"player_id\",\n\t\t\t\"v\":\"{id}\"\n\t\t}},\n", text);
        Assert.EndsWith("\n\t\t}\n\t]\n}\n", text.TrimEnd(' '));

        Run(3);
        Start();
        Assert.Equal((false, 2, id), (SavedData.first_run, SavedData.session_num, SavedData.player_id));
        Assert.Equal(launched, SavedData.first_launch_timestamp);
        Assert.Equal(3, SavedData.GetInt("total_play_time", 0));
    }

    [Fact]
    public void AnyTextAndNumberSurvivesARestartInAnotherCulture()
    {
        string[] texts = ["say \"hi\"", @"C:\new\", "tab\tline\n\0", """{"a":"b\"c"}""", "Ёжик 🚂", ""];
        var usual = CultureInfo.CurrentCulture;
        SavedData.Init();
        try
        {
            CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
            foreach (string text in texts) SavedData.SetString("key " + text, text);
            SavedData.SetJSON("json", texts[3]);
            SavedData.SetDouble("double", -1234.5);
            SavedData.SetInt("int", -7);
            SavedData.Save();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        Start();
        Assert.Equal(texts, texts.Select(text => SavedData.GetString("key " + text, null)));
        Assert.Equal(texts[3], SavedData.GetJSON("json", null));
        Assert.Equal((-1234.5, -7), (SavedData.GetDouble("double", 0), SavedData.GetInt("int", 0)));
    }

    [Fact]
    public void AFileFromElsewhereIsReadForgivingly()
    {
        File.WriteAllText(Main, """
            {"pairs":[{"k":"level","v":"1"},{"k":"json","v":"{\"a\":1}"},{"k":"word","v":"three"},{"k":"level","v":"2"}]}
            """);
        Assert.True(SavedData.HasKey("level"));
        Assert.Equal((2, 9, 0.5), (SavedData.GetInt("level", 0), SavedData.GetInt("word", 9), SavedData.GetDouble("word", 0.5)));
        Assert.Equal("""{"a":1}""", SavedData.GetJSON("json", null));
    }

    [Fact]
    public void TheAutosaveComesASecondAfterTheFirstChange()
    {
        Start();
        Run(2);
        SavedData.SetInt("first", 1);
        Run(0.9f);
        SavedData.SetInt("second", 2);
        Assert.DoesNotContain("first\"", File.ReadAllText(Main));
        Run(0.15f);
        Assert.Contains("second", File.ReadAllText(Main));
    }

    // A number stands for a whole file that holds that level; level 3 was being saved, over level 2. Each whole file has
    // lost its identity, as a store that had once been unreadable used to write it back.
    [Theory]
    [InlineData("2", "torn", "1", 2, 0)] // Killed while writing the temporary file.
    [InlineData("2", "3", "torn", 2, 0)] // Killed while making the backup.
    [InlineData("torn", "3", null, 3, 1)] // Killed while copying the very first save.
    [InlineData("torn", null, "2", 2, 1)]
    [InlineData("{}", "torn", "2", 2, 2)]
    [InlineData("", null, null, 0, 1)]
    [InlineData(null, "3", "2", 0, 0)] // Without a main file the installation is new.
    public void TheNewestWholeFileIsUsed(string? main, string? temp, string? backup, int level, int reports)
    {
        foreach (var (path, state) in new[] { (Main, main), (Temp, temp), (Backup, backup) })
        {
            string whole = $$"""
                {"pairs":[{"k":"level","v":"{{state}}"},{"k":"player_id","v":""},{"k":"first_launch_timestamp","v":"0"}]}
                """;
            string? text = state switch { "torn" => whole[..20], [>= '0' and <= '9'] => whole, _ => state };
            if (text is not null) File.WriteAllText(path, text);
        }

        Start();
        Assert.Equal((level, main is null), (SavedData.GetInt("level", 0), SavedData.first_run));
        Assert.Equal(reports, SentTo(ErrorPath).Count);

        // Whatever could be read, the installation now has an identity, and keeps it.
        var identity = (SavedData.player_id, SavedData.first_launch_timestamp);
        Assert.Matches(PlayerId, identity.player_id);
        Assert.InRange(identity.first_launch_timestamp, 1e9, 1e10);

        Start();
        Assert.Equal(level, SavedData.GetInt("level", 0));
        Assert.Equal(identity, (SavedData.player_id, SavedData.first_launch_timestamp));
        Assert.Empty(SentTo(ErrorPath));
    }

    [Fact]
    public void DamageToTheMainFileLosesOnlyTheLastSave()
    {
        SavedData.Init();
        foreach (int level in (int[])[1, 2, 3])
        {
            SavedData.SetInt("level", level);
            SavedData.Save();
        }
        File.WriteAllBytes(Main, new byte[100_000]);
        Start();
        Assert.Equal(2, SavedData.GetInt("level", 0));

        // The damaged file did not become the backup, which stays whole should the disk fail again.
        Assert.Contains("\"k\":\"level\",\n\t\t\t\"v\":\"2\"", File.ReadAllText(Backup));
    }

    /// <summary>Something that is not a file, standing where the game keeps one.</summary>
    public static TheoryData<string, string> NoFiles()
    {
        string[] names =
        [
            SavedData.SAVED_DATA_FILE, SavedData.SAVED_DATA_FILE_TEMP, SavedData.SAVED_DATA_FILE_BACKUP,
            AppConfig.CONFIG_FILE_NAME_JSON, AppConfig.StoreFileName,
        ];
        string[] things = OperatingSystem.IsWindows() ? ["folder"] : ["pipe", "device", "folder"];
        var cases = new TheoryData<string, string>();
        foreach (string name in names)
            foreach (string thing in things) cases.Add(name, thing);
        return cases;
    }

    // Nothing there is opened: a pipe would hold the start up until somebody wrote to it, and a device such as /dev/zero
    // would never end.
    [Theory]
    [MemberData(nameof(NoFiles))]
    public void WhatIsNoFileIsPassedOverAsUnreadable(string name, string thing)
    {
        SavedData.Init();
        foreach (int level in (int[])[1, 2])
        {
            SavedData.SetInt("level", level);
            SavedData.Save();
        }
        string path = DataFile(name);
        File.Delete(path);
        if (thing == "folder") Directory.CreateDirectory(path);
        else if (thing == "device") File.CreateSymbolicLink(path, "/dev/zero");
        else System.Diagnostics.Process.Start("mkfifo", [path]).WaitForExit();

        // On a thread of its own, so that a start that hangs fails the test instead of stopping the run.
        var starting = new Thread(Start) { IsBackground = true };
        starting.Start();
        Assert.True(starting.Join(TimeSpan.FromSeconds(30)), "The start hung.");
        bool isMain = name == SavedData.SAVED_DATA_FILE;
        Assert.Equal(isMain ? 1 : 2, SavedData.GetInt("level", 0));

        // A save takes the place of a pipe or a device, never of a folder, which might hold anything and is reported when
        // it stands in the way.
        bool isSaved = name.StartsWith("saved_data");
        Assert.Equal(isMain || (isSaved && thing == "folder" && name == SavedData.SAVED_DATA_FILE_TEMP), SentTo(ErrorPath).Count > 0);
        if (thing == "folder") Assert.True(Directory.Exists(path));
        else if (isSaved) Assert.True(!File.Exists(path) || new FileInfo(path) is { LinkTarget: null, Length: 100_000 });
    }

    [Fact]
    public void AFailedSaveIsTriedAgainAndReportedAtMostFiveTimes()
    {
        Start();
        Run(2);
        Directory.CreateDirectory(Temp);
        SavedData.SetInt("level", 4);
        Run(7.5f);
        Assert.Equal(7, Host.LogLines.Count(line => line.StartsWith("SavedData::Save: ")));
        Assert.Equal(5, SentTo(ErrorPath).Count);
        Assert.StartsWith(
            "?title=test&bundle_id=com.quorvel.app.trundlebay.free&param1=saved_data_error_v2&param2=error_message"
            + "&event_data=SavedData%3A%3ASave%3A%20",
            SentTo(ErrorPath)[0].Query);

        Directory.Delete(Temp);
        Run(1);
        Assert.Contains("level", File.ReadAllText(Main));
    }
}
