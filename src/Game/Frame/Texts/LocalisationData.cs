using System.Text.Json;
using System.Text.Json.Serialization;
using TrundleBay.Publisher;

namespace TrundleBay.GameFrame;

/// <summary>The words of every screen that has any, in each language.</summary>
public sealed class LocalisationData
{
    const string AssetPath = "localisation_data.json";
    public const string LanguageKey = "language";
    const string English = "US";

    static readonly string[] RussianCountries = ["RU", "BY"];
    static readonly string[] GermanCountries = ["DE", "AT", "CH", "LI"];

    static readonly string[] SpanishCountries =
        ["ES", "AR", "MX", "BO", "CL", "CO", "CR", "CU", "DO", "EC", "SV", "CQ", "GT", "HN", "NI", "PA", "PY", "PE", "UY", "VE"];

    static LocalisationData? loaded;

    /// <summary>
    /// "US", "ES", "DE" or "RU". Chosen when the texts are first loaded; after that only the parents change it.
    /// </summary>
    public static string currentCountry = English;

    public List<ParentsPopupData> parentsPopupData = [];
    public List<AgeGatePopupData> ageGatePopupData = [];
    public List<ParentsScreenData> parentsScreenData = [];
    public List<TransitionScreenData> transitionScreenData = [];

    /// <summary>The texts, or null when their file is missing or empty.</summary>
    public static LocalisationData? GetLocalisationData()
    {
        if (loaded is not null || Assets.Text(AssetPath) is not { Length: > 0 } json) return loaded;

        loaded = JsonSerializer.Deserialize(json, LocalisationJson.Default.LocalisationData);
        currentCountry = SavedLanguage() ?? SystemLanguage() ?? CountryLanguage() ?? currentCountry;
        return loaded;
    }

    /// <summary>Sets a label's text, unless the text is only a placeholder.</summary>
    /// <param name="rich">Leaves line break tags in the text, for the label to read with its other tags.</param>
    public static void SetText(Label? label, string? text, bool rich = false)
    {
        if (label is null) Log.Warning($"textField: {text} is null");
        else if (text is not (null or "" or "default" or "null")) label.Text = rich ? text : text.Replace("<br>", "\n");
    }

    internal static void Reset()
    {
        loaded = null;
        currentCountry = English;
    }

    static string? SavedLanguage() => SavedData.HasKey(LanguageKey) ? SavedData.GetString(LanguageKey, null) : null;

    static string? SystemLanguage() => Stage.Host.Language switch
    {
        "ru" => "RU",
        "de" => "DE",
        "es" => "ES",
        "en" => English,
        _ => null,
    };

    static string? CountryLanguage() => AppConfig.info?.country?.ToUpperInvariant() switch
    {
        var country when RussianCountries.Contains(country) => "RU",
        var country when GermanCountries.Contains(country) => "DE",
        var country when SpanishCountries.Contains(country) => "ES",
        _ => null,
    };
}

/// <summary>The reader for the texts' file.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(LocalisationData))]
sealed partial class LocalisationJson : JsonSerializerContext;
