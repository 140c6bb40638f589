/*
 * Keeps the player's age and consent answers in memory and in SavedData, and settles which of them
 * the mediation may use. A game with its own privacy screen calls WaitForPrivacySettings, then
 * Init, gives its answers through the setters and ends with PrivacySettingsCollected. Init
 * restores stored answers, and Update reads the configuration only once the answers are marked as
 * collected. ApplyPrivacyRules then has the last word, before any network is added.
 */
using TrundleBay.Publisher;

namespace TrundleBay.Ads;

public static partial class AdServices
{
    const string OverAgeKey = "age_over_kids_protection_limit";
    const string ConsentKey = "gave_consent_to_collect_data";
    const string AgeKey = "age_privacy";
    const string CollectedKey = "privacy_settings_collected";
    const int DefaultAge = 1;

    public static bool age_over_kids_protection_limit { get; set; }
    public static bool consent_to_collect_data { get; set; }
    public static int user_age { get; set; } = DefaultAge;

    static bool allow_to_change_privacy_settings;
    static bool is_privacy_settings_collected;
    static bool ad_services_initialized;

    /// <summary>
    /// Both flags must be on; either alone, or null settings, leaves the player's answer in force.
    /// </summary>
    static bool AgeIsOverridden => AppConfig.settings is { override_privacy_comp: true, override_age_settings: true };
    static bool ConsentIsOverridden => AppConfig.settings is { override_privacy_comp: true, override_data_settings: true };

    /// <summary>For a game with a privacy screen of its own: holds ads back, and allows the setters. Call before Init.</summary>
    public static void WaitForPrivacySettings()
    {
        // The flag is needed beside the state, because a configuration with ads turned off leaves
        // the state at STATE_DISABLED after it has been read.
        if (ad_services_initialized || state != STATE_DISABLED)
        {
            Log.Info("AdServices.WaitForPrivacySettings: Failed to initialize.");
            return;
        }
        allow_to_change_privacy_settings = true;
        // Init leaves this state as it is, which is what keeps Update waiting for the answers.
        state = STATE_WAITING_FOR_PRIVACY_SETTINGS;
        Log.Info("AdServices.WaitForPrivacySettings: Initialized successfully!");
    }

    public static void SetAgeOverKidsProtectionLimit(bool over)
    {
        if (!allow_to_change_privacy_settings) return;
        // Under an override the value in use stays as it was, but the player's own answer is still
        // stored.
        if (!AgeIsOverridden) age_over_kids_protection_limit = over;
        SavePrivacyAgeSetting(over);
    }

    public static void SetDataCollectionConsent(bool consent)
    {
        if (!allow_to_change_privacy_settings) return;
        if (!ConsentIsOverridden) consent_to_collect_data = consent;
        SaveDataCollectionConsentSetting(consent);
    }

    public static void SetUserAge(int age)
    {
        if (!allow_to_change_privacy_settings) return;
        if (!AgeIsOverridden) user_age = age;
        SaveUserAge(age);
    }

    public static void PrivacySettingsCollected()
    {
        if (!allow_to_change_privacy_settings) return;
        // Stored as well, so a later launch that waits again finds the flag set in Init and goes
        // on without new answers.
        is_privacy_settings_collected = true;
        SavePrivacySettingsCollected();
    }

    static void SavePrivacyAgeSetting(bool over) => SaveSetting(OverAgeKey, over ? 1 : 0);

    static void SaveDataCollectionConsentSetting(bool consent) => SaveSetting(ConsentKey, consent ? 1 : 0);

    static void SaveUserAge(int age) => SaveSetting(AgeKey, age);

    static void SavePrivacySettingsCollected() => SaveSetting(CollectedKey, 1);

    static void SaveSetting(string key, int value)
    {
        // A privacy screen may answer before start-up.
        SavedData.Init();
        SavedData.SetInt(key, value);
    }

    static void ReadPrivacySettings()
    {
        // A missing key leaves the current value alone; a stored number above zero means true.
        if (SavedData.HasKey(OverAgeKey)) age_over_kids_protection_limit = SavedData.GetInt(OverAgeKey, 0) > 0;
        if (SavedData.HasKey(ConsentKey)) consent_to_collect_data = SavedData.GetInt(ConsentKey, 0) > 0;
        if (SavedData.HasKey(AgeKey)) user_age = SavedData.GetInt(AgeKey, DefaultAge);
        if (SavedData.HasKey(CollectedKey)) is_privacy_settings_collected = SavedData.GetInt(CollectedKey, 0) > 0;
    }

    static void ApplyPrivacyRules()
    {
        // Checked again here because an answer may have been set before the configuration with its
        // overrides was loaded.
        if (AgeIsOverridden)
        {
            age_over_kids_protection_limit = false;
            user_age = DefaultAge;
        }
        if (ConsentIsOverridden) consent_to_collect_data = false;

        // A child cannot give consent.
        if (age_over_kids_protection_limit || !consent_to_collect_data) return;
        consent_to_collect_data = false;
        // The setter stores the refusal only if WaitForPrivacySettings has allowed changes;
        // otherwise just the value in memory changes.
        SetDataCollectionConsent(false);
    }

    static void ResetPrivacySettings()
    {
        // Clears memory only; answers still in SavedData return with the next Init.
        age_over_kids_protection_limit = false;
        consent_to_collect_data = false;
        user_age = DefaultAge;
        allow_to_change_privacy_settings = false;
        is_privacy_settings_collected = false;
        ad_services_initialized = false;
    }
}
