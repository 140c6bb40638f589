using System.Text.Json.Nodes;

namespace TrundleBay.Tests;

/// <summary>Runs the game's services against a <see cref="RecordingWeb"/>.</summary>
public abstract class PublisherTest : StageTest
{
    readonly RecordingWeb web;

    protected PublisherTest() => web = RecordingWeb.Connect(Host);

    protected bool IsReachable { get => web.IsReachable; set => web.IsReachable = value; }
    protected JsonNode? Config { get => web.Config; set => web.Config = value; }
    protected JsonNode Settings => Config!["settings"]!;
    protected List<Uri> Sent => web.Sent;
    protected List<string> Events => web.Events;

    protected List<Uri> SentTo(string path) => web.SentTo(path);

    /// <summary>Starts, or restarts, the services and gives them time to read the configuration.</summary>
    protected void Start()
    {
        Sent.Clear();
        Host.StartServices();
        RunFrames(5);
    }

    protected string DataFile(string name) => Path.Combine(Host.DataFolder, name);
}
