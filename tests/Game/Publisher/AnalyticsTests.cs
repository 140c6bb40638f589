/*
 * Checks which analytics hits the game sends, with what fields and how often. A test edits the
 * served settings, calls Start, and then reads the queries in Sent or their short form in Events.
 * Calling Start again plays a later run on the same saved data, which is how the tests show what
 * is remembered. Time is stepped by Run, so minutes of play depend only on the frame length and
 * the seconds asked for.
 */
using System.Text.Json.Nodes;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public sealed class AnalyticsTests : PublisherTest
{
    const string Screen = "&sr=1280x720&vp=1280x720";

    /// <summary>
    /// Must come before the Start that should see it, as the tests on offer are read during
    /// start-up.
    /// </summary>
    void OfferTests(string? countries, string tests) =>
        Settings["ab_tests"] = new JsonObject { ["enabled_countries"] = countries, ["tests"] = JsonNode.Parse(tests) };

    List<string> EventsOf(Action act)
    {
        // Emptying the list first leaves only the events that the action itself causes.
        Sent.Clear();
        act();
        return Events;
    }

    [Fact]
    public void HitsCarryTheirFieldsInOrderWithValuesEncoded()
    {
        Settings["global_ga_id"] = "G-9";
        OfferTests("ALL", """[{ "test_id": 7, "percentage": 1, "variants": [{ "variant_id": 3 }] }]""");
        Start();
        string id = SavedData.player_id;
        // The version event goes to the global id and carries no test fields. The screen view goes
        // to the app's own id with its waiting time, qt, in milliseconds, and the chosen test and
        // variant.
        Assert.Equal(
            [
                $"?v=1&ds=app&tid=G-9&ds=app&t=event&cid={id}&ec=App&ea=Version&el=TrundleBay_2020-06-15"
                + "&an=com.quorvel.app.trundlebay.free&sr=1280x720",
                $"?v=1&ds=app&tid=T-1&t=screenview&cid={id}&cd=Loader&an=app&av={SystemUtils.AppVersion}{Screen}"
                + "&qt=16&xid=7&xvar=3",
            ],
            SentTo("/collect").Take(2).Select(hit => hit.Query));

        // Without encoding, the ampersand in the second value would start another tid field. The
        // value 0 is still sent, as ev=0; the bare event below shows that missing arguments leave
        // their fields out.
        GoogleAnalytics.TrackEvent("a b", "x&tid=1", "é#", 0);
        Assert.EndsWith($"&ec=a%20b&ea=x%26tid%3D1&el=%C3%A9%23&ev=0{Screen}&xid=7&xvar=3", Sent[^1].Query);
        GoogleAnalytics.TrackEvent("bare");
        Assert.Contains($"&ec=bare{Screen}", Sent[^1].Query);
    }

    [Fact]
    public void ASilentServerIsGivenThirtySecondsWhileABoundedQueueWaits()
    {
        Start();
        Config = null;
        Start();
        // Twice as many hits as the queue holds. Those that do not fit are the newest ones, since
        // Loader, queued first, is still at the front when the queue is sent.
        for (int i = 0; i < 2 * GoogleAnalytics.QueueLimit; i++) GoogleAnalytics.TrackEvent("Hit");
        Run(29.5f);
        Assert.Empty(SentTo("/collect"));
        Run(1);
        Assert.Equal(GoogleAnalytics.QueueLimit, SentTo("/collect").Count);
        // The hit left after about 30 seconds, so its waiting time lies from 30000 to 30099
        // milliseconds.
        Assert.Matches(@"cd=Loader.*&qt=300\d\d$", SentTo("/collect")[0].Query);
    }

    [Fact]
    public void AnInstallationThatWasSampledOutStaysOut()
    {
        Settings["ga_track_amount"] = 0;
        Settings["global_ga_id"] = "G-9";
        Start();
        Assert.Equal(["App/Version/TrundleBay_2020-06-15"], Events);

        // Raising the share to everyone must not bring this installation in, because the draw of
        // the first run is kept. The version event is not repeated either.
        Settings["ga_track_amount"] = 1;
        Start();
        Assert.Empty(SentTo("/collect"));
    }

    /// <summary>
    /// No country list means no limit. A list has to hold the code in the same case, so LT matches
    /// and lt does not; a share of 0 or a test without variants also leaves nothing chosen.
    /// </summary>
    [Theory]
    [InlineData(null, 1, true, 2)]
    [InlineData("DE;LT", 1, true, 2)]
    [InlineData("DE;lt", 1, true, 0)]
    [InlineData("ALL", 0, true, 0)]
    [InlineData("ALL", 1, false, 0)]
    public void ATestIsChosenOnTheFirstRunOnly(string? countries, int share, bool hasVariants, int expected)
    {
        string variants = hasVariants ? """[{ "variant_id": 5, "parameters": "{\"speed\":2}" }]""" : "[]";
        // The first test has a share of 0 and is passed over, so the choice moves on to the
        // second.
        OfferTests(countries, $$"""
            [{ "test_id": 1, "percentage": 0 }, { "test_id": 2, "percentage": {{share}}, "variants": {{variants}} }]
            """);
        Start();
        // The later run offers a test open to all. It must not be taken up, even where the first
        // run chose none.
        OfferTests("ALL", """[{ "test_id": 9, "percentage": 1, "variants": [{ "variant_id": 9 }] }]""");
        Start();

        Assert.Equal((expected, expected != 0), (ABTesting.test_id, ABTesting.state == ABTesting.STATE_ENABLED));
        Assert.Equal(expected == 0 ? null : """{"speed":2}""", ABTesting.variant_parameters);
    }

    [Fact]
    public void TheFirstThreeSessionsAndEachFiveMinutesAreReportedOnce()
    {
        Host.FrameSeconds = 0.1f;
        List<string> reported = [];
        // Four runs of 160 seconds make 640. Playing time adds up across them, so 5 minutes (300)
        // falls in the second run and 10 minutes (600) in the fourth, which is no longer counted
        // as a session.
        for (int run = 0; run < 4; run++)
        {
            Start();
            Run(160);
            reported.AddRange(Events.Where(name => !name.StartsWith("Config") && !name.StartsWith("FPS")));
        }
        Assert.Equal(
            [
                "AppPerformance/SessionCount/Session_0", "Platform/GP", "AppPerformance/SessionCount/Session_1",
                "Played for 5 minutes", "AppPerformance/SessionCount/Session_2", "Played for 10 minutes",
            ],
            reported);
    }

    [Fact]
    public void OnceOnlyEventsAreRememberedAcrossRuns()
    {
        Start();
        Assert.Equal(["T/Intro", "T/Level/A/4", "T/Done/Trains_1", "T/First/Train_Bodo"], EventsOf(() => Report("Bodo")));
        Start();
        Assert.Empty(EventsOf(() => Report("Bodo")));
        // A second train raises the count of different trains to 2 but is no longer a first
        // selection.
        Assert.Equal(["T/Done/Trains_2"], EventsOf(() => Report("Ulma")));
        // The value, 4, is not part of the key, so the same event with another value would count
        // as already sent.
        Assert.True(SavedData.HasKey("tracked T_Intro") && SavedData.HasKey("tracked T_Level_A"));

        static void Report(string train)
        {
            AnalyticsWrapper.TrackEventOnce("T", "Intro");
            AnalyticsWrapper.TrackEventOnce("T", "Level", "A", 4);
            AnalyticsWrapper.TrackEventOnceUniqueTrain("T", "Done", "Trains_", train);
            AnalyticsWrapper.TrackFirstSelection("T", "First", "Train_", train);
        }
    }

    [Fact]
    public void AMissionReportsWholeSecondsAndWhereItWasLeft()
    {
        Start();
        var tracker = new Node("Mission").Add(new MissionStatsTracker());
        tracker.Init("Bodo", "Shapes");
        Run(2.9f);
        // Seconds are cut, not rounded: 2.9 is reported as 2.
        Assert.Equal(["Missions/Shapes_timer/Bodo/2"], EventsOf(tracker.TrackMissionStats));
        Assert.Equal(
            ["Missions/Exit/Shapes_Difficulty_1", "Missions/Shapes_Difficulty_1_ExitLevel/ExitAt_3"],
            EventsOf(() => tracker.TrackMissionExit(3, 1)));
    }

    [Fact]
    public void TheFrameRateIsReportedAtOneAndFiveMinutesAndWhenAllElseIsQuiet()
    {
        Host.FrameSeconds = 0.1f;
        Start();
        // With the wrapper's own reports silenced, the frame rate has the quiet it waits for.
        AnalyticsWrapper.instance!.Enabled = false;
        Run(9 * 60);
        Host.FrameSeconds = 0.05f;
        Run(130);
        var reports = Events.FindAll(name => name.StartsWith("FPS"));
        // Frames of 0.1 seconds make 10 a second. The last report reads 20, the rate of the 0.05
        // second frames, so it does not average in the first nine minutes.
        Assert.Equal(["FPS/After 1 min/10", "FPS/After 5 min/10"], reports[..2]);
        Assert.Matches("^FPS/Minute 1[01]/20$", Assert.Single(reports[2..]));
    }

    [Fact]
    public void ASecondStartUpObjectStartsNothingAgain()
    {
        Start();
        var copy = new Node("Copy");
        copy.Add(new Quorvel());
        RunFrames(5);
        // The second object takes itself off its node, and the single Loader hit shows that
        // start-up did not run twice.
        Assert.Empty(copy.Components);
        Assert.Single(Sent, address => address.Query.Contains("cd=Loader"));
    }
}
