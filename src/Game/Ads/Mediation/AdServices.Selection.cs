/*
 * Decides whether a placement may show an ad now, and in which order its entries are tried.
 * CanShowAd checks the mediation's state, the timers, the edition and the settings, then looks for
 * one ready entry. ShowAd calls it first, then walks the list from SelectLocations until an
 * adapter accepts. That list starts in priority order; the weighted pick and then a preferred
 * network are swapped to its front.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Ads;

public static partial class AdServices
{
    /// <summary>The weighted pick draws a fraction in this many steps.</summary>
    const int PickSteps = 65536;

    /// <summary>Whether <see cref="ShowAd"/> would find an ad for this placement now.</summary>
    public static bool CanShowAd(string keyword)
    {
        if (state != STATE_ENABLED) return false;

        bool forced = AdLocation.IsLocationForced(keyword);
        bool fullEdition = AppConfig.bundle_id_postfix == AppConfig.BUNDLE_ID_POSTFIX_FULL;
        if (forced && !CanShowForecedAd(keyword)) return false;
        if (fullEdition && !AdLocation.IsLocationSoft(keyword)) return false;
        if (!forced && !AppConfig.settings.interstitial_ads_enabled) return false;

        foreach (var entry in ad_locations)
        {
            if (IsReady(entry, keyword)) return true;
        }
        return false;
    }

    /// <summary>
    /// Zero still blocks: a countdown set to 30 opens the placement only after more than 30 seconds
    /// of Update.
    /// </summary>
    static bool CanShowForecedAd(string keyword) =>
        forced_ads_timeout < 0 && (keyword != AdLocation.KEYWORD_BRANCH_END || forced_location_branch_end_timeout < 0);

    static bool IsReady(AdLocation entry, string keyword) =>
        entry.keyword == keyword && entry.ad is { state: AdData.STATE_LOADED, ad_service: { } service }
        && service.CanShowAd(entry.ad);

    /// <summary>The placement's ready entries in the order in which to try them.</summary>
    static List<AdLocation> SelectLocations(string keyword)
    {
        var entries = ad_locations.Where(entry => IsReady(entry, keyword)).OrderBy(entry => entry.priority).ToList();
        // The steps below read the first entry, so an empty list must stop here; a single entry
        // also leaves the network preferences unused.
        if (entries.Count < 2) return entries;

        SwapWithFirst(entries, PickByFillRate(entries));
        SwapWithFirst(entries, TakePreferredNetwork(entries));
        return entries;
    }

    static int PickByFillRate(List<AdLocation> entries)
    {
        // Weights 1 and 3 sum to 4: a draw of 16384 gives 1 and picks the first, 32768 gives 2 and
        // picks the second.
        double threshold = entries.Sum(entry => entry.fill_rate) * Rng.Range(0, PickSteps - 1) / PickSteps;
        double total = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            total += entries[i].fill_rate;
            // When all weights are zero, 0 <= 0 picks the first entry, the one with the smallest
            // priority number.
            if (threshold <= total) return i;
        }
        return 0;
    }

    /// <summary>Finds the entry of the most preferred network. A preference is used up by being honoured.</summary>
    static int TakePreferredNetwork(List<AdLocation> entries)
    {
        // The type is that of the entry that the weighted pick has just put first.
        if (entries[0].ad.type is not { } type || !ad_priorities.TryGetValue(type, out var networks)) return 0;
        for (int rank = 0; rank < networks.Count; rank++)
        {
            int index = entries.FindIndex(entry => entry.ad.ad_network_id == networks[rank]);
            // A network with nothing ready keeps its rank: with networks [17, 1] and only 1 ready,
            // 1 is taken and [17] remains.
            if (index < 0) continue;
            networks.RemoveAt(rank);
            return index;
        }
        return 0;
    }

    static void SwapWithFirst(List<AdLocation> entries, int index) => (entries[0], entries[index]) = (entries[index], entries[0]);
}
