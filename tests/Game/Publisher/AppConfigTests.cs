/*
 * Runs the game's start-up against two local servers and checks where its configuration comes
 * from. The sources are tried in order: the first address, the second, the cached file, and last
 * the copy built into the game. The second server also receives the analytics hits, so its
 * Requests hold both kinds and are searched by content. Settings and answers must be in place
 * before the services start, and the country in a document tells which source was used.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

/// <summary>The configuration's sources, against real servers.</summary>
public sealed class AppConfigTests : StageTest
{
    readonly LoopbackServer first = new();
    readonly LoopbackServer second = new();

    public AppConfigTests()
    {
        // The default for these tests; those that depend on real waiting or on the order of
        // arrival put an HttpWeb in its place before starting.
        Host.Web = new PatientWeb();
        PublisherSettings.Current = new()
        {
            config_url_1 = first.Origin + "/",
            config_url_2 = second.Origin + "/",
            analytics_url = second.Origin,
        };
    }

    string Cache => Path.Combine(Host.DataFolder, AppConfig.CONFIG_FILE_NAME_JSON);

    /// <summary>
    /// A test may have closed the servers already to play a dead network, so closing them has to
    /// work twice.
    /// </summary>
    public override void Dispose()
    {
        first.Dispose();
        second.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The app id holds characters that XML must escape, which the check of the written XML file
    /// relies on.
    /// </summary>
    static string Document(string country) => $$"""
        { "info": { "country": "{{country}}", "production_app_id": "a<b&c" }, "settings": { "ga_id": "T-1" }, "ads": null }
        """;

    void Start()
    {
        Host.StartServices();
        RunFrames(5);
    }

    /// <summary>
    /// A good document with an error status, one cut off in the middle, one without its info, and a
    /// page that is not JSON: each must be refused.
    /// </summary>
    [Theory]
    [InlineData(500, """{ "info": { "country": "NO" } }""")]
    [InlineData(200, """{ "info": { "country": """)]
    [InlineData(200, """{ "settings": {} }""")]
    [InlineData(200, "<html>Sign in to this network</html>")]
    public void ABadAnswerMovesOnToTheNextSourceAndSparesTheCache(int status, string text)
    {
        first.Answer = _ => new(status, text);
        second.Answer = _ => new(200, Document("DE"));
        Start();
        Assert.Equal("DE", AppConfig.info?.country);
        // One request only: a bad answer is not asked for again.
        Assert.Equal("/com.quorvel.app.trundlebay.free.android.json", Assert.Single(first.Requests).Target);
        Assert.Contains(second.Requests, hit => hit.Target.Contains("&ec=Config%20Loaded&ea=127&"));
        Assert.Equal(
            """<?xml version="1.0" encoding="utf-8"?>"""
            + "<data><settings><production_app_id>a&lt;b&amp;c</production_app_id></settings></data>",
            File.ReadAllText(Path.ChangeExtension(Cache, "xml")));

        // Now both servers answer badly, so the cached document has to serve, and its file must
        // come through unchanged.
        second.Answer = first.Answer;
        Start();
        Assert.Equal(("DE", Document("DE")), (AppConfig.info?.country, File.ReadAllText(Cache)));
        Assert.Contains(second.Requests, hit => hit.Target.Contains("&ec=Config%20Loaded&ea=cached&"));
    }

    [Fact]
    public void ASilentServerIsGivenThirtySecondsBeforeTheNextIsAsked()
    {
        using var silence = new ManualResetEventSlim();
        Host.Web = new HttpWeb();
        // Holds the answer back far longer than the 30 seconds allowed. It would name NO, so DE at
        // the end shows that the second server was heard.
        first.Answer = _ =>
        {
            silence.Wait(TimeSpan.FromSeconds(60));
            return new(200, Document("NO"));
        };
        second.Answer = _ => new(200, Document("DE"));
        try
        {
            Host.StartServices();
            Run(29.5f);
            Assert.Equal(AppConfig.STATE_LOADING, AppConfig.state);
            Run(0.6f);
            // The second server answers in real time on another thread, so frames are run with
            // real pauses between them, for at most 20 seconds.
            for (var waited = Stopwatch.StartNew(); AppConfig.state == AppConfig.STATE_LOADING && waited.Elapsed.TotalSeconds < 20;)
            {
                RunFrames();
                Thread.Sleep(TimeSpan.FromSeconds(Host.FrameSeconds));
            }
        }
        finally
        {
            // Releases the waiting server thread even if a check fails; otherwise it would sit out
            // its 60 seconds.
            silence.Set();
        }
        Assert.Equal(("DE", Document("DE")), (AppConfig.info?.country, File.ReadAllText(Cache)));
    }

    [Fact]
    public void WithNoServerAndABrokenCacheTheEmbeddedCopyServes()
    {
        first.Dispose();
        second.Dispose();
        File.WriteAllText(Cache, "{ broken");
        Start();
        // XX is the country in the embedded copy, so it shows that neither a server nor the cache
        // was used.
        Assert.Equal((AppConfig.STATE_LOADED, "XX"), (AppConfig.state, AppConfig.info?.country));
    }

    [Fact]
    public void QueuedHitsArriveInOrderEvenWhenTheFirstIsSlow()
    {
        Host.Web = new HttpWeb();
        first.Answer = _ => new(200, Document("LT"));
        second.Answer = target =>
        {
            // Only the first hit is slow, which gives the later ones every chance to overtake it
            // if they did not wait their turn.
            if (target.Contains("Loader")) Thread.Sleep(100);
            return new(200, "");
        };
        // Started without running any frames, so the five events are queued before anything can
        // have been answered.
        Host.StartServices();
        for (int i = 0; i < 5; i++) GoogleAnalytics.TrackEvent("Hit" + i);

        string[] expected = ["Loader", "Hit0", "Hit1", "Hit2", "Hit3", "Hit4"];
        for (var waited = Stopwatch.StartNew(); second.Requests.Count < expected.Length && waited.Elapsed.TotalSeconds < 25;)
        {
            RunFrames();
            Thread.Sleep(TimeSpan.FromSeconds(Host.FrameSeconds));
        }
        var hits = second.Requests.Take(expected.Length).ToList();
        // A screen view names itself in cd and an event in ec; the pattern takes whichever is
        // there.
        Assert.Equal(expected, hits.Select(hit => Regex.Match(hit.Target, @"&(?:cd|ec)=(\w+)").Groups[1].Value));
        Assert.All(hits, hit => Assert.Equal("Quorvel/1 (android)", hit.UserAgent));
    }

    /// <summary>
    /// A leading air. is dropped from the file name, and the last part of the id becomes the
    /// postfix. An id with no dots and no known owner falls back to the default account and .free.
    /// </summary>
    [Theory]
    [InlineData("air.com.mossburrowgames.trains.full", AppConfig.ACCOUNT_MOSSBURROW, ".full", "/com.mossburrowgames.trains.full")]
    [InlineData("com.orbelin.bay", AppConfig.ACCOUNT_ORBELIN, ".bay", "/com.orbelin.bay")]
    [InlineData("trains", AppConfig.ACCOUNT_QUORVEL, ".free", "/trains")]
    public void TheBundleIdNamesTheAccountTheEditionAndTheFile(string bundleId, int account, string postfix, string file)
    {
        PublisherSettings.Current.bundle_id = bundleId;
        Start();
        Assert.Equal((account, postfix), (AppConfig.account, AppConfig.bundle_id_postfix));
        Assert.Equal(file + ".android.json", first.Requests[0].Target);
    }

    /// <summary>
    /// A known store is matched whatever its case and set in lower case. An unknown name or an
    /// unreadable file leaves android, which matters because the platform is part of the
    /// configuration's file name.
    /// </summary>
    [Theory]
    [InlineData("""{ "store": "OneStore" }""", "onestore")]
    [InlineData("""{ "store": "../elsewhere" }""", "android")]
    [InlineData("{ broken", "android")]
    public void OnlyAKnownStoreRenamesThePlatform(string file, string platform)
    {
        File.WriteAllText(Path.Combine(Host.DataFolder, AppConfig.StoreFileName), file);
        AppConfig.UpdatePlatformNameFromStoreFile();
        Assert.Equal(platform, AppConfig.platform_name);
    }
}
