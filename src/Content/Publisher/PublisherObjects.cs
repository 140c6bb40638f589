using TrundleBay.Ads;
using TrundleBay.Publisher;

namespace TrundleBay.Content;

/// <summary>The publisher's objects, which live from the first scene to the last.</summary>
public static class PublisherObjects
{
    public static void Add()
    {
        PhoneServices.MobileAnalytics = new LoggedAnalytics();

        new Node(nameof(Quorvel)).Add(new Quorvel());
        new Node(Utils.QUOR_ADS_OBJECT_NAME).Add(new QuorAds());

        // Its components mark it too, but only in the first frame, and the first scene is loaded before that.
        var analytics = new Node("Analytics") { Survives = true };
        analytics.Add(new AnalyticsWrapper());
        analytics.Add(new FirebaseWrapper());
    }
}
