using System.Text.Json.Serialization;

namespace TrundleBay.Publisher;

/// <summary>Readers for the configuration document and the saved-data file.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(AppConfigData))]
[JsonSerializable(typeof(SavedDataParserPairs))]
[JsonSerializable(typeof(StoreDistributionData))]
sealed partial class PublisherJson : JsonSerializerContext;

/// <summary>The reader for settings.json, which takes no null for a text.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PublisherSettings))]
sealed partial class SettingsJson : JsonSerializerContext;
