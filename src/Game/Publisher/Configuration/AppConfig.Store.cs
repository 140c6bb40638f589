using System.Text.Json;

namespace TrundleBay.Publisher;

public static partial class AppConfig
{
    public const string StoreFileName = "store_distribution.json";

    static readonly string[] StoreNames =
    [
        "Huawei", "JioGamesStore", "OneStore", "QooApp", "XiaomiStore", "SamsungGalaxyStore", "Htc", "Uptodown", "Apptutti",
        "Tpay", "Sandbox",
    ];

    /// <summary>For a build that an app store distributes: takes that store's name as the platform's.</summary>
    public static void UpdatePlatformNameFromStoreFile()
    {
        string path = DataFiles.PathOf(StoreFileName);
        if (!File.Exists(path)) return;
        try
        {
            var data = JsonSerializer.Deserialize(DataFiles.Read(path), PublisherJson.Default.StoreDistributionData);
            if (data?.store is { } store && StoreNames.Contains(store)) platform_name = store.ToLowerInvariant();
        }
        catch (Exception error) when (error is JsonException || DataFiles.IsFileFailure(error))
        {
            Log.Info("AppConfig: Failed to read the store file: " + error.Message);
        }
    }
}

/// <summary>The file that a store's packaging leaves in the data folder.</summary>
sealed record StoreDistributionData(string? key, string? store, string? client_id, string? cloud_project_id);
