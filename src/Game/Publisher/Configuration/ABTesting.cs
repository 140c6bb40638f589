/*
 * Puts a new installation into at most one test and keeps the choice in SavedData. Init waits for
 * the configuration on the first run and otherwise goes by the stored test id, where 0 means no
 * test. Update calls AssignTest once AppConfig is loaded, and GoogleAnalytics adds the chosen ids
 * to its hits while the state is ENABLED.
 */
namespace TrundleBay.Publisher;

/// <summary>On its first run, an installation may join one of the tests that the configuration lists; it never changes.</summary>
public static class ABTesting
{
    public const int STATE_DISABLED = 0;
    public const int STATE_INITIALIZING = 1;
    public const int STATE_ENABLED = 2;

    const string TestKey = "ab_test_id";
    const string VariantKey = "ab_test_variant_id";
    const string ParametersKey = "ab_test_variant_parameters";

    public static int state { get; private set; }
    public static int test_id => SavedData.GetInt(TestKey, 0);
    public static int variant_id => SavedData.GetInt(VariantKey, 0);
    public static string? variant_parameters => SavedData.GetString(ParametersKey, null);

    public static void Init()
    {
        if (SavedData.first_run) state = STATE_INITIALIZING;
        else state = test_id == 0 ? STATE_DISABLED : STATE_ENABLED;
    }

    public static void Update()
    {
        if (state == STATE_INITIALIZING && AppConfig.state == AppConfig.STATE_LOADED) AssignTest();
    }

    public static void AssignTest()
    {
        // Set before the checks, so that an early return is final and Update does not draw again
        // in the next frame.
        state = STATE_DISABLED;
        if (AppConfig.settings.ab_tests is not { } offer || !Admits(offer.enabled_countries)) return;
        if (Draw(offer.tests) is not { variants.Count: > 0 } test) return;

        var variant = test.variants[Rng.Range(0, test.variants.Count)];
        SavedData.SetInt(TestKey, test.test_id);
        SavedData.SetInt(VariantKey, variant.variant_id);
        SavedData.SetString(ParametersKey, variant.parameters ?? "");
        state = STATE_ENABLED;
        Log.Info($"ABTesting selected test: {test_id}, variant: {variant_id}");
    }

    /// <summary>
    /// A list such as "AT;DE" admits only those countries; an unknown country is not admitted.
    /// </summary>
    static bool Admits(string? countries) => countries is null or "ALL" || countries.Split(';').Contains(AppConfig.info?.country);

    static AppConfigABTest? Draw(List<AppConfigABTest> tests)
    {
        double draw = Rng.Value;
        double share = 0;
        foreach (var test in tests)
        {
            // Adds the shares up: with 0.2 and 0.3, a draw of 0.35 picks the second test and 0.7
            // picks none.
            share += test.percentage;
            if (draw < share) return test;
        }
        return null;
    }

    internal static void Reset() => state = STATE_DISABLED;
}
