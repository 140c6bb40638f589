using TrundleBay.GameFrame;

namespace TrundleBay.Tests;

public sealed class ShapesMissionTests
{
    [Theory]
    [InlineData(0, 12)]
    [InlineData(0, 40)]
    [InlineData(4, 70)]
    public void SmallHandsLeaveItFinishable(int level, float seconds)
    {
        using var host = new HeadlessHost(seed: (int)seconds);
        var player = new Player(host);
        ShapesPlaythrough.Launch(player, level);
        Monkey.Rampage(player, seconds, spare: Ui.IsOver);
        ShapesPlaythrough.Finish(player);
    }

    [Theory]
    [InlineData("-7", "0", 1)]
    [InlineData("2147483647", "0", 4)]
    [InlineData("many", "", 1)]
    [InlineData("0", "-3", 2)]
    public void StrangeSavedProgressStillPlays(string level, string completion, int stepsAfterwards)
    {
        using var host = new HeadlessHost();
        host.Launch(
            Scenes.BodoSortShapes, (MissionLevels.BodoIntroLevelKey, level), (MissionLevels.BodoIntroCompleteKey, completion));
        ShapesPlaythrough.Finish(new Player(host));

        Assert.Equal(stepsAfterwards, MissionLevels.CompletedSteps(Scenes.BodoSortShapes));
    }
}
