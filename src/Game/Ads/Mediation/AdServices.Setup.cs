/*
 * Turns the loaded configuration into adapters, ad units and placement entries. Update calls
 * ReadAppConfig when the configuration is there and any awaited privacy answers are in. The order
 * matters: privacy rules come first because AddNetwork filters by age, and networks come before
 * locations because UnitFor looks up each unit's adapter. The state becomes enabled only at the
 * end, which starts preloading.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Ads;

public static partial class AdServices
{
    static void ReadAppConfig()
    {
        var settings = AppConfig.settings;
        // Set even when ads are turned off below, so that WaitForPrivacySettings is refused from
        // now on.
        ad_services_initialized = true;
        ApplyPrivacyRules();
        Log.Info($"Initializing AdServices with age over {age_over_kids_protection_limit}, age {user_age}, "
            + $"data {consent_to_collect_data}");

        // Set first, so that an SDK that fails to start is not started again in every frame.
        state = STATE_DISABLED;
        if (!settings.ads_enabled) return;

        foreach (var priority in settings.ad_priorities)
        {
            // If a type is listed twice, the later list replaces the earlier one.
            if (priority.type is not null) ad_priorities[priority.type] = priority.ad_networks ?? [];
        }
        foreach (var network in AppConfig.ad_networks) AddNetwork(network);
        AddLocations();

        // Counted from this moment, not from launch; it replaces the zero from Init.
        forced_ads_timeout = settings.first_ad_delay;
        next_ad_delay = settings.next_ad_delay;
        forced_location_delay = settings.forced_video_ad_interval;
        // The same interval serves as the first wait and as the pause after each ad at the
        // "forced" placement.
        forced_location_branch_end_timeout = settings.forced_video_ad_interval;
        // Without a unit that has an adapter, the mediation stays disabled and Preload never runs.
        if (unique_ads.Count > 0) state = STATE_ENABLED;
    }

    static void AddNetwork(AppConfigAdNetwork network)
    {
        if (network.settings is { enabled: false }) return;
        // For players over the limit, a network without settings is refused too; for the others it
        // is let in.
        if (age_over_kids_protection_limit && network.settings is not { allow_no_comp: true }) return;

        if (ServiceOf(network.ad_network_id) is { } known)
        {
            // A repeated record only updates the adapter's data; it is neither created nor started
            // again.
            known.SetData(network);
        }
        else if (CreateAdapter(network.ad_network_id) is { } service)
        {
            // Data goes in before Init, so that the adapter can use it while starting.
            service.SetData(network);
            service.Init();
            ad_services.Add(service);
        }
    }

    /// <summary>The back office knows more networks than these; their records are passed over.</summary>
    static AdService? CreateAdapter(int networkId) => networkId switch
    {
        AdService.SERVICE_CHARTBOOST => new ChartboostWrapper(),
        AdService.SERVICE_QUORVEL => new QuorvelWrapper(),
        _ => null,
    };

    static AdService? ServiceOf(int networkId) => ad_services.Find(service => service.service_id == networkId);

    static void AddLocations()
    {
        foreach (var location in AppConfig.ads)
        {
            ad_locations.AddRange(location.ad.Where(record => record.enabled).Select(record => new AdLocation
            {
                keyword = location.keyword,
                location_id = location.location_id,
                campaign_id = record.campaign_id,
                ad_id = record.ad_id,
                fill_rate = record.fill_rate,
                priority = record.priority,
                ad = UnitFor(record),
            }));
        }
    }

    /// <summary>The unit that the record shares with others, or a new one. One without an adapter is never loaded.</summary>
    static AdData UnitFor(AppConfigAd record)
    {
        // Key_no_comp is not compared, so a shared unit keeps the one from its first record.
        var unit = unique_ads.Find(ad => (ad.ad_network_id, ad.key, ad.type) == (record.ad_network_id, record.key, record.type));
        if (unit is not null) return unit;

        unit = new AdData
        {
            ad_network_id = record.ad_network_id,
            key = record.key,
            key_no_comp = record.key_no_comp,
            type = record.type,
            ad_service = ServiceOf(record.ad_network_id),
        };
        if (unit.ad_service is null) return unit;
        // Both lists are needed: the adapter finds units in its own to change their state, while
        // Preload walks unique_ads.
        unit.ad_service.ads.Add(unit);
        unique_ads.Add(unit);
        return unit;
    }
}
