using System.Text.Json.Nodes;
using System.Web;
using TrundleBay.Ads;
using TrundleBay.Content;

namespace TrundleBay.Tests;

/// <summary>Runs the game's services with the example configuration, which a test may change before it starts.</summary>
public abstract class AdsTest : PublisherTest
{
    protected const int House = AdService.SERVICE_QUORVEL;
    protected const int Partner = AdService.SERVICE_CHARTBOOST;

    protected AdsTest()
    {
        Config = JsonNode.Parse(AdsPlaythrough.ExampleConfig);
        Settings["first_ad_delay"] = 0;
        Settings["next_ad_delay"] = 0;
    }

    protected JsonNode PartnerRecord => Config!["ad_networks"]![1]!;

    /// <summary>One field of each tracking call so far.</summary>
    protected List<string?> Tracked(string field) =>
        SentTo("/track").ConvertAll(call => HttpUtility.ParseQueryString(call.Query)[field]);

    /// <summary>Leaves the configuration with one placement, which the given ads fill; their ids count from 0.</summary>
    protected void Offer(string keyword, params (int Network, string Type, int FillRate, int Priority)[] ads)
    {
        var records = ads.Select((ad, id) => new JsonObject
        {
            ["ad_id"] = id,
            ["ad_network_id"] = ad.Network,
            ["type"] = ad.Type,
            ["fill_rate"] = ad.FillRate,
            ["priority"] = ad.Priority,
            ["key"] = "for kids & co",
            ["key_no_comp"] = "for adults",
            ["enabled"] = true,
        });
        Config!["ads"] = new JsonArray(new JsonObject { ["keyword"] = keyword, ["ad"] = new JsonArray([.. records]) });
    }

    /// <summary>Shows an ad, closes it after a while, and gives what the mediation called back.</summary>
    protected List<bool> Watch(string keyword, float seconds = 0.05f)
    {
        List<bool> endings = [];
        Assert.True(AdServices.ShowAd(keyword, endings.Add));
        Run(seconds);
        Player.Find<HouseCard>().Close();
        RunFrames(5);
        return endings;
    }
}
