namespace TrundleBay.Publisher;

/// <summary>The outside SDKs that this run can reach. One that is missing leaves its feature off.</summary>
public static class PhoneServices
{
    public static IMobileAnalytics? MobileAnalytics { get; set; }
    public static IJavaRuntime? Java { get; set; }
    public static IAdNetworkSdk? AdNetwork { get; set; }

    internal static void Reset()
    {
        MobileAnalytics = null;
        Java = null;
        AdNetwork = null;
    }
}
