using TrundleBay.GameFrame;

namespace TrundleBay.Playthroughs;

/// <summary>
/// Lets small hands loose on each scene; then the player of whichever scene they ended in must finish from where they left it.
/// The seed chooses the level.
/// </summary>
public static class MonkeyPlaythrough
{
    const float SecondsPerScene = 180, RoamingSeconds = 30;

    /// <summary>How long hands that have left a scene go on, over the opening curtain and into the next.</summary>
    const float OverrunSeconds = 3;

    public static void Play(Player player)
    {
        Stagehand.Watch(player);
        foreach (var playground in Playground.All)
        {
            // The splash lasts seconds, and luck can finish any scene: it starts again until it has had its time.
            for (float left = SecondsPerScene; left > 0;) left -= StayIn(player, playground, left);
            Roam(player, playground);
        }
    }

    /// <summary>A rampage that spares the home button.</summary>
    /// <returns>The seconds that it lasted.</returns>
    static float StayIn(Player player, Playground playground, float seconds)
    {
        Launch(player, playground);
        float lastSeen = 0;
        Monkey.Rampage(player, seconds, spare: Travel.IsOnHomeButton, until: HasMovedOn);
        float lasted = Clock.RealNow;
        FinishWhereverThatLed(player);
        return lasted;

        bool HasMovedOn()
        {
            if (SceneLoader.Current == playground.Scene) lastSeen = Clock.RealNow;
            return Clock.RealNow > lastSeen + OverrunSeconds;
        }
    }

    /// <summary>A rampage that may press home, but not from the start, or it would never get far into the scene.</summary>
    static void Roam(Player player, Playground playground)
    {
        Launch(player, playground);
        float homesick = player.Whim.Range(0, 2 * RoamingSeconds);
        Monkey.Rampage(player, homesick + RoamingSeconds, spare: IsTooEarlyForHome);
        FinishWhereverThatLed(player);

        bool IsTooEarlyForHome(Vector2 pixel) => Clock.RealNow < homesick && Travel.IsOnHomeButton(pixel);
    }

    static void Launch(Player player, Playground playground) =>
        playground.Launch(player, (player.Level + player.Host.Seed - 1) % MissionLevels.Steps);

    static void FinishWhereverThatLed(Player player)
    {
        player.WaitOutCurtain();
        Playground.Current.Finish(player);
    }
}
