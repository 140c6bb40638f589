using TrundleBay.CraneMissions;
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

/// <summary>
/// What has settled in the car holds still, and the bucket may let the next item go down inside it. Wherever that item
/// comes out, it stays in the car, through the drive to the arrival too, whatever the luck.
/// </summary>
public sealed class CountingLoadTests
{
    const int Seeds = 200;

    /// <summary>A level of twenty, of which the car keeps the last fifteen beach balls: the first five vanish as they settle.</summary>
    const string Level = "3";

    const int Vanishing = 5, Kept = 15;

    /// <summary>A little longer than an item takes to settle, so that each comes down on a load that holds still.</summary>
    const float Pace = 3.05f;

    /// <summary>Those that vanish need only keep out of each other's way.</summary>
    const float Apart = 0.6f;

    /// <summary>The train sets off before the last item has settled.</summary>
    const float LastSettling = 1;

    /// <summary>
    /// Where the bucket lets go, in the space of the car's tub: low when the child leads it down to the car, high when it
    /// is left to itself.
    /// </summary>
    static readonly Vector3[] Releases = [new(-0.125f, 0.359f, 0.123f), new(-0.125f, 0.832f, 0.123f)];

    [Fact]
    public void BeachBallsLetGoInsideTheLoadStayInTheCarThroughTheDriveToTheArrival()
    {
        var lost = Enumerable.Range(1, Seeds).Select(seed => (seed, faults: LoadAndDrive(seed, ItemKind.BeachBall).ToList()))
            .Where(run => run.faults.Count > 0).ToList();
        Assert.True(lost.Count == 0, $"{lost.Count} of {Seeds} runs lost items:\n{string.Join('\n', lost.SelectMany(run => run.faults))}");
    }

    static IEnumerable<string> LoadAndDrive(int seed, ItemKind load)
    {
        // The physics steps fifty times a second whatever the frames, and what happens here waits on no frame.
        using var host = new HeadlessHost(seed) { FrameSeconds = Clock.LongestFrame };
        var player = new Player(host);
        var mission = CountingPlaythrough.Launch(player, Level, load);
        player.WaitUntil(() => mission.AwaitsChoice, "the first stop");

        var tub = mission.dumper.Parent!;
        var heaps = mission.missionStops.Take(mission.lastStop).Select(stop => stop.pickableHolder).ToList();
        int dropped = 0;
        foreach (var heap in heaps)
        {
            foreach (var item in heap.pickables.ToList())
            {
                item.TurnOffShadow();
                item.Node.Rotation = tub.Rotation;
                item.Node.Position = tub.ToWorld(Releases[Rng.Range(0, Releases.Length)]);
                heap.SetPickableAsDropped(item);
                GrundMissionController.Nudge(item.rb);
                dropped++;
                player.Wait(dropped < Vanishing ? Apart : dropped < Vanishing + Kept ? Pace : LastSettling);
            }
        }

        while (mission.missionState != GrundMissionState.Arrival)
        {
            int at = mission.posId;
            mission.GoToNextStop();
            player.WaitUntil(() => mission.posId > at || mission.missionState == GrundMissionState.Arrival, "the next stop");
        }

        player.Wait(Pace);
        var items = mission.dumper.Children;
        if (items.Count != Kept) yield return $"seed {seed}: {items.Count} items in the car";
        foreach (var item in items.Where(item => !CountingPlaythrough.IsInCar(mission, item)))
            yield return $"seed {seed}: an item at {item.LocalPosition}";
    }
}
