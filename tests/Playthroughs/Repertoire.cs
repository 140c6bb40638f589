namespace TrundleBay.Playthroughs;

/// <summary>The screen, the pace and the luck of one playthrough.</summary>
public sealed record Conditions(int Level = 0, int Seed = 1, int Fps = 60, int Width = 1280, int Height = 720);

/// <summary>
/// Every playthrough and picture sheet by name. The tests and the tour play the same ones. A playthrough is a child who
/// acts by touches alone; a sheet sets the game's state by code, to show many things quickly.
/// </summary>
public static class Repertoire
{
    static readonly SortedDictionary<string, Action<Player>> ByTouch = new()
    {
        ["ads"] = AdsPlaythrough.Play,
        ["counting"] = CountingPlaythrough.Play,
        ["counting-beach-balls"] = CountingPlaythrough.PlayWithBeachBalls,
        ["counting-bricks"] = CountingPlaythrough.PlayWithBricks,
        ["home"] = HomePlaythrough.Play,
        ["hub"] = HubPlaythrough.Play,
        ["intro"] = IntroPlaythrough.Play,
        ["journey"] = JourneyPlaythrough.Play,
        ["monkey"] = MonkeyPlaythrough.Play,
        ["parents"] = ParentsPlaythrough.Play,
        ["rescue"] = RescuePlaythrough.Play,
        ["ride"] = RidePlaythrough.Play,
        ["shapes"] = ShapesPlaythrough.Play,
        ["write"] = WritePlaythrough.Play,
    };

    static readonly SortedDictionary<string, Action<Player>> ByCode = new()
    {
        ["cast"] = CastSheet.Play,
        ["curtain"] = CurtainSheet.Play,
        ["publisher-screens"] = PublisherSheet.Play,
    };

    public static IReadOnlyCollection<string> Playthroughs => ByTouch.Keys;

    public static IReadOnlyCollection<string> Sheets => ByCode.Keys;

    public static IReadOnlyCollection<string> Names => [.. Playthroughs, .. Sheets];

    /// <summary>Plays one, playthrough or sheet, on a fresh installation.</summary>
    /// <exception cref="PlaythroughFailure">It got stuck, saw something wrong, or the game logged an error.</exception>
    public static void Play(string name, Conditions conditions, ISpectator? spectator = null)
    {
        using var host = new HeadlessHost(conditions.Seed) { FrameSeconds = 1f / conditions.Fps, Spectator = spectator };
        Display.Resize(conditions.Width, conditions.Height);
        var player = new Player(host, conditions.Level);
        try
        {
            (ByTouch.GetValueOrDefault(name) ?? ByCode[name])(player);
            player.NextFrame();
        }
        catch (PlaythroughFailure)
        {
            player.Photograph("failure");
            throw;
        }
    }
}
