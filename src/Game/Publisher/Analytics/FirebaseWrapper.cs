/*
 * Passes ad events to the mobile analytics SDK once its dependency check has succeeded. OnFirstRun
 * starts the check, and OnChecked turns collection on and sets the flag that ReadySdk looks at.
 * Until then ReadySdk is null, so the static methods do nothing and keep nothing for later.
 */
namespace TrundleBay.Publisher;

/// <summary>Tells the phone's analytics SDK of shown ads. Events are dropped until the SDK is ready.</summary>
public sealed class FirebaseWrapper : Component
{
    public static bool initialized { get; internal set; }

    static IMobileAnalytics? ReadySdk => initialized ? PhoneServices.MobileAnalytics : null;

    protected override void OnFirstRun()
    {
        Node.Survives = true;
        PhoneServices.MobileAnalytics?.CheckDependencies(OnChecked);
    }

    static void OnChecked(AnalyticsSdkStatus status)
    {
        if (status != AnalyticsSdkStatus.Available)
        {
            Log.Error("The analytics SDK cannot start: " + status);
            return;
        }
        PhoneServices.MobileAnalytics?.EnableCollection();
        initialized = true;
    }

    public static void TrackAdImpressionEvent(string ad_network, string ad_type, string count)
    {
        ReadySdk?.Record("ad_finished", ("ad_network", ad_network), ("ad_type", ad_type), ("finished_count", count));
        // A count of "20" also sends "ad_finished_20", while "25" or text that is not a number
        // sends only the general event above.
        if (int.TryParse(count, out int shown) && shown is 10 or 20 or 30 or 40 or 50) TrackGenericEvent("ad_finished_" + count);
    }

    public static void TrackAdImpressionDay(string day) => ReadySdk?.Record("ad_impression_day", ("day", day));

    public static void TrackGenericEvent(string name) => ReadySdk?.Record(name);
}
