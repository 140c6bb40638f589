/*
 * Ends a word at its farm and keeps the letter strip, the saved progress and the analytics in step
 * with it. StartArrivalSequence drives the train to the farm and opens the popup late,
 * OnArrivalComplete enables the buttons and loads the next word's letters, and ContinueGame sends
 * the train on. The strip is filled ahead of time and shown by ShowWaitingWordUI once the train
 * has crossed onto that word's path.
 */
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.DrivingMissions;

// The farm at the end of a word, the strip of letters, and what is saved and reported.
public sealed partial class PellGameController
{
    /// <summary>The word on which the next visit starts.</summary>
    public const string ActiveLevelKey = "MissionPellActiveLevel";

    /// <summary>
    /// Goes into the analytics labels, so renaming the scene member changes what is reported.
    /// </summary>
    const string MissionName = nameof(Scenes.PellRideAndWrite);
    const float StopBeforeFarm = 5;

    /// <summary>The popup opens this long before the banner would go by itself.</summary>
    const float BannerOverlap = 1.7f;

    const float StripShownY = -50, StripHiddenY = 150;

    bool topUIHidden;

    /// <summary>The word whose letters the hidden strip already holds.</summary>
    Word? newUIWord;

    public void StartArrivalSequence()
    {
        var farm = activeWord.wordEndPoint;
        ProgressNotification.instance?.ShowNotification();
        state = PellGameState.Arrival;
        ShowGauge(false);
        MoveToPosOnPath(activeVertexPath.ClosestDistance(farm.Node.Position) - StopBeforeFarm);
        farm.PlayConfetti();
        // SetIcon reads iconType, so the type has to be set first.
        endPoupIconPicker.iconType = farm.iconPicker.iconType;
        endPoupIconPicker.SetIcon();
        Run(DelayedEnding(farm));
    }

    public void OnArrivalComplete()
    {
        EndPopUp.instance?.EnableButtons(0);
        SetNewWordUI();
        // After the last word the next visit starts again from the first one.
        if (activeWord.IsLastLetter() && IsLastWord()) SavedData.SetInt(ActiveLevelKey, 0);
    }

    public void ContinueGame()
    {
        AudioController.instance?.PlayGlobalSoundFX(SoundFX.UIClick);
        ShowHomeButton(true);
        EndPopUp.instance?.HidePopUp(moveCharDown: true);
        // Has to come before the automatic drive, whose loop ends as soon as the state is not
        // PlayerControlled.
        HandBackToPlayer();
        Run(AutoDriveForward(speed: 0));
    }

    public void HideTopUI()
    {
        ProgressDisplay.instance?.Rect.TweenAnchoredY(StripHiddenY, 0.5f, Ease.OutSine);
        // Set when the slide begins, not when it ends.
        topUIHidden = true;
    }

    void ShowTopUI()
    {
        ProgressDisplay.instance?.Rect.TweenAnchoredY(StripShownY, 1, Ease.OutSine);
        topUIHidden = false;
    }

    void SetNewWordUI()
    {
        newUIWord = NextWord;
        SetWordProgressDisplay(newUIWord);
    }

    void ShowWaitingWordUI()
    {
        // Shows the strip once, and only for the word it was filled for; clearing newUIWord stops
        // a repeat.
        if (!topUIHidden || newUIWord != activeWord) return;
        ShowTopUI();
        newUIWord = null;
    }

    IEnumerable<Wait> DelayedEnding(WordEnding farm)
    {
        // A banner of 3 seconds gives a wait of 1.3.
        yield return Wait.Seconds((ProgressNotification.instance?.notificationDuration ?? 0) - BannerOverlap);
        AudioController.instance?.musicSource.Resume();
        // The buttons stay disabled until OnArrivalComplete, so the player cannot leave while the
        // word is being spelled.
        EndPopUp.instance?.ShowPopUp(homeButtonEnabled: true, nextButtonEnabled: !IsLastWord(), autoEnableButtons: false);
        ShowHomeButton(false);
        yield return Wait.Seconds(1);
        farm.SpellWord();
    }

    static void SetWordProgressDisplay(Word word)
    {
        if (ProgressDisplay.instance is not { } strip) return;
        strip.SetNodeCount(word.letters.Count, activeInitially: false);
        // The node count is set first, since Zip stops at the shorter list and would leave letters
        // without a disc.
        foreach (var (disc, letter) in strip.progressNodes.Zip(word.letters)) disc.textMeshField.Text = letter.name.ToString();
        strip.ShowProgressDisplay();
        strip.IncreaseActiveNodeId();
    }

    /// <returns>The disc of the letter just written.</returns>
    static ProgressNode? TickOffLetter()
    {
        if (ProgressDisplay.instance is not { } strip) return null;
        strip.SetActiveNodeColor(GlobalConstants.PROGRESS_NODE_ACTIVE_COLOR);
        strip.IncreaseActiveNodeId();
        // The id has already moved on: when it goes from 2 to 3, the disc returned is number 2.
        return strip.progressNodes[strip.activeNodeId - 1];
    }

    void SaveFinishedWord()
    {
        int finished = wordIndex + 1;
        // The index counts from 0, so the number of the finished word is also the index of the
        // next. The last word has no next, so nothing is stored for it here.
        if (!IsLastWord()) SavedData.SetInt(ActiveLevelKey, finished);

        // Writing an earlier word again takes nothing away.
        int level = Math.Max(SavedData.GetInt(MissionLevels.PellKey, 0), finished);
        SavedData.SetInt(MissionLevels.PellKey, level);
        // With level 5 saved, rewriting the word at index 1 keeps and reports 5. The last word
        // reports its own number.
        int reported = IsLastWord() ? finished : level;
        MissionLevels.ReportReached(TrainID.Pell, reported);
    }

    void TrackMissionExit()
    {
        // Leaving the word at index 2 on letter 1 sends PellRideAndWrite_Difficulty_2_ExitLevel
        // with ExitAt_1. On a word's last letter the plain Exit action is sent instead, with the
        // difficulty as its label.
        string difficulty = $"{MissionName}_Difficulty_{wordIndex}";
        if (activeWord.IsLastLetter())
        {
            GoogleAnalytics.TrackEvent("Missions", "Exit", difficulty);
            Log.Info($"TrackMissionExit difficulty: {wordIndex}");
            return;
        }

        int letterId = activeWord.GetActiveLetterId();
        GoogleAnalytics.TrackEvent("Missions", $"{difficulty}_ExitLevel", $"ExitAt_{letterId}");
        Log.Info($"TrackMissionExit difficulty: {wordIndex} ExitAt: {letterId}");
    }
}
