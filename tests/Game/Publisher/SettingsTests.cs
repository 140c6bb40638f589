/*
 * Checks how PublisherSettings.Load turns a path, or none, into settings, and what the game does
 * with them. Tests that run the game assign the result to PublisherSettings.Current before they
 * start it.
 */
using TrundleBay.Ads;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public sealed class SettingsTests : PublisherTest
{
    [Fact]
    public void AsShippedTheGameIsConfiguredInOneFrameAndSendsNothing()
    {
        PublisherSettings.Current = PublisherSettings.Load(null);
        Host.StartServices();
        RunFrames();
        Assert.Equal((AppConfig.STATE_LOADED, "XX"), (AppConfig.state, AppConfig.info?.country));
        Assert.Equal((AdServices.STATE_DISABLED, GoogleAnalytics.STATE_DISABLED), (AdServices.state, GoogleAnalytics.state));

        // An event is tracked, then given time to go out, so that an empty Sent shows more than an
        // idle game.
        AnalyticsWrapper.TrackEventOnce("Tunneling", "IntroComplete");
        Run(2);
        Assert.Empty(Sent);
    }

    [Fact]
    public void KeysThatAreLeftOutKeepTheirDefaults()
    {
        File.WriteAllText(DataFile("s.json"), """{ "config_url_2": "https://b.test/", "developer_tools": true }""");
        var settings = PublisherSettings.Load(DataFile("s.json"));
        // Equality covers the whole object, so a key missing from the file must match what new()
        // gives.
        Assert.Equal(new() { config_url_2 = "https://b.test/", developer_tools = true }, settings);
    }

    [Fact]
    public void TheExampleFileTurnsOnTheFrameRateTools()
    {
        // Read from beside the test binaries, so the build has to copy the example there.
        string example = Path.Combine(AppContext.BaseDirectory, "examples", "settings.developer.json");
        PublisherSettings.Current = PublisherSettings.Load(example);
        Start();
        Assert.NotNull(FPSLog.instance);
    }

    [Theory]
    [InlineData(null, "no such file")]
    [InlineData("{\n\"bundle_id\": }", "line 2")]
    [InlineData("null", "no JSON object")]
    [InlineData("""{ "event_url": null }""", "event_url")]
    [InlineData("""{ "developer_tools": "yes" }""", "developer_tools")]
    [InlineData("""{ "config_url_1": "https://a.test" }""", "config_url_1")]
    [InlineData("""{ "analytics_url": "stats.test" }""", "analytics_url")]
    [InlineData("""{ "debug_console_key": "open sesame" }""", "debug_console_key")]
    public void ABadFileIsRefusedInOneLine(string? text, string hint)
    {
        // A null text writes nothing, so Load meets a missing file; the text "null" is written,
        // and is valid JSON without an object.
        if (text is not null) File.WriteAllText(DataFile("s.json"), text);
        string message = Assert.Throws<SettingsException>(() => PublisherSettings.Load(DataFile("s.json"))).Message;
        Assert.Contains(hint, message);
        Assert.DoesNotContain('\n', message);
    }
}
