using TrundleBay.GameFrame;

namespace TrundleBay.Playthroughs;

/// <summary>
/// A child who has had enough, at many moments: as each phase of each scene begins, further into it, and as soon as the
/// curtain allows. Whenever a home button shows it must lead home, and leave nothing behind.
/// </summary>
public static class HomePlaythrough
{
    /// <summary>Seconds into a phase. Each run stretches them by chance, so that other seeds try other moments.</summary>
    static readonly float[] Delays = [0, 0.6f, 2.5f];

    /// <summary>Long enough for the <see cref="Stagehand"/> to hear the next scene's music.</summary>
    const float StaySeconds = 2.2f;

    public static void Play(Player player)
    {
        Stagehand.Watch(player);
        foreach (var playground in Playground.All.Where(playground => playground.Phase is not null))
            TryEveryPhase(player, playground);
        TurnBackAtOnce(player);
    }

    /// <summary>Plays the scene from its start again and again, each time up to a moment that has not been tried.</summary>
    static void TryEveryPhase(Player player, Playground playground)
    {
        float stretch = player.Whim.Range(0.5f, 1.5f);
        HashSet<(object? Phase, float Delay)> tried = [];
        while (PlayToNewMoment()) Leave(player);
        player.Expect(tried.Count > 2 * Delays.Length, $"home to show in several phases of {playground.Scene}");

        bool PlayToNewMoment()
        {
            playground.Launch(player, player.Level);
            var buttons = Travel.HomeButtons();
            var (phase, since) = (playground.Phase!(), 0f);
            return player.BreakOff(() => playground.Finish(player), when: IsNewMoment);

            bool IsNewMoment()
            {
                if (SceneLoader.Current != playground.Scene || Travel.IsChangingScene) return false;
                if (playground.Phase() is var now && !Equals(now, phase)) (phase, since) = (now, Clock.RealNow);
                var moment = (phase, Delays.Last(delay => delay * stretch <= Clock.RealNow - since));
                return !tried.Contains(moment) && buttons.Exists(ScreenPlay.IsInReach) && tried.Add(moment);
            }
        }
    }

    /// <summary>Goes from the station to each mission, and back through both curtains without a moment's pause.</summary>
    static void TurnBackAtOnce(Player player)
    {
        player.Host.Launch(Scenes.MissionStation);
        foreach (var train in Enum.GetValues<TrainID>())
        {
            HubPlaythrough.Depart(player, train);
            Leave(player);
        }
    }

    /// <summary>Jabs at the button in the first frame in which it can be reached, even if it is still moving.</summary>
    static void Leave(Player player)
    {
        var (home, buttons) = (Travel.Home, Travel.HomeButtons());
        player.WaitUntil(() => buttons.Exists(ScreenPlay.IsInReach), "a home button");
        var button = buttons.First(ScreenPlay.IsInReach);
        player.Press(button, clumsiness: 0).Lift();
        player.Wait(0.1f);

        // The scene may have taken the button away from under the finger.
        if (!Travel.IsChangingScene && !button.IsInReach()) return;
        player.Expect(Travel.IsChangingScene, $"home to answer during {Playground.Current.Phase!()}");
        player.WaitBehindCurtain(home);
        player.Wait(StaySeconds);
    }
}
