using TrundleBay.GameFrame;
using TrundleBay.Publisher;

namespace TrundleBay.Tests;

public sealed class ShapesPlaythroughTests
{
    [Theory]
    [InlineData(0, 60, 1280, 720)]
    [InlineData(1, 30, 1024, 768)]
    [InlineData(3, 30, 1680, 720)]
    [InlineData(5, 60, 1024, 768)]
    public void EachLevelIsFinishedByTouchAndTheNextIsSaved(int level, int fps, int width, int height) =>
        Repertoire.Play("shapes", new(level, Seed: level + 1, fps, width, height));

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
        host.StartServices();
        SavedData.SetString(MissionLevels.BodoIntroLevelKey, level);
        SavedData.SetString(MissionLevels.BodoIntroCompleteKey, completion);
        host.Launch(nameof(Scenes.BodoSortShapes));
        ShapesPlaythrough.Finish(new Player(host));

        Assert.Equal(stepsAfterwards, MissionLevels.CompletedSteps(Scenes.BodoSortShapes));
    }
}
