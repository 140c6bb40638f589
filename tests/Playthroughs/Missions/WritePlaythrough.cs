/*
 * Writes a word from the first drive to the farm's popup, then checks the saved progress by
 * opening the scene again. WriteWord repeats TakeTurn until the popup's home button is there, and
 * TakeTurn picks a helper by the mission's state. Most helpers return only when their state is
 * over, so the next pass meets a new one. The states met on the way are collected, which lets Play
 * check that the crossing was among them.
 */
using TrundleBay.DrivingMissions;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Playthroughs;

/// <summary>Writes one word with Pell, tracing one letter and tapping the stars of the next, up to its farm and on.</summary>
public static class WritePlaythrough
{
    const string Scene = nameof(Scenes.PellRideAndWrite);

    /// <summary>How far ahead of the train the finger traces, and how far it wobbles off the track, in world units.</summary>
    const float FingerLead = 4, Wobble = 1;

    static readonly Spot Accelerator = Spot.Screen(0.7f, 0.72f);

    public static void Play(Player player)
    {
        player.Host.Launch(Scene, (PellGameController.ActiveLevelKey, player.Level), (MissionLevels.PellKey, player.Level));
        var mission = player.Find<PellGameController>();
        var word = mission.activeWord;
        // Looked up now, because activeWord will be another word after the popup.
        int index = mission.words.IndexOf(word);
        player.Wait(2.6f);
        player.Photograph("start");

        var seen = WriteWord(player, mission);
        player.Expect(seen.Contains(PellGameState.AnimalCrossing), "a wait at the crossing");
        player.Expect(word.IsLastLetter(), "every letter written");

        var popUp = EndPopUp.instance!;
        bool isLast = mission.IsLastWord();
        // Exactly one of the two must hold: a next button, or the last word.
        player.Expect(popUp.NextButton.Node.IsActive != isLast, "a next button after every word but the last");
        if (!isLast)
        {
            player.Click(popUp.NextButton);
            // Nothing is touched after the click, so the train has to move on without help.
            player.WaitUntil(() => mission.activeWord != word, "the train to roll on to the next word by itself");
            player.Wait(0.3f);
            player.Photograph("next-word");
        }

        // Launched without any values this time, so the scene starts from what the first visit
        // saved.
        player.Host.Launch(Scene);
        // Writing an earlier word again must not lower the progress: index 2 at level 5 keeps 5,
        // while index 5 at level 5 gives 6.
        player.Expect(SavedData.GetInt(MissionLevels.PellKey, 0) == Math.Max(index + 1, player.Level), "the word to be saved");
        var again = player.Find<PellGameController>();
        // After the last word comes the first again: in a list of 10, index 9 leads to 0.
        var following = again.words[(index + 1) % again.words.Count];
        player.Expect(again.activeWord == following, "the next visit to start on the next word");
    }

    /// <summary>Plays on from any state until a farm's popup offers its buttons, and then goes home.</summary>
    public static void Finish(Player player)
    {
        WriteWord(player, player.Find<PellGameController>());
        player.GoHome();
    }

    static HashSet<PellGameState> WriteWord(Player player, PellGameController mission)
    {
        HashSet<PellGameState> seen = [];
        player.Repeat(() =>
        {
            // Noted before the turn, which usually ends the state.
            seen.Add(mission.state);
            // The loop ends on the home button and not on the next button, since the last word
            // offers no next one.
            TakeTurn(player, mission);
        }, () => EndPopUp.instance!.HomeButton.Node.IsActive, "the popup's buttons", patience: 600);
        player.Wait(0.5f);
        player.Photograph("popup");
        return seen;
    }

    /// <summary>Does what the mission's present state asks for.</summary>
    public static void TakeTurn(Player player, PellGameController mission)
    {
        // Taken once, so that the waits below can tell when the mission has left the state this
        // turn began with. The letter may be null, and the photographs are then named after the
        // farm.
        var (state, letter) = (mission.state, mission.activeWord.GetActiveLetter());
        string moment = letter?.name.ToString() ?? "farm";
        switch (state)
        {
            case PellGameState.PlayerControlled:
                Drive(player, mission, moment);
                break;
            case PellGameState.LetterTrackDisplay:
                player.Wait(4.1f);
                player.Photograph($"{moment}-moles");
                player.WaitUntil(() => mission.state != state, "Pell to get ready");
                player.Photograph($"{moment}-ready");
                break;
            // Neighbouring letters are written in different ways, and the seed decides which comes
            // first: with seed 0, letter 0 gets its stars tapped and letter 1 is traced; with seed
            // 1 it is the reverse.
            case PellGameState.Writing when (mission.activeWord.GetActiveLetterId() + player.Host.Seed) % 2 == 1:
                Trace(player, mission, letter!, moment);
                break;
            case PellGameState.Writing:
                TapStars(player, mission, letter!);
                break;
            case PellGameState.TransitionFromWriting:
                player.Wait(1.3f);
                player.Photograph($"{moment}-written");
                player.WaitUntil(() => mission.state != state, "the applause to end");
                break;
            case PellGameState.AnimalCrossing:
                WaitAtCrossing(player, mission);
                break;
            // Once the popup is showing there is nothing left to do here, and WriteWord's loop
            // waits for its buttons.
            case PellGameState.Arrival when !EndPopUp.instance!.IsShowing:
                VisitFarm(player, mission);
                break;
        }
    }

    static void Drive(Player player, PellGameController mission, string moment)
    {
        float photoTime = Clock.RealNow + 3.5f;
        using var finger = player.Press(Accelerator);
        // Whichever comes first: on a short stretch the train may stop before the 3.5 seconds are
        // over, and the photograph is then taken at the stop.
        player.WaitUntil(() => HasStopped() || Clock.RealNow > photoTime, "the train to get going");
        player.Photograph($"{moment}-driving");
        player.WaitUntil(HasStopped, "the next stop", patience: 150);

        bool HasStopped() => mission.state != PellGameState.PlayerControlled;
    }

    static void Trace(Player player, PellGameController mission, Letter letter, string moment)
    {
        var path = mission.activeWord.bezierPath;
        float first = letter.letterNodes[0].pathDistanceValue, phase = player.Whim.Range(0, MathF.Tau);
        using var finger = player.Press(Fingertip());
        // Pauses the tracing halfway for a photograph: a letter from 10 to 30 on the path is
        // stopped at 20.
        TraceTo((first + letter.endPoint) / 2);
        player.Photograph($"{moment}-tracing");
        // No distance exceeds this, so only the end of the Writing state finishes the letter.
        TraceTo(float.MaxValue);

        void TraceTo(float distance) => player.Repeat(
            () => finger.MoveTo(Fingertip()),
            () => mission.state != PellGameState.Writing || mission.dstTravelled > distance,
            $"the train to follow the finger round {letter.name}",
            patience: 30);

        Vector3 Fingertip()
        {
            // Keeps the finger on the letter: with 28 travelled and the end at 30, the lead of 4
            // gives 30 and not 32.
            float distance = Maths.Clamp(mission.dstTravelled + FingerLead, first, letter.endPoint);
            // Swings between -1 and 1 about once every 0.9 seconds. The random phase starts each
            // letter at another point of the swing.
            float aside = Wobble * MathF.Sin(7 * Clock.RealNow + phase);
            // The wobble goes along the path's own right, so it stays across the track in every
            // bend.
            return path.PointAt(distance) + path.RotationAt(distance) * Vector3.Right * aside;
        }
    }

    static void TapStars(Player player, PellGameController mission, Letter letter)
    {
        // The filter runs as the loop reaches each node, so a star collected in the meantime is
        // skipped and not waited for.
        foreach (var node in letter.letterNodes.Where(node => node.collectableStar.IsActive))
        {
            player.Tap(node);
            player.WaitUntil(() => !node.collectableStar.IsActive, $"star {node.order + 1} of {letter.name} to be fetched");
        }

        // Checked without a wait, so the state must have changed by the time the last star is
        // gone.
        player.Expect(mission.state == PellGameState.TransitionFromWriting, "the last star to end the letter");
    }

    static void WaitAtCrossing(Player player, PellGameController mission)
    {
        player.Wait(3.6f);
        player.Photograph("crossing");
        var walker = Stage.All<RoadAnimal>().Find(animal => animal.state == RoadAnimalState.Moving && ((Spot)animal).IsOnScreen);
        // There may be no animal walking in view, and the crossing is then just waited out.
        if (walker is not null) player.Tap(walker);
        player.WaitUntil(() => mission.state != PellGameState.AnimalCrossing, "the green light");
    }

    static void VisitFarm(Player player, PellGameController mission)
    {
        player.Wait(1.3f);
        var animal = mission.activeWord.wordEndPoint.Node.GetBelow<AnimalObject>()!;
        // Looked at again, because the popup may have come up during the pause and would cover the
        // animal.
        if (!EndPopUp.instance!.IsShowing)
        {
            player.Tap(animal);
            // The popup may also arrive during the tap, so either outcome is accepted.
            player.Expect(animal.animator.IsIn("JumpStart") || EndPopUp.instance.IsShowing, "a tapped animal to jump");
            player.Wait(0.3f);
            player.Photograph("farm");
        }

        // With the sound off no voice would ever play, and the wait below would run out.
        if (!AudioController.soundsEnabled) return;
        player.WaitUntil(() => AudioController.instance!.voSources.Any(voice => voice.IsPlaying), "the word to be read out");
        player.Wait(0.35f);
        player.Photograph("spelling");
        var discs = ProgressDisplay.instance!.parentObj.Children;
        // Later children are drawn over earlier ones, so the disc that is enlarged for the spoken
        // letter has to be the last.
        player.Expect(discs[^1].LocalScale.X == discs.Max(disc => disc.LocalScale.X), "the letter being said to lie on top");
    }
}
