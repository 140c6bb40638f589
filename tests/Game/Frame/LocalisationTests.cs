/*
 * Tests how the game picks its language and whether its texts are complete and fit the curtain.
 * The choice is made during launch and kept in LocalisationData.currentCountry, which is static,
 * so a later test step may overwrite it to try another language. Texts are read through
 * GetLocalisationData and put on labels by SetText.
 */
using System.Text.Json;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public sealed class LocalisationTests : PublisherTest
{
    static readonly string[] Languages = ["US", "ES", "DE", "RU"];

    /// <summary>
    /// A saved code wins unchecked, even "XX". Otherwise a supported system language decides, so
    /// English in MX gives US. Only for another language, such as "fr", does the country count, in
    /// either letter case: "at" gives DE. An unmatched or null country ends at US.
    /// </summary>
    [Theory]
    [InlineData("XX", "de", "RU", "XX"), InlineData(null, "ru", "DE", "RU"), InlineData(null, "en", "MX", "US")]
    [InlineData(null, "fr", "at", "DE"), InlineData(null, "fr", "CQ", "ES"), InlineData(null, "fr", "BY", "RU")]
    [InlineData(null, "fr", "FR", "US"), InlineData(null, "fr", null, "US")]
    public void TheLanguageIsTheSavedOneOrTheSystemsOrTheCountrys(
        string? saved, string system, string? country, string chosen)
    {
        Config!["info"]!["country"] = country;
        Host.Language = system;
        Host.Launch();
        if (saved is not null) SavedData.SetString(LocalisationData.LanguageKey, saved);
        Player.WaitForScene(nameof(Scenes.Intro));
        Assert.Equal(chosen, LocalisationData.currentCountry);
        Assert.NotEmpty(SceneTransition.instance!.textShapes.Text);

        // Asking again after the system language has changed must not alter a choice already made.
        Host.Language = "es";
        LocalisationData.GetLocalisationData();
        Assert.Equal(chosen, LocalisationData.currentCountry);
    }

    [Theory]
    [InlineData(null, false, "kept"), InlineData("", false, "kept")]
    [InlineData("default", true, "kept"), InlineData("null", false, "kept")]
    [InlineData("a<br>b", false, "a\nb"), InlineData("a<br>b", true, "a<br>b")]
    public void PlaceholdersLeaveALabelAlone(string? text, bool rich, string shown)
    {
        var label = new Label { Text = "kept" };
        LocalisationData.SetText(label, text, rich);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void EveryScreenHasEveryTextInEveryLanguage()
    {
        var options = new JsonSerializerOptions { IncludeFields = true };
        // Going through JSON turns each screen's records into dictionaries, so a newly added text
        // is checked without naming it here. IncludeFields is needed for texts held in fields. The
        // records must also stand in the order of Languages.
        string json = JsonSerializer.Serialize(LocalisationData.GetLocalisationData(), options);
        foreach (var screen in JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string?>[]>>(json)!.Values)
        {
            Assert.Equal(Languages, screen.Select(texts => texts["country_code"]));
            Assert.DoesNotContain(screen.SelectMany(texts => texts), text => string.IsNullOrEmpty(text.Value));
        }
    }

    [Fact]
    public void TheCurtainsCaptionsFitAtNearlyFullSizeInEveryLanguage()
    {
        Host.StartServices();
        Display.Resize(2048, 1536);
        RunFrames();
        var curtain = SceneTransition.instance!;
        // Inactive labels count too, since captions may be hidden at this moment. A best-fit label
        // may shrink by at most a tenth, from 40 to 36 for example.
        var captions = curtain.Node.AllBelow<Label>(includeInactive: true).FindAll(label => label.BestFit);

        foreach (string language in Languages)
        {
            LocalisationData.currentCountry = language;
            curtain.InitLocalisedText();
            Assert.All(captions, caption =>
                Assert.True(caption.Text != "" && caption.FittedSize >= 0.9f * caption.FontSize, caption.Text));
        }
    }
}
