namespace TrundleBay.Publisher;

/// <summary>The outside ad network's SDK, which keeps one ad of each kind for a named location.</summary>
public interface IAdNetworkSdk
{
    void UseAmazonStore();

    /// <summary>Requests made before this are ignored.</summary>
    void Start(string appId, string appSignature);

    void Subscribe(IAdNetworkListener listener);

    void CacheInterstitial(string location);
    void ShowInterstitial(string location);
    void CacheRewardedVideo(string location);
    void ShowRewardedVideo(string location);
}

/// <summary>What that SDK reports, on the main thread. Every ad ends with a dismissal, however it was left.</summary>
public interface IAdNetworkListener
{
    bool ShouldDisplayInterstitial(string location);
    void DidCacheInterstitial(string location);
    void DidClickInterstitial(string location);
    void DidCloseInterstitial(string location) { }
    void DidDismissInterstitial(string location);
    void DidFailToLoadInterstitial(string location, string error) { }

    bool ShouldDisplayRewardedVideo(string location);
    void DidCacheRewardedVideo(string location);
    void DidClickRewardedVideo(string location);
    void DidCloseRewardedVideo(string location) { }
    void DidDismissRewardedVideo(string location);
    void DidCompleteRewardedVideo(string location, int reward);
    void DidFailToLoadVideo(string location, string error) { }
    void WillDisplayVideo(string location) { }
}
