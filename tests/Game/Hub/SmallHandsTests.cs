/*
 * Lets a random player loose on the station under a fixed seed, then sends a train off and checks
 * that its mission is the scene that loads.
 */
using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class SmallHandsTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 4)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AnyTrainCanLeaveFromWhereSmallHandsLeftTheStation(int seed)
    {
        using var host = new HeadlessHost(seed);
        var player = new Player(host);
        var visit = HubPlaythrough.Arrive(player);

        // Seeds 1 to 4 play for 27, 34, 41 and 48 seconds. Home and Start are spared, as they
        // could end the visit early.
        Monkey.Rampage(player, seconds: 20 + seed * 7 % 160, spare: pixel => Pointers.TargetAt(pixel)?.Name is "Home" or "Start");
        visit.Depart((TrainID)(seed % 4));

        Assert.Equal($"{Hub.TrainSelectionController.MissionOf(visit.Train.trainID)}", SceneLoader.Current);
    }
}
