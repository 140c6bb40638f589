namespace TrundleBay.Ads;

/// <summary>The bridge for a platform without the SDK: every operation does nothing.</summary>
public sealed class QuorAdsDummy : InterfaceNativeBridge
{
    public void SetGoogleAnalyticsId(string id) { }
}
