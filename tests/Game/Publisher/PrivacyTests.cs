/*
 * Checks which addresses reach the browser, by way of the privacy policy and of URLLink, by
 * comparing them with the pages that the host records as opened. The policy's link is part of the
 * served configuration, so it is set before Start. Where no page can be opened, the policy shows a
 * popup instead.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public sealed class PrivacyTests : PublisherTest
{
    /// <summary>
    /// A missing or empty link falls back on an address chosen by the bundle id, if there is one.
    /// The last row shows that a link which is set but is no web address does not fall back. The
    /// two fallback paths are spelt differently and compared exactly.
    /// </summary>
    [Theory]
    [InlineData("com.quorvel.app.x", null, "https://publisher.test/privacy_policy/embeded")]
    [InlineData("com.mossburrowgames.x", "", "https://brand.test/privacy_policy/embedded")]
    [InlineData("com.orbelin.x", null, null)]
    [InlineData("com.orbelin.x", "http://own.test/policy", "http://own.test/policy")]
    [InlineData("com.quorvel.app.x", "file:///etc/passwd", null)]
    public void OnlyAWebPageIsOpenedAndOtherwiseThePopupShows(string bundleId, string? link, string? opened)
    {
        PublisherSettings.Current = PublisherSettings.Current with
        {
            bundle_id = bundleId,
            privacy_url_publisher = "https://publisher.test",
            privacy_url_brand = "https://brand.test",
        };
        Settings["privacy_policy_link"] = link;
        Start();
        PrivacyPolicyController.Show();
        // SingleOrDefault throws on a second page, so this also proves that at most one was
        // opened.
        Assert.Equal(opened, Host.OpenedPages.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(opened is null, Stage.Find<PrivacyPolicyPopupController>() is not null);
    }

    [Fact]
    public void ThePopupStaysUntilATryReachesThePageOrItIsDismissed()
    {
        Settings["privacy_policy_link"] = "https://own.test/";
        Start();
        var popup = ShowOffline();
        // A tap on the popup itself does not dismiss it, unlike the tap at the screen's edge
        // below.
        Player.Tap(popup.main);
        Player.Tap(popup.btn_try_again);
        Run(1);
        Assert.True(popup.Exists());

        IsReachable = true;
        Player.Tap(popup.btn_try_again);
        // A second tap while the first try is under way must not open the page twice.
        Player.Tap(popup.btn_try_again);
        Run(1);
        Assert.Single(Host.OpenedPages);
        Assert.False(popup.Exists());

        popup = ShowOffline();
        Player.Tap(Spot.Screen(0.05f, 0.5f));
        Assert.False(popup.Exists());
    }

    /// <summary>
    /// With openInBrowser false a link opens only when online; with true it opens even offline.
    /// "none" and anything but a web address open nothing.
    /// </summary>
    [Theory]
    [InlineData("android", "https://a.test/", false, true, 0.03f, "https://a.test/")]
    [InlineData("android", "https://a.test/", false, true, 0.9f, null)] // Beside the words.
    [InlineData("android", "https://a.test/", false, false, 0.03f, null)]
    [InlineData("android", "https://a.test/", true, false, 0.03f, "https://a.test/")]
    [InlineData("android", "none", true, true, 0.03f, null)]
    [InlineData("android", "/bin/sh", true, true, 0.03f, null)]
    [InlineData("ios", "https://a.test/", true, true, 0.03f, "https://i.test/")]
    [InlineData("amazon", "https://a.test/", true, true, 0.03f, null)]
    public void ALinkOpensItsPlatformsAddress(string platform, string url, bool inBrowser, bool online, float x, string? opened)
    {
        AppConfig.platform_name = platform;
        IsReachable = online;
        Canvas.Create("Page").AddLabel("Privacy", 200, Color.Black, Place.Fill(), TextAlign.Left).Node
            .Add(new URLLink { url = url, iOS_url = "https://i.test/", amazon_url = "none", openInBrowser = inBrowser });
        RunFrames();
        Player.Tap(Spot.Screen(x, 0.5f));
        Assert.Equal(opened, Host.OpenedPages.SingleOrDefault()?.AbsoluteUri);
    }

    PrivacyPolicyPopupController ShowOffline()
    {
        // Stays offline afterwards; a caller that wants the page reached must set IsReachable
        // again.
        IsReachable = false;
        PrivacyPolicyController.Show();
        RunFrames();
        return Player.Find<PrivacyPolicyPopupController>();
    }
}
