using System.Text.Json.Nodes;
using System.Web;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

/// <summary>Runs the game's services against a web that answers at once and remembers what it was asked.</summary>
public abstract class PublisherTest : StageTest, IWeb
{
    protected PublisherTest()
    {
        Host.Web = this;
        PublisherSettings.Current = new()
        {
            config_url_1 = "https://config.test/",
            analytics_url = "https://stats.test",
            event_url = "https://events.test",
        };
    }

    public bool IsReachable { get; set; } = true;

    /// <summary>The document that the configuration server has; with null it never answers.</summary>
    protected JsonNode? Config { get; set; } =
        JsonNode.Parse("""{ "info": { "country": "LT" }, "settings": { "ga_id": "T-1" } }""");

    protected JsonNode Settings => Config!["settings"]!;
    protected List<Uri> Sent { get; } = [];

    /// <summary>The analytics events so far, each as "category/action/label/value" without the parts that it lacks.</summary>
    protected List<string> Events =>
    [
        .. from address in SentTo("/collect")
           let query = HttpUtility.ParseQueryString(address.Query)
           where query["t"] == "event"
           select string.Join('/', new[] { query["ec"], query["ea"], query["el"], query["ev"] }.OfType<string>()),
    ];

    protected List<Uri> SentTo(string path) => Sent.FindAll(address => address.AbsolutePath == path);

    /// <summary>Starts, or restarts, the services and gives them time to read the configuration.</summary>
    protected void Start()
    {
        Sent.Clear();
        Host.StartServices();
        RunFrames(5);
    }

    protected string DataFile(string name) => Path.Combine(Host.DataFolder, name);

    Task<WebReply> IWeb.Get(Uri address, string? userAgent, CancellationToken cancellation)
    {
        Sent.Add(address);
        if (address.Host != "config.test") return Task.FromResult(new WebReply(200, ""));
        if (Config is null) return new TaskCompletionSource<WebReply>().Task;
        return Task.FromResult(new WebReply(200, Config.ToJsonString()));
    }
}
