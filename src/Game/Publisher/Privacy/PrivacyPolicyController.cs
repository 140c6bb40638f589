namespace TrundleBay.Publisher;

/// <summary>Opens the privacy policy, or says that it cannot be opened now.</summary>
public static class PrivacyPolicyController
{
    /// <summary>The popup that shows in place of a page that cannot be reached.</summary>
    public static Template<PrivacyPolicyPopupController>? popupTemplate { get; set; }

    public static void Show()
    {
        if (!TryOpen()) popupTemplate?.Spawn();
    }

    /// <summary>The configured link, or else the page of this edition's account. Empty if neither is set.</summary>
    public static string GetPrivacyPolicyURL()
    {
        if (AppConfig.settings.privacy_policy_link is { Length: > 0 } link) return link;

        var sites = PublisherSettings.Current;
        return AppConfig.account switch
        {
            AppConfig.ACCOUNT_MOSSBURROW => Address.On(sites.privacy_url_brand, "/privacy_policy/embedded"),
            AppConfig.ACCOUNT_ORBELIN =>
                Address.On(sites.privacy_url_owner, "/a/trundlebay/?p=web&s=privacy-policy&f=orbelin-privacy-policy&l=en"),

            // The site spells it so.
            _ => Address.On(sites.privacy_url_publisher, "/privacy_policy/embeded"),
        };
    }

    internal static bool TryOpen() => Web.IsReachable && Browser.Open(GetPrivacyPolicyURL());
}
