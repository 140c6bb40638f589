/*
 * Answers the ad network's calls through its listener, using house cards as the ads. Start creates
 * the courier and Subscribe sets the listener; both must come before a request, which is otherwise
 * dropped without an answer. Each request passes through Answer, so the listener is not called
 * back inside its own call.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Content;

/// <summary>Stands in for the outside network's SDK: has a house card for every location, and answers a frame later.</summary>
public sealed class HouseAdNetwork : IAdNetworkSdk
{
    const int Reward = 1;

    /// <summary>Times the answers. It exists from the start of the SDK on.</summary>
    sealed class Courier : Component;

    Courier? courier;
    IAdNetworkListener? listener;

    public void UseAmazonStore() { }

    /// <summary>
    /// A second call keeps the first courier, and the node outlives scene changes so that pending
    /// answers do too.
    /// </summary>
    public void Start(string appId, string appSignature) =>
        courier ??= new Node(nameof(HouseAdNetwork)) { Survives = true }.Add(new Courier());

    public void Subscribe(IAdNetworkListener subscriber) => listener = subscriber;

    public void CacheInterstitial(string location) => Answer(to => to.DidCacheInterstitial(location));

    public void CacheRewardedVideo(string location) => Answer(to => to.DidCacheRewardedVideo(location));

    public void ShowInterstitial(string location) => Answer(to =>
    {
        // The listener may refuse at this point, and then no card is made and no further event
        // follows.
        if (!to.ShouldDisplayInterstitial(location)) return;
        var card = HouseCards.ShowFullScreen();
        card.onClicked.Bind(() => to.DidClickInterstitial(location));
        card.onClosed.Bind(() => to.DidCloseInterstitial(location));
        card.onClosed.Bind(() => to.DidDismissInterstitial(location));
    });

    public void ShowRewardedVideo(string location) => Answer(to =>
    {
        if (!to.ShouldDisplayRewardedVideo(location)) return;
        to.WillDisplayVideo(location);
        var card = HouseCards.ShowFullScreen();
        card.onClicked.Bind(() => to.DidClickRewardedVideo(location));
        card.onCompleted.Bind(() => to.DidCompleteRewardedVideo(location, Reward));
        card.onClosed.Bind(() => to.DidCloseRewardedVideo(location));
        card.onClosed.Bind(() => to.DidDismissRewardedVideo(location));
        // Not skippable, so the close button stays locked until the countdown ends, and the reward
        // is reported before the player can close the card.
        card.PlayFor(HouseCards.VideoSeconds, skippable: false);
    });

    void Answer(Action<IAdNetworkListener> answer)
    {
        // The listener is picked when the request is made; one that subscribes afterwards does not
        // get this answer.
        if (listener is { } subscriber) courier?.After(0, () => answer(subscriber));
    }
}
