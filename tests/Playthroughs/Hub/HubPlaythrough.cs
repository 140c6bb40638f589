/*
 * Plays the station scene with the four trains, checking its state and taking photographs on the
 * way. Play first turns the platform and tries the navigation bar on one visit, then sends each
 * train through washing, bolts and hook-up to its mission. The StationPlayer from Arrive carries
 * the visit through these steps: each of them starts where the one before left the train, so their
 * order is fixed. Missions ties a train to the scene that Arrive registers and that Depart and
 * HookUpAndLeave wait for.
 */
using TrundleBay.GameFrame;
using TrundleBay.Hub;
using static TrundleBay.Hub.TrainSelectionState;

namespace TrundleBay.Playthroughs;

/// <summary>Everything that a child can do at the station, with each of the four trains.</summary>
public static class HubPlaythrough
{
    /// <summary>Where each train's card says that it goes, as a child learns it by playing.</summary>
    static readonly Dictionary<TrainID, Scenes> Missions = new()
    {
        [TrainID.Ulma] = Scenes.UlmaCountAndRide,
        [TrainID.Bodo] = Scenes.BodoSortShapes,
        [TrainID.Grund] = Scenes.GrundCountCorns,
        [TrainID.Pell] = Scenes.PellRideAndWrite,
    };

    public static void Play(Player player)
    {
        var visit = Arrive(player);
        player.Wait(0.6f);
        player.Photograph("intro");
        TurnThePlatform(player, visit);
        UseTheNavigationBar(player, visit);

        foreach (var train in Enum.GetValues<TrainID>())
        {
            // The first train is chosen by a child who has just brought another one back.
            if (train != TrainID.Ulma) visit = Arrive(player);
            // On the first round the train from UseTheNavigationBar is still rolling home here;
            // TurnTo begins by waiting for the platform, which covers that.
            visit.TurnTo(train);
            player.Wait(0.6f);
            player.Photograph($"{train}-platform");
            visit.Choose(train);
            Wash(player, visit);
            TuneUp(player, visit);
            HookUpAndLeave(player, visit);
        }
    }

    /// <summary>Takes a train from wherever the station is to its mission, and returns once that scene is on the stage.</summary>
    public static void Depart(Player player, TrainID train)
    {
        // The scene awaited next belongs to the train asked for, so no other train may be at the
        // hook-up already: StationPlayer would send that one off instead.
        new StationPlayer(player).Depart(train);
        player.WaitForScene($"{Missions[train]}");
    }

    /// <summary>
    /// Starts the game at the station, on an installation whose parents have seen their welcome, with empty scenes for its
    /// missions.
    /// </summary>
    public static StationPlayer Arrive(Player player)
    {
        player.Host.StartServices((ParentsPopup.CheckedKey, 1));
        // Each mission becomes a scene that builds nothing, so a departure can be followed by
        // scene name without a mission starting to run.
        foreach (var mission in Missions.Values) SceneLoader.Register($"{mission}", () => { });
        SceneLoader.LoadNow(nameof(Scenes.MissionStation));
        // StationPlayer looks up the controller and the buttons while it is being built, so the
        // station has to be loaded before this.
        return new(player);
    }

    static void TurnThePlatform(Player player, StationPlayer visit)
    {
        Spot left = Spot.Screen(0.3f, 0.5f), middle = Spot.Screen(0.5f, 0.5f), right = Spot.Screen(0.7f, 0.5f);
        // Each row starts from the last train of the row before. From Bodo, left gives Ulma, wraps
        // round to Pell and goes on to Grund; right then leads over Pell and Ulma back to Bodo. A
        // swipe to the left turns like the right arrow. Changing one row therefore changes what
        // the next must expect.
        Turn(() => player.Click(visit.LeftArrow), TrainID.Ulma, TrainID.Pell, TrainID.Grund);
        Turn(() => player.Click(visit.RightArrow), TrainID.Pell, TrainID.Ulma, TrainID.Bodo);
        Turn(() => player.Drag(right, left, 0.2f), TrainID.Grund, TrainID.Pell, TrainID.Ulma);
        // This swipe covers 8% of the screen's width, against 40% in the row above, and must still
        // turn the platform by one train.
        Turn(() => player.Drag(middle, Spot.Screen(0.58f, 0.5f), 0.2f), TrainID.Pell, TrainID.Grund, TrainID.Bodo);

        void Turn(Action gesture, params TrainID[] expected)
        {
            foreach (var train in expected)
            {
                visit.WaitForPlatform();
                gesture();
                visit.WaitForPlatform();
                var front = visit.Station.FrontTrain;
                // The right train could still be standing beside its place, so its distance from
                // the start position counts too.
                bool inPlace = Vector3.Distance(front.Node.Position, visit.Station.selectionStart) < 0.02f;
                player.Expect(front.trainID == train && inPlace, $"{train} to stand in front");
            }
        }
    }

    static void UseTheNavigationBar(Player player, StationPlayer visit)
    {
        player.Wait(0.5f);
        player.Tap(visit.Station.FrontTrain);
        player.Wait(0.9f);
        player.Photograph("leaving");
        player.WaitUntil(() => visit.CanDrive, "the train to reach the wash");
        player.Wait(3.4f);
        player.Photograph("ready-to-drive");

        visit.Navigate(FixIt);
        visit.WaitForBolts();
        // The panel is closed with its bolts unplaced. TuneUp later expects exactly one finished
        // tune-up at this same station, so closing must not count as finishing.
        player.Click(visit.BoltGame.btnClose.Require<Button>());
        visit.Navigate(Washing);
        player.WaitUntil(() => visit.State == Washing, "the train to be back at the wash");

        visit.Navigate(HookUp);
        // Z falls as the train drives on. Below -14 it is moving by itself towards the hook-up,
        // which is when a touch has to stop that move and leave the state at Free.
        player.WaitUntil(() => visit.TrainZ < -14, "the train to be on its way");
        player.Tap(StationPlayer.Behind);
        player.Expect(visit.State == Free && visit.Station.navigationUI.washingIcon.IsLit, "a touch to take the move over");

        visit.Navigate(Selection);
        player.WaitUntil(() => visit.TrainZ > 3, "the train to be nearly home");
        player.Photograph("returning");
    }

    static void Wash(Player player, StationPlayer visit)
    {
        var stuck = visit.Train.particleManager;
        // Held until the method returns, so the train keeps driving through the whole wash and up
        // to the bolts.
        using var finger = player.Press(StationPlayer.Ahead);
        // The limits fall from call to call because the train drives towards negative Z. Each
        // condition is read once after its limit is passed, not waited for, so an effect that
        // comes too late fails.
        PassUntil(-11.2f, "rainbow", () => stuck.rainbowParticleSystem.Count > 10, "sweets on the train");
        PassUntil(-16, "foam", () => stuck.soapParticleSystem.Count > 10, "foam on the train");
        player.Expect(stuck.rainbowParticleSystem.Count == 0, "the sweets to be gone");
        PassUntil(-19.9f, "water", () => stuck.waterParticleSystem.Count > 10, "a wet train");
        PassUntil(-23, "dryer", () => stuck.soapParticleSystem.Count == 0, "the foam to be rinsed off");
        PassUntil(-26.5f, "clean", () => stuck.waterParticleSystem.Count == 0, "a dry train");
        visit.WaitForBolts();

        void PassUntil(float z, string moment, Func<bool> holds, string what)
        {
            player.WaitUntil(() => visit.TrainZ < z, $"the train to pass {z}");
            if (visit.Train.trainID == TrainID.Ulma || moment == "foam") player.Photograph($"{visit.Train.trainID}-{moment}");
            player.Expect(holds(), what);
        }
    }

    static void TuneUp(Player player, StationPlayer visit)
    {
        player.Wait(0.2f);
        player.Photograph($"{visit.Train.trainID}-lift");
        // Taken once, before any bolt is placed: LooseBolts is worked out anew at each read and
        // leaves out bolts whose collider is off, so indices into a fresh list could shift.
        var bolts = visit.LooseBolts;
        player.Drag(bolts[0], Spot.Screen(0.1f, 0.5f));
        player.Expect(visit.BoltGame.completedCount == 0, "a bolt dropped beside the train not to count");

        // Both bolts are held at the same time and moved in turn. The fingers are let go at the
        // end of the block, and the count is read after that.
        using (Finger first = player.Press(bolts[0]), second = player.Press(bolts[1]))
        {
            player.NextFrame();
            first.SlideTo(Spot.Screen(0.3f, 0.35f));
            second.SlideTo(Spot.Screen(0.6f, 0.4f));
            if (visit.Train.trainID == TrainID.Ulma) player.Photograph("two-bolts");
            first.MoveTo(visit.HoleFor(bolts[0]));
            second.MoveTo(visit.HoleFor(bolts[1]));
            player.Wait(0.1f);
        }

        player.Wait(0.1f);
        player.Expect(visit.BoltGame.completedCount == 2, "two fingers to place two bolts");
        player.Wait(3.6f);
        if (visit.Train.trainID == TrainID.Ulma) player.Photograph("hint");
        foreach (var bolt in bolts[2..]) visit.Place(bolt);
        player.Wait(1.9f);
        if (visit.Train.trainID == TrainID.Ulma) player.Photograph("bolts-in");
        player.WaitUntil(() => visit.CanDrive, "the lift to come down");
        player.Expect(visit.Station.fixUpCompletedCount == 1, "one finished tune-up");
    }

    static void HookUpAndLeave(Player player, StationPlayer visit)
    {
        // Read now, because the name is still needed after the start button has sent the station
        // away.
        var train = visit.Train.trainID;
        // Grund goes by the navigation bar and the others are driven by hand, so both ways to the
        // hook-up get played.
        if (train == TrainID.Grund) visit.Navigate(HookUp);
        else visit.DriveUntil(StationPlayer.Ahead, () => !visit.CanDrive, "the hook-up point");
        player.WaitUntil(() => visit.State == HookUp, "the hook-up");
        player.Wait(1.1f);
        if (train == TrainID.Ulma) player.Photograph("balloons");

        player.WaitUntil(visit.StartButton.IsInReach, "the start button");
        player.Wait(0.6f);
        player.Photograph($"{train}-coupled");
        // A missing car yields null through the "?." and so passes for Pell, but fails for the
        // other three, whose car must name them as owner.
        player.Expect(visit.Station.activeCar?.owner == (train == TrainID.Pell ? null : train), "its own car, if any");
        player.Click(visit.StartButton);
        player.Wait(0.5f);
        if (train == TrainID.Ulma) player.Photograph("departure");
        player.WaitForScene($"{Missions[train]}");
    }
}
