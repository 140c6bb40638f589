namespace TrundleBay.Ads;

/// <summary>Those who hear one kind of event from the publisher's ad SDK, in the order in which they were added.</summary>
public sealed class QuorAdsListeners
{
    internal Action<QuorAdsEvent>? All { get; set; }

    public void AddListener(Action<QuorAdsEvent> listener) => All += listener;

    public void RemoveListener(Action<QuorAdsEvent> listener) => All -= listener;
}
