/*
 * Plays whole levels of the rescue mission until a train with mixed kinds has reached the pens.
 * PlayRound reads missionState on each pass and hands it to a study method, which checks and
 * photographs, or to Act, the plain move for that state. Finish and PlayUntil use Act alone, so
 * they can take over in the middle of a level. The seen set is shared by the rounds of one Play:
 * it keeps a moment from being photographed twice and tells Play when to stop.
 */
using TrundleBay.Content;
using TrundleBay.DrivingMissions;
using TrundleBay.Publisher;
using static TrundleBay.DrivingMissions.VantorMissionState;

namespace TrundleBay.Playthroughs;

/// <summary>Drives Vantor round the ring, rescues every animal of a level and sorts it into its pen.</summary>
public static class RescuePlaythrough
{
    /// <summary>Long enough to show that the crane's resting point taps nothing for the child.</summary>
    const float Hesitation = 1.5f;

    /// <summary>
    /// Rounds 0 to 7 may be played; if none brought a mixed load, the check at the start of the
    /// next one fails.
    /// </summary>
    const int MostRounds = 8;
    /// <summary>
    /// Both a photograph's name and the entry in seen that ends the loop in Play. StudyPens adds
    /// it.
    /// </summary>
    const string MixedLoad = "mixed-load";

    static readonly Spot Ahead = Spot.Screen(0.85f, 0.6f), Behind = Spot.Screen(0.15f, 0.6f);

    /// <summary>
    /// Looked up on each use, because the scene starts again between levels and brings a new
    /// controller.
    /// </summary>
    static MissionVantorController Mission => MissionVantorController.instance!;
    static VantorProgress Progress => VantorProgress.instance!;
    /// <summary>
    /// Gives each number of passengers its own entry in seen, such as "ride-with-2".
    /// </summary>
    static string RideMoment => $"ride-with-{Mission.train.passengerCount}";

    public static void Play(Player player)
    {
        Launch(player, player.Level);
        player.Wait(2.6f);
        player.Photograph("start");

        // The kinds are drawn at random, so a round may bring only one to the pens at a time. Then another is played.
        HashSet<string> seen = [];
        for (int round = 0; !seen.Contains(MixedLoad); round++)
        {
            player.Expect(round < MostRounds, "a train with animals of several kinds");
            PlayRound(player, seen);
        }
    }

    /// <summary>Opens the mission at a saved level.</summary>
    public static void Launch(Player player, int level)
    {
        player.Host.Launch(RescueScene.Name, (VantorProgress.VANTOR_DIFFICULTY_KEY, level));
        player.NextFrame();
    }

    /// <summary>Plays on from any state, until the popup offers its buttons, or one already pressed leads home.</summary>
    public static void Finish(Player player) =>
        PlayUntil(player, () => EndPopUp.instance?.NextButton.IsInReach() != false, "the popup");

    /// <summary>
    /// Act chooses by the present state alone, so any starting point will do. Finish passes a
    /// condition that also holds when there is no popup instance, since null != false is true.
    /// </summary>
    public static void PlayUntil(Player player, Func<bool> done, string what) =>
        player.Repeat(() => Act(player), done, what, patience: 900);

    /// <summary>Where a child would tap for a pen: its sign.</summary>
    public static Spot SignOf(SortingAnimal kind) => Progress.sortingStationPens[(int)kind].animalIconSlot;

    /// <summary>Plays a level to its popup, and goes on to the next.</summary>
    static void PlayRound(Player player, HashSet<string> seen)
    {
        // Read before playing, because the checks at the end compare the saved level and the next
        // scene's level with this one.
        int level = Progress.activeDifficulty, mostAboard = 0;
        player.Repeat(() =>
        {
            // Keeps the largest count met, as the check comes only after the animals have left the
            // train.
            mostAboard = Math.Max(mostAboard, Mission.train.passengerCount);
            if (Mission.missionState == ControllingCraneRescue) StudyStuckAnimal(player, seen);
            else if (Mission.missionState == ControllingCraneSorting) StudyPens(player, seen);
            else if (Mission.missionState == InitialMovement && seen.Add(RideMoment)) EnjoyRide(player);
            else Act(player);
        }, () => Mission.missionState == Empty, "the level to end", patience: 900);

        player.Expect(mostAboard == (level == 0 ? 2 : 4), "the train to have been full");
        // Pens are indexed by kind and a level uses the first of them: with 2 kinds, the pens from
        // index 2 on must have stayed empty.
        var sparePens = Progress.sortingStationPens.Skip(RescueScene.Levels[level].differentAnimalTypes);
        player.Expect(sparePens.All(pen => pen.GetAnimalCount() == 0), "only the level's kinds");
        player.Expect(Progress.GetRescuedAnimals() == RescueScene.Levels[level].animalsToRescue, "every animal to be home");
        player.Expect(!Mission.homeButton.IsActive, "the home button to make way for the popup");
        player.Wait(0.9f);
        player.Photograph("all-home");
        Finish(player);
        player.Wait(0.5f);
        player.Photograph("popup");
        // The saved number is not capped, but the next scene's is: if the highest level were 3,
        // finishing it would save 4 and start 3 again.
        player.Expect(SavedData.GetInt(VantorProgress.VANTOR_DIFFICULTY_KEY, 0) == level + 1, $"level {level + 1} to be saved");

        // Mission will soon return the successor, so the old controller is kept to tell when it is
        // gone. Only then does the wait for InitialMovement concern the new round.
        var finished = Mission;
        player.Click(EndPopUp.instance!.NextButton);
        player.WaitUntil(() => finished.IsDestroyed, "the scene to start again");
        player.WaitUntil(() => Mission.missionState == InitialMovement, "the next round to begin");
        player.Expect(Progress.activeDifficulty == Math.Min(level + 1, Progress.GetMaxDifficulty()), "the next level");
    }

    /// <summary>
    /// Makes one move in a state that waits for the player. In other states it does nothing, and
    /// the caller's loop simply asks again.
    /// </summary>
    static void Act(Player player)
    {
        switch (Mission.missionState)
        {
            case Freeride or InitialMovement:
                // The finger stays down for the length of the using statement, so it is lifted as
                // soon as the train is being taken to its stop.
                using (player.Press(Ahead)) player.WaitUntil(() => Mission.missionState == MovingToStop, "the next stop", 120);
                break;
            case ControllingCraneRescue:
                player.Tap(Mission.activeStop!.activeArea!.disembarkingAnimal.Node.Position + Vector3.Up * 0.5f);
                break;
            case ControllingCraneSorting:
                TapPen(player, Mission.activeDisembarkAnimal!.animalType);
                break;
        }
    }

    /// <summary>Shunts until the pen's sign is well in view, and taps it.</summary>
    static void TapPen(Player player, SortingAnimal kind)
    {
        // The sign's place as a share of the width. At 0.5 it is tapped; at 0.98 the train is
        // driven ahead for 0.4 seconds and at -0.2 backwards, without a tap, and the repeating
        // caller tries again.
        float across = SignOf(kind).Pixel.X / Display.Width;
        if (across is > 0.04f and < 0.96f) player.Tap(SignOf(kind));
        else player.Hold(across > 0.5f ? Ahead : Behind, 0.4f);
    }

    static void EnjoyRide(Player player)
    {
        using (player.Press(Ahead)) player.Wait(5);
        // Forward travel has a negative speed in this mission.
        player.Expect(Mission.GetTrainSpeed() <= 0, "the right half of the screen to drive forward");
        player.Expect(((Spot)Mission.train).Pixel.X < 0.7f * Display.Width, "the camera to keep up with the engine");
        player.Photograph(RideMoment);
    }

    static void StudyStuckAnimal(Player player, HashSet<string> seen)
    {
        player.Wait(Hesitation);
        player.Expect(Mission.missionState == ControllingCraneRescue, "the animal to wait for a tap");
        var stop = Mission.activeStop!;
        string trap = stop.activeArea!.areaObjects.First(decor => decor.IsActive).Name;
        string moment = $"{trap}-{(stop.stopType == RescueStopType.RescueFront ? "in-front" : "behind")}";
        // Kept in a variable because the second photograph needs the answer too, and another Add
        // would return false.
        bool isNew = seen.Add(moment);
        if (isNew) player.Photograph(moment);

        Act(player);
        player.Expect(Mission.missionState == AnimalBoarding, "a tap on the animal to rescue it");
        player.Wait(2.4f);
        if (isNew) player.Photograph($"{moment}-boarding");
    }

    static void StudyPens(Player player, HashSet<string> seen)
    {
        player.Wait(Hesitation);
        player.Expect(Mission.missionState == ControllingCraneSorting, "the passenger to wait for a tap");
        var kind = Mission.activeDisembarkAnimal!.animalType;
        bool isMixed = Mission.train.rescuedAnimals.Any(passenger => passenger.animalType != kind);
        // The order matters: an unmixed load must not reach Add, or Play would stop without having
        // seen a mixed one.
        if (isMixed && seen.Add(MixedLoad)) player.Photograph(MixedLoad);

        bool isFirst = seen.Add("pens");
        if (isFirst)
        {
            player.Photograph("pens");
            // A duck is offered to the pigs and any other kind to the ducks, so the pen is wrong
            // whatever the passenger is.
            player.Tap(SignOf(kind == SortingAnimal.Duck ? SortingAnimal.Pig : SortingAnimal.Duck));
            player.Wait(1);
            player.Expect(Mission.missionState == ControllingCraneSorting, "a wrong pen to take nobody");
            player.Hold(Ahead, 7);
            player.Photograph("shunted-past-the-pens");
            using (player.Press(Behind))
            {
                player.Wait(4);
                player.Photograph("backing-up");
                player.Wait(8);
                player.Photograph("backed-past-the-pens");
            }
        }

        // The shunting above may have left the sign out of view. TapPen then drives back towards
        // it before it taps.
        player.Repeat(() => TapPen(player, kind), () => Mission.missionState != ControllingCraneSorting, $"the {kind} pen");
        if (!isFirst) return;
        // Held here so that the wait follows this passenger, whichever one the mission makes
        // active next.
        var animal = Mission.activeDisembarkAnimal.animalController.Node;
        player.WaitUntil(() => animal.Position.Z < -1, "the passenger to walk down the gangway");
        player.Photograph("delivery");
        player.WaitUntil(() => Progress.GetRescuedAnimals() > 0, "it to land");
        player.Wait(0.5f);
        player.Photograph("star");
    }
}
