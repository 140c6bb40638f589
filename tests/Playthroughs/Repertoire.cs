namespace TrundleBay.Playthroughs;

/// <summary>The screen, the pace and the luck of one playthrough.</summary>
public sealed record Conditions(int Level = 0, int Seed = 1, int Fps = 60, int Width = 1280, int Height = 720);

/// <summary>Every playthrough by name. The tests and the tour play the same ones.</summary>
public static class Repertoire
{
    static readonly SortedDictionary<string, Action<Player>> Scripts = new()
    {
        ["ads"] = AdsPlaythrough.Play,
        ["cast"] = CastPlaythrough.Play,
        ["counting"] = CountingPlaythrough.Play,
        ["counting-beach-balls"] = CountingPlaythrough.PlayWithBeachBalls,
        ["counting-bricks"] = CountingPlaythrough.PlayWithBricks,
        ["curtain"] = CurtainSheet.Play,
        ["home"] = HomePlaythrough.Play,
        ["hub"] = HubPlaythrough.Play,
        ["intro"] = IntroPlaythrough.Play,
        ["journey"] = JourneyPlaythrough.Play,
        ["monkey"] = MonkeyPlaythrough.Play,
        ["parents"] = ParentsPlaythrough.Play,
        ["publisher-screens"] = PublisherSheet.Play,
        ["rescue"] = RescuePlaythrough.Play,
        ["ride"] = RidePlaythrough.Play,
        ["shapes"] = ShapesPlaythrough.Play,
        ["write"] = WritePlaythrough.Play,
    };

    public static IReadOnlyCollection<string> Names => Scripts.Keys;

    /// <summary>Plays one on a fresh installation.</summary>
    /// <exception cref="PlaythroughFailure">It got stuck, saw something wrong, or the game logged an error.</exception>
    public static void Play(string name, Conditions conditions, ISpectator? spectator = null)
    {
        using var host = new HeadlessHost(conditions.Seed) { FrameSeconds = 1f / conditions.Fps, Spectator = spectator };
        Display.Resize(conditions.Width, conditions.Height);
        var player = new Player(host, conditions.Level);
        try
        {
            Scripts[name](player);
            player.NextFrame();
        }
        catch (PlaythroughFailure)
        {
            player.Photograph("failure");
            throw;
        }
    }
}
