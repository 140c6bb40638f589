/*
 * Plays two days on one installation and checks curtains, music, progress bars, saved levels and
 * web reports on the way. Each day launches the game, passes the intro, plays the missions in the
 * order of the enum and goes home. The day index feeds nearly every expectation, since each
 * mission gains one level a day. Meanwhile a handler that runs after each frame notes the bars on
 * show, and the steps of a mission clear and later check those notes.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using TrundleBay.Publisher;
using static TrundleBay.GameFrame.ProgressIcon;

namespace TrundleBay.Playthroughs;

/// <summary>
/// A new installation on two days: from the splash through the station to each of the four missions and back, by touches alone.
/// </summary>
public sealed class JourneyPlaythrough(Player player, RecordingWeb web)
{
    /// <summary>
    /// The order matters: missions are played in it, and the checks of saved levels and of the
    /// first train selected rely on it.
    /// </summary>
    static readonly TrainID[] Trains = Enum.GetValues<TrainID>();

    /// <summary>The steps of the bar on the curtain and of the one in the banner, as they were last seen.</summary>
    ProgressStatus[]? curtainBar, bannerBar;

    /// <summary>The days that have been played before this one, and so the levels finished of each mission.</summary>
    int day;

    public static void Play(Player player) => new JourneyPlaythrough(player, RecordingWeb.Connect(player.Host)).PlayBothDays();

    void PlayBothDays()
    {
        Stagehand.Watch(player);
        player.FrameEnded += WatchTheBars;
        PlayOneDay();
        // Read after the first day, so that the check below also proves that the second launch
        // kept the same identity.
        string installation = SavedData.player_id;

        day++;
        PlayOneDay();
        player.Expect(web.Hits.All(hit => hit["cid"] == installation && hit["tid"] == "T-1"), "one installation in every hit");
        ExpectFirstsToBeReportedOnce();
    }

    void PlayOneDay()
    {
        // The recordings run on across both days, so these counts mark where this day's share
        // begins.
        int earlierViews = web.PageViews.Count, earlierEvents = web.Events.Count;
        player.Host.Launch();
        player.WaitForScene(nameof(Scenes.Intro));
        ExpectOpeningMusic();
        player.PressPlay();
        ArriveAtTheStation();
        bool isWelcoming = player.Find<ParentsPopup>().canvasGroup.Alpha > 0;
        player.Expect(isWelcoming == (day == 0), "a welcome for the parents on the first day only");

        // The views expected in order: these two, then a mission and the station for each train,
        // then the intro. Four trains make 2 + 4 * 2 + 1 = 11.
        List<string> views = ["Loader", nameof(Scenes.MissionStation)];
        foreach (var train in Trains)
        {
            PlayMission(train);
            views.AddRange($"{TrainSelectionController.MissionOf(train)}", nameof(Scenes.MissionStation));
        }

        player.GoHome();
        ExpectOpeningMusic();
        player.ExpectSequence([.. views, nameof(Scenes.Intro)], web.PageViews.Skip(earlierViews), "the day's page views");
        ExpectOnce(web.Events[earlierEvents..], $"AppPerformance/SessionCount/Session_{day}");
    }

    void PlayMission(TrainID train)
    {
        var mission = TrainSelectionController.MissionOf(train);
        int earlierEvents = web.Events.Count;
        (curtainBar, bannerBar) = (null, null);

        // Departing would play on into the mission, so it is broken off as soon as the curtain
        // starts; otherwise the curtain's music and bar could not be checked.
        bool isLeaving = player.BreakOff(() => HubPlaythrough.Depart(player, train), when: () => Travel.IsChangingScene);
        player.Expect(isLeaving, "a curtain on the way to the mission");
        WatchTheCurtain(MusicTracks.TransitionToMission, $"to-{train}");
        player.Expect(ProgressStatusDisplay.activeProgressBar == CurtainBarOf(train), $"the bar of {train} on the curtain");
        player.WaitBehindCurtain(mission);
        // On the second day, when day is 1, the curtain must show step 0 completed and step 1
        // current; the banner after the mission must show both completed and nothing current.
        ExpectBar(curtainBar, done: day, ProgressStatus.CURRENT, "on the curtain");
        ExpectOpeningMusic();
        Photograph($"{train}-mission");

        player.BreakOff(() => Playground.Current.Finish(player), when: () => Travel.IsChangingScene);
        ExpectBar(bannerBar, done: day + 1, ProgressStatus.NOT_COMPLETED, "in the banner");
        ArriveAtTheStation();

        var steps = Trains.Select(any => MissionLevels.CompletedSteps(TrainSelectionController.MissionOf(any)));
        // Trains up to and including this one have finished today's level, the later ones have
        // not: after the second train on the first day the levels are 1, 1, 0, 0.
        player.ExpectSequence(Trains.Select(any => any <= train ? day + 1 : day), steps, "the missions' saved levels");
        ExpectReports(train, mission, web.Events[earlierEvents..]);
    }

    void ArriveAtTheStation()
    {
        // Cleared here and expected to be null still once the curtain has opened, which shows that
        // no bar was seen on it.
        curtainBar = null;
        // Read before any waiting, because the current scene changes behind the curtain.
        bool isFromIntro = SceneLoader.Current == nameof(Scenes.Intro);
        WatchTheCurtain(isFromIntro ? MusicTracks.TransitionFromIntro : MusicTracks.TransitionGeneral, "to-station");
        player.Expect(SceneTransition.instance!.skillIcons.Any(skill => skill.icon.IsActive), "skills on the curtain");
        player.WaitBehindCurtain(Scenes.MissionStation);
        player.Expect(curtainBar is null, "no bar on the way to the station");
        ExpectOpeningMusic();
    }

    void WatchTheCurtain(MusicTracks sting, string moment)
    {
        player.Wait(2.2f);
        ExpectMusic(sting);
        Photograph(moment);
    }

    static ProgressBar? CurtainBarOf(TrainID train) => (train, SceneTransition.instance!.progressStatus) switch
    {
        (TrainID.Ulma, var bars) => bars.progressBarUlma,
        (TrainID.Bodo, var bars) => bars.progressBarBodo,
        (TrainID.Grund, var bars) => bars.progressBarGrund,
        (_, var bars) => bars.progressBarPell,
    };

    void WatchTheBars()
    {
        if (ProgressStatusDisplay.activeProgressBar is not { progressBarDisplay: var panel } bar) return;
        // A bar counts only while it is active and its centre lies on the display, so one that is
        // parked outside is not recorded.
        if (!panel.Node.IsActive || !Display.Area.Contains(panel.ScreenCenter)) return;

        // The statuses are copied, so the note keeps what was last visible even if the icons
        // change after the bar has gone.
        ProgressStatus[] seen = [.. bar.progressIcons.Select(icon => icon.status)];
        if (panel.Node.IsWithin(SceneTransition.instance!.Node)) curtainBar = seen;
        else bannerBar = seen;
    }

    void ExpectBar(ProgressStatus[]? bar, int done, ProgressStatus next, string where)
    {
        player.Expect(bar is not null, $"a bar {where}");
        // With done = 1, step 0 is completed, step 1 takes the given status and the rest are not
        // completed.
        var expected = Enumerable.Range(0, MissionLevels.Steps)
            .Select(step => step < done ? ProgressStatus.COMPLETED : step == done ? next : ProgressStatus.NOT_COMPLETED);
        player.ExpectSequence(expected, bar, $"the steps {where}");
    }

    void ExpectOpeningMusic()
    {
        player.Wait(1.5f);
        ExpectMusic(Playground.Current.Music[0]);
    }

    void ExpectMusic(MusicTracks track)
    {
        var music = AudioController.instance!.musicSource;
        player.Expect(music.Clip?.Name == $"{track}" && music.Volume > 0, $"to hear {track}, not {music.Clip?.Name}");
    }

    void ExpectReports(TrainID train, Scenes mission, List<string> events)
    {
        ExpectOnce(events, $"TrainPerformance/MostSelected/MostSelected_{train}");
        ExpectOnce(events, "MissionStationPerformance/HookUp/Complete");
        ExpectOnce(events, "MissionStationPerformance/FixUpCounters/FixUpCompleted/1");
        ExpectOnce(events, $"Missions/Start/{mission}");
        // Difficulty counts from one here, but from zero in Pell's exit report below: on the first
        // day they are 1 and 0.
        ExpectOnce(events, $"Tunneling/Progress_{train}/Difficulty_{day + 1}");
        if (day == 0) ExpectOnce(events, $"Missions/Start/FirstTime_{mission}");
        if (train is TrainID.Bodo or TrainID.Grund) ExpectOnce(events, $"Missions/Complete/{mission}");
        if (train is TrainID.Pell) ExpectOnce(events, $"Missions/Exit/{mission}_Difficulty_{day}");

        var others = Trains.Where(other => other != train).ToList();
        // Looks for the other trains' names anywhere in a report, so this mission's events must
        // not mention them even in passing.
        var stray = events.Find(report => others.Exists(other => report.Contains($"{other}")));
        player.Expect(stray is null, $"no report about another train, such as {stray}");
    }

    void ExpectFirstsToBeReportedOnce()
    {
        var events = web.Events;
        // Counts over both days, so a first that is reported again on the second day fails. A
        // report that was sent twice is itself in the list and brings about its own failure.
        foreach (string first in events.Where(report => report.StartsWith("Tunneling/") || report.Contains("/First")))
            ExpectOnce(events, first);
        ExpectOnce(events, "Tunneling/IntroComplete");
        ExpectOnce(events, $"TrainPerformance/FirstSelected/FirstSelected_{Trains[0]}");
        ExpectOnce(events, $"Tunneling/TrainPlayCount/TrainPlay_{Trains.Length}");
        ExpectOnce(events, $"Tunneling/IntroMissionCompleted/IntroMissionCompleted_{Trains.Length}");
    }

    /// <summary>
    /// Compares whole strings, so a longer report that merely begins the same does not count; none
    /// at all fails just as two do.
    /// </summary>
    void ExpectOnce(List<string> events, string report) =>
        player.Expect(events.Count(sent => sent == report) == 1, $"{report} once among {string.Join(' ', events)}");

    void Photograph(string moment) => player.Photograph($"day-{day + 1}-{moment}");
}
