/*
 * Acts on ad calls that arrive as a method name with arguments. The set...Events calls store, for
 * each event, the receiver and method to message; the load and show calls then post their events
 * to those addresses, and an event without an address is dropped. So registration has to come
 * before the calls it should hear about. Full-screen ads share ShowCard, which links a card's
 * clicks and closing to events, while the panel is kept in a field so that it can be hidden later.
 */
using static TrundleBay.Ads.QuorAdsEvent;

namespace TrundleBay.Content;

/// <summary>Stands in for the publisher's ad SDK: always has a house card, and answers by the names registered with it.</summary>
sealed class HouseAdSdk
{
    /// <summary>
    /// One slot per event, indexed by the event's number, so the numbers must run from 0 without
    /// gaps. A slot is null until registered.
    /// </summary>
    readonly (string Receiver, string Method)?[] addresses = new (string, string)?[Enum.GetValues<eventId>().Length];
    int videoSeconds = HouseCards.VideoSeconds;
    bool videosAreSkippable;
    Button? panel;

    /// <summary>Takes a Java call. The caching and capping settings mean nothing to a card that is always there.</summary>
    public void Receive(string method, object?[] arguments)
    {
        // A name that matches no case is ignored without an error.
        switch (method)
        {
            case "setInterstitialEvents": Register(eventId.INTERSTITIAL_LOADED, arguments); break;
            case "setInterstitialVideoEvents": Register(eventId.INTERSTITIAL_VIDEO_LOADED, arguments); break;
            case "setRewardedVideoEvents": Register(eventId.REWARDED_VIDEO_LOADED, arguments); break;
            case "setPanelEvents": Register(eventId.PANEL_LOADED, arguments); break;
            case "setProductionAppIdRequest": Register(eventId.PODUCTION_APP_ID_REQUEST, arguments); break;

            // Answers at once, so setProductionAppIdRequest must have been called before.
            case "Init": Post(eventId.PODUCTION_APP_ID_REQUEST); break;
            // Looks at the last argument only; an empty list or anything but true turns skipping
            // off.
            case "SetCloseableVideo": videosAreSkippable = arguments is [.., true]; break;
            // Takes exactly one whole number above zero. Any other arguments match no case, and
            // the earlier length stays.
            case "InterstitialVideoDuration" when arguments is [int seconds and > 0]: videoSeconds = seconds; break;

            // A card needs no loading, so each load call reports success straight away.
            case "LoadInterstitial": Post(eventId.INTERSTITIAL_LOADED); break;
            case "LoadInterstitialVideo": Post(eventId.INTERSTITIAL_VIDEO_LOADED); break;
            case "LoadRewardedVideo": Post(eventId.REWARDED_VIDEO_LOADED); break;
            case "LoadPanel": Post(eventId.PANEL_LOADED); break;

            case "ShowInterstitial": ShowInterstitial(); break;
            case "ShowInterstitialVideo": ShowInterstitialVideo(); break;
            case "ShowRewardedVideo": ShowRewardedVideo(); break;
            case "ShowPanel": ShowPanel(animated: arguments is [.., true]); break;
            case "HidePanel": HidePanel(animated: arguments is [.., true]); break;
        }
    }

    /// <summary>The receiver's name comes first, then a method name for each event from <paramref name="first"/> on.</summary>
    void Register(eventId first, object?[] names)
    {
        // With INTERSTITIAL_LOADED first and the names receiver, a, b, method a goes to that event
        // and b to the next number. The enum's order must therefore match the order of the
        // arguments. Registering again overwrites the old addresses.
        for (int i = 1; i < names.Length; i++) addresses[(int)first + i - 1] = ($"{names[0]}", $"{names[i]}");
    }

    void Post(eventId id)
    {
        if (addresses[(int)id] is var (receiver, method)) NativeMessages.Post(receiver, method);
    }

    void ShowInterstitial() => ShowCard(eventId.INTERSTITIAL_OPENED, eventId.INTERSTITIAL_CLICKED, eventId.INTERSTITIAL_CLOSED);

    void ShowInterstitialVideo()
    {
        var card = ShowCard(
            eventId.INTERSTITIAL_VIDEO_OPENED, eventId.INTERSTITIAL_VIDEO_CLICKED, eventId.INTERSTITIAL_VIDEO_CLOSED);
        card.onCompleted.Bind(() => Post(eventId.INTERSTITIAL_VIDEO_COMPLETED));
        // The length set by InterstitialVideoDuration counts here only; rewarded videos run for
        // the fixed VideoSeconds.
        card.PlayFor(videoSeconds, videosAreSkippable);
    }

    void ShowRewardedVideo()
    {
        var card = ShowCard(eventId.REWARDED_VIDEO_OPENED, eventId.REWARDED_VIDEO_CLICKED, eventId.REWARDED_VIDEO_CLOSED);
        card.onCompleted.Bind(() => Post(eventId.REWARDED_VIDEO_COMPLETED));
        card.PlayFor(HouseCards.VideoSeconds, videosAreSkippable);
    }

    HouseCard ShowCard(eventId opened, eventId clicked, eventId closed)
    {
        var card = HouseCards.ShowFullScreen();
        card.onClicked.Bind(() => Post(clicked));
        card.onClosed.Bind(() => Post(closed));
        // Posted after the bindings but before the caller starts any countdown, so the opened
        // event goes out ahead of completion or closing.
        Post(opened);
        return card;
    }

    void ShowPanel(bool animated)
    {
        // While a panel is up, a second call adds no card and posts no event.
        if (panel.Exists()) return;
        panel = HouseCards.ShowPanel(animated);
        panel.onClick.Bind(() => Post(eventId.PANEL_CLICK));
        Post(eventId.PANEL_SHOW);
    }

    void HidePanel(bool animated)
    {
        if (panel.Exists()) HouseCards.HidePanel(panel, animated);
        // Cleared at once, even while the old panel is still shrinking, so a new one can be shown
        // without waiting for it.
        panel = null;
    }
}
