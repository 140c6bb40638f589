/*
 * Plays the counting mission at the player's level and checks that the numbers shown and spoken
 * match the items loaded. Play launches the scene, sets a Witness to record labels, voices and
 * grabs in each frame, clears the stops one by one, watches the arrival and then compares the
 * records with the expected counts. Act makes a single random move if the arm is ready for one;
 * ClearStop and Finish repeat it until their goal is met. Launch, Act, Finish and IsInCar can also
 * be used apart from Play.
 */
using TrundleBay.Content;
using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Playthroughs;

/// <summary>Grund's mission: every heap is loaded, by taps and by drags, and every number is shown and said in order.</summary>
public static class CountingPlaythrough
{
    const string Scene = nameof(Scenes.GrundCountCorns);

    /// <summary>Half the thickness of the thinnest item, a cob.</summary>
    const float PressedIntoFloor = 0.08f;

    /// <summary>
    /// The row is the level and the column the stop, counted from 1 in the game. Level 2 has heaps
    /// of 2, 4 and 6 items, so 12 numbers are expected: 1 to 2, 1 to 4, then 1 to 6.
    /// </summary>
    static readonly int[][] HeapsByLevel = [[2, 2], [2, 4], [2, 4, 6], [2, 4, 6, 8], [2, 4, 6, 8, 10]];

    public static void Play(Player player) => Play(player, ItemKind.Corn);

    public static void PlayWithBricks(Player player) => Play(player, ItemKind.Brick);

    public static void PlayWithBeachBalls(Player player) => Play(player, ItemKind.BeachBall);

    /// <summary>Plays the running mission to its end, from wherever it is.</summary>
    public static void Finish(Player player)
    {
        var mission = player.Find<GrundMissionController>();
        player.Repeat(() => Act(player, mission), until: () => SceneLoader.Current != Scene, "the mission's end", patience: 400);
    }

    /// <summary>Saves a level, and starts the mission on it after a restart.</summary>
    public static GrundMissionController Launch(Player player, string savedLevel, ItemKind load = ItemKind.Corn)
    {
        player.Host.StartServices((MissionLevels.GrundKey, savedLevel));
        // A load other than corn needs its own builder for the scene, registered under the same
        // name before the scene is loaded.
        if (load != ItemKind.Corn) SceneLoader.Register(Scene, () => CountingScene.Build(load));
        SceneLoader.LoadNow(Scene);
        player.NextFrame();
        return player.Find<GrundMissionController>();
    }

    /// <summary>Does whatever the arm is waiting for, if anything, in one of the ways that a child might.</summary>
    public static void Act(Player player, GrundMissionController mission)
    {
        // Repeat may call once more after the scene has gone, when the mission's nodes can no
        // longer be asked for positions.
        if (mission.IsDestroyed) return;
        var car = Tub(mission).Center;
        if (mission.AwaitsCarry) player.Tap(car);
        if (!mission.AwaitsChoice) return;

        var item = player.Whim.Pick(mission.GetActiveStop().pickableHolder.pickables);
        // Of four equally likely values, 0 drags, 1 leads the arm by hand, and 2 and 3 both tap,
        // so half of the moves are taps.
        switch (player.Whim.Next(4))
        {
            case 0:
                player.Drag(item, car, seconds: 0.4f);
                break;
            case 1:
                LeadByHand(player, mission, item, car);
                break;
            default:
                player.Tap(item);
                break;
        }
    }

    /// <summary>
    /// The centre lies half the tub's height above the origin of the dumper's parent, and follows
    /// the car wherever it stands.
    /// </summary>
    static Bounds Tub(GrundMissionController mission) =>
        Bounds.Around(mission.dumper.Parent!.ToWorld(Vector3.Up * GrundTipper.TubSize.Y / 2), GrundTipper.TubSize);

    /// <summary>Whether an item lies in the car's tub, or above it no higher than where the arm lets go.</summary>
    public static bool IsInCar(GrundMissionController mission, Node item)
    {
        // Under a heavy load an item may be pressed into the floor by up to half its thickness, where the car's bed hides it.
        var tub = Tub(mission);
        // Each Including stretches the box to a further point: the dumper's position raises the
        // top to where items are let go, and the second point lowers the floor by 0.08. It starts
        // from the box's own lowest corner, so the sides stay where they are.
        return tub.Including(mission.dumper.Position).Including(tub.Min - Vector3.Up * PressedIntoFloor).Contains(item.Position);
    }

    static void LeadByHand(Player player, GrundMissionController mission, Pickable item, Vector3 car)
    {
        using var finger = player.Press(item);
        // The finger must stay on the item until the bucket has closed. The slide may then take as
        // little as 0.1 seconds and arrive before the arm, so the finger is held until the state
        // shows the load above the car.
        player.WaitUntil(() => mission.state == DiggerState.TransitionToPickUp, "the bucket to close on an item");
        finger.SlideTo(car, player.Whim.Range(0.1f, 1.2f));
        player.WaitUntil(() => mission.state == DiggerState.MovingToDrop, "the bucket to come over the car");
    }

    static void Play(Player player, ItemKind load)
    {
        // Levels beyond the table play its last row, while the level saved at launch is not
        // clamped. Level 7 plays the heaps of level 4 and must end with 5 saved.
        int level = Math.Clamp(player.Level, 0, HeapsByLevel.Length - 1);
        var mission = Launch(player, $"{player.Level}", load);
        // Added before the first item is touched, so that no number can be shown or spoken
        // unrecorded.
        var witness = new Node("Witness").Add(new Witness(mission));

        foreach (var (index, size) in HeapsByLevel[level].Index()) ClearStop(player, mission, index + 1, size);
        WatchArrival(player, mission);

        int[] counts = [.. HeapsByLevel[level].SelectMany(size => Enumerable.Range(1, size))];
        player.ExpectSequence(counts.Select(count => $"{count}"), witness.Floated, "the floating numbers");
        player.ExpectSequence(counts.Select(count => $"{count}"), witness.OnSign, "the numbers on the sign");
        player.ExpectSequence(counts.Select(CharYsa.GetVOEnumFromNumber), witness.Said, "the spoken numbers");
        player.Expect(witness.WorstGrab < 0.2f, $"the bucket to meet each item, not to miss one by {witness.WorstGrab}");

        player.WaitForScene(nameof(Scenes.MissionStation));
        // Restarts without values to save, so the level read next is one that the mission itself
        // has stored.
        player.Host.StartServices();
        player.Expect(SavedData.GetInt(MissionLevels.GrundKey, 0) == level + 1, $"level {level + 1} to be saved");
    }

    static void ClearStop(Player player, GrundMissionController mission, int stop, int size)
    {
        // The active stop depends on where the train is, so the heap may be fetched only after the
        // arrival at this stop.
        player.WaitUntil(() => mission.posId == stop, $"stop {stop}");
        var heap = mission.GetActiveStop().pickableHolder;
        player.Expect(heap.pickables.Count == size, $"{size} items at stop {stop}");
        player.Wait(2.2f);
        player.Photograph($"stop-{stop}");

        PlayUntil(() => heap.pickablesOnGround < size, "the first item to be lifted");
        player.Wait(0.15f);
        if (stop == 2) player.Photograph("grab");
        // Stops with one item left, so that the sign can be checked while the count is still
        // running.
        PlayUntil(() => heap.pickables.Count <= 1, "all but one to be loaded");
        if (stop > 1)
        {
            player.Wait(1.5f);
            player.Photograph($"count-{stop}");
            player.Expect(((Spot)mission.charYsa.numberText).IsOnScreen, "the sign to be in view");
        }

        // An empty heap is not enough: the last item may still hang from the arm, so the arm must
        // be empty too.
        PlayUntil(() => heap.pickables.Count == 0 && mission.state == DiggerState.Empty, "the line to be clear");
        player.Wait(0.7f);
        if (stop == 1) player.Photograph("line-clear");

        void PlayUntil(Func<bool> done, string what) => player.Repeat(() => Act(player, mission), done, what, patience: 90);
    }

    static void WatchArrival(Player player, GrundMissionController mission)
    {
        player.WaitUntil(() => mission.missionState == GrundMissionState.Arrival, "the arrival");
        player.Expect(!mission.homeButton.IsActive, "no home button at the arrival");
        // The banner may be missing only from MissionLevels.Steps upwards.
        player.Expect(ProgressNotification.isNotification || player.Level >= MissionLevels.Steps, "the level banner");
        player.Wait(ArrivalStation.BumpMoment);
        player.Photograph("fist-bump");

        // Without this an empty car would pass, since the loop below would have nothing to check.
        player.Expect(mission.dumper.Children.Count > 0, "a load in the car");
        foreach (var item in mission.dumper.Children)
            player.Expect(IsInCar(mission, item), $"every item to be in the car, not at {item.LocalPosition}");
        player.Wait(2);
        player.Photograph("cheer");
    }

    /// <summary>Watches and listens in every frame, whatever the player's hands are doing.</summary>
    sealed class Witness(GrundMissionController mission) : Component
    {
        /// <summary>
        /// The clip that each source was playing in the last frame, or null if it was silent.
        /// </summary>
        readonly Dictionary<SoundSource, SoundClip?> voices = [];
        Pickable? lastGrabbed;

        public List<string> Floated { get; } = [];
        public List<string> OnSign { get; } = [];
        public List<VO> Said { get; } = [];

        /// <summary>The farthest that an item lay from the bucket when it was taken.</summary>
        public float WorstGrab { get; private set; }

        protected override void OnLateFrame()
        {
            Note(Floated, CountDisplay.instance!.count);
            Note(OnSign, mission.charYsa.numberText);
            foreach (var voice in AudioController.instance!.voSources)
            {
                var line = voice.IsPlaying ? voice.Clip : null;
                // A clip that lasts many frames is noted once, when it starts; silence resets the
                // entry, so the same number can be noted again at the next heap. The last part of
                // the clip's name must be a VO value, or Enum.Parse throws.
                if (line is not null && line != voices.GetValueOrDefault(voice))
                    Said.Add(Enum.Parse<VO>(line.Name.Split('-')[^1], ignoreCase: true));
                voices[voice] = line;
            }

            // Measures an item once, in the first frame in which it hangs below the bucket's node.
            // Its local position then tells how far off it was taken; later frames are skipped
            // through lastGrabbed.
            if (mission.activePickable is not { } item || item == lastGrabbed || !item.Node.IsWithin(mission.bucket)) return;
            lastGrabbed = item;
            WorstGrab = MathF.Max(WorstGrab, item.Node.LocalPosition.Length());
        }

        static void Note(List<string> seen, WorldLabel label)
        {
            // A text is added only when it differs from the last one, as a label stays up for many
            // frames. This loses nothing between heaps, because each holds at least two items: a 1
            // follows a 2 or more, never another 1.
            bool shows = label is { Node.IsActive: true, FontSize: > 0 };
            if (shows && (seen.Count == 0 || seen[^1] != label.Text)) seen.Add(label.Text);
        }
    }
}
