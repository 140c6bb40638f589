/*
 * Plays both halves of the shapes mission: LoadShape works the station's arm until the cart is
 * loaded, then FillHole works the crane, stop by stop, until the arrival. AwaitCrane stands
 * between two fillings; it waits until the crane can be used and tells whether there is work left.
 * Play alternates taps and drags in a fixed order and adds one mistake to each half above level 0.
 * Finish does the same work from any state, without mistakes and with taps or drags chosen at
 * random.
 */
using TrundleBay.Content;
using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;
using StationArmState = TrundleBay.CraneMissions.SortingArmController.ArmState;

namespace TrundleBay.Playthroughs;

/// <summary>Bodo's mission: loading the cart and mending the line, by taps and by drags, with a mistake at each.</summary>
public static class ShapesPlaythrough
{
    static BodoMissionController Mission => BodoMissionController.instance!;
    static SortingArmController StationArm => SortingArmController.instance!;
    static bool AtStation => BodoMissionController.instance?.missionLevel == BodoMissionLevel.StationSorting;
    /// <summary>
    /// A missing controller counts as arrival, so loops that wait for the crane also end once the
    /// scene is gone.
    /// </summary>
    static bool AtArrival => BodoMissionController.instance?.missionLevel is null or BodoMissionLevel.Arrival;

    /// <summary>
    /// The three states form one pattern, so acceptTouch is required with each of them.
    /// </summary>
    static bool StationArmIsFree =>
        StationArm.acceptTouch
        && StationArm.armState is StationArmState.Idle or StationArmState.PickUp or StationArmState.ReadyToDrop;

    /// <summary>
    /// The pattern is also false when there is no controller.
    /// </summary>
    static bool CraneIsFree => Mission is { canControlArm: true, armState: ArmState.NoShape or ArmState.HasShape };

    public static void Play(Player player)
    {
        Launch(player, player.Level);
        player.WaitUntil(() => StationArmIsFree, "the station's arm");
        player.WaitUntil(() => TaskDisplay.instance!.hintShowing, "the bubble");
        player.Wait(0.6f);
        player.Photograph("station");
        player.Tap(TaskDisplay.instance!.clickCol);
        player.Wait(0.4f);
        player.Expect(!TaskDisplay.instance.hintShowing, "a tap to put the bubble away");
        if (player.Level > 0) OfferWrongShape(player);

        // Starting from the level makes odd levels begin with a drag and even ones with a tap:
        // level 1 goes drag, tap, drag.
        for (int turn = player.Level; AtStation; turn++) LoadShape(player, drag: turn % 2 == 1);
        player.Wait(3.6f);
        player.Photograph("boarding");

        // Level 0 counts as having made its mistake already, so none is made there.
        bool mistaken = player.Level == 0;
        for (int turn = 0; AwaitCrane(player); turn++)
        {
            // Above level 0 a stop is photographed only while none of its holes is filled.
            if (Mission.CurrentStop is { completedCount: 0 } || player.Level == 0) player.Photograph($"stop-{Mission.posId}");
            // Tried on each turn until it succeeds, because a stop may have a hole for every shape
            // in the cart.
            mistaken = mistaken || DropShapeWithoutHole(player);
            FillHole(player, drag: turn % 2 == 1, photographed: turn < 2);
            // Only the turn that fills the last hole of stop 1 goes on to the photographs below.
            if (Mission.EmptySlotExists() || Mission.posId != 1) continue;
            player.Wait(0.5f);
            player.Photograph("mended");
            player.Wait(1.7f);
            player.Photograph("new-track");
        }

        player.Expect(!Mission.homeButton.IsActive, "the home button to be gone");
        player.Expect(Mission.missionStops.Count == (player.Level < 3 ? 3 : 5), "three stops early in the intro, then five");
        player.WaitUntil(() => Arrival.instance!.state == ArrivalState.InProgress, "the arrival");
        // The comparison with < binds tighter than ==, so the banner must show below the last step
        // and be absent from there on.
        player.Expect(ProgressNotification.isNotification == player.Level < MissionLevels.Steps, "a banner for each new level");
        player.Photograph("arriving");
        player.Wait(ArrivalStation.HugMoment + 0.7f);
        player.Photograph("hug");
        player.Wait(2.6f);
        player.Photograph("cheer");
        Finish(player);

        player.WaitBehindCurtain(Scenes.MissionStation);
        player.Host.StartServices();
        int next = Math.Min(player.Level + 1, MissionLevels.Steps);
        player.Expect(MissionLevels.CompletedSteps(Scenes.BodoSortShapes) == next, $"level {next} to have been saved");
    }

    /// <summary>Starts the mission on an installation that has finished so many runs of it.</summary>
    public static void Launch(Player player, int level) => player.Host.Launch(
        Scenes.BodoSortShapes,
        (MissionLevels.BodoIntroLevelKey, Math.Min(level, BodoIntro.LastLevel)),
        (MissionLevels.BodoIntroCompleteKey, Math.Max(level - BodoIntro.LastLevel, 0)));

    /// <summary>Plays on from any state until the curtain starts to close.</summary>
    public static void Finish(Player player)
    {
        LoadCart(player);
        // The end condition does the waiting: AwaitCrane returns only when the crane is usable or
        // the work is over, so FillHole finds something to do.
        player.Repeat(() => FillHole(player, drag: player.Whim.Next(2) == 0), () => !AwaitCrane(player), "the last hole", 400);
        player.WaitUntil(() => Arrival.instance?.state is null or ArrivalState.Completed, "the end of the arrival");
    }

    public static void LoadCart(Player player) =>
        player.Repeat(() => LoadShape(player, drag: player.Whim.Next(2) == 0), () => !AtStation, "a loaded cart");

    /// <returns>False when there is no work left for it.</returns>
    public static bool AwaitCrane(Player player)
    {
        // AtArrival is tested first, because Mission may no longer exist by then. A free crane
        // alone is not enough: it must hold a load or have a shape to fetch.
        player.WaitUntil(() => AtArrival || (CraneIsFree && (Mission.hasShape || WantedShape() is not null)), "the crane");
        return !AtArrival;
    }

    /// <summary>Brings the crane's load, or else a shape that is wanted, to its hole.</summary>
    public static void FillHole(Player player, bool drag, bool photographed = false)
    {
        var stop = Mission.CurrentStop!;
        int filled = stop.completedCount;
        // The claw is loaded already, as when play is taken over midway. A tap in the middle of
        // the screen sends the load on, and the wait at the end covers both branches.
        if (Mission.hasShape) player.Tap(Spot.Screen(0.5f, 0.5f));
        else if (WantedShape() is { } shape)
        {
            using var finger = player.Press(shape);
            player.Wait(0.08f);
            // A tap is the same press, let go after 0.08 seconds. For a drag the finger stays down
            // while the claw comes.
            if (!drag) finger.Lift();
            player.WaitUntil(() => Mission.hasShape, $"the claw to take the {shape.shape}", patience: 6);

            // Before the finger got there, the claw may have been on its way to another.
            if (Mission.activeShape != shape) return;
            player.Wait(0.4f);
            if (drag) finger.SlideTo(stop.FindOpenSlot(shape.shape)!.Node.Position, 0.6f);
            if (photographed) player.Photograph(drag ? "dragging" : "carrying");
            // The finger of a drag is still down during this wait, as it is lifted only at the end
            // of the block. The shape has to fit without being let go.
            player.WaitUntil(() => stop.completedCount > filled, $"the {shape.shape} to fit", patience: 6);
        }

        player.WaitUntil(() => !Mission.hasShape, "the claw to let go", patience: 6);
    }

    /// <summary>
    /// Null while the stop has no open slot, or while the shape for the slot cannot be picked up or
    /// is still moving. AwaitCrane keeps asking until that has passed.
    /// </summary>
    static ShapeComponent? WantedShape() =>
        Mission.CurrentStop?.FindOpenSlot() is { } slot && Mission.shapeManager.ShapeOf(slot.shape) is { canPickUp: true } shape
        && !shape.Node.IsTweening()
            ? shape
            : null;

    static List<SortingShape> LooseShapes() =>
        Stage.All<SortingShape>().FindAll(shape => shape.shapeState == SortingShape.ShapeState.Idle);

    static void LoadShape(Player player, bool drag)
    {
        // The station may finish during the wait, hence the second look at AtStation below.
        player.WaitUntil(() => !AtStation || StationArmIsFree, "the station's arm");
        if (!AtStation) return;

        // The arm holds a shape already, so the finger only has to show it the way to the cart.
        if (StationArm.activeShape is not null) player.Hold(Mission.shapeManager.cube.Node.Position, 0.3f);
        else if (LooseShapes().Find(shape => shape.shapeType == TaskDisplay.instance!.activeShape!.shapeType) is { } asked)
        {
            using var finger = player.Press(asked);
            player.Wait(0.08f);
            if (!drag) finger.Lift();
            player.WaitUntil(() => StationArm.activeShape is not null, $"the arm to take the {asked.shapeType}", patience: 8);
            // Leaving this block lifts the finger over the target, before the wait for loading
            // starts.
            if (drag) finger.SlideTo(asked.target.Node.Position);
        }

        player.Wait(0.1f);
        player.WaitUntil(
            () => StationArm.activeShape is not { } held || held.shapeType != TaskDisplay.instance!.activeShape!.shapeType,
            "the shape to be loaded", patience: 8);
    }

    static void OfferWrongShape(Player player)
    {
        var task = TaskDisplay.instance!.activeShape!;
        var wrong = LooseShapes().FindLast(shape => shape.shapeType != task.shapeType)!;
        // Noted before the arm takes the shape, to check later that it was put back in the same
        // place.
        var spot = wrong.Node.Position;
        player.Tap(wrong);
        player.WaitUntil(() => StationArm.activeShape == wrong, "the arm to take the wrong shape", patience: 8);
        player.Wait(0.7f);
        player.Photograph("wrong-shape");
        // The target belongs to the shape that was asked for, so the wrong one is offered exactly
        // where the right one should go.
        player.Tap(task.target.Node.Position);
        player.WaitUntil(() => StationArm.armState == StationArmState.Idle, "the wrong shape to be refused", patience: 5);
        player.Expect(wrong.Node.Position.Near(spot), "it to be back on its spot");
        player.Expect(TaskDisplay.instance.activeShape == task, "the task to be open still");
        player.Wait(0.2f);
        player.Photograph("refused");
    }

    /// <returns>False if this stop has a hole for every shape in the cart.</returns>
    static bool DropShapeWithoutHole(Player player)
    {
        var (stop, cart) = (Mission.CurrentStop!, Mission.shapeManager);
        ShapeComponent[] shapes = [cart.cube, cart.cylinder, cart.pyramid];
        var loaded = shapes.Where(shape => shape is { canPickUp: true, col.Node.IsActive: true });
        // A shape is spare when this stop has no open slot of its kind. Without one nothing is
        // touched, and Play tries again on its next turn.
        var spare = loaded.FirstOrDefault(shape => stop.FindOpenSlot(shape.shape) is null);
        if (spare is null) return false;

        int filled = stop.completedCount;
        player.Tap(spare.Node.Position);
        player.WaitUntil(() => Mission.activeShape == spare, "the claw to take the spare shape", patience: 6);
        player.WaitUntil(() => !Mission.hasShape, "the claw to drop it", patience: 6);
        player.Wait(0.45f);
        player.Photograph("no-hole");
        // A place relative to the cart, so it is compared with the local position and not with the
        // world position.
        var home = cart.GetShapeLocalPos(spare.shape);
        player.WaitUntil(() => spare.canPickUp && spare.Node.LocalPosition.Near(home), "it to come back", patience: 3);
        player.Expect(stop.completedCount == filled, "it to have filled nothing");
        // Leaves the crane ready, because Play calls FillHole straight after this.
        return AwaitCrane(player);
    }
}
