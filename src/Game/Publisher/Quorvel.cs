using TrundleBay.Ads;

namespace TrundleBay.Publisher;

/// <summary>Starts the publisher's services and ticks them for the whole run. It must be created before their users.</summary>
public sealed class Quorvel : Component
{
    public const string AD_OVERLAY_NAME = "AdOverlay";

    readonly FPSTracker fps_tracker = new();
    Node? adOverlay;

    public static Quorvel? instance => Singleton<Quorvel>.Instance;

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            DestroyNow();
            return;
        }
        Singleton.Appoint(this);
        adOverlay = Node.Find(AD_OVERLAY_NAME);
        SetOverlay(false);
        Node.Survives = true;
        Init();
    }

    void Init()
    {
        Log.Info($"Bundle ID: {SystemUtils.GetBundleID()}, platform: {Platform.Name}, "
            + $"package version: {AppConfig.PACKAGE_VERSION}");
        SavedData.Init();
        AppConfig.Init();
        ABTesting.Init();
        AdServices.Init();
        GoogleAnalytics.Init();
        fps_tracker.Init();
        GoogleAnalytics.TrackPageview("Loader");
    }

    protected override void OnFrame()
    {
        // The test is assigned before the hits are flushed, so that even the first hit carries it.
        SavedData.Update();
        AppConfig.Update();
        ABTesting.Update();
        AdServices.Update();
        GoogleAnalytics.Update();
        fps_tracker.Update();
        SetOverlay(AdServices.state == AdServices.STATE_SHOWING_AD);
    }

    protected override void OnQuit() => SavedData.Save();

    public static void SetOverlay(bool show)
    {
        if (instance?.adOverlay is { } overlay && overlay.IsActiveSelf != show) overlay.SetActive(show);
    }

    /// <summary>Puts the publisher's and the ad layer's process-wide state back to that of a program not yet started.</summary>
    internal static void ResetServices()
    {
        SavedData.Reset();
        AppConfig.Reset();
        ABTesting.Reset();
        GoogleAnalytics.Reset();
        FirebaseWrapper.initialized = false;
        PhoneServices.Reset();
        PrivacyPolicyController.popupTemplate = null;
        AdServices.Reset();
        QuorAds.Reset();
    }
}
