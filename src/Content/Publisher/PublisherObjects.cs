using TrundleBay.Ads;
using TrundleBay.Publisher;

namespace TrundleBay.Content;

/// <summary>The publisher's objects: those that live from the first scene to the last, and those of the intro.</summary>
public static class PublisherObjects
{
    public static void Add()
    {
        PhoneServices.MobileAnalytics = new LoggedAnalytics();
        PhoneServices.Java = new HouseJavaRuntime();
        PhoneServices.AdNetwork = new HouseAdNetwork();
        PrivacyPolicyController.popupTemplate = OfflinePopup.Template;

        var startUp = new Node(nameof(Quorvel));
        Canvas.Create(Quorvel.AD_OVERLAY_NAME, PublisherOrder.AdOverlay, startUp).AddShape(Palette.Ink, Place.Fill());
        startUp.Add(new Quorvel());
        new Node(Utils.QUOR_ADS_OBJECT_NAME).Add(new QuorAds());

        // Its components mark it too, but only in the first frame, and the first scene is loaded before that.
        var analytics = new Node("Analytics") { Survives = true };
        analytics.Add(new AnalyticsWrapper());
        analytics.Add(new FirebaseWrapper());

        if (PublisherSettings.Current.developer_tools) FrameRateTools.Add();
    }

    public static void AddToIntro()
    {
        new Node("PanelAd").Add(new PanelAdController());
        DebugConsoleScreen.Add();
    }
}

/// <summary>The order of the publisher's canvases. Only the panel ad lies under the curtain between scenes.</summary>
static class PublisherOrder
{
    public const int PanelAd = 20;
    public const int OfflinePopup = 2000;
    public const int DebugConsole = 2100;
    public const int AdOverlay = 2200;
    public const int FullScreenAd = 2300;
    public const int FrameRateTools = 2400;
}
