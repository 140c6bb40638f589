using System.Collections.Specialized;
using System.Text.Json.Nodes;
using System.Web;
using TrundleBay.Publisher;

namespace TrundleBay.Playthroughs;

/// <summary>The publisher's servers as a web that answers at once and remembers what it was asked.</summary>
public sealed class RecordingWeb : IWeb
{
    const string ConfigHost = "config.test";

    public bool IsReachable { get; set; } = true;

    /// <summary>The document that the configuration server has; with null it never answers.</summary>
    public JsonNode? Config { get; set; } =
        JsonNode.Parse("""{ "info": { "country": "LT" }, "settings": { "ga_id": "T-1" } }""");

    public List<Uri> Sent { get; } = [];

    /// <summary>The fields of every analytics hit so far.</summary>
    public IEnumerable<NameValueCollection> Hits => SentTo("/collect").Select(hit => HttpUtility.ParseQueryString(hit.Query));

    /// <summary>The analytics events so far, each as "category/action/label/value" without the parts that it lacks.</summary>
    public List<string> Events =>
    [
        .. from hit in Hits
           where hit["t"] == "event"
           select string.Join('/', new[] { hit["ec"], hit["ea"], hit["el"], hit["ev"] }.OfType<string>()),
    ];

    public List<string> PageViews => [.. from hit in Hits where hit["t"] == "screenview" select hit["cd"]!];

    /// <summary>Makes a new one the host's web, and gives the game its addresses.</summary>
    public static RecordingWeb Connect(HeadlessHost host)
    {
        var web = new RecordingWeb();
        host.Web = web;
        PublisherSettings.Current = new()
        {
            config_url_1 = $"https://{ConfigHost}/",
            analytics_url = "https://stats.test",
            event_url = "https://events.test",
        };
        return web;
    }

    public List<Uri> SentTo(string path) => Sent.FindAll(address => address.AbsolutePath == path);

    Task<WebReply> IWeb.Get(Uri address, string? userAgent, CancellationToken cancellation)
    {
        Sent.Add(address);
        if (address.Host != ConfigHost) return Task.FromResult(new WebReply(200, ""));
        if (Config is null) return new TaskCompletionSource<WebReply>().Task;
        return Task.FromResult(new WebReply(200, Config.ToJsonString()));
    }
}
